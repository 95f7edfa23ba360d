/*
 * Checks which push notifications StartQuitHandler schedules from the saved state, and with what
 * delay. The constructor gives a bare handler a fixed time, so delays come out as exact seconds.
 * Each test sets levels and timers in the global save, then reads the schedule through Scheduled
 * or DelayOf, both of which run a new scheduling pass.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Shell.Lifecycle;

public sealed class NotificationTests : IDisposable
{
    private static readonly DateTime now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly ShellRun run = new();
    private readonly StartQuitHandler clock;

    public NotificationTests()
    {
        clock = new GameObject("Clock").AddComponent<StartQuitHandler>();
        clock.UpdateTime(now);
    }

    private static BrakkaSaveGame Save => globalVariables.save;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Keyed by ident, so two notifications scheduled under the same ident would throw here.
    /// </summary>
    private Dictionary<int, int> Scheduled()
    {
        clock.HandlePushNotifications();
        return run.Notifications.Scheduled.ToDictionary(n => n.Ident, n => n.DelaySeconds);
    }

    /// <summary>
    /// Null means that nothing is scheduled under the ident.
    /// </summary>
    private int? DelayOf(int ident) => Scheduled().TryGetValue(ident, out var delay) ? delay : null;

    [Fact]
    public void The_wood_pile_notification_counts_its_offline_time_from_the_pause()
    {
        Save.OrcsUpgradeLvl = 2;
        Save.WOODPILE_OFFLINE_TIME = 45;
        var wood = Assert.Single(Scheduled());
        Assert.Equal((1, 45 * 60), (wood.Key, wood.Value));

        var shown = run.Notifications.Scheduled[0];
        Assert.Equal(("WoodPile", "WoodPile"), (shown.Id, shown.Channel));
        Assert.Equal(run.Services.Localization.Get(TextKeys.PUSH_NOTIFICATION_WOODFULL), shown.Text);
        Assert.Contains(run.Logged, line => line.Contains(shown.Text) && line.Contains("2700 s"));
    }

    [Theory]
    [InlineData(100.7, 100)]
    [InlineData(-5, null)]
    public void The_doggy_notification_waits_for_the_rest_of_its_timer(double secondsLeft, int? delay)
    {
        Save.DoggyLvl = 3;
        // Places the timer's start so that secondsLeft remain of the upgrade time. A rest of 100.7
        // is cut to 100, and -5 means the timer is already over.
        Save.DoggyTimerD = now.AddSeconds(secondsLeft - globalVariables.GetDoggyUpgradeTime());
        Assert.Equal(delay, DelayOf(2));
    }

    /// <summary>
    /// Level 8 counts as built and 7 does not. The reset takes 12 hours: 6 hours in, 6 remain, and
    /// after 13 nothing is left to wait for.
    /// </summary>
    [Theory]
    [InlineData(8, -6, 6 * 3600)]
    [InlineData(7, -6, null)]
    [InlineData(8, -13, null)]
    public void The_zeppelin_notification_needs_a_built_zeppelin_and_a_running_reset(int level, int hoursSinceReset, int? delay)
    {
        Save.ZeppelinLvl = level;
        Save.ZeppelinResetTimerD = now.AddHours(hoursSinceReset);
        Assert.Equal(delay, DelayOf(3));
    }

    /// <summary>
    /// A run takes 300 + 3900 = 4200 seconds. A donkey value of 3 multiplies it by 2.4 to 10080,
    /// and pathfinding of 50 halves only the 3900, giving 2250.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 0, 4200.0)]
    [InlineData(15, 3, 0, 4200 * 2.4)]
    [InlineData(15, 1, 50, 300 + 3900 * 0.5)]
    [InlineData(14, 1, 0, null)]
    public void The_delegate_notification_waits_for_the_longest_run(int questLevel, int donkey, int pathfinding, double? delay)
    {
        Save.QuestsLvl = questLevel;
        Save.TRANSPORT_DONKEY = donkey;
        Save.IMPROVED_PATHFINDING = pathfinding;
        // Both timers start now, so the full length of the longer run is still ahead.
        Save.DelegateTimerD_4 = now;
        Save.DelegateTimerD_25 = now;
        Assert.Equal(delay is null ? null : (int)delay.Value, DelayOf(4));
    }

    [Fact]
    public void Delegates_that_never_ran_schedule_nothing()
    {
        Save.QuestsLvl = 15;
        Assert.False(Scheduled().ContainsKey(4));
    }

    [Fact]
    public void Nothing_is_scheduled_with_notifications_off_and_switching_them_off_cancels_all()
    {
        Save.OrcsUpgradeLvl = 2;
        // Schedules the wood pile first, so that there is something to cancel.
        Scheduled();
        // The hooks must be installed for the settings change to reach this run's notification
        // service.
        ShellHooks.Install(run.Services);
        globalVariables.ChangeNotifications(false);
        Assert.Empty(run.Notifications.Scheduled);
        Assert.Empty(Scheduled());
    }
}
