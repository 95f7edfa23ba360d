using System.Security.Cryptography;
using Brakka.Server.Hosting;
using Microsoft.AspNetCore.Builder;

namespace Brakka.Online.Tests;

/// <summary>
/// The game's server in this process on a loopback port chosen by the system, with its store in a temporary
/// folder. It can be stopped and started again on the same port and store, as a server restart would.
/// </summary>
public sealed class LoopbackServer : IAsyncDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-online-tests-" + Guid.NewGuid().ToString("N"));
    private readonly string signingKey = Convert.ToBase64String(RandomNumberGenerator.GetBytes(48));
    private WebApplication? app;

    public Uri Address { get; private set; } = new("http://127.0.0.1:0/");

    public static async Task<LoopbackServer> StartAsync()
    {
        var server = new LoopbackServer();
        await server.StartAgainAsync();
        return server;
    }

    /// <summary>Starts the server (again) on its port, or on a free one the first time.</summary>
    public async Task StartAgainAsync()
    {
        app = ServerSetup.Build([
            "--environment", "Testing",
            "--Urls", Address.GetLeftPart(UriPartial.Authority),
            "--DataFolder", folder,
            "--Tokens:SigningKey", signingKey,
            "--RateLimits:AccountsPerMinutePerAddress", "100000",
            "--RateLimits:RequestsPerSecondPerPlayer", "1000",
            "--Logging:LogLevel:Default", "Warning",
        ]);
        await ServerSetup.PrepareDatabaseAsync(app);
        await app.StartAsync();
        Address = new Uri(app.Urls.First() + "/");
    }

    public async Task StopAsync()
    {
        if (app is null) return;
        // Games still connected to the hub hold the stop up to its time limit; a few seconds are enough, and a stop
        // whose limit ran out must still end cleanly.
        using (var limit = new CancellationTokenSource(TimeSpan.FromSeconds(3))) await app.StopAsync(limit.Token);
        await app.DisposeAsync();
        app = null;
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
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
