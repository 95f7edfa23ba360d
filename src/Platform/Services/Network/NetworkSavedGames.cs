using System.Net;
using System.Text.Json.Nodes;
using Brakka.Platform.Services.SavedGames;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// Saved games in the server's store. A write names the version it replaces; when another device wrote in between,
/// the newest write still wins (the server keeps the copy it replaces among its backups), as the platform's
/// most-recently-modified rule does. The description and played time are the game's fixed metadata.
/// </summary>
public sealed class NetworkSavedGames(ServerSession session, ServerCalls calls) : ISavedGames
{
    public const string Description = "Savegame";
    public const long PlayedTimeMs = 10000;

    private readonly Dictionary<string, long> versions = new(StringComparer.Ordinal);

    public void Commit(string name, SavedGame game, Action<bool> done)
    {
        var known = versions.GetValueOrDefault(name);
        calls.Run(async cancel =>
        {
            var answer = await Write(name, game, known, cancel);
            if (answer.Status == (int)HttpStatusCode.Conflict && Version(answer.ScriptData) is { } current)
                answer = await Write(name, game, current, cancel);
            return answer;
        }, answer =>
        {
            if (answer.Ok && Version(answer.ScriptData) is { } written) versions[name] = written;
            done(answer.Ok);
        });
    }

    public void Open(string name, Action<SavedGame?> done) =>
        calls.Run(cancel => session.SendAsync(HttpMethod.Get, Path(name), null, cancel), answer =>
        {
            if (!answer.Ok || answer.Body is not { } body || body["data"] is not JsonValue data || !data.TryGetValue(out string? text))
            {
                done(null);
                return;
            }
            if (Version(body) is { } version) versions[name] = version;
            var progress = body["progressValue"] is JsonValue value && value.TryGetValue(out long number) ? number : 0;
            done(new SavedGame(text, progress));
        });

    public void List(Action<SavedGamesListing> done) =>
        calls.Run(cancel => session.SendAsync(HttpMethod.Get, "v1/savedgames", null, cancel), answer =>
        {
            if (!answer.Ok || answer.Body?["savedGames"] is not JsonArray list)
            {
                done(SavedGamesListing.Failed(answer.Reached ? $"The server answered {answer.Status} {answer.ErrorCode}".TrimEnd() : "The server could not be reached"));
                return;
            }
            done(new SavedGamesListing([.. list.Select(s => s?["name"] is JsonValue name && name.TryGetValue(out string? text) ? text : null).OfType<string>()], null));
        });

    public void Delete(string name, Action<bool> done) =>
        calls.Run(cancel => session.SendAsync(HttpMethod.Delete, Path(name), null, cancel), answer =>
        {
            if (answer.Ok) versions.Remove(name);
            done(answer.Ok);
        });

    private Task<ServerAnswer> Write(string name, SavedGame game, long baseVersion, CancellationToken cancel) =>
        session.SendAsync(HttpMethod.Put, Path(name), new JsonObject
        {
            ["data"] = game.Data,
            ["baseVersion"] = baseVersion,
            ["description"] = Description,
            ["playedTimeMs"] = PlayedTimeMs,
            ["progressValue"] = game.ProgressValue,
        }, cancel);

    private static string Path(string name) => "v1/savedgames/" + Uri.EscapeDataString(name);

    private static long? Version(JsonObject? data) => data?["version"] is JsonValue value && value.TryGetValue(out long version) ? version : null;
}
