/*
 * Fills the "main" board directly through the database, then loads it over HTTP. SeedAsync goes
 * first: RunAsync opens no database and only adds its own registered players to the rows it finds.
 * RunAsync gives each player a first score, then runs two paced loops side by side, one posting
 * rising scores and one reading. The loops share the players and the failure count, and the run
 * passes only when every timed request it started answered 200.
 */
using System.Text.Json.Nodes;
using Brakka.Server.Data;
using Brakka.Server.Leaderboards;
using Microsoft.EntityFrameworkCore;

namespace Brakka.LoadDriver;

/// <summary>A board of many seeded rows under a steady mix of submissions and reads.</summary>
public static class LeaderboardProfile
{
    public static async Task SeedAsync(DbContextOptions<BrakkaDb> options, int rows)
    {
        await using var db = new BrakkaDb(options);
        await DatabaseSetup.PrepareAsync(db);
        // Rows left by an earlier run are kept and seeding resumes at this index, which relies on
        // the seed ids running from 0 without gaps. When enough rows exist the loop below does
        // nothing.
        var have = await db.LeaderboardEntries.CountAsync(e => e.Board == "main" && e.AccountId.StartsWith("seed-"));
        var random = new Random(30);
        // Works in batches, so 12,000 rows on an empty board are saved as 0-4999, 5000-9999 and
        // 10000-11999. Clearing the tracker after each save keeps the context from holding all the
        // rows at once.
        for (var start = have; start < rows; start += 5000)
        {
            for (var i = start; i < Math.Min(rows, start + 5000); i++)
            {
                var id = "seed-" + i;
                db.Accounts.Add(new Account { Id = id, DisplayName = "Seed" + i, CreatedAt = DateTime.UtcNow, LastSeenAt = DateTime.UtcNow });
                db.LeaderboardEntries.Add(new LeaderboardEntry { Board = "main", AccountId = id, Score = random.Next(1, 20_000), AchievedAt = DateTime.UtcNow, LastSubmitAt = DateTime.UtcNow });
            }
            await db.SaveChangesAsync();
            db.ChangeTracker.Clear();
        }
        await new LeaderboardService(db, new WriteGate(serialise: false), TimeProvider.System).RecountBandsAsync("main", CancellationToken.None);
        Console.WriteLine($"leaderboard: {Math.Max(have, rows)} seeded rows on the main board");
    }

    public static async Task<bool> RunAsync(HttpClient http, int players, double submitsPerSecond, double readsPerSecond, TimeSpan duration)
    {
        var submitters = await LoadPlayer.RegisterManyAsync(http, players, "board");
        var best = new long[players];
        // Every player starts with an entry, as on a board that has been running; the timed part raises them.
        await Parallel.ForEachAsync(Enumerable.Range(0, players), new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (i, _) =>
        {
            // First scores run from 1000 to 5999 and then repeat, so player 5000 starts at 1000
            // again. The answers to these posts are not counted as failures.
            best[i] = 1000 + i % 5000;
            await submitters[i].SendAsync(HttpMethod.Post, "/v1/leaderboards/main/scores", new JsonObject { ["score"] = best[i] });
        });
        var submit = new Latencies("submit");
        var read = new Latencies("read");
        var failures = 0;
        Console.WriteLine($"leaderboard: {players} players, {submitsPerSecond} submissions and {readsPerSecond} reads a second for {duration.TotalSeconds:F0} s");
        var submitting = Pacer.RunAsync(submitsPerSecond, duration, 512, async n =>
        {
            var i = n % players;
            // Once n passes the player count, two submissions of one player can overlap, so the
            // raise of 1 to 7 is atomic and each takes its own, higher value.
            var value = Interlocked.Add(ref best[i], 1 + n % 7);
            var (status, _, ms) = await submitters[i].SendAsync(HttpMethod.Post, "/v1/leaderboards/main/scores", new JsonObject { ["score"] = value });
            submit.Add(ms);
            if (status != 200) Interlocked.Increment(ref failures);
        });
        var reading = Pacer.RunAsync(readsPerSecond, duration, 256, async n =>
        {
            var (status, _, ms) = await submitters[n % players].SendAsync(HttpMethod.Get, n % 2 == 0 ? "/v1/leaderboards/main/me" : "/v1/leaderboards/main/top");
            read.Add(ms);
            if (status != 200) Interlocked.Increment(ref failures);
        });
        var (submitted, skippedSubmits) = await submitting;
        var (reads, skippedReads) = await reading;
        Console.WriteLine($"leaderboard: {submitted} submissions ({skippedSubmits} not started), {reads} reads ({skippedReads} not started), {failures} failed");
        Console.WriteLine("  " + submit.Summary(100));
        Console.WriteLine("  " + read.Summary(100));
        // Starts that the pacer skipped are printed but do not fail the run.
        return failures == 0;
    }
}
