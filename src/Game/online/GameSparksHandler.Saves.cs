/*
 * Keeps the save and its server copy in step, with the score deciding which one wins. Save sends
 * the JSON with its score and hash; Load asks for the copy, and OnServerSave checks the hash,
 * parses the text and lets TakeNewerCopy choose. If the local save is kept, it is uploaded in
 * turn. Both directions share globalVariables.serverScore, which guards the next upload and
 * download.
 */
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Services.Backend;

namespace Brakka;

// The server copy of the save: upload and download.
public static partial class GameSparksHandler
{
    /// <summary>Uploads the save with its score, unless the server holds a higher score.</summary>
    public static void Save()
    {
        // Equal scores still upload; only a lower local score is held back.
        if (!IsAuthenticated || globalVariables.GetScore() < globalVariables.serverScore) return;
        var json = SaveGameJson.ToJson(globalVariables.save);
        var attributes = new Dictionary<string, object>
        {
            ["savegame"] = json,
            ["score"] = globalVariables.GetScore(),
            ["hash"] = TextHash.Md5Base64(json),
        };
        Backend.LogEvent("SG", attributes, reply =>
        {
            // On failure serverScore stays as it was, so a later call meets the same guard and can
            // try again.
            if (reply.HasErrors) Log.Warning("Server save failed: " + reply.Errors?.ToJsonString());
            else globalVariables.serverScore = globalVariables.GetScore();
        });
    }

    /// <summary>Replaces the save with the server copy when the server's score is at least the local one.</summary>
    public static void Load()
    {
        if (!IsAuthenticated) return;
        // A server score of 500 against a local 700 ends here with a popup and no request, unless
        // mogling is set.
        if (globalVariables.serverScore < globalVariables.GetScore() && !globalVariables.mogling)
        {
            string text = $"Savegame on server is older -> click save: {globalVariables.serverScore} / {globalVariables.GetScore()}";
            TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup("Fail", text, null, "", ""));
            return;
        }
        Backend.LogEvent("SGG", noAttributes, OnServerSave);
    }

    private static void OnServerSave(BackendReply reply)
    {
        // The hash is taken over the received text itself, so a changed character or a missing
        // hash fails the check before anything is parsed.
        if (reply.HasErrors || reply.ScriptData is not { } data || ReplyData.String(data, "savegame") is not { } json
            || ReplyData.String(data, "hash") != TextHash.Md5Base64(json))
        {
            OnLoaded?.Invoke(false);
            return;
        }
        BrakkaSaveGame loaded;
        try
        {
            loaded = SaveGameJson.FromJson(json);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Warning("The server save could not be read: " + e.Message);
            TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup("ERROR", "Savegame currupted", null, "", ""));
            return;
        }
        // Taken from the copy itself, as serverScore may differ from what the server really holds.
        int copyScore = globalVariables.ScoreOf(loaded);
        if (globalVariables.TakeNewerCopy(loaded, "server"))
            globalVariables.serverScore = globalVariables.GetScore();
        else
        {
            // The server holds the older copy: the device's save replaces it.
            globalVariables.serverScore = copyScore;
            // Save compares against serverScore, so it had to be corrected first: with a copy of
            // 500 and a local 700 the upload goes through.
            Save();
        }
        // Reports true in both cases, whether the copy was taken over or the local save was kept.
        OnLoaded?.Invoke(true);
    }
}
