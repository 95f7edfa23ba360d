/*
 * Serves a player's named saves in the cloud store over HTTP, for signed-in callers and under the
 * per-player rate limit. The player id comes from the caller's token, not the request, so a name
 * reaches only the caller's own saves. Handlers check the name and body, leave versions and
 * backups to SaveStore, and Commit shares its replies with SaveEvents.Answer. A client opens a
 * save, then commits with the version it received.
 */
using System.Security.Claims;
using System.Text.Json.Nodes;
using Brakka.Server.Accounts;
using Brakka.Server.Data;
using Brakka.Server.Events;
using Brakka.Server.Hosting;

namespace Brakka.Server.Saves;

/// <summary>The platform's saved games: list, open by name, commit with metadata, delete.</summary>
public static class SavedGameEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        var group = app.MapGroup("/v1/savedgames").RequireAuthorization().RequireRateLimiting(RateLimits.Player);
        group.MapGet("", List);
        group.MapGet("/{name}", Open);
        group.MapPut("/{name}", Commit);
        group.MapDelete("/{name}", Delete);
    }

    /// <summary>
    /// ASCII letters and digits only: "slot-1.a" passes, while an empty name, a space or "é" does
    /// not.
    /// </summary>
    private static bool IsName(string name) =>
        name.Length is > 0 and <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    private static async Task<IResult> List(ClaimsPrincipal user, SaveStore saves, CancellationToken cancel)
    {
        var list = await saves.ListAsync(user.PlayerId(), SaveStore.Cloud, cancel);
        // The list carries metadata only; a save's data and hash come from Open.
        return Results.Json(new JsonObject { ["savedGames"] = new JsonArray([.. list.Select(s => (JsonNode)Metadata(s))]) });
    }

    private static async Task<IResult> Open(string name, ClaimsPrincipal user, SaveStore saves, CancellationToken cancel)
    {
        if (!IsName(name)) return Reply.BadRequest("a saved game's name is 1 to 64 letters, digits, '_', '-' or '.'");
        var save = await saves.FindAsync(user.PlayerId(), SaveStore.Cloud, name, cancel);
        if (save is null) return Reply.Error(StatusCodes.Status404NotFound, "none", "no saved game of that name; commit with baseVersion 0 to create it");
        // Metadata builds a new object on each call, so adding the data and hash here affects this
        // reply alone.
        var body = Metadata(save);
        body["data"] = save.Data;
        body["hash"] = save.Hash;
        return Results.Json(body);
    }

    private static async Task<IResult> Commit(string name, SavedGameCommit commit, ClaimsPrincipal user, SaveStore saves, CancellationToken cancel)
    {
        if (!IsName(name)) return Reply.BadRequest("a saved game's name is 1 to 64 letters, digits, '_', '-' or '.'");
        // An absent baseVersion is refused rather than taken as 0, so a client must say outright
        // that it means to create. Empty data passes here and is left to the store's format check.
        if (commit.Data is null || commit.BaseVersion is not { } baseVersion || baseVersion < 0)
            return Reply.BadRequest("a commit needs data and baseVersion (0 for a new saved game)");
        if ((commit.Description?.Length ?? 0) > 200) return Reply.BadRequest("the description may hold 200 characters");
        var progress = commit.ProgressValue ?? 0;
        // The score is 32-bit, so a progress of 3,000,000,000 is clamped to 2,147,483,647 instead
        // of wrapping to a negative number. The full value is kept as ProgressValue.
        var write = new SaveWrite(commit.Data, commit.Hash, baseVersion, (int)Math.Clamp(progress, int.MinValue, int.MaxValue),
            commit.Description ?? "", commit.PlayedTimeMs ?? 0, progress);
        return SaveEvents.Answer(await saves.WriteAsync(user.PlayerId(), SaveStore.Cloud, name, write, cancel));
    }

    private static async Task<IResult> Delete(string name, ClaimsPrincipal user, SaveStore saves, CancellationToken cancel)
    {
        if (!IsName(name)) return Reply.BadRequest("a saved game's name is 1 to 64 letters, digits, '_', '-' or '.'");
        // The answer depends on whether a row existed, so repeating a successful delete gives 404.
        return await saves.DeleteAsync(user.PlayerId(), SaveStore.Cloud, name, cancel)
            ? Results.NoContent()
            : Reply.Error(StatusCodes.Status404NotFound, "none", "no saved game of that name");
    }

    private static JsonObject Metadata(StoredSave save) => new()
    {
        ["name"] = save.Name,
        ["version"] = save.Version,
        ["description"] = save.Description,
        ["playedTimeMs"] = save.PlayedTimeMs,
        ["progressValue"] = save.ProgressValue,
        ["modifiedAt"] = ServerTime.Iso(save.ModifiedAt),
    };
}
