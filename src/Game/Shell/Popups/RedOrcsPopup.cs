/*
 * Shows one letter with two possible outcomes, confirm and deny. Show writes the texts, sets the
 * button and portrait from the request and the save, and stores both actions. Hide and Confirm
 * mirror each other: each clears the opposite action, tells the subscribers, deactivates the
 * dialog and runs its own action last.
 */
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// A letter of the red orcs under its writer's portrait, with an answer button that the story may hold back. Once
/// the writer has been given a headband (after letter 7) the portrait wears it.
/// </summary>
public class RedOrcsPopup : StandardPopup
{
    public delegate void Close(RedOrcsPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    [Needed] public Label? descriptionText;
    [Needed] public Label? confirmLabel;
    [Needed] public Button? confirmButton;
    [Needed] public Image? avatarImg;
    [Needed] public SpriteDrawing? headband;
    public LocalizedString? localizedDescription;
    public LocalizedString? localizedConfirm;
    public Action? confirmFunc;
    public Action? denyFunc;

    protected override void Awake()
    {
        base.Awake();
        localizedDescription = descriptionText?.GetComponent<LocalizedString>();
        localizedConfirm = confirmLabel?.GetComponent<LocalizedString>();
    }

    public void Show(TextKey description, Action? confirm, Action? deny, string replaceWith, TextKey confirmText, bool enableConfirm)
    {
        localizedDescription?.SetText(description, replaceWith, "", "");
        localizedConfirm?.SetText(confirmText, "", "", "");
        // Set on each showing, so a button held back for one letter does not stay disabled for the
        // next. The back key still closes the letter through Hide.
        if (confirmButton is not null) confirmButton.Interactable = enableConfirm;
        // The saved letter number must be 8 or more: at 7 the portrait is left as it is. The
        // sprite is not set back here once it has been replaced.
        if (globalVariables.save.RedorcsLetter > 7 && avatarImg is not null) avatarImg.Sprite = headband;
        (confirmFunc, denyFunc) = (confirm, deny);
        Appear();
        RegisterHide();
    }

    /// <summary>
    /// The back key ends here and counts as a denial.
    /// </summary>
    public override void Hide()
    {
        confirmFunc = null;
        closeHandlers.Value?.Invoke(this);
        Vanish();
        RunOnce(ref denyFunc);
    }

    public void Confirm()
    {
        denyFunc = null;
        closeHandlers.Value?.Invoke(this);
        Vanish();
        // RunOnce empties the field before the call, so a second press finds nothing left to run.
        RunOnce(ref confirmFunc);
    }
}
