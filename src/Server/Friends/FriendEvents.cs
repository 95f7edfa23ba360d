/*
 * Translates friend-list events between JSON and FriendService. Each method reads the other
 * player's id from the attributes, answers 400 when it is missing or not a string, and calls the
 * service, which holds the relation rules and sends the pushes. Answer and Refused then turn a
 * FriendOutcome into a reply. PlayerInfoAsync only reads, joining account, presence and relation
 * data into one answer.
 */
using System.Text.Json.Nodes;
using Brakka.Server.Data;
using Brakka.Server.Events;
using Brakka.Server.Presence;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Friends;

/// <summary>The log events of the friend list and player information.</summary>
public sealed class FriendEvents(FriendService friends, PresenceStore presence, BrakkaDb db)
{
    public async Task<IResult> ListAsync(string playerId, CancellationToken cancel)
    {
        var list = new JsonObject();
        // The other player's id becomes the property name, so the client receives an object keyed
        // by id rather than an array; with no relations it is empty.
        foreach (var (id, (name, status)) in await friends.ListAsync(playerId, cancel))
            list[id] = new JsonObject { ["displayName"] = name, ["status"] = status };
        return Reply.Data(new JsonObject { ["friendsList"] = list });
    }

    /// <summary>
    /// Replies with the status now held by the asking player: "sent" for a new request, or
    /// "accepted" when the other player had already asked.
    /// </summary>
    public async Task<IResult> RequestAsync(string playerId, string playerName, JsonObject attributes, CancellationToken cancel)
    {
        // This event names the other player "player_id", the accept, decline and delete events use
        // "userId", and "GPI" uses "id".
        if (attributes.Text("player_id") is not { } otherId) return Reply.BadRequest("friendRequest needs player_id");
        var (outcome, status) = await friends.RequestAsync(playerId, playerName, otherId, cancel);
        return outcome == FriendOutcome.Done ? Reply.Data(new JsonObject { ["status"] = status }) : Refused(outcome);
    }

    public async Task<IResult> AcceptAsync(string playerId, string playerName, JsonObject attributes, CancellationToken cancel) =>
        attributes.Text("userId") is { } otherId
            ? Answer(await friends.AcceptAsync(playerId, playerName, otherId, cancel))
            : Reply.BadRequest("acceptFriendRequest needs userId");

    /// <summary>
    /// Works only on a request the other player made; an alliance or the player's own sent request
    /// gives the 409 reply "none".
    /// </summary>
    public async Task<IResult> DeclineAsync(string playerId, string playerName, JsonObject attributes, CancellationToken cancel) =>
        attributes.Text("userId") is { } otherId
            ? Answer(await friends.DeclineAsync(playerId, playerName, otherId, cancel))
            : Reply.BadRequest("declineFriendRequest needs userId");

    /// <summary>
    /// Takes no player name because the push for a deletion carries only the sender's id.
    /// </summary>
    public async Task<IResult> DeleteAsync(string playerId, JsonObject attributes, CancellationToken cancel) =>
        attributes.Text("userId") is { } otherId
            ? Answer(await friends.DeleteAsync(playerId, otherId, cancel))
            : Reply.BadRequest("deleteFriendRequest needs userId");

    /// <summary>"GPI": what the player-info popup shows of another player, and that player's relation to the viewer.</summary>
    public async Task<IResult> PlayerInfoAsync(string playerId, JsonObject attributes, CancellationToken cancel)
    {
        if (attributes.Text("id") is not { } otherId) return Reply.BadRequest("GPI needs id");
        var other = await db.Accounts.AsNoTracking().SingleOrDefaultAsync(a => a.Id == otherId, cancel);
        // Must come before the reads below, since the reply is built from this account.
        if (other is null) return Reply.Error(StatusCodes.Status404NotFound, "unknown", "no player with that id");
        var online = await presence.IsOnlineAsync(otherId, cancel);
        // A player looking at themselves gets "myself" without a relation lookup. "open" means
        // that no row exists; an ended relation shows as "declined" or "you declined", which the
        // friend list leaves out.
        var status = otherId == playerId ? "myself" : await friends.StatusAsync(playerId, otherId, cancel) ?? "open";
        // The friend count and maximum describe the viewed player, not the viewer: a QuestLevel of
        // 22 gives a maxFriends of 2.
        return Reply.Data(new JsonObject
        {
            ["country"] = other.Country,
            ["online"] = online,
            ["score"] = other.Score,
            ["lastSeen"] = ServerTime.UnixMilliseconds(other.LastSeenAt),
            ["friendStatus"] = status,
            ["friendCount"] = await friends.AcceptedCountAsync(otherId, cancel),
            ["maxFriends"] = FriendRules.MaximumFriends(other.QuestLevel),
        });
    }

    /// <summary>
    /// A success carries an empty scriptData object, so the client finds that field in it as in
    /// other successes.
    /// </summary>
    private static IResult Answer(FriendOutcome outcome) => outcome == FriendOutcome.Done ? Reply.Data(new JsonObject()) : Refused(outcome);

    /// <summary>
    /// Callers must handle Done first, because the last arm would answer it as a 409. NoSuchRequest
    /// relies on that arm, and so would a new outcome until it gets its own.
    /// </summary>
    private static IResult Refused(FriendOutcome outcome) => outcome switch
    {
        FriendOutcome.UnknownPlayer => Reply.Error(StatusCodes.Status404NotFound, "unknown", "no player with that id"),
        FriendOutcome.Myself => Reply.Error(StatusCodes.Status422UnprocessableEntity, "myself", "a player cannot be their own ally"),
        FriendOutcome.AlreadyRelated => Reply.Error(StatusCodes.Status409Conflict, "exists", "already allies or already asked"),
        FriendOutcome.OwnLimit => Reply.Error(StatusCodes.Status422UnprocessableEntity, "limit", "you have as many allies as your quest level allows"),
        FriendOutcome.OtherLimit => Reply.Error(StatusCodes.Status422UnprocessableEntity, "otherLimit", "the other player has as many allies as their quest level allows"),
        _ => Reply.Error(StatusCodes.Status409Conflict, "none", "no such request or alliance"),
    };
}
