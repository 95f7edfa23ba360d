/*
 * Counts one for each OnMushroomLooted event of RewardMushroom, with the base attaching and
 * detaching the handler as a pair.
 */
namespace Brakka.Game.Shop.Achievement;

/// <summary>Mushroom rewards collected.</summary>
public class Achievement_24() : CounterAchievement(Achievements.Type.Achievement_24, 10, 30, 75, 150, 300)
{
    public void OnMushroomLooted() => Count();

    protected override void Subscribe() => RewardMushroom.OnMushroomLooted += OnMushroomLooted;

    protected override void Unsubscribe() => RewardMushroom.OnMushroomLooted -= OnMushroomLooted;
}
