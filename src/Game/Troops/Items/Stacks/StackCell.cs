using Brakka.Game.Troops.Items.Cells;
using Brakka.Platform.Objects;

namespace Brakka.Game.Troops.Items.Stacks;

/// <summary>A drag-and-drop cell that holds up to <see cref="cellStackLimit"/> of one item.</summary>
public class StackCell : Behaviour
{
    public int cellStackLimit = 100;

    public StackItem? GetStackItem() => GetComponent<DadCell>()?.GetItem()?.GetComponent<StackItem>();

    public void RemoveStackItem() => GetComponent<DadCell>()?.RemoveItem();

    public bool HasSameItem(StackItem? stackItem) =>
        stackItem is not null && GetStackItem() is { } held && held.GameObject.Name == stackItem.GameObject.Name;

    public int GetAllowedSpace() =>
        GetStackItem() is { } held ? Math.Min(cellStackLimit, held.maxStack) - held.GetStack() : cellStackLimit;

    /// <summary>Moves up to <paramref name="limit"/> of the item into this cell; an empty cell gets a copy of it. Returns how many moved.</summary>
    public int UniteStack(StackItem? stackItem, int limit)
    {
        if (stackItem is null) return 0;
        var space = GetAllowedSpace();
        var moved = Math.Max(0, Math.Min(Math.Min(stackItem.GetStack(), space), limit));
        if (moved == 0) return 0;
        if (GetStackItem() is { } held)
        {
            if (!HasSameItem(stackItem)) return 0;
            held.AddStack(moved);
        }
        else
        {
            if (!SortCell.IsSortAllowed(GameObject, stackItem.GameObject)) return 0;
            var copy = Instantiate(stackItem.GameObject);
            copy.Name = stackItem.GameObject.Name;
            DadCell.AddItem(GameObject, copy);
            copy.GetComponent<StackItem>()?.SetStack(moved);
        }
        stackItem.ReduceStack(moved);
        return moved;
    }

    /// <summary>Swaps the items of two filled cells when each accepts the other's item and each count fits the other cell.</summary>
    public bool SwapStacks(StackCell? sourceStackCell)
    {
        if (sourceStackCell is null || GetStackItem() is not { } mine || sourceStackCell.GetStackItem() is not { } theirs) return false;
        if (!SortCell.IsSortAllowed(GameObject, theirs.GameObject) || !SortCell.IsSortAllowed(sourceStackCell.GameObject, mine.GameObject)) return false;
        if (cellStackLimit < theirs.GetStack() || sourceStackCell.cellStackLimit < mine.GetStack()) return false;
        DadCell.SwapItems(GetComponent<DadCell>(), sourceStackCell.GetComponent<DadCell>());
        return true;
    }
}
