/*
 * Takes one friend request from sending to acceptance between two signed-in games, then checks the
 * result in the friend list each game loads and in the row each shows in its diplomacy dialog.
 * Both games' handlers write into one list of strings, and the waits look there for an id and a
 * status. Events belong to the engine that is current, so a game's engine is made current before
 * handlers are added or removed, and before the request is sent or the dialog opened.
 */
using Brakka.Game.Online;
using Brakka.Game.Online.Friends;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Online.Tests;

/// <summary>Two games on one server become allies through the pushed request and its popup.</summary>
public sealed class FriendsOnlineTests : IAsyncLifetime
{
    private LoopbackServer server = null!;

    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync();

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public void A_request_is_pushed_popped_up_and_accepted_and_both_lists_show_the_other()
    {
        using var grok = new OnlineGame(server.Address);
        using var urza = new OnlineGame(server.Address);
        grok.SignIn("Grok");
        urza.SignIn("Urza");
        // Allies need a tribe of quest level 14 or more, as the server reads it from the newest save.
        foreach (var game in new[] { grok, urza }) game.UploadSave(questLevel: 20);
        var grokId = grok.PlayerId;
        var urzaId = urza.PlayerId;

        // The id in each entry is the other player's, which tells the two games apart: entries
        // with urzaId come from grok's side, entries with grokId from urza's.
        var events = new List<string>();
        GameSparksHandler.AddFriend added = (id, name, status) => events.Add($"add {id} {name} {status}");
        GameSparksHandler.UpdateFriend updated = (id, status) => events.Add($"update {id} {status}");
        // Each game raises its events in its own engine: listen to both.
        foreach (var game in new[] { grok, urza })
        {
            game.Run.Host.Engine.MakeCurrent();
            GameSparksHandler.OnAddFriend += added;
            GameSparksHandler.OnUpdateFriend += updated;
        }
        try
        {
            // The loop above ended with urza's engine current, and the request has to come from
            // grok.
            grok.Run.Host.Engine.MakeCurrent();
            GameSparksHandler.AddFriendRequest(urzaId, "Urza");
            Assert.True(grok.Until(() => events.Contains($"add {urzaId} Urza sent")));

            // Find runs urza's frames until the popup is there, so the pending event can be
            // asserted right after it without a wait of its own.
            var popup = urza.Find<ConfirmationPopup>(p => p.confirmFunc is not null);
            Assert.Contains($"add {grokId} Grok pending", events);
            popup.Confirm();
            Assert.True(urza.Until(() => events.Contains($"update {grokId} accepted")));

            // Until steps only the game it is called on, so grok needs frames of its own before
            // the acceptance can show up on its side.
            Assert.True(grok.Until(() => events.Contains($"update {urzaId} accepted")), string.Join("; ", events));
            Assert.True(grok.Until(() => grok.Run.Shown<InformationPopup>()), "the accepted request shows no popup");
        }
        finally
        {
            foreach (var game in new[] { grok, urza })
            {
                // A handler has to come off in the same engine it was added to, hence the same
                // switch as when subscribing.
                game.Run.Host.Engine.MakeCurrent();
                GameSparksHandler.OnAddFriend -= added;
                GameSparksHandler.OnUpdateFriend -= updated;
            }
        }

        Assert.Equal(("Urza", "accepted"), grok.FriendList()[urzaId]);
        Assert.Equal(("Grok", "accepted"), urza.FriendList()[grokId]);
        AllyRowShown(grok, urzaId, "Urza");
        AllyRowShown(urza, grokId, "Grok");
    }

    /// <summary>The diplomacy dialog's allies button lists the other chief as an ally, online, with the score the server knows.</summary>
    private static void AllyRowShown(OnlineGame game, string otherId, string otherName)
    {
        game.Run.Host.Engine.MakeCurrent();
        // Starts from an empty ally collection, so entries from an earlier load cannot stand in
        // for the one expected here.
        globalVariables.Allies.Clear();
        globalVariables.save.DiplomacyBuilding = 1;
        // Stays null until a reply carries a score, so a reply without one fails the wait below
        // instead of being compared as 0.
        int? known = null;
        game.Run.Services.Backend.LogEvent("GPI", new Dictionary<string, object> { ["id"] = otherId }, reply => known = reply.ScriptData?["score"]?.GetValue<int>());
        Assert.True(game.Until(() => known is not null));

        foreach (var open in game.Run.Host.Engine.Scenes.FindObjectsOfType<StandardPopup>(includeInactive: false)) open.Hide();
        // The condition never holds, so this simply runs frames for 0.3 seconds after the hides,
        // before the next popup opens; the false it returns is expected.
        game.Until(() => false, 0.3);
        game.Run.Find<TextPopup>()!.ShowDiplomacyPopup();
        var select = game.Find<FriendsSelect>(s => s.chat is null);
        select.GetComponent<Button>()!.OnClick.Invoke();
        // Waits for hasData as well as the id, because the row's texts are read straight
        // afterwards with no further wait.
        var row = game.Find<FriendButton>(r => r.playerID == otherId && r.hasData);
        try
        {
            Assert.Equal(otherName, row.nameText!.Text);
            Assert.True(row.panelStateAlly!.ActiveSelf);
            Assert.False(row.panelStatePending!.ActiveSelf || row.panelStateSent!.ActiveSelf);
            Assert.Equal("Online", row.onlineText!.GetComponent<Label>()!.Text);
            Assert.Equal(new Color(0, 1, 0, 1), row.onlineText.GetComponent<Label>()!.Color);
            Assert.Equal($"Score: {known}", row.scoreText!.GetComponent<Label>()!.Text);
            Assert.Equal(known, globalVariables.AllyScore);
        }
        finally
        {
            // Also runs when an assertion fails. The dialog is closed and given 0.3 seconds of
            // frames, so the next call, for the other game, does not start with this one still
            // open.
            game.Run.Find<DiplomacyPopup>()!.Hide();
            game.Until(() => false, 0.3);
        }
    }
}
