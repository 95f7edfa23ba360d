/*
 * Gathers the services into one engine system, so that game code finds them through Current or Of
 * and their answers arrive at a fixed point of the frame. Services built on the same Dispatcher
 * post their callbacks there, and EarlyUpdate pumps them out. The required members must be set
 * when the object is created and cannot be replaced later, while Alerts and Display are made here.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services.Alerts;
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
/// What the game reaches outside itself: stores, texts, the hosted services and the phone's facilities, one set
/// per engine. It delivers the services' answers at the start of every frame.
/// </summary>
public sealed class AppServices : FrameSystem
{
    public override int Order => -1000;

    public required ServiceDispatcher Dispatcher { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required ISaveStore Saves { get; init; }
    public required LocalizationTable Localization { get; init; }
    public required IGameBackend Backend { get; init; }
    public required IPlatformSignIn SignIn { get; init; }
    public required ISavedGames SavedGames { get; init; }
    public required ILeaderboards Leaderboards { get; init; }
    public required IChatService Chat { get; init; }
    public required INotificationCenter Notifications { get; init; }
    public required ILinkOpener Links { get; init; }
    public required DeviceFacts Device { get; init; }
    public NativeAlerts Alerts { get; } = new();
    public DisplaySettings Display { get; } = new();

    /// <summary>
    /// Looked up anew on each access, so it follows a change of the current engine; it throws when
    /// that engine has no AppServices installed.
    /// </summary>
    public static AppServices Current => Of(Engine.Current);

    public static AppServices Of(Engine engine) =>
        engine.GetSystem<AppServices>() ?? throw new InvalidOperationException("No platform services are installed in this engine.");

    /// <summary>
    /// Posted callbacks wait for this pump; without it, logins, loads and adverts that use this
    /// dispatcher would never answer.
    /// </summary>
    public override void EarlyUpdate(Engine engine) => Dispatcher.Pump(engine);
}
