namespace Brakka.Platform.Tweening;

/// <summary>A handle of a tween or a sequence; the fluent options of <see cref="TweenOptions"/> take either.</summary>
public interface ITween
{
    /// <summary>The core this handle was made for, or null once it ended and its core went on to another tween.</summary>
    internal TweenCore? Core { get; }
}
