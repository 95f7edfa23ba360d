/*
 * Counts layout passes to show which canvas does work after a change. A CountingLayout is put on
 * an element of the canvas under watch, Refresh runs the pending layout, and the counter is
 * compared with its earlier value. Cases cover a change on a neighbouring canvas, a panel whose
 * group alpha leaves zero, and an element moved between canvases.
 */
using System.Numerics;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

/// <summary>A canvas lays itself out again only after a change among its own shown elements.</summary>
public class LayoutChangeTests
{
    [Fact]
    public void A_change_on_one_canvas_leaves_the_other_canvas_as_laid_out()
    {
        var ui = new UiFixture();
        var other = ui.MakeCanvas("Other", 1);
        var counted = Counted(other.RectTransform);
        var element = UiFixture.Element("Moved", ui.Root, new Vector2(0.5f), new Vector2(10, 10));
        Refresh(ui.Canvas, other);
        // The baseline is taken after the first refresh, so only passes caused by later changes
        // are compared.
        var before = counted.Arranged;

        element.SizeDelta = new Vector2(20, 20);
        Refresh(ui.Canvas, other);
        Assert.Equal(before, counted.Arranged);

        // Adding an element to the watched canvas must raise the count by exactly one, which
        // proves the unchanged count above did not come from a dead counter.
        UiFixture.Element("Added", other.RectTransform, new Vector2(0.5f), new Vector2(10, 10));
        Refresh(ui.Canvas, other);
        Assert.Equal(before + 1, counted.Arranged);
    }

    [Fact]
    public void A_faded_out_panel_is_laid_out_once_it_fades_in()
    {
        var ui = new UiFixture();
        var panel = UiFixture.Element("Panel", ui.Root, new Vector2(0.5f), new Vector2(100, 100));
        var fade = (CanvasGroup)panel.GameObject.AddComponent(new CanvasGroup { Alpha = 0 });
        var counted = Counted(panel);
        var child = UiFixture.Element("Row", panel, new Vector2(0.5f), new Vector2(10, 10));
        ui.Canvas.Refresh();
        Assert.Equal(0, counted.Arranged);

        // Any alpha above zero should bring the panel back into layout; the refresh at alpha 0
        // must have left the count at 0.
        fade.Alpha = 0.5f;
        ui.Canvas.Refresh();

        Assert.Equal(1, counted.Arranged);
        Assert.Equal(new Vector2(10, 10), child.Size);
    }

    [Fact]
    public void An_element_moved_to_another_canvas_lays_out_the_one_it_left()
    {
        var ui = new UiFixture();
        var other = ui.MakeCanvas("Other", 1);
        // The counter sits on the root being left, so the extra pass must come from losing a
        // child, not from gaining one.
        var counted = Counted(ui.Root);
        var moved = UiFixture.Element("Moved", ui.Root, new Vector2(0.5f), new Vector2(10, 10));
        Refresh(ui.Canvas, other);
        var before = counted.Arranged;

        moved.SetParent(other.RectTransform);
        Refresh(ui.Canvas, other);

        Assert.Equal(before + 1, counted.Arranged);
    }

    private static void Refresh(params Canvas[] canvases)
    {
        foreach (var canvas in canvases) canvas.Refresh();
    }

    private static CountingLayout Counted(RectTransform element) => (CountingLayout)element.GameObject.AddComponent(new CountingLayout());

    /// <summary>A layout group that places nothing and counts how often it is asked to.</summary>
    private sealed class CountingLayout : LayoutGroup
    {
        public int Arranged { get; private set; }

        public override Vector2 PreferredSize => Vector2.Zero;

        /// <summary>
        /// Children keep the size they were given, which is why the faded row is still 10 by 10
        /// after its panel is arranged.
        /// </summary>
        public override void Arrange() => Arranged++;
    }
}
