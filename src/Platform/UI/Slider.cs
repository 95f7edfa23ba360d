/*
 * Turns a pointer position into a value along one axis and shows that value through anchors.
 * Presses and drags go through FollowPointer to NormalizedValue and on to Value; Value and
 * SetValueWithoutNotify both end in Set, the one place that writes the field, lays out the rects
 * and raises the event. The fill and handle are derived from the value and never read back.
 */
using System.Numerics;
using Brakka.Platform.Input;

namespace Brakka.Platform.UI;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value from <see cref="MinValue"/> to <see cref="MaxValue"/> (0 to 1 unless set) picked by pressing or
/// dragging along the slider's rect; its fill and handle rects follow the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public SliderDirection Direction { get; set; }
    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // An empty range reads as 0 instead of dividing by zero.
        get => MaxValue == MinValue ? 0f : (value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + (MaxValue - MinValue) * value;
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (IsInteractable()) FollowPointer(data.Position);
    }

    public void OnDrag(PointerEventData data)
    {
        if (IsInteractable()) FollowPointer(data.Position);
    }

    private void FollowPointer(Vector2 screenPoint)
    {
        var rect = ((RectTransform)Transform).Rect;
        var local = ((RectTransform)Transform).ScreenToLocal(screenPoint);
        // Distance from the starting edge as a share of the rect: with x running from -100 to 100
        // and the pointer at 50, LeftToRight gives 0.75 and RightToLeft 0.25.
        var along = Direction switch
        {
            SliderDirection.LeftToRight => (local.X - rect.XMin) / rect.Width,
            SliderDirection.RightToLeft => (rect.XMax - local.X) / rect.Width,
            SliderDirection.BottomToTop => (local.Y - rect.YMin) / rect.Height,
            _ => (rect.YMax - local.Y) / rect.Height,
        };
        // A rect of zero size gives infinity or NaN, and the value then stays as it was.
        if (float.IsFinite(along)) NormalizedValue = Math.Clamp(along, 0f, 1f);
    }

    private void Set(float newValue, bool notify)
    {
        // Ordered first because Math.Clamp throws when its minimum exceeds its maximum. NaN would
        // pass through the clamp, so it becomes the lower bound.
        var (low, high) = (Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        newValue = Math.Clamp(float.IsNaN(newValue) ? low : newValue, low, high);
        if (WholeNumbers) newValue = MathF.Round(newValue);
        var changed = newValue != value;
        value = newValue;
        // Runs for an unchanged value too, and before the event, so listeners find the rects
        // already moved.
        ShowValue();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private void ShowValue()
    {
        var t = NormalizedValue;
        // The fill stretches from the starting edge to the value: RightToLeft at t = 0.25 spans x
        // anchors 0.75 to 1, with the handle at 0.75.
        var (min, max, point) = Direction switch
        {
            SliderDirection.LeftToRight => (Vector2.Zero, new Vector2(t, 1), new Vector2(t, 0.5f)),
            SliderDirection.RightToLeft => (new Vector2(1 - t, 0), Vector2.One, new Vector2(1 - t, 0.5f)),
            SliderDirection.BottomToTop => (Vector2.Zero, new Vector2(1, t), new Vector2(0.5f, t)),
            _ => (new Vector2(0, 1 - t), Vector2.One, new Vector2(0.5f, 1 - t)),
        };
        FillRect?.SetAnchors(min, max);
        HandleRect?.SetAnchors(point, point);
    }

    protected internal override void Start() => ShowValue();

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        OnValueChanged = OnValueChanged.Copy();
    }
}
