/*
 * Passes each zeppelin level to OnLevel, which measures it against goals of its own spacing, the
 * first at 8 instead of 10.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The zeppelin level.</summary>
public class Achievement_17() : LevelAchievement(Achievements.Type.Achievement_17, 8, 30, 45, 75, 100)
{
    public void OnZeppelinLevelChanged(int level) => OnLevel(level);

    protected override void Subscribe() => globalVariables.OnZeppelinLevelChanged += OnZeppelinLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnZeppelinLevelChanged -= OnZeppelinLevelChanged;
}
