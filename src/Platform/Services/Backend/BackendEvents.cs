using System.Text.Json.Nodes;

namespace Brakka.Platform.Services.Backend;

/// <summary>The local backend's answers to log events: the time, and the upload and download of the save.</summary>
internal sealed class BackendEvents(BackendStore store, Func<string> timeText)
{
    public BackendReply Answer(string eventKey, IReadOnlyDictionary<string, object> attributes, BackendPlayer player) => eventKey switch
    {
        "Time" => BackendReply.Success(new JsonObject { ["time"] = timeText(), ["id"] = player.Id, ["score"] = player.Score }),
        "SG" => StoreSave(attributes, player),
        "SGG" => player.SaveGame is null
            ? BackendReply.Error("no save on the server")
            : BackendReply.Success(new JsonObject { ["savegame"] = player.SaveGame, ["hash"] = player.Hash, ["score"] = player.Score }),
        _ => BackendReply.Error("unknown event " + eventKey),
    };

    private BackendReply StoreSave(IReadOnlyDictionary<string, object> attributes, BackendPlayer player)
    {
        if (attributes.GetValueOrDefault("savegame") is not string save || attributes.GetValueOrDefault("score") is not int score
            || attributes.GetValueOrDefault("hash") is not string hash)
            return BackendReply.Error("the save needs savegame, score and hash");
        if (hash != TextHash.Md5Base64(save)) return BackendReply.Error("the save does not match its hash");
        var kept = (player.SaveGame, player.Hash, player.Score, player.ServerLoad);
        (player.SaveGame, player.Hash, player.Score, player.ServerLoad) = (save, hash, score, false);
        if (store.Commit()) return BackendReply.Success(new JsonObject());
        (player.SaveGame, player.Hash, player.Score, player.ServerLoad) = kept;
        return BackendReply.Error("the save could not be stored");
    }
}
