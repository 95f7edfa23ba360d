/*
 * Starts the game directly in the crystal mines and checks what their root object does there.
 * InTheMines builds the run from the shared mines save plus a test's own changes, and Dispose ends
 * it if one was made. The last test uses a plain ShellRun instead, because it watches the boot
 * that happens when the mines are loaded with no game running yet.
 */
using Brakka.Game.Mines;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Tests.Shell;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Mines;

/// <summary>The crystal mines' root: start-up, the red orc, the way back up and a mines scene opened on its own.</summary>
public sealed class MinesRootTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    private VillageRun InTheMines(Action<BrakkaSaveGame>? more = null)
    {
        run = new VillageRun(save =>
        {
            MinesSaves.MinesReached(save);
            // The extra changes come last so that they win over the shared save, which for
            // instance sets CrystalOrcsUpgradeLvl to 12.
            more?.Invoke(save);
        }, scene: StartQuitHandler.CrystalMines);
        return run;
    }

    /// <summary>
    /// Both conditions must hold: letter 5 with cave orcs at 5 shows him, level 4 is still too low,
    /// and level 9 does not make up for a missing fifth letter.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(5, 4, false)]
    [InlineData(4, 9, false)]
    public void The_red_orc_waits_in_the_mines_once_his_fifth_letter_came_and_the_cave_orcs_passed_level_4(int letters, int caveOrcs, bool shown)
    {
        var mines = InTheMines(save => (save.RedorcsLetter, save.CrystalOrcsUpgradeLvl) = (letters, caveOrcs));
        Assert.Equal(shown, mines.Find<CrystalMines>().redOrcAnimator!.GetBool("isRedOrc"));
    }

    [Fact]
    public void The_mines_start_their_own_music()
    {
        var mines = InTheMines();
        Assert.True(mines.Sounded("SpookyTheme"));
    }

    [Theory]
    [InlineData(true, StartQuitHandler.Village)]
    [InlineData(false, StartQuitHandler.CrystalMines)]
    public void The_way_back_up_asks_first(bool confirmed, string endsIn)
    {
        var mines = InTheMines();
        mines.Find<CrystalMines>().TriggerIsland1();
        var question = mines.Find<ConfirmationPopup>();
        Assert.True(question.IsOpen);
        if (confirmed) question.Confirm();
        else question.Hide();
        // When the question is refused, this is true at once because the mines are already active.
        // The extra second after it gives a wrongly started scene change time to show.
        Assert.True(mines.Shell.Host.RunUntil(() => mines.Shell.ActiveScene == endsIn, 10));
        mines.RunFor(1);
        Assert.Equal(endsIn, mines.Shell.ActiveScene);
    }

    [Fact]
    public void The_mines_opened_on_their_own_go_through_the_boot_and_come_back()
    {
        using var shell = new ShellRun().Returning();
        shell.Host.LoadScene(StartQuitHandler.CrystalMines);
        // The requested scene is remembered here while Init runs, which is how the boot finds its
        // way back to the mines.
        Assert.Equal(StartQuitHandler.CrystalMines, globalVariables.forceLoadScene);
        Assert.True(shell.RunUntilScene("Init", 1));
        Assert.True(shell.RunUntilScene(StartQuitHandler.CrystalMines, 10));
    }
}
