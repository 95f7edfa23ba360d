using System.Collections.Concurrent;
using Brakka.Platform.Hosting;

namespace Brakka.Platform.Services;

/// <summary>
/// Hands service answers to the game on the main thread, one at a time, never in the frame of the call:
/// an answer posted in frame N runs at the earliest in frame N + 1, once its delay in real seconds has passed.
/// Work outside the main thread (a child process ending) hands its answers over through <see cref="PostFromAnyThread"/>.
/// </summary>
public sealed class ServiceDispatcher
{
    private readonly List<Pending> pending = new();
    private readonly List<Pending> due = new();
    private readonly ConcurrentQueue<Action> arrived = new();
    private int frame;
    private double now;

    public int PendingCount => pending.Count;

    public void Post(Action answer, double delaySeconds = 0)
    {
        pending.Add(new Pending(answer, frame + 1, now + Math.Max(0, delaySeconds)));
    }

    /// <summary>Queues an answer from any thread; it runs on the main thread at the next frame's pump.</summary>
    public void PostFromAnyThread(Action answer) => arrived.Enqueue(answer);

    /// <summary>Runs the answers that are due; called once per frame before the game's updates.</summary>
    public void Pump(Engine engine)
    {
        frame = engine.Clock.FrameCount;
        now = engine.Clock.UnscaledTimeSinceStart;
        while (arrived.TryDequeue(out var answer)) engine.Run(answer);
        if (!AnyDue()) return;
        // The due answers are taken out first, in the order they were posted: while they run they may post more.
        var kept = 0;
        for (var i = 0; i < pending.Count; i++)
        {
            if (IsDue(pending[i])) due.Add(pending[i]);
            else pending[kept++] = pending[i];
        }
        pending.RemoveRange(kept, pending.Count - kept);
        try
        {
            for (var i = 0; i < due.Count; i++) engine.Run(due[i].Answer);
        }
        finally
        {
            due.Clear();
        }
    }

    private bool AnyDue()
    {
        foreach (var entry in pending)
            if (IsDue(entry)) return true;
        return false;
    }

    private bool IsDue(Pending entry) => entry.Frame <= frame && entry.At <= now + 1e-9;

    private readonly record struct Pending(Action Answer, int Frame, double At);
}
