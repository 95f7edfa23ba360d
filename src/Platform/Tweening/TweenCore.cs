using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// What plays behind a <see cref="Tween"/> handle: a <see cref="TweenerCore{T}"/> of one value or a
/// <see cref="SequenceCore"/> of others. It waits out its delay, starts (reading its start value), plays its loops
/// and completes. It belongs to its target and dies with it. Once its system lets it go it is kept for the next
/// tween of its kind; <see cref="Generation"/> then moves on, so the handles of its earlier life reach nothing.
/// </summary>
internal abstract class TweenCore : IOwnedTask
{
    private const double Epsilon = 1e-6;

    private double delayElapsed;
    private double position;
    private double lastSeek;
    private bool killed;
    private bool atEnd;

    public int Generation { get; private set; }
    public EngineObject? Target { get; private set; }
    public float Duration { get; protected set; }
    public float Delay { get; set; }
    public Ease Ease { get; set; }
    public int Loops { get; set; }
    public LoopType LoopType { get; set; }
    public bool IgnoreTimeScale { get; set; }
    public int CompletedLoops { get; private set; }
    public bool IsPaused { get; private set; }
    public bool HasStarted { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsActive => !killed && !IsComplete && (Parent is null || Parent.IsActive);
    public bool IsPlaying => IsActive && !IsPaused && (Parent is null || Parent.IsPlaying);
    public SequenceCore? Parent { get; set; }

    public Action? StartAction { get; set; }
    public Action? UpdateAction { get; set; }
    public Action? CompleteAction { get; set; }
    public int CreatedFrame { get; set; }

    /// <summary>Whether the tween is in its system's list.</summary>
    public bool Listed { get; set; }
    public bool IsKilled => killed;

    public double TotalDuration =>
        Loops < 0 && Duration > 0 ? double.PositiveInfinity : (double)Duration * Math.Max(1, Loops);

    /// <summary>The time the tween takes in a sequence: its delay and all its loops.</summary>
    public double Span => Delay + TotalDuration;

    bool IOwnedTask.IsFinished => !IsActive;

    /// <summary>Makes the core a new tween of <paramref name="target"/>, with the default options.</summary>
    protected void Begin(EngineObject target, float duration, Ease ease)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!float.IsFinite(duration)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween needs a finite duration.");
        Generation++;
        Target = target;
        Duration = Math.Max(0f, duration);
        Delay = 0;
        Ease = ease;
        Loops = 1;
        LoopType = LoopType.Restart;
        IgnoreTimeScale = false;
        Parent = null;
        StartAction = UpdateAction = CompleteAction = null;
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

    /// <summary>Lets go of what the tween referred to; what it reports about its end stays until it is used again.</summary>
    public virtual void Release()
    {
        killed = true;
        Target = null;
        Parent = null;
        StartAction = UpdateAction = CompleteAction = null;
    }

    public float ElapsedPercentage(bool includeLoops)
    {
        if (IsComplete) return 1f;
        if (Duration <= 0) return 0f;
        if (!includeLoops || Loops < 0) return (float)(position % Duration / Duration);
        return (float)(position / TotalDuration);
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    public void Kill(bool complete)
    {
        if (!IsActive) return;
        if (complete) Complete();
        killed = true;
    }

    void IOwnedTask.KillByOwner() => killed = true;

    public void KillQuietly() => killed = true;

    /// <summary>Plays a top-level tween on by <paramref name="delta"/> seconds.</summary>
    public void Advance(float delta)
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
            Start();
            if (!IsActive) return;
        }
        GoTo(position + delta);
    }

    /// <summary>Shows a tween of a sequence at <paramref name="local"/> seconds from its place there (delay included).</summary>
    public void Seek(double local)
    {
        if (killed || local == lastSeek) return;
        lastSeek = local;
        var time = local - Delay;
        if (!HasStarted)
        {
            if (time < 0) return;
            Start();
            if (killed) return;
        }
        GoTo(Math.Max(0, time));
    }

    /// <summary>Reads the start value when the tween starts.</summary>
    protected virtual void Capture() { }

    /// <summary>Shows the tween at <paramref name="fraction"/> (0 to 1, not eased) of loop number <paramref name="loop"/>.</summary>
    protected abstract void Render(int loop, float fraction);

    /// <summary>The eased progress for a loop and fraction, after the loop type: backwards on odd yoyo loops,
    /// counted on from the loop number for incremental loops.</summary>
    protected float Progress(int loop, float fraction) => LoopType switch
    {
        LoopType.Yoyo when loop % 2 == 1 => Eases.Evaluate(Ease, 1f - fraction),
        LoopType.Incremental => loop + Eases.Evaluate(Ease, fraction),
        _ => Eases.Evaluate(Ease, fraction),
    };

    private void Start()
    {
        HasStarted = true;
        if (Target is not { IsDestroyed: false })
        {
            killed = true;
            return;
        }
        Capture();
        StartAction?.Invoke();
    }

    private void GoTo(double time)
    {
        if (Target is not { IsDestroyed: false })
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
        if (!HasStarted) Start();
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
