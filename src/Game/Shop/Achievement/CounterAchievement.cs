namespace Brakka.Game.Shop.Achievement;

/// <summary>An achievement that counts its events over the whole game.</summary>
public abstract class CounterAchievement(Achievements.Type type, params int[] goals) : AchievementBase(type, goals)
{
    protected void Count() => ApplyProgress(progressValueInt + 1);
}
