/*
 * Supplies the woodcutters' level, price, gain and text lines to VillageLevelPopup, which handles
 * purchase and display. Because PaysCrystals is false, the base charges wood and leaves enabling
 * and disabling to BasePopup. FollowInfluences ties the gain line to the outside values that
 * change it, from Awake until OnDestroy.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>The woodcutters' panel: each level raises the wood of every wood-pile tick.</summary>
public class OrcsPopup : VillageLevelPopup
{
    [Needed] public PopupHolder? popupholder;
    [Needed] public LocalizedString? statsTxt;
    [Needed] public LocalizedString? axeBrosTxt;
    [Needed] public LocalizedString? levelText;
    [Needed] public LocalizedString? priceText;
    [Needed] public LocalizedString? upgradeText;
    /// <summary>
    /// The next level's formatted gain, kept so that DisplayTexts can show it as the current gain
    /// right after a purchase.
    /// </summary>
    public string? cachedOrcStat;
    public string currentOrcStat = "";

    private static readonly LevelPopupKeys keys = new(TextKeys.ORCS_UPGRADE_LEVEL, TextKeys.ORCS_UPGRADE_TEXT, TextKeys.ORCS_UPGRADE_PRICE, TextKeys.ORC_STATS_GAIN);

    protected override int Level => globalVariables.save.OrcsUpgradeLvl;
    /// <summary>
    /// The base shows this cap from level 70 on: level 69 stands alone, level 70 is followed by " /
    /// 180".
    /// </summary>
    protected override int MaxLevel => 180;
    protected override double Price => globalVariables.GetOrcsUpgradePrice();
    protected override bool PaysCrystals => false;
    protected override LevelPopupKeys Keys => keys;
    protected override PopupHolder? Holder => popupholder;
    protected override LocalizedString? LevelLine => levelText;
    protected override LocalizedString? PriceLine => priceText;
    protected override LocalizedString? GainLine => statsTxt;
    /// <summary>
    /// Below the level cap the base blanks this line until the houses reach level 4.
    /// </summary>
    protected override LocalizedString? CapLine => axeBrosTxt;
    protected override LocalizedString? ButtonLine => upgradeText;
    protected override string? KeptNextGain { get => cachedOrcStat; set => cachedOrcStat = value; }
    protected override string CurrentGain { get => currentOrcStat; set => currentOrcStat = value; }

    protected override void Raise() => globalVariables.ChangeOrcsLevel();
    protected override double GainOf(int level) => globalVariables.GetOrcGainByLevel(level);

    /// <summary>
    /// Only the woodcutters' level is raised; the axe level is the other input and stays as saved.
    /// At the level cap the base uses the value for 0 on both sides of the line.
    /// </summary>
    protected override double CapAfter(int raise) =>
        globalVariables.GetAxeBrosMaxWood(globalVariables.save.OrcsUpgradeLvl + raise, globalVariables.save.AxeUpgradeLvl);

    /// <summary>
    /// Delayed so that it does not start at the same moment as the base's "Bought" sound.
    /// </summary>
    protected override void OnBought() => Audio.Play(SoundNames.Interface.readytowork, delay: 0.3f);

    /// <summary>
    /// This panel follows the doggy level where the crystal panels follow the oger level. Additions
    /// and removals must match event for event.
    /// </summary>
    protected override void FollowInfluences(bool on)
    {
        if (on)
        {
            globalVariables.OnDoggyLevelChanged += OnInfluenceUpgrade;
            globalVariables.OnVIPChanged += OnInfluenceUpgrade;
            globalVariables.OnVIPScoreChanged += OnInfluenceUpgrade;
            return;
        }
        globalVariables.OnDoggyLevelChanged -= OnInfluenceUpgrade;
        globalVariables.OnVIPChanged -= OnInfluenceUpgrade;
        globalVariables.OnVIPScoreChanged -= OnInfluenceUpgrade;
    }
}
