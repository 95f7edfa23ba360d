/*
 * Passes each engineer level to OnLevel; the base's listening flag keeps Subscribe and Unsubscribe
 * in step, so the handler is never attached twice.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The engineer level.</summary>
public class Achievement_18() : LevelAchievement(Achievements.Type.Achievement_18, 10, 20, 30, 50, 100)
{
    public void OnEngineerLevelChanged(int level) => OnLevel(level);

    protected override void Subscribe() => globalVariables.OnEngineerLevelChanged += OnEngineerLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnEngineerLevelChanged -= OnEngineerLevelChanged;
}
