/*
 * Supplies the engineer's numbers, text keys and level-up call to TroopPopup, which does the
 * buying and drawing. Rubble as the currency makes the base follow the rubble event while the
 * panel is open.
 */
using Brakka.Game.State;
using Brakka.Platform.Localization;

namespace Brakka.Game.Troops.Popups;

/// <summary>The engineer's panel: recruited for 10^15 wood and 50 resin, then levelled with rubble.</summary>
public class EngineerPopup : TroopPopup
{
    protected override int Level => globalVariables.save.EngineerLvl;
    protected override Currency PaidIn => Currency.Rubble;
    protected override double Price => globalVariables.GetEngineerUpgradePrice();
    protected override TextKey PriceKey => TextKeys.ENGINEER_UPGRADE_PRICE;
    protected override TextKey StatsKey => TextKeys.SPEARLADY_STATS_DAMAGE;
    protected override TextKey BenefitKey => TextKeys.ENGINEER_PASSIVE;
    /// <summary>
    /// A value above 0 turns on the base's recruiting path while the level is 0.
    /// </summary>
    protected override int RecruitResin => 50;

    protected override void Raise() => globalVariables.ChangeEngineerLevel();
    protected override string StatsAt(int level) => Whole(globalVariables.GetEngineerDamage(level));
    /// <summary>
    /// Level 3 gives 60, shown beside 80 for level 4.
    /// </summary>
    protected override string BenefitAt(int level) => Passive(level * 20f);
}
