/*
 * Passes each doggy level to OnLevel; an achievement already finished in the save is not
 * subscribed again at the next start.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The doggy level.</summary>
public class Achievement_16() : LevelAchievement(Achievements.Type.Achievement_16, 10, 20, 30, 50, 100)
{
    public void OnDoggyLevelChanged(int level) => OnLevel(level);

    protected override void Subscribe() => globalVariables.OnDoggyLevelChanged += OnDoggyLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnDoggyLevelChanged -= OnDoggyLevelChanged;
}
