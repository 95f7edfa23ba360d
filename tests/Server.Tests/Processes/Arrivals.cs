/*
 * Queues what hub callbacks deliver and lets a test look for the first match every 25 ms, giving
 * default once the limit has passed.
 */
using System.Collections.Concurrent;

namespace Brakka.Server.Tests.Processes;

/// <summary>What a connection received, waited for with a time limit.</summary>
public sealed class Arrivals<T>
{
    private readonly ConcurrentQueue<T> items = new();

    public void Add(T item) => items.Enqueue(item);

    public async Task<T?> WaitAsync(Func<T, bool> match, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < until)
        {
            // A found item stays in the queue, so a later wait can match it again.
            if (items.FirstOrDefault(match) is { } found) return found;
            await Task.Delay(25);
        }
        return default;
    }
}
