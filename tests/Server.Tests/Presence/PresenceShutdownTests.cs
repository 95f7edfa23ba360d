using Brakka.Server.Presence;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brakka.Server.Tests.Presence;

public sealed class PresenceShutdownTests
{
    [Fact]
    public async Task Stopping_with_players_connected_and_the_hosts_time_spent_stops_cleanly_and_clears_their_presence()
    {
        await using var server = new TestServer();
        await server.StartAsync();
        var player = await Player.RegisterAsync(server, "Grok");
        await using var hub = await player.ConnectAsync();
        Assert.True(await PresenceRowsReachAsync(server, 1), "The connected player's presence was never written.");
        var beat = server.Services.GetServices<IHostedService>().OfType<PresenceBeat>().Single();

        // The host hands over a spent token when open connections used up its stop limit.
        await beat.StopAsync(new CancellationToken(canceled: true));

        Assert.Equal(0, await server.WithDbAsync(db => db.Presences.CountAsync()));
    }

    // The hub writes a connection's presence after the handshake has answered, so it lands a moment later.
    private static async Task<bool> PresenceRowsReachAsync(TestServer server, int count)
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (await server.WithDbAsync(db => db.Presences.CountAsync()) != count)
        {
            if (DateTime.UtcNow >= until) return false;
            await Task.Delay(25);
        }
        return true;
    }
}
