/*
 * Stores each player's best value per board and keeps a count of players per score band beside the
 * entries. SubmitAsync reads the entry, has Plausibility judge the value, then writes through the
 * gate with TryAddAsync or TryRaiseAsync, starting over when another write came first. Both change
 * the entry and the band counts in one transaction, because EntryAsync computes ranks from the two
 * together. RecountBandsAsync rebuilds the counts and has to follow writes to the entries made
 * elsewhere.
 */
using Brakka.Server.Data;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Leaderboards;

/// <summary>
/// Only Improved means that something was written.
/// </summary>
public enum SubmitOutcome { Improved, NotBetter, Implausible }

public sealed record BoardEntry(long Rank, string PlayerId, string DisplayName, long Score);

/// <summary>Each player's best value per board; a rank is 1 + the number of players strictly ahead.</summary>
public sealed class LeaderboardService(BrakkaDb db, WriteGate gate, TimeProvider clock)
{
    public const int TopCount = 100;

    /// <summary>
    /// Judges and stores a submission. The write changes the entry only if it still holds the value the
    /// judgement read, so two submissions racing each other are judged one after the other.
    /// </summary>
    public async Task<SubmitOutcome> SubmitAsync(string board, string playerId, long value, CancellationToken cancel)
    {
        for (var attempt = 0; ; attempt++)
        {
            // Time, entry and account are read anew on each attempt, so a submission that lost a
            // race is judged against the value that beat it.
            var now = clock.GetUtcNow().UtcDateTime;
            var entry = await db.LeaderboardEntries.AsNoTracking().Where(e => e.Board == board && e.AccountId == playerId)
                .Select(e => new { e.Score, e.LastSubmitAt }).SingleOrDefaultAsync(cancel);
            var account = await db.Accounts.AsNoTracking().Where(a => a.Id == playerId).Select(a => new { a.VipScore, a.GoldAxe }).SingleAsync(cancel);
            var since = entry is null ? TimeSpan.Zero : now - entry.LastSubmitAt;
            // On the main board a best of 1,000 set two hours ago allows up to 1,000 + 30 + 2 ×
            // 600 = 2,230. This runs before the comparison below, so zero or a negative value is
            // Implausible, not NotBetter.
            if (!Plausibility.Allows(board, value, entry?.Score, since, account.VipScore, account.GoldAxe >= 2)) return SubmitOutcome.Implausible;
            // Nothing is written here, LastSubmitAt included, so the time allowance keeps growing
            // from the last improvement.
            if (entry is not null && value <= entry.Score) return SubmitOutcome.NotBetter;
            if (await gate.RunAsync(() => entry is null ? TryAddAsync(board, playerId, value, now, cancel) : TryRaiseAsync(board, playerId, entry.Score, value, now, cancel), cancel))
                return SubmitOutcome.Improved;
            // Gives up after the fourth lost race instead of looping without end.
            if (attempt == 3) throw new InvalidOperationException("a leaderboard entry kept changing under its submission");
        }
    }

    private async Task<bool> TryRaiseAsync(string board, string playerId, long expected, long value, DateTime now, CancellationToken cancel)
    {
        await using var transaction = await db.Database.BeginTransactionAsync(cancel);
        // The condition on the expected score makes check and write one statement: if another
        // submission changed the score since it was read, no row matches.
        var raised = await db.LeaderboardEntries.Where(e => e.Board == board && e.AccountId == playerId && e.Score == expected)
            .ExecuteUpdateAsync(s => s.SetProperty(e => e.Score, value).SetProperty(e => e.AchievedAt, now).SetProperty(e => e.LastSubmitAt, now), cancel);
        // Leaving without a commit rolls the transaction back, and SubmitAsync tries again.
        if (raised != 1) return false;
        // Going from 200 to 201 stays in band 164 and leaves the counts alone; going from 200 to
        // 210 moves the player from band 164 to 169.
        if (ScoreBands.Of(expected) != ScoreBands.Of(value))
        {
            await CountInBandAsync(board, ScoreBands.Of(expected), -1, cancel);
            await CountInBandAsync(board, ScoreBands.Of(value), +1, cancel);
        }
        await transaction.CommitAsync(cancel);
        return true;
    }

    private async Task<bool> TryAddAsync(string board, string playerId, long value, DateTime now, CancellationToken cancel)
    {
        await using var transaction = await db.Database.BeginTransactionAsync(cancel);
        db.LeaderboardEntries.Add(new LeaderboardEntry { Board = board, AccountId = playerId, Score = value, AchievedAt = now, LastSubmitAt = now });
        try
        {
            await db.SaveChangesAsync(cancel);
            await CountInBandAsync(board, ScoreBands.Of(value), +1, cancel);
            await transaction.CommitAsync(cancel);
            return true;
        }
        catch (DbUpdateException)
        {
            // The same player's first entry (or the band's first count) was written by another process at the same moment.
            await transaction.RollbackAsync(cancel);
            // The failed rows would otherwise stay tracked as added, and the next SaveChangesAsync
            // on this context would try to insert them again.
            db.ChangeTracker.Clear();
            return false;
        }
    }

