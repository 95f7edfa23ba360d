using System.Numerics;

namespace Brakka.Platform.UI;

/// <summary>
/// Keeps an element that fills its parent at the parent's size on screen, but scales what it holds down, never
/// up, until <see cref="Content"/> (a child of fixed size) and <see cref="Margin"/> around it fit inside the
/// parent. A dialog laid out for one screen shape so stays whole on another.
/// </summary>
public sealed class ShrinkToFit : Objects.Behaviour
{
    private RectTransform? content;
    private Vector2 margin;

    public RectTransform? Content { get => content; set => LayoutChanges.Set(this, ref content, value); }

    /// <summary>The free space kept on each side of the content, in the parent's units.</summary>
    public Vector2 Margin { get => margin; set => LayoutChanges.Set(this, ref margin, value); }

    public float Scale { get; private set; } = 1f;

    public void Fit()
    {
        var rect = (RectTransform)Transform;
        if (content is null || rect.Parent is not RectTransform parent) return;
        var available = parent.Size;
        var needed = content.Size + 2 * (Vector2.Abs(content.AnchoredPosition) + margin);
        Scale = needed.X <= 0 || needed.Y <= 0 ? 1f : Math.Min(1f, Math.Min(available.X / needed.X, available.Y / needed.Y));
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = available / Scale - available;
        rect.LocalScale = new Vector3(Scale, Scale, 1f);
    }
}
