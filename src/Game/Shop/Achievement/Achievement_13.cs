/*
 * Counts one for each OnBlocked event of OrcWarrior, and the base detaches the handler once the
 * fifth goal is met.
 */
using Brakka.Game.Battle;

namespace Brakka.Game.Shop.Achievement;

/// <summary>Blows blocked by the hero's shield.</summary>
public class Achievement_13() : CounterAchievement(Achievements.Type.Achievement_13, 1, 10, 50, 100, 500)
{
    public void OnBlocked() => Count();

    protected override void Subscribe() => OrcWarrior.OnBlocked += OnBlocked;

    protected override void Unsubscribe() => OrcWarrior.OnBlocked -= OnBlocked;
}