    /// <summary>
    /// Has to run inside the caller's transaction, so that the count is kept or undone together
    /// with the entry.
    /// </summary>
    private async Task CountInBandAsync(string board, int band, int change, CancellationToken cancel)
    {
        // The database adds the change to its current number, so no count read earlier can
        // overwrite a newer one.
        var changed = await db.LeaderboardBuckets.Where(b => b.Board == board && b.Band == band)
            .ExecuteUpdateAsync(s => s.SetProperty(b => b.Players, b => b.Players + change), cancel);
        // A band has no row until its first player arrives.
        if (changed == 0)
        {
            db.LeaderboardBuckets.Add(new LeaderboardBucket { Board = board, Band = band, Players = change });
            await db.SaveChangesAsync(cancel);
        }
    }

    /// <summary>Counts every band of a board afresh from its entries, for entries written around this service.</summary>
    public async Task RecountBandsAsync(string board, CancellationToken cancel)
    {
        // The scores are loaded and grouped in memory because ScoreBands.Of cannot be translated
        // to SQL.
        var counts = (await db.LeaderboardEntries.AsNoTracking().Where(e => e.Board == board).Select(e => e.Score).ToListAsync(cancel))
            .GroupBy(ScoreBands.Of).Select(g => new LeaderboardBucket { Board = board, Band = g.Key, Players = g.LongCount() });
        await gate.RunAsync(async () =>
        {
            // Deleting and inserting in one transaction means a failure halfway leaves the old
            // counts in place.
            await using var transaction = await db.Database.BeginTransactionAsync(cancel);
            await db.LeaderboardBuckets.Where(b => b.Board == board).ExecuteDeleteAsync(cancel);
            db.LeaderboardBuckets.AddRange(counts);
            await db.SaveChangesAsync(cancel);
            await transaction.CommitAsync(cancel);
            db.ChangeTracker.Clear();
            return true;
        }, cancel);
    }

    /// <summary>The player's rank and best value; rank 0 and score 0 when the player has no entry.</summary>
    public async Task<(long Rank, long Score)> EntryAsync(string board, string playerId, CancellationToken cancel)
    {
        // The cast to a nullable type tells a missing entry from a stored score.
        var score = await db.LeaderboardEntries.AsNoTracking().Where(e => e.Board == board && e.AccountId == playerId)
            .Select(e => (long?)e.Score).SingleOrDefaultAsync(cancel);
        if (score is not { } best) return (0, 0);
        var band = ScoreBands.Of(best);
        var high = ScoreBands.Bounds(band).High;
        // For a best of 200 the band is 164, which covers 200 and 201. The buckets give everyone
        // from 202 up, and the entries are searched only for 201. With five players above the band
        // and one at 201, the rank is 7.
        var aboveBand = await db.LeaderboardBuckets.Where(b => b.Board == board && b.Band > band).SumAsync(b => (long?)b.Players, cancel) ?? 0;
        var inBand = await db.LeaderboardEntries.LongCountAsync(e => e.Board == board && e.Score > best && e.Score < high, cancel);
        return (aboveBand + inBand + 1, best);
    }

    public async Task<List<BoardEntry>> TopAsync(string board, CancellationToken cancel)
    {
        // Among equal scores the one reached first is listed first, though they share a rank.
        var rows = await (from e in db.LeaderboardEntries.AsNoTracking()
                          join a in db.Accounts.AsNoTracking() on e.AccountId equals a.Id
                          where e.Board == board
                          orderby e.Score descending, e.AchievedAt
                          select new { e.AccountId, a.DisplayName, e.Score }).Take(TopCount).ToListAsync(cancel);
        var top = new List<BoardEntry>(rows.Count);
        // Scores of 50, 40, 40 and 30 get ranks 1, 2, 2 and 4, the same ranks EntryAsync would
        // give.
        for (var i = 0; i < rows.Count; i++)
        {
            // Equal values share the rank of the first of them: only players strictly ahead count.
            var rank = i > 0 && rows[i].Score == rows[i - 1].Score ? top[i - 1].Rank : i + 1;
            top.Add(new BoardEntry(rank, rows[i].AccountId, rows[i].DisplayName, rows[i].Score));
        }
        return top;
    }
}
