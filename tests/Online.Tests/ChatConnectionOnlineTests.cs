/*
 * Runs whole games against a loopback server and compares the chat's connection state, its message
 * log and the text on screen while the link comes and goes. Each test boots its villages and lets
 * frames run with Until until the chats have joined. Two tests then cut the link, one by stopping
 * the server and one by pausing the app, restore it and compare the logs message by message. Say,
 * Texts and ConnectingText serve them all: sending, reading a log and building the expected
 * waiting text.
 */
using Brakka.Game;
using Brakka.Game.Online.Chat;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services.Chat;

namespace Brakka.Online.Tests;

/// <summary>
/// The chat's connection in booted villages on a real server: it says it is connecting until it has joined, says so
/// again when the server goes away, joins again by itself when it is back, and leaves while the game is in the
/// background; no message is lost or shown twice on the way.
/// </summary>
public sealed class ChatConnectionOnlineTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit makes a new instance for each test and awaits InitializeAsync first, so a test that
    /// stops its server doesn't disturb the others.
    /// </summary>
    private LoopbackServer server = null!;

    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync();

    public async Task DisposeAsync() => await server.DisposeAsync();

    /// <summary>
    /// The markup has to match the chat's own exactly, as the result is compared for equality; the
    /// words come from the game's localization table.
    /// </summary>
    private static string ConnectingText(OnlineGame game) =>
        "<align=center><size=150%><voffset=1em><color=#C0C0C0>" + game.Run.Services.Localization.Get(TextKeys.IN_APP_WAIT_LOADING_TITLE)
        + "</color></voffset></size></align>";

    /// <summary>
    /// A channel without a log yet gives an empty array, so callers can poll it before the chat has
    /// joined.
    /// </summary>
    private static string[] Texts(ChatNewGui chat, string channel = ChatNewGui.GlobalChannel) =>
        chat.Channels.TryGetValue(channel, out var log) ? [.. log.Messages.Select(m => m.Message[0])] : [];

    /// <summary>
    /// Sends as the given game and returns once its log has grown. Waiting for the echo keeps
    /// messages in a known order, because the next one isn't sent before this one has come back.
    /// </summary>
    private static void Say(OnlineGame game, ChatNewGui chat, string text)
    {
        game.Run.Host.Engine.MakeCurrent();
        var before = Texts(chat).Length;
        chat.SendChatMessage(text);
        Assert.True(game.Until(() => Texts(chat).Length > before), $"\"{text}\" did not come back to its sender");
    }

    [Fact]
    public void The_chat_says_it_is_connecting_until_it_has_joined_and_then_shows_its_channel()
    {
        using var grok = new OnlineGame(server.Address);
        var seen = new List<(ChatConnectionState State, string Text)>();
        // Called on every frame of the boot and again on every check of the wait below, so a
        // connecting phase that ends during the boot is still recorded.
        void Look(ChatNewGui overlay) => seen.Add((overlay.ConnectionState, overlay.CurrentChannelText!.Text));
        var chat = grok.BootVillage("Grok", everyFrame: Look);
        Assert.True(grok.Until(() =>
        {
            Look(chat);
            return chat.Joined;
        }, 20), "the chat did not join");
        var connecting = ConnectingText(grok);
        // Shows that the connecting state was seen at all; without it the check on the next line
        // would also pass on an empty selection.
        Assert.Contains((ChatConnectionState.Connecting, connecting), seen);
        Assert.All(seen.Where(s => s.State == ChatConnectionState.Connecting), s => Assert.Equal(connecting, s.Text));

        // The strip shows once the village's doors have opened.
        Assert.True(grok.Until(() => chat.ChatPanel!.GameObject.ActiveInHierarchy), "the chat strip did not show");
        Assert.Equal(ChatConnectionState.Connected, chat.ConnectionState);
        Assert.Equal(ChatNewGui.GlobalChannel, chat.selectedChannelName);
        // A joined channel without messages shows the CHAT_EMPTY text in place of the connecting
        // one.
        Assert.Contains(grok.Run.Services.Localization.Get(TextKeys.CHAT_EMPTY), chat.CurrentChannelText!.Text);
    }

    [Fact]
    public async Task A_stopped_server_shows_connecting_and_when_it_is_back_the_chat_joins_again_with_nothing_lost()
    {
        using var grok = new OnlineGame(server.Address);
        using var urza = new OnlineGame(server.Address);
        var grokChat = grok.BootVillage("Grok");
        var urzaChat = urza.BootVillage("Urza");
        Assert.True(grok.Until(() => grokChat.Joined, 20) && urza.Until(() => urzaChat.Joined, 20), "the chats did not join");
        Say(grok, grokChat, "Lok'tar before");
        Assert.True(urza.Until(() => Texts(urzaChat).Contains("Lok'tar before")), "the first message did not cross");

        await server.StopAsync();
        // Noted once the server is down, to prove later that the game kept drawing frames without
        // it.
        var frames = grok.Run.Host.Engine.Clock.FrameCount;
        // Accepts any state but Connected, since a chat that keeps trying may pass through
        // several.
        Assert.True(grok.Until(() => grokChat.ConnectionState != ChatConnectionState.Connected, 20), "the chat did not notice the server was gone");
        Assert.Equal(ConnectingText(grok), grokChat.CurrentChannelText!.Text);
        Assert.False(grokChat.Joined);
        // The village plays on meanwhile, and the chat keeps trying without getting anywhere.
        grok.Until(() => false, 2);
        // The wait above has a condition that can't come true, so it runs to its limit; more than
        // 100 frames must have passed since the stop.
        Assert.True(grok.Run.Host.Engine.Clock.FrameCount > frames + 100, "frames stopped while the server was away");
        Assert.NotEqual(ChatConnectionState.Connected, grokChat.ConnectionState);
        Assert.Equal(ConnectingText(grok), grokChat.CurrentChannelText!.Text);
        // Urza has to notice the loss before the server returns, or the wait for Joined below
        // could be met by the old connection.
        Assert.True(urza.Until(() => urzaChat.ConnectionState != ChatConnectionState.Connected, 20));

        await server.StartAgainAsync();
        // The limit is 90 instead of 20 because the chat has to come back through its own retries.
        Assert.True(urza.Until(() => urzaChat.Joined, 90), "the chat did not join again once the server was back");
        Say(urza, urzaChat, "Lok'tar after");
        // Only Urza is known to have joined when this message is sent, so Grok may still be away
        // and must get it either way.
        Assert.True(grok.Until(() => Texts(grokChat).Contains("Lok'tar after"), 90), "the message sent after the return did not reach the other chat");
        Assert.True(grokChat.Joined);
        // Comparing the whole log catches loss, wrong order and repeats: if rejoining added old
        // messages again, "Lok'tar before" would appear twice.
        Assert.Equal(["Lok'tar before", "Lok'tar after"], Texts(grokChat));
        Assert.Equal(["Lok'tar before", "Lok'tar after"], Texts(urzaChat));
        Assert.Contains("Lok'tar after", grokChat.CurrentChannelText!.VisibleText);

        // And it flows both ways again.
        Say(grok, grokChat, "Lok'tar again");
        Assert.True(urza.Until(() => Texts(urzaChat).Contains("Lok'tar again")));
        Assert.Equal(["Lok'tar before", "Lok'tar after", "Lok'tar again"], Texts(urzaChat));
    }

    [Fact]
    public void In_the_background_the_chat_leaves_and_back_in_front_it_joins_again_with_what_was_said_meanwhile()
    {
        using var grok = new OnlineGame(server.Address);
        using var urza = new OnlineGame(server.Address);
        var grokChat = grok.BootVillage("Grok");
        var urzaChat = urza.BootVillage("Urza");
        Assert.True(grok.Until(() => grokChat.Joined, 20) && urza.Until(() => urzaChat.Joined, 20), "the chats did not join");
        Say(grok, grokChat, "Going to sleep");
        Assert.True(urza.Until(() => Texts(urzaChat).Contains("Going to sleep")));

        var app = AppEvents.Of(grok.Run.Host.Engine);
        app.SetPaused(true);
        // Checked without running a frame, so the chat has to leave within the SetPaused call
        // itself.
        Assert.Equal(ChatConnectionState.Disconnected, grokChat.ConnectionState);
        // Say returns after the echo, so the server has the message while Grok is still away.
        Say(urza, urzaChat, "Wake up, Grok");
        // Frames may still run in the background: the 30-second loop does not bring the chat back meanwhile.
        grok.Until(() => false, 6);
        Assert.Equal(ChatConnectionState.Disconnected, grokChat.ConnectionState);
        // Grok's log keeps what it had and gains nothing while the game is paused.
        Assert.Equal(["Going to sleep"], Texts(grokChat));

        app.SetPaused(false);
        Assert.True(grok.Until(() => grokChat.Joined, 20), "the chat did not join again when the game came back");
        Assert.Equal(ChatConnectionState.Connected, grokChat.ConnectionState);
        // Joining and receiving the missed message are separate steps, so the log is awaited even
        // after Joined is true.
        Assert.True(grok.Until(() => Texts(grokChat).Length == 2));
        Assert.Equal(["Going to sleep", "Wake up, Grok"], Texts(grokChat));
        // Gives the text on screen one more frame to catch up with the log.
        grok.Run.Host.Step();
        Assert.Contains("Wake up, Grok", grokChat.CurrentChannelText!.VisibleText);
    }
}
