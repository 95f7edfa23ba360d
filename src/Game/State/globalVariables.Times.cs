/*
 * Derives durations and digger bar steps from levels, depth and limits in the current save,
 * without changing it.
 */
using static Brakka.Game.State.Formulas.BalanceMath;

namespace Brakka.Game.State;

// Build and cooldown times in seconds (the persisted timers halve them at VIP level 4), and the digger bar.
public static partial class globalVariables
{
    /// <summary>
    /// Level 2 takes 1.69 * 420, about 710 s; from level 18 the cap of 12 hours applies.
    /// </summary>
    public static double GetDoggyUpgradeTime() =>
        save.DoggyLvl == 1 ? 0 : Math.Min(Math.Pow(1.3f, save.DoggyLvl) * 420, 43_200);

    /// <summary>
    /// Rounded to whole hours before the conversion to seconds: level 5 gives 3.22, so 3 hours.
    /// </summary>
    public static double GetDiggerUpgradeTime() => Round(2 * Math.Pow(1.1, save.DiggerLvl)) * 3600;

    /// <summary>
    /// Depth 0 gives 5.92, rounded up to 6 s.
    /// </summary>
    public static double GetDiggerDigTime() => Math.Ceiling(Math.Pow(1.48, save.DiggingDepth + 1) * 4);

    public static double GetZeppelinUpgradeTime()
    {
        // Only levels 1 to 7 have a build time; for them the current limit picks it.
        if (save.ZeppelinLvl == 0 || save.ZeppelinLvl > 7) return 0;
        return save.ZeppelinCurrentLimit switch
        {
            100 => 43_200,
            110 => 600,
            120 or 130 => 300,
            _ => 60,
        };
    }

    public static float GetDiggerDecreaseValue() => MathF.Pow(1.14f, save.DiggingDepth + 1) * 0.00255f;

    public static float GetDiggerDecreaseTime() => save.DiggingState switch
    {
        < 2 => 0.1f,
        2 => 0.08f,
        _ => 0.06666667f,
    };

    public static float GetDiggerIncreaseValue() => 0.03f;
}
