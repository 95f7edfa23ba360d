/*
 * Checks StringFast, a reusable text builder whose calls chain: how it formats floats, how it
 * grows past its starting capacity, and how its content reads as a string or a span. Clearing and
 * refilling one builder shows that no earlier text stays behind.
 */
using Brakka.Game.State.Numbers;

namespace Brakka.Game.Tests.State;

public class StringFastTests
{
    /// <summary>
    /// The value is divided first and shown with up to two decimals, without trailing zeros: 15 /
    /// 1000 gives "0.02". With cutComma the halves go to the even number, 2.5 to "2" and 3.5 to
    /// "4". A negative value that rounds to zero loses its sign.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, false, "0")]
    [InlineData(5, 1000, false, "0")]
    [InlineData(15, 1000, false, "0.02")]
    [InlineData(1_234_567, 1, false, "1234567")]
    [InlineData(1.5f, 1, false, "1.5")]
    [InlineData(2, 1, false, "2")]
    [InlineData(12.34f, 1, false, "12.34")]
    [InlineData(0.5f, 1, false, "0.5")]
    [InlineData(0.05f, 1, false, "0.05")]
    [InlineData(100, 1, false, "100")]
    [InlineData(10.5f, 1, false, "10.5")]
    [InlineData(1_000_000, 1, false, "1000000")]
    [InlineData(2.5f, 1, true, "2")]
    [InlineData(3.5f, 1, true, "4")]
    [InlineData(-0.004f, 1, false, "0")]
    [InlineData(-7.25f, 1, false, "-7.25")]
    public void Append_float(float value, float divider, bool cutComma, string text) =>
        Assert.Equal(text, new StringFast().Append(value, divider, cutComma).ToString());

    [Fact]
    public void Builds_text_from_parts_and_grows_past_its_room()
    {
        // "Level " alone is longer than the capacity of 4, and the whole text has 50 characters.
        var builder = new StringFast(4).Set("Level ").Append(12).Append(':').Append(" ").Append(new string('x', 40));
        Assert.Equal("Level 12: " + new string('x', 40), builder.ToString());
        Assert.Equal("12", builder.Substring(6, 2));
        // Without a change in between, ToString must return the same string instance.
        Assert.Same(builder.ToString(), builder.ToString());
        Assert.Equal("", builder.Clear().ToString());
    }

    [Fact]
    public void The_characters_so_far_read_without_a_string_and_follow_every_change()
    {
        var builder = new StringFast(2).Append("1.06").Append('B');
        Assert.Equal("1.06B", builder.AsSpan().ToString());
        builder.Clear().Append(7);
        Assert.Equal("7", builder.AsSpan().ToString());
        Assert.True(builder.Clear().AsSpan().IsEmpty);
    }
}
