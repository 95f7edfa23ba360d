using Brakka.Game.Shell.Popups;
using Brakka.Platform.Localization;
using Brakka.Platform.Services;

namespace Brakka.Game.Shell.View;

/// <summary>Opens a web page outside the game; when the device cannot, the player is told, with the address.</summary>
public static class WebLinks
{
    public static TextKey FailedTitle => TextKeys.LINK_NOT_OPENED_TITLE;
    public static TextKey FailedText => TextKeys.LINK_NOT_OPENED_DESCR;

    public static void Open(string address) => AppServices.Current.Links.Open(address, () => TellFailed(address));

    private static void TellFailed(string address)
    {
        var services = AppServices.Current;
        if (TextPopup.instance is { } popups)
        {
            popups.ShowInformationPopup(FailedTitle, FailedText, null, address, "");
            return;
        }
        // Before the popup hub is loaded (the terms gate at the first start) the alert window tells it.
        var texts = services.Localization;
        services.Alerts.Show(texts.Get(FailedTitle), texts.Get(FailedText).Replace("$VALUE$", address), texts.Get(TextKeys.POPUP_OK));
    }
}
