/*
 * Steps delayed calls and routines from two lists: Update advances the calls by the frame's
 * deltas, then polls the routines, while those waiting for the end of the frame go on only in
 * EndOfFrame. Each pass walks its list first and then sweeps it with a predicate that also
 * releases each finished core and stacks it as a spare. The clock must have begun its frame before
 * Update, which reads its deltas and frame count.
 */
using System.Collections;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Timing;

/// <summary>
/// Runs the delayed calls and routines of one engine, after the frame's updates. What is over is let go in the
/// next update and kept for later calls and routines.
/// </summary>
public sealed class Scheduler
{
    private readonly List<DelayedCallCore> calls = new();
    private readonly List<RoutineCore> routines = new();
    private readonly Stack<DelayedCallCore> spareCalls = new();
    private readonly Stack<RoutineCore> spareRoutines = new();
    private readonly Predicate<DelayedCallCore> callOver;
    private readonly Predicate<RoutineCore> routineOver;
    private readonly Engine engine;

    internal Scheduler(Engine engine)
    {
        this.engine = engine;
        callOver = CallOver;
        routineOver = RoutineOver;
    }

    public int ActiveCallCount
    {
        get
        {
            var count = 0;
            foreach (var call in calls)
                if (call.IsActive) count++;
            return count;
        }
    }

    /// <summary>
    /// A spare comes back still killed from its last life, so the caller must Begin it before
    /// adding it, or the next sweep takes it out again.
    /// </summary>
    internal DelayedCallCore Take() => spareCalls.Count > 0 ? spareCalls.Pop() : new DelayedCallCore();

    internal void Add(DelayedCallCore call) => calls.Add(call);

    /// <summary>A routine of <paramref name="owner"/> begun on <paramref name="body"/>, not yet run.</summary>
    internal RoutineCore Take(Behaviour owner, IEnumerator body)
    {
        var routine = spareRoutines.Count > 0 ? spareRoutines.Pop() : new RoutineCore(engine);
        routine.Begin(owner, body);
        return routine;
    }

    internal void Add(RoutineCore routine) => routines.Add(routine);

    internal void Update()
    {
        var clock = engine.Clock;
        // An action may add calls while this loop runs; they land past the count and wait. Nothing
        // is removed until the loop ends, so the indexes hold.
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            // Skips a call made earlier in this frame, whose delta passed before the call existed:
            // made in frame 10, it first advances in frame 11.
            if (call.CreatedFrame == clock.FrameCount) continue;
            call.Advance(clock.DeltaTime, clock.UnscaledDeltaTime, engine);
        }
        calls.RemoveAll(callOver);
        PollRoutines(endOfFrame: false);
    }

    internal void EndOfFrame() => PollRoutines(endOfFrame: true);

    private void PollRoutines(bool endOfFrame)
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++) routines[i].Poll(endOfFrame);
        routines.RemoveAll(routineOver);
    }

    private bool CallOver(DelayedCallCore call)
    {
        if (!call.IsFinished) return false;
        call.Release();
        spareCalls.Push(call);
        return true;
    }

    private bool RoutineOver(RoutineCore routine)
    {
        if (!routine.IsFinished) return false;
        routine.Release();
        spareRoutines.Push(routine);
        return true;
    }
}
