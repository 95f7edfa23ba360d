using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Timing;

/// <summary>
/// Delayed and repeated calls bound to an owner; they die with it. Calls are kept for reuse once they are over,
/// so making one allocates nothing beyond its action (a cached delegate makes none).
/// </summary>
public static class Delayed
{
    public static DelayedCall Call(EngineObject owner, float seconds, Action action, bool realTime = false) =>
        Repeat(owner, seconds, action, times: 1, realTime);

    /// <summary>Calls every <paramref name="interval"/> seconds, <paramref name="times"/> times (-1 for no end).</summary>
    public static DelayedCall Repeat(EngineObject owner, float interval, Action action, int times = -1, bool realTime = false)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(action);
        if (times == 0) throw new ArgumentOutOfRangeException(nameof(times), "A repeated call needs at least one time, or -1.");
        var engine = Engine.Current;
        var call = engine.Scheduler.Take();
        call.Begin(Math.Max(0f, interval), action, times, realTime, engine.Clock.FrameCount);
        owner.Own(call);
        engine.Scheduler.Add(call);
        return new DelayedCall(call);
    }
}
