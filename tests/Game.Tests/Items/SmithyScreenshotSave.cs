using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Items;

/// <summary>
/// Writes a data folder for looking at the smithy and the inventory in the window: a village of houses level 8
/// with materials for a few forges, and an explored zeppelin so the inventory's bag shows.
/// </summary>
public sealed class SmithyScreenshotSave : VillageTest
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "brakka-village-saves", "smithy");

    [Fact]
    public void A_prepared_smithy_village_loads_back_with_its_materials()
    {
        var save = ScreenshotSaves.Progressed(8);
        save.ZeppelinCurrentMaxExploration = 3;
        save.WOODNAIL = 20;
        save.GRUBEK_PANTS = 14;
        save.TITANIC = 9;
        save.PILLOW = 4;
        save.OLD_BROOM = 3;
        save.RELIC_COMMON = 12;
        save.DRAGON_CUBE_2 = 1;
        save.WARRIOR_SWORD = 1;
        PreparedDataFolder.WriteAndLoadBack(Folder, save);

        Assert.Equal((8, 20, 1), (Save.HousesLvl, Save.WOODNAIL, Save.WARRIOR_SWORD));
    }
}
