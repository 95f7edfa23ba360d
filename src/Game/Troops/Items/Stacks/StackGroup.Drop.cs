/*
 * Runs a drop as a small state machine: a group request is refused and arms the group, and DropEnd
 * then carries out the move through EventHandler and Move. Events that arrive in any other state
 * are ignored, so the order request, then end, matters.
 */
using Brakka.Game.Troops.Items.Cells;
using TriggerType = Brakka.Game.Troops.Items.Cells.DadCell.TriggerType;

namespace Brakka.Game.Troops.Items.Stacks;

// Drops on the group's cells: the cells' own swap is refused, and the destination's group moves the stacks once the drag is over.
public partial class StackGroup
{
    public void OnDadGroupEvent(DadCell.DadEventDescriptor desc)
    {
        switch (desc.triggerType)
        {
            case TriggerType.DragGroupRequest or TriggerType.DropGroupRequest when myState == MyState.WaitForRequest:
                desc.groupPermission = false;
                myState = MyState.WaitForEvent;
                break;
            case TriggerType.DragEnd when myState == MyState.WaitForEvent:
                // A drag within one group must stay armed, or its DropEnd would match no case.
                if (GroupOf(desc.sourceCell) != GroupOf(desc.destinationCell)) myState = MyState.WaitForRequest;
                break;
            case TriggerType.DropEnd when myState == MyState.WaitForEvent:
                myState = MyState.Busy;
                EventHandler(desc);
                break;
        }
    }

    public void EventHandler(DadCell.DadEventDescriptor desc)
    {
        var sourceGroup = GroupOf(desc.sourceCell);
        var destinationGroup = GroupOf(desc.destinationCell);
        var reserved = desc.destinationCell?.GetComponent<StackCell>();
        var source = desc.sourceCell?.GetComponent<StackCell>();
        var dropped = source?.GetStackItem();
        // The count is taken before anything moves, because the moves below shrink or remove the
        // dropped item.
        var count = dropped?.GetStack() ?? 0;
        if (count > 0 && reserved is not null && source is not null) Move(sourceGroup, destinationGroup, reserved, source, dropped!, count);
        // Sent even when nothing moved.
        SendNotification(sourceGroup?.GameObject, destinationGroup?.GameObject);
        myState = MyState.WaitForRequest;
    }

    private void Move(StackGroup? sourceGroup, StackGroup? destinationGroup, StackCell reserved, StackCell source, StackItem dropped, int count)
    {
        if (sourceGroup != destinationGroup && (sourceGroup?.arrangeMode == true || destinationGroup?.arrangeMode == true))
        {
            DistributeAnywhere(dropped, count, null);
            return;
        }
        // Reached in arrange mode by a drop inside one group, which changes nothing.
        if (arrangeMode) return;
        if (reserved.GetStackItem() is not { } held)
        {
            reserved.UniteStack(dropped, count);
            return;
        }
        if (!SortCell.IsSortAllowed(reserved.GameObject, dropped.GameObject) || !SortCell.IsSortAllowed(source.GameObject, held.GameObject)) return;
        if (reserved.HasSameItem(dropped))
        {
            reserved.UniteStack(dropped, count);
            return;
        }
        if (reserved.SwapStacks(source))
        {
            // After the swap the source cell holds the displaced item, which tops up equal stacks
            // in this group; its own cell is skipped.
            if (source.GetStackItem() is { } swapped) DistributeInItems(swapped, swapped.GetStack(), source);
            return;
        }
        // Sorting was checked above, so the swap failed on a count over a cell's limit. The held
        // item is spread over this group, then the source group, and the dropped one enters only
        // if the cell ends up empty. With a limit of 10 and 15 dropped, 10 enter and 5 stay
        // behind.
        DistributeAnywhere(held, held.GetStack(), reserved);
        if (reserved.GetStackItem() is { } rest)
        {
            sourceGroup?.DistributeAnywhere(rest, rest.GetStack(), null);
            if (reserved.GetStackItem() is null) reserved.UniteStack(dropped, count);
        }
        else reserved.UniteStack(dropped, count);
    }

    private static StackGroup? GroupOf(DadCell? cell) => cell?.GetComponentInParent<StackGroup>();
}
