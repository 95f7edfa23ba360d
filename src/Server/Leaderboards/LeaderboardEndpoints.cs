/*
 * Maps the HTTP routes for submitting to a board and reading it, all for signed-in players only.
 * Each handler first checks the board name from the route, then passes the work to
 * LeaderboardService and shapes its result as JSON. The player id comes from the token, never from
 * the request, so players submit and read only under their own id.
 */
using System.Security.Claims;
using System.Text.Json.Nodes;
using Brakka.Server.Accounts;
using Brakka.Server.Events;
using Brakka.Server.Hosting;

namespace Brakka.Server.Leaderboards;

/// <summary>
/// Nullable so that a body without a score can be told from a score of 0 and answered as a bad
/// request.
/// </summary>
public sealed record ScoreSubmission(long? Score);

/// <summary>Submit a value, read the player's own entry, read the top 100.</summary>
public static class LeaderboardEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        var group = app.MapGroup("/v1/leaderboards/{board}").RequireAuthorization();
        group.MapPost("/scores", Submit).RequireRateLimiting(RateLimits.ScoreSubmit);
        group.MapGet("/me", Mine).RequireRateLimiting(RateLimits.Player);
        group.MapGet("/top", Top).RequireRateLimiting(RateLimits.Player);
    }

    private static IResult UnknownBoard() => Reply.Error(StatusCodes.Status404NotFound, "board", "the boards are " + string.Join(", ", Boards.All));

    private static async Task<IResult> Submit(string board, ScoreSubmission submission, ClaimsPrincipal user, LeaderboardService boards, CancellationToken cancel)
    {
        if (!Boards.IsBoard(board)) return UnknownBoard();
        if (submission.Score is not { } value) return Reply.BadRequest("a submission needs score (64-bit number)");
        var outcome = await boards.SubmitAsync(board, user.PlayerId(), value, cancel);
        if (outcome == SubmitOutcome.Implausible)
            return Reply.Error(StatusCodes.Status422UnprocessableEntity, "implausible", "that value cannot have been reached since the last one");
        // Read back after the write, so the reply shows the stored best and not the value sent:
        // with a best of 900, submitting 850 returns improved false and score 900.
        var (rank, best) = await boards.EntryAsync(board, user.PlayerId(), cancel);
        return Results.Json(new JsonObject { ["improved"] = outcome == SubmitOutcome.Improved, ["rank"] = rank, ["score"] = best });
    }

    private static async Task<IResult> Mine(string board, ClaimsPrincipal user, LeaderboardService boards, CancellationToken cancel)
    {
        if (!Boards.IsBoard(board)) return UnknownBoard();
        // A player without an entry gets rank 0 and score 0, not a 404.
        var (rank, score) = await boards.EntryAsync(board, user.PlayerId(), cancel);
        return Results.Json(new JsonObject { ["rank"] = rank, ["score"] = score });
    }

    private static async Task<IResult> Top(string board, LeaderboardService boards, CancellationToken cancel)
    {
        if (!Boards.IsBoard(board)) return UnknownBoard();
        var top = await boards.TopAsync(board, cancel);
        return Results.Json(new JsonObject
        {
            ["entries"] = new JsonArray([.. top.Select(e => (JsonNode)new JsonObject
            {
                ["rank"] = e.Rank,
                ["playerId"] = e.PlayerId,
                ["displayName"] = e.DisplayName,
                ["score"] = e.Score,
            })]),
        });
    }
}
