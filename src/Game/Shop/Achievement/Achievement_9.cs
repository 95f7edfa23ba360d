/*
 * Counts one for each OnForged event of ItemUpgrade, whichever item it was, until the base ends
 * the listening.
 */
using Brakka.Game.Troops.Smithy;

namespace Brakka.Game.Shop.Achievement;

/// <summary>Smithy item ranks forged.</summary>
public class Achievement_9() : CounterAchievement(Achievements.Type.Achievement_9, 1, 9, 15, 21, 30)
{
    public void OnForged() => Count();

    protected override void Subscribe() => ItemUpgrade.OnForged += OnForged;

    protected override void Unsubscribe() => ItemUpgrade.OnForged -= OnForged;
}
