using System.Collections;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Timing;

/// <summary>
/// What runs behind a <see cref="Routine"/> handle. Once its scheduler lets it go it is kept for the next
/// routine; <see cref="Generation"/> then moves on, so the handles of its earlier life reach nothing.
/// </summary>
internal sealed class RoutineCore : IOwnedTask
{
    private readonly Stack<IEnumerator> stack = new();
    private readonly Engine engine;
    private object? waitingOn;
    private double resumeAt;
    private bool realTimeWait;
    private int yieldFrame;

    public RoutineCore(Engine engine) => this.engine = engine;

    public int Generation { get; private set; }
    public Behaviour? Owner { get; private set; }
    public bool IsFinished { get; private set; }
    public bool WaitsForEndOfFrame => waitingOn is WaitForEndOfFrame;

    public void Begin(Behaviour owner, IEnumerator body)
    {
        Generation++;
        Owner = owner;
        IsFinished = false;
        waitingOn = null;
        stack.Push(body);
    }

    /// <summary>Lets go of the routine's body and waits; it stays finished until it is used again.</summary>
    public void Release()
    {
        IsFinished = true;
        Owner = null;
        waitingOn = null;
        stack.Clear();
    }

    public void Stop() => IsFinished = true;

    void IOwnedTask.KillByOwner() => Stop();

    /// <summary>Runs the routine at once up to its first wait.</summary>
    public void Run()
    {
        engine.Scheduler.Add(this);
        Continue();
    }

    /// <summary>Resumes the routine when what it waits on is over.</summary>
    public void Poll(bool endOfFrame)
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
