/*
 * Passes each quest level to OnLevel; Achievement_23 hears the same event, with goals that begin
 * above the last one here.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The quest level.</summary>
public class Achievement_12() : LevelAchievement(Achievements.Type.Achievement_12, 1, 5, 21, 30, 40)
{
    public void OnQuestLevelChanged(int level) => OnLevel(level);

    protected override void Subscribe() => globalVariables.OnQuestLevelChanged += OnQuestLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnQuestLevelChanged -= OnQuestLevelChanged;
}
