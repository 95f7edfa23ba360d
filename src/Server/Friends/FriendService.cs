/*
 * Reads relations directly, but runs each change as one read, check and save inside WriteGate, so
 * the limits are checked against rows that the server's other gated writers cannot alter meanwhile
 * where the gate serialises. A change clears the change tracker, loads both rows, stages them
 * through Set and commits through TrySaveAsync. A lost race makes RequestAsync try again, while
 * accepting and ending report NoSuchRequest. Pushes go out after the gate is released, and only
 * for a saved change.
 */
using System.Text.Json.Nodes;
using Brakka.Server.Data;
using Brakka.Server.Realtime;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Friends;

/// <summary>
/// Ally relations. Each change writes both directed rows in one transaction, then pushes to the other player.
/// Two requests that cross become one friendship: whichever transaction comes second finds the other's request
/// and accepts it (and a simultaneous insert of the same rows fails on the key and is run again).
/// </summary>
public sealed class FriendService(BrakkaDb db, WriteGate gate, Pushes pushes, TimeProvider clock)
{
    /// <summary>
    /// Ended relations are filtered out, and the join drops a row whose other account does not
    /// exist. The ids are unique because owner and other id together form the key.
    /// </summary>
    public async Task<Dictionary<string, (string DisplayName, string Status)>> ListAsync(string playerId, CancellationToken cancel)
    {
        var rows = await (from r in db.Relations.AsNoTracking()
                          join a in db.Accounts.AsNoTracking() on r.OtherId equals a.Id
                          where r.OwnerId == playerId && (r.Status == FriendRules.Accepted || r.Status == FriendRules.Pending || r.Status == FriendRules.Sent)
                          select new { r.OtherId, a.DisplayName, r.Status }).ToListAsync(cancel);
        return rows.ToDictionary(r => r.OtherId, r => (r.DisplayName, r.Status));
    }

    /// <summary>
    /// Counts saved rows only; changes staged by Set are not seen, so limit checks belong before
    /// Set.
    /// </summary>
    public Task<int> AcceptedCountAsync(string playerId, CancellationToken cancel) =>
        db.Relations.CountAsync(r => r.OwnerId == playerId && r.Status == FriendRules.Accepted, cancel);

    /// <summary>
    /// Returns null when the owner has no row for the other player; ended relations are returned
    /// too.
    /// </summary>
    public async Task<string?> StatusAsync(string ownerId, string otherId, CancellationToken cancel) =>
        await db.Relations.AsNoTracking().Where(r => r.OwnerId == ownerId && r.OtherId == otherId).Select(r => r.Status).SingleOrDefaultAsync(cancel);

    public async Task<(FriendOutcome Outcome, string Status)> RequestAsync(string playerId, string playerName, string otherId, CancellationToken cancel)
    {
        if (otherId == playerId) return (FriendOutcome.Myself, "");
        // Makes at most three attempts, numbered 0 to 2. The gate is taken anew for each, so other
        // writers can get in between.
        for (var attempt = 0; ; attempt++)
        {
            var result = await gate.RunAsync(() => TryRequestAsync(playerId, otherId, cancel), cancel);
            // Null means that the save collided; a refusal is a real result and is returned at
            // once, without a push.
            if (result is { } done)
            {
                if (done.Outcome == FriendOutcome.Done)
                {
                    // An accepted status means this request answered the other player's earlier
                    // one, so they hear of an acceptance rather than a new request.
                    var kind = done.Status == FriendRules.Accepted ? "friendAcceptedMessage" : "friendRequestMessage";
                    await pushes.SendAsync(otherId, kind, new JsonObject { ["senderId"] = playerId, ["displayName"] = playerName });
                }
                return done;
            }
            if (attempt == 2) throw new InvalidOperationException("a friend request kept colliding with another write");
        }
    }

