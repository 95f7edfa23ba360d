/*
 * Measures chat delivery by having the driver play both senders and receivers. RunAsync registers
 * channels times members players, connects and subscribes them, then lets Pacer issue timed sends
 * whose text carries the send moment. The receive handlers turn that moment into a latency and
 * count deliveries. The run passes only if no send was refused and the deliveries equal the
 * accepted sends times the members per channel.
 */
using System.Diagnostics;
using Brakka.Server.Chat;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.LoadDriver;

/// <summary>Channels full of members, a steady rate of sends, and the time from send to each member's receipt.</summary>
public static class ChatProfile
{
    public static async Task<bool> RunAsync(HttpClient http, int channels, int members, double sendsPerSecond, TimeSpan duration)
    {
        var names = ChatChannels.Names.Take(channels).ToArray();
        var players = await LoadPlayer.RegisterManyAsync(http, channels * members, "chat");
        var clock = Stopwatch.StartNew();
        var latency = new Latencies("send-to-receive");
        long delivered = 0;
        await Parallel.ForEachAsync(players.Select((p, i) => (p, i)), new ParallelOptions { MaxDegreeOfParallelism = 64 }, async (x, cancel) =>
        {
            await x.p.ConnectAsync(onChat: m =>
            {
                // The text carries the sender's moment on this driver's clock.
                if (long.TryParse(m.Message[0].AsSpan(2), out var sentTicks))
                {
                    // Sender and receiver read the same stopwatch, so no clock difference enters
                    // the figure. AsSpan(2) above skips the "t:" prefix, which must match the text
                    // published below.
                    latency.Add(TimeSpan.FromTicks(clock.Elapsed.Ticks - sentTicks).TotalMilliseconds);
                    Interlocked.Increment(ref delivered);
                }
            });
            // Index modulo channels spreads the players evenly: with 2 channels of 3 members,
            // players 0, 2 and 4 share the first.
            await x.p.Hub!.InvokeAsync<Dictionary<string, List<ChatDelivery>>>("Subscribe", new[] { names[x.i % channels] }, 0, cancel);
        });
        Console.WriteLine($"chat: {players.Count} members in {channels} channels, sending {sendsPerSecond}/s for {duration.TotalSeconds:F0} s");
        var refused = 0;
        var (sent, skipped) = await Pacer.RunAsync(sendsPerSecond, duration, 512, async n =>
        {
            // Steps through the players in large strides instead of in order: with 1000 players, n
            // = 1 picks index 919 and n = 2 picks 838.
            var sender = players[(int)((n * 7919L) % players.Count)];
            // The same modulo as at subscription, so a sender publishes to its own channel.
            var channel = names[players.IndexOf(sender) % channels];
            try
            {
                await sender.Hub!.InvokeAsync<long>("Publish", channel, new[] { "t:" + clock.Elapsed.Ticks, "BADGE_ROOKIE", "", "0", sender.Id });
            }
            catch (HubException)
            {
                Interlocked.Increment(ref refused);
            }
        });
        // Gives deliveries still under way time to arrive before the connections close.
        await Task.Delay(2000);
        await Parallel.ForEachAsync(players, new ParallelOptions { MaxDegreeOfParallelism = 64 }, async (p, _) => await p.DisconnectAsync());
        // The sender counts as a receiver too, so an accepted send is due once for each member.
        var expected = (long)(sent - refused) * members;
        Console.WriteLine($"chat: {sent} sent ({skipped} not started, {refused} refused), {delivered} of {expected} deliveries arrived");
        Console.WriteLine("  " + latency.Summary(200));
        return refused == 0 && delivered == expected;
    }
}
