/*
 * Fills in the archer's values for the shared troop panel: level, price, text keys, the raise
 * itself and the two figures shown for a level.
 */
using Brakka.Game.State;
using Brakka.Platform.Localization;

namespace Brakka.Game.Troops.Popups;

/// <summary>The archer's panel: her damage and her passive, paid in wood.</summary>
public class ArcherPopup : TroopPopup
{
    protected override int Level => globalVariables.save.ArcherLvl;
    protected override Currency PaidIn => Currency.Wood;
    protected override double Price => globalVariables.GetArcherUpgradePrice();
    protected override TextKey PriceKey => TextKeys.ARCHER_UPGRADE_PRICE;
    protected override TextKey StatsKey => TextKeys.ARCHER_STATS_DAMAGE;
    protected override TextKey BenefitKey => TextKeys.ARCHER_PASSIVE;

    protected override void Raise() => globalVariables.ChangeArcherLevel();
    /// <summary>
    /// Uses the level passed in, not Level, so figures for other levels can be asked for too.
    /// </summary>
    protected override string StatsAt(int level) => Whole(globalVariables.GetArcherDamage(level));
    /// <summary>
    /// Half a point per level: level 3 gives 1.5.
    /// </summary>
    protected override string BenefitAt(int level) => Passive(level * 0.5f);
}
