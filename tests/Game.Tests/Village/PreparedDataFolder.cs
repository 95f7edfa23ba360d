using Brakka.Game.State;
using Brakka.Platform.Persistence;

namespace Brakka.Game.Tests.Village;

/// <summary>
/// Writes a data folder the desktop can start from with --data-dir: the save, the accepted terms and a device
/// that started before; then loads the save back through the game's own loading.
/// </summary>
public static class PreparedDataFolder
{
    public static void WriteAndLoadBack(string folder, BrakkaSaveGame save)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        var store = new FileSaveStore(folder);
        new FilePreferenceStore(folder).SetInt("EULA", 1);
        store.SaveText("FirstTime", "False");
        globalVariables.save = save;
        StateHooks.saveStore = store;
        // The score guard compares with the save loaded last; a richer save of an earlier test must not refuse this one.
        globalVariables.localScore = 0;
        globalVariables.SaveProgress();

        globalVariables.save = new BrakkaSaveGame();
        globalVariables.Initialize();
        StateHooks.saveStore = new MemorySaveStore();
        globalVariables.localScore = 0;
    }
}
