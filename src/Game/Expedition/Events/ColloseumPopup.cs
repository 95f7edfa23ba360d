using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Expedition.Events;

/// <summary>
/// The colosseum's panel: seven ranks, each bought with the dragon cube of its number, wood and resin; once all
/// stand, its embark button opens the squad selection for the dragon fight, twice a day.
/// </summary>
public partial class ColloseumPopup : BasePopup
{
    public PopupHolder? popupholder;
    public Image? material1Image, material1progress;
    public Label? material1Amount;
    public Image? material2Image, material2progress;
    public Label? material2Amount;
    public Image? material3Image, material3progress;
    public Label? material3Amount;
    public LocalizedString? buttonTitle, buttonDescr;
    public Image? embarkProgress;
    public LocalizedString? progressTitle;
    public LocalizedString? levelText;
    public Label? lvlTextText;
    public int levelLimit = 7;
    public int maxAttempts = 2;
    public bool canUpgrade;
    public List<List<(MATS Material, double Amount)>> levelRequirements =
    [
        [(MATS.DRAGON_CUBE_X, 1), (MATS.Wood, 1e12), (MATS.Harz, 5)],
        [(MATS.DRAGON_CUBE_X, 1), (MATS.Wood, 4e12), (MATS.Harz, 5)],
        [(MATS.DRAGON_CUBE_X, 1), (MATS.Wood, 1.6e13), (MATS.Harz, 5)],
        [(MATS.DRAGON_CUBE_X, 1), (MATS.Wood, 6.4e13), (MATS.Harz, 5)],
        [(MATS.DRAGON_CUBE_X, 1), (MATS.Wood, 2.56e14), (MATS.Harz, 10)],
        [(MATS.DRAGON_CUBE_X, 1), (MATS.Wood, 1e13), (MATS.Harz, 10)],
        [(MATS.DRAGON_CUBE_X, 1), (MATS.Wood, 4e13), (MATS.Harz, 15)],
    ];

    private static int Rank => globalVariables.save.ColloseumBuilding;

    protected override void Awake()
    {
        lvlTextText = levelText?.textfield;
        base.Awake();
    }

    public override void Enable(bool first)
    {
        DailyReset();
        SetShown(true);
        CheckUpgrade();
        ShowPanelUpdate(Rank < levelLimit);
        IncrementTexts();
    }

    public override void Disable()
    {
        SetShown(false);
        rect.AnchoredPosition = new System.Numerics.Vector2(0, PopupHolder.ClosedY);
    }

    public override void UpgradeButtonPressed()
    {
        if (Rank < levelLimit && canUpgrade)
        {
            Upgrade();
            ShowPanelUpdate(UpgradeRank());
            Audio.Play("Interface", "Bought");
            IncrementTexts();
            if (!canUpgrade) popupholder?.Close();
        }
        base.UpgradeButtonPressed();
    }

    public void Embark()
    {
        Audio.Play("Interface", "InterfaceClick");
        if (globalVariables.save.ShenshortAttempts >= maxAttempts)
        {
            Log.Info("no attempts");
            return;
        }
        if (Rank >= levelLimit)
            MercSelectPopup.instance?.Prepare(MercSelectPopup.DragonQuest, 0, 0, 0, null, ScreenOrientation.Portrait, "");
    }

    public void DisplayTexts() => IncrementTexts();

    /// <summary>A new day of the game clock gives two fights again; offline a new day waits for the connection.</summary>
    public void DailyReset()
    {
        var save = globalVariables.save;
        if (GameClock.current is { HasServerTime: true } clock)
        {
            save.SysTimeShenshortD = save.SysTimeShenshortD.Date;
            if (save.SysTimeShenshortD >= clock.Now.Date) return;
            save.ShenshortAttempts = 0;
            save.SysTimeShenshortD = clock.Now.Date;
            return;
        }
        if (GameClock.current is { } offline && save.SysTimeShenshortD.Date < offline.Now.Date)
            TextPopup.instance?.ShowInformationPopup(Timer.NoInternetKey, "POPUP_NO_INTERNET_DAILY_DESCR", null, "", "");
    }

    public void IncrementTexts()
    {
        var save = globalVariables.save;
        if (Rank < levelLimit)
        {
            buttonTitle?.SetText("SHENSHORT_ENTER_REQUIREMENT", levelLimit.ToString(), "", "");
            if (embarkProgress is not null) embarkProgress.Color = RequirementView.Grey;
        }
        else
        {
            buttonTitle?.SetText("SHENSHORT_ENTER", save.ShenshortAttempts.ToString(), maxAttempts.ToString(), "");
            if (embarkProgress is not null) embarkProgress.Color = save.ShenshortAttempts >= maxAttempts ? RequirementView.Grey : RequirementView.Green;
        }
        buttonDescr?.SetText("", "", "", "");
        if (buttonTitle?.textfield is { } title)
        {
            title.Alignment = TextAlignment.Center;
            title.FontSizeMax = 70;
        }
        levelText?.SetText("ARCHER_UPGRADE_LVL", GetReplaceString(Rank, 9999), "", "");
        if (lvlTextText is not null) lvlTextText.Text += " / " + levelLimit;
    }
}
