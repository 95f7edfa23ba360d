/*
 * Stops the server under running games and starts it again on the same port and store, then checks
 * what survives. The first test changes the village during the outage, expects the cloud write to
 * fail while frames go on, and after the restart polls the server until the new progress is there.
 * The second waits until two games are back on the hub and then sends a friend request, whose
 * popup and acceptance depend on pushes. Frames run only while a test waits on a game, so each
 * game has to be waited on in turn to reconnect.
 */
using System.Text.Json.Nodes;
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Services.Network;

namespace Brakka.Online.Tests;

/// <summary>The server goes away mid-play and comes back: the game plays on, reconnects, and its progress reaches the server.</summary>
public sealed class ServerRestartTests : IAsyncLifetime
{
    private LoopbackServer server = null!;

    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync();

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public async Task The_game_keeps_running_reconnects_and_loses_nothing()
    {
        using var game = new OnlineGame(server.Address);
        game.SignIn("Grok");
        globalVariables.save = new BrakkaSaveGame { HousesLvl = 6, Wood = 100 };
        game.UploadSave(questLevel: 3);

        await server.StopAsync();
        game.Run.Host.Engine.MakeCurrent();
        // Changed only after the stop, so the server still holds 6 houses and 100 wood; finding 9
        // and 9999 there later proves an upload after the restart.
        globalVariables.save.HousesLvl = 9;
        globalVariables.save.Wood = 9999;
        var saved = new List<bool>();
        GoogleCloudHandler.Saved record = saved.Add;
        GoogleCloudHandler.OnSaved += record;
        try
        {
            GoogleCloudHandler.SaveSave();
            var frames = game.Run.Host.Engine.Clock.FrameCount;
            Assert.True(game.Until(() => saved.Count > 0, 20), "the cloud write was never answered");
            // Adds a second of frames, so that the count below has time to pass 30 even if the
            // failed write was answered at once.
            game.Until(() => false, 1);
            Assert.True(game.Run.Host.Engine.Clock.FrameCount > frames + 30, "frames stopped while the server was away");
        }
        finally
        {
            GoogleCloudHandler.OnSaved -= record;
        }
        // The write must be answered exactly once, with a failure, and not be left hanging or
        // reported as saved.
        Assert.Equal([false], saved);
        Assert.False(GameSparksHandler.IsAuthenticated);

        await server.StartAgainAsync();
        game.Run.Host.Engine.MakeCurrent();
        Assert.True(game.Until(() => GameSparksHandler.IsAuthenticated, 60), "the game did not reconnect");
        // No save is requested from here on: the upload has to come out of the game's own frames,
        // and the test only reads the server's copy.
        JsonObject? copy = null;
        var asking = false;
        // One question at a time: a question every frame would crowd out the upload being waited for.
        Assert.True(game.Until(() =>
        {
            // Judges the copy from the last reply; the old one with 100 wood does not match, so
            // the question is asked again.
            if (copy?["Wood"]?.GetValue<double>() == 9999) return true;
            if (asking) return false;
            asking = true;
            game.Run.Services.Backend.LogEvent("SGG", new Dictionary<string, object>(), reply =>
            {
                asking = false;
                // The save comes as JSON text inside the reply; without it the copy becomes null
                // and the polling goes on.
                copy = reply.ScriptData?["savegame"]?.GetValue<string>() is { } text ? JsonNode.Parse(text)?.AsObject() : null;
            });
            return false;
        }, 30), "the progress made while the server was away did not reach it");
        Assert.Equal(9, copy!["HousesLvl"]!.GetValue<int>());
        Assert.IsType<NetworkGameBackend>(game.Run.Services.Backend);
    }

    [Fact]
    public async Task After_the_restart_the_server_pushes_reach_the_games_again()
    {
        using var grok = new OnlineGame(server.Address);
        using var urza = new OnlineGame(server.Address);
        grok.SignIn("Grok");
        urza.SignIn("Urza");
        foreach (var game in new[] { grok, urza }) game.UploadSave(questLevel: 20);
        var grokId = grok.PlayerId;
        var urzaId = urza.PlayerId;
        var back = new HashSet<OnlineGame>();
        // Subscribed before the stop, so the reconnection cannot be missed. Each pass of the loop
        // has its own game variable, so each handler adds its own game.
        foreach (var game in new[] { grok, urza }) game.Run.Services.Backend.Reconnected += () => back.Add(game);

        await server.StopAsync();
        foreach (var game in new[] { grok, urza }) game.Until(() => false, 1);
        await server.StartAgainAsync();
        foreach (var game in new[] { grok, urza })
        {
            var backend = Assert.IsType<NetworkGameBackend>(game.Run.Services.Backend);
            // Both conditions are needed: the event shows that this game came back after the stop,
            // and ReceivesPushes that pushes can reach it again.
            Assert.True(game.Until(() => back.Contains(game) && backend.ReceivesPushes, 60), "a game did not reconnect to the hub");
        }

        var events = new List<string>();
        GameSparksHandler.UpdateFriend updated = (id, status) => events.Add($"update {id} {status}");
        grok.Run.Host.Engine.MakeCurrent();
        GameSparksHandler.OnUpdateFriend += updated;
        try
        {
            GameSparksHandler.AddFriendRequest(urzaId, "Urza");
            // Running urza's frames lets the pushed request arrive and open its popup; confirming
            // it is what sends the acceptance that grok waits for next.
            urza.Find<ConfirmationPopup>(p => p.confirmFunc is not null).Confirm();
            Assert.True(grok.Until(() => events.Contains($"update {urzaId} accepted")), "the acceptance was not pushed back");
        }
        finally
        {
            // The handler was added in grok's engine, so that engine is made current again before
            // it is removed.
            grok.Run.Host.Engine.MakeCurrent();
            GameSparksHandler.OnUpdateFriend -= updated;
        }
        Assert.Equal(("Urza", "accepted"), grok.FriendList()[urzaId]);
        Assert.Equal(("Grok", "accepted"), urza.FriendList()[grokId]);
    }
}
