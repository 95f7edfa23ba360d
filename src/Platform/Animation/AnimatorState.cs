namespace Brakka.Platform.Animation;

/// <summary>
/// A state of a layer: a clip of <see cref="Length"/> seconds, looping or not, played at <see cref="Speed"/>
/// (times the float parameter <see cref="SpeedParameter"/> when set), with its events, its outgoing transitions,
/// the state behaviour types made for it in every animator, and optional sprite frames.
/// </summary>
public sealed record AnimatorState(string Name, float Length)
{
    public bool Loop { get; init; }
    public float Speed { get; init; } = 1;
    public string? SpeedParameter { get; init; }
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];
    public IReadOnlyList<Type> Behaviours { get; init; } = [];
    public SpriteFrames? Frames { get; init; }

    public int Hash { get; } = Animator.StringToHash(Name);
    internal int SpeedParameterIndex { get; init; } = -1;
}
