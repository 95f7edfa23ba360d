using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Timing;

/// <summary>
/// What runs behind a <see cref="DelayedCall"/> handle. Once its scheduler lets it go it is kept for the next
/// call; <see cref="Generation"/> then moves on, so the handles of its earlier life reach nothing.
/// </summary>
internal sealed class DelayedCallCore : IOwnedTask
{
    private Action? action;
    private int times;
    private bool killed;

    public int Generation { get; private set; }
    public float Interval { get; private set; }
    public bool RealTime { get; private set; }
    public double Elapsed { get; private set; }
    public bool IsPaused { get; private set; }
    public int Fired { get; private set; }
    public int CreatedFrame { get; private set; }

    public bool IsActive => !killed && (times < 0 || Fired < times);
    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsFinished => !IsActive;

    public void Begin(float interval, Action action, int times, bool realTime, int createdFrame)
    {
        Generation++;
        Interval = interval;
        this.action = action;
        this.times = times;
        RealTime = realTime;
        CreatedFrame = createdFrame;
        Elapsed = 0;
        Fired = 0;
        killed = false;
        IsPaused = false;
    }

    /// <summary>Lets go of the action; what the call reports about its end stays until it is used again.</summary>
    public void Release()
    {
        killed = true;
        action = null;
    }

    public void Pause() => IsPaused = true;
    public void Resume() => IsPaused = false;

    public void Kill(bool complete)
    {
        if (!IsActive) return;
        killed = true;
        if (complete) action!();
    }

    void IOwnedTask.KillByOwner() => killed = true;

    public void Advance(float scaledDelta, float unscaledDelta, Engine engine)
    {
        if (!IsPlaying) return;
        Elapsed += RealTime ? unscaledDelta : scaledDelta;
        const double epsilon = 1e-6;
        while (IsActive && Elapsed + epsilon >= Interval)
        {
            Elapsed = Interval > 0 ? Math.Max(0, Elapsed - Interval) : 0;
            Fired++;
            engine.Run(action!);
            if (Interval <= 0) break;
        }
    }
}
