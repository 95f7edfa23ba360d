/*
 * Numbers, stores and reads the messages of each channel. StoreAsync settles the badge, then takes
 * the channel's next number and inserts the message in one transaction inside the write gate.
 * HistoryAsync returns the latest messages and AfterAsync those past a known number, both in
 * rising order. The text, time and offset are stored as given, so the caller must have checked
 * them.
 */
using Brakka.Server.Data;
using Brakka.Server.Leaderboards;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Chat;

/// <summary>Stores chat messages under per-channel sequence numbers and reads history and what a client missed.</summary>
public sealed class ChatService(BrakkaDb db, WriteGate gate, LeaderboardService boards, TimeProvider clock)
{
    public const int CatchUpLimit = 500;

    public async Task<ChatDelivery> StoreAsync(string senderId, string senderName, string channel, string text, string badge, string time, string offset, CancellationToken cancel)
    {
        // Settled before the gate is entered, so the account and leaderboard reads do not hold up
        // other writes.
        var heldBadge = await HeldBadgeAsync(senderId, badge, cancel);
        return await gate.RunAsync(async () =>
        {
            // The counter and the message commit together, so a failed insert also takes back its
            // number and leaves no gap. A LastSeq of 41 yields 42 for this message; a channel
            // without a row yields nothing, and Single throws.
            await using var transaction = await db.Database.BeginTransactionAsync(cancel);
            // The update takes the channel row's lock, so concurrent senders on other processes queue behind it.
            var seq = (await db.Database.SqlQuery<long>(
                $"UPDATE \"ChatChannels\" SET \"LastSeq\" = \"LastSeq\" + 1 WHERE \"Name\" = {channel} RETURNING \"LastSeq\" AS \"Value\"")
                .ToListAsync(cancel)).Single();
            var message = new ChatMessage
            {
                Channel = channel,
                Seq = seq,
                SenderId = senderId,
                SenderName = senderName,
                Text = text,
                Badge = heldBadge,
                Time = time,
                UtcOffset = offset,
                SentAt = clock.GetUtcNow().UtcDateTime,
            };
            db.ChatMessages.Add(message);
            await db.SaveChangesAsync(cancel);
            await transaction.CommitAsync(cancel);
            // Stops the context from tracking the stored message, so repeated sends on one context
            // do not pile up entities. It also drops anything else tracked there.
            db.ChangeTracker.Clear();
            return ChatDelivery.Of(message);
        }, cancel);
    }

    public async Task<List<ChatDelivery>> HistoryAsync(string channel, int count, CancellationToken cancel)
    {
        // Sorting downwards makes Take keep the newest rows, which are then reversed into reading
        // order. A negative count gives an empty list and 250 gives 100.
        var rows = await db.ChatMessages.AsNoTracking().Where(m => m.Channel == channel)
            .OrderByDescending(m => m.Seq).Take(Math.Clamp(count, 0, ChatSettings.HistoryLimit)).ToListAsync(cancel);
        rows.Reverse();
        return [.. rows.Select(ChatDelivery.Of)];
    }

    public async Task<List<ChatDelivery>> AfterAsync(string channel, long afterSeq, CancellationToken cancel)
    {
        // Takes the oldest missed messages first, so after a full batch a client can ask again
        // from the last number it received without skipping any.
        var rows = await db.ChatMessages.AsNoTracking().Where(m => m.Channel == channel && m.Seq > afterSeq)
            .OrderBy(m => m.Seq).Take(CatchUpLimit).ToListAsync(cancel);
        return [.. rows.Select(ChatDelivery.Of)];
    }

    /// <summary>The badge as sent when the sender holds it, else the rookie badge.</summary>
    public async Task<string> HeldBadgeAsync(string senderId, string? badge, CancellationToken cancel)
    {
        if (badge is null) return BadgeRules.Rookie;
        var account = await db.Accounts.AsNoTracking().Where(a => a.Id == senderId).Select(a => new { a.IsOwner, a.VipScore, a.GoldAxe }).SingleAsync(cancel);
        // Levelled VIP badges come first because they are not in Keys and would fail the lookup
        // below.
        if (BadgeRules.VipBadgeLevel(badge) is { } level)
        {
            // A total of 1800 reaches the thresholds 250, 850 and 1800, so levels 1 to 3 are kept
            // and level 4 becomes the rookie badge.
            var held = BadgeRules.VipLevel(account.VipScore + (account.GoldAxe >= 2 ? (int)Plausibility.GoldAxeVipBonus : 0));
            return level >= 1 && level <= held ? badge : BadgeRules.Rookie;
        }
        // The bare VIP key is listed in Keys but names no level, so it is turned down here.
        if (!BadgeRules.Keys.Contains(badge) || badge == BadgeRules.Vip) return BadgeRules.Rookie;
        if (badge == BadgeRules.Owner) return account.IsOwner ? badge : BadgeRules.Rookie;
        if (BadgeRules.RankBadges.TryGetValue(badge, out var need))
        {
            var (rank, _) = await boards.EntryAsync(need.Board, senderId, cancel);
            // A sender with no rank on the board fails the first test. The tier itself is
            // included: rank 50 holds the 50 badge, rank 51 does not.
            return rank is > 0 && rank <= need.Tier ? badge : BadgeRules.Rookie;
        }
        // Listed badges with no rule above, such as BADGE_GOBLIN, are delivered as sent.
        return badge;
    }
}
