using Brakka.Platform.Diagnostics;
using Brakka.Platform.Services;
using Brakka.Platform.Services.SavedGames;

namespace Brakka;

/// <summary>
/// The platform cloud save: one snapshot of the save record with its score. Saving also uploads the backend copy
/// and reports the score to the leaderboard; a snapshot is only taken over when its score is ahead of the record's.
/// </summary>
public static class GoogleCloudHandler
{
    public const string SnapshotName = "Brakka";

    public delegate void Saved(bool val);
    public delegate void Loaded();
    public delegate void Failed();

    public static event Saved? OnSaved;
    public static event Loaded? OnLoaded;
    public static event Failed? OnFailed;

    private static ISavedGames SavedGames => AppServices.Current.SavedGames;

    public static void SaveSave()
    {
        if (!PlatformLogin.IsConnected())
        {
            PlatformLogin.Connect(_ => SaveSave(), _ => { }, false);
            return;
        }
        GameSparksHandler.Save();
        var score = globalVariables.GetScore();
        LeaderBoards.ReportScore(score);
        SavedGames.Commit(SnapshotName, new SavedGame(SaveGameJson.ToJson(globalVariables.save), score), ok => OnSaved?.Invoke(ok));
    }

    /// <summary>Reads the snapshot; raises <see cref="OnLoaded"/> when it replaced the record, else <see cref="OnFailed"/>.</summary>
    public static void LoadSave()
    {
        if (!PlatformLogin.IsConnected())
        {
            AppServices.Current.Dispatcher.Post(() => OnFailed?.Invoke());
            return;
        }
        SavedGames.Open(SnapshotName, OnOpened);
    }

    private static void OnOpened(SavedGame? game)
    {
        if (game is null || game.ProgressValue <= globalVariables.GetScore())
        {
            if (game is not null) Log.Info("The cloud save is not ahead of this one and stays in the cloud");
            OnFailed?.Invoke();
            return;
        }
        BrakkaSaveGame loaded;
        try
        {
            loaded = SaveGameJson.FromJson(game.Data);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Warning("The cloud save could not be read: " + e.Message);
            OnFailed?.Invoke();
            return;
        }
        if (globalVariables.TakeNewerCopy(loaded, "cloud")) OnLoaded?.Invoke();
        else OnFailed?.Invoke();
    }
}
