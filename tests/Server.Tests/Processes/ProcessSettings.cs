/*
 * Builds the configuration that ServerProcess.Start hands to a process, and removes the store
 * afterwards. Processes started from one instance share its data folder, database and signing key.
 * Declare it before the servers, so that `await using` disposes it after they have ended.
 */
using System.Security.Cryptography;
using Npgsql;

namespace Brakka.Server.Tests.Processes;

/// <summary>Settings for server processes sharing one store: a temporary SQLite folder, or a new PostgreSQL database.</summary>
public sealed class ProcessSettings : IAsyncDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-server-process-" + Guid.NewGuid().ToString("N"));
    private readonly string? postgres;

    public ProcessSettings(bool redis = false)
    {
        // The variable's connection string is kept except for the database name, which gets 12
        // random hex digits so that runs do not collide.
        if (Environment.GetEnvironmentVariable(TestServer.PostgresVariable) is { Length: > 0 } server)
            postgres = new NpgsqlConnectionStringBuilder(server) { Database = "brakka_proc_" + Guid.NewGuid().ToString("N")[..12] }.ToString();
        Values = new Dictionary<string, string>
        {
            ["DataFolder"] = folder,
            ["Tokens:SigningKey"] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(48)),
            ["ConnectionStrings:Postgres"] = postgres ?? "",
            ["ConnectionStrings:Redis"] = redis ? Environment.GetEnvironmentVariable(PostgresAndRedisFactAttribute.RedisVariable) ?? "" : "",
            ["RateLimits:AccountsPerMinutePerAddress"] = "10000",
        };
    }

    public Dictionary<string, string> Values { get; }

    public async ValueTask DisposeAsync()
    {
        if (postgres is not null)
        {
            // PostgreSQL refuses to drop the database a session is connected to, so this connects
            // to "postgres" instead. FORCE ends sessions still open on the dropped one.
            await using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(postgres) { Database = "postgres" }.ToString());
            await connection.OpenAsync();
            var database = new NpgsqlConnectionStringBuilder(postgres).Database;
            await using var drop = new NpgsqlCommand($"DROP DATABASE IF EXISTS \"{database}\" WITH (FORCE)", connection);
            await drop.ExecuteNonQueryAsync();
        }
        // A folder that was never created or a file still in use raises an IOException, which must
        // not fail the test.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
