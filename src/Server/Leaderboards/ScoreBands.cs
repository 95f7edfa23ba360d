namespace Brakka.Server.Leaderboards;

/// <summary>
/// Cuts the 64-bit values into about 3,700 ascending bands, each 1/64 of its power of two wide (values below 64
/// have a band each). Counting the players ahead then sums the bands above a value and counts entries inside
/// its own band only, instead of walking every entry above it.
/// </summary>
public static class ScoreBands
{
    private const int Steps = 64;

    public static int Of(long value)
    {
        if (value < Steps) return (int)Math.Max(value, 0);
        var top = 63 - (int)long.LeadingZeroCount(value);
        var shift = top - 6;
        return (shift + 1) * Steps + (int)((value >> shift) - Steps);
    }

    /// <summary>The values of a band: from Low up to, not including, High.</summary>
    public static (long Low, long High) Bounds(int band)
    {
        if (band < Steps) return (band, band + 1);
        var shift = band / Steps - 1;
        var lead = (long)(Steps + band % Steps);
        var low = lead << shift;
        var high = shift >= 56 && lead == 2 * Steps - 1 ? long.MaxValue : (lead + 1) << shift;
        return (low, high);
    }
}
