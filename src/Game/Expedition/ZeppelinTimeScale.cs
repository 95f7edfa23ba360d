using Brakka.Platform.Timing;

namespace Brakka.Game.Expedition;

/// <summary>
/// The expedition's speed-up over levels already passed: 6 below the replay-speed share of the highest level, 3
/// below the highest level, 1 at the frontier. The physics step follows the time scale.
/// </summary>
public static class ZeppelinTimeScale
{
    public const float Step = 0.01f;

    /// <summary>The scale when the screen opens.</summary>
    public static float AtStart(int level, int highest, int respeed)
    {
        if (respeed / 100f * highest > level) return 6;
        return level < highest ? 3 : 1;
    }

    /// <summary>The scale on an action, from the current one: below the highest level it only drops to 3 past the share.</summary>
    public static float OnAction(int level, int highest, int respeed, float current)
    {
        if (level >= highest) return 1;
        return respeed / 100f * highest <= level ? 3 : current;
    }

    public static void Apply(float scale)
    {
        Time.TimeScale = scale;
        Time.FixedDeltaTime = scale * Step;
    }

    public static void Restore() => Apply(1);
}
