/*
 * Boots three games against one loopback server, sends two friend requests through it, and checks
 * the allies list that the first game's chat then shows. GameSparksHandler is called statically,
 * so MakeCurrent picks the game that acts before each call. Until lets a game run until a
 * condition holds, and each step waits that way for the server's answer before the next one builds
 * on it.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Input;

namespace Brakka.Online.Tests;

/// <summary>The allies button on the chat's bar, in a booted village on a real server, lists the friends the server knows.</summary>
public sealed class ChatAlliesOnlineTests : IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body runs.
    /// </summary>
    private LoopbackServer server = null!;

    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync();

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public void The_allies_button_opens_a_row_for_each_friend_of_the_server_with_their_state()
    {
        using var grok = new OnlineGame(server.Address);
        using var urza = new OnlineGame(server.Address);
        using var mog = new OnlineGame(server.Address);
        var chat = grok.BootVillage("Grok");
        urza.BootVillage("Urza");
        mog.BootVillage("Mog");
        // Allies need a tribe of quest level 14 or more, as the server reads it from the newest save.
        foreach (var game in new[] { grok, urza, mog }) game.UploadSave(questLevel: 20);

        // Urza accepts Grok's request; Mog's request to Grok waits for an answer.
        grok.Run.Host.Engine.MakeCurrent();
        GameSparksHandler.AddFriendRequest(urza.PlayerId, "Urza");
        // Watched from Urza's side, because a request can be accepted only once it has arrived
        // there.
        Assert.True(urza.Until(() => urza.FriendList().GetValueOrDefault(grok.PlayerId).Status == "pending"), "the request did not reach the server");
        urza.Run.Host.Engine.MakeCurrent();
        GameSparksHandler.AcceptFriendRequest(grok.PlayerId);
        Assert.True(grok.Until(() => grok.FriendList().GetValueOrDefault(urza.PlayerId).Status == "accepted"), "the request was not accepted");
        mog.Run.Host.Engine.MakeCurrent();
        GameSparksHandler.AddFriendRequest(grok.PlayerId, "Grok");
        // Waits just for the entry to exist; that it is still pending is checked on its row at the
        // end.
        Assert.True(grok.Until(() => grok.FriendList().ContainsKey(mog.PlayerId)), "the second request did not reach the server");

        grok.Run.Host.Engine.MakeCurrent();
        // Closes a notice if one is open, so the taps below meet the chat and not the popup.
        if (grok.Run.Host.Engine.Scenes.FindObjectOfType<InformationPopup>(false) is { IsOpen: true } notice) notice.Hide();
        Assert.True(grok.Until(() => chat.ChatPanel!.GameObject.ActiveInHierarchy), "the chat strip did not show");
        var finger = new PointerDriver(grok.Run.Host);
        finger.Tap(PointerDriver.ScreenPointOf(chat.smallHandle!));
        // The allies button is pressed on the full-screen chat's bar, so the strip has to finish
        // opening first.
        Assert.True(grok.Until(() => chat.isBigState), "the strip did not open into the full-screen chat");
        Assert.True(finger.Click("Chat/ChatPanel/InputBar/FriendsButton"));

        var rows = chat.friendList!;
        // Rows can be there before their data is, so both the count and the data are awaited
        // before names and states are read.
        Assert.True(grok.Until(() => rows.Rows.Count == 2 && rows.AllRowsHaveData), "the allies list did not fill");
        Assert.True(chat.friendSelect!.friendsGO!.ActiveInHierarchy);
        // Rows are picked by player id, so the test doesn't depend on the order of the list.
        var urzaRow = rows.Rows.Single(r => r.playerID == urza.PlayerId);
        var mogRow = rows.Rows.Single(r => r.playerID == mog.PlayerId);
        Assert.Equal("Urza", urzaRow.nameText!.Text);
        Assert.True(urzaRow.panelStateAlly!.ActiveSelf);
        Assert.Equal("Mog", mogRow.nameText!.Text);
        Assert.True(mogRow.panelStatePending!.ActiveSelf);
        // Quest level 20 allows two allies.
        Assert.Equal("2/2", chat.friendLimit!.Text);
    }
}
