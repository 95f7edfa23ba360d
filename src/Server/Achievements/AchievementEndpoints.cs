/*
 * Exposes the achievements of the signed-in player over HTTP. The player id comes from the token's
 * claims, so a caller can reach only their own rows. The handlers check the id and the progress,
 * leave the reading and changing to AchievementService, and turn its states into JSON. A change
 * answers with the state after it, in the same shape as an entry of the full list.
 */
using System.Security.Claims;
using System.Text.Json.Nodes;
using Brakka.Server.Accounts;
using Brakka.Server.Events;
using Brakka.Server.Hosting;

namespace Brakka.Server.Achievements;

/// <summary>
/// Progress is nullable so that a body without it is told apart from a progress of 0, which is
/// valid and adds no step.
/// </summary>
public sealed record AchievementIncrement(float? Progress);

/// <summary>Load the player's achievements, report progress, unlock.</summary>
public static class AchievementEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        var group = app.MapGroup("/v1/achievements").RequireAuthorization().RequireRateLimiting(RateLimits.Player);
        group.MapGet("", Load);
        group.MapPost("/{id}/increment", Increment);
        group.MapPost("/{id}/unlock", Unlock);
    }

    private static IResult Unknown() => Reply.Error(StatusCodes.Status404NotFound, "achievement", "the achievements are Achievement_1 to Achievement_24");

    private static async Task<IResult> Load(ClaimsPrincipal user, AchievementService achievements, CancellationToken cancel)
    {
        var list = await achievements.LoadAsync(user.PlayerId(), cancel);
        return Results.Json(new JsonObject { ["achievements"] = new JsonArray([.. list.Select(a => (JsonNode)Json(a))]) });
    }

    private static async Task<IResult> Increment(string id, AchievementIncrement body, ClaimsPrincipal user, AchievementService achievements, CancellationToken cancel)
    {
        if (!AchievementService.IsId(id)) return Unknown();
        // Infinity must not get through, because it lies above every share of steps and would add
        // one at each call; NaN compares false and would add nothing.
        if (body.Progress is not { } progress || !float.IsFinite(progress)) return Reply.BadRequest("an increment needs progress, the percentage the game reached");
        return Results.Json(Json(await achievements.IncrementAsync(user.PlayerId(), id, progress, cancel)));
    }

    private static async Task<IResult> Unlock(string id, ClaimsPrincipal user, AchievementService achievements, CancellationToken cancel) =>
        AchievementService.IsId(id) ? Results.Json(Json(await achievements.UnlockAsync(user.PlayerId(), id, cancel))) : Unknown();

    private static JsonObject Json(AchievementState a) => new()
    {
        ["id"] = a.Id,
        ["currentSteps"] = a.CurrentSteps,
        ["totalSteps"] = a.TotalSteps,
        ["state"] = a.State,
    };
}
