using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// A handle of a running animation: of one value or of a <see cref="Sequence"/>. It waits out its delay, starts
/// (reading its start value), plays its loops and completes. It belongs to its <see cref="Target"/> and dies with
/// it. A finished tween is kept by the engine for a later one; a handle notices that and from then on reads as a
/// killed tween, not complete, and does nothing, so keeping a handle past its tween's end is safe. The default
/// handle is such a handle. Options are set with the fluent methods of <see cref="TweenOptions"/>, before the
/// tween starts.
/// </summary>
public readonly struct Tween : ITween, IEquatable<Tween>
{
    private readonly GenerationRef<TweenCore> core;

    internal Tween(TweenCore core) => this.core = new GenerationRef<TweenCore>(core);

    TweenCore? ITween.Core => Core;

    /// <summary>The core this handle was made for, or null once it went on to another tween.</summary>
    internal TweenCore? Core => core.Live;

    /// <summary>The object the tween animates or belongs to; null once the tween is let go.</summary>
    public EngineObject? Target => Core?.Target;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration => Core?.Duration ?? 0f;

    public float Delay => Core?.Delay ?? 0f;
    public Ease Ease => Core?.Ease ?? Ease.Default;

    /// <summary>Number of loops; -1 for no end.</summary>
    public int Loops => Core?.Loops ?? 1;

    public LoopType LoopType => Core?.LoopType ?? LoopType.Restart;
    public bool IgnoreTimeScale => Core?.IgnoreTimeScale ?? false;
    public int CompletedLoops => Core?.CompletedLoops ?? 0;
    public bool IsPaused => Core?.IsPaused ?? false;

    /// <summary>True once the delay is over and the start value was read.</summary>
    public bool HasStarted => Core?.HasStarted ?? false;

    /// <summary>True once the tween reached its end, by playing or by <c>Kill(complete: true)</c>.</summary>
    public bool IsComplete => Core?.IsComplete ?? false;

    /// <summary>Neither killed nor complete (a tween in a sequence: as long as its sequence).</summary>
    public bool IsActive => Core?.IsActive ?? false;

    /// <summary>Active and not paused; true during the delay too.</summary>
    public bool IsPlaying => Core?.IsPlaying ?? false;

    /// <summary>
    /// The share played so far, from 0 to 1, without the delay: of all loops, or of the current loop only
    /// (always so for endless tweens). Never NaN: a zero-length tween is at 0 until it completes, then at 1.
    /// </summary>
    public float ElapsedPercentage(bool includeLoops = true) => Core?.ElapsedPercentage(includeLoops) ?? 0f;

    public void Pause() => Core?.Pause();

    public void Play() => Core?.Play();

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end value and calls its
    /// completion; an endless tween ends as at the end of a forward loop.</summary>
    public void Kill(bool complete = false) => Core?.Kill(complete);

    public bool Equals(Tween other) => core.Equals(other.core);
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);
    public override int GetHashCode() => core.GetHashCode();
    public static bool operator ==(Tween left, Tween right) => left.Equals(right);
    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);
}
