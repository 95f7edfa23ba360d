/*
 * Boots an expedition with a level 60 zeppelin and lets one press of the action button carry it on
 * to exploration level 6, with Dispose closing the run afterwards.
 */
namespace Brakka.Game.Tests.Expedition;

/// <summary>The expedition as the player flies it: islands met, fights won and lost, chests opened.</summary>
public sealed class ExplorationFlightTests : IDisposable
{
    private ExplorationRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void A_strong_zeppelin_wins_island_after_island_in_one_run()
    {
        run = new ExplorationRun(save => save.ZeppelinLvl = 60);
        Assert.Equal("Explore", run.Screen.actionButtonText!.textfield!.Text);
        run.Screen.OnActionButtonClick();
        Assert.True(run.Village.Shell.Host.RunUntil(() => run.Save.ZeppelinExplorationLvl >= 6, 240));
        // Wins at the top raise the highest level too, so it must have kept up.
        Assert.True(run.Save.ZeppelinCurrentMaxExploration >= 6);
        Assert.True(run.Save.Rubble > 0);
        Assert.DoesNotContain(run.Village.Shell.Logged, line => line.Contains("pool"));
    }
}
