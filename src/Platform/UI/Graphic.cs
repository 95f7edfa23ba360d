using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.UI;

/// <summary>A visible UI element: it draws into its rect and, as a raycast target, takes the pointer there.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The tint a control lays over its graphic for its state (pressed, disabled), on top of <see cref="Color"/>.</summary>
    public Color StateTint { get; internal set; } = Color.White;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"'{Name}' needs a RectTransform: new GameObject(name, new RectTransform(), parent).");

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>()?.RootCanvas;

    /// <summary>Adds the element's draw items for this frame.</summary>
    protected internal abstract void Emit(DisplayList list, in UiDrawContext context);

    /// <summary>Whether a screen point falls on the element; the rect by default.</summary>
    public virtual bool ContainsScreenPoint(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    /// <summary>The element's own units to screen pixels.</summary>
    protected Matrix3x2 LocalToScreen => Projection.Flatten(Transform.World);

    /// <summary>The colour to draw with: own colour, state tint and the alpha of the groups above.</summary>
    protected Color ShownColor(in UiDrawContext context)
    {
        var color = Color * StateTint;
        return color with { A = color.A * context.Alpha };
    }

    /// <summary>Adds an item of the element placed by <paramref name="toScreen"/>, to be filled in before the next is added.</summary>
    protected ref DrawItem AddItem(DisplayList list, DrawKind kind, Color tint, in UiDrawContext context, in Matrix3x2 toScreen)
    {
        ref var item = ref list.Append();
        item.Kind = kind;
        item.Tint = tint;
        item.Clip = context.Clip;
        item.Source = GameObject;
        item.Transform = toScreen;
        return ref item;
    }

    /// <summary>Maps a sprite's own bounds onto a box in local units.</summary>
    protected internal static Matrix3x2 SpriteToBox(SpriteDrawing sprite, Rect box)
    {
        var size = sprite.Size;
        return Matrix3x2.CreateTranslation(-sprite.Bounds.Min)
               * Matrix3x2.CreateScale(box.Width / size.X, box.Height / size.Y)
               * Matrix3x2.CreateTranslation(box.Min);
    }
}
