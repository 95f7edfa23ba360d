/*
 * Pins the short form of numbers shown to the player: at most two decimals and a letter for the
 * group of three digits. ConvertToShortNumber starts from a double, ShortenNumber from a text of
 * digits, and GetLetter picks the letter from the length of that text. The cases here are fixed
 * texts.
 */
using Brakka.Game.State;
using Brakka.Game.State.Numbers;

namespace Brakka.Game.Tests.State;

public class NumberGeneratorTests
{
    /// <summary>
    /// The rows fit a text cut to five digits and then rounded to two decimals with ties to even:
    /// 12_345 gives 12.34 and 12_355 gives 12.36, but 123_456 loses its 6 first and gives 123.45. A
    /// minus sign counts towards the length, so -123 is four long and lands in the K group as
    /// -0.12K.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(999, false, "999")]
    [InlineData(1000, false, "1K")]
    [InlineData(1234, false, "1.23K")]
    [InlineData(1234, true, "1K")]
    [InlineData(12_345, false, "12.34K")]
    [InlineData(12_355, false, "12.36K")]
    [InlineData(12_365, false, "12.36K")]
    [InlineData(123_456, false, "123.45K")]
    [InlineData(999_999, false, "999.99K")]
    [InlineData(999_999, true, "1000K")]
    [InlineData(1_234_567, false, "1.23M")]
    [InlineData(1_239_999, false, "1.24M")]
    [InlineData(9_999_999, false, "10M")]
    [InlineData(1_000_000_000, false, "1B")]
    [InlineData(1e15, false, "1AA")]
    [InlineData(-123, false, "-0.12K")]
    [InlineData(-123, true, "0K")]
    [InlineData(-1234, false, "-1.23K")]
    [InlineData(-100_000, false, "-0.1M")]
    [InlineData(12.7, false, "13")]
    [InlineData(double.PositiveInfinity, false, "∞")]
    [InlineData(double.NegativeInfinity, true, "-∞")]
    [InlineData(double.NaN, false, "NaN")]
    public void Short_numbers(double value, bool cutComma, string text) =>
        Assert.Equal(text, NumberGenerator.ConvertToShortNumber(value, cutComma));

    [Theory]
    [InlineData(93, "100ZZ")]
    [InlineData(94, "1AAA")]
    [InlineData(145, "1RRR")]
    [InlineData(147, "100RRR")]
    [InlineData(148, "1SSS")]
    [InlineData(171, "100ZZZ")]
    [InlineData(172, "1")]
    public void Long_numbers_get_letter_groups(int digits, string text) =>
        Assert.Equal(text, NumberGenerator.ShortenNumber("1" + new string('0', digits - 1), false));

    /// <summary>
    /// A letter covers three lengths. Length 94 starts AAA, so ZZZ starts 25 groups later at 94 +
    /// 75 = 169 and ends at 171; from 172 on there is no letter.
    /// </summary>
    [Theory]
    [InlineData(-5, "")]
    [InlineData(0, "")]
    [InlineData(3, "")]
    [InlineData(4, "K")]
    [InlineData(6, "K")]
    [InlineData(7, "M")]
    [InlineData(10, "B")]
    [InlineData(15, "T")]
    [InlineData(16, "AA")]
    [InlineData(19, "BB")]
    [InlineData(93, "ZZ")]
    [InlineData(94, "AAA")]
    [InlineData(169, "ZZZ")]
    [InlineData(172, "")]
    public void Letters_by_length(int length, string letter) => Assert.Equal(letter, NumberGenerator.GetLetter(length));

    [Fact]
    public void Text_that_is_no_number_comes_back_unchanged() =>
        Assert.Equal("abcdef", NumberGenerator.ShortenNumber("abcdef", false));

    [Fact]
    public void The_result_is_the_shared_builders_text()
    {
        string text = NumberGenerator.ConvertToShortNumber(1234, false);
        // The result is also left in a shared builder that further conversions reuse, so this must
        // be read before another conversion runs.
        Assert.Equal(text, globalVariables.stringFastCasual.ToString());
    }
}
