using Brakka.Platform.Objects;

namespace Brakka.Game.Troops.Items.Cells;

/// <summary>The type of an item, matched by typed cells, and the number of the thing it stands for.</summary>
public class SortItem : Behaviour
{
    public string itemType = "";
    public int index;

    public SortCell? GetSortCell() => GetComponentInParent<SortCell>();
}
