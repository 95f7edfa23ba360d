/*
 * Supplies the axe's figures, text keys and labels to the inherited level panel through overrides,
 * and holds little logic itself. Level, price and gain are read from globalVariables when asked
 * for, so they follow the game state. Raise changes the level there, and OnBought then hands the
 * level-up effect to the holder. FollowInfluences ties the panel to events from outside the axe
 * that call for a refresh.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.Troops;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>The axe building's panel: each level raises the wood of a tap; a purchase that ends the run of
/// affordable levels plays the building's level-up show as the panel slides away.</summary>
public class AxePopup : VillageLevelPopup
{
    /// <summary>
    /// Exposed to the base as Holder and also used directly in OnBought to pass on the effect
    /// target.
    /// </summary>
    [Needed] public PopupHolder? popupholder;
    [Needed] public LvlUpEffect? target;
    [Needed] public LocalizedString? axeBrosTxt;
    [Needed] public LocalizedString? statsText;
    [Needed] public LocalizedString? priceText;
    [Needed] public LocalizedString? levelText;
    [Needed] public LocalizedString? upgradeText;
    /// <summary>
    /// Backing store for KeptNextGain; null means that no text is kept.
    /// </summary>
    public string? cachedAxeStat;
    public string currentAxeStat = "";

    /// <summary>
    /// Static because the keys are the same for any instance; the arguments go by position: level,
    /// text, price, gain.
    /// </summary>
    private static readonly LevelPopupKeys keys = new(TextKeys.AXE_UPGRADE_LEVEL, TextKeys.AXE_UPGRADE_TEXT, TextKeys.AXE_UPGRADE_PRICE, TextKeys.AXE_STATS_GAIN);

    protected override int Level => globalVariables.save.AxeUpgradeLvl;
    /// <summary>
    /// The top level of the axe, given to the base as its limit.
    /// </summary>
    protected override int MaxLevel => 180;
    protected override double Price => globalVariables.GetAxeUpgradePrice();
    protected override bool PaysCrystals => false;
    protected override LevelPopupKeys Keys => keys;
    protected override PopupHolder? Holder => popupholder;
    protected override LocalizedString? LevelLine => levelText;
    protected override LocalizedString? PriceLine => priceText;
    protected override LocalizedString? GainLine => statsText;
    protected override LocalizedString? CapLine => axeBrosTxt;
    protected override LocalizedString? ButtonLine => upgradeText;
    /// <summary>
    /// The base reads and writes these two texts through the properties, while the values stay in
    /// this class's public fields.
    /// </summary>
    protected override string? KeptNextGain { get => cachedAxeStat; set => cachedAxeStat = value; }
    protected override string CurrentGain { get => currentAxeStat; set => currentAxeStat = value; }
    protected override bool ShowsGoldAxe => true;

    protected override void Raise() => globalVariables.ChangeAxeLevel();
    /// <summary>
    /// Takes any level, so the gain of a level not yet bought can be asked for as well as the
    /// present one.
    /// </summary>
    protected override double GainOf(int level) => globalVariables.GetAxeGainByLevel(level);

    /// <summary>
    /// The wood cap depends on two levels, and just the axe's is raised here. At axe level 10,
    /// raise 0 gives the present cap and raise 1 the cap at level 11, both with the orcs' current
    /// level.
    /// </summary>
    protected override double CapAfter(int raise) =>
        globalVariables.GetAxeBrosMaxWood(globalVariables.save.OrcsUpgradeLvl, globalVariables.save.AxeUpgradeLvl + raise);

    protected override void OnBought()
    {
        // The holder gets the effect rather than playing it here, since it has to run as the panel
        // slides away.
        if (popupholder is not null) popupholder.lvlUpTarget = target;
    }

    protected override void FollowInfluences(bool on)
    {
        // Both halves must name the same events: one missing from the second half would keep
        // calling this panel after it stopped following. Calls must alternate between on and off,
        // because subscribing twice makes the handler run twice per event.
        if (on)
        {
            globalVariables.OnSpearLadyLevelChanged += OnInfluenceUpgrade;
            globalVariables.OnDoggyLevelChanged += OnInfluenceUpgrade;
            globalVariables.OnVIPChanged += OnInfluenceUpgrade;
            globalVariables.OnVIPScoreChanged += OnInfluenceUpgrade;
            return;
        }
        globalVariables.OnSpearLadyLevelChanged -= OnInfluenceUpgrade;
        globalVariables.OnDoggyLevelChanged -= OnInfluenceUpgrade;
        globalVariables.OnVIPChanged -= OnInfluenceUpgrade;
        globalVariables.OnVIPScoreChanged -= OnInfluenceUpgrade;
    }
}
