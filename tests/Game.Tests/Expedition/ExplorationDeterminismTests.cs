/*
 * Flies the expedition twice in freshly booted games and compares the two logs step by step. Fly
 * subscribes to the static OnExplored event, presses the action button once and lets the host run
 * until enough reports have come in. A report stores level, rubble and cached encounter as they
 * stand at that moment.
 */
using Brakka.Game.Expedition;

namespace Brakka.Game.Tests.Expedition;

/// <summary>The expedition draws only from the engine's seeded random numbers: the same seed flies the same fifty encounters.</summary>
public sealed class ExplorationDeterminismTests
{
    private static List<(int Level, double Rubble, int Cached)> Fly(int encounters)
    {
        using var run = new ExplorationRun(save =>
            (save.ZeppelinLvl, save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration, save.ZEPPELIN_RESPEED) = (60, 20, 1000, 100));
        var seen = new List<(int, double, int)>();
        // Kept in a variable so that the finally block removes this same handler from the static
        // event; left in place, it would still fire during the second flight, against a disposed
        // run.
        ZeppelinBattleShip.Explored record = _ => seen.Add((run.Save.ZeppelinExplorationLvl, run.Save.Rubble, run.Save.ZeppelinCachedEncounter));
        ZeppelinBattleShip.OnExplored += record;
        try
        {
            run.Screen.OnActionButtonClick();
            Assert.True(run.Village.Shell.Host.RunUntil(() => seen.Count >= encounters, 3000));
        }
        finally { ZeppelinBattleShip.OnExplored -= record; }
        return seen.Take(encounters).ToList();
    }

    [Fact]
    public void The_same_seed_flies_the_same_fifty_encounters()
    {
        var first = Fly(50);
        Assert.Equal(first, Fly(50));
        Assert.True(first[^1].Level > first[0].Level);
        Assert.Contains(first, step => step.Cached == (int)ZeppelinBattleShip.Encounters.LOOTISLAND || step.Rubble > first[0].Rubble);
    }
}
