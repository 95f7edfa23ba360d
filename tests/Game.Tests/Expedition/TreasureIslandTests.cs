/*
 * Opens the treasure island's chest many times and checks how often the two key items turn up.
 * Open boots an expedition, creates the island from its template without flying there, calls
 * LootDrops in a loop and returns the gains. The engine's numbers are seeded, so the counts repeat
 * from run to run.
 */
using Brakka.Game.Expedition;
using Brakka.Game.State;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Expedition;

/// <summary>The treasure island's chest and its two rare key items, over many chests opened with the engine's seeded numbers.</summary>
public sealed class TreasureIslandTests : IDisposable
{
    private const int Chests = 2000;
    private ExplorationRun? run;

    public void Dispose() => run?.Dispose();

    private (int Papers, int Totems) Open(Action<BrakkaSaveGame> prepare)
    {
        run = new ExplorationRun(prepare);
        var chest = Templates.Instantiate(nameof(ZeppelinBattleShip.Encounters.LOOTISLAND))!.GetComponent<ZeppelinLootIsland>()!;
        run.Village.Step(2);
        // Taken before the loop, so items that prepare put into the save do not count as finds.
        var (papers, totems) = (run.Save.ENGINEER_PAPER, run.Save.SHAMAN_TOTEM);
        for (int i = 0; i < Chests; i++) chest.LootDrops();
        return (run.Save.ENGINEER_PAPER - papers, run.Save.SHAMAN_TOTEM - totems);
    }

    [Fact]
    public void Without_papers_a_chest_of_a_level_100_zeppelin_holds_papers_one_time_in_twenty_and_never_the_totem()
    {
        var (papers, totems) = Open(save => (save.ZeppelinLvl, save.ZeppelinExplorationLvl) = (100, 150));
        // One in twenty of 2000 chests is 100, and 30 percent either way allows 70 to 130.
        Assert.InRange(papers, Chests * 0.05 * 0.7, Chests * 0.05 * 1.3);
        Assert.Equal(0, totems);
    }

    [Fact]
    public void With_papers_owned_a_chest_from_exploration_level_100_holds_the_totem_three_times_in_a_hundred()
    {
        var (papers, totems) = Open(save => (save.ZeppelinLvl, save.ZeppelinExplorationLvl, save.ENGINEER_PAPER) = (100, 150, 1));
        Assert.Equal(0, papers);
        // Three in a hundred of 2000 is 60. The rarer item gets a wider margin of 40 percent, 36
        // to 84.
        Assert.InRange(totems, Chests * 0.03 * 0.6, Chests * 0.03 * 1.4);
    }

    [Fact]
    public void Below_exploration_level_100_no_totem_is_found()
    {
        // Level 99 is one short of the limit, with papers owned so that the level is the one
        // condition not met.
        var (_, totems) = Open(save => (save.ZeppelinLvl, save.ZeppelinExplorationLvl, save.ENGINEER_PAPER) = (100, 99, 1));
        Assert.Equal(0, totems);
    }
}
