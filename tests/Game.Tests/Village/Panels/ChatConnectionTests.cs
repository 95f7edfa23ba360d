/*
 * Checks how the chat connects, retries and disconnects, by setting faults on the local chat
 * service and moving the run's time forward. Chatting boots a village with those faults already in
 * place, so even the first connection meets them. The tests then read ConnectionState, Joined and
 * the channel text, which carries the connecting line while no connection stands. Two waits matter
 * throughout: three seconds after a failed attempt, and a loop that comes round every 30 seconds.
 */
using Brakka.Game.Online;
using Brakka.Game.Online.Chat;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Chat;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The chat's connection in a booted village on the local stand-ins: who connects, the retries, and what closes it.</summary>
public sealed class ChatConnectionTests
{
    /// <summary>
    /// The faults are set inside the save callback, through AppServices.Current, because the run
    /// does not exist as a variable yet and the chat must meet them on its first attempt.
    /// </summary>
    private static VillageRun Chatting(int questLevel = 3, Action<LocalChat>? faults = null) => new(save =>
    {
        save.QuestsLvl = questLevel;
        faults?.Invoke((LocalChat)AppServices.Current.Chat);
    });

    private static LocalChat ChatService(VillageRun run) => (LocalChat)run.Shell.Services.Chat;

    /// <summary>
    /// Rebuilds the whole text with its markup, since the tests compare it for equality; a change
    /// to the chat's styling has to be made here too.
    /// </summary>
    private static string ConnectingText(VillageRun run) =>
        "<align=center><size=150%><voffset=1em><color=#C0C0C0>" + run.Shell.Services.Localization.Get(TextKeys.IN_APP_WAIT_LOADING_TITLE)
        + "</color></voffset></size></align>";

    [Fact]
    public void A_connection_that_never_answers_says_connecting_and_is_not_asked_for_twice()
    {
        using var run = Chatting(faults: chat => chat.Faults.Set(LocalChat.ConnectOperation, ServiceFault.NeverAnswer));
        var chat = run.Find<ChatNewGui>();
        Assert.Equal(ChatConnectionState.Connecting, chat.ConnectionState);
        Assert.Equal(ConnectingText(run), chat.CurrentChannelText!.Text);
        Assert.False(chat.Joined);

        // The 30-second loop leaves a connection that is still being made alone.
        ChatService(run).Faults.Clear();
        // 65 seconds covers two rounds of the loop. The fault is already cleared, so a second
        // request would have connected, and staying at Connecting proves none was made.
        run.FastForward(65);
        Assert.Equal(ChatConnectionState.Connecting, chat.ConnectionState);
        Assert.Equal(ConnectingText(run), chat.CurrentChannelText.Text);
    }

    [Fact]
    public void A_connection_that_fails_says_connecting_and_joins_once_the_service_is_back()
    {
        using var run = Chatting(faults: chat => chat.Faults.Set(LocalChat.ConnectOperation, ServiceFault.Fail));
        var chat = run.Find<ChatNewGui>();
        Assert.Equal(ChatConnectionState.Disconnected, chat.ConnectionState);
        Assert.Equal(ConnectingText(run), chat.CurrentChannelText!.Text);
        Assert.False(chat.Joined);

        ChatService(run).Faults.Clear();
        // Just over the three-second wait, so one retry fits in.
        run.RunFor(3.2);
        Assert.True(chat.Joined);
        Assert.Equal(ChatConnectionState.Connected, chat.ConnectionState);
        Assert.NotEqual(ConnectingText(run), chat.CurrentChannelText.Text);
    }

    [Fact]
    public void A_failed_connection_waits_three_seconds_before_the_next_try()
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        Assert.True(chat.Joined);
        var service = ChatService(run);
        // Set before the error is reported, so that an attempt made at once would fail instead of
        // hiding the wait.
        service.Faults.Set(LocalChat.ConnectOperation, ServiceFault.Fail);
        // A report at Error level drops the connection within the call; the state is checked with
        // no frame in between.
        chat.DebugReturn(ChatReportLevel.Error, "the line broke");
        Assert.Equal(ChatConnectionState.Disconnected, chat.ConnectionState);
        Assert.Equal(ConnectingText(run), chat.CurrentChannelText!.Text);
        service.Faults.Clear();

