/*
 * Maps the entity classes to tables: keys, indexes, length limits, concurrency tokens and UTC
 * handling of times are set in OnModelCreating, which EF Core runs once to build a model it then
 * caches. The DbSet properties are the entry points for queries and inserts. DatabaseSetup creates
 * the tables with EnsureCreatedAsync, which does nothing to a database that already has tables, so
 * a change to this mapping does not reach an existing database by itself.
 */
using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Storage.ValueConversion;

namespace Brakka.Server.Data;

/// <summary>The server's store; one model for SQLite and PostgreSQL.</summary>
public sealed class BrakkaDb(DbContextOptions<BrakkaDb> options) : DbContext(options)
{
    public DbSet<Account> Accounts => Set<Account>();
    public DbSet<RefreshToken> RefreshTokens => Set<RefreshToken>();
    public DbSet<StoredSave> Saves => Set<StoredSave>();
    public DbSet<SaveBackup> SaveBackups => Set<SaveBackup>();
    public DbSet<Relation> Relations => Set<Relation>();
    public DbSet<LeaderboardEntry> LeaderboardEntries => Set<LeaderboardEntry>();
    public DbSet<LeaderboardBucket> LeaderboardBuckets => Set<LeaderboardBucket>();
    public DbSet<AchievementProgress> Achievements => Set<AchievementProgress>();
    public DbSet<ChatChannel> ChatChannels => Set<ChatChannel>();
    public DbSet<ChatMessage> ChatMessages => Set<ChatMessage>();
    public DbSet<Presence> Presences => Set<Presence>();
    public DbSet<SchemaVersion> SchemaVersions => Set<SchemaVersion>();

    protected override void OnModelCreating(ModelBuilder modelBuilder)
    {
        modelBuilder.Entity<Account>(e =>
        {
            e.HasKey(a => a.Id);
            // Length limits become column limits on PostgreSQL; SQLite does not enforce them.
            e.Property(a => a.Id).HasMaxLength(32);
            e.Property(a => a.DisplayName).HasMaxLength(32);
            e.Property(a => a.SecretHash).HasMaxLength(64);
            e.Property(a => a.Country).HasMaxLength(2);
        });
        modelBuilder.Entity<RefreshToken>(e =>
        {
            e.HasKey(t => t.Hash);
            e.Property(t => t.Hash).HasMaxLength(64);
            e.HasIndex(t => t.AccountId);
        });
        modelBuilder.Entity<StoredSave>(e =>
        {
            e.HasKey(s => new { s.AccountId, s.Store, s.Name });
            // An update matches only while the row still has the Version that was read; otherwise
            // SaveChanges throws and the newer copy stays.
            e.Property(s => s.Version).IsConcurrencyToken();
            e.Property(s => s.Name).HasMaxLength(64);
            e.Property(s => s.Store).HasMaxLength(16);
        });
        modelBuilder.Entity<SaveBackup>(e =>
        {
            e.HasKey(b => b.Id);
            e.HasIndex(b => new { b.AccountId, b.Store, b.Name });
        });
        modelBuilder.Entity<Relation>(e =>
        {
            e.HasKey(r => new { r.OwnerId, r.OtherId });
            // The status that was read goes into the WHERE of each update, so two changes to one
            // relation cannot both win. FriendService.TrySaveAsync turns the resulting exception
            // into false.
            e.Property(r => r.Status).HasMaxLength(16).IsConcurrencyToken();
        });
        modelBuilder.Entity<LeaderboardEntry>(e =>
        {
            e.HasKey(l => new { l.Board, l.AccountId });
            e.HasIndex(l => new { l.Board, l.Score });
            e.Property(l => l.Board).HasMaxLength(16);
        });
        modelBuilder.Entity<LeaderboardBucket>(e =>
        {
            e.HasKey(b => new { b.Board, b.Band });
            e.Property(b => b.Board).HasMaxLength(16);
        });
        modelBuilder.Entity<AchievementProgress>(e =>
        {
            e.HasKey(a => new { a.AccountId, a.AchievementId });
            e.Property(a => a.AchievementId).HasMaxLength(32);
            // Two updates that both read 3 steps cannot both succeed; the later one fails instead
            // of overwriting the first.
            e.Property(a => a.Steps).IsConcurrencyToken();
        });
        modelBuilder.Entity<ChatChannel>(e => e.HasKey(c => c.Name));
        // The composite key means a sequence number can be taken only once within a channel, while
        // different channels may reuse it.
        modelBuilder.Entity<ChatMessage>(e => e.HasKey(m => new { m.Channel, m.Seq }));
        modelBuilder.Entity<Presence>(e =>
        {
            e.HasKey(p => p.ConnectionId);
            e.HasIndex(p => p.AccountId);
            e.HasIndex(p => p.ServerInstance);
        });
        // DatabaseSetup inserts and looks up the row under the fixed Id 1, so the database must
        // not number it.
        modelBuilder.Entity<SchemaVersion>(e => e.Property(s => s.Id).ValueGeneratedNever());

        // SQLite gives times back without a kind; every time stored here is UTC.
        var utc = new ValueConverter<DateTime, DateTime>(v => v, v => DateTime.SpecifyKind(v, DateTimeKind.Utc));
        // DateTime? is a separate CLR type and needs its own converter; null, such as the UsedAt
        // of an unused RefreshToken, stays null.
        var utcOrNull = new ValueConverter<DateTime?, DateTime?>(v => v, v => v == null ? null : DateTime.SpecifyKind(v.Value, DateTimeKind.Utc));
        // Runs after the entity configuration so that it sees the whole model; a new DateTime
        // property gets its converter here without further code.
        foreach (var property in modelBuilder.Model.GetEntityTypes().SelectMany(t => t.GetProperties()))
        {
            if (property.ClrType == typeof(DateTime)) property.SetValueConverter(utc);
            else if (property.ClrType == typeof(DateTime?)) property.SetValueConverter(utcOrNull);
        }
    }
}
