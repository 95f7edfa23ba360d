using System.Collections;
using Brakka.Game.Online;
using Brakka.Game.State;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Lifecycle;

// Pause and resume of the app, and the debug alert for logged errors.
public partial class StartQuitHandler
{
    /// <summary>The app goes to the background (true) or comes back (false); the back-key quit pauses too.</summary>
    public void QuitApp(bool paused)
    {
        if (!anyMainSceneLoaded) return;
        if (paused)
        {
            SaveProgress();
            HandlePushNotifications();
            return;
        }
        if (!IsInAnyMainScene()) return;
        resumedApp = true;
        if (!GameSparksHandler.IsAuthenticated)
        {
            Log.Info("no connection anymore");
            hasInternet = false;
            GameSparksHandler.Reconnect();
        }
        StartRoutine(RecatchGSTime());
        CancelPendingNotifications();
    }

    private IEnumerator RecatchGSTime()
    {
        while (!GameSparksHandler.IsAuthenticated) yield return new WaitForSecondsRealtime(0.1f);
        GameSparksHandler.GetTime();
    }

    private void LogCallback(LogLevel type, string condition, string stackTrace)
    {
        // The log is the process's: a line written off this run's thread, or by another engine, is not this run's.
        if (!Engine.HasCurrent || !ReferenceEquals(Engine.Current, engine)) return;
        if (type is not (LogLevel.Error or LogLevel.Exception) || !globalVariables.save.ActivateDebug) return;
        var button = Services.Device.Platform switch
        {
            DevicePlatform.Android => "Ok",
            DevicePlatform.IOS => "OK",
            _ => null,
        };
        if (button is null) return;
        if (stackTrace.Length == 0) stackTrace = Environment.StackTrace;
        Services.Alerts.Show(type.ToString(), condition + " \n " + stackTrace, button);
    }
}
