/*
 * Reads a profile name and its options, checks them, runs the profile against a loopback server
 * and turns the outcome into an exit code. Bad arguments end with 64 before any request is sent, a
 * failed profile or an HTTP failure gives 1, and a pass gives 0. The local functions share the
 * parsed options, the scale, the seconds and one HttpClient that all profiles use. Only the
 * leaderboard profile also opens the database, to seed its rows before the load starts.
 */
using System.Globalization;
using Brakka.LoadDriver;
using Brakka.Server.Data;
using Brakka.Server.Hosting;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Configuration;

const string usage = """
usage: loaddriver PROFILE [--server http://127.0.0.1:5080] [--scale F] [--seconds N] [--data-folder DIR | --postgres CONN] [--journal FILE]
profiles: hold (2,000 hub connections held 180 s), chat (10 channels of 200 members, 100 sends/s, 60 s),
          saves (200 clients writing 64 KiB every 5 s, one in ten stale, 60 s),
          leaderboard (100,000 seeded rows, 300 submissions and 50 reads/s, 60 s; seeds through --data-folder or --postgres),
          short (all four, scaled down for CI), crash (200 players saving, befriending and chatting for 40 s while the server is killed; writes --journal),
          verify (checks a crash journal against the restarted server)
--scale multiplies the counts and rates; --seconds replaces each profile's duration. Only loopback servers are accepted.
""";

if (args.Length == 0 || args[0] is "-h" or "--help")
{
    Console.WriteLine(usage);
    return args.Length == 0 ? 64 : 0;
}
var options = new Dictionary<string, string>();
for (var i = 1; i < args.Length; i++)
{
    if (!args[i].StartsWith("--", StringComparison.Ordinal) || i + 1 >= args.Length)
    {
        Console.Error.WriteLine($"loaddriver: unexpected argument {args[i]}; see --help");
        return 64;
    }
    // Steps over the value as well, so each option takes exactly two arguments. A repeated option
    // keeps its last value.
    options[args[i][2..]] = args[++i];
}
if (!Uri.TryCreate(options.GetValueOrDefault("server", "http://127.0.0.1:5080"), UriKind.Absolute, out var server) || !Loopback.IsLoopback(server))
{
    Console.Error.WriteLine("loaddriver: the server must be a loopback address such as http://127.0.0.1:5080");
    return 64;
}
// Zero seconds means the option was not given, which For relies on; a given value must be above 0.
double scale = 1, seconds = 0;
if ((options.TryGetValue("scale", out var scaleText) && (!double.TryParse(scaleText, CultureInfo.InvariantCulture, out scale) || scale is <= 0 or > 1))
    || (options.TryGetValue("seconds", out var secondsText) && (!double.TryParse(secondsText, CultureInfo.InvariantCulture, out seconds) || seconds is <= 0 or > 900)))
{
    Console.Error.WriteLine("loaddriver: --scale takes a number above 0 up to 1, --seconds a number above 0 up to 900");
    return 64;
}
// Never goes below one, since the profiles divide by their counts: 200 at scale 0.001 rounds to 0
// and becomes 1.
int Count(int n) => Math.Max(1, (int)Math.Round(n * scale));
TimeSpan For(double fallback) => TimeSpan.FromSeconds(seconds > 0 ? seconds : fallback);

using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 512 }) { BaseAddress = server, Timeout = TimeSpan.FromSeconds(30) };

// Options for the database to seed, with postgres winning when both are given, or null when
// neither is.
DbContextOptions<BrakkaDb>? SeedStore()
{
    if (options.TryGetValue("postgres", out var postgres)) return new DbContextOptionsBuilder<BrakkaDb>().UseNpgsql(postgres).Options;
    if (options.TryGetValue("data-folder", out var folder))
        return new DbContextOptionsBuilder<BrakkaDb>().UseSqlite(StorageSettings.SqliteConnection(
            new ConfigurationBuilder().AddInMemoryCollection([new("DataFolder", Path.GetFullPath(folder))]).Build(), Environment.CurrentDirectory)).Options;
    return null;
}

async Task<bool> Leaderboard(int rows, int players, double submits, double reads, TimeSpan duration)
{
    // Without a store nothing is seeded or sent, and the profile counts as failed, so the exit
    // code is 1 rather than 64.
    if (SeedStore() is not { } store)
    {
        Console.Error.WriteLine("loaddriver: the leaderboard profile seeds its rows through --data-folder DIR (the server's SQLite folder) or --postgres CONN");
        return false;
    }
    await LeaderboardProfile.SeedAsync(store, rows);
    return await LeaderboardProfile.RunAsync(http, players, submits, reads, duration);
}

var started = DateTime.UtcNow;
bool ok;
try
{
    switch (args[0])
    {
        case "hold": ok = await HoldProfile.RunAsync(http, Count(2000), For(180)); break;
        // Scale shrinks the members and the send rate, but the ten channels stay. Rates are
        // multiplied directly instead of going through Count, so they may be fractions.
        case "chat": ok = await ChatProfile.RunAsync(http, 10, Count(200), 100 * scale, For(60)); break;
        case "saves": ok = await SaveProfile.RunAsync(http, Count(200), 64 * 1024, TimeSpan.FromSeconds(5), For(60)); break;
        case "leaderboard": ok = await Leaderboard(Count(100_000), Count(1000), 300 * scale, 50 * scale, For(60)); break;
        case "short":
            // These counts are fixed and ignore the scale, while a given number of seconds
            // replaces all four durations. The &= operator does not short-circuit, so later
            // profiles still run after one has failed.
            ok = await HoldProfile.RunAsync(http, 200, For(8));
            ok &= await ChatProfile.RunAsync(http, 2, 50, 20, For(8));
            ok &= await SaveProfile.RunAsync(http, 40, 64 * 1024, TimeSpan.FromSeconds(5), For(15));
            ok &= await Leaderboard(10_000, 200, 60, 10, For(8));
            break;
        case "crash":
            await CrashProfile.RunAsync(http, Count(200), For(40), options.GetValueOrDefault("journal", "crash-journal.json"));
            // Reaching this point is a pass; the judgement comes from a later verify run, which
            // must be given the same journal path.
            ok = true;
            break;
        case "verify": ok = await CrashProfile.VerifyAsync(http, options.GetValueOrDefault("journal", "crash-journal.json")); break;
        default:
            Console.Error.WriteLine($"loaddriver: unknown profile {args[0]}; see --help");
            return 64;
    }
}
catch (HttpRequestException e)
{
    // Refused connections land here, and so do the error statuses that EnsureSuccessStatusCode
    // throws on while players register.
    Console.Error.WriteLine($"loaddriver: the server at {server} did not answer as expected ({e.Message})");
    return 1;
}
Console.WriteLine($"{args[0]}: {(ok ? "passed" : "FAILED")} in {(DateTime.UtcNow - started).TotalSeconds:F0} s");
return ok ? 0 : 1;
