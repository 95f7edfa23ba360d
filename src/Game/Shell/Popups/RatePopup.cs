/*
 * Asks a yes or no question and ignores touches for a short time after opening. Show stores both
 * answers and starts a timer that lets touches through again. Hide and Confirm each drop the other
 * answer, share Finish for the closing work and then run their own answer.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Popups;

/// <summary>The rate prompt: it takes no touches for its first second, so a tap meant for the game does not answer it.</summary>
public class RatePopup : StandardPopup
{
    public delegate void Close(RatePopup popup);

    public const float BlockSeconds = 1;

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    public Label? headerText;
    public Label? descriptionText;
    public LocalizedString? localizedHeader;
    public LocalizedString? localizedDescription;
    public Action? confirmFunc;
    public Action? denyFunc;

    private DelayedCall? unblock;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
        localizedDescription = descriptionText?.GetComponent<LocalizedString>();
    }

    public void Show(string header, string description, Action? confirm, Action? deny, string replaceWith)
    {
        localizedHeader?.SetText(header, "", "", "");
        localizedDescription?.SetText(description, replaceWith, "", "");
        (confirmFunc, denyFunc) = (confirm, deny);
        Appear();
        SetTouchable(false);
        // Asks for real time, so the wait is not tied to the game's clock.
        unblock = Delayed.Call(this, BlockSeconds, () => SetTouchable(true), realTime: true);
        RegisterHide();
    }

    public override void Hide()
    {
        // Dropped before closing, so a late Confirm call for this showing finds no action to run.
        confirmFunc = null;
        Finish();
        RunOnce(ref denyFunc);
    }

    public void Confirm()
    {
        denyFunc = null;
        Finish();
        RunOnce(ref confirmFunc);
    }

    private void Finish()
    {
        // Hide can close the dialog before the timer ends. Closed at 0.4 seconds and shown again
        // at 0.7, a surviving timer would fire at 1.0 and end the new block after 0.3 seconds
        // instead of a full one.
        unblock?.Kill();
        // Undoes the block for a dialog closed early, since its timer no longer will.
        SetTouchable(true);
        closeHandlers.Value?.Invoke(this);
        Vanish();
    }

    private void SetTouchable(bool on)
    {
        if (alphaComponent is not null) alphaComponent.BlocksRaycasts = on;
    }
}
