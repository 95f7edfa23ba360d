using Brakka.Game.State;

namespace Brakka.Game.Troops.Popups;

/// <summary>The spear lady's panel: her damage and her passive, paid in wood.</summary>
public class SpearLadyPopup : TroopPopup
{
    protected override int Level => globalVariables.save.SpearLadyLvl;
    protected override Currency PaidIn => Currency.Wood;
    protected override double Price => globalVariables.GetSpearLadyUpgradePrice();
    protected override string PriceKey => "SPEARLADY_UPGRADE_PRICE";
    protected override string StatsKey => "SPEARLADY_STATS_DAMAGE";
    protected override string BenefitKey => "SPEARLADY_PASSIVE";

    protected override void Raise() => globalVariables.ChangeSpearLadyLevel();
    protected override string StatsAt(int level) => Whole(globalVariables.GetSpearLadyDamage(level));
    protected override string BenefitAt(int level) => Passive(level * 20f);
}
