/*
 * Turns each tap event into a gain of 1; the base attaches the handler at most once and detaches
 * it on finishing.
 */
using Brakka.Game.Village.Tapping;

namespace Brakka.Game.Shop.Achievement;

/// <summary>Taps on the village tree or the crystal.</summary>
public class Achievement_10() : AmountAchievement(Achievements.Type.Achievement_10, 1000, 10000, 100000, 1e6, 1e7)
{
    public void OnTapped() => Gain(1);

    protected override void Subscribe() => TappingForResources.OnTapped += OnTapped;

    protected override void Unsubscribe() => TappingForResources.OnTapped -= OnTapped;
}
