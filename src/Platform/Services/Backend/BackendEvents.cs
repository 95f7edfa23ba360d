/*
 * Turns an event key and its attributes into a reply for a player whom LocalGameBackend has
 * already found and authenticated. Most events only read the player or give a fixed answer; the
 * save upload also changes the player and commits the store. The player is the store's own object,
 * so a change is visible to later events at once, even before it is written.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Services.Backend;

/// <summary>
/// The local backend's answers to log events: the time, the upload and download of the save, and the friend events
/// as the server answers them for a player who is alone on it.
/// </summary>
internal sealed class BackendEvents(BackendStore store, IDeviceClock clock)
{
    /// <summary>
    /// The quoted T and Z are literal text and convert nothing, so the clock's value must already
    /// be UTC. The invariant culture keeps the separators the same on every device, as in
    /// 03:04:05.678Z.
    /// </summary>
    public string TimeText => clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    /// <summary>
    /// Keys match exactly, including case, and an unknown key gets an error reply instead of an
    /// exception.
    /// </summary>
    public BackendReply Answer(string eventKey, IReadOnlyDictionary<string, object> attributes, BackendPlayer player) => eventKey switch
    {
        "Time" => BackendReply.Success(new JsonObject { ["time"] = TimeText, ["id"] = player.Id, ["score"] = player.Score }),
        "SG" => StoreSave(attributes, player),
        "SGG" => player.SaveGame is null
            ? BackendReply.Error("no save on the server")
            : BackendReply.Success(new JsonObject { ["savegame"] = player.SaveGame, ["hash"] = player.Hash, ["score"] = player.Score }),
        "getPlayerFriends" => BackendReply.Success(new JsonObject { ["friendsList"] = new JsonObject() }),
        "GPI" => PlayerInfo(attributes, player),
        "friendRequest" => FriendRequest(attributes.GetValueOrDefault("player_id") as string, player),
        "acceptFriendRequest" or "declineFriendRequest" or "deleteFriendRequest" => NoSuchPlayer(),
        _ => BackendReply.Error("unknown event " + eventKey),
    };

    private BackendReply StoreSave(IReadOnlyDictionary<string, object> attributes, BackendPlayer player)
    {
        // The patterns check type as well as presence: a score passed as a long or as text is
        // refused, just like a missing one.
        if (attributes.GetValueOrDefault("savegame") is not string save || attributes.GetValueOrDefault("score") is not int score
            || attributes.GetValueOrDefault("hash") is not string hash)
            return BackendReply.Error("the save needs savegame, score and hash");
        // Checked before anything is changed, so a damaged upload leaves the earlier save in
        // place.
        if (hash != TextHash.Md5Base64(save)) return BackendReply.Error("the save does not match its hash");
        // Keeps the old values for a failed commit. Storing a save also clears ServerLoad, so the
        // next login no longer asks the client to take the server save.
        var kept = (player.SaveGame, player.Hash, player.Score, player.ServerLoad);
        (player.SaveGame, player.Hash, player.Score, player.ServerLoad) = (save, hash, score, false);
        if (store.Commit()) return BackendReply.Success(new JsonObject());
        (player.SaveGame, player.Hash, player.Score, player.ServerLoad) = kept;
        // The old values are back in memory by now, so a later download does not return a save
        // that the file does not hold.
        return BackendReply.Error("the save could not be stored");
    }

    // The only player this backend knows is the one asking, online now, with no allies yet.
    private BackendReply PlayerInfo(IReadOnlyDictionary<string, object> attributes, BackendPlayer player)
    {
        // A missing id, or one that is not a string, becomes null here and is answered as an
        // unknown player.
        if (attributes.GetValueOrDefault("id") as string != player.Id) return NoSuchPlayer();
        return BackendReply.Success(new JsonObject
        {
            ["country"] = "",
            ["online"] = true,
            ["score"] = player.Score,
            ["lastSeen"] = (clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds,
            ["friendStatus"] = "myself",
            ["friendCount"] = 0,
            ["maxFriends"] = 0,
        });
    }

    /// <summary>
    /// The player's own id gets its own error; any other id, or none, is answered as unknown.
    /// </summary>
    private static BackendReply FriendRequest(string? otherId, BackendPlayer player) => otherId == player.Id
        ? BackendReply.Error("a player cannot be their own ally")
        : NoSuchPlayer();

    private static BackendReply NoSuchPlayer() => BackendReply.Error("no player with that id");
}
