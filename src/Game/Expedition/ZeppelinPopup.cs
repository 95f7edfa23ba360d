using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.State.Timers;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Expedition;

/// <summary>
/// The zeppelin's building panel: the materials of the next level in three slots, the level with the four fight
/// stats now and next, the build button (with the resin skip of the cooldown and the rebuild at a cycle's end) and
/// the embark button that leads to the exploration from level 8.
/// </summary>
public partial class ZeppelinPopup : BasePopup
{
    public const string ExplorationScene = "Exploration";
    public const int EmbarkLevel = 8;

    [Needed] public PopupHolder? popupholder;
    [Needed] public Image? material1Image, material1progress;
    [Needed] public Label? material1Amount;
    [Needed] public Image? material2Image, material2progress;
    [Needed] public Label? material2Amount;
    [Needed] public Image? material3Image, material3progress;
    [Needed] public Label? material3Amount;
    [Needed] public LocalizedString? buttonTitle, buttonDescr;
    [Needed] public Image? embarkProgress;
    [Needed] public LocalizedString? progressTitle;
    [Needed] public LocalizedString? levelText;
    [Needed] public LocalizedString? damageTxt, defenseTxt, speedTxt, lucktxt;
    public Label? lvlTextText, damageTxtText, defenseTxtText, speedTxtText, lucktxtText;
    [Needed] public ZeppelinBuildTimer? timer;
    public int levelLimit = 130;
    public bool canUpgrade;

    public static readonly TextKey MissingMaterialsKey = TextKeys.ZEPPELIN_MISSING_MATERIALS_DESCR;
    public List<List<(MATS Material, double Amount)>> levelRequirements = ZeppelinRequirements.CreateRows();

    protected override void Awake()
    {
        timer ??= GetComponent<ZeppelinBuildTimer>();
        (lvlTextText, damageTxtText, defenseTxtText, speedTxtText, lucktxtText) =
            (levelText?.textfield, damageTxt?.textfield, defenseTxt?.textfield, speedTxt?.textfield, lucktxt?.textfield);
        base.Awake();
    }

    public override void Enable(bool first)
    {
        SetShown(true);
        CheckUpgrade();
        ShowPanelUpdate(globalVariables.save.ZeppelinLvl < globalVariables.save.ZeppelinCurrentLimit);
        IncrementTexts();
        timer?.Enable();
    }

    public override void Disable()
    {
        SetShown(false);
        rect.AnchoredPosition = new System.Numerics.Vector2(0, PopupHolder.ClosedY);
        timer?.Disable();
    }

    public override void UpgradeButtonPressed()
    {
        var save = globalVariables.save;
        int level = save.ZeppelinLvl, limit = save.ZeppelinCurrentLimit;
        if (level < levelLimit)
        {
            if (level < limit) Build(level);
            else OfferRebuild(level);
        }
        base.UpgradeButtonPressed();
    }

    public void Embark()
    {
        Audio.Play(SoundNames.Interface.InterfaceClick);
        if (globalVariables.save.ZeppelinLvl >= EmbarkLevel) SceneChanger.instance?.LoadScene(ExplorationScene, ScreenOrientation.LandscapeLeft);
    }

    public void DisplayTexts() => IncrementTexts();

    public bool IsTimerRunning() => timer?.IsTimerRunning() ?? false;

    /// <summary>The resin skip: one resin per started hour of the cooldown left.</summary>
    public void FinishTimer()
    {
        int resin = SkipPrice();
        if (globalVariables.save.Harz >= resin)
        {
            globalVariables.ChangeHarz(-resin);
            timer?.ResetTimer();
            ShowPanelUpdate(true);
            return;
        }
        TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.GRINDABLE_CANCEL2_DESCR, null, "", "");
    }

    public int SkipPrice() => (int)Math.Ceiling((timer?.GetRemainingSeconds() ?? 0) / 3600.0);

    // The cooldown starts before anything is paid, so a build it refuses (offline, clock unknown) costs nothing.
    private void Build(int level)
    {
        if (canUpgrade && timer is not null && timer.TriggerAction(level < 7))
        {
            Upgrade();
            Audio.Play(SoundNames.Interface.Bought);
            IncrementTexts();
            if (!canUpgrade) popupholder?.Close();
            return;
        }
        if (GameClock.current is not { HasServerTime: true })
        {
            TextPopup.instance?.ShowInformationPopup(Timer.NoInternetKey, TextKeys.WARNING_CONNECT_PLATFORM_SERVICE, null, "", "");
            return;
        }
        if (!IsTimerRunning())
        {
            if (!canUpgrade) SayWhy(MissingMaterialsKey, (level + 1).ToString());
            return;
        }
        TextPopup.instance?.ShowConfirmationPopup(TextKeys.RESIN_SKIP_TITLE, TextKeys.RESIN_SKIP_DESCR, FinishTimer, null, SkipPrice().ToString(), "", 1);
    }

    private void OfferRebuild(int level)
    {
        if (level == 100 && globalVariables.save.ENGINEER_PAPER <= 0)
            TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_REBUILD_TITLE, TextKeys.POPUP_REBUILD_FAIL, null, "", "");
        else if (level is 100 or 110 or 120)
            TextPopup.instance?.ShowConfirmationPopup(TextKeys.POPUP_REBUILD_TITLE, TextKeys.POPUP_REBUILD_DESCR, RebuildZeppelin, null, "", "", 0);
    }

    private void Upgrade()
    {
        foreach (var (material, amount) in CurrentRow())
        {
            double need = ZeppelinRequirements.Need(material, amount);
            if (need > ZeppelinRequirements.Held(material))
            {
                Log.Error("NOT ENOUGH MATS, THIS SHOULD NEVER BE CALLED HERE BUT IN CHECKUPGRADE");
                continue;
            }
            if (material == MATS.Wood) globalVariables.ChangeWood(-need);
            else if (material == MATS.Rubble) globalVariables.ChangeRubble(-need);
            else SaveFields.Set(globalVariables.save, material.ToString(), (int)ZeppelinRequirements.Held(material) - (int)need);
        }
        ShowPanelUpdate(UpgradeRank());
    }

    private bool UpgradeRank()
    {
        globalVariables.ChangeZeppelinLevel();
        Audio.Play(SoundNames.Interface.UpgradeForged);
        return globalVariables.save.ZeppelinLvl < globalVariables.save.ZeppelinCurrentLimit;
    }

    private List<(MATS Material, double Amount)> CurrentRow() =>
        levelRequirements[Math.Min(ZeppelinRequirements.RowOf(globalVariables.save.ZeppelinLvl), levelRequirements.Count - 1)];
}
