using System.Numerics;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

/// <summary>A label lays a changed text out into the storage of its earlier one; nothing of the earlier text may show.</summary>
public class LabelRelayoutTests
{
    [Theory]
    [InlineData("1234", "1235")]
    [InlineData("99", "100")]
    [InlineData("100", "99")]
    [InlineData("<color=#FF0000>7</color> wood", "<b>8</b> wood")]
    [InlineData("two\nlines", "one line")]
    [InlineData("<u>link</u>", "")]
    public void A_changed_text_lays_out_as_a_new_label_of_that_text_would(string before, string after)
    {
        var ui = new UiFixture();
        var label = Label(ui, "Changed", before);
        _ = label.Layout;

        label.Text = after;
        var fresh = Label(ui, "Fresh", after);

        Assert.Equal(fresh.Characters, label.Characters);
        Assert.Equal(fresh.Layout.Lines, label.Layout.Lines);
        Assert.Equal(fresh.Layout.Runs, label.Layout.Runs);
        Assert.Equal(fresh.Layout.Size, label.Layout.Size);
    }

    private static Label Label(UiFixture ui, string name, string text) =>
        UiFixture.Add(UiFixture.Element(name, ui.Root, new Vector2(0, 1), new Vector2(600, 200)), new Label { Text = text, FontSize = 40 });
}
