/*
 * Compares the promises listed for each house level with the pieces that really stand in the
 * village scene. xUnit constructs the class anew for every row of Promises, so each level gets its
 * own VillageRun and Dispose ends it. A run first requires a text for the level, then gathers the
 * sprite names of the pieces due one level later and looks up each promised drawing among them.
 */
using Brakka.Content.Drawings.Buildings;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;
using Landmark = Brakka.Content.Drawings.Buildings.LandmarkDrawings;
using Town = Brakka.Content.Drawings.Buildings.TownDrawings;

namespace Brakka.Game.Tests.Village.Unlockables;

/// <summary>
/// The houses panel's unlock line at level L ("HOUSEUNLOCKS_" and L) tells what level L + 1 brings; the village
/// builds each of those pieces at exactly that level.
/// </summary>
public sealed class HouseUnlockTextTests : IDisposable
{
    private readonly VillageRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The wording itself is not read by the test, so a changed text needs the matching change here
    /// by hand.
    /// </summary>
    public static TheoryData<int, string[]> Promises => new()
    {
        { 1, [Town.Palisade] },
        { 2, [BuildingDrawings.ShipWreck, Town.TimberHouse] },
        { 3, [Landmark.SawShed, Landmark.Lookout] },
        { 4, [Town.Well, Town.TimberHouse, Landmark.Barracks] },
        { 5, [Landmark.Smithy] },
        { 6, [Landmark.SpearTower] },
        { 7, [Town.StoneHouse, Landmark.Windmill] },
        { 8, [Landmark.MarketStall, Town.BannerPole] },
        { 9, [Town.StoneHouse, Town.Lantern] },
        { 10, [Town.StoneWall] },
        { 11, [Town.Barrels] },
        { 12, [Town.Statue] },
        { 13, [Landmark.Kennel] },
        { 14, [Town.Castle, BuildingDrawings.EmbassySite] },
        { 15, [Town.Fountain, Landmark.ZeppelinDock] },
        { 16, [Town.FlowerBed, Landmark.Stables] },
        { 17, [Landmark.MarketHall] },
        { 18, [Town.GoldStatue] },
        { 19, [Landmark.GreatGate] },
    };

    [Theory]
    [MemberData(nameof(Promises))]
    public void What_the_unlock_line_of_a_level_names_comes_at_the_next_level(int level, string[] drawings)
    {
        // Getting the key itself back counts as having no text.
        Assert.NotEqual("HOUSEUNLOCKS_" + level, run.Shell.Services.Localization.Get(TextKey.Built("HOUSEUNLOCKS_" + level)));
        // For level 4 this collects the pieces with progressValue 5, inactive ones too; a piece
        // without a renderer or sprite yields null, which matches no drawing.
        var comingNext = EngineObject.FindObjectsOfType<WorldUnlockable>(includeInactive: true)
            .Where(piece => piece.basedOn == BasedON.HouseLevel && piece.progressValue == level + 1)
            .Select(piece => piece.GetComponent<SpriteRenderer>()?.Sprite?.Name)
            .ToList();

        foreach (var drawing in drawings) Assert.Contains(drawing, comingNext);
    }
}
