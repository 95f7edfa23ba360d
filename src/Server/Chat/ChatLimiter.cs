/*
 * Decides whether a player may send a chat message now. A send first asks the sliding window, and
 * only a refused one draws on the second limiter, which counts refusals. Both are keyed by player
 * id, so players do not use up each other's permits.
 */
using System.Threading.RateLimiting;
using Microsoft.Extensions.Options;

namespace Brakka.Server.Chat;

public enum SendPermit { Allowed, Limited, Flooding }

/// <summary>
/// Per-player chat limits of this process: a sliding window of sends, and a count of refused sends after
/// which the sender's connection is closed.
/// </summary>
public sealed class ChatLimiter : IDisposable
{
    private readonly PartitionedRateLimiter<string> sends;
    private readonly PartitionedRateLimiter<string> floods;

    public ChatLimiter(IOptions<ChatSettings> settings)
    {
        var chat = settings.Value;
        sends = PartitionedRateLimiter.Create<string, string>(player => RateLimitPartition.GetSlidingWindowLimiter(player, _ => new SlidingWindowRateLimiterOptions
        {
            PermitLimit = chat.SendsPer10Seconds,
            Window = TimeSpan.FromSeconds(10),
            SegmentsPerWindow = 10,
            QueueLimit = 0,
        }));
        // The refusal that finds no permit left is the one reported as flooding, hence the minus
        // one: with the default 3, two refusals in a window are Limited and the third is Flooding.
        floods = PartitionedRateLimiter.Create<string, string>(player => RateLimitPartition.GetFixedWindowLimiter(player, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = chat.FloodsBeforeDisconnect - 1,
            Window = TimeSpan.FromMinutes(1),
            QueueLimit = 0,
        }));
    }

    public SendPermit TrySend(string playerId)
    {
        // Disposing the lease gives no permit back; permits return only as time passes.
        using var lease = sends.AttemptAcquire(playerId);
        if (lease.IsAcquired) return SendPermit.Allowed;
        using var flood = floods.AttemptAcquire(playerId);
        return flood.IsAcquired ? SendPermit.Limited : SendPermit.Flooding;
    }

    public void Dispose()
    {
        sends.Dispose();
        floods.Dispose();
    }
}
