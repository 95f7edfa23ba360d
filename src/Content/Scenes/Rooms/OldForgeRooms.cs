/*
 * Supplies four forge rooms as plain data, read by RoomSets to register templates and define the
 * set. An ore seam turns wood into ore, and from the second room on a furnace turns ore into
 * ingots. The finalizer at the right takes the last product of that chain and gives one ForgeMark
 * plus resin, in three of the rooms with crystals too.
 */
using System.Numerics;
using Brakka.Content.Drawings.Rooms;
using static Brakka.Content.Drawings.Rooms.RoomStationDrawings;
using static Brakka.Content.Scenes.Rooms.RoomResources;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>
/// The old forge, the third set: ore is dug and smelted into ingots, and each hall is marked with the smith's sign.
/// Waits of half an hour and more and tens of millions of wood, for a grown village; it pays in crystals.
/// </summary>
internal static class OldForgeRooms
{
    private static readonly Vector2 Left = new(-2.4f, -4.4f);
    private static readonly Vector2 Right = new(2.4f, -4.4f);
    /// <summary>
    /// The furnace stands here, above the -3 limit in RoomContent.Station, so it gets a ledge and
    /// the back row's draw order.
    /// </summary>
    private static readonly Vector2 Middle = new(0, -1.2f);

    /// <summary>
    /// List in a room's resources whatever its objects take or give: RoomSets.TextKeys collects
    /// resource titles from that list alone. FORGE_CHIEFTAIN, traced: 4 ingots need two furnace
    /// runs, so 8 ore and two seam runs at 40,000,000 wood; with the totem's own 30,000,000 that
    /// makes 110,000,000.
    /// </summary>
    public static RoomPlan[] Rooms =>
    [
        new("FORGE_HEARTH", 8, 10, RoomDrawings.ForgeWall, [Wood, Resin, Crystals, Ore, ForgeMark],
        [
            new GeneratorPlan("ROOM_GEN_ORESEAM", RockPile, Left, 1, 0, 1800, [(Wood, 10_000_000)], [(Ore, 3)]),
            new FinalizerPlan("ROOM_FIN_TOOLCHEST", Chest, Right, 1, [(Ore, 3)], [(ForgeMark, 1), (Resin, 3), (Crystals, 3000)]),
        ]),
        new("FORGE_BELLOWS", 10, 15, RoomDrawings.ForgeWall, [Wood, Resin, Ore, Ingot, ForgeMark],
        [
            new GeneratorPlan("ROOM_GEN_ORESEAM", RockPile, Left, 1, 0, 1800, [(Wood, 15_000_000)], [(Ore, 3)]),
            new GeneratorPlan("ROOM_GEN_FURNACE", Furnace, Middle, 0.8f, 0, 2700, [(Ore, 3)], [(Ingot, 2)]),
            new FinalizerPlan("ROOM_FIN_SMITHIDOL", Totem, Right, 1, [(Ingot, 2)], [(ForgeMark, 1), (Resin, 4)]),
        ]),
        new("FORGE_ANVILS", 12, 20, RoomDrawings.ForgeWall, [Wood, Resin, Crystals, Ore, Ingot, ForgeMark],
        [
            new GeneratorPlan("ROOM_GEN_ORESEAM", RockPile, Left, 1, 0, 2400, [(Wood, 25_000_000)], [(Ore, 4)]),
            new GeneratorPlan("ROOM_GEN_FURNACE", Furnace, Middle, 0.8f, 0, 3600, [(Ore, 4)], [(Ingot, 2)]),
            new FinalizerPlan("ROOM_FIN_TOOLCHEST", Chest, Right, 1, [(Ingot, 4)], [(ForgeMark, 1), (Resin, 5), (Crystals, 5000)]),
        ]),
        new("FORGE_CHIEFTAIN", 15, 25, RoomDrawings.ForgeWall, [Wood, Resin, Crystals, Ore, Ingot, ForgeMark],
        [
            new GeneratorPlan("ROOM_GEN_ORESEAM", RockPile, Left, 1, 0, 3600, [(Wood, 40_000_000)], [(Ore, 4)]),
            new GeneratorPlan("ROOM_GEN_FURNACE", Furnace, Middle, 0.8f, 5, 5400, [(Ore, 4)], [(Ingot, 2)]),
            new FinalizerPlan("ROOM_FIN_SMITHIDOL", Totem, Right, 1, [(Ingot, 4), (Wood, 30_000_000)], [(ForgeMark, 1), (Resin, 6), (Crystals, 10_000)]),
        ]),
    ];
}
