using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>The yes/no dialog; the yes button can be held back for some real seconds so a question is not answered by accident.</summary>
public class ConfirmationPopup : QuestionPopup<ConfirmationPopup>
{
    [Needed] public Label? yesText;
    [Needed] public Button? yesBtn;
    public LocalizedString? localizedYes;
    public DelayedCall? tween;

    protected override void Awake()
    {
        base.Awake();
        localizedYes = yesText?.GetComponent<LocalizedString>();
    }

    public void Show(TextKey header, TextKey description, Action? confirm, Action? deny, string replaceWith, string appedYesText, float disabledFor)
    {
        Ask(header, description, confirm, deny, replaceWith);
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

    protected override void Release()
    {
        tween?.Kill();
        tween = null;
        EnableButton();
    }
}
