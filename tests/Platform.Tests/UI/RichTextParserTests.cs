/*
 * Checks how rich text markup becomes a list of shown elements with styles. Tests parse a source
 * string, then read VisibleText for what is shown, or look up an element's style with StyleOf. An
 * element is one shown character or one sprite, so indexes into Elements count what remains after
 * tags are removed. Sprite tests rely on a sprite registered before the test runs.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;

namespace Brakka.Platform.Tests.UI;

public class RichTextParserTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the name is registered before any
    /// test body parses a sprite tag.
    /// </summary>
    private readonly SpriteDrawing coin = Sprites.Register("TestCoin", Shape.Circle(Vector2.Zero, 0.5f, Color.Yellow));

    /// <summary>
    /// A tag is removed only when its name and value can be read, so an unknown tag or a bad colour
    /// or size stays as text. The closing tag after the bad colour is still removed. An unclosed
    /// noparse block runs to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> x", "red x")]
    [InlineData("<b>bold</b><u>line</u><i>slant</i>", "boldlineslant")]
    [InlineData("<size=150%>big</size><size=70>px</size>", "bigpx")]
    [InlineData("<align=center><margin-left=25%><margin-right=2%>a</margin>", "a")]
    [InlineData("<font=\"College Block 2\"> VIP</font>", " VIP")]
    [InlineData("<link=\"p1\">Grok</link>:", "Grok:")]
    [InlineData("one<br>two", "one\ntwo")]
    [InlineData("<noparse><b>as typed</b></noparse>!", "<b>as typed</b>!")]
    [InlineData("<color=green>ok</color=green> done", "ok done")]
    [InlineData("a <unknown> b", "a <unknown> b")]
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x")]
    [InlineData("<size=big>x", "<size=big>x")]
    [InlineData("3 < 4 > 2", "3 < 4 > 2")]
    [InlineData("<b", "<b")]
    [InlineData("<noparse>never closed <b>", "never closed <b>")]
    public void Tags_are_taken_out_and_everything_else_is_shown(string source, string shown)
    {
        Assert.Equal(shown, RichTextParser.Parse(source).VisibleText());
    }

    [Fact]
    public void Plain_mode_shows_every_tag_as_typed()
    {
        // The sprite name is a registered one, so it would turn into a picture if plain mode still
        // read tags.
        const string typed = "<color=red>hi</color> <sprite name=TestCoin> </noparse>";

        var parsed = RichTextParser.Parse(typed, richText: false);

        Assert.Equal(typed, parsed.VisibleText());
        Assert.All(parsed.Elements, e => Assert.Equal(TextStyle.Plain, parsed.StyleOf(e)));
    }

    [Fact]
    public void Colour_tags_nest_and_close_back_to_the_outer_colour()
    {
        var parsed = RichTextParser.Parse("<color=yellow>[<color=#00FF0080>g</color>]</color>n");

        // One entry for each of the characters [, g, ] and n. The inner close returns to yellow
        // rather than clearing the colour, and null means no tag sets one.
        Assert.Equal([Color.FromHex("#FFFF00"), Color.FromHex("#00FF0080"), Color.FromHex("#FFFF00"), null], ColoursOf(parsed));
    }

    [Fact]
    public void A_closing_tag_with_a_value_closes_like_a_plain_one()
    {
        var parsed = RichTextParser.Parse("<color=green> + 5</color=green> pts");

        // Element 0 is the leading space, so index 1 is the plus sign inside the tag, and the last
        // element lies after the close.
        Assert.Equal(Color.Green, parsed.StyleOf(parsed.Elements[1]).Color);
        Assert.Null(parsed.StyleOf(parsed.Elements[^1]).Color);
    }

    [Theory]
    [InlineData("<size=150%>x", 150f, LengthUnit.Percent)]
    [InlineData("<size=70>x", 70f, LengthUnit.Pixels)]
    [InlineData("<size=1.5em>x", 1.5f, LengthUnit.Em)]
    public void Sizes_keep_their_unit(string source, float value, LengthUnit unit)
    {
        var parsed = RichTextParser.Parse(source);

        // The number is stored as written beside its unit, so 150% stays 150 and is not turned
        // into 1.5.
        Assert.Equal(new TextLength(value, unit), parsed.StyleOf(parsed.Elements[0]).Size);
    }

    [Fact]
    public void Line_and_character_styles_are_read()
    {
        // None of these tags is closed, so their styles must all be in force together on the
        // single shown character.
        var parsed = RichTextParser.Parse("<align=right><margin-left=25%><voffset=-0.1em><b><u>x");
        var style = parsed.StyleOf(parsed.Elements[0]);

        Assert.Equal(TextAlignment.Right, style.Alignment);
        Assert.Equal(new TextLength(25, LengthUnit.Percent), style.MarginLeft);
        Assert.Equal(new TextLength(-0.1f, LengthUnit.Em), style.VerticalOffset);
        Assert.True(style.Bold);
        Assert.True(style.Underline);
    }

    [Fact]
    public void Sprites_come_by_name_or_by_number_from_the_label_sheet()
    {
        // The order of names sets the numbers: 0 is a name with no registered sprite and 1 is the
        // coin.
        var sheet = new TextSpriteSheet("NoSuchSprite", "TestCoin");

        var parsed = RichTextParser.Parse("<sprite name=TestCoin><sprite name=\"TestCoin\"><sprite=1><sprite=0>", spriteSheet: sheet);

        // Four tags give three elements, because number 0 leads to no sprite and adds nothing, not
        // even its tag as text.
        Assert.Equal(3, parsed.Elements.Count);
        Assert.All(parsed.Elements, e => Assert.Same(coin, e.Sprite));
    }

    [Fact]
    public void Links_keep_their_ids_in_order()
    {
        var parsed = RichTextParser.Parse("<link=\"a1\">A</link> <link=b2>B</link>");

        Assert.Equal(["a1", "b2"], parsed.LinkIds);
        // Link is an index into LinkIds, not the id itself, and -1 marks text outside a link, such
        // as the space between the two.
        Assert.Equal(0, parsed.StyleOf(parsed.Elements[0]).Link);
        Assert.Equal(-1, parsed.StyleOf(parsed.Elements[1]).Link);
        Assert.Equal(1, parsed.StyleOf(parsed.Elements[2]).Link);
    }

    [Fact]
    public void Escaped_text_cannot_end_a_noparse_block_early()
    {
        var typed = "</noparse><color=red>spoof";

        // Unescaped, the typed closing tag would end the block and the colour tag after it would
        // take effect.
        var parsed = RichTextParser.Parse("<noparse>" + RichTextParser.EscapeForNoParse(typed) + "</noparse>");

        // Both halves are needed: no element may take a colour, and the typed tag must still be
        // readable in the shown text.
        Assert.DoesNotContain(parsed.Elements, e => parsed.StyleOf(e).Color is not null);
        Assert.Contains("<color=red>spoof", parsed.VisibleText());
    }

    /// <summary>
    /// Keeps element order and repeats, so a test can compare colours character by character.
    /// </summary>
    private static Color?[] ColoursOf(ParsedText parsed) => parsed.Elements.Select(e => parsed.StyleOf(e).Color).ToArray();
}
