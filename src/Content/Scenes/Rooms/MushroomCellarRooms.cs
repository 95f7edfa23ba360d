/*
 * Supplies four cellar rooms as plain data, which RoomSets turns into a room set and RoomContent
 * into objects. In each room a bed turns wood into spores and a finalizer gives one CellarSeal.
 * From the second room on, a barrel between them turns spores into brew, so changing one step's
 * amounts shifts how often the step before it must run.
 */
using System.Numerics;
using Brakka.Content.Drawings.Rooms;
using static Brakka.Content.Drawings.Rooms.RoomStationDrawings;
using static Brakka.Content.Scenes.Rooms.RoomResources;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>
/// Grubek's mushroom cellar, the second set: mushrooms are grown and brewed, and each cellar is sealed with its brew.
/// Waits of minutes and wood in the millions, for a village a few house levels on.
/// </summary>
internal static class MushroomCellarRooms
{
    /// <summary>
    /// At Y -4.4, below the -3 limit in RoomContent.Station, an object stands in the front row
    /// without a ledge.
    /// </summary>
    private static readonly Vector2 Left = new(-2.4f, -4.4f);
    private static readonly Vector2 Right = new(2.4f, -4.4f);
    /// <summary>
    /// Y -1.2 is above that limit, so an object here gets a ledge and is drawn behind the front
    /// row.
    /// </summary>
    private static readonly Vector2 Middle = new(0, -1.2f);

    /// <summary>
    /// Each read builds new plans around shared resource objects. In CELLAR_ROOTS the totem's 2
    /// brew need two barrel runs, hence 4 spores, two bed runs and 3,000,000 wood, which the totem
    /// gives back.
    /// </summary>
    public static RoomPlan[] Rooms =>
    [
        new("CELLAR_DAMP", 5, 5, RoomDrawings.CellarWall, [Wood, Resin, Spores, CellarSeal],
        [
            new GeneratorPlan("ROOM_GEN_MUSHROOMBED", MushroomBed, Left, 1, 0, 300, [(Wood, 1_000_000)], [(Spores, 3)]),
            new FinalizerPlan("ROOM_FIN_CASK", Chest, Right, 1, [(Spores, 3)], [(CellarSeal, 1), (Resin, 2)]),
        ]),
        new("CELLAR_ROOTS", 6, 8, RoomDrawings.CellarWall, [Wood, Resin, Spores, Brew, CellarSeal],
        [
            new GeneratorPlan("ROOM_GEN_MUSHROOMBED", MushroomBed, Left, 1, 0, 300, [(Wood, 1_500_000)], [(Spores, 2)]),
            new GeneratorPlan("ROOM_GEN_BREWBARREL", BrewBarrel, Middle, 0.9f, 0, 600, [(Spores, 2)], [(Brew, 1)]),
            new FinalizerPlan("ROOM_FIN_SHROOMIDOL", Totem, Right, 1, [(Brew, 2)], [(CellarSeal, 1), (Resin, 2), (Wood, 3_000_000)]),
        ]),
        new("CELLAR_VAULT", 7, 10, RoomDrawings.CellarWall, [Wood, Resin, Spores, Brew, CellarSeal],
        [
            new GeneratorPlan("ROOM_GEN_MUSHROOMBED", MushroomBed, Left, 1, 0, 480, [(Wood, 2_500_000)], [(Spores, 3)]),
            new GeneratorPlan("ROOM_GEN_BREWBARREL", BrewBarrel, Middle, 0.9f, 0, 900, [(Spores, 3)], [(Brew, 2)]),
            new FinalizerPlan("ROOM_FIN_BREWERCHEST", Chest, Right, 1, [(Brew, 2), (Spores, 2)], [(CellarSeal, 1), (Resin, 3)]),
        ]),
        new("CELLAR_STILL", 8, 12, RoomDrawings.CellarWall, [Wood, Resin, Crystals, Spores, Brew, CellarSeal],
        [
            new GeneratorPlan("ROOM_GEN_MUSHROOMBED", MushroomBed, Left, 1, 0, 600, [(Wood, 4_000_000)], [(Spores, 4)]),
            new GeneratorPlan("ROOM_GEN_BREWBARREL", BrewBarrel, Middle, 0.9f, 3, 1200, [(Spores, 4)], [(Brew, 2)]),
            new FinalizerPlan("ROOM_FIN_SHROOMIDOL", Totem, Right, 1, [(Brew, 4)], [(CellarSeal, 1), (Resin, 4), (Crystals, 2000)]),
        ]),
    ];
}
