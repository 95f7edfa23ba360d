/*
 * Supplies the hero's wood price, health, damage and level-up call to TroopPopup, which handles
 * the purchase and the texts. Unlike the troops with a passive, he fills the benefit line with a
 * second whole number.
 */
using Brakka.Game.State;
using Brakka.Platform.Localization;

namespace Brakka.Game.Troops.Popups;

/// <summary>The warrior's panel: the hero's health and damage, paid in wood.</summary>
public class WarriorPopUp : TroopPopup
{
    protected override int Level => globalVariables.save.WarriorLvl;
    protected override Currency PaidIn => Currency.Wood;
    protected override double Price => globalVariables.GetWarriorUpgradePrice();
    /// <summary>
    /// Replaces the base's archer wording for the level line.
    /// </summary>
    protected override TextKey LevelKey => TextKeys.WARRIOR_UPGRADE_LVL;
    protected override TextKey PriceKey => TextKeys.WARRIOR_UPGRADE_PRICE;
    protected override TextKey StatsKey => TextKeys.WARRIOR_STATS_HEALTH;
    protected override TextKey BenefitKey => TextKeys.WARRIOR_STATS_DAMAGE;

    protected override void Raise() => globalVariables.ChangeWarriorLevel();
    protected override string StatsAt(int level) => Whole(globalVariables.GetWarriorHealth(level));
    /// <summary>
    /// Uses Whole, the same format as health, because damage is an integer.
    /// </summary>
    protected override string BenefitAt(int level) => Whole(globalVariables.GetWarriorDamage(level));
}
