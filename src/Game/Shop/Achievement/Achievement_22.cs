/*
 * Passes each ogre level to OnLevel; subscribing is left to the base, which does it in Start after
 * reading the finished flag.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The ogre level.</summary>
public class Achievement_22() : LevelAchievement(Achievements.Type.Achievement_22, 10, 20, 30, 50, 100)
{
    public void OnOgerLevelChanged(int level) => OnLevel(level);

    protected override void Subscribe() => globalVariables.OnOgerLevelChanged += OnOgerLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnOgerLevelChanged -= OnOgerLevelChanged;
}
