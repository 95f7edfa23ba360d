/*
 * Passes each quest level to OnLevel; its first goal, 45, lies above the last of Achievement_12,
 * 40, so the two follow one another.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The quest level of the late quests.</summary>
public class Achievement_23() : LevelAchievement(Achievements.Type.Achievement_23, 45, 50, 55, 60, 65)
{
    public void OnQuestLevelChanged(int level) => OnLevel(level);

    protected override void Subscribe() => globalVariables.OnQuestLevelChanged += OnQuestLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnQuestLevelChanged -= OnQuestLevelChanged;
}
