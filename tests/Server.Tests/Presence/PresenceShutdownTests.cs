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
        Assert.Equal(1, await server.WithDbAsync(db => db.Presences.CountAsync()));
        var beat = server.Services.GetServices<IHostedService>().OfType<PresenceBeat>().Single();

        // The host hands over a spent token when open connections used up its stop limit.
        await beat.StopAsync(new CancellationToken(canceled: true));

        Assert.Equal(0, await server.WithDbAsync(db => db.Presences.CountAsync()));
    }
}
