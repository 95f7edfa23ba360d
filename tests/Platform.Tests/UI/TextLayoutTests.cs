/*
 * Checks the text layouter through the geometry it returns: character boxes, lines, runs, sprites
 * and links. Lay parses a text and lays it out in a box whose top left corner is the origin, with
 * Y pointing up, so lower lines have smaller baselines. Width works out the expected width from
 * the font's advances alone. The auto-size test goes through a Label on an object instead, since
 * it checks the font size the label picks.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

public class TextLayoutTests
{
    private const float Size = 40f;

    private static TextLayout Lay(string text, float width = 1000, TextAlignment alignment = TextAlignment.Left, bool wrap = true, bool rich = true) =>
        TextLayouter.Layout(RichTextParser.Parse(text, rich), new TextLayoutSettings
        {
            Box = new Rect(0, -200, width, 200),
            FontSize = Size,
            Alignment = alignment,
            Wrap = wrap,
        });

    /// <summary>
    /// Adds up plain advances at the regular weight and the default size, so it does not fit text
    /// with tags that change either.
    /// </summary>
    private static float Width(string text) => text.Sum(c => Fonts.Regular.AdvanceEm(c) * Size);

    [Fact]
    public void The_shipped_font_is_read_with_its_own_metrics()
    {
        var font = Fonts.Regular;

        Assert.Equal(2048, font.UnitsPerEm);
        Assert.True(font.Ascender > 0 && font.Descender < 0);
        Assert.True(font.AdvanceEm('W') > font.AdvanceEm('i'));
        Assert.True(Fonts.Bold.AdvanceEm('a') > font.AdvanceEm('a'));
    }

    [Fact]
    public void Each_character_has_a_box_that_starts_where_the_last_ended()
    {
        var layout = Lay("1.5K/s");

        Assert.Equal(6, layout.Characters.Count);
        for (var i = 1; i < layout.Characters.Count; i++)
            Assert.Equal(layout.Characters[i - 1].TopRight.X, layout.Characters[i].BottomLeft.X, 3);
        Assert.Equal(Width("1.5K/s"), layout.Characters[^1].TopRight.X - layout.Characters[0].BottomLeft.X, 2);
        Assert.All(layout.Characters, c => Assert.True(c.TopRight.Y > c.Baseline && c.BottomLeft.Y < c.Baseline));
    }

    [Fact]
    public void Tags_add_no_characters_and_a_sprite_counts_as_one()
    {
        Sprites.Register("LayoutWood", Shape.Rect(Vector2.Zero, new Vector2(2, 1), Color.Green));

        var layout = Lay("<color=red>12</color> <sprite name=LayoutWood>");

        // Two digits, the space and the sprite make four. The sprite takes the font size as its
        // height and keeps its shape's 2 to 1 ratio, hence 80 by 40.
        Assert.Equal(4, layout.Characters.Count);
        var sprite = Assert.Single(layout.Sprites);
        Assert.Equal(Size, sprite.Box.Height, 3);
        Assert.Equal(2 * Size, sprite.Box.Width, 3);
        Assert.True(layout.Characters[3].IsSprite);
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Center, 0.5f)]
    [InlineData(TextAlignment.Right, 1f)]
    public void Lines_are_aligned_in_the_box(TextAlignment alignment, float fraction)
    {
        var layout = Lay("abc", 600, alignment);

        // The free space is 600 minus the text width: Left puts none of it before the line, Center
        // half and Right all.
        Assert.Equal((600 - Width("abc")) * fraction, layout.Characters[0].BottomLeft.X, 2);
    }

    [Fact]
    public void An_align_tag_and_margins_override_the_label_for_their_line()
    {
        var layout = Lay("<align=right><margin-right=10%>ab</margin></align>\ncd", 500);

        // Ten percent of 500 is 50, so the right-aligned text ends at 450. The line break holds
        // index 2, which makes index 3 the 'c' that starts the next line at the left again.
        Assert.Equal(450, layout.Characters[1].TopRight.X, 2);
        Assert.Equal(0, layout.Characters[3].BottomLeft.X, 2);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_and_keeps_a_word_too_long_for_a_line_whole()
    {
        var box = Width("aaaa ") + 1;

        var words = Lay("aaaa bbbb cc", box);
        var single = Lay("aaaaaaaaaa", Width("aaaa") + 1);
        var longInside = Lay("aa bbbbbbbbbb cc", box);

        // The space that ends a line still belongs to it, so four letters and a space give five
        // zeros.
        Assert.Equal([0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2], words.Characters.Select(c => c.Line));
        Assert.Single(single.Lines);
        // A word with no space to break at overflows the box and reports its full width.
        Assert.Equal(Width("aaaaaaaaaa"), single.Size.X, 2);
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2], longInside.Characters.Select(c => c.Line));
        Assert.True(words.Lines[1].Baseline < words.Lines[0].Baseline);
    }

    [Fact]
    public void An_auto_sized_label_shrinks_a_long_word_instead_of_splitting_it()
    {
        // An object needs an engine on its thread, whichever test ran there before.
        _ = new Brakka.Platform.Hosting.GameHost();
        var rect = new RectTransform();
        _ = new Brakka.Platform.Objects.GameObject("Word", rect, null);
        // The box is a fifth narrower than the word at size 40, so the word fits at about 32, well
        // above the minimum of 10.
        rect.SizeDelta = new Vector2(Width("Schmieden") * 0.8f, 200);
        var label = rect.GameObject.AddComponent(new Label { Text = "Schmieden", FontSize = Size, FontSizeMax = Size, FontSizeMin = 10, AutoSize = true }) as Label;

        Assert.Single(label!.Layout.Lines);
        Assert.True(label.ShownFontSize < Size);
        Assert.True(label.Layout.Size.X <= rect.Rect.Width + 0.5f);
    }

    [Fact]
    public void Voffset_raises_its_characters_by_ems_of_their_size()
    {
        var layout = Lay("a<voffset=0.5em>b</voffset>c");

        // Half an em at size 40 raises the baseline by 20 units, and closing the tag puts 'c'
        // back.
        Assert.Equal(layout.Characters[0].Baseline + 0.5f * Size, layout.Characters[1].Baseline, 3);
        Assert.Equal(layout.Characters[0].Baseline, layout.Characters[2].Baseline, 3);
    }

    [Fact]
    public void Size_tags_scale_by_percent_or_set_pixels()
    {
        // The percentage is taken of the label's size, giving 20, while 80 is absolute. The last
        // tag is left open and holds to the end of the text.
        var layout = Lay("a<size=50%>a</size><size=80>a");

        Assert.Equal([Fonts.Regular.AdvanceEm('a') * Size, Fonts.Regular.AdvanceEm('a') * Size / 2, Fonts.Regular.AdvanceEm('a') * 80],
            layout.Characters.Select(c => c.TopRight.X - c.BottomLeft.X), new ToleranceComparer(0.01f));
    }

    [Fact]
    public void A_link_is_found_under_a_point_on_its_text_only()
    {
        var layout = Lay("Hi <link=\"id-7\">Grok</link>!");
        // Index 4 is the 'r' of Grok, after 'H', 'i', the space and 'G'.
        var grok = layout.Characters[4];

        var hit = layout.LinkAt((grok.BottomLeft + grok.TopRight) / 2);

        Assert.Equal(("id-7", "Grok"), (hit?.Id, hit?.Text));
        Assert.Null(layout.LinkAt((layout.Characters[0].BottomLeft + layout.Characters[0].TopRight) / 2));
    }

    [Fact]
    public void Runs_split_where_the_style_changes()
    {
        var layout = Lay("ab<color=#00FF00>cd</color>ef");

        Assert.Equal(["ab", "cd", "ef"], layout.Runs.Select(r => r.Text()));
        Assert.Equal(Color.Green, layout.Runs[1].Color);
        Assert.Equal(layout.Characters[2].BottomLeft.X, layout.Runs[1].Origin.X, 3);
    }

    /// <summary>
    /// Compares widths with an absolute tolerance. Values that count as equal must share a hash
    /// code, which a hash of the value could not promise for near neighbours, so it is constant.
    /// </summary>
    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
        public int GetHashCode(float value) => 0;
    }
}
