using System.Collections;
using Brakka.Game.State.Editor;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Scenes;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Boot;

// A developer build keeps the save editor for the whole run, loaded and unloaded like the shared UI scenes.
public partial class SceneChanger
{
    private static IEnumerator LoadSaveEditor()
    {
        if (!Scenes.IsInBuild(SaveValuesTest.SceneName))
        {
            Log.Error("DU WOLLTEST MOGELN HAST ABER DIE MOGELSCENE NICHT IN DEN BUILDSETTINGS GEADDED!");
            yield break;
        }
        var load = Scenes.LoadSceneAsync(SaveValuesTest.SceneName, LoadSceneMode.Additive);
        yield return new WaitUntil(() => load.IsDone);
        Scenes.UnloadSceneAsync(SaveValuesTest.SceneName);
    }
}
