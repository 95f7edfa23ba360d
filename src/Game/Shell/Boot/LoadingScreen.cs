using Brakka.Game.Online;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Settings;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Boot;

/// <summary>
/// The boot screen: sets the language, loads the save, shows the terms gate on the first run, signs in to the
/// platform and the backend, takes the server save when it is due and hands over to the first scene. It sits on
/// the door panel, so it stays until the doors have opened.
/// </summary>
public partial class LoadingScreen : Behaviour
{
    [Needed] public GameObject? orcLock;
    [Needed] public GameObject? permissionsPopup;
    public string firstSceneName = StartQuitHandler.Village;
    public string policyUrl = "https://www.halvenmoor.com/privacy";
    public string termsUrl = "https://www.halvenmoor.com/terms";

    private bool forceBlockTest;
    private bool forceBlockTest2;
    private bool hasCloudLoaded;
    private double timeout;
    private int connected;

    private static AppServices Services => AppServices.Current;
    private static double DeviceSeconds => Engine.Current.DeviceClock.MonotonicSeconds;

    protected override void Awake()
    {
        SceneChanger.OnProgress += OnProgress;
        SceneChanger.OnLoadDone += Explode;
        GoogleCloudHandler.OnLoaded += CloudDone;
        GoogleCloudHandler.OnFailed += CloudDone;
    }

    protected override void OnDisable() => RemoveListeners();

    protected override void Start()
    {
        ShellHooks.Install(Services);
        SetStartLanguage();
        Services.Display.VSync = false;
        Time.TargetFrameRate = 30;
        Services.Display.MultiTouch = false;
        globalVariables.Initialize();
        StartQuitHandler.instance?.InitSceneData();
        if (Services.Preferences.HasKey("EULA")) Init();
        else permissionsPopup?.SetActive(true);
    }

    public void PermissionsAccepted()
    {
        Services.Preferences.SetInt("EULA", 1);
        permissionsPopup?.SetActive(false);
        Delayed.Call(this, 0.3f, CheckPermissions);
    }

    public void OpenPolicy() => WebLinks.Open(policyUrl);

    public void OpenTerms() => WebLinks.Open(termsUrl);

    // No platform this game runs on asks for runtime permissions.
    private void CheckPermissions() => Init();

    private void Init()
    {
        ShowVersion("Version " + Services.Device.AppVersion);
        SetBusVolumes(globalVariables.save);
        ConnectPlatform();
    }

    private void SetStartLanguage()
    {
        var localization = Services.Localization;
        var language = localization.StoredLanguage is { } stored && localization.IsListed(stored)
            ? stored
            : SystemLanguages.GameLanguage(Services.Device.SystemCulture);
        localization.SetLanguage(language);
        Log.Info("Language: " + language);
    }

    private void RemoveListeners()
    {
        SceneChanger.OnProgress -= OnProgress;
        SceneChanger.OnLoadDone -= Explode;
        GoogleCloudHandler.OnLoaded -= CloudDone;
        GoogleCloudHandler.OnFailed -= CloudDone;
        GameSparksHandler.OnLogedIn -= OnGSLogedInMobile;
    }
}
