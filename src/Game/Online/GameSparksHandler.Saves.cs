using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Network;

namespace Brakka.Game.Online;

// The server copy of the save: upload and download.
public static partial class GameSparksHandler
{
    public delegate void Saved(bool val);

    private static readonly EngineLocal<Saved?> savedHandlers = new();

    public static event Saved? OnSaved { add => savedHandlers.Value += value; remove => savedHandlers.Value -= value; }

    /// <summary>
    /// Uploads the save with its score, unless the server holds a higher score. The server's score becomes the score
    /// that was uploaded, not the one when the answer comes, so a later, higher save is never held back by it.
    /// </summary>
    public static void Save() => Upload(retryWhenStale: true);

    /// <summary>Whether <see cref="Load"/> would ask for the server copy: logged in, and the server's score is at least the local one.</summary>
    public static bool MayLoad => IsAuthenticated && (globalVariables.serverScore >= globalVariables.GetScore() || globalVariables.mogling);

    /// <summary>
    /// Replaces the save with the server copy when the server's score is at least the local one. A refused load
    /// tells the player so only where the dialogs are up already, not from the start-up on its way to them.
    /// </summary>
    public static void Load()
    {
        if (!IsAuthenticated) return;
        if (!MayLoad)
        {
            var text = $"Savegame on server is older -> click save: {globalVariables.GetScore()} {globalVariables.serverScore}";
            TextPopup.instance?.ShowInformationPopup(TextKey.Verbatim("Fail"), TextKey.Verbatim(text), null, "", "");
            return;
        }
        Backend.LogEvent("SGG", noAttributes, OnServerSave);
    }

    private static void Upload(bool retryWhenStale)
    {
        if (!IsAuthenticated)
        {
            State.uploadOwed = true;
            return;
        }
        int score = globalVariables.GetScore();
        if (score < globalVariables.serverScore) return;
        var json = SaveGameJson.ToJson(globalVariables.save);
        var attributes = new Dictionary<string, object>
        {
            ["savegame"] = json,
            ["score"] = score,
            ["hash"] = TextHash.Md5Base64(json),
        };
        Backend.LogEvent("SG", attributes, reply =>
        {
            if (!reply.HasErrors)
            {
                globalVariables.serverScore = Math.Max(globalVariables.serverScore, score);
                savedHandlers.Value?.Invoke(true);
                return;
            }
            Log.Warning("Save Event failed " + reply.Errors?.ToJsonString());
            var code = reply.Errors?["code"]?.ToString();
            if (code == NetworkGameBackend.UnreachedCode) State.uploadOwed = true;
            // Another device wrote first: its score now guards the next upload, which goes ahead only if this one is not behind.
            if (code == "stale" && reply.ScriptData is { } kept && ReplyData.Int(kept, "score") is { } keptScore)
            {
                globalVariables.serverScore = keptScore;
                if (retryWhenStale && globalVariables.GetScore() >= keptScore)
                {
                    Upload(retryWhenStale: false);
                    return;
                }
            }
            savedHandlers.Value?.Invoke(false);
        });
    }

    private static void OnServerSave(BackendReply reply)
    {
        if (reply.HasErrors || reply.ScriptData is not { } data || ReplyData.String(data, "savegame") is not { } json
            || ReplyData.String(data, "hash") != TextHash.Md5Base64(json))
        {
            if (reply.HasErrors) Log.Warning("Load Event failed " + reply.Errors?.ToJsonString());
            loadedHandlers.Value?.Invoke(false);
            return;
        }
        BrakkaSaveGame loaded;
        try
        {
            loaded = SaveGameJson.FromJson(json);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            // The local save stays; the caller learns that nothing was loaded.
            Log.Warning("The server save could not be read: " + e.Message);
            TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(TextKeys.ERROR, TextKey.Verbatim("Savegame currupted"), null, "", ""));
            loadedHandlers.Value?.Invoke(false);
            return;
        }
        int copyScore = globalVariables.ScoreOf(loaded);
        // The copy's own score guards the next upload, not the score the server claims for it.
        if (globalVariables.TakeNewerCopy(loaded, "server"))
            globalVariables.serverScore = globalVariables.GetScore();
        else
        {
            // The server holds the older copy: the device's save replaces it.
            globalVariables.serverScore = copyScore;
            Save();
        }
        loadedHandlers.Value?.Invoke(true);
    }
}
