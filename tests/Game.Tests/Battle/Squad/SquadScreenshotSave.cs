using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Persistence;

namespace Brakka.Game.Tests.Battle.Squad;

/// <summary>
/// Writes a data folder for looking at the squad in the window: a village of level 13 that owns every ally, with the
/// archer and the shaman in a squad of three cells, and the wood and resin for its next quest. The desktop takes it
/// with --data-dir.
/// </summary>
public sealed class SquadScreenshotSave : VillageTest
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "brakka-squad-saves", "squad");

    [Fact]
    public void A_prepared_squad_loads_back_with_it()
    {
        if (Directory.Exists(Folder)) Directory.Delete(Folder, true);
        var store = new FileSaveStore(Folder);
        new FilePreferenceStore(Folder).SetInt("EULA", 1);
        store.SaveText("FirstTime", "False");
        var save = ScreenshotSaves.Progressed(13);
        (save.MAX_MERCS, save.SquadSlot1, save.SquadSlot2, save.SquadSlot3, save.SquadSlot4) = (3, 0, 4, -1, -1);
        (save.EngineerLvl, save.ShamanLvl, save.OgerLvl, save.ArcherLvl, save.WarriorLvl) = (3, 3, 2, 8, 12);
        save.QuestsLvl = 18;
        globalVariables.save = save;
        var resin = 0;
        save.Wood = globalVariables.GetQuestsUpgradePrice(ref resin);
        save.Harz = Math.Max(save.Harz, resin);
        StateHooks.saveStore = store;
        globalVariables.SaveProgress();

        globalVariables.save = new BrakkaSaveGame();
        globalVariables.Initialize();

        Assert.Equal((0, 4), (Save.SquadSlot1, Save.SquadSlot2));
        Assert.True(Save.HousesLvl >= globalVariables.GetQuestsBuildingLevelRequirement(), "the prepared village cannot start its next quest");
        StateHooks.saveStore = new MemorySaveStore();
    }
}
