/*
 * Schedules reminders for things that finish while the player is away. QuitApp calls
 * HandlePushNotifications on a pause, which turns saved start times into remaining seconds on the
 * game clock and registers those still ahead. CancelPendingNotifications clears them on start and
 * on resume.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Localization;
using Brakka.Platform.Services.Notifications;

namespace Brakka.Game.Shell.Lifecycle;

// The local notifications scheduled when the app goes to the background.
public partial class StartQuitHandler
{
    /// <summary>
    /// Pairs a quest number, which completes the name of the save's timer field, with the run's
    /// seconds before upgrades and transport.
    /// </summary>
    private static readonly (int Quest, float BaseSeconds)[] delegatedRuns =
        [(4, 600), (7, 1200), (8, 1800), (12, 2400), (16, 3000), (19, 3600), (25, 4200)];

    public void HandlePushNotifications()
    {
        var save = globalVariables.save;
        if (!save.ActivateNotifications) return;
        var now = GetTime();

        // The saved value times 60 gives the delay in seconds, counted from now because the pile
        // has no start time here.
        if (save.OrcsUpgradeLvl >= 2)
            RegisterNotification(TextKeys.PUSH_NOTIFICATION_WOODFULL, save.WOODPILE_OFFLINE_TIME * 60, "WoodPile", "WoodPile", "Notification for full WoodPile", "orc", 1);

        var doggy = (save.DoggyTimerD.AddSeconds(globalVariables.GetDoggyUpgradeTime()) - now).TotalSeconds;
        if (doggy > 0)
            RegisterNotification(TextKeys.PUSH_NOTIFICATION_DOGGY, (int)doggy, "Doggy", "Doggy", "Notification when Doggy can be fed", "doggybark", 2);

        // Twelve hours after the saved time; once that has passed the value is negative and
        // nothing is scheduled.
        var zeppelin = (save.ZeppelinResetTimerD.AddHours(12) - now).TotalSeconds;
        if (save.ZeppelinLvl > 7 && zeppelin > 0)
            RegisterNotification(TextKeys.PUSH_NOTIFICATION_ZEPPELIN, (int)zeppelin, "Zeppelin", "Zeppelin",
                "Notification when zeppelin travel progress can be reset", "orc", 3);

        var delegates = LongestDelegatedRun(now);
        if (save.QuestsLvl >= 15 && delegates > 1)
            RegisterNotification(TextKeys.PUSH_NOTIFICATION_DELEGATES, (int)delegates, "Delegates", "Delegates", "Notification when all delegates are finished", "orc", 4);
    }

    /// <summary>Schedules one notification; its title is the channel name.</summary>
    public void RegisterNotification(TextKey key, int delaySeconds, string id, string channelName, string channelDescription, string sound, int ident)
    {
        // Checked again because this method is public and can be called without
        // HandlePushNotifications.
        if (!globalVariables.save.ActivateNotifications) return;
        var text = Services.Localization.Get(key);
        Services.Notifications.Schedule(new LocalNotification(ident, id, channelName, channelDescription, channelName, text, delaySeconds, sound));
    }

    public void CancelPendingNotifications() => Services.Notifications.CancelAll();

    // Seconds until the last delegated run ends, without the VIP halving of the running timers; 0 when none runs.
    private static double LongestDelegatedRun(DateTime now)
    {
        var save = globalVariables.save;
        // A value of 1 leaves the duration unchanged, while 3 multiplies it by 2.4.
        var donkey = save.TRANSPORT_DONKEY == 1 ? 1f : save.TRANSPORT_DONKEY / 3 * 2.4f;
        var longest = 0.0;
        foreach (var (quest, baseSeconds) in delegatedRuns)
        {
            var start = SaveFields.Get<DateTime>(save, "DelegateTimerD_" + quest);
            // Pathfinding shortens only the part above 300 seconds: a base of 600 at 50 percent
            // gives 300 + 300 * 0.5 = 450, before the transport factor.
            var duration = (300f + (baseSeconds - 300f) * (1f - save.IMPROVED_PATHFINDING / 100f)) * donkey;
            // Starting from 0 drops finished runs, whose remaining time is negative.
            longest = Math.Max(longest, (start.AddSeconds(duration) - now).TotalSeconds);
        }
        return longest;
    }
}
