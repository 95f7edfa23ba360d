/*
 * Adds up the second argument of each wood event; the goals reach 1e18, beyond an int, hence the
 * double progress.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>Wood gained.</summary>
public class Achievement_3() : AmountAchievement(Achievements.Type.Achievement_3, 1e6, 1e9, 1e12, 1e15, 1e18)
{
    public void OnWoodUpdated(double totalWood, double amount) => Gain(amount);

    protected override void Subscribe() => globalVariables.OnWoodUpdated += OnWoodUpdated;

    protected override void Unsubscribe() => globalVariables.OnWoodUpdated -= OnWoodUpdated;
}
