/*
 * Fills a header and a description by text key, shows them with the shared opening animation, and
 * keeps one action for later. Show stores that action and registers the back key; Hide announces
 * the close to the static event's subscribers, deactivates the dialog and then runs the action.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Popups;

/// <summary>The one-button dialog that tells the player something; its close action runs once when it closes.</summary>
public class InformationPopup : StandardPopup
{
    public delegate void Close(InformationPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    public Label? headerText;
    public Label? descriptionText;
    public Button? button;
    public LocalizedString? localizedHeader;
    public LocalizedString? localizedDescription;
    public Action? func;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
        localizedDescription = descriptionText?.GetComponent<LocalizedString>();
    }

    public void Show(string header, string description, Action? closeFunc, string replace, string replace2)
    {
        localizedHeader?.SetText(header, "", "", "");
        localizedDescription?.SetText(description, replace, replace2, "");
        func = closeFunc;
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        // Subscribers are told while the dialog is still active; the stored action waits until
        // after Vanish, so it can show this same dialog again without that showing being
        // deactivated here.
        closeHandlers.Value?.Invoke(this);
        Vanish();
        RunOnce(ref func);
    }
}
