/*
 * Boots a returning player into the village on the local backend and asks it for friends and
 * player cards. Requests are answered some frames later, so each test sends one, steps the host
 * and then looks at the events, the popup or the log. The game's events are static, so a test that
 * listens to one detaches its handler in a finally block.
 */
using Brakka.Game.Online;
using Brakka.Game.Online.Friends;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Input;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>
/// A game without a server plays on the local backend, where the player is alone: the friend list and the player's
/// own card are answered within a few frames, as the server would answer them.
/// </summary>
public sealed class AloneOnLocalBackendTests : IDisposable
{
    private readonly ShellRun run = new ShellRun().Returning();

    /// <summary>
    /// Every test starts in the village with one further second run, because the popups and the
    /// login it relies on need the booted game.
    /// </summary>
    public AloneOnLocalBackendTests()
    {
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
        run.Host.RunFor(1);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_allies_button_gets_an_empty_friend_list_at_once()
    {
        globalVariables.save.QuestsLvl = 14;
        var received = new List<Dictionary<string, Friend>>();
        // Kept in a variable so that the same delegate can be taken off the event again.
        globalVariables.FriendsReceived record = received.Add;
        globalVariables.OnFriendsReceived += record;
        try
        {
            TextPopup.instance!.ShowDiplomacyPopup();
            run.Host.RunFor(1);
            // The selector without a chat is the allies button. Single throws if there is none or
            // more than one, so the click cannot land on the wrong object.
            var allies = run.Host.Engine.Scenes.FindObjectsOfType<FriendsSelect>(includeInactive: false).Single(s => s.chat is null);
            Assert.True(new PointerDriver(run.Host).Click(allies.GameObject));
            run.Host.Step(3);
        }
        finally
        {
            globalVariables.OnFriendsReceived -= record;
        }
        // One answer must arrive and its list must be empty; no answer at all would fail too.
        Assert.Empty(Assert.Single(received));
    }

    [Fact]
    public void The_players_own_card_opens_as_their_own_and_online()
    {
        globalVariables.save.QuestsLvl = 14;
        var updates = new List<(string, bool, int)>();
        GameSparksHandler.UpdateFriendInfo record = (id, online, score) => updates.Add((id, online, score));
        GameSparksHandler.OnUpdateFriendInfo += record;
        try
        {
            // Asking for the player's own ID is what makes the card come back with the status
            // "myself" and without its friend button.
            GameSparksHandler.GetPlayerInfo("Tester", globalVariables.playerID);
            run.Host.Step(3);
        }
        finally
        {
            GameSparksHandler.OnUpdateFriendInfo -= record;
        }
        var card = TextPopup.instance!.playerInfoPopup!;
        Assert.True(card.IsOpen);
        Assert.Equal("myself", card.friendStatus);
        Assert.False(card.friendInfoText!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Contains("Online", card.infoText!.Text, StringComparison.Ordinal);
        // One update is expected, with the score taken from the backend's own record.
        Assert.Equal([("tester", true, run.BackendStore.Find("tester")!.Score)], updates);
    }

    [Fact]
    public void A_card_of_a_player_the_backend_does_not_know_stays_shut_and_is_logged()
    {
        // No such player is in the store. The failure shows only in the log, and no card opens.
        GameSparksHandler.GetPlayerInfo("Ghost", "nobody");
        run.Host.Step(3);
        Assert.False(TextPopup.instance!.playerInfoPopup!.IsOpen);
        Assert.Contains(run.Logged, line => line.StartsWith("PlayerInfo Event failed", StringComparison.Ordinal));
    }
}
