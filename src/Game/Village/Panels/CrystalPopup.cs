/*
 * Supplies the crystal building's level, price, gain and text lines to VillageLevelPopup, which
 * runs the purchase and the display. A press there calls Raise, takes the crystals, then calls
 * OnBought, where this panel hands its level-up target to the holder. It also opts in to the gold
 * axe's colour for the gain values.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.Troops;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>The crystal building's panel: each level raises the crystals of a tap; paid in crystals.</summary>
public class CrystalPopup : VillageLevelPopup
{
    [Needed] public PopupHolder? popupholder;
    [Needed] public LvlUpEffect? target;
    [Needed] public LocalizedString? crystalSiloTxt;
    [Needed] public LocalizedString? statsText;
    [Needed] public LocalizedString? priceText;
    [Needed] public LocalizedString? levelText;
    [Needed] public LocalizedString? upgradeText;
    /// <summary>
    /// Levels are sold while the current one is below this limit, so the last purchase goes from 69
    /// to 70.
    /// </summary>
    public int maxLimit = 70;
    /// <summary>
    /// Holds the next level's formatted gain between text updates; while it is null, DisplayTexts
    /// computes the current gain from the level instead.
    /// </summary>
    public string? cachedAxeStat;
    public string currentAxeStat = "";

    private static readonly LevelPopupKeys keys = new(TextKeys.CRYSTALS_UPGRADE_LEVEL, TextKeys.AXE_UPGRADE_TEXT, TextKeys.CRYSTALS_UPGRADE_PRICE, TextKeys.CRYSTALS_STATS_GAIN);

    protected override int Level => globalVariables.save.CrystalUpgradeLvl;
    protected override int MaxLevel => maxLimit;
    protected override double Price => globalVariables.GetCrystalUpgradePrice();
    protected override bool PaysCrystals => true;
    protected override LevelPopupKeys Keys => keys;
    protected override PopupHolder? Holder => popupholder;
    protected override LocalizedString? LevelLine => levelText;
    protected override LocalizedString? PriceLine => priceText;
    protected override LocalizedString? GainLine => statsText;
    protected override LocalizedString? CapLine => crystalSiloTxt;
    protected override LocalizedString? ButtonLine => upgradeText;
    protected override string? KeptNextGain { get => cachedAxeStat; set => cachedAxeStat = value; }
    protected override string CurrentGain { get => currentAxeStat; set => currentAxeStat = value; }
    /// <summary>
    /// The base then colours the gain values once the saved GoldAxe is 2 or more; below that it
    /// passes an empty colour.
    /// </summary>
    protected override bool ShowsGoldAxe => true;

    protected override void Raise() => globalVariables.ChangeCrystalLevel();
    protected override double GainOf(int level) => globalVariables.GetCrystalGainByLevel(level);

    /// <summary>
    /// The raise is added to the second level here, the crystal building's own; the cave orcs'
    /// level feeds the same cap but stays unchanged.
    /// </summary>
    protected override double CapAfter(int raise) =>
        globalVariables.GetCrystalSiloMaxCrystals(globalVariables.save.CrystalOrcsUpgradeLvl, globalVariables.save.CrystalUpgradeLvl + raise);

    protected override void OnBought()
    {
        // Set before the base checks whether to close the panel, so the holder already has the
        // target when Close is called.
        if (popupholder is not null) popupholder.lvlUpTarget = target;
    }

    /// <summary>
    /// An event added to one branch belongs in the other too, since OnDestroy relies on the second
    /// to detach the panel.
    /// </summary>
    protected override void FollowInfluences(bool on)
    {
        if (on)
        {
            globalVariables.OnVIPChanged += OnInfluenceUpgrade;
            globalVariables.OnVIPScoreChanged += OnInfluenceUpgrade;
            globalVariables.OnOgerLevelChanged += OnInfluenceUpgrade;
            return;
        }
        globalVariables.OnVIPChanged -= OnInfluenceUpgrade;
        globalVariables.OnVIPScoreChanged -= OnInfluenceUpgrade;
        globalVariables.OnOgerLevelChanged -= OnInfluenceUpgrade;
    }
}
