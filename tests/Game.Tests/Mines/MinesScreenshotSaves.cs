using Brakka.Game.Mines;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Mines;

/// <summary>
/// Writes data folders for looking at the digger and the mines in the window: the tower half built, drilling at
/// depth 5, the elevator standing, and the mines with a crafter working and one ready.
/// </summary>
public sealed class MinesScreenshotSaves : VillageTest
{
    public static string Folder(string name) => Path.Combine(Path.GetTempPath(), "brakka-mines-saves", name);

    [Theory]
    [InlineData("tower", 15, 0)]
    [InlineData("drilling", 30, 5)]
    [InlineData("elevator", 30, 12)]
    public void A_prepared_digger_loads_back_with_its_level_and_depth(string name, int level, int depth)
    {
        PreparedDataFolder.WriteAndLoadBack(Folder(name), Prepared(level, depth));
        Assert.Equal((level, depth), (Save.DiggerLvl, Save.DiggingDepth));
    }

    public static BrakkaSaveGame Prepared(int level, int depth)
    {
        var save = ScreenshotSaves.Progressed(20);
        (save.DiggerLvl, save.DiggingDepth, save.QuestsLvl, save.Wood, save.Rubble, save.Crystal) = (level, depth, 40, 2e15, 5e6, 3e6);
        (save.MaterialCrafterState_1, save.MaterialCraftTimerD_1) = (MaterialCrafter.Working, new DateTime(2099, 12, 31, 23, 0, 0, DateTimeKind.Utc));
        (save.MaterialCrafterState_4, save.MaterialCraftTimerD_4) = (MaterialCrafter.Working, new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        return save;
    }
}
