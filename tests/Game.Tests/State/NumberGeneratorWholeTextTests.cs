/*
 * Compares two ways to the same text: ConvertToShortNumber on the double, and ShortenNumber on the
 * digits the number has when written out in full. The second serves as the reference, so the tests
 * show that both agree, while the fixed texts in NumberGeneratorTests say what is expected. Three
 * sources of values feed AssertMatches, and the random ones use fixed seeds so that a failure can
 * be repeated.
 */
using System.Globalization;
using Brakka.Game.State.Numbers;

namespace Brakka.Game.Tests.State;

/// <summary>
/// The short form of a number is the short form of its whole text ("F0"), however it is worked out: checked over
/// every magnitude a double reaches, both signs, and the values where rounding or carrying could tell them apart.
/// </summary>
public class NumberGeneratorWholeTextTests
{
    [Fact]
    public void Edge_values_match_the_whole_text()
    {
        // The largest exponents push some of the built values past the range of a double, and
        // those parse to infinity.
        foreach (var value in EdgeValues().Where(double.IsFinite))
            foreach (var signed in (double[])[value, -value])
            {
                AssertMatches(signed, false);
                AssertMatches(signed, true);
            }
    }

    [Fact]
    public void Random_values_of_every_magnitude_match_the_whole_text()
    {
        var random = new Random(25);
        for (var i = 0; i < 200_000; i++)
        {
            // Adding 0.1 keeps the factor between 0.1 and 1.1, so the power of ten decides the
            // magnitude.
            var value = (random.NextDouble() + 0.1) * Math.Pow(10, random.Next(-3, 308));
            if (double.IsInfinity(value)) continue;
            AssertMatches(random.Next(2) == 0 ? value : -value, random.Next(2) == 0);
        }
    }

    [Fact]
    public void Random_bit_patterns_match_the_whole_text()
    {
        var random = new Random(52);
        for (var i = 0; i < 100_000; i++)
        {
            // Random bits spread over all exponents, very small ones included. NextInt64 returns
            // no negative numbers, so the sign bit stays clear.
            var value = BitConverter.Int64BitsToDouble(random.NextInt64());
            if (!double.IsFinite(value)) continue;
            AssertMatches(value, random.Next(2) == 0);
        }
    }

    private static IEnumerable<double> EdgeValues()
    {
        for (var exponent = 0; exponent <= 308; exponent++)
        {
            // Parsing gives the double nearest to the power of ten; Math.Pow could miss it by a
            // bit, and the neighbours below would then lie elsewhere.
            var power = double.Parse("1e" + exponent, CultureInfo.InvariantCulture);
            yield return power;
            yield return Math.BitDecrement(power);
            yield return Math.BitIncrement(power);
            yield return double.Parse("99999.5e" + exponent, CultureInfo.InvariantCulture);
            yield return double.Parse("1.23459999999999999999e" + exponent, CultureInfo.InvariantCulture);
            yield return double.Parse("9.99995e" + exponent, CultureInfo.InvariantCulture);
        }
        // Around 2 to the 53rd, where doubles begin to lie 2 apart and odd whole numbers can no
        // longer be held.
        for (var step = -4; step <= 4; step++) yield return 9007199254740992d + 2 * step;
        // The sequence 0, 1, 4, 13, 40 alternates between even and odd, so the halves test ties in
        // both directions.
        for (var whole = 0L; whole < 10_000_000_000_000L; whole = whole * 3 + 1)
        {
            yield return whole + 0.5;
            yield return whole + 1.5;
        }
        // The largest double that still has a fraction of one half.
        yield return 4503599627370495.5;
        yield return 999.5;
        yield return 99_999.5;
        // The largest double below one half; adding 0.5 and cutting would wrongly give 1.
        yield return 0.49999999999999994;
        yield return double.MaxValue;
        yield return double.Epsilon;
    }

    private static void AssertMatches(double value, bool cutComma)
    {
        var wholeText = value.ToString("F0", CultureInfo.InvariantCulture);
        var expected = NumberGenerator.ShortenNumber(wholeText, cutComma);
        Assert.True(expected == NumberGenerator.ConvertToShortNumber(value, cutComma), $"{value:R} ({wholeText}), cut {cutComma}: {expected} expected");
    }
}