        // The service is healthy again by now, so only the wait holds the chat back: 2.8 seconds
        // is short of three, and the 0.4 added below makes 3.2.
        run.RunFor(2.8);
        Assert.Equal(ChatConnectionState.Disconnected, chat.ConnectionState);
        run.RunFor(0.4);
        Assert.True(chat.Joined);
    }

    [Theory]
    [InlineData(ChatReportLevel.Warning, "the chat is slow")]
    [InlineData(ChatReportLevel.Info, "the chat said hello")]
    public void Other_reports_are_only_written_to_the_log(ChatReportLevel level, string message)
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        // Warning and Info leave the connection standing, unlike Error, which would have
        // disconnected it.
        chat.DebugReturn(level, message);
        run.RunFor(0.5);
        Assert.True(chat.Joined);
        Assert.Equal(ChatConnectionState.Connected, chat.ConnectionState);
        Assert.Contains(run.Shell.Logged, line => line.Contains(message, StringComparison.Ordinal));
    }

    public static TheoryData<string> Closings => ["sign-out", "chat off"];

    [Theory]
    [MemberData(nameof(Closings))]
    public void Signing_out_or_switching_the_chat_off_disconnects_and_ends_the_loop(string closing)
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        Assert.True(chat.Joined);
        // Both ways of closing must give the same result, so the assertions that follow are
        // shared.
        if (closing == "sign-out") PlatformLogin.Disconnect(() => { });
        else globalVariables.ChangeChat(false);
        Assert.Equal(ChatConnectionState.Disconnected, chat.ConnectionState);
        Assert.False(chat.ChatPanel!.GameObject.ActiveSelf);

        // 95 seconds gives a 30-second loop three chances to reconnect, so a loop still running
        // would show up as a joined chat.
        run.FastForward(95);
        Assert.Equal(ChatConnectionState.Disconnected, chat.ConnectionState);
        Assert.False(chat.Joined);
    }

    [Fact]
    public void In_the_background_the_chat_leaves_and_back_in_front_it_joins_again()
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        chat.SendChatMessage("Lok'tar");
        run.RunFor(0.3);
        var app = AppEvents.Of(run.Shell.Host.Engine);

        // Pausing disconnects at once, before another frame runs.
        app.SetPaused(true);
        Assert.Equal(ChatConnectionState.Disconnected, chat.ConnectionState);
        Assert.Equal(ConnectingText(run), chat.CurrentChannelText!.Text);
        // Two rounds of the loop pass while paused, and neither may reconnect.
        run.FastForward(65);
        Assert.Equal(ChatConnectionState.Disconnected, chat.ConnectionState);

        app.SetPaused(false);
        run.RunFor(0.3);
        Assert.True(chat.Joined);
        Assert.Contains("Lok'tar", chat.CurrentChannelText.VisibleText);
        // The line sent before the pause is there once: joining again brings the channel back
        // without doubling its messages.
        Assert.Equal(1, chat.Channels[ChatNewGui.GlobalChannel].Count);
    }

    [Theory]
    [InlineData("new player")]
    [InlineData("chat off")]
    [InlineData("signed out")]
    public void Coming_back_to_the_game_connects_no_chat_that_was_not_on(string player)
    {
        // Quest level 0 makes the new player, who gets no chat client; the other two start at 3
        // with a chat that is then closed.
        using var run = Chatting(player == "new player" ? 0 : 3);
        var chat = run.Find<ChatNewGui>();
        if (player == "chat off") globalVariables.ChangeChat(false);
        if (player == "signed out") PlatformLogin.Disconnect(() => { });
        var app = AppEvents.Of(run.Shell.Host.Engine);
        app.SetPaused(true);
        app.SetPaused(false);
        run.RunFor(0.5);
        Assert.Equal(ChatConnectionState.Disconnected, chat.ConnectionState);
        // Switching off or signing out keeps the client and only disconnects it, so a missing
        // client marks the new player alone.
        Assert.Equal(player != "new player", chat.HasClient);
    }
}
