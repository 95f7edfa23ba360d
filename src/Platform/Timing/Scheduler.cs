using Brakka.Platform.Hosting;

namespace Brakka.Platform.Timing;

/// <summary>Runs the delayed calls and routines of one engine, after the frame's updates.</summary>
public sealed class Scheduler
{
    private readonly List<DelayedCall> calls = new();
    private readonly List<Routine> routines = new();
    private readonly Engine engine;

    private static readonly Predicate<DelayedCall> Gone = call =>
    {
        if (!call.IsFinished) return false;
        call.Listed = false;
        return true;
    };

    internal Scheduler(Engine engine) => this.engine = engine;

    public int ActiveCallCount => calls.Count(c => c.IsActive);

    internal void Add(DelayedCall call)
    {
        if (call.Listed) return;
        call.Listed = true;
        calls.Add(call);
    }
    internal void Add(Routine routine) => routines.Add(routine);

    internal void Update()
    {
        var clock = engine.Clock;
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.CreatedFrame == clock.FrameCount) continue;
            call.Advance(clock.DeltaTime, clock.UnscaledDeltaTime, engine);
        }
        calls.RemoveAll(Gone);
        PollRoutines(endOfFrame: false);
    }

    internal void EndOfFrame() => PollRoutines(endOfFrame: true);

    private void PollRoutines(bool endOfFrame)
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++) routines[i].Poll(endOfFrame);
        routines.RemoveAll(r => r.IsFinished);
    }
}
