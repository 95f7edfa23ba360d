/*
 * Checks the binary frame around a saved text: a marker byte of 1, the length of the UTF-8 bytes
 * as unsigned LEB128, then the bytes themselves. The tests compare exact bytes, send texts through
 * Frame and Unframe, and feed Unframe damaged input that must end in InvalidDataException.
 */
using System.Text;
using Brakka.Platform.Persistence;

namespace Brakka.Platform.Tests.Persistence;

public class SaveFramingTests
{
    [Theory]
    [InlineData(0, new byte[] { 0x00 })]
    [InlineData(1, new byte[] { 0x01 })]
    [InlineData(127, new byte[] { 0x7F })]
    [InlineData(128, new byte[] { 0x80, 0x01 })]
    [InlineData(300, new byte[] { 0xAC, 0x02 })]
    [InlineData(16384, new byte[] { 0x80, 0x80, 0x01 })]
    public void Length_is_unsigned_leb128_after_the_marker(int count, byte[] expectedLength)
    {
        // LEB128 stores seven bits per byte, lowest first, with the high bit set while more
        // follow. So 300 = 2 × 128 + 44 becomes 0x2C | 0x80 = 0xAC, then 0x02.
        var framed = SaveFraming.Frame(new string('a', count));

        Assert.Equal(1, framed[0]);
        Assert.Equal(expectedLength, framed[1..(1 + expectedLength.Length)]);
        Assert.Equal(1 + expectedLength.Length + count, framed.Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData("eyJVVENPZmZzZXQiOjk5OX0=")]
    [InlineData("Grünzeug ✓ 𝄞")]
    public void Text_round_trips(string text) => Assert.Equal(text, SaveFraming.Unframe(SaveFraming.Frame(text)));

    [Fact]
    public void Byte_count_is_of_utf8_not_chars()
    {
        var framed = SaveFraming.Frame("ä");
        // "ä" is one char but two bytes in UTF-8, so the length byte is 2.
        Assert.Equal(new byte[] { 1, 2, 0xC3, 0xA4 }, framed);
    }

    /// <summary>
    /// In order: nothing at all, a wrong marker, no length, a length that breaks off, fewer bytes
    /// than announced, one byte too many, bytes that are not UTF-8, and a length too large to use.
    /// </summary>
    public static TheoryData<byte[]> DamagedValues => new()
    {
        Array.Empty<byte>(),
        new byte[] { 0, 1, (byte)'a' },
        new byte[] { 1 },
        new byte[] { 1, 0x80 },
        new byte[] { 1, 3, (byte)'a' },
        new byte[] { 1, 1, (byte)'a', (byte)'b' },
        new byte[] { 1, 1, 0xFF },
        new byte[] { 1, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01 },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void Damaged_values_fail_as_invalid_data(byte[] bytes) =>
        Assert.Throws<InvalidDataException>(() => SaveFraming.Unframe(bytes));

    [Fact]
    public void Framing_of_a_long_text_reads_back()
    {
        string text = string.Concat(Enumerable.Repeat("0123456789", 5000));
        Assert.Equal(text, SaveFraming.Unframe(SaveFraming.Frame(text)));
        // 50,000 lies between 16,384 and 2,097,151 and so needs three length bytes; the marker
        // makes four.
        Assert.Equal(Encoding.UTF8.GetByteCount(text) + 4, SaveFraming.Frame(text).Length);
    }
}
