using Brakka.Game.Shell.Boot;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;
using Brakka.Platform.Services;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// The hub of the shared dialogs; it lives in "PopUpOverlay" and survives every scene change. Showing a dialog
/// that is open already first closes it, which runs its pending close or deny action, so each dialog shows
/// one request at a time.
/// </summary>
public partial class TextPopup : Behaviour
{
    private static readonly EngineLocal<TextPopup?> cached = new();

    [Needed] public InformationPopup? informationPopup;
    [Needed] public ConfirmationPopup? confirmationPopup;
    [Needed] public RatePopup? ratePopup;
    [Needed] public ScorePopup? scorePopup;
    [Needed] public ExplorationPopup? explorationPopup;
    [Needed] public RedOrcsPopup? redOrcsPopup;
    [Needed] public ItemInventoryPopup? itemInventoryPopup;
    [Needed] public PlayerInfoPopup? playerInfoPopup;
    [Needed] public NewUpdatePopup? newUpdatePopup;
    [Needed] public DiplomacyPopup? diplomacyPopup;
    [Needed] public AdPopup? adPopup;
    [Needed] public AdLoadingPopup? adLoadingPopup;

    // Requests made before the hub existed, during start-up; shown once it has started.
    private static readonly EngineLocal<List<Action<TextPopup>>> waitingOfEngine = new(_ => new());

    private static List<Action<TextPopup>> waiting => waitingOfEngine.Value;

    private SceneManager? scenes;
    private StandardPopup?[]? dialogs;

    public static TextPopup? instance => cached.Value.Exists() ? cached.Value : cached.Value = FindObjectOfType<TextPopup>();

    /// <summary>Shows a dialog through the hub now, or as soon as the hub has started when it does not exist yet.</summary>
    public static void ShowWhenReady(Action<TextPopup> show)
    {
        if (instance is { } hub) show(hub);
        else waiting.Add(show);
    }

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        scenes = Engine.Current.Scenes;
        scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void Start()
    {
        var requests = waiting.ToList();
        waiting.Clear();
        foreach (var show in requests) show(this);
    }

    protected override void OnDestroy()
    {
        if (scenes is not null) scenes.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>Whether one of the hub's dialogs is open now.</summary>
    public bool AnyDialogOpen
    {
        get
        {
            dialogs ??=
            [
                informationPopup, confirmationPopup, ratePopup, scorePopup, explorationPopup, redOrcsPopup, itemInventoryPopup,
                playerInfoPopup, newUpdatePopup, diplomacyPopup, adPopup, adLoadingPopup,
            ];
            foreach (var dialog in dialogs)
                if (dialog.Exists() && dialog!.IsOpen) return true;
            return false;
        }
    }

    /// <summary>Open dialogs stay open across the load.</summary>
    public void OnSceneLoaded(Scene scene, LoadSceneMode mode) => SharedUiCamera.Attach(GameObject);

    public void HideAdLoadingPopup()
    {
        if (adLoadingPopup.Exists() && adLoadingPopup!.IsOpen) adLoadingPopup.Hide();
    }

    public bool isFakeAdShown() => adPopup.Exists() && adPopup!.IsOpen;

    /// <summary>
    /// Logs the request and closes the dialog when it is open. Without such a dialog in the overlay the request
    /// counts as closed at once: <paramref name="unshown"/> runs and false comes back.
    /// </summary>
    private static bool Prepare(StandardPopup? dialog, string kind, string header, string text, Action? unshown)
    {
        Log.Info($"Popup {kind}: {header} | {text}");
        if (!dialog.Exists())
        {
            Log.Warning($"The popup overlay has no {kind} dialog");
            unshown?.Invoke();
            return false;
        }
        if (dialog!.IsOpen) dialog.Hide();
        return true;
    }

    /// <summary>A key's text with its values filled in, for the log.</summary>
    private static string Text(TextKey key, string replace = "", string replace2 = "")
    {
        if (key.IsEmpty) return "";
        var text = AppServices.Current.Localization.Get(key);
        if (replace.Length == 0) return text;
        text = text.Replace("$VALUE$", replace);
        return replace2.Length == 0 ? text : text.Replace("$VALUE2$", replace2);
    }

    private static void Activate(StandardPopup dialog) => dialog.GameObject.SetActive(true);
}
