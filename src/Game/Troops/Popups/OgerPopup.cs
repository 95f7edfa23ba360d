/*
 * Supplies the ogre's crystal price, damage and multiplier to TroopPopup, which runs the purchase
 * and the display. It lowers the level cap and prints that cap in the level line itself.
 */
using Brakka.Game.State;
using Brakka.Platform.Localization;

namespace Brakka.Game.Troops.Popups;

/// <summary>The ogre's panel: his damage and his multiplier, paid in crystals, up to level 100.</summary>
public class OgerPopup : TroopPopup
{
    /// <summary>
    /// Replaces the base cap of 180, which the purchase check, the bar and the texts read.
    /// </summary>
    public OgerPopup() => maxlevel = 100;

    protected override int Level => globalVariables.save.OgerLvl;
    protected override Currency PaidIn => Currency.Crystal;
    protected override double Price => globalVariables.GetOgerUpgradePrice();
    protected override TextKey PriceKey => TextKeys.CRYSTALS_UPGRADE_PRICE;
    protected override TextKey StatsKey => TextKeys.ARCHER_STATS_DAMAGE;
    protected override TextKey BenefitKey => TextKeys.OGER_PASSIVE;

    protected override void Raise() => globalVariables.ChangeOgerLevel();
    protected override string StatsAt(int level) => Whole(globalVariables.GetOgerDamage(level));
    /// <summary>
    /// The multiplier becomes a whole percentage: 1.5 shows as 150.
    /// </summary>
    protected override string BenefitAt(int level) => Passive(MathF.Round(globalVariables.GetOgerMultiplier(level) * 100, MidpointRounding.ToEven));
    protected override string LevelLine(int level) => GetReplaceString(level, 9999) + " / " + maxlevel;
}