    /// <summary>
    /// Runs one attempt inside the gate and returns null when the save lost to another write.
    /// playerId must belong to an existing account, as its quest level is looked up without a
    /// check.
    /// </summary>
    private async Task<(FriendOutcome Outcome, string Status)?> TryRequestAsync(string playerId, string otherId, CancellationToken cancel)
    {
        // EF Core hands back an already tracked row with its old values, so the tracker is emptied
        // to make the reads below show the current state.
        db.ChangeTracker.Clear();
        var players = await db.Accounts.AsNoTracking().Where(a => a.Id == playerId || a.Id == otherId).ToDictionaryAsync(a => a.Id, cancel);
        if (!players.ContainsKey(otherId)) return (FriendOutcome.UnknownPlayer, "");
        var mine = await db.Relations.SingleOrDefaultAsync(r => r.OwnerId == playerId && r.OtherId == otherId, cancel);
        var theirs = await db.Relations.SingleOrDefaultAsync(r => r.OwnerId == otherId && r.OtherId == playerId, cancel);
        var now = clock.GetUtcNow().UtcDateTime;
        string status;
        if (mine?.Status == FriendRules.Pending)
        {
            // The other player asked first: this request answers it.
            if (await AcceptedCountAsync(playerId, cancel) >= FriendRules.MaximumFriends(players[playerId].QuestLevel)) return (FriendOutcome.OwnLimit, "");
            // Both sides need room, as the friendship counts for each. Only accepted rows count
            // here: with a QuestLevel of 22 the maximum is 2, so a player with two allies is
            // refused a third.
            if (await AcceptedCountAsync(otherId, cancel) >= FriendRules.MaximumFriends(players[otherId].QuestLevel)) return (FriendOutcome.OtherLimit, "");
            status = FriendRules.Accepted;
            Set(ref mine, playerId, otherId, FriendRules.Accepted, now);
            Set(ref theirs, otherId, playerId, FriendRules.Accepted, now);
        }
        else if (mine?.Status is FriendRules.Accepted or FriendRules.Sent)
        {
            return (FriendOutcome.AlreadyRelated, mine.Status);
        }
        else
        {
            // Sent requests take up room as well, so a player cannot ask more people than could
            // become allies. With a QuestLevel of 27 the maximum is 3, and two allies plus one
            // sent request refuse the next. The other player's limit is checked only on
            // acceptance.
            var open = await db.Relations.CountAsync(r => r.OwnerId == playerId && (r.Status == FriendRules.Accepted || r.Status == FriendRules.Sent), cancel);
            if (open >= FriendRules.MaximumFriends(players[playerId].QuestLevel)) return (FriendOutcome.OwnLimit, "");
            status = FriendRules.Sent;
            // A row left from an ended relation is reused, so a player may ask again after a
            // decline.
            Set(ref mine, playerId, otherId, FriendRules.Sent, now);
            Set(ref theirs, otherId, playerId, FriendRules.Pending, now);
        }
        // On the retry after a crossed request, the other player's row is found and the first
        // branch accepts it.
        return await TrySaveAsync(cancel) ? (FriendOutcome.Done, status) : null;
    }

    public async Task<FriendOutcome> AcceptAsync(string playerId, string playerName, string otherId, CancellationToken cancel)
    {
        var outcome = await gate.RunAsync(async () =>
        {
            db.ChangeTracker.Clear();
            var mine = await db.Relations.SingleOrDefaultAsync(r => r.OwnerId == playerId && r.OtherId == otherId, cancel);
            var theirs = await db.Relations.SingleOrDefaultAsync(r => r.OwnerId == otherId && r.OtherId == playerId, cancel);
            // Only the player who was asked holds "pending", so the sender cannot accept their own
            // request.
            if (mine?.Status != FriendRules.Pending || theirs is null) return FriendOutcome.NoSuchRequest;
            var players = await db.Accounts.AsNoTracking().Where(a => a.Id == playerId || a.Id == otherId).ToDictionaryAsync(a => a.Id, cancel);
            // The limits are checked again at acceptance, since either player may have gained
            // allies after the request was sent.
            if (await AcceptedCountAsync(playerId, cancel) >= FriendRules.MaximumFriends(players[playerId].QuestLevel)) return FriendOutcome.OwnLimit;
            if (await AcceptedCountAsync(otherId, cancel) >= FriendRules.MaximumFriends(players[otherId].QuestLevel)) return FriendOutcome.OtherLimit;
            var now = clock.GetUtcNow().UtcDateTime;
            Set(ref mine, playerId, otherId, FriendRules.Accepted, now);
            Set(ref theirs, otherId, playerId, FriendRules.Accepted, now);
            // A collision means that one of the rows changed after it was read, so the request is
            // reported as gone instead of being tried again.
            return await TrySaveAsync(cancel) ? FriendOutcome.Done : FriendOutcome.NoSuchRequest;
        }, cancel);
        if (outcome == FriendOutcome.Done)
            await pushes.SendAsync(otherId, "friendAcceptedMessage", new JsonObject { ["senderId"] = playerId, ["displayName"] = playerName });
        return outcome;
    }

