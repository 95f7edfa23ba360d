/*
 * Supplies the shaman's numbers, text keys and level-up call to TroopPopup. Being paid in wood,
 * the panel opens and closes through BasePopup and needs no currency event of its own.
 */
using Brakka.Game.State;
using Brakka.Platform.Localization;

namespace Brakka.Game.Troops.Popups;

/// <summary>The shaman's panel: recruited for 10^15 wood and 200 resin, then levelled with wood.</summary>
public class ShamanPopup : TroopPopup
{
    protected override int Level => globalVariables.save.ShamanLvl;
    protected override Currency PaidIn => Currency.Wood;
    protected override double Price => globalVariables.GetShamanUpgradePrice();
    protected override TextKey PriceKey => TextKeys.SPEARLADY_UPGRADE_PRICE;
    protected override TextKey StatsKey => TextKeys.SPEARLADY_STATS_DAMAGE;
    protected override TextKey BenefitKey => TextKeys.SHAMAN_PASSIVE;
    /// <summary>
    /// At level 0 the first press needs this resin and the wood together; from level 1 on, Price
    /// applies.
    /// </summary>
    protected override int RecruitResin => 200;

    protected override void Raise() => globalVariables.ChangeShamanLevel();
    protected override string StatsAt(int level) => Whole(globalVariables.GetShamanDamage(level));
    /// <summary>
    /// Level 4 gives 20, shown beside 25 for level 5.
    /// </summary>
    protected override string BenefitAt(int level) => Passive(level * 5f);
}
