using Brakka.Game.Troops.Items;

namespace Brakka.Game.Mines.Rooms;

/// <summary>Tests amounts against the shown room's resources. Made afresh for each use.</summary>
public class RoomConditionChecker
{
    private readonly RoomData room;

    public RoomConditionChecker() : this(RoomManager.instance?.saveGame ?? new RoomData()) { }

    public RoomConditionChecker(RoomData room) => this.room = room;

    /// <summary>Whether the room has at least the requirement. Every tested title gets a gathered entry, 0 when new.</summary>
    public bool CheckIfEnoughFor(double requirement, RoomResource resource)
    {
        room.gatheredResourcesX.TryAdd(resource.titleTxt, 0);
        if (resource.IsRoomLocal) return requirement <= room.gatheredResourcesX[resource.titleTxt];
        return CheckNoneRoomResources(resource.materialEnum, requirement);
    }

    public bool CheckNoneRoomResources(ItemsAndMaterials.MATS kind, double requirement) => RoomResourceRules.HasOutside(kind, requirement);

    public bool[] CheckIfAllRequirementsMet(List<RoomResourceAmount> requirements)
    {
        var met = new bool[requirements.Count];
        for (var i = 0; i < requirements.Count; i++) met[i] = CheckIfEnoughFor(requirements[i].amount, requirements[i].roomResource);
        return met;
    }

    public static bool AllMet(bool[] met) => Array.TrueForAll(met, m => m);
}
