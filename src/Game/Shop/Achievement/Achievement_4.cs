/*
 * Passes each house level to OnLevel and turns StoresEveryLevel on, which the archer achievement,
 * for one, leaves at the base's setting.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The houses level.</summary>
public class Achievement_4() : LevelAchievement(Achievements.Type.Achievement_4, 3, 6, 9, 12, 20)
{
    public void OnHouseLevelChanged(int level) => OnLevel(level);

    protected override bool StoresEveryLevel => true;

    protected override void Subscribe() => globalVariables.OnHouseLevelChanged += OnHouseLevelChanged;

    protected override void Unsubscribe() => globalVariables.OnHouseLevelChanged -= OnHouseLevelChanged;
}
