/*
 * Adds up the second argument of each crystal event, the amount, and leaves the first unused, so
 * spending does not lower a total here.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>Crystals gained.</summary>
public class Achievement_20() : AmountAchievement(Achievements.Type.Achievement_20, 1e6, 1e9, 1e12, 1e15, 1e18)
{
    public void OnCrystalUpdated(double totalWood, double amount) => Gain(amount);

    protected override void Subscribe() => globalVariables.OnCrystalUpdated += OnCrystalUpdated;

    protected override void Unsubscribe() => globalVariables.OnCrystalUpdated -= OnCrystalUpdated;
}
