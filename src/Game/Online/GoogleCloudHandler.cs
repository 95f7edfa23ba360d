using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.SavedGames;

namespace Brakka.Game.Online;

/// <summary>
/// The platform cloud save: one snapshot of the save record with its score. Saving also uploads the backend copy
/// and reports the score to the leaderboard. The first start takes a snapshot only when its score is ahead; a load
/// the player asks for warns first when the snapshot is older or lower than this device's save. A snapshot that
/// cannot be read stays in the cloud and the load is reported as failed.
/// </summary>
public static class GoogleCloudHandler
{
    public const string SnapshotName = "Brakka";

    public delegate void Saved(bool val);
    public delegate void Loaded();
    public delegate void Failed();

    private static readonly EngineLocal<Saved?> savedHandlers = new();

    public static event Saved? OnSaved { add => savedHandlers.Value += value; remove => savedHandlers.Value -= value; }
    private static readonly EngineLocal<Loaded?> loadedHandlers = new();
    public static event Loaded? OnLoaded { add => loadedHandlers.Value += value; remove => loadedHandlers.Value -= value; }
    private static readonly EngineLocal<Failed?> failedHandlers = new();
    public static event Failed? OnFailed { add => failedHandlers.Value += value; remove => failedHandlers.Value -= value; }

    private static ISavedGames SavedGames => AppServices.Current.SavedGames;

    public static void SaveSave()
    {
        if (!PlatformLogin.IsConnected())
        {
            PlatformLogin.Connect(_ => SaveSave(), _ => Log.Info("Failed to connect from Cloud Handler"), false);
            return;
        }
        GameSparksHandler.Save();
        var score = globalVariables.GetScore();
        LeaderBoards.ReportScore(score);
        SavedGames.Commit(SnapshotName, new SavedGame(SaveGameJson.ToJson(globalVariables.save), score), ok =>
        {
            if (!ok) Log.Warning("The cloud save could not be written");
            savedHandlers.Value?.Invoke(ok);
        });
    }

    /// <summary>The first start's load: a snapshot replaces the record only when it is ahead; raises <see cref="OnLoaded"/> or <see cref="OnFailed"/>.</summary>
    public static void LoadSave()
    {
        if (!PlatformLogin.IsConnected())
        {
            AppServices.Current.Dispatcher.Post(() => failedHandlers.Value?.Invoke());
            return;
        }
        SavedGames.Open(SnapshotName, game =>
        {
            if (game is not null && game.ProgressValue <= globalVariables.GetScore())
            {
                Log.Info("The cloud save is not ahead of this one and stays in the cloud");
                failedHandlers.Value?.Invoke();
                return;
            }
            if (Read(game) is { } loaded && globalVariables.TakeNewerCopy(loaded, "cloud")) loadedHandlers.Value?.Invoke();
            else failedHandlers.Value?.Invoke();
        });
    }

    /// <summary>The player's load from the services panel: asks first, then takes the snapshot, after a warning when it is behind.</summary>
    public static void LoadSaveAsked()
    {
        if (!PlatformLogin.IsConnected())
        {
            PlatformLogin.Connect(_ => LoadSaveAsked(), _ => Log.Info("Failed to connect from Cloud Handler"), false);
            return;
        }
        TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup("CLOUD_SERVICE_LOAD_TITLE", "CLOUD_SERVICE_LOAD_DESCR",
            () => SavedGames.Open(SnapshotName, OnAskedOpen), null, "", "", 0));
    }

    /// <summary>Removes the snapshot; the popups tell how that went.</summary>
    public static void DeleteSavegame() => SavedGames.Delete(SnapshotName, ok =>
        TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(ok ? "CLOUD_SERVICE_SAVE_SUCCESS_TITLE" : "CLOUD_SERVICE_SAVE_FAILED_TITLE",
            ok ? "CLOUD_SERVICE_DELETE_SUCCESS_DESCR" : "CLOUD_SERVICE_DELETE_FAILED_DESCR", null, "", "")));

    private static void OnAskedOpen(SavedGame? game)
    {
        if (Read(game) is not { } loaded)
        {
            failedHandlers.Value?.Invoke();
            return;
        }
        bool lower = game!.ProgressValue < globalVariables.GetScore();
        bool older = loaded.SysTimeD < globalVariables.save.SysTimeD;
        if (!lower && !older)
        {
            Take(loaded);
            return;
        }
        TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup("CLOUD_SERVICE_LOAD_OLDER_TITLE", "CLOUD_SERVICE_LOAD_OLDER_DESCR",
            () => Take(loaded), () => failedHandlers.Value?.Invoke(), game.ProgressValue.ToString(System.Globalization.CultureInfo.InvariantCulture), "", 0));
    }

    private static void Take(BrakkaSaveGame loaded)
    {
        globalVariables.TakeCopy(loaded, "cloud");
        loadedHandlers.Value?.Invoke();
    }

    // A snapshot that does not parse is left as it is in the cloud, so nothing the player had is lost.
    private static BrakkaSaveGame? Read(SavedGame? game)
    {
        if (game is null) return null;
        try
        {
            return SaveGameJson.FromJson(game.Data);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Warning("The cloud save could not be read and stays in the cloud: " + e.Message);
            return null;
        }
    }
}
