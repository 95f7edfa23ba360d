using Brakka.Server.Data;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;

namespace Brakka.Server.Presence;

/// <summary>Which players have an open hub connection on any server process.</summary>
public sealed class PresenceStore(BrakkaDb db, WriteGate gate, ServerInstance instance, IOptions<PresenceSettings> settings, TimeProvider clock)
{
    private DateTime FreshSince => clock.GetUtcNow().UtcDateTime - settings.Value.StaleAfter;

    public Task<bool> IsOnlineAsync(string playerId, CancellationToken cancel) =>
        db.Presences.AnyAsync(p => p.AccountId == playerId && p.BeatAt > FreshSince, cancel);

    /// <summary>Records a new connection; true when it is the player's first open one.</summary>
    public Task<bool> ConnectedAsync(string playerId, string connectionId, CancellationToken cancel) =>
        gate.RunAsync(async () =>
        {
            var wasOnline = await IsOnlineAsync(playerId, cancel);
            db.Presences.Add(new Data.Presence { ConnectionId = connectionId, AccountId = playerId, ServerInstance = instance.Id, BeatAt = clock.GetUtcNow().UtcDateTime });
            await db.SaveChangesAsync(cancel);
            return !wasOnline;
        }, cancel);

    /// <summary>Forgets a connection and stamps the player's last-seen time; true when no other connection is open.</summary>
    public Task<bool> DisconnectedAsync(string playerId, string connectionId, CancellationToken cancel) =>
        gate.RunAsync(async () =>
        {
            var now = clock.GetUtcNow().UtcDateTime;
            await db.Presences.Where(p => p.ConnectionId == connectionId).ExecuteDeleteAsync(cancel);
            await db.Accounts.Where(a => a.Id == playerId).ExecuteUpdateAsync(s => s.SetProperty(a => a.LastSeenAt, now), cancel);
            return !await IsOnlineAsync(playerId, cancel);
        }, cancel);

    /// <summary>Marks this process's connections as open and drops the rows of processes that stopped beating.</summary>
    public Task BeatAsync(CancellationToken cancel) =>
        gate.RunAsync(async () =>
        {
            var now = clock.GetUtcNow().UtcDateTime;
            await db.Presences.Where(p => p.ServerInstance == instance.Id).ExecuteUpdateAsync(s => s.SetProperty(p => p.BeatAt, now), cancel);
            return await db.Presences.Where(p => p.BeatAt <= FreshSince).ExecuteDeleteAsync(cancel);
        }, cancel);

    /// <summary>At shutdown: this process's connections are gone.</summary>
    public Task ForgetInstanceAsync(CancellationToken cancel) =>
        gate.RunAsync(() => db.Presences.Where(p => p.ServerInstance == instance.Id).ExecuteDeleteAsync(cancel), cancel);
}
