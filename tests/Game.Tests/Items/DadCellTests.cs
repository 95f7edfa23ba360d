/*
 * Exercises dragging, dropping, tapping, blinking and grid sizing on the small canvas that DadRun
 * builds. A test puts items into cells with run.Item, moves them through run.Drag or the pointer
 * itself, then reads back names, colours or the recorded messages. xUnit makes a new instance for
 * each test case, so each starts with fresh rows, and Dispose has to run because DadItem keeps its
 * drag state in static fields. The private behaviours at the end are attached to a row or cell to
 * veto a drop or to record what arrives there.
 */
using System.Numerics;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Items;

public sealed class DadCellTests : IDisposable
{
    private readonly DadRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Dropping_on_an_empty_allowed_cell_moves_the_item_and_tells_the_groups_in_order()
    {
        run.Item(run.List, 0, "Archer");

        run.Drag(run.List, 0, run.Squad, 2);

        Assert.Equal("Archer", run.NameIn(run.Squad, 2));
        Assert.Null(run.NameIn(run.List, 0));
        Assert.Equal(DadRun.EmptyColor, run.Cell(run.List, 0).GetComponent<Image>()!.Color);
        Assert.Equal(DadRun.FullColor, run.Cell(run.Squad, 2).GetComponent<Image>()!.Color);
        // Both group requests must come before either end message, because a veto is possible only
        // while nothing has moved. The cell names give just the position within a row, so
        // "Cell0>Cell2" does not say which rows were involved.
        Assert.Equal(["DragGroupRequest Cell0>Cell2", "DropGroupRequest Cell0>Cell2", "DragEnd Cell0>Cell2", "DropEnd Cell0>Cell2"], run.Messages);
        Assert.Null(DadItem.icon);
    }

    [Fact]
    public void Dropping_back_on_its_own_cell_sends_nothing_and_changes_nothing()
    {
        run.Item(run.List, 1, "Archer");

        run.Drag(run.List, 1, run.List, 1);

        Assert.Equal("Archer", run.NameIn(run.List, 1));
        Assert.Empty(run.Messages);
    }

    /// <summary>
    /// The veto comes from the destination row, yet the listener sits on the source cell. An empty
    /// list there shows that one group's refusal ends the exchange before the source cell is asked
    /// at all.
    /// </summary>
    [Fact]
    public void A_denying_group_stops_the_swap_and_the_cell_requests_but_still_hears_the_end()
    {
        run.Item(run.List, 0, "Archer");
        run.Item(run.Squad, 0, "Doggy");
        var cellRequests = new List<DadCell.TriggerType>();
        run.Squad.AddComponent(new Denier());
        run.Cell(run.List, 0).GameObject.AddComponent(new CellListener(cellRequests));

        run.Drag(run.List, 0, run.Squad, 0);

        Assert.Equal("Archer", run.NameIn(run.List, 0));
        Assert.Equal("Doggy", run.NameIn(run.Squad, 0));
        Assert.Empty(cellRequests);
        // Skips the first two entries and cuts the others at the space, so just the trigger names
        // are compared: the end messages go out even for a refused drop.
        Assert.Equal(["DragEnd", "DropEnd"], run.Messages.Skip(2).Select(m => m.Split(' ')[0]));
    }

    [Fact]
    public void Two_occupied_cells_swap_their_items()
    {
        run.Item(run.List, 0, "Archer");
        run.Item(run.Squad, 3, "Doggy");

        run.Drag(run.List, 0, run.Squad, 3);

        Assert.Equal("Doggy", run.NameIn(run.List, 0));
        Assert.Equal("Archer", run.NameIn(run.Squad, 3));
    }

    /// <summary>
    /// Cells from DadRun allow just "Merc", so the "Blocked" type is what makes this drop fail; the
    /// target cell is empty and would otherwise take the item.
    /// </summary>
    [Fact]
    public void A_typed_cell_refuses_an_item_of_another_type_by_drop()
    {
        run.Item(run.List, 0, "Rock", type: "Blocked");

        run.Drag(run.List, 0, run.Squad, 0);

        Assert.Equal("Rock", run.NameIn(run.List, 0));
        Assert.Null(run.NameIn(run.Squad, 0));
    }

