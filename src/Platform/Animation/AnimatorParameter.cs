namespace Brakka.Platform.Animation;

/// <summary>A named value of a graph with its starting value (bools and triggers as 0 or 1).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default = 0)
{
    public int Hash { get; } = Animator.StringToHash(Name);
}
