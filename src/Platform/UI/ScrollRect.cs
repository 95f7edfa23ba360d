using System.Numerics;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>
/// A view onto content larger than itself, moved by dragging or the mouse wheel and held inside its edges.
/// The normalised position runs from 0 to 1 on each axis: vertically 1 shows the top of the content and 0 its
/// bottom; horizontally 0 shows its left end. The content is expected to be a child of the viewport.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? viewport;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll rect's own rect unless set.</summary>
    public RectTransform Viewport
    {
        get => viewport.Exists() ? viewport! : (RectTransform)Transform;
        set => viewport = value;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public bool IsDragging { get; private set; }
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public Vector2 NormalizedPosition
    {
        get
        {
            var (content, view) = Measure();
            return new Vector2(Normalized(content.XMin, content.Width, view.XMin, view.Width), Normalized(content.YMin, content.Height, view.YMin, view.Height));
        }
        set
        {
            var (content, view) = Measure();
            var target = new Vector2(view.XMin - value.X * (content.Width - view.Width), view.YMin - value.Y * (content.Height - view.Height));
            var shift = target - content.Min;
            if (content.Width <= view.Width) shift.X = 0;
            if (content.Height <= view.Height) shift.Y = 0;
            MoveContent(shift);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public void OnBeginDrag(PointerEventData data) => IsDragging = IsActiveAndEnabled && Content is not null;

    public void OnDrag(PointerEventData data)
    {
        if (!IsDragging) return;
        var view = Viewport;
        MoveContent(Allowed(view.ScreenToLocal(data.Position) - view.ScreenToLocal(data.Position - data.Delta)));
        Clamp();
    }

    public void OnEndDrag(PointerEventData data) => IsDragging = false;

    public void OnScroll(PointerEventData data)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        var wheel = data.ScrollDelta * ScrollSensitivity;
        MoveContent(Allowed(Vertical ? new Vector2(0, -wheel.Y) : new Vector2(wheel.Y, 0)));
        Clamp();
    }

    protected internal override void LateUpdate()
    {
        if (!IsDragging) Clamp();
    }

    /// <summary>Keeps the content from leaving a gap at either edge of the view.</summary>
    private void Clamp()
    {
        if (Content is null) return;
        var position = NormalizedPosition;
        var held = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
        if (held != position) NormalizedPosition = held;
    }

    private Vector2 Allowed(Vector2 shift) => new(Horizontal ? shift.X : 0, Vertical ? shift.Y : 0);

    private void MoveContent(Vector2 shift)
    {
        if (Content is null || shift == Vector2.Zero) return;
        Content.AnchoredPosition += shift;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>The content's rect and the view's rect, both in the view's units.</summary>
    private (Rect Content, Rect View) Measure()
    {
        var view = Viewport;
        GetComponentInParent<Canvas>()?.RootCanvas.Refresh();
        if (Content is null) return (view.Rect, view.Rect);
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        Content.GetWorldCorners(corners);
        var lower = view.InverseTransformPoint(corners[0]);
        var upper = view.InverseTransformPoint(corners[2]);
        return (Rect.FromMinMax(new Vector2(lower.X, lower.Y), new Vector2(upper.X, upper.Y)), view.Rect);
    }

    private static float Normalized(float contentMin, float contentSize, float viewMin, float viewSize)
    {
        var hidden = contentSize - viewSize;
        return hidden <= 0.001f ? (contentMin < viewMin ? 1f : 0f) : (viewMin - contentMin) / hidden;
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        OnValueChanged = OnValueChanged.Copy();
    }
}
