/*
 * Turns leaderboard calls into HTTP requests sent by the session and run through ServerCalls, then
 * reads the JSON body of the answer. A load gives null both when the request fails and when the
 * body lacks the expected values, so callers need just one failure case.
 */
using System.Text.Json.Nodes;
using Brakka.Platform.Services.Leaderboards;

namespace Brakka.Platform.Services.Network;

/// <summary>The server's boards: submissions, the player's own standing and the top entries.</summary>
public sealed class NetworkLeaderboards(ServerSession session, ServerCalls calls) : ILeaderboards
{
    public void SubmitScore(string board, long score, Action<bool> done) =>
        calls.Run(cancel => session.SendAsync(HttpMethod.Post, Path(board, "scores"), new JsonObject { ["score"] = score }, cancel),
            answer => done(answer.Ok));

    /// <summary>
    /// Goes through the standing, so an answer without a readable rank gives null here too, even if
    /// it has a score.
    /// </summary>
    public void LoadPlayerScore(string board, Action<long?> done) => LoadStanding(board, standing => done(standing?.Score));

    /// <summary>
    /// Rank and score must both be whole numbers. The rank is clamped into int: 3000000000 becomes
    /// 2147483647 and -1 becomes 0.
    /// </summary>
    public void LoadStanding(string board, Action<LeaderboardStanding?> done) =>
        calls.Run(cancel => session.SendAsync(HttpMethod.Get, Path(board, "me"), null, cancel), answer =>
            done(answer.Ok && answer.Body is { } body && Number(body, "rank") is { } rank && Number(body, "score") is { } score
                ? new LeaderboardStanding((int)Math.Clamp(rank, 0, int.MaxValue), score)
                : null));

    public void LoadTop(string board, Action<IReadOnlyList<LeaderboardRow>?> done) =>
        calls.Run(cancel => session.SendAsync(HttpMethod.Get, Path(board, "top"), null, cancel), answer =>
            done(answer.Ok && answer.Body?["entries"] is JsonArray entries ? Rows(entries) : null));

    /// <summary>
    /// Keeps the server's order and skips entries without a numeric rank or score, so the list can
    /// be shorter than the array.
    /// </summary>
    private static List<LeaderboardRow> Rows(JsonArray entries)
    {
        var rows = new List<LeaderboardRow>(entries.Count);
        foreach (var entry in entries.OfType<JsonObject>())
            if (Number(entry, "rank") is { } rank && Number(entry, "score") is { } score)
                rows.Add(new LeaderboardRow((int)rank, Text(entry, "playerId"), Text(entry, "displayName"), score));
        return rows;
    }

    /// <summary>
    /// Escaping keeps the board id in one path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    private static string Path(string board, string what) => $"v1/leaderboards/{Uri.EscapeDataString(board)}/{what}";

    private static long? Number(JsonObject data, string key) => data[key] is JsonValue value && value.TryGetValue(out long number) ? number : null;

    /// <summary>
    /// A missing name becomes empty text, so the row is kept.
    /// </summary>
    private static string Text(JsonObject data, string key) => data[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";
}
