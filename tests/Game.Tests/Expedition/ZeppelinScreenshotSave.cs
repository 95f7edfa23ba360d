using Brakka.Game.Expedition;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Expedition;

/// <summary>
/// Writes a data folder for looking at the zeppelin and the colosseum in the window: a village past quest 38 with
/// a zeppelin of level 40 that explores level 320, a half-built colosseum and what the next builds need; the next island is a treasure island.
/// </summary>
public sealed class ZeppelinScreenshotSave : VillageTest
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "brakka-village-saves", "zeppelin");

    [Fact]
    public void A_prepared_zeppelin_village_loads_back_with_its_expedition()
    {
        var save = ScreenshotSaves.Progressed(19);
        (save.QuestsLvl, save.ZeppelinLvl, save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration) = (38, 40, 320, 400);
        (save.Rubble, save.RELIC_COMMON, save.RELIC_UNCOMMON, save.Harz, save.Wood) = (40_000, 9, 2, 40, 3e13);
        (save.ColloseumBuilding, save.DRAGON_CUBE_4, save.ZEPPELIN_RESPEED) = (3, 1, 50);
        save.ZeppelinCachedEncounter = (int)ZeppelinBattleShip.Encounters.LOOTISLAND;
        PreparedDataFolder.WriteAndLoadBack(Folder, save);

        Assert.Equal((40, 320, 3), (Save.ZeppelinLvl, Save.ZeppelinExplorationLvl, Save.ColloseumBuilding));
    }
}
