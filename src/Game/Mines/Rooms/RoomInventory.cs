/*
 * Builds and empties a list of resource rows under one parent and passes actions on to them. A
 * list is filled by Clean followed by one of the Populate methods; the rows then keep themselves
 * up to date through the manager's resource event. InputSubtraction and ShakeMissing work on the
 * rows as they stand, so the list must have been filled from the same inputs that were checked.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines.Rooms;

/// <summary>One list of resource rows: the room's own resources, or a popup's inputs or outputs. Row i of an input
/// or output list belongs to entry i.</summary>
public class RoomInventory : Behaviour
{
    [Needed] public Transform? parent;
    public string rowTemplate = "";
    public RoomInventoryType inventoryType;

    public void SetUp_OwnInventory()
    {
        Clean();
        Populate_Own();
    }

    public void SetUp_InputOutput(List<RoomResourceAmount> list)
    {
        Clean();
        Populate_InputOutput(list);
    }

    /// <summary>
    /// Runs backwards because an immediate removal shifts the later children down. Being immediate,
    /// it also ensures that rows added straight afterwards start at index 0.
    /// </summary>
    public void Clean()
    {
        if (parent is null) return;
        for (var i = parent.ChildCount - 1; i >= 0; i--) DestroyImmediate(parent.GetChild(i).GameObject);
    }

    public void Populate_Own()
    {
        if (RoomManager.instance is not { } manager) return;
        foreach (var resource in manager.Room.resources) NewRow()?.Init_OwnResource(resource);
    }

    public void Populate_InputOutput(List<RoomResourceAmount> list)
    {
        foreach (var entry in list) NewRow()?.Init_InputOutput(entry, inventoryType);
    }

    /// <summary>
    /// Each row spends its own amount without checking that it is there, so the requirements have
    /// to be tested beforehand.
    /// </summary>
    public void InputSubtraction()
    {
        foreach (var row in Rows()) row.InputSubtractAmountOfSaveGame();
    }

    /// <summary>Shakes the rows whose requirement is not met.</summary>
    public void ShakeMissing(bool[] met)
    {
        // Flags and rows are paired by index: with met = {true, false} the second row shakes. The
        // loop ends at the shorter of the two, so an entry without a row is passed over.
        var rows = Rows();
        for (var i = 0; i < met.Length && i < rows.Count; i++)
            if (!met[i]) rows[i].MissingShake();
    }

    /// <summary>
    /// Returns the rows in child order, which is the order they were added in. Children without the
    /// row component are left out, and without a parent the list is empty.
    /// </summary>
    public List<RoomResourceListObject> Rows()
    {
        var rows = new List<RoomResourceListObject>();
        if (parent is null) return rows;
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).GameObject.GetComponent<RoomResourceListObject>() is { } row) rows.Add(row);
        return rows;
    }

    /// <summary>
    /// Gives null when no row component comes of the template; the callers then skip that entry.
    /// </summary>
    private RoomResourceListObject? NewRow() =>
        Templates.Instantiate(rowTemplate, parent)?.GetComponent<RoomResourceListObject>();
}
