/*
 * Passes each warrior level to OnLevel and, like the house achievement, overrides StoresEveryLevel
 * with true; a change to that rule touches both.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The warrior level.</summary>
public class Achievement_5() : LevelAchievement(Achievements.Type.Achievement_5, 2, 10, 20, 35, 50)
{
    public void OnWarriorLevelChanged(int level) => OnLevel(level);

    protected override bool StoresEveryLevel => true;

    protected override void Subscribe() => globalVariables.OnWarriorLevelChanged += OnWarriorLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnWarriorLevelChanged -= OnWarriorLevelChanged;
}
