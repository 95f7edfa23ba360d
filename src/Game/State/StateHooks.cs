using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;

namespace Brakka.Game.State;

/// <summary>
/// What the game state needs of the platform and of later subsystems. The app shell sets these at
/// start-up; until then the save lives in memory and the other hooks only log or do nothing.
/// </summary>
public static class StateHooks
{
    public static ISaveStore saveStore = new MemorySaveStore();

    /// <summary>A native alert dialog: title, message and the label of its one button.</summary>
    public static Action<string, string, string> showNativeAlert =
        (title, message, _) => Log.Warning($"Alert \"{title}\": {message}");

    public static Action hideBanner = () => { };

    public static Action cancelPendingNotifications = () => { };

    /// <summary>True: the screen never sleeps; false: the device's own sleep time-out.</summary>
    public static Action<bool> keepScreenOn = _ => { };

    /// <summary>An open badge selector checks again which badges are available.</summary>
    public static Action recheckBadges = () => { };

    /// <summary>A badge selector shows the stored badge again and, when open, rechecks the badges.</summary>
    public static Action showStoredBadge = () => { };
}
