namespace Brakka.Platform.Animation;

/// <summary>
/// A way from a state (or from any state) to <see cref="Destination"/>, taken when every condition holds and,
/// with an exit time, once the source's normalized time has reached it. <see cref="Duration"/> is the cross-fade
/// in seconds, during which the animator is in a transition; <see cref="Offset"/> is the normalized time the
/// destination starts at.
/// </summary>
public sealed record AnimatorTransition(string Destination, IReadOnlyList<AnimatorCondition> Conditions)
{
    public float? ExitTime { get; init; }
    public float Duration { get; init; }
    public float Offset { get; init; }

    /// <summary>For transitions from any state: whether it may restart the state it comes from.</summary>
    public bool CanTransitionToSelf { get; init; }

    internal int DestinationIndex { get; init; } = -1;
}
