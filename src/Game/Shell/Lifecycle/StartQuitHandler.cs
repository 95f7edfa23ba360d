/*
 * Supplies the game's time and ties saving to the app's life. Awake starts from the device clock
 * and registers the object as GameClock.current; UpdateTime later replaces that base with a server
 * time and starts the seconds counter. OnEnable connects logging, pause events and the autosave,
 * and OnDisable undoes it. The fields here are shared by the other parts of the class: scene
 * tracking, notifications, prompts and resume handling.
 */
using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.Game.State.Timers;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Lifecycle;

/// <summary>
/// The game clock (the last server time plus the real seconds counted since it came), the offline time of the
/// two main scenes, the autosave and the app's pause and resume. One instance lives for the whole run.
/// </summary>
public partial class StartQuitHandler : Behaviour, IGameClock
{
    public delegate void OfflineTime(float time, bool appMaximized);
    public delegate void ServerTime(DateTime time);

    private static readonly EngineLocal<OfflineTime?> timerHandlers = new();

    public static event OfflineTime? OnTimer { add => timerHandlers.Value += value; remove => timerHandlers.Value -= value; }
    private static readonly EngineLocal<ServerTime?> serverTimeHandlers = new();
    public static event ServerTime? OnServerTime { add => serverTimeHandlers.Value += value; remove => serverTimeHandlers.Value -= value; }

    public const string Village = "Island1";
    public const string CrystalMines = "CrystalMines";

    private static readonly EngineLocal<StartQuitHandler?> cached = new();

    [Needed] public GameObject? banner;

    private readonly Dictionary<string, SceneData> loadedScenes = new();
    private readonly List<string> initializedScenes = new();
    /// <summary>
    /// Becomes true with the first active main scene and stays so; QuitApp ignores pauses before
    /// that.
    /// </summary>
    private bool anyMainSceneLoaded;
    private DateTime localTime;
    /// <summary>
    /// True once a server time has arrived, and false again when a resume finds the connection
    /// lost.
    /// </summary>
    private bool hasInternet;
    private float timeSpeed = 1;
    private bool resumedApp;
    private int secondsCounter;
    private DelayedCall? secondsTween;
    private int utcOffset;
    private DelayedCall? autoSaveTween;
    private Engine? engine;

    /// <summary>
    /// Being a struct, it comes out of the dictionary as a copy, so a changed entry must be stored
    /// back.
    /// </summary>
    public struct SceneData
    {
        public bool loaded;
        public DateTime lastVisited;
    }

    public static StartQuitHandler? instance => cached.Value.Exists() ? cached.Value : cached.Value = FindObjectOfType<StartQuitHandler>();

    private static AppServices Services => AppServices.Current;

    protected override void Awake()
    {
        var clock = Engine.Current.DeviceClock;
        localTime = clock.Now;
        // The two clock reads happen a moment apart, so the difference is rounded to whole
        // minutes.
        utcOffset = BalanceMath.RoundToInt((float)(clock.Now - clock.UtcNow).TotalMinutes);
        GameClock.current = this;
    }

    protected override void OnDestroy()
    {
        // Clears the clock only if it is still this object, so a successor that has registered
        // itself is kept.
        if (GameClock.current == this) GameClock.current = null;
    }

    protected override void OnEnable()
    {
        // LogCallback compares this with the current engine to skip lines that belong to another
        // run.
        engine = Engine.Current;
        Log.MessageLogged += LogCallback;
        globalVariables.OnBatterySaveChanged += OnBatteryChange;
        AppEvents.Current.ApplicationPaused += QuitApp;
        autoSaveTween = Delayed.Repeat(this, 60, SaveProgress);
    }

    protected override void OnDisable()
    {
        Log.MessageLogged -= LogCallback;
        globalVariables.OnBatterySaveChanged -= OnBatteryChange;
        AppEvents.Current.ApplicationPaused -= QuitApp;
        autoSaveTween?.Kill();
    }

    /// <summary>
    /// Reminders scheduled when the app last went to the background are pointless once it runs
    /// again.
    /// </summary>
    protected override void Start() => CancelPendingNotifications();

    /// <summary>
    /// A base of 12:00:00 with 90 counted seconds gives 12:01:30. Before the first server time the
    /// counter stays 0, so the time stands still at the device time read in Awake.
    /// </summary>
    public DateTime GetTime() => localTime.AddSeconds(secondsCounter);

    public int GetUTCOffset() => utcOffset;

    public bool HasInterneTime() => hasInternet;

    bool IGameClock.HasServerTime => hasInternet;

    DateTime IGameClock.Now => GetTime();

    /// <summary>
    /// Raised by UpdateTime right after the static OnServerTime, with the same time.
    /// </summary>
    public event Action<DateTime>? ServerTimeArrived;

    public void ShowFakeBanner(bool val) => banner?.SetActive(val);

    private void OnBatteryChange(bool val) => Time.TargetFrameRate = 30;

    private void CountSecond() => secondsCounter++;
}
