using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Tests.Village;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>
/// Writes data folders for looking at a quest in the window: the save the quest is made for, the accepted terms
/// and a device that started before. The desktop takes one with --data-dir and --scene Quest_N.
/// </summary>
public sealed class QuestScreenshotSaves : VillageTest
{
    public static string Folder(int quest) => Path.Combine(Path.GetTempPath(), "brakka-quest-saves", "quest" + quest);

    [Theory]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(29)]
    [InlineData(31)]
    [InlineData(36)]
    [InlineData(39)]
    [InlineData(40)]
    [InlineData(44)]
    public void A_prepared_quest_save_loads_back_with_its_progress(int quest)
    {
        var save = QuestSaves.Assumed(quest);
        save.BugFix = SaveRepairs.CurrentLevel;
        PreparedDataFolder.WriteAndLoadBack(Folder(quest), save);

        Assert.Equal(quest - 1, Save.QuestsLvl);
        Assert.Equal(QuestSaves.WarriorLevel(quest), Save.WarriorLvl);
    }
}
