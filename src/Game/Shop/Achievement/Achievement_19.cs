/*
 * Passes each shaman level to OnLevel; the event belongs to globalVariables, so the base detaches
 * the handler when this object is destroyed.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The shaman level.</summary>
public class Achievement_19() : LevelAchievement(Achievements.Type.Achievement_19, 10, 20, 30, 50, 100)
{
    public void OnShamanLevelChanged(int level) => OnLevel(level);

    protected override void Subscribe() => globalVariables.OnShamanLevelChanged += OnShamanLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnShamanLevelChanged -= OnShamanLevelChanged;
}
