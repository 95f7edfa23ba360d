/*
 * Runs a wait and reports its end. TriggerWait plays the cinematic and listens for its finish or,
 * without one, starts a timer of waitTime seconds. Both lead to OnDone, which FinishImmediatly
 * also calls directly.
 */
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;

namespace Brakka.Game.Quests;

/// <summary>A trigger in the level that holds the hero until its delay or its camera cinematic is over.</summary>
public class WaitObject : Behaviour
{
    public const string TagName = "WaitObject";

    public delegate void WaitDone();

    private static readonly EngineLocal<WaitDone?> waitDoneHandlers = new();

    /// <summary>
    /// Static and without arguments: a subscriber is not told which object's wait ended.
    /// </summary>
    public static event WaitDone? OnWaitDone { add => waitDoneHandlers.Value += value; remove => waitDoneHandlers.Value -= value; }

    public float waitTime = 1;
    public CameraCinematic? cinematics;
    public CanvasGroup? UI;
    public UiEvent? OnWaitStarted;
    public UiEvent? OnWaitEnd;
    public DelayedCall? tween;

    private Action? done;

    public void TriggerWait()
    {
        done ??= OnDone;
        if (cinematics is not null)
        {
            // Removing first keeps a single subscription when the wait is triggered again before
            // the cinematic ends.
            cinematics.Finished -= done;
            cinematics.Finished += done;
            cinematics.Play();
            if (UI is not null) UI.Alpha = 0;
            OnWaitStarted?.Invoke();
            return;
        }
        OnWaitStarted?.Invoke();
        tween?.Kill();
        tween = Delayed.Call(this, waitTime, done);
    }

    public void FinishImmediatly()
    {
        // A timer left running would call OnDone a second time.
        if (tween is { IsPlaying: true }) tween?.Kill();
        OnDone();
    }

    public void OnDone()
    {
        if (UI is not null) UI.Alpha = 1;
        // Unsubscribes before the handlers run, so a wait that one of them starts keeps its own
        // subscription.
        if (cinematics is not null && done is not null) cinematics.Finished -= done;
        waitDoneHandlers.Value?.Invoke();
        OnWaitEnd?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (cinematics is not null && done is not null) cinematics.Finished -= done;
    }
}
