namespace Brakka.Game.Village.Counters;

/// <summary>A gain a counter remembers for its rate: when it came, in seconds since the scene was loaded, and how much.</summary>
internal interface ITimedGain
{
    float GainTime { get; }
    double GainAmount { get; }
}

internal static class RecentGains
{
    /// <summary>Drops the gains older than one second and sums the rest, walking from the newest.</summary>
    public static double SumLastSecond<T>(List<T> gains, float now) where T : struct, ITimedGain
    {
        double sum = 0;
        for (int i = gains.Count - 1; i >= 0; i--)
        {
            if (now - gains[i].GainTime > 1.0f) gains.RemoveAt(i);
            else sum += gains[i].GainAmount;
        }
        return sum;
    }
}
