/*
 * Builds one AppServices from the local implementations and adds it to the engine as a system. The
 * caller supplies the stores, the account and the device facts, and the services are wired to each
 * other here. The save store is handed out directly and also backs the saved games.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Chat;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.Leaderboards;
using Brakka.Platform.Services.Links;
using Brakka.Platform.Services.Notifications;
using Brakka.Platform.Services.SavedGames;
using Brakka.Platform.Services.SignIn;

namespace Brakka.Platform.Services;

/// <summary>
/// Installs the stand-ins that run in this process: the local backend, the local account, saved games in the save
/// store, leaderboards of the one player, logged notifications.
/// </summary>
public static class LocalServices
{
    public static AppServices Install(Engine engine, IPreferenceStore preferences, ISaveStore saves, LocalizationTable localization,
        DeviceFacts device, LocalAccount account, BackendStore backendStore, ILinkOpener? links = null)
    {
        // One dispatcher is shared by the services that answer later and is exposed on AppServices
        // too, so their answers pass through the same queue.
        var dispatcher = new ServiceDispatcher();
        // The chat gets a function, so a changed DisplayName preference shows in the next message;
        // the leaderboards keep the account's name as it is now.
        return engine.AddSystem(new AppServices
        {
            Dispatcher = dispatcher,
            Preferences = preferences,
            Saves = saves,
            Localization = localization,
            Backend = new LocalGameBackend(dispatcher, engine.DeviceClock, backendStore, device.AppVersion),
            SignIn = new LocalPlatformSignIn(dispatcher, account.Id, account.DisplayName),
            SavedGames = new LocalSavedGames(dispatcher, saves),
            Leaderboards = new LocalLeaderboards(dispatcher, account.DisplayName),
            Chat = new LocalChat(dispatcher, () => preferences.GetString("DisplayName")),
            Notifications = new LoggedNotifications(),
            Links = links ?? new SystemBrowser(dispatcher),
            Device = device,
        });
    }
}
