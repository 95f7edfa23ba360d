/*
 * Mirrors the alert service's current alert into the dialog and keeps no queue of its own. Awake
 * subscribes to new requests, and both a request and a press of the button end in ShowCurrent,
 * which reads the service again.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Alerts;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>Shows the platform's alert dialogs in the game window, one at a time, oldest first, until each is closed.</summary>
public class NativeAlertView : Behaviour
{
    [Needed] public GameObject? dialog;
    [Needed] public Label? title;
    [Needed] public Label? message;
    [Needed] public Label? buttonLabel;

    private NativeAlerts? alerts;

    protected override void Awake()
    {
        alerts = AppServices.Current.Alerts;
        alerts.Requested += OnRequested;
        // Picks up an alert that was already current before this view subscribed.
        ShowCurrent();
    }

    protected override void OnDestroy()
    {
        // Without this the service would go on calling a destroyed view.
        if (alerts is not null) alerts.Requested -= OnRequested;
    }

    /// <summary>The dialog's one button.</summary>
    public void Close()
    {
        if (alerts?.Current is { } shown) alerts.Close(shown);
        // Shows the next alert if the service now has one, otherwise hides the dialog.
        ShowCurrent();
    }

    private void OnRequested(NativeAlert alert) => ShowCurrent();

    private void ShowCurrent()
    {
        var alert = alerts?.Current;
        dialog?.SetActive(alert is not null);
        if (alert is null) return;
        if (title is not null) title.Text = alert.Title;
        if (message is not null) message.Text = alert.Message;
        if (buttonLabel is not null) buttonLabel.Text = alert.Button;
    }
}
