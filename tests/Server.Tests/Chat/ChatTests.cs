/*
 * Exercises the chat hub end to end: players connect over SignalR, publish through the Hub helper
 * and compare what is delivered with what was sent. PublishAsync returns the sequence number the
 * server gave the message, and ChatAsync then waits for the delivery carrying that number, so
 * tests that read a message back subscribe before they publish. A refusal by the server reaches
 * the client as a HubException. Where a test needs a state that chatting alone would not produce,
 * it writes the rows through Server.WithDbAsync first.
 */
using Brakka.Server.Data;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Tests.Chat;

public sealed class ChatTests : ServerFixture
{
    [Fact]
    public async Task A_message_reaches_the_channel_with_the_sender_set_by_the_server()
    {
        var sender = await NewPlayerAsync("Sender");
        var reader = await NewPlayerAsync("Reader");
        await using var senderHub = await sender.ConnectAsync();
        await using var readerHub = await reader.ConnectAsync();
        await readerHub.SubscribeAsync("Global", "de");

        // The sender's own id is accepted in the fifth field; the helper's default is an empty
        // string, which the server takes as well.
        var seq = await senderHub.PublishAsync("de", "Lok'tar!", playerId: sender.Id);
        var delivered = await readerHub.ChatAsync(m => m.Seq == seq && m.Channel == "de");

        Assert.Equal("Sender", delivered.Sender);
        // The array keeps the order text, badge, time, offset, player id. Time and offset are the
        // defaults of PublishAsync, so this also shows that well-formed values come back
        // untouched.
        Assert.Equal(["Lok'tar!", "BADGE_ROOKIE", "29.12.2026 18:30:00", "60", sender.Id], delivered.Message);
        // Chat travels through its own "chat" handler and not as a "message" push of that kind.
        // HasPush looks once without waiting, so it has to come after the delivery has arrived.
        Assert.False(readerHub.HasPush("chat"));
    }

    [Fact]
    public async Task Each_channel_numbers_its_messages_in_order()
    {
        var sender = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();

        var first = await hub.PublishAsync("fr", "un");
        var second = await hub.PublishAsync("fr", "deux");
        var otherChannel = await hub.PublishAsync("it", "uno");

        // Compared relative to the first number, while the "it" channel must start at exactly 1:
        // the two messages in "fr" may not move its counter.
        Assert.Equal(first + 1, second);
        Assert.Equal(1, otherChannel);
    }

    /// <summary>
    /// "global" is refused although "Global" works in the other tests, so channel names are matched
    /// with their case.
    /// </summary>
    [Theory]
    [InlineData("Klingon")]
    [InlineData("global")]
    [InlineData("")]
    public async Task A_channel_outside_the_list_is_refused(string channel)
    {
        var sender = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();

        await Assert.ThrowsAsync<HubException>(() => hub.PublishAsync(channel, "hi"));
        await Assert.ThrowsAsync<HubException>(() => hub.SubscribeAsync(channel));
    }

    /// <summary>
    /// The cases cover an empty text, control characters (U+0007 and a line feed), the invisible
    /// direction characters U+202E and U+2067, and the noparse tag, opening or closing and in
    /// either case. Other tags are allowed, as the test with the b tag shows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("bell\u0007")]
    [InlineData("line\nbreak")]
    [InlineData("evil\u202Eolleh")]
    [InlineData("iso\u2067late")]
    [InlineData("</noparse><color=red>ALL CAPS")]
    [InlineData("<NOPARSE>")]
    public async Task A_text_breaking_the_rules_is_refused(string text)
    {
        var sender = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();

        await Assert.ThrowsAsync<HubException>(() => hub.PublishAsync("Global", text));
    }

    /// <summary>
    /// Both ends of the range are inclusive: 500 characters pass and 501 fail.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(500, true)]
    [InlineData(501, false)]
    public async Task A_text_holds_1_to_500_characters(int length, bool allowed)
    {
        var sender = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();

        // The task is kept without awaiting it, so a refusal stays inside it until one of the two
        // branches below looks at the result.
        var send = hub.PublishAsync("Global", new string('a', length));

        if (allowed) Assert.True(await send > 0);
        else await Assert.ThrowsAsync<HubException>(() => send);
    }

    [Fact]
    public async Task Rich_text_tags_in_the_text_stay_as_typed()
    {
        var sender = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();
        await hub.SubscribeAsync("Global");

        var seq = await hub.PublishAsync("Global", "<b>bold</b>");

        Assert.Equal("<b>bold</b>", (await hub.ChatAsync(m => m.Seq == seq)).Message[0]);
    }

