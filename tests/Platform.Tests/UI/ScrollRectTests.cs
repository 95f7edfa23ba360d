/*
 * Checks how a ScrollRect places its content, set through the normalized position or by a dragged
 * pointer. List builds a masked view 400 units high in the middle of a 1080 by 1920 canvas, and
 * the tests read the content's anchored Y. That offset grows as the content moves up, from 0 at
 * the top to content height minus view height at the end.
 */
using System.Numerics;
using Brakka.Platform.Input;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

public class ScrollRectTests
{
    private static (UiFixture Ui, ScrollRect Scroll, RectTransform Content) List(float contentHeight)
    {
        var ui = new UiFixture(1080, 1920);
        var view = UiFixture.Element("View", ui.Root, new Vector2(0.5f), new Vector2(600, 400));
        UiFixture.Add(view, new Image());
        UiFixture.Add(view, new RectMask());
        var content = UiFixture.Element("Content", view, new Vector2(0.5f, 1), new Vector2(600, contentHeight), pivot: new Vector2(0.5f, 1));
        var scroll = UiFixture.Add(view, new ScrollRect { Content = content });
        return (ui, scroll, content);
    }

    /// <summary>
    /// Content of 1000 in a view of 400 leaves 600 to scroll, so position p gives an offset of (1 -
    /// p) * 600: 0.5 gives 300.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 600f)]
    [InlineData(0.5f, 300f)]
    public void The_vertical_position_runs_from_the_top_at_one_to_the_bottom_at_zero(float position, float contentOffset)
    {
        var (_, scroll, content) = List(1000);

        scroll.VerticalNormalizedPosition = position;

        Assert.Equal(contentOffset, content.AnchoredPosition.Y, 2);
        Assert.Equal(position, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragging_moves_the_content_and_stops_at_its_end()
    {
        var (ui, scroll, content) = List(1000);
        var driver = new PointerDriver(ui.Host);
        scroll.VerticalNormalizedPosition = 1f;

        driver.Drag(new Vector2(540, 1000), new Vector2(540, 800));

        Assert.Equal(200, content.AnchoredPosition.Y, 1);

        // This drag asks for 1000 units where 400 are left, so the offset must stop at 600, which
        // reads as position 0.
        driver.Drag(new Vector2(540, 1100), new Vector2(540, 100));

        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_drag_over_a_button_in_the_list_scrolls_without_clicking_and_the_mask_hides_rows_scrolled_away()
    {
        var (ui, _, content) = List(1000);
        var row = UiFixture.Element("Row", content, new Vector2(0.5f, 1), new Vector2(600, 100), new Vector2(0, -50));
        UiFixture.Add(row, new Image());
        var clicks = 0;
        UiFixture.Add(row, new Button()).OnClick.AddListener(() => clicks++);
        var driver = new PointerDriver(ui.Host);

        // The row covers 760 to 860 in pointer coordinates, where a smaller Y is higher. The drag
        // starts at its middle and moves it up by 110, just out of the mask.
        driver.Drag(new Vector2(540, 810), new Vector2(540, 700));
        Assert.Equal(0, clicks);
        Assert.False(driver.Click(row.GameObject));

        content.AnchoredPosition = Vector2.Zero;
        Assert.True(driver.Click(row.GameObject));
        Assert.Equal(1, clicks);
    }
}
