using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State.Storage;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;

namespace Brakka.Game.State;

// A copy of the save from the backend or the cloud against the one this device holds.
public static partial class globalVariables
{
    /// <summary>The score the record would have as the current save.</summary>
    public static int ScoreOf(BrakkaSaveGame record)
    {
        var current = save;
        save = record;
        try
        {
            return GetScore();
        }
        finally
        {
            save = current;
        }
    }

    /// <summary>
    /// Keeps the newer of a remote copy and the current save, by their own scores and then by the last time the village
    /// was seen, whatever score the remote side claims (the developer's server load takes the remote copy); the other is kept aside in the data folder. Returns whether the
    /// remote copy became the save. Either way the kept record passes the score guard, so saving goes on.
    /// </summary>
    public static bool TakeNewerCopy(BrakkaSaveGame remote, string source)
    {
        BringIntoRange(remote);
        int remoteScore = ScoreOf(remote), currentScore = GetScore();
        bool remoteNewer = serverLoad || remoteScore > currentScore || (remoteScore == currentScore && remote.SysTimeD > save.SysTimeD);
        var older = remoteNewer ? save : remote;
        KeepAside(older, remoteNewer ? "replaced" : source + "-older");
        Log.Info($"The {source} copy (score {remoteScore}) and this device's save (score {currentScore}): kept the {(remoteNewer ? source + " copy" : "device's save")}");
        if (remoteNewer) save = remote;
        localScore = GetScore();
        StartQuitHandler.instance?.SaveProgress();
        return remoteNewer;
    }

    /// <summary>Makes a remote copy the save, whatever its score (the player chose it); the current save is kept aside.</summary>
    public static void TakeCopy(BrakkaSaveGame remote, string source)
    {
        BringIntoRange(remote);
        KeepAside(save, "replaced");
        Log.Info($"The {source} copy (score {ScoreOf(remote)}) replaced this device's save (score {GetScore()}) as the player chose");
        save = remote;
        localScore = GetScore();
        StartQuitHandler.instance?.SaveProgress();
    }

    private static void KeepAside(BrakkaSaveGame record, string reason)
    {
        string name = DataFiles.AsideName(SaveFileName, reason, DateTime.UtcNow);
        try
        {
            StateHooks.saveStore.SaveText(name, SaveGameJson.ToBase64(record));
        }
        catch (Exception e)
        {
            Log.Warning($"The older copy of the save could not be kept as {name}: {e.Message}");
        }
    }
}
