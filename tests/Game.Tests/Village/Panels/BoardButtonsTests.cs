/*
 * Opens the leaderboard view the way a player does and compares it with the local leaderboard
 * service. Press walks from the options button to the online page and on to the board's button,
 * and returns the view for the test to read. Scores, sign-in state and faults must be set before
 * Press, because the view loads its board when it opens.
 */
using Brakka.Game.Online;
using Brakka.Game.Online.Boards;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Leaderboards;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The online page's four board buttons open the board's view: its best chiefs and the player's own row.</summary>
public sealed class BoardButtonsTests
{
    /// <summary>
    /// Throws with the missing name, so a renamed object fails with a clear message instead of a
    /// null reference.
    /// </summary>
    private static GameObject Named(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"No {name} in the village.");

    private static LeaderboardPopup Press(VillageRun run, string button)
    {
        Assert.True(run.Finger.Click(Named("OptionsButton")));
        // Each page gets half a second to open before the next button is tapped.
        run.RunFor(0.5);
        Assert.True(run.Finger.Click(Named("Online")));
        run.RunFor(0.5);
        Assert.True(run.Finger.Click(Named(button)));
        run.RunFor(0.5);
        return run.Find<LeaderboardPopup>();
    }

    private static string Title(LeaderboardPopup view) => view.title!.GetComponent<Label>()!.Text;

    [Theory]
    [InlineData("BoardMain", 0, "Greatest chiefs")]
    [InlineData("BoardExploration", 1, "Farthest explorers")]
    [InlineData("BoardVip", 2, "Most generous chiefs")]
    [InlineData("BoardDragon", 3, "Dragon slayers")]
    public void Each_button_opens_its_board_with_the_player_on_it(string button, int board, string title)
    {
        using var run = new VillageRun();
        // The board number picks the id from this array, so its order must match the numbers in
        // the test data; 0 is the main board and 3 the dragon board.
        run.Shell.Leaderboards.SubmitScore(new[] { LeaderBoards.MainBoard, LeaderBoards.ExplorationBoard, LeaderBoards.VipBoard, LeaderBoards.DragonBoard }[board], 4321, _ => { });
        run.Step(2);

        var view = Press(run, button);

        Assert.True(view.IsOpen);
        Assert.Equal(board, view.ShownBoard);
        Assert.Equal(title, Title(view));
        // The one chief on the local board is this player.
        Assert.Equal(("1", "4321"), (view.rankTexts[0].Text, view.scoreTexts[0].Text.Replace(",", "", StringComparison.Ordinal)));
        Assert.Equal(view.ownName!.Text, view.nameTexts[0].Text);
        // One score was submitted, so the second row must be hidden.
        Assert.False(view.rowBackgrounds[1].GameObject.ActiveSelf);
        Assert.Equal("1", view.ownRank!.Text);
    }

    [Fact]
    public void Signed_out_the_button_signs_in_first_and_then_shows_the_board()
    {
        using var run = new VillageRun();
        // The village boots signed in, so the player is signed out here and the check below
        // confirms it before the button is pressed.
        PlatformLogin.Disconnect(() => { });
        run.Step(2);
        Assert.False(PlatformLogin.IsConnected());

        var view = Press(run, "BoardMain");

        Assert.True(PlatformLogin.IsConnected());
        Assert.True(view.IsOpen);
    }

    [Fact]
    public void A_board_that_cannot_be_loaded_says_so_and_shows_no_rank()
    {
        using var run = new VillageRun();
        // The fault is set before the refresh, so that loading fails from then on.
        run.Shell.Leaderboards.Faults.Set(LocalLeaderboards.LoadOperation, ServiceFault.Fail);
        LeaderBoards.RefreshDelayed();
        run.Step(2);

        var view = Press(run, "BoardVip");

        Assert.Equal(run.Shell.Services.Localization.Get(TextKeys.LEADERBOARD_FAILED), view.status!.GetComponent<Label>()!.Text);
        Assert.False(view.rowBackgrounds[0].GameObject.ActiveSelf);
        // Without a loaded board the own rank is shown as question marks, and the first row stays
        // hidden.
        Assert.Equal("???", view.ownRank!.Text);
    }
}
