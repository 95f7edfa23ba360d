namespace Brakka.Game.Expedition;

/// <summary>
/// The roll of an enemy island's four stats from the exploration level: all start at a base, then random stats
/// grow by a step, each staying below a cap, until their sum reaches the target. Worked in single precision.
/// </summary>
public static class IslandStats
{
    /// <summary>
    /// The largest base, cap or target a stat roll works with. Far out (from about level 48,000) the squares pass the
    /// int range; held here, every stat and four times the defense still fit an int.
    /// </summary>
    public const int Ceiling = 500_000_000;

    public static float LevelFactor(int level) => level switch
    {
        < 100 => 1f,
        <= 300 => level / 100f,
        <= 399 => level / 80f,
        <= 499 => level / 60f,
        <= 600 => level / 50f,
        <= 699 => level / 30f,
        <= 900 => level / 20f,
        <= 1099 => level / 10f,
        <= 1200 => level * 0.125f,
        <= 1700 => level / 6f,
        _ => level / 5f,
    };

    /// <summary>The base, cap, target and step of a level; bonus is the early levels' random extra.</summary>
    public static (int Base, int Cap, int Target, int Step) Bounds(int level, bool boss, int bonus)
    {
        float a = LevelFactor(level);
        int h = Ceil(a * (level * 0.5f));
        int l = Ceil(a * ((boss ? 1.75f : 1.5f) * level));
        int o = Ceil(a * ((boss ? 4.5f : 4.0f) * level));
        int t = Ceil((bonus + l) / 10f);
        return (h, l, o, t);
    }

    /// <summary>
    /// Rolls damage, defense, speed and luck. range(min, max) draws an int in [min, max): once for the early bonus,
    /// then once per growth step.
    /// </summary>
    public static int[] Roll(int level, bool boss, Func<int, int, int> range)
    {
        int bonus = level <= 7 ? range(4, 7) : 0;
        var (h, l, o, t) = Bounds(level, boss, bonus);
        int start = bonus + h, cap = bonus + l;
        int[] stats = [start, start, start, start];
        while (Sum(stats) < o)
        {
            int i = range(0, 4);
            if (stats[i] + t < cap) stats[i] += t;
        }
        return stats;
    }

    public static long Sum(int[] stats) => stats.Sum(stat => (long)stat);

    private static int Ceil(float value) => (int)Math.Min(Math.Ceiling((double)value), Ceiling);
}
