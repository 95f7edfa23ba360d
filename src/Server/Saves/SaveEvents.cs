/*
 * Turns the two save events into calls on SaveStore, under one fixed store and name, so a player
 * has a single backend copy. UploadAsync checks the attributes before writing, and Answer maps the
 * write's outcome to a reply; DownloadAsync returns the copy with the version the next upload must
 * name as its base.
 */
using System.Text.Json.Nodes;
using Brakka.Server.Events;

namespace Brakka.Server.Saves;

/// <summary>The log events "SG" (upload the backend copy) and "SGG" (download it).</summary>
public sealed class SaveEvents(SaveStore saves)
{
    public async Task<IResult> UploadAsync(string playerId, JsonObject attributes, CancellationToken cancel)
    {
        // The hash is required here, while SaveWrite allows null, so an upload's text is always
        // compared with its hash.
        if (attributes.Text("savegame") is not { } save || attributes.Int("score") is not { } score || attributes.Text("hash") is not { } hash)
            return Reply.BadRequest("SG needs savegame (text), score (32-bit number) and hash (text)");
        // Zero is valid and means no copy existed; the first stored version is 1. A missing or
        // negative number is refused before the store is asked.
        if (attributes.Number("baseVersion") is not { } baseVersion || baseVersion < 0)
            return Reply.BadRequest("SG needs baseVersion: the version the save was based on, 0 for none");
        var result = await saves.WriteAsync(playerId, SaveStore.Backend, SaveStore.BackendName, new SaveWrite(save, hash, baseVersion, score), cancel);
        return Answer(result);
    }

    public async Task<IResult> DownloadAsync(string playerId, CancellationToken cancel)
    {
        var save = await saves.FindAsync(playerId, SaveStore.Backend, SaveStore.BackendName, cancel);
        // A player without a copy gets 404 "none", which differs from a stored save and tells the
        // client to upload with baseVersion 0.
        if (save is null) return Reply.Error(StatusCodes.Status404NotFound, "none", "no save on the server");
        return Reply.Data(new JsonObject
        {
            ["savegame"] = save.Data,
            ["hash"] = save.Hash,
            ["score"] = save.Score,
            ["version"] = save.Version,
        });
    }

    /// <summary>The reply of a write, shared with the saved-games store.</summary>
    public static IResult Answer(SaveResult result) => result.Outcome switch
    {
        SaveOutcome.Stored => Reply.Data(new JsonObject { ["version"] = result.Version }),
        SaveOutcome.Stale => Reply.Error(StatusCodes.Status409Conflict, "stale",
            "a newer copy is stored; read it before writing", new JsonObject
            {
                ["version"] = result.Version,
                ["score"] = result.Score,
                ["time"] = result.ModifiedAt is { } time ? ServerTime.Iso(time) : null,
            }),
        SaveOutcome.HashMismatch => Reply.Error(StatusCodes.Status422UnprocessableEntity, "hash", "the hash does not match the save"),
        SaveOutcome.TooLarge => Reply.Error(StatusCodes.Status413PayloadTooLarge, "size", $"a save may hold at most {SaveStore.MaxBytes} bytes"),
        _ => Reply.Error(StatusCodes.Status422UnprocessableEntity, "format", "the save is not a JSON save record"),
    };
}
