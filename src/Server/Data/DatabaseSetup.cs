using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Data;

/// <summary>
/// Creates the schema on first start and records its version in a one-row table. A database that holds a
/// newer schema than this server knows is refused rather than changed.
/// </summary>
public static class DatabaseSetup
{
    public const int CurrentVersion = 1;

    public static async Task PrepareAsync(BrakkaDb db, CancellationToken cancel = default)
    {
        if (db.Database.IsSqlite())
        {
            await db.Database.OpenConnectionAsync(cancel);
            // WAL keeps every committed write across a killed process and lets readers run beside the writer.
            await db.Database.ExecuteSqlRawAsync("PRAGMA journal_mode=WAL;", cancel);
        }
        await db.Database.EnsureCreatedAsync(cancel);
        var row = await db.SchemaVersions.SingleOrDefaultAsync(s => s.Id == 1, cancel);
        if (row is null)
        {
            db.SchemaVersions.Add(new SchemaVersion { Id = 1, Version = CurrentVersion, AppliedAt = DateTime.UtcNow });
            await SeedChannelsAsync(db, cancel);
            await db.SaveChangesAsync(cancel);
            return;
        }
        if (row.Version > CurrentVersion)
            throw new InvalidOperationException($"The database holds schema {row.Version}; this server knows only up to {CurrentVersion}.");
    }

    private static async Task SeedChannelsAsync(BrakkaDb db, CancellationToken cancel)
    {
        var known = await db.ChatChannels.Select(c => c.Name).ToListAsync(cancel);
        foreach (var name in Chat.ChatChannels.Names.Except(known)) db.ChatChannels.Add(new ChatChannel { Name = name });
    }
}
