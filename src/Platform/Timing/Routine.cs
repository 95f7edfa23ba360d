using System.Collections;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Timing;

/// <summary>
/// A routine that runs across frames: it yields null (next frame), a wait, another routine or enumerator
/// (run nested), or any <see cref="IWaitCondition"/>. Waits are first checked the frame after they begin.
/// </summary>
public sealed class Routine : IOwnedTask, IWaitCondition
{
    private readonly Stack<IEnumerator> stack = new();
    private readonly Engine engine;
    private object? waitingOn;
    private double resumeAt;
    private bool realTimeWait;
    private int yieldFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        engine = owner.GameObject.Engine;
        stack.Push(body);
    }

    public Behaviour Owner { get; }
    public bool IsFinished { get; private set; }
    public bool IsDone => IsFinished;
    internal bool WaitsForEndOfFrame => waitingOn is WaitForEndOfFrame;

    public void Stop() => IsFinished = true;

    void IOwnedTask.KillByOwner() => Stop();

    internal void Begin()
    {
        engine.Scheduler.Add(this);
        Continue();
    }

    /// <summary>Resumes the routine when what it waits on is over.</summary>
    internal void Poll(bool endOfFrame)
    {
        if (IsFinished || endOfFrame != WaitsForEndOfFrame) return;
        var clock = engine.Clock;
        if (!endOfFrame && clock.FrameCount <= yieldFrame) return;
        var ready = waitingOn switch
        {
            null => true,
            WaitForEndOfFrame => true,
            WaitForSeconds or WaitForSecondsRealtime => (realTimeWait ? clock.UnscaledTimeSinceStart : clock.TimeSinceStart) + 1e-9 >= resumeAt,
            IWaitCondition condition => condition.IsDone,
            _ => true,
        };
        if (ready) Continue();
    }

    private void Continue()
    {
        while (!IsFinished)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                IsFinished = true;
                engine.Report(exception);
                return;
            }

            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0) IsFinished = true;
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            BeginWait(top.Current);
            return;
        }
    }

    private void BeginWait(object? instruction)
    {
        var clock = engine.Clock;
        waitingOn = instruction;
        yieldFrame = clock.FrameCount;
        switch (instruction)
        {
            case WaitForSeconds wait:
                realTimeWait = false;
                resumeAt = clock.TimeSinceStart + wait.Seconds;
                break;
            case WaitForSecondsRealtime wait:
                realTimeWait = true;
                resumeAt = clock.UnscaledTimeSinceStart + wait.Seconds;
                break;
        }
    }
}
