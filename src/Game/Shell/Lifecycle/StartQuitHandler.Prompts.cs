/*
 * Shows the rating and update prompts and freezes a quest while the player decides about rating.
 * ShowRateMePopup hands OnRate and OnNoRate to the popup, and both resume the quest. PauseQuest
 * and ResumeQuest share timeSpeed and do nothing once a main scene has been active.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Shell.Lifecycle;

// The rate prompt, the update prompt and the quest pause around the rate prompt.
public partial class StartQuitHandler
{
    public const string StorePage = "market://details?id=com.halvenmoor.brakka";
    public const string AppStorePage = "itms-apps://itunes.apple.com/app/brakka";

    public void ShowRateMePopup()
    {
        // Only OnRate writes this key, so a player who declines can be asked again.
        if (Services.Preferences.HasKey("Rated")) return;
        Audio.Play(SoundNames.Interface.POPUP_RateyourOrcs);
        var device = Services.Device;
        switch (device.Platform)
        {
            case DevicePlatform.Android:
                PauseQuest();
                break;
            case DevicePlatform.IOS:
                PauseQuest();
                if (device.OsMajorVersion > 10)
                {
                    Log.Info("Asking for the native review");
                    return;
                }
                break;
            // Other platforms leave before any pause, as no popup would follow to resume the
            // quest.
            default:
                return;
        }
        TextPopup.instance?.ShowRatePopup(TextKeys.POPUP_RATEGAME_TITLE, TextKeys.POPUP_RATEGAME_DESCR, OnRate, OnNoRate, "");
    }

    public void OnRate()
    {
        ResumeQuest();
        Services.Preferences.SetInt("Rated", 1);
        switch (Services.Device.Platform)
        {
            case DevicePlatform.Android:
                WebLinks.Open(StorePage);
                break;
            case DevicePlatform.IOS:
                WebLinks.Open(AppStorePage);
                break;
        }
    }

    public void OnNoRate() => ResumeQuest();

    public void PauseQuest()
    {
        if (anyMainSceneLoaded) return;
        Tweens.DefaultIgnoreTimeScale = true;
        // Must be read before the scale is set to 0, or ResumeQuest would restore a standstill.
        timeSpeed = Time.TimeScale;
        Time.TimeScale = 0;
        Time.FixedDeltaTime = 0.01f;
        Audio.Bus("Sound").Mute();
    }

    public void ResumeQuest()
    {
        if (anyMainSceneLoaded) return;
        Tweens.DefaultIgnoreTimeScale = false;
        Time.TimeScale = timeSpeed;
        Time.FixedDeltaTime = 0.01f;
        Audio.Bus("Sound").Unmute();
    }

    public void ShowNewVersionAvailable()
    {
        // With no server version, or an app version that cannot be parsed, there is nothing to
        // compare and no prompt.
        if (globalVariables.serverVersion is not { } server || !Version.TryParse(Services.Device.AppVersion, out var app)) return;
        var order = AppVersions.Compare(app, server);
        // App 1.2 against server 1.2.1 compares 0 with 1 in the third part and prompts. An app
        // newer than the server matches neither branch.
        if (order < 0)
        {
            Log.Info("newer version available");
            // Waits three real seconds, so a time scale of 0 does not hold the prompt back.
            Delayed.Call(this, 3, () => TextPopup.instance?.ShowNewUpdatePopup(), realTime: true);
        }
        else if (order == 0)
        {
            Log.Info("version up to date");
        }
    }
}
