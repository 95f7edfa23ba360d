using Brakka.Game.State;
using Brakka.Game.Troops.Items.Cells;

namespace Brakka.Game.Troops.Items.Stacks;

// The squad slots, read from the mercenaries in the group's filled cells.
public partial class StackGroup
{
    public void ResetSquad()
    {
        var save = globalVariables.save;
        save.SquadSlot1 = save.SquadSlot2 = save.SquadSlot3 = save.SquadSlot4 = -1;
    }

    public void AddMercToSquad(int merc)
    {
        var save = globalVariables.save;
        if (save.SquadSlot1 == -1) save.SquadSlot1 = merc;
        else if (save.SquadSlot2 == -1) save.SquadSlot2 = merc;
        else if (save.SquadSlot3 == -1) save.SquadSlot3 = merc;
        else if (save.SquadSlot4 == -1) save.SquadSlot4 = merc;
    }

    /// <summary>The mercenaries of the filled cells, in cell order, packed into the first slots.</summary>
    public void CheckAssignedMercs()
    {
        ResetSquad();
        foreach (var cell in GetComponentsInChildren<DadCell>())
            if (cell.GetItem()?.GetComponent<SortItem>() is { } merc) AddMercToSquad(merc.index);
    }
}
