using Brakka.Game.Troops.Items.Cells;
using Brakka.Platform.Objects;

namespace Brakka.Game.Troops.Items.Stacks;

/// <summary>
/// Owns the stack cells below it and takes over every drop that concerns them: it refuses the cells' plain swap
/// and, once the drag is over, moves, merges, swaps or spreads the stacks itself.
/// </summary>
public partial class StackGroup : Behaviour
{
    public const string ChangeMessage = "OnStackGroupEvent";

    public enum MyState
    {
        WaitForRequest = 0,
        WaitForEvent = 1,
        Busy = 2,
    }

    public bool arrangeMode;
    public List<GameObject> eventAdditionalReceivers = new();
    public MyState myState = MyState.WaitForRequest;

    private List<StackCell> Cells => GetComponentsInChildren<StackCell>();

    /// <summary>Places copies of the item wherever they fit; the item keeps what was not placed. Returns how many were placed.</summary>
    public int AddItem(StackItem? stackItem, int limit)
    {
        if (stackItem is null) return 0;
        var itemGroup = stackItem.GetComponentInParent<StackGroup>();
        var placed = DistributeAnywhere(stackItem, limit, null);
        SendNotification(itemGroup?.GameObject, GameObject);
        return placed;
    }

    public void RemoveItem(StackItem? stackItem, int limit)
    {
        if (stackItem is null) return;
        stackItem.ReduceStack(limit);
        SendNotification(GameObject, null);
    }

    public void RemoveItem(StackCell? stackCell, int limit) => RemoveItem(stackCell?.GetStackItem(), limit);

    /// <summary>Sends the current item back to the source group and, when its cell is then empty, puts the source item there.</summary>
    public bool ReplaceItems(StackItem? currentStackItem, StackItem? sourceStackItem, StackGroup? sourceStackGroup)
    {
        if (currentStackItem is null || sourceStackItem is null || sourceStackGroup is null) return false;
        var cell = currentStackItem.GetStackCell();
        sourceStackGroup.DistributeAnywhere(currentStackItem, currentStackItem.GetStack(), null);
        var replaced = false;
        if (cell is not null && cell.GetStackItem() is null)
        {
            cell.UniteStack(sourceStackItem, sourceStackItem.GetStack());
            replaced = true;
        }
        SendNotification(sourceStackGroup.GameObject, GameObject);
        return replaced;
    }

    public int GetAllowedSpace(StackItem? stackItem)
    {
        if (stackItem is null) return 0;
        var space = 0d;
        foreach (var cell in Cells)
            if (cell.GetStackItem() is null || cell.HasSameItem(stackItem)) space += cell.GetAllowedSpace();
        return (int)Math.Min(space, int.MaxValue);
    }

    public List<StackCell> GetFreeStackCells(StackItem? stackItem) =>
        stackItem is null ? new() : Cells.Where(c => c.GetStackItem() is null && SortCell.IsSortAllowed(c.GameObject, stackItem.GameObject)).ToList();

    public List<StackItem> GetSimilarStackItems(StackItem? stackItem)
    {
        var similar = new List<StackItem>();
        if (stackItem is null) return similar;
        foreach (var cell in Cells)
            if (cell.GetStackItem() is { } held && SortCell.IsSortAllowed(cell.GameObject, stackItem.GameObject)) similar.Add(held);
        return similar;
    }

    public void RemoveAllItems()
    {
        foreach (var cell in Cells)
            if (cell.GetStackItem() is not null) cell.RemoveStackItem();
    }

    public void SendNotification(GameObject? sourceGroupObject, GameObject? destinationGroupObject)
    {
        if (sourceGroupObject.Exists()) sourceGroupObject!.SendMessage(ChangeMessage);
        if (destinationGroupObject.Exists()) destinationGroupObject!.SendMessage(ChangeMessage);
        foreach (var receiver in eventAdditionalReceivers)
            if (receiver.Exists()) receiver.SendMessage(ChangeMessage);
    }
}
