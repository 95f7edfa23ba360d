/*
 * Counts one for each OnEat event of MeatSkill, until finishing or destruction makes the base
 * unsubscribe.
 */
using Brakka.Game.Battle;

namespace Brakka.Game.Shop.Achievement;

/// <summary>Meat eaten in battle.</summary>
public class Achievement_14() : CounterAchievement(Achievements.Type.Achievement_14, 10, 50, 250, 500, 1000)
{
    public void OnEat() => Count();

    protected override void Subscribe() => MeatSkill.OnEat += OnEat;

    protected override void Unsubscribe() => MeatSkill.OnEat -= OnEat;
}
