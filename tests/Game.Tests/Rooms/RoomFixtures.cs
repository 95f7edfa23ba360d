using System.Numerics;
using Brakka.Content.Drawings.Rooms;
using Brakka.Content.Scenes.Rooms;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using static Brakka.Content.Scenes.Rooms.RoomResources;

namespace Brakka.Game.Tests.Rooms;

/// <summary>Small rooms built by the game's own room builder, each showing one rule.</summary>
public static class RoomFixtures
{
    public static readonly RoomResource Sand = new() { titleTxt = "ROOM_RES_PEBBLES" };
    public static readonly RoomResource Done = new() { titleTxt = "ROOM_RES_FREEDOM", isFinishResource = true };
    public static readonly RoomResource Meat = new() { titleTxt = "MEAT", materialEnum = ItemsAndMaterials.MATS.MUSHROOM_JUICE };

    /// <summary>An unlocked room with one generator of the given duration, price, inputs and outputs, and a finalizer
    /// that takes <paramref name="finishInputs"/> and gives the finish token, 5 sand and 3 wood.</summary>
    public static RoomSet Workshop(double duration = 3600, int price = 0, (RoomResource, double)[]? inputs = null, (RoomResource, double)[]? outputs = null,
        (RoomResource, double)[]? finishInputs = null, RoomResource[]? resources = null, string name = "TEST_WORKSHOP") =>
        RoomSets.Define("Test", new RoomPlan(name, 40, 0, RoomDrawings.PrisonWall, resources ?? [Wood, Resin, Crystals, Sand, Done],
        [
            new GeneratorPlan("ROOM_GEN_FURNACE", RoomStationDrawings.Furnace, new Vector2(-2.4f, -4.4f), 1, price, duration,
                inputs ?? [(Wood, 5)], outputs ?? [(Sand, 2)]),
            new FinalizerPlan("ROOM_FIN_CELLDOOR", RoomStationDrawings.CellDoor, new Vector2(2.4f, -4.4f), 1,
                finishInputs ?? [(Sand, 4)], [(Done, 1), (Sand, 5), (Wood, 3)]),
        ], Prisoners: true));

    /// <summary>Prepares a save in which the room is unlocked.</summary>
    public static Action<BrakkaSaveGame> Unlocked(string room = "TEST_WORKSHOP", Action<BrakkaSaveGame>? more = null) => save =>
    {
        save.roomDatas[room] = new RoomData { unlocked = true };
        more?.Invoke(save);
    };
}
