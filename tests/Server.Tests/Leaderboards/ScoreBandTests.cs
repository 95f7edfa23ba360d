/*
 * Checks that ScoreBands.Of and ScoreBands.Bounds agree: a band covers low up to but not including
 * high, and the band number never falls from one value to the next.
 */
using Brakka.Server.Leaderboards;

namespace Brakka.Server.Tests.Leaderboards;

public sealed class ScoreBandTests
{
    [Theory]
    [InlineData(0L)]
    [InlineData(1L)]
    [InlineData(63L)]
    [InlineData(64L)]
    [InlineData(127L)]
    [InlineData(128L)]
    [InlineData(20_000L)]
    [InlineData(2_147_483_648L)]
    [InlineData(1_000_000_000_000_000L)]
    [InlineData(long.MaxValue - 1)]
    public void A_value_lies_inside_its_band_and_bands_rise_with_values(long value)
    {
        var band = ScoreBands.Of(value);
        var (low, high) = ScoreBands.Bounds(band);

        Assert.InRange(value, low, high - 1);
        // The largest case is long.MaxValue - 1, so value + 1 cannot overflow.
        Assert.True(ScoreBands.Of(value + 1) >= band);
        if (value > 0) Assert.True(ScoreBands.Of(value - 1) <= band);
        Assert.Equal(band, ScoreBands.Of(low));
        Assert.Equal(band, ScoreBands.Of(high - 1));
    }
}
