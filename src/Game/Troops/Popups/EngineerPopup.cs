using Brakka.Game.State;

namespace Brakka.Game.Troops.Popups;

/// <summary>The engineer's panel: recruited for 10^15 wood and 50 resin, then levelled with rubble.</summary>
public class EngineerPopup : TroopPopup
{
    protected override int Level => globalVariables.save.EngineerLvl;
    protected override Currency PaidIn => Currency.Rubble;
    protected override double Price => globalVariables.GetEngineerUpgradePrice();
    protected override string PriceKey => "ENGINEER_UPGRADE_PRICE";
    protected override string StatsKey => "SPEARLADY_STATS_DAMAGE";
    protected override string BenefitKey => "ENGINEER_PASSIVE";
    protected override int RecruitResin => 50;

    protected override void Raise() => globalVariables.ChangeEngineerLevel();
    protected override string StatsAt(int level) => Whole(globalVariables.GetEngineerDamage(level));
    protected override string BenefitAt(int level) => Passive(level * 20f);
}
