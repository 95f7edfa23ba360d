/*
 * Moves a count from one stack item into the group's cells through UniteStack, which takes each
 * moved part off the source at once. DistributeAnywhere runs both passes, and what finds no room
 * stays in the source item.
 */
namespace Brakka.Game.Troops.Items.Stacks;

// Spreading a stack over the group: first topping up the same items in cell order, then opening free cells.
public partial class StackGroup
{
    public int DistributeInItems(StackItem? stackItem, int amount, StackCell? reservedStackCell)
    {
        if (amount <= 0 || stackItem is null) return 0;
        var total = 0;
        foreach (var cell in Cells)
        {
            if (amount <= 0) break;
            // Callers reserve the cell the stack itself sits in, so it is not merged into itself.
            if (cell == reservedStackCell || !cell.HasSameItem(stackItem)) continue;
            // Moving 7 into cells with room for 3 and 10 puts in 3, then 4.
            var moved = cell.UniteStack(stackItem, amount);
            amount -= moved;
            total += moved;
        }
        return total;
    }

    public int DistributeInCells(StackItem? stackItem, int amount, StackCell? reservedStackCell)
    {
        if (amount <= 0 || stackItem is null) return 0;
        var total = 0;
        foreach (var cell in GetFreeStackCells(stackItem))
        {
            if (cell == reservedStackCell) continue;
            var moved = cell.UniteStack(stackItem, amount);
            amount -= moved;
            total += moved;
            if (amount <= 0) break;
        }
        return total;
    }

    public int DistributeAnywhere(StackItem? stackItem, int amount, StackCell? reservedStackCell)
    {
        var topped = DistributeInItems(stackItem, amount, reservedStackCell);
        // Only the remainder opens free cells: of 10 with 4 topped up, 6 go on.
        return amount - topped <= 0 ? topped : topped + DistributeInCells(stackItem, amount - topped, reservedStackCell);
    }
}
