/*
 * Places the scenery that comes and goes with the player's levels and deeds. Most pieces are plain
 * rows in a table, each with the value that brings it and, where it has one, the value that ends
 * it. The embassy is built apart because its site and its finished building share one AllyCentral,
 * which opens for both. That same object is then passed to the heavenly root's site and given the
 * fairy, so it has to be made before them.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;
using Landmark = Brakka.Content.Drawings.Buildings.LandmarkDrawings;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// What the village gains from the player's other deeds: a sharper axe, more woodcutters, won quests,
/// the red orcs' letters, the smithy's wall and watchtower, the embassy with its root and fairy, and the oger's runes.
/// </summary>
internal static class VillageDeeds
{
    /// <summary>
    /// Pieces in the front row use this height; those at Back stand higher and take negative
    /// orders, so they are drawn behind.
    /// </summary>
    private const float Ground = -5.3f;
    private const float Back = -3.3f;

    /// <summary>
    /// Source is compared with From and End with Until, and the two may watch different values: the
    /// mine boards come with quest level 3 and end by crystal orcs level 10. An End of None with
    /// 99999 means no end. The wood gate ends at wall level 5, where the stone gate begins in the
    /// same place, so those two numbers must change together.
    /// </summary>
    private static readonly (string Drawing, Vector3 Place, float Scale, int Order, BasedON Source, int From, int Until, BasedON End, bool Grab)[] pieces =
    [
        (Landmark.Grindstone, new(-4.7f, -5.6f, 0), 0.8f, 12, BasedON.AxeLevel, 10, 99999, BasedON.None, true),
        (Landmark.AxeTrophy, new(-9.2f, Ground, 0), 0.9f, 10, BasedON.AxeLevel, 40, 99999, BasedON.None, true),
        (Landmark.TrophyRack, new(-13.6f, -5.5f, 0), 0.8f, 10, BasedON.QuestLevel, 1, 99999, BasedON.None, false),
        (Landmark.WarBanner, new(-8.9f, -3.6f, 0), 0.9f, -5, BasedON.QuestLevel, 5, 99999, BasedON.None, false),
        (Landmark.DragonSkull, new(22.6f, -5.5f, 0), 0.8f, 10, BasedON.QuestLevel, 20, 99999, BasedON.None, false),
        (Landmark.SignPost, new(4.7f, -5.7f, 0), 0.7f, 12, BasedON.None, 1, 5, BasedON.QuestLevel, false),
        (Landmark.MineBoards, new(24.0f, Back, 0), 0.9f, -6, BasedON.QuestLevel, 3, 10, BasedON.CrystalOrcsLevel, false),
        (Landmark.RedOrcsTent, new(40.2f, Ground, 0), 0.9f, 9, BasedON.RedOrcsLetter, 1, 99999, BasedON.None, false),
        (Landmark.WoodGate, new(25.4f, Ground, 0), 1.0f, 9, BasedON.WallLvl, 1, 5, BasedON.WallLvl, false),
        (Landmark.StoneGate, new(25.4f, Ground, 0), 1.0f, 9, BasedON.WallLvl, 5, 99999, BasedON.None, false),
        (Landmark.WatchTower, new(48.3f, Back, 0), 0.95f, -6, BasedON.WatchTowerLevel, 1, 99999, BasedON.None, false),
        (Landmark.OgerStatue, new(52.4f, -5.5f, 0), 0.9f, 10, BasedON.OgerRunes, 1, 99999, BasedON.None, true),
    ];

    public static void Build(RectTransform panels, PopupHolder holder)
    {
        foreach (var (drawing, place, scale, order, source, from, until, end, grab) in pieces)
            WorldObjects.Unlockable(drawing, place, scale, order, source, from, until, end, grab);
        var central = Embassy(panels, holder);
        HeavenRootSite.Build(central);
        central.fairy = AllyFairySite.Build();
    }

    /// <summary>The embassy's building site in the western lands, and the embassy that replaces it once built.</summary>
    private static AllyCentral Embassy(RectTransform panels, PopupHolder holder)
    {
        // The AllyCentral sits on an object of its own, so it does not depend on which of the two
        // buildings is standing.
        var central = new GameObject("AllyBuilding").Add(new AllyCentral { popupHolder = holder, diplomacyBuildPopup = LevelPanels.Diplomacy(panels, holder) });
        // The site appears from houses level 15 and ends when the diplomacy building reaches 1,
        // the same value that brings the embassy at the same place.
        var site = WorldObjects.Unlockable(BuildingDrawings.EmbassySite, new Vector3(-19.8f, Ground, 0), 1.0f, 9, BasedON.HouseLevel, 15, 1,
            BasedON.DiplomacyBuilding, grab: true);
        // Each building has its own tap area, linked to it so that it belongs to that stage only.
        site.linkedGameobject.Add(WorldObjects.Tap(site.Transform, new Vector2(4.6f, 3.6f), new Vector2(0, 1.6f), central.Open));
        var embassy = WorldObjects.Unlockable(BuildingDrawings.Embassy, new Vector3(-19.8f, Ground, 0), 1.0f, 9, BasedON.DiplomacyBuilding, 1, grab: true);
        embassy.linkedGameobject.Add(WorldObjects.Tap(embassy.Transform, new Vector2(4.6f, 4.2f), new Vector2(0, 2), central.Open));
        return central;
    }
}
