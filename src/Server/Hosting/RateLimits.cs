/*
 * Registers three named rate limit policies and the answer a refused request gets. ServerSetup
 * calls AddGameRateLimits once, and endpoints pick a policy by its constant, as the leaderboard
 * routes do. Each partition key gets a limiter of its own, so one player using up a limit does not
 * slow another. The player policies read the signed-in user, so authentication has to run before
 * the rate limiter.
 */
using System.Globalization;
using System.Threading.RateLimiting;
using Brakka.Server.Accounts;

namespace Brakka.Server.Hosting;

/// <summary>The request limits: sign-ups and sign-ins by address, everything else by player; refusals answer 429 with Retry-After.</summary>
public static class RateLimits
{
    public const string Accounts = "accounts";
    public const string Player = "player";
    public const string ScoreSubmit = "score-submit";

    public static IServiceCollection AddGameRateLimits(this IServiceCollection services, RateLimitSettings limits)
    {
        services.AddRateLimiter(options =>
        {
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            options.OnRejected = (context, _) =>
            {
                var wait = context.Lease.TryGetMetadata(MetadataName.RetryAfter, out var retry) ? retry : TimeSpan.FromSeconds(1);
                // Rounds up to whole seconds and to at least 1, so a client that obeys is not sent
                // back too early: 0.4 s becomes 1 and 12.3 s becomes 13.
                context.HttpContext.Response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
                return ValueTask.CompletedTask;
            };
            options.AddPolicy(Accounts, context => RateLimitPartition.GetFixedWindowLimiter(
                context.Connection.RemoteIpAddress?.ToString() ?? "unknown",
                _ => new FixedWindowRateLimiterOptions { PermitLimit = limits.AccountsPerMinutePerAddress, Window = TimeSpan.FromMinutes(1) }));
            // The bucket holds two seconds' worth: with the default of 20, a rested player can
            // send 40 requests at once and then 20 a second.
            options.AddPolicy(Player, context => RateLimitPartition.GetTokenBucketLimiter(
                PartitionOf(context),
                _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = limits.RequestsPerSecondPerPlayer * 2,
                    TokensPerPeriod = limits.RequestsPerSecondPerPlayer,
                    ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                }));
            // Six segments make the window move in steps of 10 seconds, so permits return bit by
            // bit, not all at the turn of a minute.
            options.AddPolicy(ScoreSubmit, context => RateLimitPartition.GetSlidingWindowLimiter(
                PartitionOf(context),
                _ => new SlidingWindowRateLimiterOptions
                {
                    PermitLimit = limits.ScoreSubmitsPerMinutePerPlayer,
                    Window = TimeSpan.FromMinutes(1),
                    SegmentsPerWindow = 6,
                }));
        });
        return services;
    }

    /// <summary>
    /// The prefix keeps address keys apart from player ids.
    /// </summary>
    private static string PartitionOf(HttpContext context) =>
        context.User.Identity?.IsAuthenticated == true ? context.User.PlayerId() : "address:" + context.Connection.RemoteIpAddress;
}
