/*
 * Counts one for each OnBossKilled event of VictoryFlag; the event names no boss, so repeated wins
 * count alike.
 */
using Brakka.Game.Quests;

namespace Brakka.Game.Shop.Achievement;

/// <summary>Grindable bosses beaten.</summary>
public class Achievement_8() : CounterAchievement(Achievements.Type.Achievement_8, 4, 15, 35, 70, 150)
{
    public void OnBossKilled() => Count();

    protected override void Subscribe() => VictoryFlag.OnBossKilled += OnBossKilled;

    protected override void Unsubscribe() => VictoryFlag.OnBossKilled -= OnBossKilled;
}
