using Brakka.Game.Online;
using Brakka.Game.Online.Boards;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;

namespace Brakka.Online.Tests;

/// <summary>Scores submitted by two games rank them on the server's main board.</summary>
public sealed class LeaderboardOnlineTests : IAsyncLifetime
{
    private LoopbackServer server = null!;

    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync();

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public void A_submitted_score_comes_back_as_a_rank_behind_a_better_chief()
    {
        using var better = new OnlineGame(server.Address);
        better.SignIn("Grok");
        Assert.Equal(1, SubmitAndRank(better, new BrakkaSaveGame { HousesLvl = 40, QuestsLvl = 10 }));

        using var second = new OnlineGame(server.Address);
        second.SignIn("Urza");
        Assert.Equal(2, SubmitAndRank(second, new BrakkaSaveGame { HousesLvl = 5 }));

        second.Run.Host.Engine.MakeCurrent();
        IReadOnlyList<Brakka.Platform.Services.Leaderboards.LeaderboardRow>? top = null;
        LeaderBoards.LoadTop(0, rows => top = rows);
        Assert.True(second.Until(() => top is not null));
        Assert.Equal(["Grok", "Urza"], top!.Select(r => r.DisplayName));

        // The board's view: both chiefs in order, this player's row marked and the own row below with rank 2.
        globalVariables.playerID = second.PlayerId;
        LeaderBoards.OpenLeaderBoard();
        var view = second.Find<LeaderboardPopup>(v => v.ShownBoard == 0);
        Assert.True(second.Until(() => view.rowBackgrounds[1].GameObject.ActiveSelf && view.ownRank!.Text == "2"));
        Assert.Equal(["Grok", "Urza"], view.nameTexts.Take(2).Select(l => l.Text));
        Assert.Equal(["1", "2"], view.rankTexts.Take(2).Select(l => l.Text));
        Assert.False(view.rowBackgrounds[2].GameObject.ActiveSelf);
        Assert.Equal(view.ownColor, view.rowBackgrounds[1].Color);
        Assert.Equal(view.rowColor, view.rowBackgrounds[0].Color);
        Assert.Equal("Urza", view.ownName!.Text);

        // The other chief's row opens that chief's card; the player's own row does nothing.
        view.OpenRow(1);
        Assert.True(view.IsOpen);
        view.OpenRow(0);
        Assert.False(view.IsOpen);
        var card = second.Find<PlayerInfoPopup>(p => p.IsOpen);
        Assert.Contains("Grok", card.infoText!.Text);
        Assert.Equal("<noparse>Grok</noparse>", card.headerText!.Text);
    }

    private static int SubmitAndRank(OnlineGame game, BrakkaSaveGame save)
    {
        game.Run.Host.Engine.MakeCurrent();
        globalVariables.save = save;
        var scored = 0;
        LeaderBoards.Score record = _ => scored++;
        LeaderBoards.OnScore += record;
        try
        {
            // The sign-in's read came first; the rotation's next turn submits the better score and reads it back.
            Assert.True(game.Until(() => LeaderBoards.GetRank() != 0 || scored > 0));
            scored = 0;
            LeaderBoards.RefreshRank(false);
            Assert.True(game.Until(() => scored > 0));
        }
        finally
        {
            LeaderBoards.OnScore -= record;
        }
        Assert.Equal(globalVariables.GetScore(), LeaderBoards.GetCachedScore(0));
        return LeaderBoards.GetRank();
    }
}
