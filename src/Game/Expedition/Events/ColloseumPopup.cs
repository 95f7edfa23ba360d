/*
 * Runs the panel from opening to purchase and embarkation, with the save holding the rank, the
 * fights used and the day they were last reset. Enable applies the daily reset first, then checks
 * the stocks, draws the requirements and writes the texts, each step reading what the earlier ones
 * settled. A purchase charges the materials, raises the rank and redraws, and the refreshed
 * canUpgrade decides whether the panel stays open. Embark depends on the fights left and on the
 * rank, not on canUpgrade.
 */
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Expedition.Events;

/// <summary>
/// The colosseum's panel: seven ranks, each bought with the dragon cube of its number, wood and resin; once all
/// stand, its embark button opens the squad selection for the dragon fight, twice a day.
/// </summary>
public partial class ColloseumPopup : BasePopup
{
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
    [Needed] public Image? upgradeImage;
    [Needed] public LocalizedString? upgradeTitle;
    [Needed] public LocalizedString? levelText;
    public Label? lvlTextText;
    /// <summary>
    /// levelRequirements needs at least this many rows, since each Rank below the limit is used as
    /// an index into it.
    /// </summary>
    public int levelLimit = 7;
    public int maxAttempts = 2;
    /// <summary>
    /// A cached answer, not a live one: it changes when CheckUpgrade or ShowPanelUpdate runs, so
    /// call one of them after the stocks change.
    /// </summary>
    public bool canUpgrade;
    /// <summary>
    /// The row at index Rank is the price of rank Rank + 1, so the first row buys rank 1. The order
    /// inside a row decides which slot shows each material.
    /// </summary>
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
        // Keeps the label behind levelText, because IncrementTexts appends the limit to its
        // finished text.
        lvlTextText = levelText?.textfield;
        base.Awake();
    }

    public override void Enable(bool first)
    {
        DailyReset();
        SetShown(true);
        // Needed before ShowPanelUpdate, which colours the bar from canUpgrade before it refreshes
        // that flag itself.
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
            // Charging comes first: once UpgradeRank has raised Rank, Upgrade would read the next
            // row and the next cube.
            Upgrade();
            ShowPanelUpdate(UpgradeRank());
            Audio.Play(SoundNames.Interface.Bought);
            IncrementTexts();
            // ShowPanelUpdate has just refreshed canUpgrade, so the panel stays open while the
            // next rank is affordable too, and closes when stocks run short or the last rank is
            // bought.
            if (!canUpgrade) popupholder?.Close();
        }
        else if (Rank >= levelLimit) SayWhy(MaxedKey);
        else SayWhy(ShortKey, (Rank + 1).ToString());
        base.UpgradeButtonPressed();
    }

    public static readonly TextKey MaxedKey = TextKeys.COLOSSEUM_MAXED_DESCR;
    public static readonly TextKey ShortKey = TextKeys.COLOSSEUM_MISSING_MATERIALS_DESCR;

    public void Embark()
    {
        Audio.Play(SoundNames.Interface.InterfaceClick);
        // Used-up fights end the call before the rank is looked at. Embark reads the count but
        // does not raise it.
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
            // Whole days are compared, so a reset at 23:00 still allows another at 01:00 the next
            // day. A stored day equal to or later than the clock's leaves the count alone, so a
            // clock set back gives no extra fights.
            if (save.SysTimeShenshortD >= clock.Now.Date) return;
            save.ShenshortAttempts = 0;
            save.SysTimeShenshortD = clock.Now.Date;
            return;
        }
        // Reached without server time: the save is left untouched, so the reset is still due once
        // the clock has it. With no clock at all, nothing is shown.
        if (GameClock.current is { } offline && save.SysTimeShenshortD.Date < offline.Now.Date)
            TextPopup.instance?.ShowInformationPopup(Timer.NoInternetKey, TextKeys.POPUP_NO_INTERNET_DAILY_DESCR, null, "", "");
    }

    public void IncrementTexts()
    {
        var save = globalVariables.save;
        if (Rank < levelLimit)
        {
            buttonTitle?.SetText(TextKeys.SHENSHORT_ENTER_REQUIREMENT, levelLimit.ToString(), "", "");
            if (embarkProgress is not null) embarkProgress.Color = RequirementView.Grey;
        }
        else
        {
            buttonTitle?.SetText(TextKeys.SHENSHORT_ENTER, save.ShenshortAttempts.ToString(), maxAttempts.ToString(), "");
            if (embarkProgress is not null) embarkProgress.Color = save.ShenshortAttempts >= maxAttempts ? RequirementView.Grey : RequirementView.Green;
        }
        buttonDescr?.SetText(default, "", "", "");
        if (buttonTitle?.textfield is { } title)
        {
            title.Alignment = TextAlignment.Center;
            title.FontSizeMax = 70;
        }
        levelText?.SetText(TextKeys.ARCHER_UPGRADE_LVL, GetReplaceString(Rank, 9999), "", "");
        // Appends to the text SetText has just rewritten, giving an ending such as " / 7"; without
        // that rewrite, repeated calls would pile up the suffix.
        if (lvlTextText is not null) lvlTextText.Text += " / " + levelLimit;
    }
}
