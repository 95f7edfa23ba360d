/*
 * Checks what a canvas tree turns into when it is drawn. Each test builds elements through
 * UiFixture, and Draw collects them in a DisplayList whose items are compared by order, kind,
 * place, tint, fill and clip. No pixels are rendered. With the default fixture one canvas unit is
 * half a screen pixel, and screen y runs downwards.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

public class CanvasDrawingTests
{
    /// <summary>
    /// Builds a new list on each call, so a test can change the tree and draw again to see the
    /// effect.
    /// </summary>
    private static DisplayList Draw(UiFixture ui)
    {
        var list = new DisplayList();
        DisplayListBuilder.Build(ui.Host.Engine, list);
        return list;
    }

    [Fact]
    public void Elements_draw_parents_first_then_children_in_order_and_canvases_by_sort_order()
    {
        var ui = new UiFixture();
        // Made before the panel yet expected last, so the sort order has to decide and not the
        // order of creation.
        var top = ui.MakeCanvas("Top", sortOrder: 5);
        UiFixture.Add(UiFixture.Element("OnTop", top.RectTransform, new Vector2(0.5f), new Vector2(10, 10)), new Image());
        var panel = UiFixture.Element("Panel", ui.Root, new Vector2(0.5f), new Vector2(400, 400));
        UiFixture.Add(panel, new Image());
        UiFixture.Add(UiFixture.Element("First", panel, new Vector2(0.5f), new Vector2(10, 10)), new Image());
        UiFixture.Add(UiFixture.Element("Second", panel, new Vector2(0.5f), new Vector2(300, 60)), new Label { Text = "hi" });

        var list = Draw(ui);

        Assert.Equal(["Panel", "First", "Second", "OnTop"], list.Items.ToArray().Select(i => i.Source!.Name));
        Assert.Equal(DrawKind.TextRun, list.Items[2].Kind);
    }

    [Fact]
    public void A_plain_image_is_a_rect_in_screen_pixels_with_its_fill()
    {
        var ui = new UiFixture();
        var bar = UiFixture.Add(UiFixture.Element("Bar", ui.Root, new Vector2(0, 1), new Vector2(400, 40), new Vector2(200, -20)), new Image
        {
            Color = Color.Green,
            Type = ImageType.Filled,
            FillAmount = 0.25f,
        });

        var item = Draw(ui).Items[0];

        Assert.Equal(DrawKind.Rect, item.Kind);
        // The bar hangs from the top left corner and is 40 units high, so its lower edge lies 20
        // pixels down.
        var corner = Vector2.Transform(item.Rect.Min, item.Transform);
        Assert.Equal(new Vector2(0, 20), corner, new VectorComparer());
        // The fill carries the bar's whole rect along with the fraction, instead of a rect already
        // cut down to a quarter.
        Assert.Equal(new ImageFill(FillMethod.Horizontal, 0.25f, 0, true, bar.RectTransform.Rect), item.Fill);
    }

    [Fact]
    public void Groups_multiply_alpha_and_masks_clip_what_is_below_them()
    {
        var ui = new UiFixture();
        var outer = UiFixture.Element("Outer", ui.Root, new Vector2(0.5f), new Vector2(200, 200));
        UiFixture.Add(outer, new CanvasGroup { Alpha = 0.5f });
        UiFixture.Add(outer, new RectMask());
        // Wider than the 200 units of its masked parent, so the clip matters.
        var inner = UiFixture.Element("Inner", outer, new Vector2(0.5f), new Vector2(1000, 50));
        UiFixture.Add(inner, new CanvasGroup { Alpha = 0.5f });
        UiFixture.Add(inner, new Image { Color = Color.White.WithAlpha(0.8f) });

        var item = Draw(ui).Items[0];

        // Both groups and the image's own alpha multiply: 0.5 * 0.5 * 0.8 = 0.2.
        Assert.Equal(0.2f, item.Tint.A, 4);
        Assert.Equal(outer.ScreenRect, item.Clip);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void A_hidden_group_draws_nothing_but_an_inactive_object_hides_its_subtree(float alpha)
    {
        var ui = new UiFixture();
        var faded = UiFixture.Element("Faded", ui.Root, new Vector2(0.5f), new Vector2(20, 20));
        // NaN fails every ordered comparison, so a bare test for alpha <= 0 would let it through;
        // it has to hide the group as zero does.
        UiFixture.Add(faded, new CanvasGroup { Alpha = alpha });
        UiFixture.Add(UiFixture.Element("FadedChild", faded, new Vector2(0.5f), new Vector2(20, 20)), new Image());
        UiFixture.Add(faded, new Image());
        var off = UiFixture.Element("Off", ui.Root, new Vector2(0.5f), new Vector2(20, 20));
        UiFixture.Add(UiFixture.Element("Child", off, new Vector2(0.5f), new Vector2(20, 20)), new Image());
        off.GameObject.SetActive(false);

        Assert.Equal(0, Draw(ui).Count);
    }

    [Fact]
    public void A_group_that_ignores_the_groups_above_shows_under_a_hidden_group_while_it_is_live_and_ignoring()
    {
        var ui = new UiFixture();
        var faded = UiFixture.Element("Faded", ui.Root, new Vector2(0.5f), new Vector2(20, 20));
        UiFixture.Add(faded, new CanvasGroup { Alpha = 0f });
        var shown = UiFixture.Element("Shown", faded, new Vector2(0.5f), new Vector2(20, 20));
        var group = UiFixture.Add(shown, new CanvasGroup { Alpha = 0.5f, IgnoreParentGroups = true });
        UiFixture.Add(shown, new Image());

        // Multiplied with the hidden parent this would be 0; ignoring the parent leaves the
        // group's own 0.5.
        Assert.Equal(0.5f, Assert.Single(Draw(ui).Items.ToArray()).Tint.A);
        // Each switch is turned off by itself and then restored, which shows that both are needed
        // and that a redraw picks up the change.
        group.Enabled = false;
        Assert.Equal(0, Draw(ui).Count);
        group.Enabled = true;
        group.IgnoreParentGroups = false;
        Assert.Equal(0, Draw(ui).Count);
        group.IgnoreParentGroups = true;
        Assert.Equal(0.5f, Assert.Single(Draw(ui).Items.ToArray()).Tint.A);
    }

    [Fact]
    public void Label_runs_and_inline_sprites_are_placed_on_the_screen()
    {
        // Registered before the label that names it is drawn.
        Sprites.Register("DrawingTestGem", Shape.Rect(Vector2.Zero, Vector2.One, Color.Blue));
        // At this size one canvas unit is one screen pixel, so label coordinates compare directly
        // with the screen.
        var ui = new UiFixture(1080, 1920);
        var label = UiFixture.Add(UiFixture.Element("Price", ui.Root, new Vector2(0, 1), new Vector2(600, 100), new Vector2(300, -50)), new Label
        {
            Text = "<color=#FF0000>12</color> <sprite name=DrawingTestGem>",
            FontSize = 50,
        });

        var items = Draw(ui).Items.ToArray();

        // The closing colour tag splits the text: the red "12" is one run, the space after it
        // another, and the sprite follows.
        Assert.Equal([DrawKind.TextRun, DrawKind.TextRun, DrawKind.Sprite], items.Select(i => i.Kind));
        Assert.Equal(("12", Color.Red), (items[0].Text.ToString(), items[0].Tint));
        var origin = Vector2.Transform(Vector2.Zero, items[0].Transform);
        // The label is 100 high and starts at the top of the screen, so its centre lies at y = 50.
        // Subtracting from 50 turns screen y, which grows downwards, into the label's upward y.
        Assert.Equal(label.Characters[0].Baseline, 50 - origin.Y, 2);
        Assert.Equal(0, origin.X, 2);
    }
}
