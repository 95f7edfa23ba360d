/*
 * Holds the state, events and lookup that the start-up load and the later changes share. Start-up
 * enters through Init and everything after it through LoadScene; callers find the object through
 * instance. Progress and the ends of the phases go out as static events, which do not end with a
 * listener's scene, so listeners have to remove themselves, as the intro and the boot screen do.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.Services;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Boot;

/// <summary>
/// Performs every change of scene: the first load at start-up with the shared UI scenes and the doors, and each
/// later change behind the circular dissolve. It survives every scene load.
/// </summary>
public partial class SceneChanger : Behaviour
{
    public delegate void Progress(float val);
    public delegate void LoadDone();
    public delegate void DoorsOpened();
    public delegate void TransitionExitDone();

    /// <summary>
    /// The add and remove accessors write into this slot, so raising an event means invoking the
    /// slot's Value, which is null while nobody listens.
    /// </summary>
    private static readonly EngineLocal<Progress?> progressHandlers = new();

    public static event Progress? OnProgress { add => progressHandlers.Value += value; remove => progressHandlers.Value -= value; }
    private static readonly EngineLocal<LoadDone?> loadDoneHandlers = new();
    public static event LoadDone? OnLoadDone { add => loadDoneHandlers.Value += value; remove => loadDoneHandlers.Value -= value; }
    private static readonly EngineLocal<DoorsOpened?> doorsOpenedHandlers = new();
    public static event DoorsOpened? OnDoorsOpened { add => doorsOpenedHandlers.Value += value; remove => doorsOpenedHandlers.Value -= value; }
    private static readonly EngineLocal<TransitionExitDone?> transitionExitDoneHandlers = new();
    public static event TransitionExitDone? OnTransitionExitDone { add => transitionExitDoneHandlers.Value += value; remove => transitionExitDoneHandlers.Value -= value; }

    public const string TagName = "SceneChanger";
    /// <summary>
    /// LoadFirstScene loads them in this order. The progress values keyed by these names rise along
    /// it, so a new order could make the bar run backwards.
    /// </summary>
    public static readonly IReadOnlyList<string> SharedScenes = ["PopUpOverlay", "Chat", "Options", "Shop", "GrindBoss_Interface", "MercSelect"];

    private static readonly EngineLocal<SceneChanger?> cached = new();

    [Needed] public GameObject? loadingIndicator;
    [Needed] public GameObject? loadingWheel;
    [Needed] public RectTransform? leftDoor;
    [Needed] public RectTransform? rightDoor;
    [Needed] public Camera? UICam;

    /// <summary>
    /// Set by the upload callbacks and polled by LoadData; ProcessCloudData resets both for each
    /// upload.
    /// </summary>
    private bool scoreDone;
    private bool cloudDone;
    private string sceneToLoad = "";
    private ScreenOrientation orientation;
    /// <summary>
    /// True from Init with the intro until the change out of it has finished.
    /// </summary>
    private bool comeFromIntro;
    private double timeOut;
    private bool changing;

    /// <summary>A change was asked for and has not finished; a second one would be ignored.</summary>
    public bool IsChanging => changing;

    /// <summary>
    /// Searches again when nothing is cached or the cached object no longer exists. The result can
    /// be null, and while it is, each access repeats the search.
    /// </summary>
    public static SceneChanger? instance => cached.Value.Exists() ? cached.Value : cached.Value = FindObjectOfType<SceneChanger>();

    private static AppServices Services => AppServices.Current;
    private static SceneManager Scenes => Engine.Current.Scenes;
    private static double DeviceSeconds => Engine.Current.DeviceClock.MonotonicSeconds;

    protected override void Awake()
    {
        ResetDissolves();
        // The coroutines and tweens of a change run on this object, so it has to outlive the scene
        // they replace.
        DontDestroyOnLoad(GameObject);
    }
}
