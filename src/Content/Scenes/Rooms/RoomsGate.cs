using System.Numerics;
using Brakka.Content.Village;
using Brakka.Content.Village2;
using Brakka.Platform.Objects;

namespace Brakka.Content.Rooms;

/// <summary>
/// The old goblin stockade at the village's right edge, in reach from the fourth house level: its three gates lead to
/// the goblin prison, Grubek's mushroom cellar and the old forge.
/// </summary>
public static class RoomsGate
{
    public static readonly Vector3 Position = new(17.6f, -5.5f, 0);

    private static readonly string[] gateSets = [RoomSets.GoblinPrison, RoomSets.MushroomCellar, RoomSets.OldForge];

    public static GameObject Build()
    {
        RoomsSprites.Register();
        var stockade = VillageBuildings.Building("RoomsStockade", RoomDrawings.Stockade, Position, 0.8f, 8);
        var entry = stockade.Add(new RoomEntry());
        for (var i = 0; i < gateSets.Length; i++)
        {
            var set = gateSets[i];
            var gate = WorldObjects.Tap(stockade.Transform, new Vector2(2.0f, 3.4f), new Vector2(RoomDrawings.GateOffsets[i], 1.6f), () => entry.OpenRoomsUI(RoomSets.Get(set)));
            gate.Name = "Gate" + set;
        }
        return stockade;
    }
}
