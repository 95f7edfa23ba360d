/*
 * Holds the two answers given to Show and lets each way of closing use just one: Confirm takes
 * confirmFunc, Hide takes denyFunc. Both raise OnClose and vanish before the answer runs.
 */
using Brakka.Platform.UI;

namespace Brakka;

/// <summary>A letter of the red orcs, with an answer button that the story may hold back.</summary>
public class RedOrcsPopup : StandardPopup
{
    public delegate void Close(RedOrcsPopup popup);

    public const int HeadbandFromLetter = 8;

    public static event Close? OnClose;

    public Label? descriptionText;
    public Label? confirmLabel;
    public Button? confirmButton;
    public Platform.Objects.GameObject? headbandAvatar;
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

    public void Show(string description, Action? confirm, Action? deny, string replaceWith, string confirmText, bool enableConfirm)
    {
        localizedDescription?.SetText(description, replaceWith, "", "");
        localizedConfirm?.SetText(confirmText, "", "", "");
        // Only the button is blocked here; confirmFunc is stored all the same.
        if (confirmButton is not null) confirmButton.Interactable = enableConfirm;
        // Decided at each opening from the saved letter number: 7 hides the headband, 8 shows it.
        headbandAvatar?.SetActive(globalVariables.save.RedorcsLetter >= HeadbandFromLetter);
        (confirmFunc, denyFunc) = (confirm, deny);
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        // The other answer is dropped before OnClose, so nothing that runs during this closing can
        // still trigger it.
        confirmFunc = null;
        OnClose?.Invoke(this);
        Vanish();
        RunOnce(ref denyFunc);
    }

    public void Confirm()
    {
        // Mirrors Hide: once confirmed, a later Hide finds no deny action left.
        denyFunc = null;
        OnClose?.Invoke(this);
        Vanish();
        RunOnce(ref confirmFunc);
    }
}
