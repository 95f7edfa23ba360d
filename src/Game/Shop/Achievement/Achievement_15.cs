/*
 * Passes each spear lady level to OnLevel; the handler must be the same in Subscribe and
 * Unsubscribe, or it would stay attached.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The spear lady level.</summary>
public class Achievement_15() : LevelAchievement(Achievements.Type.Achievement_15, 10, 20, 30, 50, 100)
{
    public void OnSpearLadyLevelChanged(int level) => OnLevel(level);

    protected override void Subscribe() => globalVariables.OnSpearLadyLevelChanged += OnSpearLadyLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnSpearLadyLevelChanged -= OnSpearLadyLevelChanged;
}
