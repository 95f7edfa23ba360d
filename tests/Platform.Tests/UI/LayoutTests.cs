/*
 * Checks grid and vertical layout groups by the screen rectangles and sizes they produce. Elements
 * are built under a 1080 by 1920 canvas, a refresh runs the groups and fitters, and the results
 * are compared with sums worked out by hand. The last test refreshes first, changes one thing and
 * refreshes again, so it depends on the change itself marking the canvas for layout.
 */
using System.Numerics;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Builds a grid with its anchor and pivot at the top left, so a cell's ScreenRect reads
    /// directly as its offset inside the grid. Cells start at 5 by 5, a size the grid must replace
    /// with CellSize. The refresh happens here, so callers get finished positions.
    /// </summary>
    private static (UiFixture Ui, RectTransform Grid, List<RectTransform> Cells) Grid(int cells, GridLayoutGroup layout, Vector2 size)
    {
        var ui = new UiFixture(1080, 1920);
        var grid = UiFixture.Element("Grid", ui.Root, new Vector2(0, 1), size, pivot: new Vector2(0, 1));
        UiFixture.Add(grid, layout);
        var children = Enumerable.Range(0, cells).Select(i => UiFixture.Element($"Cell{i}", grid, new Vector2(0.5f), new Vector2(5, 5))).ToList();
        ui.Canvas.Refresh();
        return (ui, grid, children);
    }

    [Fact]
    public void A_grid_fills_rows_of_its_column_count_inside_its_padding()
    {
        var (_, _, cells) = Grid(5, new GridLayoutGroup
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 3,
            CellSize = new Vector2(100, 80),
            Spacing = new Vector2(10, 20),
            Padding = new Padding(5, 0, 7, 0),
        }, new Vector2(600, 600));

        // Columns step by 100 + 10 from the left padding: 5, 115, 225. The fourth cell wraps to
        // the second row at 7 + 80 + 20 = 107.
        Assert.Equal(
            [new Rect(5, 7, 100, 80), new Rect(115, 7, 100, 80), new Rect(225, 7, 100, 80), new Rect(5, 107, 100, 80), new Rect(115, 107, 100, 80)],
            cells.Select(c => c.ScreenRect));
    }

    /// <summary>
    /// With six cells, a flexible grid 540 wide fits five columns of 100 and needs two rows; two
    /// fixed columns give three rows, and two fixed rows give three columns.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 5, 2)]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2, 3)]
    [InlineData(GridConstraint.FixedRowCount, 2, 3, 2)]
    public void The_grid_shape_follows_its_constraint(GridConstraint constraint, int count, int columns, int rows)
    {
        var (_, grid, _) = Grid(6, new GridLayoutGroup { Constraint = constraint, ConstraintCount = count, CellSize = new Vector2(100, 100) }, new Vector2(540, 300));

        Assert.Equal((columns, rows), grid.GameObject.GetComponent<GridLayoutGroup>()!.Shape(6));
    }

    [Fact]
    public void Child_alignment_centres_the_block_of_cells()
    {
        var (_, _, cells) = Grid(2, new GridLayoutGroup
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 2,
            CellSize = new Vector2(100, 100),
            ChildAlignment = ChildAlignment.MiddleCenter,
        }, new Vector2(400, 300));

        // The two cells form a block of 200 by 100 in a 400 by 300 grid, leaving (400 - 200) / 2 =
        // 100 at the left and (300 - 100) / 2 = 100 at the top.
        Assert.Equal(new Rect(100, 100, 100, 100), cells[0].ScreenRect);
    }

    [Fact]
    public void A_vertical_list_stacks_its_rows_and_a_fitter_sizes_it_to_them()
    {
        var ui = new UiFixture(1080, 1920);
        var list = UiFixture.Element("List", ui.Root, new Vector2(0, 1), new Vector2(500, 10), pivot: new Vector2(0, 1));
        UiFixture.Add(list, new VerticalLayoutGroup { Spacing = 10, Padding = new Padding(0, 0, 20, 20) });
        UiFixture.Add(list, new ContentSizeFitter());
        var rows = Enumerable.Range(0, 3).Select(i =>
        {
            var row = UiFixture.Element($"Row{i}", list, new Vector2(0.5f), new Vector2(50, 50));
            // The preferred height of 100 must win over the row's own height of 50, or the offsets
            // below would not hold.
            UiFixture.Add(row, new LayoutElement { PreferredHeight = 100 });
            return row;
        }).ToList();

        ui.Canvas.Refresh();

        // Rows start at the top padding of 20 and step by 100 + 10.
        Assert.Equal([20f, 130f, 240f], rows.Select(r => r.ScreenRect.Y));
        Assert.All(rows, r => Assert.Equal(500, r.ScreenRect.Width, 2));
        // Three rows of 100 and two gaps of 10 make 320, plus 20 of padding at either end. The
        // last argument of Assert.Equal is a number of decimal places, not a tolerance.
        Assert.Equal(20 + 320 + 20, list.Rect.Height, 2);
    }

    /// <summary>
    /// A name added here needs its own arm in the switch below, since an unmatched name runs the
    /// padding case.
    /// </summary>
    public static TheoryData<string> ChangesAfterALayout => ["row added", "row hidden", "preferred height", "spacing", "padding"];

    /// <summary>A canvas skips layouts when nothing changed, so every kind of change must still reach it.</summary>
    [Theory]
    [MemberData(nameof(ChangesAfterALayout))]
    public void A_change_after_a_layout_is_laid_out_at_the_next_refresh(string change)
    {
        var ui = new UiFixture(1080, 1920);
        var list = UiFixture.Element("List", ui.Root, new Vector2(0, 1), new Vector2(500, 10), pivot: new Vector2(0, 1));
        var group = new VerticalLayoutGroup { Spacing = 10 };
        UiFixture.Add(list, group);
        UiFixture.Add(list, new ContentSizeFitter());
        var heights = new List<LayoutElement>();
        for (var i = 0; i < 2; i++)
        {
            var row = UiFixture.Element($"Row{i}", list, new Vector2(0.5f), new Vector2(50, 50));
            heights.Add(UiFixture.Add(row, new LayoutElement { PreferredHeight = 100 }));
        }
        ui.Canvas.Refresh();
        // The second refresh has nothing new to lay out, so the change below starts from a settled
        // canvas at 100 + 10 + 100 = 210.
        ui.Canvas.Refresh();
        Assert.Equal(210, list.Rect.Height, 2);

        // The chosen arm makes the change and returns the height it should lead to, so this must
        // run before the next refresh. For example, a preferred height of 40 gives 100 + 10 + 40 =
        // 150, and padding of 5 and 5 gives 210 + 10 = 220.
        var expected = change switch
        {
            "row added" => AddRow(),
            "row hidden" => Hide(),
            "preferred height" => Set(() => heights[1].PreferredHeight = 40, 150),
            "spacing" => Set(() => group.Spacing = 30, 230),
            _ => Set(() => group.Padding = new Padding(0, 0, 5, 5), 220),
        };
        ui.Canvas.Refresh();

        Assert.Equal(expected, list.Rect.Height, 2);

        float AddRow()
        {
            var row = UiFixture.Element("Row2", list, new Vector2(0.5f), new Vector2(50, 50));
            UiFixture.Add(row, new LayoutElement { PreferredHeight = 100 });
            return 320;
        }

        // A hidden row drops out together with its gap, leaving the single row of 100 rather than
        // 110.
        float Hide()
        {
            heights[1].GameObject.SetActive(false);
            return 100;
        }

        static float Set(Action set, float height)
        {
            set();
            return height;
        }
    }
}
