using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.Links;
using Brakka.Platform.Services.Notifications;

namespace Brakka.Platform.Services.Network;

/// <summary>Installs the services of our server: its backend, the device account's sign-in, its saved games and boards.</summary>
public static class NetworkServices
{
    /// <param name="dataFolder">Where the device account is kept; null keeps it for the run only.</param>
    public static AppServices Install(Engine engine, IPreferenceStore preferences, ISaveStore saves, LocalizationTable localization,
        DeviceFacts device, Uri server, string? dataFolder, ILinkOpener? links = null, HttpMessageHandler? handler = null)
    {
        var dispatcher = new ServiceDispatcher();
        var session = new ServerSession(server, new DeviceAccountFile(dataFolder), handler);
        var calls = new ServerCalls(dispatcher);
        var pushes = new ServerPushes(session, dispatcher, handler);
        return engine.AddSystem(new AppServices
        {
            Dispatcher = dispatcher,
            Preferences = preferences,
            Saves = saves,
            Localization = localization,
            Backend = new NetworkGameBackend(session, calls, pushes),
            SignIn = new NetworkSignIn(session, calls),
            SavedGames = new NetworkSavedGames(session, calls),
            Leaderboards = new NetworkLeaderboards(session, calls),
            Chat = new NetworkChat(pushes, calls, dispatcher),
            Notifications = new LoggedNotifications(),
            Links = links ?? new SystemBrowser(dispatcher),
            Device = device,
        });
    }
}
