/*
 * Carries the requests and notifications of a drop in a DadEventDescriptor. Group messages travel
 * upwards from a cell, cell messages go to the cell's own object, and receivers answer by changing
 * a permission in the descriptor. SendGroupRequest has to come before SendCellRequest, because it
 * sets both permissions to true.
 */
using Brakka.Platform.Objects;

namespace Brakka.Game.Troops.Items.Cells;

// The messages of a drop: requests that receivers may deny, and notifications of what happened.
public partial class DadCell
{
    public const string GroupMessage = "OnDadGroupEvent";
    public const string CellMessage = "OnDadCellEvent";

    public enum TriggerType
    {
        DragGroupRequest = 0,
        DropGroupRequest = 1,
        DragCellRequest = 2,
        DropCellRequest = 3,
        DragEnd = 4,
        DropEnd = 5,
        ItemAdded = 6,
        ItemWillBeDestroyed = 7,
    }

    public class DadEventDescriptor
    {
        public TriggerType triggerType;
        public DadCell? sourceCell;
        public DadCell? destinationCell;
        public bool cellPermission;
        public bool groupPermission;
    }

    /// <summary>Both permissions start granted; the groups above the source and then the destination may deny.</summary>
    public bool SendGroupRequest(DadEventDescriptor desc)
    {
        desc.cellPermission = true;
        desc.groupPermission = true;
        desc.triggerType = TriggerType.DragGroupRequest;
        // The result is read right after the sends, so a receiver has to write its denial before
        // it returns.
        SendGroupNotification(desc.sourceCell?.GameObject, desc);
        desc.triggerType = TriggerType.DropGroupRequest;
        SendGroupNotification(desc.destinationCell?.GameObject, desc);
        return desc.groupPermission;
    }

    /// <summary>
    /// Grants nothing itself: cellPermission is false in a new descriptor, so without
    /// SendGroupRequest before it the result is a denial unless a receiver sets the flag.
    /// </summary>
    public bool SendCellRequest(DadEventDescriptor desc)
    {
        desc.triggerType = TriggerType.DragCellRequest;
        SendCellNotification(desc.sourceCell?.GameObject, desc);
        desc.triggerType = TriggerType.DropCellRequest;
        SendCellNotification(desc.destinationCell?.GameObject, desc);
        return desc.cellPermission;
    }

    public static void SendGroupNotification(GameObject? source, DadEventDescriptor? desc)
    {
        if (source.Exists() && desc is not null) source!.SendMessageUpwards(GroupMessage, desc);
    }

    public static void SendCellNotification(GameObject? source, DadEventDescriptor? desc)
    {
        if (source.Exists() && desc is not null) source!.SendMessage(CellMessage, desc);
    }
}
