namespace Brakka.Game.State.Numbers;

/// <summary>
/// A reusable text builder: a character buffer with a write position and a cached result that is
/// rebuilt only after a change. Shared instances live in <see cref="globalVariables"/>; take the
/// result before anyone uses the builder again.
/// </summary>
public sealed class StringFast
{
    private const int RoomForNumber = 32;

    private char[] buffer;
    private int length;
    private string? cached;

    public StringFast(int capacity = 32) => buffer = new char[Math.Max(capacity, 1)];

    public int Length => length;

    /// <summary>The characters written so far, valid until the builder is written again.</summary>
    public ReadOnlySpan<char> AsSpan() => buffer.AsSpan(0, length);

    public StringFast Clear()
    {
        length = 0;
        cached = null;
        return this;
    }

    public StringFast Set(string text) => Clear().Append(text);

    public StringFast Set(ReadOnlySpan<char> text) => Clear().Append(text);

    public StringFast Append(string? text) => Append(text.AsSpan());

    public StringFast Append(ReadOnlySpan<char> text)
    {
        EnsureRoom(text.Length);
        text.CopyTo(buffer.AsSpan(length));
        length += text.Length;
        cached = null;
        return this;
    }

    public StringFast Append(char c)
    {
        EnsureRoom(1);
        buffer[length++] = c;
        cached = null;
        return this;
    }

    public StringFast Append(int value)
    {
        EnsureRoom(RoomForNumber);
        value.TryFormat(buffer.AsSpan(length), out int written, default, System.Globalization.CultureInfo.InvariantCulture);
        length += written;
        cached = null;
        return this;
    }

    /// <summary>Appends valueF / divider with at most two decimals (ties to even), or as a whole
    /// number with <paramref name="cutComma"/>; no trailing zeros, "." as the point.</summary>
    public StringFast Append(float valueF, float divider, bool cutComma)
    {
        float f = MathF.Round(valueF / divider * 100, MidpointRounding.ToEven) / 100;
        if (cutComma) f = MathF.Round(f, MidpointRounding.ToEven);
        cached = null;
        EnsureRoom(RoomForNumber);
        if (f == 0)
        {
            buffer[length++] = '0';
            return this;
        }
        if (f < 0)
        {
            buffer[length++] = '-';
            f = -f;
        }
        AppendDigits(f);
        return this;
    }

    public string Substring(int start, int count) => new(buffer, start, count);

    public override string ToString() => cached ??= new string(buffer, 0, length);

    // Scales the value to at least seven integer digits, then writes them from the last, dropping
    // the zeros of the scaled-in decimals and placing the point where the scaling began.
    private void AppendDigits(float value)
    {
        double x = value;
        int decimals = 0;
        while (x < 1_000_000)
        {
            x *= 10;
            decimals++;
        }
        long digits = (long)Math.Round(x, MidpointRounding.ToEven);

        // Written backwards from the end of a small buffer, then copied in once.
        Span<char> text = stackalloc char[RoomForNumber];
        int at = text.Length;
        bool onlyZerosSoFar = true;
        while (digits > 0 || decimals >= 0)
        {
            (digits, long digit) = Math.DivRem(digits, 10);
            if (onlyZerosSoFar && digit == 0 && decimals > 0)
            {
                decimals--;
                continue;
            }
            onlyZerosSoFar = false;
            text[--at] = (char)('0' + digit);
            if (--decimals == 0) text[--at] = '.';
        }
        Append(text[at..]);
    }

    private void EnsureRoom(int extra)
    {
        if (length + extra <= buffer.Length) return;
        Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + extra));
    }
}
