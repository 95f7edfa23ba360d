using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// The waits between attempts to reach the hub again: at once, then doubling from one second up to thirty. The
/// library's own reconnection gives up after a handful of attempts, so that the next round starts with a renewed token.
/// </summary>
public sealed class PushBackoff : IRetryPolicy
{
    public const int AttemptsPerRound = 6;
    public static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);

    public static TimeSpan Wait(int attempt) =>
        attempt <= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(Math.Min(Longest.TotalSeconds, Math.Pow(2, attempt - 1)));

    public TimeSpan? NextRetryDelay(RetryContext retryContext) =>
        retryContext.PreviousRetryCount >= AttemptsPerRound ? null : Wait((int)retryContext.PreviousRetryCount);
}
