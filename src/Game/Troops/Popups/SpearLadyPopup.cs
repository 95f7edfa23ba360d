/*
 * Supplies the spear lady's wood price, damage, passive and level-up call to TroopPopup.
 * RecruitResin keeps its default of 0, so even at level 0 she is bought through the ordinary price
 * path.
 */
using Brakka.Game.State;
using Brakka.Platform.Localization;

namespace Brakka.Game.Troops.Popups;

/// <summary>The spear lady's panel: her damage and her passive, paid in wood.</summary>
public class SpearLadyPopup : TroopPopup
{
    protected override int Level => globalVariables.save.SpearLadyLvl;
    protected override Currency PaidIn => Currency.Wood;
    protected override double Price => globalVariables.GetSpearLadyUpgradePrice();
    protected override TextKey PriceKey => TextKeys.SPEARLADY_UPGRADE_PRICE;
    protected override TextKey StatsKey => TextKeys.SPEARLADY_STATS_DAMAGE;
    protected override TextKey BenefitKey => TextKeys.SPEARLADY_PASSIVE;

    protected override void Raise() => globalVariables.ChangeSpearLadyLevel();
    protected override string StatsAt(int level) => Whole(globalVariables.GetSpearLadyDamage(level));
    /// <summary>
    /// Level 2 gives 40, shown beside 60 for level 3.
    /// </summary>
    protected override string BenefitAt(int level) => Passive(level * 20f);
}
