/*
 * Runs the game twice on one data folder. The first run wins a quest and ends without the test
 * calling SaveProgress, so the second can only know of the win from what the victory itself wrote.
 */
using Brakka.Game.Quests;
using Brakka.Game.State;

namespace Brakka.Game.Tests.Shell.Saves;

/// <summary>A win is in the save file the moment the flag is reached, so a game killed before the village's first save keeps it.</summary>
public sealed class VictorySaveTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_game_killed_right_after_the_victory_starts_again_with_the_quest_won_and_paid()
    {
        File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(new BrakkaSaveGame { Wood = 100, QuestsLvl = 0 }));
        using (var run = new ShellRun(dataFolder: folder.Path))
        {
            globalVariables.forceLoadScene = "Quest_1";
            run.Boot();
            Assert.True(run.Host.RunUntil(() => run.ActiveScene == "Quest_1" && BaseQuest.Current is not null, 30));
            // Wood collected in the quest is held apart until the victory pays it out: 100 in the
            // save plus these 500 gives 600.
            BaseQuest.Current!.AddTempWood(500);

            run.Find<VictoryFlag>()!.QuestVictory();

            var written = SaveFolder.Read(folder.SavePath);
            Assert.Equal(1, written.QuestsLvl);
            Assert.Equal(600, written.Wood);
        }
        using var again = new ShellRun(dataFolder: folder.Path);
        SaveFolder.BootToTheVillage(again);
        Assert.Equal(1, globalVariables.save.QuestsLvl);
        // The upper bound leaves room for wood gained while the village runs.
        Assert.InRange(globalVariables.save.Wood, 600, 700);
    }
}
