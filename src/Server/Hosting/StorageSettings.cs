/*
 * Turns configuration into connection strings for ServerSetup. A blank PostgreSQL or Redis string
 * counts as not set and gives null, which is how the caller chooses SQLite or leaves Redis out.
 */
using Microsoft.Data.Sqlite;

namespace Brakka.Server.Hosting;

/// <summary>Where the data lives: PostgreSQL when a connection string is set, else SQLite in the data folder.</summary>
public static class StorageSettings
{
    public const string SqliteFile = "brakka.db";

    public static string? Postgres(IConfiguration configuration) => Nonempty(configuration.GetConnectionString("Postgres"));

    public static string? Redis(IConfiguration configuration) => Nonempty(configuration.GetConnectionString("Redis"));

    public static string SqliteConnection(IConfiguration configuration, string contentRoot)
    {
        // A relative folder is resolved against the content root, not the current directory; an
        // absolute one is kept as it is.
        var folder = Path.GetFullPath(configuration["DataFolder"] is { Length: > 0 } configured ? configured : "server-data", contentRoot);
        // SQLite creates a missing database file but not its folder.
        Directory.CreateDirectory(folder);
        return new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, SqliteFile),
            Cache = SqliteCacheMode.Private,
            DefaultTimeout = 30,
            Pooling = true,
        }.ToString();
    }

    private static string? Nonempty(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
