/*
 * Takes the start from platform sign-in to the first scene through coroutines that poll flags set
 * by callbacks. The field connected is 0 while the answer is open, 1 after a backend login and 2
 * when the start should go on without one. CheckFirstConnectionTimeout waits for it, then either
 * downloads the server save or goes straight to LoadScene. Each wait has a limit, so a silent
 * server delays the start but does not stop it.
 */
using System.Collections;
using Brakka.Game.Online;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Boot;

// Sign-in, backend login and the choice between the local and the server save, each wait with its limit.
public partial class LoadingScreen
{
    private const int FirstConnectionLimit = 15;
    private const int BackendAvailableLimit = 4;
    private const int DownloadLimit = 7;

    private void ConnectPlatform()
    {
        // Lets the sign-in begin once per screen; a second call would start a second login and a
        // second wait.
        if (forceBlockTest) return;
        forceBlockTest = true;
        AdsManager.Init();
        OnProgress(0.1f);
        ShowText(TextKeys.LOADING_CONNECTING);
        PlatformLogin.Connect(_ => OnConnected(true), _ => connected = 2, false);
        StartRoutine(CheckFirstConnectionTimeout());
    }

    private void OnConnected(bool val)
    {
        // Only with a server auth code of two or more characters is the backend login waited for.
        // Otherwise the login is still sent, but connected becomes 2 at once.
        if (Services.SignIn.Account?.ServerAuthCode is { Length: >= 2 })
        {
            StartRoutine(LoginGSMobile());
            return;
        }
        GameSparksHandler.LogInAndroid();
        connected = 2;
    }

    private IEnumerator LoginGSMobile()
    {
        // CheckFirstConnectionTimeout measures from the same field, so this also restarts its 15
        // s.
        timeout = DeviceSeconds;
        while (!GameSparksHandler.IsAvailable && Elapsed < BackendAvailableLimit) yield return new WaitForSeconds(0.1f);
        // The login is sent even when the backend did not become available within the limit. The
        // handler is added first so that a quick answer is not missed.
        GameSparksHandler.OnLogedIn += OnGSLogedInMobile;
        GameSparksHandler.LogInAndroid();
    }

    private void OnGSLogedInMobile(bool val)
    {
        Audio.Play(SoundNames.Interface.LoadingChain);
        GameSparksHandler.OnLogedIn -= OnGSLogedInMobile;
        connected = val ? 1 : 2;
    }

    private IEnumerator CheckFirstConnectionTimeout()
    {
        if (forceBlockTest2) yield break;
        forceBlockTest2 = true;
        timeout = DeviceSeconds;
        while (connected == 0 && Elapsed < FirstConnectionLimit) yield return new WaitForSeconds(0.1f);
        OnProgress(0.2f);

        // The key is missing until LoadScene writes it, so this branch is the first start: there
        // is no local progress to compare, and a platform sign-in alone is enough to ask for a
        // server save.
        if (!Services.Saves.Exists("FirstTime"))
        {
            Log.Info("First time connect");
            if (connected == 1 || PlatformLogin.IsConnected())
            {
                ShowText(TextKeys.LOADING_CLOUD);
                Download();
            }
            else
            {
                LoadScene();
            }
        }
        else if (connected == 1 && !globalVariables.mogling && (globalVariables.localScore < globalVariables.serverScore || globalVariables.serverLoad))
        {
            Log.Info("load save from gs");
            Download();
        }
        else
        {
            LoadScene();
        }
    }

    private void Download()
    {
        // A download the server's score guard refuses is never answered, so the start does not wait for one.
        if (!GameSparksHandler.MayLoad)
        {
            LoadScene();
            return;
        }
        GameSparksHandler.OnLoaded += GSCloudDone;
        GameSparksHandler.Load();
        // Runs beside the download and is what moves on, either when GSCloudDone sets the flag or
        // after 7 s.
        StartRoutine(CheckCanLoad());
    }

    private IEnumerator CheckCanLoad()
    {
        timeout = DeviceSeconds;
        while (!hasCloudLoaded && Elapsed < DownloadLimit) yield return new WaitForSeconds(0.1f);
        LoadScene();
    }

    // Taken or not, the download has answered: nothing else is coming to wait for.
    private void GSCloudDone(bool val)
    {
        GameSparksHandler.OnLoaded -= GSCloudDone;
        hasCloudLoaded = true;
    }

    private void CloudDone() => hasCloudLoaded = true;

    private void LoadScene()
    {
        OnProgress(0.3f);
        ShowText(TextKeys.LOADING_SCENE);
        if (Services.Saves.Exists("FirstTime"))
        {
            SceneChanger.instance?.Init(firstSceneName);
            return;
        }
        // Written before the change, so the next start takes firstSceneName instead of the intro.
        Services.Saves.SaveText("FirstTime", "False");
        SceneChanger.instance?.Init("Intro");
    }

    // Whole seconds of the device's monotonic clock since the current wait began.
    private double Elapsed => Math.Floor(DeviceSeconds - timeout);
}
