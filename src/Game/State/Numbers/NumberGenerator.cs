using System.Globalization;

namespace Brakka.Game.State.Numbers;

/// <summary>
/// The short form of big amounts: at most five significant digits, one to three before the point,
/// and a magnitude suffix ("K", "M", "B", "T", then "AA" to "ZZ" and "AAA" to "ZZZ"). Results come
/// from the shared builder <see cref="globalVariables.stringFastCasual"/>: use them at once.
/// </summary>
public static class NumberGenerator
{
    private const int MaxWholeDigits = 400;
    private const string Infinite = "∞";
    private const string NegativeInfinite = "-∞";
    private const int LeadingDigits = 5;

    /// <summary>Below this a number's whole part is worked out as a long.</summary>
    private const double WholeNumberLimit = 1e18;

    private static readonly long[] Powers = [1, 10, 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000, 1_000_000_000,
        10_000_000_000, 100_000_000_000, 1_000_000_000_000, 10_000_000_000_000, 100_000_000_000_000, 1_000_000_000_000_000,
        10_000_000_000_000_000, 100_000_000_000_000_000, 1_000_000_000_000_000_000];

    private static readonly string[] suffixes = BuildSuffixes();

    public static string ConvertToShortNumber(double value, bool cutComma)
    {
        if (double.IsInfinity(value)) return value > 0 ? Infinite : NegativeInfinite;
        Write(value, cutComma);
        return globalVariables.stringFastCasual.ToString();
    }

    /// <summary>The short form as characters of the shared builder, for a caller that copies them at once (a label's SetText).</summary>
    public static ReadOnlySpan<char> ShortNumber(double value, bool cutComma)
    {
        if (double.IsInfinity(value)) return value > 0 ? Infinite : NegativeInfinite;
        Write(value, cutComma);
        return globalVariables.stringFastCasual.AsSpan();
    }

    private static void Write(double value, bool cutComma)
    {
        var magnitude = Math.Abs(value);
        if (magnitude < WholeNumberLimit)
        {
            WriteWhole((long)Math.Round(magnitude, MidpointRounding.ToEven), double.IsNegative(value), cutComma);
            return;
        }
        if (double.IsFinite(value))
        {
            // Past 1e18 every double is a whole number; its text would be its digits, the first few of which are read off.
            var negative = value < 0;
            var (leading, digits) = LargeNumberDigits.Of(magnitude, negative ? LeadingDigits - 1 : LeadingDigits);
            WriteShort(negative ? -leading : leading, digits + (negative ? 1 : 0), cutComma);
            return;
        }
        Span<char> whole = stackalloc char[MaxWholeDigits];
        value.TryFormat(whole, out int length, "F0", CultureInfo.InvariantCulture);
        Shorten(whole[..length], cutComma);
    }

    /// <summary>
    /// The short form of a number whose whole text ("F0") is <paramref name="whole"/> after a minus sign when
    /// <paramref name="negative"/> (also for one that rounds to 0), worked out from the number instead of its text.
    /// </summary>
    private static void WriteWhole(long whole, bool negative, bool cutComma)
    {
        var digits = 1;
        while (digits < Powers.Length && whole >= Powers[digits]) digits++;
        var length = digits + (negative ? 1 : 0);
        var builder = globalVariables.stringFastCasual;
        if (length < 4)
        {
            builder.Clear();
            if (negative) builder.Append('-');
            builder.Append((int)whole);
            return;
        }
        var kept = Math.Min(LeadingDigits, length) - (negative ? 1 : 0);
        var leading = (int)(whole / Powers[digits - kept]);
        WriteShort(negative ? -leading : leading, length, cutComma);
    }

    /// <summary>The short form of a whole number written as text; text that is no number comes back unchanged.</summary>
    public static string ShortenNumber(string number, bool cutComma) =>
        Shorten(number, cutComma) ? globalVariables.stringFastCasual.ToString() : number;

    /// <summary>The suffix for a whole number of <paramref name="lenght"/> characters.</summary>
    public static string GetLetter(int lenght) => lenght >= 0 && lenght < suffixes.Length ? suffixes[lenght] : "";

    /// <summary>Writes the short form into the shared builder; false when it is the number as given (short, or no number).</summary>
    private static bool Shorten(ReadOnlySpan<char> number, bool cutComma)
    {
        var builder = globalVariables.stringFastCasual;
        builder.Set(number);
        int length = number.Length;
        if (length < 4) return false;

        var head = length <= LeadingDigits ? number : number[..LeadingDigits];
        if (!float.TryParse(head, NumberStyles.Float, CultureInfo.InvariantCulture, out float leading)) return false;
        WriteShort(leading, length, cutComma);
        return true;
    }

    /// <summary>Writes the short form of a number whose text is <paramref name="length"/> characters long and begins with <paramref name="leading"/>.</summary>
    private static void WriteShort(float leading, int length, bool cutComma)
    {
        float divider = (length % 3) switch
        {
            1 when length > 4 => 10_000,
            0 => 100,
            _ => 1000,
        };
        globalVariables.stringFastCasual.Clear().Append(leading, divider, cutComma).Append(GetLetter(length));
    }

    private static string[] BuildSuffixes()
    {
        var table = new string[172];
        for (int length = 0; length < table.Length; length++)
        {
            int group = (length - 1) / 3;
            table[length] = group switch
            {
                < 1 => "",
                1 => "K",
                2 => "M",
                3 => "B",
                4 => "T",
                < 31 => new string((char)('A' + group - 5), 2),
                _ => new string((char)('A' + group - 31), 3),
            };
        }
        return table;
    }
}
