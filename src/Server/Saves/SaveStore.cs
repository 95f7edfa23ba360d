/*
 * Keeps each save under the key of account, store and name, with a version that rises by one per
 * write. WriteAsync checks size, hash and format before entering the gate, then compares versions,
 * backs up the old copy and updates the account in one transaction. DeleteAsync takes the same
 * gate and makes a backup too, and both prune old backups before committing. Refusals come back as
 * a SaveResult rather than an exception.
 */
using System.Text;
using Brakka.Server.Data;
using Brakka.Server.Events;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Saves;

/// <summary>
/// Versioned saves. A write names the version it was based on; when another write came first it is refused
/// and nothing changes. The copy a write or a delete replaces is kept as a backup (the newest few per save).
/// The server never drops a stored copy because it cannot read it.
/// </summary>
public sealed class SaveStore(BrakkaDb db, WriteGate gate, TimeProvider clock)
{
    public const string Backend = "backend";
    public const string Cloud = "cloud";
    public const string BackendName = "SG";
    /// <summary>
    /// 524,288 bytes, counted in UTF-8, so text with non-ASCII characters reaches the limit with
    /// fewer characters.
    /// </summary>
    public const int MaxBytes = 512 * 1024;
    public const int BackupsKept = 5;

    /// <summary>
    /// The result is untracked: changing it does not change the database. Null means no such save.
    /// </summary>
    public Task<StoredSave?> FindAsync(string accountId, string store, string name, CancellationToken cancel) =>
        db.Saves.AsNoTracking().SingleOrDefaultAsync(s => s.AccountId == accountId && s.Store == store && s.Name == name, cancel);

    public Task<List<StoredSave>> ListAsync(string accountId, string store, CancellationToken cancel) =>
        db.Saves.AsNoTracking().Where(s => s.AccountId == accountId && s.Store == store).OrderBy(s => s.Name).ToListAsync(cancel);

    public async Task<SaveResult> WriteAsync(string accountId, string store, string name, SaveWrite write, CancellationToken cancel)
    {
        if (Encoding.UTF8.GetByteCount(write.Data) > MaxBytes) return new SaveResult(SaveOutcome.TooLarge);
        var hash = TextHash.Md5Base64(write.Data);
        // A null hash skips the comparison; the hash stored is the one computed here in both
        // cases.
        if (write.Hash is not null && write.Hash != hash) return new SaveResult(SaveOutcome.HashMismatch);
        var facts = SaveRecordFacts.Read(write.Data);
        if (facts is null) return new SaveResult(SaveOutcome.NotASave);
        // The read, the version check and the write run as one unit inside the gate, so another
        // gated write cannot slip in between them.
        return await gate.RunAsync(async () =>
        {
            var now = clock.GetUtcNow().UtcDateTime;
            var current = await db.Saves.SingleOrDefaultAsync(s => s.AccountId == accountId && s.Store == store && s.Name == name, cancel);
            // A missing save counts as version 0. With version 3 stored, base 3 is accepted and
            // becomes 4, while base 2 is stale. Base 0 can only create, and base 3 with nothing
            // stored is stale too, reported as version 0.
            if ((current?.Version ?? 0) != write.BaseVersion) return Stale(current);
            await using var transaction = await db.Database.BeginTransactionAsync(cancel);
            if (current is null)
            {
                current = new StoredSave { AccountId = accountId, Store = store, Name = name };
                db.Saves.Add(current);
            }
            else
            {
                // The backup must be taken before the assignments below overwrite the tracked row.
                db.SaveBackups.Add(BackupOf(current, now));
            }
            current.Version = write.BaseVersion + 1;
            current.Data = write.Data;
            current.Hash = hash;
            current.Score = write.Score;
            current.Description = write.Description;
            current.PlayedTimeMs = write.PlayedTimeMs;
            current.ProgressValue = write.ProgressValue;
            current.ModifiedAt = now;
            var account = await db.Accounts.SingleAsync(a => a.Id == accountId, cancel);
            // Both stores update quest level and gold axe, with 0 and 1 when the record lacks a
            // usable number. Only the backend store sets the account's score.
            account.QuestLevel = facts.QuestLevel;
            account.GoldAxe = facts.GoldAxe;
            if (store == Backend) account.Score = write.Score;
            try
            {
                await db.SaveChangesAsync(cancel);
            }
            catch (DbUpdateException)
            {
                // Another server process wrote first (or created the first copy at the same moment).
                await transaction.RollbackAsync(cancel);
                // The failed changes would otherwise stay tracked and be sent again by the next
                // SaveChangesAsync on this context. The copy is then read afresh, so the reply
                // describes the one that won.
                db.ChangeTracker.Clear();
                return Stale(await db.Saves.AsNoTracking().SingleOrDefaultAsync(
                    s => s.AccountId == accountId && s.Store == store && s.Name == name, cancel));
            }
            // Pruning queries the database directly, so the new backup has to be saved first.
            // Being in the same transaction, backup and pruning take effect together.
            await PruneBackupsAsync(accountId, store, name, cancel);
            await transaction.CommitAsync(cancel);
            return new SaveResult(SaveOutcome.Stored, current.Version, current.Score, now);
        }, cancel);
    }

    /// <summary>Removes a saved game; the removed copy stays among the backups. False when there was none.</summary>
    public async Task<bool> DeleteAsync(string accountId, string store, string name, CancellationToken cancel) =>
        await gate.RunAsync(async () =>
        {
            var current = await db.Saves.SingleOrDefaultAsync(s => s.AccountId == accountId && s.Store == store && s.Name == name, cancel);
            if (current is null) return false;
            await using var transaction = await db.Database.BeginTransactionAsync(cancel);
            db.SaveBackups.Add(BackupOf(current, clock.GetUtcNow().UtcDateTime));
            // With the row gone the save counts as version 0 again, so the next write needs base 0
            // and starts at version 1.
            db.Saves.Remove(current);
            await db.SaveChangesAsync(cancel);
            await PruneBackupsAsync(accountId, store, name, cancel);
            await transaction.CommitAsync(cancel);
            return true;
        }, cancel);

    private async Task PruneBackupsAsync(string accountId, string store, string name, CancellationToken cancel)
    {
        // Finds the newest backup that must go. With Ids 1 to 7, skipping the five highest leaves
        // 2, and all up to 2 are deleted. With five or fewer the nullable cast gives null and
        // nothing is deleted. Id sets the order because versions start over after a delete.
        var keepFrom = await db.SaveBackups.Where(b => b.AccountId == accountId && b.Store == store && b.Name == name)
            .OrderByDescending(b => b.Id).Skip(BackupsKept).Select(b => (long?)b.Id).FirstOrDefaultAsync(cancel);
        if (keepFrom is { } oldest)
            await db.SaveBackups.Where(b => b.AccountId == accountId && b.Store == store && b.Name == name && b.Id <= oldest)
                .ExecuteDeleteAsync(cancel);
    }

    /// <summary>
    /// Zeros and a null time stand for a save that does not exist.
    /// </summary>
    private static SaveResult Stale(StoredSave? current) =>
        new(SaveOutcome.Stale, current?.Version ?? 0, current?.Score ?? 0, current?.ModifiedAt);

    private static SaveBackup BackupOf(StoredSave save, DateTime now) => new()
    {
        AccountId = save.AccountId,
        Store = save.Store,
        Name = save.Name,
        Version = save.Version,
        Data = save.Data,
        Hash = save.Hash,
        Score = save.Score,
        ModifiedAt = save.ModifiedAt,
        ReplacedAt = now,
    };
}