    /// <summary>Declines a request made to the player.</summary>
    public Task<FriendOutcome> DeclineAsync(string playerId, string playerName, string otherId, CancellationToken cancel) =>
        EndAsync(playerId, otherId, [FriendRules.Pending], "friendRequestDeclined", new JsonObject { ["senderId"] = playerId, ["displayName"] = playerName }, cancel);

    /// <summary>Ends an alliance, withdraws a sent request or refuses a pending one.</summary>
    public Task<FriendOutcome> DeleteAsync(string playerId, string otherId, CancellationToken cancel) =>
        EndAsync(playerId, otherId, [FriendRules.Accepted, FriendRules.Sent, FriendRules.Pending], "friendDeletedMessage", new JsonObject { ["senderId"] = playerId }, cancel);

    /// <summary>
    /// Ends a relation whose status on the player's side is listed in "from". The rows stay, marked
    /// with who ended it: when A withdraws a request to B, A's "sent" becomes "you declined" and
    /// B's "pending" becomes "declined".
    /// </summary>
    private async Task<FriendOutcome> EndAsync(string playerId, string otherId, string[] from, string pushKind, JsonObject push, CancellationToken cancel)
    {
        var outcome = await gate.RunAsync(async () =>
        {
            db.ChangeTracker.Clear();
            var mine = await db.Relations.SingleOrDefaultAsync(r => r.OwnerId == playerId && r.OtherId == otherId, cancel);
            var theirs = await db.Relations.SingleOrDefaultAsync(r => r.OwnerId == otherId && r.OtherId == playerId, cancel);
            // Ending the same relation twice gives NoSuchRequest the second time, because "you
            // declined" is in neither caller's list, and so sends no second push.
            if (mine is null || !from.Contains(mine.Status)) return FriendOutcome.NoSuchRequest;
            var now = clock.GetUtcNow().UtcDateTime;
            Set(ref mine, playerId, otherId, FriendRules.YouDeclined, now);
            Set(ref theirs, otherId, playerId, FriendRules.Declined, now);
            return await TrySaveAsync(cancel) ? FriendOutcome.Done : FriendOutcome.NoSuchRequest;
        }, cancel);
        if (outcome == FriendOutcome.Done) await pushes.SendAsync(otherId, pushKind, push);
        return outcome;
    }

    /// <summary>
    /// Returns ids in no particular order, and an empty list when the player has no allies.
    /// </summary>
    public async Task<List<string>> AcceptedFriendsAsync(string playerId, CancellationToken cancel) =>
        await db.Relations.AsNoTracking().Where(r => r.OwnerId == playerId && r.Status == FriendRules.Accepted).Select(r => r.OtherId).ToListAsync(cancel);

    /// <summary>
    /// Stages one direction of a relation and saves nothing. The ref parameter hands a newly
    /// created row back to the caller's variable; an existing row must be tracked, or its change
    /// would not be saved.
    /// </summary>
    private void Set(ref Relation? row, string ownerId, string otherId, string status, DateTime now)
    {
        if (row is null)
        {
            row = new Relation { OwnerId = ownerId, OtherId = otherId };
            db.Relations.Add(row);
        }
        row.Status = status;
        row.ChangedAt = now;
    }

    /// <summary>
    /// SaveChangesAsync writes both staged rows in one transaction, so a failure leaves neither
    /// changed.
    /// </summary>
    private async Task<bool> TrySaveAsync(CancellationToken cancel)
    {
        try
        {
            await db.SaveChangesAsync(cancel);
            return true;
        }
        catch (DbUpdateException)
        {
            // Drops the failed rows, which a later save on this context would otherwise send
            // again. DbUpdateException covers both a changed Status and a duplicate key; other
            // exceptions, such as cancellation, pass through.
            db.ChangeTracker.Clear();
            return false;
        }
    }
}
