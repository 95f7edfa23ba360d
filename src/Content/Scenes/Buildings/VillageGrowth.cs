using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.UI;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;
using Landmark = Brakka.Content.Drawings.Buildings.LandmarkDrawings;
using Town = Brakka.Content.Drawings.Buildings.TownDrawings;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// What each houses level adds to the village. In the middle, where the camera starts, the camp of tents and a
/// fire becomes a town of stone houses under a castle; out to the sides, where the land opens level by level,
/// the workshops, towers and halls go up. The buildings of newly opened land turn the camera to themselves.
/// </summary>
internal static class VillageGrowth
{
    private const float Ground = -5.3f;
    private const float Back = -3.3f;
    private const float Front = -7.3f;

    private static readonly (string Drawing, Vector3 Place, float Scale, int Order, int From, int Until, bool Grab)[] pieces =
    [
        (Town.Tent, new(-4.2f, Front, 0), 0.75f, 31, 1, 5, false),
        (Town.Campfire, new(-1.6f, Front, 0), 0.8f, 32, 1, 13, false),
        (Town.Palisade, new(1.6f, -3.5f, 0), 0.7f, -9, 2, 99999, false),
        (Town.Palisade, new(-15.2f, -3.6f, 0), 0.8f, -9, 2, 99999, false),
        (Town.TimberHouse, new(-3.6f, -3.25f, 0), 0.95f, -7, 3, 8, false),
        (Landmark.SawShed, new(13f, -4.7f, 0), 1.0f, 7, 4, 99999, true),
        (Landmark.Lookout, new(-4.8f, -1.4f, 0), 0.55f, -12, 4, 99999, false),
        (Town.Well, new(-4.2f, Front, 0), 0.75f, 31, 5, 16, false),
        (Town.TimberHouse, new(4.1f, -3.05f, 0), 0.9f, -7, 5, 10, false),
        (Landmark.Barracks, new(10.1f, Back, 0), 0.9f, -6, 5, 99999, true),
        (Landmark.SpearTower, new(28.5f, Back, 0), 0.9f, -6, 7, 99999, true),
        (Town.StoneHouse, new(-3.6f, -3.25f, 0), 0.95f, -7, 8, 99999, false),
        (Landmark.Windmill, new(34.5f, Back, 0), 0.95f, -6, 8, 99999, true),
        (Landmark.MarketStall, new(31.0f, Ground, 0), 1.0f, 9, 9, 99999, true),
        (Town.BannerPole, new(-5.0f, -3.5f, 0), 0.8f, -5, 9, 99999, false),
        (Town.BannerPole, new(5.3f, -3.4f, 0), 0.8f, -5, 9, 99999, false),
        (Town.StoneHouse, new(4.1f, -3.05f, 0), 0.9f, -7, 10, 99999, false),
        (Town.Lantern, new(-5.1f, -5.5f, 0), 0.8f, 11, 10, 99999, false),
        (Town.Lantern, new(5.3f, -5.4f, 0), 0.8f, 11, 10, 99999, false),
        (Town.StoneWall, new(0.6f, -1.0f, 0), 0.7f, -12, 11, 99999, false),
        (Town.Barrels, new(1.2f, Front, 0), 0.65f, 31, 12, 99999, false),
        (Town.Statue, new(-1.6f, Front, 0), 0.7f, 32, 13, 19, false),
        (Landmark.Kennel, new(45.5f, Ground, 0), 1.0f, 9, 14, 99999, true),
        (Town.Castle, new(2.4f, -0.9f, 0), 0.72f, -11, 15, 99999, false),
        (Town.Fountain, new(-4.2f, Front, 0), 0.7f, 31, 16, 99999, false),
        (Town.FlowerBed, new(2.4f, -6.2f, 0), 0.65f, 12, 17, 99999, false),
        (Landmark.Stables, new(50.5f, Back, 0), 0.95f, -6, 17, 99999, true),
        (Landmark.MarketHall, new(61.0f, Back, 0), 0.95f, -6, 18, 99999, true),
        (Town.GoldStatue, new(-1.6f, Front, 0), 0.7f, 32, 19, 99999, false),
        (Landmark.GreatGate, new(69.5f, Ground, 0), 1.0f, 9, 20, 99999, true),
    ];

    public static void Build(RectTransform panels, PopupHolder holder, RectTransform hud, WoodPile? pile)
    {
        // A piece that gives way to a later one follows the houses level as its end source too, so it goes while the village runs.
        foreach (var (drawing, place, scale, order, from, until, grab) in pieces)
            WorldObjects.Unlockable(drawing, place, scale, order, BasedON.HouseLevel, from, until, until < WorldUnlockable.NoEnd ? BasedON.HouseLevel : BasedON.None, grab);
        ShipWreck(panels, holder, hud, pile);
        SmithyBuilding.Build(panels, holder, hud);
    }

    /// <summary>The ship wreck on the western beach, with its cards and its button, from houses level 3.</summary>
    private static void ShipWreck(RectTransform panels, PopupHolder holder, RectTransform hud, WoodPile? pile)
    {
        var wreck = ShipWreckPanel.Build(panels, holder, ShipWreckPopup.Location.Island, EnhancementCards.Island, pile);
        var unlockable = WorldObjects.Unlockable(BuildingDrawings.ShipWreck, new Vector3(-14.3f, -5.6f, 0), 0.68f, 8, BasedON.HouseLevel, 3, grab: true);
        var tap = WorldObjects.Tap(unlockable.Transform, new Vector2(6.5f, 4.5f), new Vector2(0, 2), () => holder.Open(wreck));
        var button = HudButtons.Add(hud, "ShipWreckButton", BuildingDrawings.ShipWreck, new Vector2(430, 110),
            () => holder.Open(wreck));
        unlockable.linkedGameobject.AddRange([tap, button]);
    }
}
