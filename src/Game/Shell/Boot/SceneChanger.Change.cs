/*
 * Takes the running game from one scene to the next in a fixed chain. LoadScene closes the iris,
 * TransitionExitEnded turns the screen and tells the listeners while it is closed, and LoadData
 * waits for the upload, loads the scene, opens the iris and saves. The flag changing is set at the
 * start and cleared on LoadData's last line; requests in between are dropped. The change out of
 * the intro, marked by comeFromIntro, skips both upload and save.
 */
using System.Collections;
using Brakka.Game.Online;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Boot;

// Every change after start-up: dissolve, orientation, upload wait, load, save, prompts.
public partial class SceneChanger
{
    /// <summary>
    /// Seconds the upload wait lasts at least and at most. Answers complete after 1 s still wait
    /// until 2 s, after 3.5 s they end it at 3.5 s, and without them it ends at 5 s.
    /// </summary>
    private const float UploadWaitMin = 2;
    private const float UploadWaitMax = 5;

    public void LoadScene(string name, ScreenOrientation mode)
    {
        // Both refusals come before any field is written, so a rejected request leaves a running
        // change and its target untouched.
        if (!Scenes.IsInBuild(name))
        {
            Log.Error($"There is no scene {name} to change to");
            return;
        }
        if (changing)
        {
            Log.Warning($"A scene change to {sceneToLoad} is running; the change to {name} is ignored");
            return;
        }
        changing = true;
        sceneToLoad = name;
        orientation = mode;
        HideLeavingCanvases();
        loadingIndicator?.SetActive(true);
        // TransitionEnterEnded leaves the overlay at alpha 0, so it must be made visible before
        // its dissolve is tweened.
        SetCircleAlpha(1);
        TweenCircleDissolve(-1, 0.1f, 0, () => StartRoutine(TransitionExitEnded()));
        GameObject.FindWithTag("Griffin")?.SendMessage("StopSoundLoop");
    }

    // The iris is drawn by the transition's camera, under every canvas: the leaving scene's panels, bars and buttons
    // would stay over it and under the loading tip, so they go as the iris starts to close.
    private void HideLeavingCanvases()
    {
        var leaving = Scenes.ActiveScene;
        foreach (var canvas in FindObjectsOfType<Platform.UI.Canvas>())
            if (canvas.GameObject.Scene == leaving && canvas.IsRootCanvas && !canvas.Transform.IsChildOf(Transform)) canvas.Enabled = false;
    }

    private IEnumerator TransitionExitEnded()
    {
        if (orientation != ScreenOrientation.Portrait) AdsManager.HideBanner();
        yield return WaitForEndOfFrame.Instance;
        SwitchOrientation(orientation);
        // Listeners run while the iris is closed and before the load begins, so they can still
        // stop things that belong to the leaving scene.
        transitionExitDoneHandlers.Value?.Invoke();
        loadingWheel?.SetActive(true);
        SetRandomLoadingHint();
        StartRoutine(LoadData());
    }

    private void ProcessCloudData()
    {
        // Only forward, as the game clock stamps it: a clock set back must not hand out the same time away twice.
        if (StartQuitHandler.instance is { } clock && clock.GetTime() > globalVariables.save.SysTimeD) globalVariables.save.SysTimeD = clock.GetTime();
        if (!PlatformLogin.IsConnected())
        {
            // Nothing is uploaded without a sign-in; with both flags set, only the minimum wait
            // remains.
            scoreDone = cloudDone = true;
            return;
        }
        // Cleared before the handlers are added and the save is sent; clearing later could wipe
        // out an answer that came at once.
        scoreDone = cloudDone = false;
        LeaderBoards.OnScore += OnScoreSubmited;
        GoogleCloudHandler.OnSaved += OnSaved;
        GoogleCloudHandler.SaveSave();
    }

    private void OnScoreSubmited(bool val)
    {
        LeaderBoards.OnScore -= OnScoreSubmited;
        scoreDone = true;
    }

    private void OnSaved(bool val)
    {
        GoogleCloudHandler.OnSaved -= OnSaved;
        cloudDone = true;
    }

    private IEnumerator LoadData()
    {
        BackButton.ClearEvents();
        if (!comeFromIntro)
        {
            ProcessCloudData();
            timeOut = DeviceSeconds;
            yield return new WaitUntil(() =>
                scoreDone && cloudDone && DeviceSeconds - timeOut >= UploadWaitMin || DeviceSeconds - timeOut >= UploadWaitMax);
        }

        var load = Scenes.LoadSceneAsync(sceneToLoad);
        // Activation is held back until the load reports 0.8 and is then allowed from inside the
        // loop, so the loop has to keep polling until IsDone.
        load.AllowSceneActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress >= 0.8f) load.AllowSceneActivation = true;
            yield return null;
        }
        GC.Collect();
        // The iris waits 0.3 s and then opens for 1 s. The code below goes on after the same 0.3
        // s, so saving and prompts run while it opens, and TransitionEnterEnded comes later.
        TweenCircleDissolve(0.1f, -1, 0.3f, TransitionEnterEnded);
        yield return new WaitForSeconds(0.3f);

        bool portrait;
        if (comeFromIntro)
        {
            // HideDoor left the chat out because the intro was the first scene, so it is shown on
            // the way out of it.
            ShowChatWhenSignedIn();
            portrait = false;
        }
        else
        {
            StartQuitHandler.instance?.SaveProgress();
            portrait = orientation == ScreenOrientation.Portrait;
        }
        // Cleared after its last use, so the next change uploads and saves.
        comeFromIntro = false;

        if (globalVariables.save.QuestsLvl is 3 or 10 or 20 && sceneToLoad == StartQuitHandler.Village)
            StartQuitHandler.instance?.ShowRateMePopup();
        ShowDueInterstitial(portrait);
        loadingWheel?.SetActive(false);
        ClearLoadingHint();
        Audio.Bus("Sound").FadeTo(globalVariables.save.SoundVolume, 0.8f);
        changing = false;
    }

    private static void ShowDueInterstitial(bool portrait)
    {
        var preferences = Services.Preferences;
        if (preferences.GetInt("IntAd") != 1) return;
        // The mark is spent before the ad is tried, so one request gives one attempt. The banner
        // returns only in portrait when no interstitial was shown; without a mark, the method
        // returns and leaves the banner as it is.
        preferences.DeleteKey("IntAd");
        var shown = AdsManager.ShowInterstitial();
        if (portrait && !shown) AdsManager.ShowBanner();
        else AdsManager.HideBanner();
    }

    private void TransitionEnterEnded()
    {
        loadingIndicator?.SetActive(false);
        SetCircleAlpha(0);
    }
}
