using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// A running animation: a <see cref="Tweener{T}"/> of one value or a <see cref="Sequence"/> of others. It waits
/// out its delay, starts (reading its start value), plays its loops and completes. It belongs to its
/// <see cref="Target"/> and dies with it, so it never touches a destroyed object. Options are set with the
/// fluent methods of <see cref="TweenOptions"/>, before the tween starts.
/// </summary>
public abstract class Tween : IOwnedTask
{
    private const double Epsilon = 1e-6;

    private double delayElapsed;
    private double position;
    private double lastSeek = double.NaN;
    private bool killed;
    private bool atEnd;

    private protected Tween(EngineObject target, float duration)
    {
        Target = target ?? throw new ArgumentNullException(nameof(target));
        if (!float.IsFinite(duration)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween needs a finite duration.");
        Duration = Math.Max(0f, duration);
    }

    /// <summary>The object the tween animates or belongs to; kill by target and destruction go by it.</summary>
    public EngineObject Target { get; }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.Default;

    /// <summary>Number of loops; -1 for no end.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }
    public bool IgnoreTimeScale { get; internal set; }
    public int CompletedLoops { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>True once the delay is over and the start value was read.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>True once the tween reached its end, by playing or by <c>Kill(complete: true)</c>.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Neither killed nor complete (a tween in a sequence: as long as its sequence).</summary>
    public bool IsActive => !killed && !IsComplete && (Parent is null || Parent.IsActive);

    /// <summary>Active and not paused; true during the delay too.</summary>
    public bool IsPlaying => IsActive && !IsPaused && (Parent is null || Parent.IsPlaying);

    /// <summary>The sequence that plays this tween, if any.</summary>
    public Sequence? Parent { get; internal set; }

    internal Action? StartAction { get; set; }
    internal Action? UpdateAction { get; set; }
    internal Action? CompleteAction { get; set; }
    internal int CreatedFrame { get; set; }
    internal TweenSystem? System { get; set; }

    /// <summary>Whether the tween is in its system's list (a tween removed there is added again when replayed).</summary>
    internal bool Listed { get; set; }
    internal bool IsKilled => killed;

    internal double TotalDuration =>
        Loops < 0 && Duration > 0 ? double.PositiveInfinity : (double)Duration * Math.Max(1, Loops);

    /// <summary>The time the tween takes in a sequence: its delay and all its loops.</summary>
    internal double Span => Delay + TotalDuration;

    bool IOwnedTask.IsFinished => !IsActive;

    /// <summary>
    /// The share played so far, from 0 to 1, without the delay: of all loops, or of the current loop only
    /// (always so for endless tweens). Never NaN: a zero-length tween is at 0 until it completes, then at 1.
    /// </summary>
    public float ElapsedPercentage(bool includeLoops = true)
    {
        if (IsComplete) return 1f;
        if (Duration <= 0) return 0f;
        if (!includeLoops || Loops < 0) return (float)(position % Duration / Duration);
        return (float)(position / TotalDuration);
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end value and calls its
    /// completion; an endless tween ends as at the end of a forward loop.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Complete();
        killed = true;
    }

    void IOwnedTask.KillByOwner() => killed = true;

    internal void KillQuietly() => killed = true;

    /// <summary>Plays a top-level tween on by <paramref name="delta"/> seconds.</summary>
    internal void Advance(float delta)
    {
        if (!IsPlaying) return;
        if (delayElapsed < Delay)
        {
            delayElapsed += delta;
            if (delayElapsed + Epsilon < Delay) return;
            delta = (float)Math.Max(0, delayElapsed - Delay);
            delayElapsed = Delay;
        }
        if (!HasStarted)
        {
            Begin();
            if (!IsActive) return;
        }
        GoTo(position + delta);
    }

    /// <summary>Shows a tween of a sequence at <paramref name="local"/> seconds from its place there (delay included).</summary>
    internal void Seek(double local)
    {
        if (killed || local == lastSeek) return;
        lastSeek = local;
        var time = local - Delay;
        if (!HasStarted)
        {
            if (time < 0) return;
            Begin();
            if (killed) return;
        }
        GoTo(Math.Max(0, time));
    }

    /// <summary>Back to before its delay, neither started, complete nor killed; its options and callbacks stay.</summary>
    private protected void Rewind()
    {
        delayElapsed = 0;
        position = 0;
        lastSeek = double.NaN;
        killed = false;
        atEnd = false;
        CompletedLoops = 0;
        IsPaused = false;
        HasStarted = false;
        IsComplete = false;
    }

    /// <summary>Reads the start value when the tween starts.</summary>
    private protected virtual void Capture() { }

    /// <summary>Shows the tween at <paramref name="fraction"/> (0 to 1, not eased) of loop number <paramref name="loop"/>.</summary>
    private protected abstract void Render(int loop, float fraction);

    /// <summary>The eased progress for a loop and fraction, after the loop type: backwards on odd yoyo loops,
    /// counted on from the loop number for incremental loops.</summary>
    private protected float Progress(int loop, float fraction) => LoopType switch
    {
        LoopType.Yoyo when loop % 2 == 1 => Eases.Evaluate(Ease, 1f - fraction),
        LoopType.Incremental => loop + Eases.Evaluate(Ease, fraction),
        _ => Eases.Evaluate(Ease, fraction),
    };

    private void Begin()
    {
        HasStarted = true;
        if (Target.IsDestroyed)
        {
            killed = true;
            return;
        }
        Capture();
        StartAction?.Invoke();
    }

    private void GoTo(double time)
    {
        if (Target.IsDestroyed)
        {
            killed = true;
            return;
        }
        var total = TotalDuration;
        if (time + Epsilon >= total)
        {
            position = total;
            End(Math.Max(1, Loops) - 1);
            return;
        }
        position = Math.Max(0, time);
        var loop = (int)(position / Duration);
        CompletedLoops = loop;
        atEnd = false;
        Render(loop, (float)((position - loop * (double)Duration) / Duration));
        if (killed) return;
        UpdateAction?.Invoke();
    }

    private void Complete()
    {
        if (!HasStarted) Begin();
        if (killed) return;
        if (Loops > 0)
        {
            GoTo(TotalDuration);
            return;
        }
        var forwardLoop = LoopType == LoopType.Yoyo && CompletedLoops % 2 == 1 ? CompletedLoops + 1 : CompletedLoops;
        End(forwardLoop);
    }

    private void End(int lastLoop)
    {
        CompletedLoops = lastLoop + 1;
        Render(lastLoop, 1f);
        if (killed) return;
        UpdateAction?.Invoke();
        if (Parent is null) IsComplete = true;
        if (atEnd) return;
        atEnd = true;
        CompleteAction?.Invoke();
    }
}
