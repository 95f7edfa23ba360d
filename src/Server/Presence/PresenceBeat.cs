using Microsoft.Extensions.Options;

namespace Brakka.Server.Presence;

/// <summary>Keeps this process's presence rows fresh while it runs.</summary>
public sealed class PresenceBeat(IServiceScopeFactory scopes, IOptions<PresenceSettings> settings, ILogger<PresenceBeat> log) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(settings.Value.BeatInterval);
        try
        {
            while (await timer.WaitForNextTickAsync(stoppingToken))
            {
                try
                {
                    await using var scope = scopes.CreateAsyncScope();
                    await scope.ServiceProvider.GetRequiredService<PresenceStore>().BeatAsync(stoppingToken);
                }
                catch (Exception e) when (e is not OperationCanceledException)
                {
                    log.LogWarning("Presence beat failed: {Message}", e.Message);
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>How long clearing this process's rows may take at shutdown, whatever is left of the host's own limit.</summary>
    public static readonly TimeSpan ClearLimit = TimeSpan.FromSeconds(5);

    // The host's token is often spent by the time this runs (open hub connections hold the stop up to its limit),
    // so the rows are cleared under a limit of their own and a stop never fails on them.
    public override async Task StopAsync(CancellationToken cancellationToken)
    {
        await base.StopAsync(cancellationToken);
        using var limit = new CancellationTokenSource(ClearLimit);
        try
        {
            await using var scope = scopes.CreateAsyncScope();
            await scope.ServiceProvider.GetRequiredService<PresenceStore>().ForgetInstanceAsync(limit.Token);
        }
        catch (Exception e)
        {
            log.LogWarning("Presence rows not cleared at shutdown: {Message}", e.Message);
        }
    }
}
