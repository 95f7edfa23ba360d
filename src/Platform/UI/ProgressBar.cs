using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.UI;

/// <summary>
/// A bar that shows a value from 0 to 1 in its fill image and moves its shown value towards the target at
/// <see cref="Speed"/> per second, raising <see cref="Done"/> each time the shown value arrives.
/// </summary>
public sealed class ProgressBar : Behaviour
{
    private float target;
    private bool moving;

    public Image? Fill { get; set; }

    /// <summary>Bar lengths per second; 0 or less jumps at once.</summary>
    public float Speed { get; set; } = 1f;

    public bool UnscaledTime { get; set; }

    public float TargetValue => target;
    public float DisplayedValue { get; private set; }
    public bool IsAnimating => moving;

    public event Action<ProgressBar>? Done;

    public Color BarColor
    {
        get => Fill?.Color ?? Color.White;
        set
        {
            if (Fill is not null) Fill.Color = value;
        }
    }

    public void SetValue(float value)
    {
        target = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
        moving = true;
        if (Speed <= 0) Arrive();
    }

    /// <summary>Sets the bar to value out of max, held between empty and full; a max of 0 or less empties it.</summary>
    public void SetValue(int value, int max) => SetValue(max <= 0 ? 0f : (float)value / max);

    /// <summary>Shows a value at once, without animating and without raising <see cref="Done"/>.</summary>
    public void SetValueImmediately(float value)
    {
        target = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
        DisplayedValue = target;
        moving = false;
        Show();
    }

    protected internal override void Update()
    {
        if (!moving) return;
        var step = Speed * (UnscaledTime ? GameObject.Engine.Clock.UnscaledDeltaTime : GameObject.Engine.Clock.DeltaTime);
        var distance = target - DisplayedValue;
        if (MathF.Abs(distance) <= step)
        {
            Arrive();
            return;
        }
        DisplayedValue += MathF.CopySign(step, distance);
        Show();
    }

    private void Arrive()
    {
        DisplayedValue = target;
        moving = false;
        Show();
        Done?.Invoke(this);
    }

    private void Show()
    {
        if (Fill is not null) Fill.FillAmount = DisplayedValue;
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        Done = null;
    }
}
