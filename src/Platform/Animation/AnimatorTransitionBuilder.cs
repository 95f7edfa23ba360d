namespace Brakka.Platform.Animation;

/// <summary>Sets up one transition: its conditions, exit time, cross-fade and start offset.</summary>
public sealed class AnimatorTransitionBuilder
{
    private readonly List<AnimatorCondition> conditions = new();
    private float? exitTime;
    private float duration;
    private float offset;
    private bool toSelf;

    internal AnimatorTransitionBuilder(string destination) => Destination = destination;

    internal string Destination { get; }

    /// <summary>The bool is true, or the trigger is set (the transition then clears it).</summary>
    public AnimatorTransitionBuilder When(string parameter) => Add(parameter, ConditionMode.If, 0);

    public AnimatorTransitionBuilder WhenNot(string parameter) => Add(parameter, ConditionMode.IfNot, 0);
    public AnimatorTransitionBuilder WhenGreater(string parameter, float threshold) => Add(parameter, ConditionMode.Greater, threshold);
    public AnimatorTransitionBuilder WhenLess(string parameter, float threshold) => Add(parameter, ConditionMode.Less, threshold);
    public AnimatorTransitionBuilder WhenEquals(string parameter, float value) => Add(parameter, ConditionMode.Equals, value);
    public AnimatorTransitionBuilder WhenNotEqual(string parameter, float value) => Add(parameter, ConditionMode.NotEqual, value);

    /// <summary>Waits until the source state's normalized time reaches <paramref name="normalizedTime"/>.</summary>
    public AnimatorTransitionBuilder ExitTime(float normalizedTime = 1)
    {
        exitTime = normalizedTime;
        return this;
    }

    /// <summary>The cross-fade in seconds; the animator is in a transition meanwhile.</summary>
    public AnimatorTransitionBuilder Duration(float seconds)
    {
        duration = seconds;
        return this;
    }

    /// <summary>The normalized time at which the destination starts.</summary>
    public AnimatorTransitionBuilder Offset(float normalizedTime)
    {
        offset = normalizedTime;
        return this;
    }

    /// <summary>Lets a transition from any state restart the state it comes from.</summary>
    public AnimatorTransitionBuilder ToSelf()
    {
        toSelf = true;
        return this;
    }

    internal AnimatorTransition Build() => new(Destination, conditions.ToArray())
    {
        ExitTime = exitTime,
        Duration = duration,
        Offset = offset,
        CanTransitionToSelf = toSelf,
    };

    private AnimatorTransitionBuilder Add(string parameter, ConditionMode mode, float threshold)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }
}
