/*
 * Supplies the cave orcs' level, price, gain and text lines to VillageLevelPopup, which does the
 * buying, the texts and the bar. Because PaysCrystals is true, the base charges crystals and
 * follows the crystal balance while the panel is enabled. The base calls FollowInfluences from
 * Awake and again from OnDestroy, so the gain line keeps up with outside changes even while the
 * panel is hidden.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>The cave orcs' panel: each level raises the crystals of every crystal-pile tick; paid in crystals.</summary>
public class CrystalOrcsPopup : VillageLevelPopup
{
    [Needed] public PopupHolder? popupholder;
    [Needed] public LocalizedString? crystalSiloTxt;
    [Needed] public LocalizedString? statsTxt;
    [Needed] public LocalizedString? levelText;
    [Needed] public LocalizedString? priceText;
    [Needed] public LocalizedString? upgradeText;
    public int maxLevel = 100;
    /// <summary>
    /// Null until the first text update, then the gain of the next level. After a purchase
    /// DisplayTexts takes it over as the current gain: the value stored at level 4 belongs to level
    /// 5.
    /// </summary>
    public string? cachedOrcStat;
    public string currentOrcStat = "";

    private static readonly LevelPopupKeys keys = new(TextKeys.CAVEORCS_UPGRADE_LEVEL, TextKeys.CAVEORCS_UPGRADE_TEXT, TextKeys.CAVEORCS_UPGRADE_PRICE, TextKeys.CAVEORCS_STATS_GAIN);

    protected override int Level => globalVariables.save.CrystalOrcsUpgradeLvl;
    protected override int MaxLevel => maxLevel;
    protected override double Price => globalVariables.GetCrystalOrcsUpgradePrice();
    protected override bool PaysCrystals => true;
    protected override LevelPopupKeys Keys => keys;
    protected override PopupHolder? Holder => popupholder;
    protected override LocalizedString? LevelLine => levelText;
    protected override LocalizedString? PriceLine => priceText;
    protected override LocalizedString? GainLine => statsTxt;
    protected override LocalizedString? CapLine => crystalSiloTxt;
    protected override LocalizedString? ButtonLine => upgradeText;
    protected override string? KeptNextGain { get => cachedOrcStat; set => cachedOrcStat = value; }
    protected override string CurrentGain { get => currentOrcStat; set => currentOrcStat = value; }

    protected override void Raise() => globalVariables.ChangeCrystalOrcsLevel();
    protected override double GainOf(int level) => globalVariables.GetCrystalOrcGainByLevel(level);

    /// <summary>
    /// The raise goes on the cave orcs' level alone and the crystal building's level stays as
    /// saved, so 0 gives the present cap and 1 the cap after one purchase here.
    /// </summary>
    protected override double CapAfter(int raise) =>
        globalVariables.GetCrystalSiloMaxCrystals(globalVariables.save.CrystalOrcsUpgradeLvl + raise, globalVariables.save.CrystalUpgradeLvl);

    /// <summary>
    /// The delay keeps this sound from starting together with the "Bought" sound that the base has
    /// just played.
    /// </summary>
    protected override void OnBought() => Audio.Play(SoundNames.Interface.readytowork, delay: 0.3f);

    /// <summary>
    /// Both branches must list the same events, or a destroyed panel would still be called. The
    /// compiler picks the OnInfluenceUpgrade overload that fits each event's signature.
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
