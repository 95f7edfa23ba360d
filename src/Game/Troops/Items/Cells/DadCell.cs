/*
 * Keeps one draggable item per cell and exchanges items between cells on a drop. OnDrop takes the
 * source cell from DadItem's shared drag state, asks for permission, starts the routine that
 * reports the end of the drag, and swaps if both permissions are left. The item is found among the
 * children, so myDadItem is only a cache: after an item moves, UpdateMyItem has to run before
 * UpdateBackgroundState, which reads it.
 */
using System.Collections;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;

namespace Brakka.Game.Troops.Items.Cells;

/// <summary>
/// A cell of a drag-and-drop list. A drop asks the groups above the two cells and the cells themselves for
/// permission before the items swap, and tells the groups once the drag is over.
/// </summary>
public partial class DadCell : Behaviour, IDropHandler
{
    public Color empty = Color.White;
    public Color full = Color.White;
    public DadItem? myDadItem;

    private Routine? endNotification;

    protected override void OnEnable()
    {
        DadItem.OnItemDragStartEvent += OnAnyItemDragStart;
        DadItem.OnItemDragEndEvent += OnAnyItemDragEnd;
        UpdateMyItem();
        UpdateBackgroundState();
    }

    protected override void OnDisable()
    {
        DadItem.OnItemDragStartEvent -= OnAnyItemDragStart;
        DadItem.OnItemDragEndEvent -= OnAnyItemDragEnd;
        StopRoutine(endNotification);
        endNotification = null;
    }

    public void OnDrop(PointerEventData data)
    {
        if (!DadItem.icon.Exists()) return;
        var source = DadItem.sourceCell;
        if (source.Exists() && source != this)
        {
            var desc = new DadEventDescriptor { sourceCell = source, destinationCell = this };
            // The cells are asked only after the groups agree. cellPermission can still be true
            // after a group's denial, so the swap below tests both flags.
            if (SendGroupRequest(desc)) SendCellRequest(desc);
            // Started for a denied drop too, so the groups hear of its end and can read the
            // outcome from the flags in desc.
            endNotification = StartRoutine(NotifyWhenDragEnds(desc));
            if (desc.cellPermission && desc.groupPermission) SwapItems(source, this);
        }
        UpdateMyItem();
        UpdateBackgroundState();
        if (source.Exists())
        {
            source!.UpdateMyItem();
            source.UpdateBackgroundState();
        }
    }

    public DadItem? GetDadItem() => myDadItem;

    public GameObject? GetItem() => myDadItem.Exists() ? myDadItem!.GameObject : null;

    public void PlaceItem(GameObject? item, bool destroyOldItem)
    {
        if (item is not null)
        {
            // Has to come before the new item is parented: DestroyItem searches the children and
            // could otherwise find and destroy the new one.
            if (destroyOldItem) DestroyItem();
            if (item.GetComponent<DadItem>() is { } dadItem)
            {
                item.Transform.SetParent(Transform, worldPositionStays: false);
                item.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                dadItem.MakeRaycast(true);
                myDadItem = dadItem;
            }
        }
        UpdateBackgroundState();
    }

    public void AddItem(GameObject? item)
    {
        if (item is null) return;
        PlaceItem(item, true);
        SendGroupNotification(GameObject, new DadEventDescriptor { triggerType = TriggerType.ItemAdded, sourceCell = this, destinationCell = this });
    }

    public static void AddItem(GameObject? cell, GameObject? item) => cell?.GetComponent<DadCell>()?.AddItem(item);

    public void RemoveItem() => DestroyItem();

    /// <summary>The item leaves the cell at once, so the cell counts as empty before the item is gone at the end of the frame.</summary>
    public void DestroyItem()
    {
        // Searches again first, so that an item already moved to another cell is not destroyed
        // through an old reference.
        UpdateMyItem();
        if (myDadItem.Exists())
        {
            // Sent while the item is still in the cell, so receivers can read it with GetItem.
            SendGroupNotification(GameObject, new DadEventDescriptor { triggerType = TriggerType.ItemWillBeDestroyed, sourceCell = this, destinationCell = this });
            var item = myDadItem!.GameObject;
            item.SetActive(false);
            item.Transform.SetParent(null, worldPositionStays: false);
            Destroy(item);
        }
        myDadItem = null;
        UpdateBackgroundState();
    }

    public static void SwapItems(DadCell? first, DadCell? second)
    {
        if (!first.Exists() || !second.Exists()) return;
        // Both items are read before either moves, because PlaceItem overwrites myDadItem.
        var firstItem = first!.GetItem();
        var secondItem = second!.GetItem();
        first.PlaceItem(secondItem, false);
        second.PlaceItem(firstItem, false);
        // PlaceItem leaves myDadItem as it was when given null. If second was empty, first still
        // refers to the item it gave away until this call finds only the decoration left and sets
        // null.
        first.UpdateMyItem();
        first.UpdateBackgroundState();
        second.UpdateMyItem();
        second.UpdateBackgroundState();
    }

    public static void SwapItems(GameObject? first, GameObject? second) =>
        SwapItems(first?.GetComponent<DadCell>(), second?.GetComponent<DadCell>());

    /// <summary>The item is the first one in the cell's second child or below: the first child is the cell's own decoration.</summary>
    public void UpdateMyItem() =>
        myDadItem = Transform.ChildCount >= 2 ? GetComponentInChildren<DadItem>() : null;

    public void UpdateBackgroundState()
    {
        if (GetComponent<Image>() is { } image) image.Color = myDadItem.Exists() ? full : empty;
    }

    private void OnAnyItemDragStart(GameObject item)
    {
        // Items stop catching the pointer during a drag, so that a drop lands on the cell beneath
        // them.
        if (myDadItem.Exists()) myDadItem!.MakeRaycast(false);
    }

    private void OnAnyItemDragEnd(GameObject item)
    {
        if (myDadItem.Exists()) myDadItem!.MakeRaycast(true);
        UpdateBackgroundState();
    }

    /// <summary>
    /// Polls once a frame until DadItem.ResetConditions clears draggedItem, so the groups are told
    /// after the drag state is gone.
    /// </summary>
    private IEnumerator NotifyWhenDragEnds(DadEventDescriptor desc)
    {
        while (DadItem.draggedItem.Exists()) yield return WaitForEndOfFrame.Instance;
        desc.triggerType = TriggerType.DragEnd;
        SendGroupNotification(desc.sourceCell?.GameObject, desc);
        desc.triggerType = TriggerType.DropEnd;
        SendGroupNotification(desc.destinationCell?.GameObject, desc);
        endNotification = null;
    }
}
