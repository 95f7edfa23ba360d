namespace Brakka.Platform.Animation;

/// <summary>
/// A playing state: its name, how far it has played (normalized time: 1 per clip length, counting on past 1,
/// the whole part being the loops played), its clip length in seconds, whether it loops and its current speed.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop, float Speed)
{
    public int NameHash => Animator.StringToHash(Name);

    public bool IsName(string name) => Name == name;
}
