using Brakka.Game.State;
using static Brakka.Game.Troops.Items.ItemsAndMaterials;

namespace Brakka.Game.Mines.Rooms;

/// <summary>
/// How the four resource kinds of a room are held, tested, spent and given: room-local amounts live in the room's
/// record, resin, crystals and wood are the village's. Spending writes the village's fields directly, giving goes
/// through the change operations and their events. A kind outside the four is never met, spent or given: the room
/// content check keeps such rooms closed.
/// </summary>
public static class RoomResourceRules
{
    public static bool IsKnownKind(MATS kind) => kind is MATS.ROOMRESOURCE or MATS.Harz or MATS.Crystals or MATS.Wood;

    public static bool HasOutside(MATS kind, double requirement)
    {
        var save = globalVariables.save;
        return kind switch
        {
            MATS.Harz => requirement <= save.Harz,
            MATS.Crystals => requirement <= save.Crystal,
            MATS.Wood => requirement <= save.Wood,
            _ => false,
        };
    }

    public static void SpendOutside(MATS kind, double amount)
    {
        var save = globalVariables.save;
        switch (kind)
        {
            case MATS.Harz: save.Harz -= Resin(amount); break;
            case MATS.Crystals: save.Crystal -= amount; break;
            case MATS.Wood: save.Wood -= amount; break;
        }
    }

    public static void AddOutside(MATS kind, double amount)
    {
        switch (kind)
        {
            case MATS.Wood: globalVariables.ChangeWood(amount); break;
            case MATS.Harz: globalVariables.ChangeHarz(Resin(amount)); break;
            case MATS.Crystals: globalVariables.ChangeCrystal(amount); break;
        }
    }

    /// <summary>The village's amount of the kind, or <paramref name="current"/> for a kind it does not hold.</summary>
    public static double HeldOutside(MATS kind, double current)
    {
        var save = globalVariables.save;
        return kind switch
        {
            MATS.Crystals => save.Crystal,
            MATS.Harz => save.Harz,
            MATS.Wood => save.Wood,
            _ => current,
        };
    }

    /// <summary>Resin is whole: fractions are cut off toward zero.</summary>
    public static int Resin(double amount) => (int)Math.Truncate(amount);

    public static void AddGathered(RoomData room, string title, double amount) =>
        room.gatheredResourcesX[title] = room.gatheredResourcesX.GetValueOrDefault(title) + amount;
}
