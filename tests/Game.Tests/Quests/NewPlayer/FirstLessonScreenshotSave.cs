using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Quests.NewPlayer;

/// <summary>
/// Writes data folders for looking at a new player's first steps in the window: the first battle's lesson
/// (--scene Quest_1), for a player who has eaten half the meat, so that the meat in the grass is taken and the
/// lesson about it shows; and the village whose houses wait for the first quest, with the arrow over the quest button.
/// </summary>
public sealed class FirstLessonScreenshotSave : VillageTest
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "brakka-quest-saves", "first-lesson");
    public static string PointerFolder => Path.Combine(Path.GetTempPath(), "brakka-village-saves", "first-quest-pointer");

    [Fact]
    public void A_prepared_first_lesson_save_loads_back_short_of_meat()
    {
        PreparedDataFolder.WriteAndLoadBack(Folder, new BrakkaSaveGame { MeatAmount = 5, BugFix = SaveRepairs.CurrentLevel });

        Assert.Equal((0, 5), (Save.QuestsLvl, Save.MeatAmount));
    }

    [Fact]
    public void A_prepared_village_waiting_for_the_first_quest_loads_back_at_houses_level_3()
    {
        PreparedDataFolder.WriteAndLoadBack(PointerFolder, new BrakkaSaveGame { HousesLvl = 3, Wood = 5_000, BugFix = SaveRepairs.CurrentLevel });

        Assert.Equal((0, 3), (Save.QuestsLvl, Save.HousesLvl));
    }
}
