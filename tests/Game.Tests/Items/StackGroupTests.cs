/*
 * Checks the stack groups one rule at a time: moving, merging, swapping, arranging, adding, double
 * taps and the squad slots in the save. Most tests place items in the list and squad rows of a
 * DadRun, perform one drag and read names and counts per cell; others call the group, the click
 * handler or the cell directly. The base class supplies the save, and the run is created after it.
 */
using Brakka.Game.Tests.State;
using Brakka.Game.Troops.Items.Stacks;

namespace Brakka.Game.Tests.Items;

public sealed class StackGroupTests : StateTest
{
    // Made after the base's engine, so that the drags run in the engine that is current.
    private readonly DadRun run;

    public StackGroupTests() => run = new(stacks: true);

    /// <summary>
    /// Teardown runs in reverse order of creation: the run made last goes first, then the base's
    /// engine.
    /// </summary>
    public override void Dispose()
    {
        run.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_single_item_dropped_into_another_group_leaves_a_copy_of_the_same_name()
    {
        var archer = run.Item(run.List, 0, "Archer");

        run.Drag(run.List, 0, run.Squad, 1);

        Assert.Equal("Archer", run.NameIn(run.Squad, 1));
        Assert.Equal(1, run.CountIn(run.Squad, 1));
        // A move creates a new object in the target cell and destroys the old one, so a reference
        // to an item taken before a drag must not be used after it.
        Assert.NotSame(archer, run.Cell(run.Squad, 1).GetItem());
        Assert.Null(run.NameIn(run.List, 0));
        Assert.True(archer.IsDestroyed);
        // Both groups have to return to waiting, or the drag would count as still in progress.
        Assert.Equal(StackGroup.MyState.WaitForRequest, run.SquadGroup.myState);
        Assert.Equal(StackGroup.MyState.WaitForRequest, run.ListGroup.myState);
    }

    /// <summary>
    /// Equal names lead to a merge, not a swap. With no room in the target the merge moves zero
    /// items, and both cells keep their one.
    /// </summary>
    [Fact]
    public void Dropping_on_the_same_item_without_room_moves_nothing()
    {
        run.Item(run.List, 0, "Archer");
        run.Item(run.Squad, 0, "Archer");

        run.Drag(run.List, 0, run.Squad, 0);

        Assert.Equal((1, 1), (run.CountIn(run.List, 0), run.CountIn(run.Squad, 0)));
    }

    /// <summary>
    /// The target holds 5 of 10 and so takes 5 of the 7 arrows, leaving 2 in the list.
    /// </summary>
    [Fact]
    public void Dropping_on_the_same_item_merges_up_to_the_room_left()
    {
        run.Item(run.List, 0, "Arrow", count: 7, maxStack: 10);
        run.Item(run.Squad, 0, "Arrow", count: 5, maxStack: 10);

        run.Drag(run.List, 0, run.Squad, 0);

        Assert.Equal((2, 10), (run.CountIn(run.List, 0), run.CountIn(run.Squad, 0)));
    }

    [Fact]
    public void A_mercenary_dropped_on_an_occupied_squad_cell_swaps_with_it()
    {
        run.Item(run.List, 2, "Archer");
        run.Item(run.Squad, 0, "Doggy");

        run.Drag(run.List, 2, run.Squad, 0);

        Assert.Equal("Archer", run.NameIn(run.Squad, 0));
        Assert.Equal("Doggy", run.NameIn(run.List, 2));
    }

    /// <summary>
    /// Six arrows are dropped on Doggy's cell. Cell 1 already has 8 and takes 2, and the other 4
    /// start a new stack in cell 0, the first empty one, so Doggy stays where it is.
    /// </summary>
    [Fact]
    public void An_arranging_group_gathers_a_drop_where_it_fits_and_ignores_drags_inside_it()
    {
        run.ListGroup.arrangeMode = true;
        run.Item(run.List, 1, "Arrow", count: 8, maxStack: 10);
        run.Item(run.List, 2, "Doggy");
        run.Item(run.Squad, 0, "Arrow", count: 6, maxStack: 10);

        run.Drag(run.Squad, 0, run.List, 2);

        Assert.Equal(["Arrow", "Arrow", "Doggy", null], run.Names(run.List));
        Assert.Equal([4, 10, 1, 0], Enumerable.Range(0, 4).Select(i => run.CountIn(run.List, i)));
        Assert.Null(run.NameIn(run.Squad, 0));

        // Cell 3 is empty and would accept Doggy in a group that does not arrange.
        run.Drag(run.List, 2, run.List, 3);
        Assert.Equal("Doggy", run.NameIn(run.List, 2));
        Assert.Null(run.NameIn(run.List, 3));
    }

    /// <summary>
    /// Three arrows exceed the cell's limit of 2, so a swap is impossible. The shield moves to the
    /// next cell, two arrows take its place and one stays behind in the list.
    /// </summary>
    [Fact]
    public void A_drop_that_cannot_swap_moves_the_held_item_aside_and_fills_the_cell_as_far_as_it_takes()
    {
        run.StackCellOf(run.Squad, 0).cellStackLimit = 2;
        run.Item(run.Squad, 0, "shield", count: 1, maxStack: 10);
        run.Item(run.List, 0, "arrow", count: 3, maxStack: 10);

        run.Drag(run.List, 0, run.Squad, 0);

        Assert.Equal(["arrow", "shield", null, null], run.Names(run.Squad));
        Assert.Equal((2, 1), (run.CountIn(run.Squad, 0), run.CountIn(run.Squad, 1)));
        Assert.Equal(1, run.CountIn(run.List, 0));
    }

    /// <summary>
    /// The return value is the number placed. All 3 land in cell 0 without being spread, and the
    /// cell they came from is emptied.
    /// </summary>
    [Fact]
    public void Adding_to_a_group_puts_the_whole_count_into_the_first_accepting_cell()
    {
        var loose = run.Item(run.List, 0, "Shaman", count: 3);

        var placed = run.SquadGroup.AddItem(loose.GetComponent<StackItem>(), 3);

        Assert.Equal(3, placed);
        Assert.Equal(3, run.CountIn(run.Squad, 0));
        Assert.Equal([null, null, null], run.Names(run.Squad).Skip(1));
        Assert.Null(run.NameIn(run.List, 0));
    }

    /// <summary>
    /// With cell 0 taken, the first tap puts Archer in free cell 1. Once the squad is full,
    /// Engineer replaces Doggy in cell 0.
    /// </summary>
    [Fact]
    public void A_double_tap_moves_a_mercenary_into_a_free_squad_cell_or_swaps_it_with_the_first()
    {
        var equip = run.List.AddComponent<ClickEquipGroup>();
        equip.targetStackGroup = run.SquadGroup;
        run.Item(run.Squad, 0, "Doggy");
        var archer = run.Item(run.List, 0, "Archer");

        equip.OnItemClick(archer);
        Assert.Equal(["Doggy", "Archer", null, null], run.Names(run.Squad));
        Assert.Null(run.NameIn(run.List, 0));

        run.Item(run.Squad, 2, "Oger");
        run.Item(run.Squad, 3, "Shaman");
        var engineer = run.Item(run.List, 3, "Engineer");
        equip.OnItemClick(engineer);

        Assert.Equal(["Engineer", "Archer", "Oger", "Shaman"], run.Names(run.Squad));
        // Doggy lands in the list's first cell, not in cell 3 that Engineer left.
        Assert.Equal(["Doggy", null, null, null], run.Names(run.List));
    }

    /// <summary>
    /// Filled cells 1 and 3 carry the indexes 1 and 5, which go to slots 1 and 2; unused slots
    /// become -1. Slot 3 starts with a stale 2 to show that old values are cleared.
    /// </summary>
    [Fact]
    public void The_squad_slots_take_the_filled_cells_in_order_without_gaps()
    {
        run.Item(run.Squad, 1, "Spear", index: 1);
        run.Item(run.Squad, 3, "Oger", index: 5);
        Save.SquadSlot3 = 2;

        run.SquadGroup.CheckAssignedMercs();

        Assert.Equal((1, 5, -1, -1), (Save.SquadSlot1, Save.SquadSlot2, Save.SquadSlot3, Save.SquadSlot4));
    }

    /// <summary>
    /// An empty cell offers its own limit of 100. Holding 3 of an item that stacks to 5, it offers
    /// 5 - 3 = 2, because the item's limit is the smaller one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(3, 5, 2)]
    [InlineData(5, 5, 0)]
    public void A_cells_room_is_its_limit_when_empty_else_what_the_smaller_limit_leaves(int held, int maxStack, int room)
    {
        // A held count of zero places no item, so that row's maxStack plays no part.
        if (held > 0) run.Item(run.List, 0, "Arrow", count: held, maxStack: maxStack);
        Assert.Equal(room, run.StackCellOf(run.List, 0).GetAllowedSpace());
    }
}
