namespace Brakka.Game.Shop.Achievement;

/// <summary>An achievement of a level: the progress is the level an event carries.</summary>
public abstract class LevelAchievement(Achievements.Type type, params int[] goals) : AchievementBase(type, goals)
{
    /// <summary>Whether a level below the goal is stored even when it is lower than the stored one.</summary>
    protected virtual bool StoresEveryLevel => false;

    protected void OnLevel(int level) => ApplyProgress(level, writeBelowGoalOnlyWhenHigher: !StoresEveryLevel);
}