    /// <summary>
    /// The first bool is the answer while the cell allows "Merc", the second the answer once its
    /// list is cleared. An empty type means that run.Item adds no SortItem: such an item is refused
    /// by a typed cell and accepted by an untyped one.
    /// </summary>
    [Theory]
    [InlineData("Merc", true, true)]
    [InlineData("Blocked", false, true)]
    [InlineData("", false, true)]
    public void Typed_cells_accept_their_types_and_untyped_cells_accept_everything(string type, bool typed, bool untyped)
    {
        var item = run.Item(run.List, 0, "Thing", type: type);
        var cell = run.Cell(run.Squad, 0).GetComponent<SortCell>()!;

        Assert.Equal(typed, cell.IsSortAllowed(item));
        cell.allowedItemTypes.Clear();
        Assert.Equal(untyped, cell.IsSortAllowed(item));
        Assert.False(cell.IsSortAllowed(null));
        // The row object carries no SortCell of its own, and the static form then answers true,
        // even for the "Blocked" item that the cells inside the row refuse.
        Assert.True(SortCell.IsSortAllowed(run.List, item));
    }

    [Fact]
    public void A_cell_whose_only_child_is_an_item_counts_as_empty()
    {
        var cell = run.Cell(run.List, 0);
        // Child 0 is the "Frame" object that DadRun puts into each cell. Without it the item
        // placed next is the sole child, and UpdateMyItem does not recognise a sole child as an
        // item. Cells therefore need another child beside the item.
        EngineObject.DestroyImmediate(cell.Transform.GetChild(0).GameObject);
        run.Item(run.List, 0, "Archer");

        cell.UpdateMyItem();

        Assert.Null(cell.GetItem());
    }

    /// <summary>
    /// Taps are used up in pairs. Gaps of 0.1 and 0.1 mean three taps: the first two make a click
    /// and the third starts a new pair, giving 1. A third gap adds a fourth tap and completes the
    /// second pair, giving 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.4 }, 1)]
    [InlineData(new[] { 0.6 }, 0)]
    [InlineData(new[] { 0.1, 0.1 }, 1)]
    [InlineData(new[] { 0.1, 0.1, 0.1 }, 2)]
    public void Taps_within_half_a_second_make_one_item_click(double[] gaps, int clicks)
    {
        var item = run.Item(run.List, 0, "Archer");
        var heard = new List<GameObject>();
        run.List.AddComponent(new ClickListener(heard));

        run.Pointer.Click(item);
        foreach (var gap in gaps)
        {
            run.Host.RunFor(gap - run.Host.FrameSeconds);
            run.Pointer.Click(item);
        }

        Assert.Equal(clicks, heard.Count);
        Assert.All(heard, h => Assert.Same(item, h));
    }

    /// <summary>
    /// Width 1000 less 20 + 20 padding and three gaps of 10 leaves 930; divided by 4 columns that
    /// is 232.5, which ends up as 232. The second row shows maxSize capping the result at 200.
    /// Cells are square, so the height follows the width and not the grid's 400.
    /// </summary>
    [Theory]
    [InlineData(9999, 232)]
    [InlineData(200, 200)]
    public void Grid_cells_take_the_width_of_their_fixed_columns(int maxSize, int expected)
    {
        var grid = run.Host.Engine.Build(() =>
        {
            var o = new GameObject("Grid", new RectTransform { SizeDelta = new Vector2(1000, 400) }, run.List.Transform.Parent);
            o.AddComponent(new GridLayoutGroup { Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 4, Padding = new Padding(20, 20, 5, 5), Spacing = new Vector2(10, 10) });
            o.AddComponent<CellSizeControl>().maxSize = maxSize;
            return o;
        }).GetComponent<CellSizeControl>()!;
        grid.UpdateCellsSize();

        Assert.Equal(new Vector2(expected, expected), grid.gridLayoutGroup!.CellSize);
    }

