/*
 * Passes each archer level to the shared OnLevel rule; the base calls Subscribe only while
 * unfinished and pairs it with Unsubscribe.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The archer level.</summary>
public class Achievement_11() : LevelAchievement(Achievements.Type.Achievement_11, 10, 20, 30, 50, 100)
{
    public void OnArcherLevelChanged(int level) => OnLevel(level);

    protected override void Subscribe() => globalVariables.OnArcherLevelChanged += OnArcherLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnArcherLevelChanged -= OnArcherLevelChanged;
}
