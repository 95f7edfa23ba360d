/*
 * Calls work with rising numbers on a fixed timetable until the duration is over, then waits for
 * the calls still running.
 */
using System.Diagnostics;

namespace Brakka.LoadDriver;

/// <summary>Starts work at a steady rate for a bounded time, with a bound on how much runs at once.</summary>
public static class Pacer
{
    public static async Task<(int Started, int Skipped)> RunAsync(double perSecond, TimeSpan duration, int maxInFlight, Func<int, Task> work)
    {
        var clock = Stopwatch.StartNew();
        var gate = new SemaphoreSlim(maxInFlight);
        var running = new List<Task>();
        int started = 0, skipped = 0;
        for (var i = 0; clock.Elapsed < duration; i++)
        {
            // Due times count from the start, not from the previous call, so a late loop catches
            // up: at 50 a second, call 100 is due at 2 s.
            var due = TimeSpan.FromSeconds(i / perSecond);
            if (due > clock.Elapsed) await Task.Delay(due - clock.Elapsed);
            // Never waits for a free place: a full gate drops this call, and its number is not
            // used again.
            if (!gate.Wait(0))
            {
                skipped++;
                continue;
            }
            started++;
            var n = i;
            running.Add(Task.Run(async () =>
            {
                try
                {
                    await work(n);
                }
                finally
                {
                    gate.Release();
                }
            }));
            if (running.Count > 4096) running.RemoveAll(t => t.IsCompleted);
        }
        await Task.WhenAll(running);
        return (started, skipped);
    }
}