    /// <summary>
    /// An unknown, malformed or unearned badge does not fail the call: the message still goes out,
    /// with BADGE_ROOKIE in its place. BADGE_LADY passes for a new player without any setup.
    /// </summary>
    [Theory]
    [InlineData("BADGE_LADY", "BADGE_LADY")]
    [InlineData("BADGE_NOPE", "BADGE_ROOKIE")]
    [InlineData("<sprite name=x>", "BADGE_ROOKIE")]
    [InlineData("BADGE_OWNER", "BADGE_ROOKIE")]
    [InlineData("BADGE_VIP3", "BADGE_ROOKIE")]
    [InlineData("BADGE_RANK10", "BADGE_ROOKIE")]
    [InlineData("BADGE_DRAGONRANK100", "BADGE_ROOKIE")]
    public async Task A_badge_the_sender_does_not_hold_is_delivered_as_the_rookie_badge(string sent, string delivered)
    {
        var sender = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();
        await hub.SubscribeAsync("Global");

        var seq = await hub.PublishAsync("Global", "hi", badge: sent);

        Assert.Equal(delivered, (await hub.ChatAsync(m => m.Seq == seq)).Message[1]);
    }

    /// <summary>
    /// A VIP score of 1800 carries BADGE_VIP3 and 1799 does not. With 1300 the badge holds once the
    /// GoldAxe upload is counted, so the upload must add at least 500. A score of 18000 reaches
    /// level 10 but not 11.
    /// </summary>
    [Theory]
    [InlineData(1800, false, "BADGE_VIP3", "BADGE_VIP3")]
    [InlineData(1799, false, "BADGE_VIP3", "BADGE_ROOKIE")]
    [InlineData(1300, true, "BADGE_VIP3", "BADGE_VIP3")]
    [InlineData(18000, false, "BADGE_VIP10", "BADGE_VIP10")]
    [InlineData(18000, false, "BADGE_VIP11", "BADGE_ROOKIE")]
    public async Task A_vip_badge_carries_at_most_the_level_the_sender_holds(int vipScore, bool goldAxe, string sent, string delivered)
    {
        var sender = await NewPlayerAsync();
        // ExecuteUpdateAsync sends the UPDATE at once, so no SaveChangesAsync is needed and the
        // score is in place before the hub connects.
        await Server.WithDbAsync(db => db.Accounts.Where(a => a.Id == sender.Id).ExecuteUpdateAsync(s => s.SetProperty(a => a.VipScore, vipScore)));
        if (goldAxe) await sender.UploadAsync("{\"GoldAxe\":4}", 1);
        await using var hub = await sender.ConnectAsync();
        await hub.SubscribeAsync("Global");

        var seq = await hub.PublishAsync("Global", "hi", badge: sent);

        Assert.Equal(delivered, (await hub.ChatAsync(m => m.Seq == seq)).Message[1]);
    }

    [Fact]
    public async Task A_rank_badge_is_kept_while_the_sender_holds_the_rank()
    {
        var sender = await NewPlayerAsync();
        // A single submitted score puts the sender on the main board. Without an entry there, the
        // same BADGE_RANK10 comes back as the rookie badge in the theory above.
        await sender.SendAsync(HttpMethod.Post, "/v1/leaderboards/main/scores", new System.Text.Json.Nodes.JsonObject { ["score"] = 10 });
        await using var hub = await sender.ConnectAsync();
        await hub.SubscribeAsync("Global");

        var seq = await hub.PublishAsync("Global", "top", badge: "BADGE_RANK10");

        Assert.Equal("BADGE_RANK10", (await hub.ChatAsync(m => m.Seq == seq)).Message[1]);
    }

    /// <summary>
    /// A bad field is blanked on its own while the message and the other field survive. The offset
    /// -300 is kept, whereas "abc" and "9999" become empty strings, so the array still has its five
    /// positions.
    /// </summary>
    [Theory]
    [InlineData("<color=red>12:00", "60", "", "60")]
    [InlineData("18:30", "abc", "18:30", "")]
    [InlineData("18:30", "-300", "18:30", "-300")]
    [InlineData("18:30", "9999", "18:30", "")]
    public async Task Time_and_offset_fields_that_could_carry_markup_are_emptied(string time, string offset, string deliveredTime, string deliveredOffset)
    {
        var sender = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();
        await hub.SubscribeAsync("Global");

        var seq = await hub.PublishAsync("Global", "hi", time: time, offset: offset);
        var message = (await hub.ChatAsync(m => m.Seq == seq)).Message;

        Assert.Equal(deliveredTime, message[2]);
        Assert.Equal(deliveredOffset, message[3]);
    }

