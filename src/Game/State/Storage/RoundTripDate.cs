namespace Brakka.Game.State.Storage;

/// <summary>
/// The save's date-time text: "2019-03-04T05:06:07", then "." and one to seven fraction digits when
/// the fraction is not zero, then "Z" for UTC, an offset such as "+02:00" for local, nothing for
/// unspecified. Formatting and parsing by hand are much cheaper than the custom format strings.
/// </summary>
internal static class RoundTripDate
{
    public const int MaxLength = 33;

    private const int PointIndex = 19;
    private const int RoundTripFractionEnd = 27;

    public static int Format(DateTime value, Span<byte> text)
    {
        // "O" always writes seven fraction digits; trailing zeros (and a bare point) are dropped.
        value.TryFormat(text, out int length, "O", System.Globalization.CultureInfo.InvariantCulture);
        int end = RoundTripFractionEnd;
        while (end > PointIndex + 1 && text[end - 1] == '0') end--;
        if (end == PointIndex + 1) end = PointIndex;
        int suffixLength = length - RoundTripFractionEnd;
        text.Slice(RoundTripFractionEnd, suffixLength).CopyTo(text[end..]);
        return end + suffixLength;
    }

    public static bool TryParse(ReadOnlySpan<char> text, out DateTime value)
    {
        value = default;
        if (text.Length < PointIndex || text[4] != '-' || text[7] != '-' || text[10] != 'T' || text[13] != ':'
            || text[16] != ':'
            || !TryDigits(text, 0, 4, out int year) || !TryDigits(text, 5, 2, out int month)
            || !TryDigits(text, 8, 2, out int day) || !TryDigits(text, 11, 2, out int hour)
            || !TryDigits(text, 14, 2, out int minute) || !TryDigits(text, 17, 2, out int second)
            || year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour > 23 || minute > 59 || second > 59)
            return false;

        long ticks = new DateTime(year, month, day, hour, minute, second).Ticks;
        int position = PointIndex;
        if (position < text.Length && text[position] == '.')
        {
            int digits = 0;
            long fraction = 0;
            while (++position < text.Length && char.IsAsciiDigit(text[position]) && digits < 7)
            {
                fraction = fraction * 10 + (text[position] - '0');
                digits++;
            }
            if (digits == 0) return false;
            for (; digits < 7; digits++) fraction *= 10;
            ticks += fraction;
        }
        return TryKind(text[position..], ticks, out value);
    }

    private static bool TryKind(ReadOnlySpan<char> suffix, long ticks, out DateTime value)
    {
        value = default;
        if (suffix.IsEmpty)
        {
            value = new DateTime(ticks, DateTimeKind.Unspecified);
            return true;
        }
        if (suffix is "Z")
        {
            value = new DateTime(ticks, DateTimeKind.Utc);
            return true;
        }
        if (suffix.Length != 6 || suffix[0] is not ('+' or '-') || suffix[3] != ':'
            || !TryDigits(suffix, 1, 2, out int hours) || !TryDigits(suffix, 4, 2, out int minutes)
            || hours > 14 || minutes > 59)
            return false;
        var offset = new TimeSpan(hours, minutes, 0);
        if (suffix[0] == '-') offset = -offset;
        var local = new DateTime(ticks, DateTimeKind.Local);
        // Written in this time zone (the usual case): keep the clock time as it was, even at the edges of the calendar.
        if (TimeZoneInfo.Local.GetUtcOffset(local) == offset)
        {
            value = local;
            return true;
        }
        long utcTicks = ticks - offset.Ticks;
        if (utcTicks < DateTime.MinValue.Ticks || utcTicks > DateTime.MaxValue.Ticks) return false;
        value = new DateTime(utcTicks, DateTimeKind.Utc).ToLocalTime();
        return true;
    }

    private static bool TryDigits(ReadOnlySpan<char> text, int start, int count, out int number)
    {
        number = 0;
        for (int i = start; i < start + count; i++)
        {
            if (!char.IsAsciiDigit(text[i])) return false;
            number = number * 10 + (text[i] - '0');
        }
        return true;
    }
}
