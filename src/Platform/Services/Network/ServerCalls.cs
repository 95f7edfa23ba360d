using Brakka.Platform.Diagnostics;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// Runs the network side of a service call on a pool thread under a time limit and hands the answer to the main
/// thread through the dispatcher, so a slow or absent server never holds up a frame. A call past its limit or one
/// that throws answers <see cref="ServerAnswer.Unreached"/>.
/// </summary>
public sealed class ServerCalls(ServiceDispatcher dispatcher, TimeSpan? limit = null)
{
    public TimeSpan Limit { get; } = limit ?? TimeSpan.FromSeconds(10);

    public void Run(Func<CancellationToken, Task<ServerAnswer>> call, Action<ServerAnswer> done) => Run(call, done, ServerAnswer.Unreached);

    public void Run<T>(Func<CancellationToken, Task<T>> call, Action<T> done, T failed)
    {
        _ = Task.Run(async () =>
        {
            T result;
            using var timer = new CancellationTokenSource(Limit);
            try
            {
                result = await call(timer.Token);
            }
            catch (OperationCanceledException)
            {
                result = failed;
            }
            catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
            {
                Log.Warning("A server call failed: " + e.Message);
                result = failed;
            }
            dispatcher.PostFromAnyThread(() => done(result));
        });
    }
}
