using System.Globalization;

namespace Brakka.Game.State.Numbers;

/// <summary>
/// The first digits of a large whole number held in a double, and how many digits it has, as its exact decimal
/// text would give them: estimated in floating point and, where the estimate lies too close to a step between two
/// leading values for its rounding to be trusted, settled by comparing the double with that step exactly.
/// </summary>
internal static class LargeNumberDigits
{
    /// <summary>Far more than the estimate's rounding error (a few units in the last place of a five-digit quotient).</summary>
    private const double Doubt = 1e-6;
    private const int Limbs = 20;
    private const int FivesPerLimb = 27;
    private const double Log10Of2 = 0.30102999566398120;

    private static readonly double[] powersOfTen =
        Enumerable.Range(0, 309).Select(i => double.Parse("1e" + i, CultureInfo.InvariantCulture)).ToArray();

    private static readonly ulong[] powersOfFive = BuildPowersOfFive();

    /// <summary>5^(27 k) in limbs, lowest first, for every k a double's range needs.</summary>
    private static readonly ulong[][] largePowersOfFive = BuildLargePowersOfFive();

    /// <summary>Whether the double nearest to 10^n is at least 10^n, for every n a double reaches.</summary>
    private static readonly bool[] nearestPowersOfTenReachTheirPower =
        Enumerable.Range(0, powersOfTen.Length).Select(n => AtLeast(powersOfTen[n], 1, n)).ToArray();

    /// <summary>
    /// The first <paramref name="kept"/> digits (at most 5) of <paramref name="magnitude"/>, a finite double of
    /// at least 1e18, and the count of its digits.
    /// </summary>
    public static (int Leading, int Digits) Of(double magnitude, int kept)
    {
        var low = powersOfTen[kept - 1];
        var high = powersOfTen[kept];
        var digits = DigitsEstimate(magnitude);
        var quotient = magnitude / powersOfTen[digits - kept];
        if (quotient < low) quotient = magnitude / powersOfTen[--digits - kept];
        else if (quotient >= high) quotient = magnitude / powersOfTen[++digits - kept];

        var step = Math.Round(quotient);
        var leading = (int)Math.Floor(quotient);
        if (Math.Abs(quotient - step) <= Doubt)
        {
            // A round number (10^n read as a double, say) lies next to a power of ten: compared with that power's
            // nearest double, which tells the side but when they are equal.
            var atLeast = step == low || step == high
                ? AtLeastPowerOfTen(magnitude, digits - kept + (step == high ? kept : kept - 1))
                : AtLeast(magnitude, (ulong)step, digits - kept);
            leading = atLeast ? (int)step : (int)step - 1;
        }
        if (leading >= high) return (leading / 10, digits + 1);
        if (leading < low) return (leading * 10 + 9, digits - 1);
        return (leading, digits);
    }

    /// <summary>
    /// The digit count, or one off where the double lies next to a power of ten: from the power of two, whose
    /// decimal digits are known to within one, and one comparison (cheaper than a logarithm).
    /// </summary>
    private static int DigitsEstimate(double magnitude)
    {
        var binaryExponent = (int)((BitConverter.DoubleToInt64Bits(magnitude) >> 52) & 0x7FF) - 1023;
        var below = (int)(binaryExponent * Log10Of2);
        return below + 1 < powersOfTen.Length && magnitude >= powersOfTen[below + 1] ? below + 2 : below + 1;
    }

    /// <summary>Whether <paramref name="magnitude"/> is at least 10^<paramref name="power"/>, exactly.</summary>
    private static bool AtLeastPowerOfTen(double magnitude, int power)
    {
        // The double nearest to 10^power lies within half a step of it, so any other double is on its side of it.
        var nearest = powersOfTen[power];
        return magnitude != nearest ? magnitude > nearest : nearestPowersOfTenReachTheirPower[power];
    }

    /// <summary>Whether <paramref name="magnitude"/> is at least <paramref name="factor"/> × 10^<paramref name="power"/>, exactly.</summary>
    private static bool AtLeast(double magnitude, ulong factor, int power)
    {
        // magnitude = mantissa × 2^exponent and the step = factor × 5^power × 2^power: the side with the larger power
        // of two is shifted by the difference, then the two are compared as whole numbers of 64-bit limbs.
        var bits = BitConverter.DoubleToInt64Bits(magnitude);
        var exponent = (int)((bits >> 52) & 0x7FF) - 1075;
        Span<ulong> value = stackalloc ulong[Limbs];
        Span<ulong> step = stackalloc ulong[Limbs];
        value[0] = (ulong)(bits & 0xF_FFFF_FFFF_FFFF) | 1UL << 52;
        var valueLength = 1;
        var fives = largePowersOfFive[power / FivesPerLimb];
        fives.CopyTo(step);
        var stepLength = Multiply(step, Multiply(step, fives.Length, powersOfFive[power % FivesPerLimb]), factor);
        if (exponent >= power) valueLength = ShiftLeft(value, valueLength, exponent - power);
        else stepLength = ShiftLeft(step, stepLength, power - exponent);
        if (valueLength != stepLength) return valueLength > stepLength;
        for (var i = valueLength - 1; i >= 0; i--)
            if (value[i] != step[i]) return value[i] > step[i];
        return true;
    }

    /// <summary>Multiplies the first <paramref name="length"/> limbs of <paramref name="number"/> by <paramref name="factor"/>; the new length.</summary>
    private static int Multiply(Span<ulong> number, int length, ulong factor)
    {
        ulong carry = 0;
        for (var i = 0; i < length; i++)
        {
            var high = Math.BigMul(number[i], factor, out var low);
            low += carry;
            number[i] = low;
            carry = high + (low < carry ? 1UL : 0UL);
        }
        if (carry == 0) return length;
        number[length] = carry;
        return length + 1;
    }

    /// <summary>Shifts the first <paramref name="length"/> limbs of <paramref name="number"/> up by <paramref name="bits"/>; the new length, without leading zero limbs.</summary>
    private static int ShiftLeft(Span<ulong> number, int length, int bits)
    {
        var limbs = bits / 64;
        var rest = bits % 64;
        var shifted = length + limbs + 1;
        for (var i = shifted - 1; i >= 0; i--)
        {
            var from = i - limbs;
            var upper = from >= 0 && from < length ? number[from] << rest : 0;
            var lower = rest > 0 && from >= 1 && from - 1 < length ? number[from - 1] >> (64 - rest) : 0;
            number[i] = upper | lower;
        }
        while (shifted > 1 && number[shifted - 1] == 0) shifted--;
        return shifted;
    }

    private static ulong[][] BuildLargePowersOfFive()
    {
        var powers = new ulong[308 / FivesPerLimb + 1][];
        Span<ulong> number = stackalloc ulong[Limbs];
        number.Clear();
        number[0] = 1;
        var length = 1;
        for (var k = 0; k < powers.Length; k++)
        {
            powers[k] = number[..length].ToArray();
            length = Multiply(number, length, powersOfFive[FivesPerLimb]);
        }
        return powers;
    }

    private static ulong[] BuildPowersOfFive()
    {
        var powers = new ulong[FivesPerLimb + 1];
        powers[0] = 1;
        for (var i = 1; i < powers.Length; i++) powers[i] = powers[i - 1] * 5;
        return powers;
    }
}
