using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Services;
using Brakka.Platform.Services.SavedGames;

namespace Brakka.Game.Online;

/// <summary>
/// The platform cloud save: one snapshot of the save record with its score. Saving also uploads the backend copy
/// and reports the score to the leaderboard. Loads come from the player (the start-up leaves the cloud alone): they
/// warn first when the snapshot is older or lower than this device's save, while a first-load takes a snapshot only
/// when its score is ahead. A snapshot that cannot be read stays in the cloud and the load is reported as failed.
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

    private static bool firstTime;
    private static bool deny;

    private static ISavedGames SavedGames => AppServices.Current.SavedGames;

    public static void SaveSave()
    {
        if (!PlatformLogin.IsConnected())
        {
            // A write that cannot sign in has failed, and whoever waits for it hears so.
            PlatformLogin.Connect(_ => SaveSave(), _ =>
            {
                Log.Info("Failed to connect from Cloud Handler");
                savedHandlers.Value?.Invoke(false);
            }, false);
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

    /// <summary>
    /// Reads the cloud copy. A first-load (<paramref name="first"/>) lists at once and takes a snapshot only
    /// when it is ahead (and, with <paramref name="denyIfOlder"/>, not older); the player's load asks first and warns
    /// when the snapshot is behind. Ends in <see cref="OnLoaded"/> or <see cref="OnFailed"/>.
    /// </summary>
    public static void LoadSave(bool first, bool denyIfOlder)
    {
        if (!PlatformLogin.IsConnected())
        {
            // A first-load is answered at once; the player's load signs in first.
            if (first) AppServices.Current.Dispatcher.Post(() => failedHandlers.Value?.Invoke());
            else PlatformLogin.Connect(_ => LoadSave(false, false), _ => Log.Info("Failed to connect from Cloud Handler"), false);
            return;
        }
        if (first)
        {
            deny = denyIfOlder;
            firstTime = true;
            LoadAvailableSavedGames();
            return;
        }
        TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup(TextKeys.CLOUD_SERVICE_LOAD_TITLE, TextKeys.CLOUD_SERVICE_LOAD_DESCR,
            LoadAvailableSavedGames, null, "", "", 0));
    }

    /// <summary>Lists the account's saved games and opens "Brakka" when it is among them.</summary>
    public static void LoadAvailableSavedGames() => SavedGames.List(listing =>
    {
        if (!listing.Ok)
        {
            AppServices.Current.Alerts.Show("Fail", listing.Error!, "Ok");
            Log.Info("Load Snapshots Failed: " + listing.Error);
            failedHandlers.Value?.Invoke();
            return;
        }
        if (!listing.Names.Contains(SnapshotName))
        {
            failedHandlers.Value?.Invoke();
            return;
        }
        if (firstTime) Log.Info("savegame found load for first time");
        LoadSpanshot();
        firstTime = false;
    });

    /// <summary>Opens and reads "Brakka", then applies it by the rules of the load that asked for it.</summary>
    public static void LoadSpanshot()
    {
        bool first = firstTime;
        SavedGames.Open(SnapshotName, game =>
        {
            bool denyOlder = deny;
            deny = false;
            if (game is null)
            {
                Log.Info("Open Snapshots Failed: the saved game could not be read");
                failedHandlers.Value?.Invoke();
                return;
            }
            Log.Info("We have snapshot, reading data...");
            if (first) TakeIfAhead(game, denyOlder);
            else OnAskedOpen(game);
        });
    }

    /// <summary>Removes the account's "Brakka" snapshot when there is one; the popups tell how that went.</summary>
    public static void DeleteSavegame() => SavedGames.List(listing =>
    {
        if (!listing.Ok)
        {
            TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(TextKeys.CLOUD_SERVICE_SAVE_FAILED_TITLE, TextKey.Verbatim(listing.Error!), null, "", ""));
            return;
        }
        if (!listing.Names.Contains(SnapshotName)) return;
        SavedGames.Delete(SnapshotName, ok =>
            TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(ok ? TextKeys.CLOUD_SERVICE_SAVE_SUCCESS_TITLE : TextKeys.CLOUD_SERVICE_SAVE_FAILED_TITLE,
                ok ? TextKeys.CLOUD_SERVICE_DELETE_SUCCESS_DESCR : TextKeys.CLOUD_SERVICE_DELETE_FAILED_DESCR, null, "", "")));
    });

    // The first start's rule: a snapshot replaces this device's save only when it is ahead, and with the older-copy
    // guard on never when it was written before this save. Whatever is not taken stays in the cloud.
    private static void TakeIfAhead(SavedGame game, bool denyOlder)
    {
        if (game.ProgressValue <= globalVariables.GetScore())
        {
            Log.Info("The cloud save is not ahead of this one and stays in the cloud");
            failedHandlers.Value?.Invoke();
            return;
        }
        if (Read(game) is not { } loaded)
        {
            failedHandlers.Value?.Invoke();
            return;
        }
        if (denyOlder && loaded.SysTimeD < globalVariables.save.SysTimeD)
        {
            Log.Info("The cloud save is older than this one and stays in the cloud");
            failedHandlers.Value?.Invoke();
            return;
        }
        if (globalVariables.TakeNewerCopy(loaded, "cloud")) loadedHandlers.Value?.Invoke();
        else failedHandlers.Value?.Invoke();
    }

    private static void OnAskedOpen(SavedGame game)
    {
        if (Read(game) is not { } loaded)
        {
            failedHandlers.Value?.Invoke();
            return;
        }
        bool lower = game.ProgressValue < globalVariables.GetScore();
        bool older = loaded.SysTimeD < globalVariables.save.SysTimeD;
        if (!lower && !older)
        {
            Take(loaded);
            return;
        }
        TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup(TextKeys.CLOUD_SERVICE_LOAD_OLDER_TITLE, TextKeys.CLOUD_SERVICE_LOAD_OLDER_DESCR,
            () => Take(loaded), () => failedHandlers.Value?.Invoke(), game.ProgressValue.ToString(System.Globalization.CultureInfo.InvariantCulture), "", 0));
    }

    private static void Take(BrakkaSaveGame loaded)
    {
        globalVariables.TakeCopy(loaded, "cloud");
        loadedHandlers.Value?.Invoke();
    }

    // A snapshot that does not parse is left as it is in the cloud, so nothing the player had is lost.
    private static BrakkaSaveGame? Read(SavedGame game)
    {
        try
        {
            return SaveGameJson.FromJson(game.Data);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Warning("The cloud save could not be read and stays in the cloud: " + e.Message);
            if (globalVariables.save.ActivateDebug) AppServices.Current.Alerts.Show("Fail data", e.ToString(), "Ok");
            return null;
        }
    }
}
