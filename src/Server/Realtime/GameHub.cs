/*
 * Carries players' live connections: it announces their comings and goings to accepted friends and
 * runs the chat channels. Subscribe joins a connection to a channel's group, and Publish checks a
 * message, stores it through ChatService and sends the stored delivery to that group. The sequence
 * number given by storing is what a client later hands to Missed to fetch what it did not receive.
 * Friend notices go out through Pushes instead, which addresses players rather than groups.
 */
using System.Text.Json.Nodes;
using Brakka.Server.Accounts;
using Brakka.Server.Chat;
using Brakka.Server.Data;
using Brakka.Server.Friends;
using Brakka.Server.Presence;
using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.SignalR;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Realtime;

/// <summary>
/// The one hub: pushed friend messages ("message") and chat ("chat"). Chat clients subscribe to channels,
/// publish five-field messages and, after a reconnect, fetch what they missed by sequence number.
/// </summary>
[Authorize]
public sealed class GameHub(PresenceStore presence, FriendService friends, ChatService chat, ChatLimiter limiter, Pushes pushes, BrakkaDb db) : Hub
{
    public const string Path = "/v1/hub";
    public const string ChatMethod = "chat";

    private string PlayerId => Context.User!.PlayerId();

    public override async Task OnConnectedAsync()
    {
        // Friends are told only when the presence store answers true, so a connection it answers
        // false for is not announced.
        if (await presence.ConnectedAsync(PlayerId, Context.ConnectionId, Context.ConnectionAborted))
            await TellFriendsAsync(true, Context.ConnectionAborted);
        await base.OnConnectedAsync();
    }

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        // The connection's own token is already cancelled at this point, so CancellationToken.None
        // is needed for the presence update and the notices to run at all.
        if (await presence.DisconnectedAsync(PlayerId, Context.ConnectionId, CancellationToken.None))
            await TellFriendsAsync(false, CancellationToken.None);
        await base.OnDisconnectedAsync(exception);
    }

    /// <summary>Joins channels and answers each with its last messages (at most 100).</summary>
    public async Task<Dictionary<string, List<ChatDelivery>>> Subscribe(string[] channels, int historyLength)
    {
        var answer = new Dictionary<string, List<ChatDelivery>>();
        foreach (var channel in channels ?? [])
        {
            if (!ChatChannels.IsChannel(channel)) throw new HubException($"unknown channel: the channels are {string.Join(", ", ChatChannels.Names)}");
            // Joining comes before reading the history: a message stored between the two steps is
            // then pushed, in the history, or both, but not lost. A client can recognise a double
            // by its Seq.
            await Groups.AddToGroupAsync(Context.ConnectionId, Group(channel));
            answer[channel] = await chat.HistoryAsync(channel, historyLength, Context.ConnectionAborted);
        }
        return answer;
    }

    public async Task Unsubscribe(string[] channels)
    {
        // Unknown names are skipped here rather than refused as in Subscribe, and a null array
        // counts as empty.
        foreach (var channel in (channels ?? []).Where(ChatChannels.IsChannel))
            await Groups.RemoveFromGroupAsync(Context.ConnectionId, Group(channel));
    }

    /// <summary>The last messages of a channel, oldest first (at most 100).</summary>
    public async Task<List<ChatDelivery>> History(string channel, int count)
    {
        if (!ChatChannels.IsChannel(channel)) throw new HubException("unknown channel");
        return await chat.HistoryAsync(channel, count, Context.ConnectionAborted);
    }

    /// <summary>The messages of a channel after a sequence number, oldest first.</summary>
    public async Task<List<ChatDelivery>> Missed(string channel, long afterSeq)
    {
        if (!ChatChannels.IsChannel(channel)) throw new HubException("unknown channel");
        return await chat.AfterAsync(channel, afterSeq, Context.ConnectionAborted);
    }

    /// <summary>Publishes a five-field message; answers its sequence number in the channel.</summary>
    public async Task<long> Publish(string channel, string[] message)
    {
        if (!ChatChannels.IsChannel(channel)) throw new HubException("unknown channel");
        if (message is not { Length: 5 }) throw new HubException("a message is an array of five strings: text, badge, time, UTC offset, player id");
        if (ChatText.Problem(message[0]) is { } problem) throw new HubException(problem);
        // An empty or null player id passes; a filled one must match the token. Either way the
        // stored sender is PlayerId, not this field.
        if (message[4] is { Length: > 0 } claimed && claimed != PlayerId) throw new HubException("the player id must be the sender's own");
        // The limiter is asked after the checks above, so a malformed message does not reach it.
        // Any result without a case here goes on to be stored.
        switch (limiter.TrySend(PlayerId))
        {
            case SendPermit.Limited:
                throw new HubException("too many messages: wait a few seconds");
            case SendPermit.Flooding:
                // Abort closes the whole connection, and the exception then ends the call before
                // anything is stored.
                Context.Abort();
                throw new HubException("too many messages: disconnected");
        }
        // Storing precedes sending because the delivery's Seq comes from the store, and a receiver
        // who misses the push can still fetch the message.
        var delivery = await chat.StoreAsync(PlayerId, Context.User!.PlayerName(), channel, message[0],
            message[1], ChatFields.CleanTime(message[2]), ChatFields.CleanOffset(message[3]), Context.ConnectionAborted);
        await Clients.Group(Group(channel)).SendAsync(ChatMethod, delivery);
        return delivery.Seq;
    }

    private async Task TellFriendsAsync(bool online, CancellationToken cancel)
    {
        var ids = await friends.AcceptedFriendsAsync(PlayerId, cancel);
        if (ids.Count == 0) return;
        // The notices' "level" field carries the account's Score. SingleAsync throws when the
        // account row is missing.
        var score = await db.Accounts.AsNoTracking().Where(a => a.Id == PlayerId).Select(a => a.Score).SingleAsync(cancel);
        if (online)
            await pushes.SendAsync(ids, "friendOnlineMessage", new JsonObject { ["senderId"] = PlayerId, ["level"] = score });
        else
            await pushes.SendAsync(ids, "friendInfoMessage", new JsonObject { ["senderId"] = PlayerId, ["online"] = false, ["level"] = score });
    }

    /// <summary>
    /// Subscribe, Unsubscribe and Publish must all name the group through here, or messages would
    /// go to a group nobody joined.
    /// </summary>
    private static string Group(string channel) => "chat:" + channel;
}
