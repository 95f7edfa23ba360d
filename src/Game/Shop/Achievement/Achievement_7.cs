/*
 * Counts one for each OnGriffinLooted event of RewardGriffin, and stops hearing it once the base
 * finishes the achievement.
 */
namespace Brakka.Game.Shop.Achievement;

/// <summary>Griffin rewards collected.</summary>
public class Achievement_7() : CounterAchievement(Achievements.Type.Achievement_7, 10, 30, 75, 150, 300)
{
    public void OnGriffinLooted() => Count();

    protected override void Subscribe() => RewardGriffin.OnGriffinLooted += OnGriffinLooted;

    protected override void Unsubscribe() => RewardGriffin.OnGriffinLooted -= OnGriffinLooted;
}
