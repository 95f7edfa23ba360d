using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// The yes/no dialog. Yes runs the confirm action, no or the back key the deny action, each once per showing;
/// the yes button can be held back for some real seconds so a question is not answered by accident.
/// </summary>
public class ConfirmationPopup : StandardPopup
{
    public delegate void Close(ConfirmationPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    public Label? headerText;
    public Label? descriptionText;
    public Label? yesText;
    public Button? yesBtn;
    public LocalizedString? localizedHeader;
    public LocalizedString? localizedDescription;
    public LocalizedString? localizedYes;
    public Action? confirmFunc;
    public Action? denyFunc;
    public DelayedCall? tween;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
        localizedDescription = descriptionText?.GetComponent<LocalizedString>();
        localizedYes = yesText?.GetComponent<LocalizedString>();
    }

    public void Show(string header, string description, Action? confirm, Action? deny, string replaceWith, string appedYesText, float disabledFor)
    {
        localizedHeader?.SetText(header, "", "", "");
        localizedDescription?.SetText(description, replaceWith, "", "");
        confirmFunc = confirm;
        denyFunc = deny;
        Appear();
        localizedYes?.RefreshStrings();
        if (appedYesText.Length > 0 && yesText is not null) yesText.Text += appedYesText;
        if (disabledFor > 0 && yesBtn is not null)
        {
            yesBtn.Interactable = false;
            tween = Delayed.Call(this, disabledFor, EnableButton, realTime: true);
        }
        RegisterHide();
    }

    public void EnableButton()
    {
        if (yesBtn is not null) yesBtn.Interactable = true;
    }

    /// <summary>The no button and the back key.</summary>
    public override void Hide()
    {
        confirmFunc = null;
        Finish();
        RunOnce(ref denyFunc);
    }

    /// <summary>The yes button; the deny action is not run.</summary>
    public void Confirm()
    {
        denyFunc = null;
        Finish();
        RunOnce(ref confirmFunc);
    }

    private void Finish()
    {
        closeHandlers.Value?.Invoke(this);
        tween?.Kill();
        tween = null;
        EnableButton();
        Vanish();
    }
}
