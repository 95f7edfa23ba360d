using Brakka.Game.Tests.Village2;

namespace Brakka.Game.Tests.Quests.NewPlayer;

/// <summary>
/// Writes a data folder for looking at the first battle's lesson in the window (--scene Quest_1): a new player who
/// has eaten half the meat, so that the meat in the grass is taken and the lesson about it shows.
/// </summary>
public sealed class FirstLessonScreenshotSave : VillageTest
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "brakka-quest-saves", "first-lesson");

    [Fact]
    public void A_prepared_first_lesson_save_loads_back_short_of_meat()
    {
        PreparedDataFolder.WriteAndLoadBack(Folder, new BrakkaSaveGame { MeatAmount = 5, BugFix = SaveRepairs.CurrentLevel });

        Assert.Equal((0, 5), (Save.QuestsLvl, Save.MeatAmount));
    }
}
