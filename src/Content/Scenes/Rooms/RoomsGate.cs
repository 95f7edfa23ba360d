using System.Numerics;
using Brakka.Content.Drawings.Rooms;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Mines.Rooms;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>
/// The old goblin stockade between the market stall and the red orcs' camp, in reach from the eighth house level: its three gates lead to
/// the goblin prison, Grubek's mushroom cellar and the old forge.
/// </summary>
public static class RoomsGate
{
    public static readonly Vector3 Position = new(35.6f, -5.3f, 0);

    private static readonly string[] gateSets = [RoomSets.GoblinPrison, RoomSets.MushroomCellar, RoomSets.OldForge];

    public static GameObject Build()
    {
        RoomsSprites.Register();
        var stockade = VillageBuildings.Building("RoomsStockade", RoomDrawings.Stockade, Position, 0.55f, 8);
        var entry = stockade.Add(new RoomEntry());
        for (var i = 0; i < gateSets.Length; i++)
        {
            var set = gateSets[i];
            var gate = WorldObjects.Tap(stockade.Transform, new Vector2(2.1f, 3.6f), new Vector2(RoomDrawings.GateOffsets[i], 1.7f), () => entry.OpenRoomsUI(RoomSets.Get(set)));
            gate.Name = "Gate" + set;
        }
        return stockade;
    }
}
