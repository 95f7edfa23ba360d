using System.Globalization;
using Brakka.Content;
using Brakka.Content.Localization;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Persistence;
using Brakka.Platform.Scenes;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.Leaderboards;
using Brakka.Platform.Services.Links;
using Brakka.Platform.Services.Notifications;
using Brakka.Platform.Services.SavedGames;
using Brakka.Platform.Services.SignIn;

namespace Brakka.Game.Tests.Shell;

/// <summary>
/// A headless run of the game with the shell's scenes, in-memory stores and the local service stand-ins.
/// Every run's engine owns a fresh game state; disposing it tears its scenes down so nothing listens on.
/// </summary>
public sealed class ShellRun : IDisposable
{
    /// <param name="dataFolder">When given, the stores keep their files there, as on the desktop.</param>
    /// <param name="install">Installs other services than the local stand-ins (the network's, for online runs).</param>
    public ShellRun(DevicePlatform platform = DevicePlatform.Desktop, string appVersion = "1.0.0", Action<SceneRegistry>? scenes = null,
        string accountName = "Tester", string? dataFolder = null, Func<ShellRun, DeviceFacts, AppServices>? install = null)
    {
        var registry = GameContent.CreateRegistry();
        scenes?.Invoke(registry);
        Host = new GameHost(registry);
        recorder = new LogRecorder(Host.Engine, (_, text, _) =>
        {
            lock (Logged) Logged.Add(text);
        });
        Preferences = dataFolder is null ? new PreferenceStore() : new FilePreferenceStore(dataFolder, Log.Warning);
        Saves = new CountingSaveStore(dataFolder is null ? new MemorySaveStore() : new FileSaveStore(dataFolder));
        BackendStore = new BackendStore(dataFolder is null ? null : Path.Combine(dataFolder, "backend.json"));
        var device = new DeviceFacts(platform, appVersion, 14, CultureInfo.GetCultureInfo("en-US"), "test");
        Services = install?.Invoke(this, device)
                   ?? LocalServices.Install(Host.Engine, Preferences, Saves, GameTexts.Create(Preferences), device,
                       new LocalAccount("tester", accountName), BackendStore, Links);
    }

    private readonly LogRecorder recorder;

    public GameHost Host { get; }
    public AppServices Services { get; }
    public CountingSaveStore Saves { get; }
    public PreferenceStore Preferences { get; }
    public RecordingLinks Links { get; } = new();
    public BackendStore BackendStore { get; }
    public List<string> Logged { get; } = new();
    public LocalGameBackend Backend => (LocalGameBackend)Services.Backend;
    public LocalPlatformSignIn SignIn => (LocalPlatformSignIn)Services.SignIn;
    public LocalSavedGames SavedGames => (LocalSavedGames)Services.SavedGames;
    public LocalLeaderboards Leaderboards => (LocalLeaderboards)Services.Leaderboards;
    public LoggedNotifications Notifications => (LoggedNotifications)Services.Notifications;
    public string ActiveScene => Host.Engine.Scenes.ActiveScene.Name;
    public StartQuitHandler Clock => StartQuitHandler.instance ?? throw new InvalidOperationException("No game clock runs.");
    public SceneChanger Changer => SceneChanger.instance ?? throw new InvalidOperationException("No scene changer runs.");

    /// <summary>A device that started the game before: terms accepted, "FirstTime" stored.</summary>
    public ShellRun Returning()
    {
        Preferences.SetInt("EULA", 1);
        Saves.SaveText("FirstTime", "False");
        return this;
    }

    public void Boot() => Host.Engine.Scenes.LoadScene("Init");

    /// <summary>Loads the shared dialogs' scene beside the current one, for tests that do not boot.</summary>
    public void OpenPopupHub() => Host.LoadScene("PopUpOverlay", LoadSceneMode.Additive);

    /// <summary>
    /// Whether the hub was asked for a dialog: its dialog of that type is open, or, while the hub only writes the
    /// dialogs it is asked for to the log, a line "Popup &lt;dialog&gt;: &lt;header&gt; | ..." was written.
    /// </summary>
    public bool Shown<TDialog>(string header = "") where TDialog : Behaviour
    {
        var dialog = typeof(TDialog).Name.Replace("Popup", "");
        return Logged.Any(line => line.StartsWith($"Popup {dialog}: {header}", StringComparison.Ordinal))
               || Host.Engine.Scenes.FindObjectsOfType<TDialog>(includeInactive: false).Count > 0;
    }

    public bool RunUntilScene(string scene, double maxSeconds) => Host.RunUntil(() => ActiveScene == scene, maxSeconds);

    public T? Find<T>() where T : class => Host.Engine.Scenes.FindObjectOfType<T>(includeInactive: true);

    public void Dispose()
    {
        Host.Engine.MakeCurrent();
        var scenes = Host.Engine.Scenes;
        foreach (var root in scenes.LoadedScenes.Append(scenes.Persistent).SelectMany(s => s.RootObjects).ToList())
            EngineObject.DestroyImmediate(root);
        recorder.Dispose();
    }
}

public sealed class RecordingLinks : ILinkOpener
{
    public List<string> Opened { get; } = new();

    /// <summary>Whether the device has an opener: without one every address is refused.</summary>
    public bool CanOpen { get; set; } = true;

    public void Open(string url, Action failed)
    {
        if (CanOpen) Opened.Add(url);
        else failed();
    }
}
