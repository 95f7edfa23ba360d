/*
 * Checks that a label reusing its storage ends up with the same text, lines, runs and size as one
 * built fresh. The tests read Layout first, so there is an earlier layout to replace, then change
 * the text by the Text property or by SetText, and read Layout again. One test measures
 * allocations over such a loop, and another changes a clone and looks back at its original.
 */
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
        var fromCharacters = Label(ui, "ChangedFromCharacters", before);
        // Reading Layout here lays out the old text. Without it the later comparison would only
        // see first layouts and could not catch leftovers.
        _ = label.Layout;
        _ = fromCharacters.Layout;

        label.Text = after;
        fromCharacters.SetText(after.AsSpan());
        var fresh = Label(ui, "Fresh", after);

        foreach (var changed in new[] { label, fromCharacters })
        {
            Assert.Equal(after, changed.Text);
            Assert.Equal(fresh.Characters, changed.Characters);
            Assert.Equal(fresh.Layout.Lines, changed.Layout.Lines);
            Assert.Equal(fresh.Layout.Runs, changed.Layout.Runs);
            Assert.Equal(fresh.Layout.Size, changed.Layout.Size);
        }
    }

    [Fact]
    public void A_counter_label_relaid_out_at_each_change_allocates_nothing_once_it_has_shown_its_longest_text()
    {
        var ui = new UiFixture();
        var label = Label(ui, "Counter", "<color=#FF0000>0</color>");
        var digits = new char[8];
        void Count(int from, int to)
        {
            for (var value = from; value < to; value++)
            {
                value.TryFormat(digits, out var written);
                label.SetText(digits.AsSpan(0, written));
                _ = label.Layout;
            }
        }
        // Warm-up: four-digit values bring the storage to the longest length used below, so the
        // measured loop needs no growth.
        Count(9990, 10000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The upper bound is exclusive, so the last text shown is 1199.
        Count(1000, 1200);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("1199", Assert.Single(label.Layout.Runs).Text());
    }

    [Fact]
    public void A_cloned_label_shows_and_changes_its_text_apart_from_its_original()
    {
        var ui = new UiFixture();
        var original = Label(ui, "Original", "wood 12");
        // The original is laid out before cloning, so a clone sharing its layout storage would
        // overwrite "wood 12" when it changes.
        _ = original.Layout;
        var clone = Brakka.Platform.Objects.EngineObject.Instantiate(original.GameObject, ui.Root).GetComponent<Label>()!;

        clone.SetText("wood 13".AsSpan());

        Assert.Equal("wood 12", original.Text);
        Assert.Equal("wood 12", Assert.Single(original.Layout.Runs).Text());
        Assert.Equal("wood 13", Assert.Single(clone.Layout.Runs).Text());
    }

    private static Label Label(UiFixture ui, string name, string text) =>
        UiFixture.Add(UiFixture.Element(name, ui.Root, new Vector2(0, 1), new Vector2(600, 200)), new Label { Text = text, FontSize = 40 });
}
