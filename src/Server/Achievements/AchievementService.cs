/*
 * Keeps each player's steps and unlock mark and fills in defaults for achievements with no row
 * yet. IncrementAsync and UnlockAsync differ only in the change they hand to ChangeAsync, which
 * finds or creates the row, applies the change and saves it inside the write gate. Steps and the
 * unlock mark are independent: the fifth step does not unlock, and an unlock leaves the steps
 * alone.
 */
using Brakka.Server.Data;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Achievements;

public sealed record AchievementState(string Id, int CurrentSteps, int TotalSteps, int State);

/// <summary>
/// The 24 incremental achievements of five steps. An increment carries the game's progress percentage and
/// adds one step only while that percentage lies above the steps already held, so a repeated call adds
/// nothing; an unlock is permanent.
/// </summary>
public sealed class AchievementService(BrakkaDb db, WriteGate gate)
{
    public const int TotalSteps = 5;
    public const int Unlocked = 0;
    public const int Revealed = 1;

    public static readonly string[] Ids = [.. Enumerable.Range(1, 24).Select(n => "Achievement_" + n)];

    public static bool IsId(string id) => Ids.Contains(id);

    public async Task<List<AchievementState>> LoadAsync(string playerId, CancellationToken cancel)
    {
        var held = await db.Achievements.AsNoTracking().Where(a => a.AccountId == playerId).ToDictionaryAsync(a => a.AchievementId, cancel);
        // Going through Ids gives the full list in a fixed order, whatever rows the player has.
        return [.. Ids.Select(id => held.TryGetValue(id, out var a) ? State(a) : new AchievementState(id, 0, TotalSteps, Revealed))];
    }

    public Task<AchievementState> IncrementAsync(string playerId, string id, float progress, CancellationToken cancel) =>
        ChangeAsync(playerId, id, a =>
        {
            // With 2 steps held the bar is 40 percent, so 45 adds the third; sent again, 45 is
            // below 60 and adds nothing. One call adds at most one step, so a jump from 0 to 100
            // takes five calls.
            if (a.Steps < TotalSteps && progress > (float)a.Steps / TotalSteps * 100) a.Steps++;
        }, cancel);

    public Task<AchievementState> UnlockAsync(string playerId, string id, CancellationToken cancel) =>
        ChangeAsync(playerId, id, a => a.Unlocked = true, cancel);

    private async Task<AchievementState> ChangeAsync(string playerId, string id, Action<AchievementProgress> change, CancellationToken cancel)
    {
        // The loop ends by returning or by the third failed save, whose exception goes to the
        // caller. A save can fail when another request has just inserted the same row.
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return await gate.RunAsync(async () =>
                {
                    var row = await db.Achievements.SingleOrDefaultAsync(a => a.AccountId == playerId && a.AchievementId == id, cancel);
                    if (row is null)
                    {
                        row = new AchievementProgress { AccountId = playerId, AchievementId = id };
                        db.Achievements.Add(row);
                    }
                    change(row);
                    await db.SaveChangesAsync(cancel);
                    return State(row);
                }, cancel);
            }
            catch (DbUpdateException) when (attempt < 2)
            {
                // Drops the row that failed, so the next attempt reads the database afresh and
                // applies the change to what is stored now.
                db.ChangeTracker.Clear();
            }
        }
    }

    private static AchievementState State(AchievementProgress a) => new(a.AchievementId, a.Steps, TotalSteps, a.Unlocked ? Unlocked : Revealed);
}
