using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Platform.Services;

namespace Brakka.Game.Shell.Lifecycle;

/// <summary>Connects the game state to this run's platform: its save store, alerts, banner and notifications.</summary>
public static class ShellHooks
{
    public static void Install(AppServices services)
    {
        StateHooks.saveStore = services.Saves;
        StateHooks.showNativeAlert = services.Alerts.Show;
        StateHooks.hideBanner = AdsManager.HideBanner;
        StateHooks.cancelPendingNotifications = services.Notifications.CancelAll;
        StateHooks.keepScreenOn = on => services.Display.NeverSleep = on;
        StateHooks.recheckBadges = () => BadgeSelect.instance?.CheckAvailableBadges();
        StateHooks.showStoredBadge = BadgeSelect.RefreshShown;
    }
}
