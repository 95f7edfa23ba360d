/*
 * Lays out the four prison rooms as plain data: the stations of each, where they stand, and what
 * they take and give. In each room generators turn wood into gruel and, from the second room on,
 * into further goods, and a single finalizer takes the last of these and gives Freedom. The
 * stations are tied together only by the resources they name, so changing one amount shifts the
 * work of the stations before it.
 */
using System.Numerics;
using Brakka.Content.Drawings.Rooms;
using static Brakka.Content.Drawings.Rooms.RoomStationDrawings;
using static Brakka.Content.Scenes.Rooms.RoomResources;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>
/// The goblin prison, the first set: the goblins caught raiding the wood pile sit in its cells, and each cell is worked
/// until its door opens. Short waits and a little wood for a village of that size: it teaches the rooms.
/// </summary>
internal static class GoblinPrisonRooms
{
    /// <summary>
    /// The places mirror each other about x = 0, and the back pair stands higher and closer to the
    /// middle.
    /// </summary>
    private static readonly Vector2 Left = new(-2.4f, -4.4f);
    private static readonly Vector2 Right = new(2.4f, -4.4f);
    private static readonly Vector2 BackLeft = new(-2.0f, -1.2f);
    private static readonly Vector2 BackRight = new(2.0f, -1.2f);

    /// <summary>
    /// Each room's resource list holds all that its stations take or give, so a new resource must
    /// be added there too. To cost a room, work back from the finalizer: in PRISON_RATS 6 pebbles
    /// need two rubble runs and so 2 gruel, the door takes 1 more, and 3 gruel mean two pot runs,
    /// or 200,000 wood, with 1 gruel left over.
    /// </summary>
    public static RoomPlan[] Rooms =>
    [
        new("PRISON_DRIP", 3, 0, RoomDrawings.PrisonWall, [Wood, Resin, Gruel, Freedom],
        [
            new GeneratorPlan("ROOM_GEN_GRUELPOT", Cauldron, Left, 1, 0, 20, [(Wood, 50_000)], [(Gruel, 2)]),
            new FinalizerPlan("ROOM_FIN_CELLDOOR", CellDoor, Right, 1, [(Gruel, 4)], [(Freedom, 1), (Resin, 1)]),
        ], Prisoners: true),
        new("PRISON_RATS", 4, 2, RoomDrawings.PrisonWall, [Wood, Resin, Gruel, Pebbles, Freedom],
        [
            new GeneratorPlan("ROOM_GEN_GRUELPOT", Cauldron, BackLeft, 0.8f, 0, 30, [(Wood, 100_000)], [(Gruel, 2)]),
            new GeneratorPlan("ROOM_GEN_RUBBLE", RockPile, Left, 1, 0, 45, [(Gruel, 1)], [(Pebbles, 3)]),
            new FinalizerPlan("ROOM_FIN_CELLDOOR", CellDoor, Right, 1, [(Pebbles, 6), (Gruel, 1)], [(Freedom, 1), (Resin, 1), (Wood, 200_000)]),
        ], Prisoners: true),
        new("PRISON_GUARDS", 5, 4, RoomDrawings.PrisonWall, [Wood, Resin, Gruel, Pebbles, Key, Freedom],
        [
            new GeneratorPlan("ROOM_GEN_GRUELPOT", Cauldron, BackLeft, 0.8f, 0, 60, [(Wood, 200_000)], [(Gruel, 3)]),
            new GeneratorPlan("ROOM_GEN_RUBBLE", RockPile, BackRight, 0.8f, 0, 90, [(Gruel, 2)], [(Pebbles, 4)]),
            new GeneratorPlan("ROOM_GEN_KEYMOULD", Anvil, Left, 1, 2, 120, [(Pebbles, 4)], [(Key, 1)]),
            new FinalizerPlan("ROOM_FIN_STRONGBOX", Chest, Right, 1, [(Key, 2)], [(Freedom, 1), (Resin, 2)]),
        ], Prisoners: true),
        new("PRISON_WARDEN", 6, 6, RoomDrawings.PrisonWall, [Wood, Resin, Crystals, Gruel, Pebbles, Key, Freedom],
        [
            new GeneratorPlan("ROOM_GEN_GRUELPOT", Cauldron, BackLeft, 0.8f, 0, 60, [(Wood, 400_000)], [(Gruel, 3)]),
            new GeneratorPlan("ROOM_GEN_RUBBLE", RockPile, BackRight, 0.8f, 0, 120, [(Gruel, 3)], [(Pebbles, 5)]),
            new GeneratorPlan("ROOM_GEN_KEYMOULD", Anvil, Left, 1, 0, 180, [(Pebbles, 5)], [(Key, 1)]),
            new FinalizerPlan("ROOM_FIN_CELLDOOR", CellDoor, Right, 1, [(Key, 2), (Gruel, 3)], [(Freedom, 1), (Resin, 3), (Crystals, 500)]),
        ], Prisoners: true),
    ];
}