    [Fact]
    public void While_an_item_is_dragged_its_icon_follows_on_top_and_accepting_cells_blink_until_the_drop()
    {
        var item = run.Item(run.List, 0, "Archer");
        var blinking = run.Cell(run.Squad, 1).GetComponent<SortCell>()!;
        blinking.highlight = true;
        blinking.highlightColor = Color.FromHex("#FF0000");
        var idle = run.Cell(run.Squad, 2).GetComponent<SortCell>()!;
        idle.highlight = true;
        // This cell has highlight on as well, but refuses the "Merc" item, so it must keep its
        // empty colour while the other one blinks.
        idle.allowedItemTypes = ["Blocked"];
        var image = blinking.GetComponent<Image>()!;
        var before = image.Color;

        var from = Platform.Input.PointerDriver.ScreenPointOf(item);
        run.Pointer.Press(from);
        // The finger moves 160 in steps of 20 and stays down, so the drag is still in progress
        // during the checks that follow. The frames stepped afterwards let the blink move away
        // from the starting colour.
        for (var i = 1; i <= 8; i++) run.Pointer.MoveTo(from + new Vector2(0, -20 * i));
        run.Host.Step(6);

        Assert.NotNull(DadItem.icon);
        Assert.Equal(DadItem.canvasName, DadItem.icon!.Transform.Parent!.GameObject.Name);
        Assert.Equal(DadItem.canvasSortOrder, DadItem.canvas!.SortOrder);
        Assert.False(item.GetComponent<Image>()!.RaycastTarget);
        Assert.NotEqual(before, image.Color);
        Assert.Equal(DadRun.EmptyColor, idle.GetComponent<Image>()!.Color);

        run.Pointer.Release();
        // The test steps no frame after the release, so the release itself has to remove the icon,
        // restore the blinking cell's colour and make the item a raycast target again.
        Assert.Null(DadItem.icon);
        Assert.Equal(before, image.Color);
        Assert.True(item.GetComponent<Image>()!.RaycastTarget);
    }

    [Fact]
    public void A_highlighted_cell_that_did_not_blink_keeps_its_colour_when_a_drag_ends()
    {
        var item = run.Item(run.List, 0, "Archer");
        var refusing = run.Cell(run.Squad, 2).GetComponent<SortCell>()!;
        refusing.highlight = true;
        refusing.allowedItemTypes = ["Blocked"];
        var image = refusing.GetComponent<Image>()!;
        var own = image.Color;

        var from = Platform.Input.PointerDriver.ScreenPointOf(item);
        run.Pointer.Press(from);
        for (var i = 1; i <= 8; i++) run.Pointer.MoveTo(from + new Vector2(0, -20 * i));
        run.Pointer.Release();
        run.Host.Step(2);
        Assert.Equal(own, image.Color);

        // Disabling the item after the drag must not write a colour to the cell either.
        item.SetActive(false);
        Assert.Equal(own, image.Color);
    }

    /// <summary>
    /// Vetoes by writing into the descriptor it receives, which works because the sender reads the
    /// same object afterwards. The method overrides nothing and has no direct caller here, so its
    /// name and parameter must stay as they are for the message to arrive.
    /// </summary>
    private sealed class Denier : Behaviour
    {
        public void OnDadGroupEvent(DadCell.DadEventDescriptor desc) => desc.groupPermission = false;
    }

    private sealed class CellListener(List<DadCell.TriggerType> heard) : Behaviour
    {
        public void OnDadCellEvent(DadCell.DadEventDescriptor desc) => heard.Add(desc.triggerType);
    }

    private sealed class ClickListener(List<GameObject> heard) : Behaviour
    {
        public void OnItemClick(GameObject item) => heard.Add(item);
    }
}
