using Brakka.Server.Data;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Leaderboards;

public enum SubmitOutcome { Improved, NotBetter, Implausible }

public sealed record BoardEntry(long Rank, string PlayerId, string DisplayName, long Score);

/// <summary>Each player's best value per board; a rank is 1 + the number of players strictly ahead.</summary>
public sealed class LeaderboardService(BrakkaDb db, WriteGate gate, TimeProvider clock)
{
    public const int TopCount = 100;

    public async Task<SubmitOutcome> SubmitAsync(string board, string playerId, long value, CancellationToken cancel)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return await gate.RunAsync(() => TrySubmitAsync(board, playerId, value, cancel), cancel);
            }
            catch (DbUpdateException) when (attempt < 2)
            {
                // The same player's first entry was written by another process at the same moment.
                db.ChangeTracker.Clear();
            }
        }
    }

    private async Task<SubmitOutcome> TrySubmitAsync(string board, string playerId, long value, CancellationToken cancel)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        var entry = await db.LeaderboardEntries.SingleOrDefaultAsync(e => e.Board == board && e.AccountId == playerId, cancel);
        var account = await db.Accounts.AsNoTracking().Where(a => a.Id == playerId).Select(a => new { a.VipScore, a.GoldAxe }).SingleAsync(cancel);
        var since = entry is null ? TimeSpan.Zero : now - entry.LastSubmitAt;
        if (!Plausibility.Allows(board, value, entry?.Score, since, account.VipScore, account.GoldAxe >= 2)) return SubmitOutcome.Implausible;
        if (entry is not null && value <= entry.Score) return SubmitOutcome.NotBetter;
        if (entry is null)
        {
            entry = new LeaderboardEntry { Board = board, AccountId = playerId };
            db.LeaderboardEntries.Add(entry);
        }
        entry.Score = value;
        entry.AchievedAt = now;
        entry.LastSubmitAt = now;
        await db.SaveChangesAsync(cancel);
        return SubmitOutcome.Improved;
    }

    /// <summary>The player's rank and best value; rank 0 and score 0 when the player has no entry.</summary>
    public async Task<(long Rank, long Score)> EntryAsync(string board, string playerId, CancellationToken cancel)
    {
        var score = await db.LeaderboardEntries.AsNoTracking().Where(e => e.Board == board && e.AccountId == playerId)
            .Select(e => (long?)e.Score).SingleOrDefaultAsync(cancel);
        if (score is not { } best) return (0, 0);
        var ahead = await db.LeaderboardEntries.LongCountAsync(e => e.Board == board && e.Score > best, cancel);
        return (ahead + 1, best);
    }

    public async Task<List<BoardEntry>> TopAsync(string board, CancellationToken cancel)
    {
        var rows = await (from e in db.LeaderboardEntries.AsNoTracking()
                          join a in db.Accounts.AsNoTracking() on e.AccountId equals a.Id
                          where e.Board == board
                          orderby e.Score descending, e.AchievedAt
                          select new { e.AccountId, a.DisplayName, e.Score }).Take(TopCount).ToListAsync(cancel);
        var top = new List<BoardEntry>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            // Equal values share the rank of the first of them: only players strictly ahead count.
            var rank = i > 0 && rows[i].Score == rows[i - 1].Score ? top[i - 1].Rank : i + 1;
            top.Add(new BoardEntry(rank, rows[i].AccountId, rows[i].DisplayName, rows[i].Score));
        }
        return top;
    }
}
