/*
 * Keeps the time of the running game and works out how long each main scene went unseen.
 * UpdateTime restarts the clock from a server time, and SetActiveScene and SetInactiveScene track
 * which scene is shown. Absences are raised through OnTimer, either when a scene becomes active
 * or, after a resume, when the next server time arrives. InitSceneData must run first, since
 * scenes it has not entered are only logged as errors.
 */
using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Lifecycle;

// The game clock, the tracked main scenes and the offline time they are owed.
public partial class StartQuitHandler
{
    /// <summary>
    /// Marks a save whose offset has not been measured yet; UpdateTime then replaces it with the
    /// device's offset in minutes, such as 120 for UTC+2, and later calls reuse the saved one.
    /// </summary>
    private const int UnknownUtcOffset = 999;

    /// <summary>Takes a server time: the clock restarts from it and counts real seconds again.</summary>
    public void UpdateTime(DateTime time)
    {
        // The base time, the flag and the counter must be set before the offline goods below,
        // which depend on GetTime and hasInternet.
        localTime = time;
        hasInternet = true;
        secondsCounter = 0;
        if (globalVariables.save.UTCOffset == UnknownUtcOffset)
        {
            var clock = Engine.Current.DeviceClock;
            utcOffset = BalanceMath.RoundToInt((float)(clock.Now - clock.UtcNow).TotalMinutes);
            globalVariables.save.UTCOffset = utcOffset;
        }
        else
        {
            utcOffset = globalVariables.save.UTCOffset;
        }

        // Set by QuitApp on a return from the background, so an ordinary time update pays no
        // offline time here.
        if (resumedApp)
        {
            CalculateOfflineGoods();
            resumedApp = false;
        }
        serverTimeHandlers.Value?.Invoke(time);
        ServerTimeArrived?.Invoke(time);
        // Without this, the old and the new repeater would both count and the clock would run at
        // double speed.
        secondsTween?.Kill();
        secondsTween = Delayed.Repeat(this, 1, CountSecond, realTime: true);
    }

    public void InitSceneData()
    {
        loadedScenes.Clear();
        loadedScenes[Village] = new SceneData { loaded = false, lastVisited = globalVariables.save.SysTimeD };
        loadedScenes[CrystalMines] = new SceneData { loaded = false, lastVisited = globalVariables.save.SysTimeCMD };
        initializedScenes.Clear();
        initializedScenes.AddRange(loadedScenes.Keys);
    }

    public void SetActiveScene(string scene)
    {
        if (!loadedScenes.TryGetValue(scene, out var data))
        {
            Log.Error("scene was not inited " + scene);
            return;
        }
        // Runs before the scene is marked as loaded, so calling this again for a shown scene pays
        // nothing more.
        if (!data.loaded && hasInternet) RaiseOfflineTime(data);
        data.loaded = true;
        loadedScenes[scene] = data;
        anyMainSceneLoaded = true;
    }

    public void SetInactiveScene(string scene)
    {
        if (!loadedScenes.TryGetValue(scene, out var data))
        {
            Log.Error("scene was not inited " + scene);
            return;
        }
        if (data.loaded) data.lastVisited = GetTime();
        data.loaded = false;
        loadedScenes[scene] = data;
    }

    public bool IsInAnyMainScene() =>
        Engine.Current.Scenes.ActiveScene.Name == "Rooms" || loadedScenes.Values.Any(d => d.loaded);

    /// <summary>Moves the last-seen times of the shown main scene forward and writes the local save.</summary>
    public void SaveProgress()
    {
        // Without a server time the last-seen times stay as they are, but the save is still
        // written.
        if (hasInternet)
        {
            string? shown = null;
            foreach (var name in initializedScenes)
            {
                if (!loadedScenes[name].loaded) continue;
                shown = name;
                // The saved time only moves forward, so a clock that is behind cannot lengthen a
                // later absence.
                if (name == Village && GetTime() > globalVariables.save.SysTimeD) globalVariables.save.SysTimeD = GetTime();
                if (name == CrystalMines && GetTime() > globalVariables.save.SysTimeCMD) globalVariables.save.SysTimeCMD = GetTime();
            }
            if (shown is not null)
            {
                var data = loadedScenes[shown];
                // On a pause this marks the start of the absence that is measured after the
                // resume.
                data.lastVisited = GetTime();
                loadedScenes[shown] = data;
            }
        }
        globalVariables.SaveProgress();
    }

    private void CalculateOfflineGoods()
    {
        foreach (var name in initializedScenes)
        {
            if (!hasInternet) return;
            if (loadedScenes[name].loaded) RaiseOfflineTime(loadedScenes[name]);
        }
    }

    private void RaiseOfflineTime(SceneData data)
    {
        // A scene never seen before still holds the save's minimum time: there is no absence to pay for.
        if (data.lastVisited == DateTime.MinValue) return;
        var span = GetTime() - data.lastVisited;
        // Last seen at 10:00 and back at 10:05 raises 300 seconds; a zero or negative span raises
        // nothing.
        if (timerHandlers.Value is not null && span.TotalSeconds > 0) timerHandlers.Value((float)span.TotalSeconds, true);
    }
}