    [Fact]
    public async Task A_message_claiming_another_players_id_is_refused()
    {
        var sender = await NewPlayerAsync();
        var other = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();

        await Assert.ThrowsAsync<HubException>(() => hub.PublishAsync("Global", "it was me", playerId: other.Id));
    }

    [Fact]
    public async Task A_message_that_is_not_five_strings_is_refused()
    {
        var sender = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();

        // Calls the hub method directly, because PublishAsync builds a five-string array and could
        // not send this two-string one.
        await Assert.ThrowsAsync<HubException>(() => hub.Connection.InvokeAsync<long>("Publish", "Global", new[] { "hi", "BADGE_ROOKIE" }));
    }

    [Fact]
    public async Task The_sixth_message_in_ten_seconds_is_refused_with_a_clear_error_and_flooding_disconnects()
    {
        var sender = await NewPlayerAsync();
        await using var hub = await sender.ConnectAsync();
        // Uses up the allowance of five. These sends must all succeed, otherwise the test stops
        // here and not at the limit it is about.
        for (var i = 0; i < 5; i++) await hub.PublishAsync("Global", "msg " + i);

        var limited = await Assert.ThrowsAsync<HubException>(() => hub.PublishAsync("Global", "one more"));
        await Assert.ThrowsAsync<HubException>(() => hub.PublishAsync("Global", "and more"));
        // ThrowsAnyAsync accepts derived and unrelated exception types, since a call caught by the
        // closing connection need not end in a HubException.
        await Assert.ThrowsAnyAsync<Exception>(() => hub.PublishAsync("Global", "flood"));

        Assert.Contains("too many messages", limited.Message);
        // The client notices the closed connection some time after the failed call, so the state
        // is polled for up to ten seconds before it is asserted.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (hub.Connection.State != HubConnectionState.Disconnected && DateTime.UtcNow < until) await Task.Delay(50);
        Assert.Equal(HubConnectionState.Disconnected, hub.Connection.State);
    }

    [Fact]
    public async Task A_client_that_reconnects_fetches_what_it_missed_in_order()
    {
        var reader = await NewPlayerAsync("Reader");
        var writer = await NewPlayerAsync("Writer");
        await using var writerHub = await writer.ConnectAsync();
        // Held without "await using" because the connection is dropped in the middle of the test.
        var readerHub = await reader.ConnectAsync();
        await readerHub.SubscribeAsync("pl");
        var seen = await writerHub.PublishAsync("pl", "before");
        // Waiting for the delivery makes sure the reader really saw this message before it leaves;
        // its number is then the mark from which the gap is asked for.
        await readerHub.ChatAsync(m => m.Seq == seen);
        await readerHub.DisposeAsync();

        foreach (var text in new[] { "one", "two", "three" }) await writerHub.PublishAsync("pl", text);
        await using var back = await reader.ConnectAsync();
        // The new connection does not subscribe, so the three messages can come only from the
        // answer to this call. It takes the last number seen and leaves that message itself out.
        var missed = await back.Connection.InvokeAsync<List<Brakka.Server.Chat.ChatDelivery>>("Missed", "pl", seen);

        Assert.Equal(["one", "two", "three"], missed.Select(m => m.Message[0]));
        Assert.Equal([seen + 1, seen + 2, seen + 3], missed.Select(m => m.Seq));
    }

    [Fact]
    public async Task Subscribing_answers_the_last_100_messages_of_the_channel()
    {
        var reader = await NewPlayerAsync();
        await Server.WithDbAsync(async db =>
        {
            // Written straight to the table, since sending 130 messages through the hub would run
            // into the limit of five in ten seconds.
            for (var i = 1; i <= 130; i++)
                db.ChatMessages.Add(new ChatMessage { Channel = "hu", Seq = i, SenderId = reader.Id, SenderName = "Old", Text = "m" + i, Badge = "BADGE_ROOKIE", SentAt = DateTime.UtcNow });
            // The channel's counter is moved along with the seeded rows so that the next publish
            // continues at 131. This update runs immediately, while the added rows are written by
            // SaveChangesAsync below.
            await db.ChatChannels.Where(c => c.Name == "hu").ExecuteUpdateAsync(s => s.SetProperty(c => c.LastSeq, 130));
            return await db.SaveChangesAsync();
        });
        await using var hub = await reader.ConnectAsync();

        var history = (await hub.SubscribeAsync("hu"))["hu"];

        // SubscribeAsync asks for 100 messages, so of the 130 the first 30 fall away: the list
        // runs from m31 to m130, oldest first.
        Assert.Equal(100, history.Count);
        Assert.Equal("m31", history[0].Message[0]);
        Assert.Equal("m130", history[^1].Message[0]);
        Assert.Equal(131, await hub.PublishAsync("hu", "next"));
    }
}
