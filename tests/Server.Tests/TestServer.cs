using System.Security.Cryptography;
using Brakka.Server.Data;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Time.Testing;
using Npgsql;

namespace Brakka.Server.Tests;

/// <summary>
/// The server in-process on a fresh store: a temporary SQLite folder, or a new PostgreSQL database when
/// BRAKKA_TEST_POSTGRES holds a connection string. The clock is a fake that tests move by hand.
/// </summary>
// Any public type of the server names its assembly, whose entry point the factory runs.
public sealed class TestServer : WebApplicationFactory<Realtime.GameHub>
{
    public const string PostgresVariable = "BRAKKA_TEST_POSTGRES";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-server-tests-" + Guid.NewGuid().ToString("N"));
    private readonly string? postgres;
    private readonly Dictionary<string, string?> settings;

    private readonly Action<IWebHostBuilder>? configure;
    private bool started;

    public TestServer(Dictionary<string, string?>? overrides = null, string environment = "Testing", Action<IWebHostBuilder>? configure = null)
    {
        this.configure = configure;
        Environment = environment;
        if (System.Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } server)
            postgres = new NpgsqlConnectionStringBuilder(server) { Database = "brakka_test_" + Guid.NewGuid().ToString("N")[..12] }.ToString();
        settings = new Dictionary<string, string?>
        {
            ["DataFolder"] = folder,
            ["ConnectionStrings:Postgres"] = postgres ?? "",
            ["ConnectionStrings:Redis"] = "",
            ["Tokens:SigningKey"] = SigningKey,
            ["RateLimits:AccountsPerMinutePerAddress"] = "100000",
            ["RateLimits:RequestsPerSecondPerPlayer"] = "1000",
        };
        foreach (var (key, value) in overrides ?? []) settings[key] = value;
    }

    public string Environment { get; }
    public string SigningKey { get; } = Convert.ToBase64String(RandomNumberGenerator.GetBytes(48));
    public FakeTimeProvider Clock { get; } = new(DateTimeOffset.UtcNow);
    public bool OnPostgres => postgres is not null;

    protected override void ConfigureWebHost(IWebHostBuilder builder)
    {
        builder.UseEnvironment(Environment);
        foreach (var (key, value) in settings) builder.UseSetting(key, value);
        builder.ConfigureServices(services => services.Replace(ServiceDescriptor.Singleton<TimeProvider>(Clock)));
        configure?.Invoke(builder);
    }

    protected override void ConfigureClient(HttpClient client) => client.BaseAddress = new Uri("http://127.0.0.1/");

    /// <summary>Starts the server and makes its store, as the program does at start.</summary>
    public async Task StartAsync()
    {
        _ = Server;
        started = true;
        await using var scope = Services.CreateAsyncScope();
        await DatabaseSetup.PrepareAsync(scope.ServiceProvider.GetRequiredService<BrakkaDb>());
    }

    public async Task<T> WithDbAsync<T>(Func<BrakkaDb, Task<T>> use)
    {
        await using var scope = Services.CreateAsyncScope();
        return await use(scope.ServiceProvider.GetRequiredService<BrakkaDb>());
    }

    public override async ValueTask DisposeAsync()
    {
        if (postgres is not null && started)
        {
            await WithDbAsync(db => db.Database.EnsureDeletedAsync());
            NpgsqlConnection.ClearAllPools();
        }
        await base.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still closing is left for the temp folder's own cleanup.
        }
    }
}
