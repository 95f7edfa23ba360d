using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Timing;

/// <summary>A call made after a delay, once, a number of times or without end, in scaled or real time.</summary>
public sealed class DelayedCall : IOwnedTask
{
    private readonly Action action;
    private readonly int times;
    private int fired;
    private bool killed;

    internal DelayedCall(EngineObject owner, float interval, Action action, int times, bool realTime, int createdFrame)
    {
        Owner = owner;
        Interval = interval;
        this.action = action;
        this.times = times;
        RealTime = realTime;
        CreatedFrame = createdFrame;
    }

    public float Interval { get; }
    public bool RealTime { get; }
    public double Elapsed { get; private set; }
    public bool IsPaused { get; private set; }
    public int CompletedLoops => fired;
    internal int CreatedFrame { get; private set; }
    internal EngineObject Owner { get; }

    /// <summary>Whether the call is in its scheduler's list (a call removed there is added again when restarted).</summary>
    internal bool Listed { get; set; }

    public bool IsActive => !killed && (times < 0 || fired < times);
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>True once the call has counted any time towards its next firing.</summary>
    public bool HasBegun => Elapsed > 0 || fired > 0;

    public bool IsFinished => !IsActive;

    public void Pause() => IsPaused = true;
    public void Resume() => IsPaused = false;

    /// <summary>Stops the call; with <paramref name="complete"/> it fires once more first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        killed = true;
        if (complete) action();
    }

    void IOwnedTask.KillByOwner() => killed = true;

    /// <summary>
    /// Waits its interval again from now, as a new call would: its times and elapsed time back to zero, no longer
    /// killed or paused. Lets an object that keeps putting off the same call keep one. Its owner must still live.
    /// </summary>
    public DelayedCall Restart()
    {
        var engine = Engine.Current;
        killed = false;
        IsPaused = false;
        fired = 0;
        Elapsed = 0;
        CreatedFrame = engine.Clock.FrameCount;
        Owner.Own(this);
        engine.Scheduler.Add(this);
        return this;
    }

    internal void Advance(float scaledDelta, float unscaledDelta, Engine engine)
    {
        if (!IsPlaying) return;
        Elapsed += RealTime ? unscaledDelta : scaledDelta;
        const double epsilon = 1e-6;
        while (IsActive && Elapsed + epsilon >= Interval)
        {
            Elapsed = Interval > 0 ? Math.Max(0, Elapsed - Interval) : 0;
            fired++;
            engine.Run(action);
            if (Interval <= 0) break;
        }
    }
}
