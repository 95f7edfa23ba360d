/*
 * Turns a text into self-describing bytes and back. Frame measures the text, writes the length
 * into a small stack buffer and then fills an array of the exact size. Unframe checks the marker,
 * the length and the encoding in turn, and reports each failure as InvalidDataException.
 */
using System.Text;

namespace Brakka.Platform.Persistence;

/// <summary>
/// The binary form of a stored text: one byte 1 (a value is present), the UTF-8 byte count as an
/// unsigned LEB128 number, then the UTF-8 bytes.
/// </summary>
public static class SaveFraming
{
    private const byte ValuePresent = 1;
    /// <summary>
    /// A 32-bit count in groups of 7 bits needs at most five bytes.
    /// </summary>
    private const int MaxLengthBytes = 5;
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Frame(string text)
    {
        // This encoding replaces unpaired surrogates instead of throwing; counting and writing
        // must use the same one so that the length matches.
        int count = Encoding.UTF8.GetByteCount(text);
        Span<byte> length = stackalloc byte[MaxLengthBytes];
        int lengthBytes = WriteLength(length, (uint)count);
        var framed = new byte[1 + lengthBytes + count];
        framed[0] = ValuePresent;
        length[..lengthBytes].CopyTo(framed.AsSpan(1));
        Encoding.UTF8.GetBytes(text, framed.AsSpan(1 + lengthBytes));
        return framed;
    }

    public static string Unframe(ReadOnlySpan<byte> framed)
    {
        if (framed.IsEmpty || framed[0] != ValuePresent) throw new InvalidDataException("The value does not start with its marker byte");
        int position = 1;
        long count = ReadLength(framed, ref position);
        // Both missing and surplus bytes are refused.
        if (framed.Length - position != count)
            throw new InvalidDataException($"The value announces {count} bytes but holds {framed.Length - position}");
        try
        {
            return strictUtf8.GetString(framed[position..]);
        }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException("The value is not valid UTF-8", e);
        }
    }

    private static int WriteLength(Span<byte> target, uint value)
    {
        int written = 0;
        do
        {
            // The lowest 7 bits go first, and the high bit says that more follow: 300 becomes
            // 0xAC, 0x02. Zero still takes one byte.
            byte group = (byte)(value & 0x7F);
            value >>= 7;
            target[written++] = value == 0 ? group : (byte)(group | 0x80);
        } while (value != 0);
        return written;
    }

    private static long ReadLength(ReadOnlySpan<byte> framed, ref int position)
    {
        long value = 0;
        for (int shift = 0; shift < 7 * MaxLengthBytes; shift += 7)
        {
            if (position >= framed.Length) throw new InvalidDataException("The value ends inside its length");
            byte group = framed[position++];
            // Widened to long because five groups can carry 35 bits, which would overflow an int.
            value |= (long)(group & 0x7F) << shift;
            if ((group & 0x80) == 0) return value;
        }
        throw new InvalidDataException("The value's length is too long");
    }
}
