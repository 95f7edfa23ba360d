/*
 * Registers the clients, then lets each write its save once per beat, offset from the others so
 * the writes spread over the interval. Each client's SaveVersion carries the state from round to
 * round: an accepted write stores the server's new version, and the next write is based on it. The
 * run passes when fresh writes answer 200 and stale ones 409.
 */
using System.Text.Json.Nodes;
using Brakka.Server.Events;

namespace Brakka.LoadDriver;

/// <summary>Clients writing large saves on a steady beat, every tenth write on a stale version, which must be refused.</summary>
public static class SaveProfile
{
    public static async Task<bool> RunAsync(HttpClient http, int clients, int saveBytes, TimeSpan every, TimeSpan duration)
    {
        var players = await LoadPlayer.RegisterManyAsync(http, clients, "save");
        var latency = new Latencies("save write");
        int fresh = 0, stale = 0, wrong = 0;
        // The cast drops a part round: 60 s at 5 s gives 12 rounds, 8 s gives 1.
        var rounds = (int)(duration / every);
        Console.WriteLine($"saves: {clients} clients writing {saveBytes / 1024} KiB every {every.TotalSeconds:F0} s for {duration.TotalSeconds:F0} s");
        await Task.WhenAll(players.Select(async (p, i) =>
        {
            // Spread the clients over the beat.
            await Task.Delay(every * i / clients);
            for (var round = 0; round < rounds; round++)
            {
                // Taken before the write, so the wait below is only what is left of the beat.
                // After a write slower than the beat, the next starts at once.
                var due = DateTime.UtcNow + every;
                // Client 3 is stale in rounds 6 and 16. A client with no accepted save yet has no
                // older version to send, so it writes fresh instead.
                var makeStale = (round + i) % 10 == 9 && p.SaveVersion > 0;
                var save = SaveText(p.Id, round, saveBytes);
                var (status, body, ms) = await p.EventAsync("SG", new JsonObject
                {
                    ["savegame"] = save,
                    ["score"] = round,
                    ["hash"] = TextHash.Md5Base64(save),
                    ["baseVersion"] = makeStale ? p.SaveVersion - 1 : p.SaveVersion,
                });
                latency.Add(ms);
                if (makeStale)
                {
                    Interlocked.Increment(ref stale);
                    if (status != 409) Interlocked.Increment(ref wrong);
                }
                else
                {
                    Interlocked.Increment(ref fresh);
                    if (status == 200) p.SaveVersion = body["scriptData"]!["version"]!.GetValue<long>();
                    else Interlocked.Increment(ref wrong);
                }
                var wait = due - DateTime.UtcNow;
                if (wait > TimeSpan.Zero) await Task.Delay(wait);
            }
        }));
        Console.WriteLine($"saves: {fresh} fresh writes, {stale} stale writes, {wrong} answered otherwise than expected");
        Console.WriteLine("  " + latency.Summary(150));
        return wrong == 0;
    }

    /// <summary>
    /// Pads the JSON to exactly the given number of characters, the last 2 being the closing quote
    /// and brace. A size too small for the head gives an empty pad and a longer text. The id goes
    /// in unescaped, so it must need no JSON escaping.
    /// </summary>
    public static string SaveText(string id, int round, int bytes)
    {
        var head = $"{{\"QuestsLvl\":14,\"Owner\":\"{id}\",\"Round\":{round},\"Pad\":\"";
        return head + new string('w', Math.Max(0, bytes - head.Length - 2)) + "\"}";
    }
}
