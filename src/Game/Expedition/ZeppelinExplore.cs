using Brakka.Game.Online;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Expedition;

/// <summary>
/// The player's side of the expedition: the ship's and the enemy's stats with health bars, the level and rubble,
/// and the action button that starts an automatic run, which goes on by itself after every discovery and win until
/// a fight is lost, a quest is entered or the player leaves. Three losses in a row offer a skip and a reroll.
/// </summary>
public partial class ZeppelinExplore : Behaviour
{
    public const int SkipResin = 5;
    public const int RerollResin = 1;
    public const int LossesBeforeHelp = 3;

    [Needed] public GameObject? popup;
    [Needed] public Button? actionButton;
    [Needed] public Button? resetButton;
    [Needed] public LocalizedString? actionButtonText;
    [Needed] public GameObject? playerStats;
    [Needed] public Label? playerDamage, playerDefense, playerSpeed, playerLuck;
    [Needed] public ProgressBar? playerHealth;
    [Needed] public GameObject? enemyStats;
    [Needed] public Label? enemyDamage, enemyDefense, enemySpeed, enemyLuck;
    [Needed] public ProgressBar? enemyHealth;
    [Needed] public LocalizedString? levelText;
    [Needed] public LocalizedString? rubbleText;
    [Needed] public Label? rankTxt;
    [Needed] public GameObject? rerollBtn, skipBtn;
    public Label? lvlTxt, rubbleTxt;
    [Needed] public ZeppelinBattleShip? zeppelin;
    public int battleLostCounter;
    public bool isQuiting;
    public int currentMaxHealthPlayer = 100;
    public int currentMaxHealthEnemy = 100;
    public Timer? timer;

    private bool subscribed;

    protected override void Awake()
    {
        timer = GetComponent<Timer>();
        (lvlTxt, rubbleTxt) = (levelText?.textfield, rubbleText?.textfield);
        if (BootFallback.SendThroughBoot(Engine.Current.Scenes.ActiveScene.Name)) return;
        ShowLevel();
        rubbleText?.SetText(TextKeys.RUBBLE_AMOUNT, NumberGenerator.ConvertToShortNumber(globalVariables.save.Rubble, false), "", "");
        if (rubbleTxt is not null) rubbleTxt.Text = "<size=70><sprite name=Rubble></size>" + rubbleTxt.Text;
        zeppelin ??= FindObjectOfType<ZeppelinBattleShip>();
        Subscribe(true);
        enemyStats?.SetActive(false);
        actionButtonText?.SetText(TextKeys.ZEPPELIN_EXPLORE, "", "", "");
    }

    protected override void Start()
    {
        AdsManager.HideBanner();
        timer?.Enable();
        var save = globalVariables.save;
        ZeppelinTimeScale.Apply(ZeppelinTimeScale.AtStart(save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration, save.ZEPPELIN_RESPEED));
        DayNight.OnIntensity += OnColor;
        OnColor(DayNight.instance?.GetCurrentLightIntensity() ?? 0);
        Audio.Play(SoundNames.MainTheme.ZeppelinSong);
        if (PlatformLogin.IsConnected()) LeaderBoards.ReportExplorationScore(save.ZeppelinCurrentMaxExploration);
    }

    protected override void OnDestroy()
    {
        Subscribe(false);
        DayNight.OnIntensity -= OnColor;
        timer?.Disable();
    }

    public void OnActionButtonClick()
    {
        if (isQuiting) return;
        var save = globalVariables.save;
        ZeppelinTimeScale.Apply(ZeppelinTimeScale.OnAction(save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration, save.ZEPPELIN_RESPEED,
            Platform.Timing.Time.TimeScale));
        if (actionButton is not null) actionButton.Interactable = false;
        ShowHelp(false);
        zeppelin?.TriggerAction();
    }

    public void OnQuitButtonClick()
    {
        ZeppelinTimeScale.Restore();
        isQuiting = true;
        if (zeppelin is not null) zeppelin.isFlying = false;
        SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
    }

    public void OnColor(float intensity)
    {
        var color = new Color(intensity, intensity, intensity, 1);
        foreach (var label in new[] { rubbleTxt, lvlTxt, rankTxt })
            if (label is not null) label.Color = color;
    }

    public void UpdateRubble(double total, double change) =>
        rubbleText?.SetText(TextKeys.RUBBLE_AMOUNT, NumberGenerator.ConvertToShortNumber(globalVariables.save.Rubble, false), "", "");

    private void ShowLevel() => levelText?.SetText(TextKeys.AXE_UPGRADE_LEVEL, globalVariables.save.ZeppelinExplorationLvl.ToString(), "", "");

    private void ShowHelp(bool shown)
    {
        skipBtn?.SetActive(shown);
        rerollBtn?.SetActive(shown);
    }

    private static void ClearCache()
    {
        var save = globalVariables.save;
        save.ZeppelinCachedEncounter = save.ZeppelinCachedEnemyDamage = save.ZeppelinCachedEnemyDefense = save.ZeppelinCachedEnemySpeed =
            save.ZeppelinCachedEnemyLuck = save.ZeppelinCachedEnemyHealth = 0;
    }

    private void Subscribe(bool on)
    {
        if (on == subscribed) return;
        subscribed = on;
        if (on)
        {
            ZeppelinBattleShip.OnExplored += OnExplored;
            ZeppelinBattleShip.OnExploredEnemy += OnExploredEnemy;
            ZeppelinBattleShip.OnExploredPlayer += OnExploredPlayer;
            ZeppelinBattleShip.OnExploredLoot += OnExploredLoot;
            ZeppelinBattleShip.OnPlayerDamaged += OnPlayerDamaged;
            ZeppelinBattleShip.OnEnemyDamaged += OnEnemyDamaged;
            ZeppelinBattleShip.OnEnterQuest += OnEnterQuest;
            globalVariables.OnRubbleUpdated += UpdateRubble;
            return;
        }
        ZeppelinBattleShip.OnExplored -= OnExplored;
        ZeppelinBattleShip.OnExploredEnemy -= OnExploredEnemy;
        ZeppelinBattleShip.OnExploredPlayer -= OnExploredPlayer;
        ZeppelinBattleShip.OnExploredLoot -= OnExploredLoot;
        ZeppelinBattleShip.OnPlayerDamaged -= OnPlayerDamaged;
        ZeppelinBattleShip.OnEnemyDamaged -= OnEnemyDamaged;
        ZeppelinBattleShip.OnEnterQuest -= OnEnterQuest;
        globalVariables.OnRubbleUpdated -= UpdateRubble;
    }
}
