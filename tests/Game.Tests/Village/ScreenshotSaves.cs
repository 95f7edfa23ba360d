using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;

namespace Brakka.Game.Tests.Village;

/// <summary>
/// Writes data folders for looking at the village by houses level: a save of that level with what a player
/// would have by then, the accepted terms and a device that started before. The desktop takes one with
/// --data-dir; the files are read back here through the game's own loading.
/// </summary>
public sealed class ScreenshotSaves : VillageTest
{
    public static string Folder(int houses) => Path.Combine(Path.GetTempPath(), "brakka-village-saves", "houses" + houses);

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(15)]
    public void A_prepared_village_of_a_houses_level_loads_back_with_it(int houses)
    {
        PreparedDataFolder.WriteAndLoadBack(Folder(houses), Progressed(houses));

        Assert.Equal(houses, Save.HousesLvl);
        Assert.Equal(Progressed(houses).AxeUpgradeLvl, Save.AxeUpgradeLvl);
    }

    /// <summary>The village of houses level 15 before its embassy is built: the ally site's fairy still asleep.</summary>
    public static string EmbassyUnbuiltFolder => Path.Combine(Path.GetTempPath(), "brakka-village-saves", "houses15-no-embassy");

    [Fact]
    public void A_prepared_village_without_its_embassy_loads_back_unbuilt()
    {
        var prepared = Progressed(15);
        prepared.DiplomacyBuilding = 0;
        PreparedDataFolder.WriteAndLoadBack(EmbassyUnbuiltFolder, prepared);

        Assert.Equal(15, Save.HousesLvl);
        Assert.Equal(0, Save.DiplomacyBuilding);
    }

    /// <summary>A save as a player has it when the village reaches the houses level: the quest walls passed and levels bought.</summary>
    public static BrakkaSaveGame Progressed(int houses) => new()
    {
        HousesLvl = houses,
        QuestsLvl = houses <= 1 ? 0 : globalVariables.LevelWalls[houses - 1],
        AxeUpgradeLvl = houses * 6,
        OrcsUpgradeLvl = houses * 5,
        Wood = 500 * houses,
        Harz = 5 * houses,
        ZeppelinLvl = houses >= 15 ? 3 : 0,
        DiplomacyBuilding = houses >= 15 ? 1 : 0,
        VILLAGE_WALL = houses >= 15 ? 2 : 0,
        WATCHTOWER = houses >= 15 ? 1 : 0,
        RedorcsLetter = houses >= 15 ? 1 : 0,
        ColloseumBuilding = houses >= 15 ? 1 : 0,
        CrystalUpgradeLvl = houses >= 15 ? 16 : 1,
        CrystalOrcsUpgradeLvl = houses >= 15 ? 12 : 1,
        MeatAmount = 10,
        BugFix = SaveRepairs.CurrentLevel,
        ActivateDayNight = false,
        SysTimeD = LastSeen,
        SysTimeCMD = LastSeen,
    };

    // Seen last in the future, so a start of the prepared village credits no time away and shows no news of it.
    private static readonly DateTime LastSeen = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);
}
