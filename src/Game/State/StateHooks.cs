using Brakka.Platform.Persistence;

namespace Brakka.Game.State;

/// <summary>
/// What the game state needs of the platform and of later subsystems, for the current engine's run. The app shell
/// sets these at start-up; until then the save lives in memory and the other hooks only log or do nothing.
/// </summary>
public static class StateHooks
{
    private static GameState State => GameState.Current;

    public static ISaveStore saveStore { get => State.saveStore; set => State.saveStore = value; }

    /// <summary>A native alert dialog: title, message and the label of its one button.</summary>
    public static Action<string, string, string> showNativeAlert { get => State.showNativeAlert; set => State.showNativeAlert = value; }

    public static Action hideBanner { get => State.hideBanner; set => State.hideBanner = value; }

    public static Action cancelPendingNotifications { get => State.cancelPendingNotifications; set => State.cancelPendingNotifications = value; }

    /// <summary>True: the screen never sleeps; false: the device's own sleep time-out.</summary>
    public static Action<bool> keepScreenOn { get => State.keepScreenOn; set => State.keepScreenOn = value; }

    /// <summary>An open badge selector checks again which badges are available.</summary>
    public static Action recheckBadges { get => State.recheckBadges; set => State.recheckBadges = value; }

    /// <summary>A badge selector shows the stored badge again and, when open, rechecks the badges.</summary>
    public static Action showStoredBadge { get => State.showStoredBadge; set => State.showStoredBadge = value; }
}
