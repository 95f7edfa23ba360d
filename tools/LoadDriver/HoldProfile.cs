/*
 * Tests whether the server keeps many idle hub connections open. RunAsync registers the players,
 * connects up to 64 at a time while timing each, waits for the hold time, then reads the
 * connection states and the drop count. It passes only if every connection is open at the end and
 * no close was reported; the connect times are printed but do not decide the result.
 */
using System.Diagnostics;

namespace Brakka.LoadDriver;

/// <summary>Opens many hub connections, holds them, and counts any that drop.</summary>
public static class HoldProfile
{
    public static async Task<bool> RunAsync(HttpClient http, int connections, TimeSpan hold)
    {
        var players = await LoadPlayer.RegisterManyAsync(http, connections, "hold");
        var dropped = 0;
        var connect = new Latencies("connect");
        await Parallel.ForEachAsync(players, new ParallelOptions { MaxDegreeOfParallelism = 64 }, async (p, _) =>
        {
            var clock = Stopwatch.StartNew();
            await p.ConnectAsync(onClosed: () => Interlocked.Increment(ref dropped));
            connect.Add(clock.Elapsed.TotalMilliseconds);
        });
        Console.WriteLine($"hold: {connections} connections open, holding {hold.TotalSeconds:F0} s");
        await Task.Delay(hold);
        var stillOpen = players.Count(p => p.Hub!.State == Microsoft.AspNetCore.SignalR.Client.HubConnectionState.Connected);
        // Read before the disconnects below, so that closings made by the driver itself do not
        // count as drops.
        var droppedWhileHeld = Volatile.Read(ref dropped);
        await Parallel.ForEachAsync(players, new ParallelOptions { MaxDegreeOfParallelism = 64 }, async (p, _) => await p.DisconnectAsync());
        Console.WriteLine($"hold: {stillOpen} of {connections} still open after {hold.TotalSeconds:F0} s, {droppedWhileHeld} dropped while held");
        Console.WriteLine("  " + connect.Summary(1000));
        return stillOpen == connections && droppedWhileHeld == 0;
    }
}
