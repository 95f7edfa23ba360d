/*
 * Performs the one load that happens behind the closed doors. Init settles the scene, and
 * LoadFirstScene brings in the shared UI scenes one by one, then the first scene, reporting
 * progress as it goes. One second later GameStart announces the end of the load, which sets off
 * the boot screen's Explode, and half a second after that the doors slide. HideDoor finishes the
 * start when both are gone.
 */
using System.Collections;
using Brakka.Game.Online;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Boot;

// The first load at start-up: the shared UI scenes, the first scene, then the doors open.
public partial class SceneChanger
{
    /// <summary>
    /// Progress once each scene is in, between the boot screen's last own value of 0.3 and the 0.7
    /// where the first scene begins. Shared scenes without an entry leave the bar where it is.
    /// </summary>
    private static readonly Dictionary<string, float> sharedSceneProgress = new()
    {
        ["PopUpOverlay"] = 0.4f,
        ["Options"] = 0.5f,
        ["Shop"] = 0.6f,
        ["MercSelect"] = 0.7f,
    };

    public void Init(string scene)
    {
        // Applied before the test for the intro, so a forced scene also decides comeFromIntro and
        // the day cycle.
        if (globalVariables.forceLoadScene.Length > 0) scene = globalVariables.forceLoadScene;
        if (scene == "Intro")
        {
            comeFromIntro = true;
        }
        else
        {
            DayNight.instance?.Init();
            comeFromIntro = false;
        }
        Services.Display.NeverSleep = globalVariables.save.ActivateWakelock;
        StartRoutine(LoadFirstScene(scene));
    }

    private IEnumerator LoadFirstScene(string scene)
    {
        foreach (var shared in SharedScenes)
        {
            var load = Scenes.LoadSceneAsync(shared, LoadSceneMode.Additive);
            yield return new WaitUntil(() => load.IsDone);
            // Only the objects that have made themselves survive scene changes stay; the scene
            // itself goes again. It must be fully loaded first.
            Scenes.UnloadSceneAsync(shared);
            if (sharedSceneProgress.TryGetValue(shared, out var progress)) progressHandlers.Value?.Invoke(progress);
        }
        if (globalVariables.mogling) yield return LoadSaveEditor();

        var first = Scenes.LoadSceneAsync(scene);
        while (!first.IsDone)
        {
            // Maps the load onto the last 30 percent: at 0.5 this is (70 + 15) / 100 = 0.85.
            progressHandlers.Value?.Invoke((70 + BalanceMath.RoundToInt(first.Progress * 100 * 0.3f)) / 100f);
            yield return null;
        }
        progressHandlers.Value?.Invoke(1);
        Delayed.Call(this, 1, GameStart);
    }

    private void GameStart()
    {
        loadDoneHandlers.Value?.Invoke();
        GC.Collect();
        Delayed.Call(this, 0.5f, StartOpenDoors);
    }

    private void StartOpenDoors()
    {
        GameSparksHandler.InitScriptMessage();
        Audio.Play(SoundNames.Interface.Dooropen);
        SlideDoor(leftDoor, -536);
        SlideDoor(rightDoor, 536);
    }

    private void HideDoor(GameObject door)
    {
        door.SetActive(false);
        // Called once per door. The first to arrive finds the other still active and returns; the
        // second goes on, so the steps below run once. A missing door does not hold up the other.
        if (leftDoor.Exists() && leftDoor!.GameObject.ActiveSelf || rightDoor.Exists() && rightDoor!.GameObject.ActiveSelf) return;
        var panel = (leftDoor ?? rightDoor)?.Parent?.GameObject;
        // The boot screen sits on this panel and goes with it.
        Destroy(panel);
        doorsOpenedHandlers.Value?.Invoke();
        if (!comeFromIntro) ShowChatWhenSignedIn();
        Log.Info("In banner first call");
        AdsManager.ShowBanner();
    }

    private static void ShowChatWhenSignedIn()
    {
        if (PlatformLogin.IsConnected()) GameObject.FindWithTag("Chat")?.SendMessage("Show", true);
    }
}
