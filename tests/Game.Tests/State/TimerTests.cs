/*
 * Drives a Timer with a duration of 600 seconds in a headless engine, with server time fed in by
 * hand. The constructor installs the services, sets TestClock as the current game clock and builds
 * a button with image and caption. A test usually stores a start time in Save, delivers server
 * time with Arrive, enables the timer, runs the host for some seconds and reads the caption, the
 * count or the number of ready events. The order matters: a timer enabled before server time shows
 * "No connection" until CheckTimer is called.
 */
using System.Globalization;
using Brakka.Content.Localization;
using Brakka.Game.Shell.View;
using Brakka.Game.State.Timers;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.SignIn;
using Brakka.Platform.UI;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Tests.State;

public class TimerTests : StateTest
{
    /// <summary>
    /// Stored starts and expected times are worked out from this fixed instant, so results do not
    /// depend on the day of the run.
    /// </summary>
    private static readonly DateTime serverNow = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private GameHost host => Host;
    private readonly TestClock clock;
    private readonly TestTimer timer;
    private readonly LocalizationTable texts;
    private int readyCount;

    public TimerTests()
    {
        var preferences = new PreferenceStore();
        texts = GameTexts.Create(preferences);
        LocalServices.Install(host.Engine, preferences, new MemorySaveStore(), texts,
            new DeviceFacts(DevicePlatform.Desktop, "1.0.0", 14, CultureInfo.InvariantCulture, "test"), new LocalAccount("t", "T"), new BackendStore());
        clock = new TestClock(host);
        // The current clock is static, so Dispose clears it again and the next test does not meet
        // this one.
        GameClock.current = clock;
        var button = new GameObject("Button");
        timer = button.AddComponent<TestTimer>();
        timer.buttonImage = button.AddComponent<Image>();
        var caption = new GameObject("Caption", button.Transform);
        caption.AddComponent<Label>();
        timer.buttonText = caption.AddComponent<LocalizedString>();
        // Names the save field that holds the start of the cooldown; StartedSecondsAgo writes the
        // same field.
        timer.resetTimerSaveName = "DoggyTimerD";
        timer.OnReady += () => readyCount++;
        host.Step();
    }

    public override void Dispose()
    {
        GameClock.current = null;
        base.Dispose();
    }

    private string Caption => timer.buttonText!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Leaves 600 - seconds on the cooldown, so 100 seconds ago means 500 to go, unless the VIP
    /// level shortens the duration.
    /// </summary>
    private void StartedSecondsAgo(double seconds) => Save.DoggyTimerD = serverNow.AddSeconds(-seconds);

    [Fact]
    public void A_cooldown_never_started_is_ready_at_the_first_check_with_server_time()
    {
        // DoggyTimerD still has its default date, so the 600 seconds have long passed.
        clock.Arrive(serverNow);
        timer.Enable();

        Assert.Equal(1, readyCount);
        Assert.True(timer.IsReady());
        Assert.Equal("READY", Caption);
        Assert.Equal(timer.green, timer.buttonImage!.Color);
    }

    /// <summary>
    /// Level 4 cuts 600 seconds to 300, and with 299 gone 1 is left. Level 3 keeps the full
    /// duration and has 301 left, shown as 5 minutes and 1 second.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(3, 301)]
    public void Vip_level_4_halves_the_duration(int vipLevel, int secondsLeft)
    {
        SetVipLevel(vipLevel);
        StartedSecondsAgo(299);
        clock.Arrive(serverNow);

        timer.Enable();

        Assert.Equal(secondsLeft, timer.GetRemainingSeconds());
        Assert.Equal(vipLevel >= 4 ? "00:00:00:01" : "00:00:05:01", Caption);
        Assert.Equal(timer.grey, timer.buttonImage!.Color);
        // Runs just past the one second left at level 4, so only that row becomes ready.
        host.RunFor(1.01);
        Assert.Equal(vipLevel >= 4 ? 1 : 0, readyCount);
    }

    /// <summary>
    /// 600 - 589.5 = 10.5 goes down to 10 and 600 - 588.5 = 11.5 goes up to 12. Rounding halves
    /// away from zero would give 11 in the first row.
    /// </summary>
    [Theory]
    [InlineData(589.5, 10)]
    [InlineData(588.5, 12)]
    public void Remaining_seconds_round_half_to_even(double startedAgo, int seconds)
    {
        StartedSecondsAgo(startedAgo);
        clock.Arrive(serverNow);
        timer.Enable();
        Assert.Equal(seconds, timer.GetRemainingSeconds());
    }

    [Fact]
    public void A_server_time_during_a_countdown_leaves_one_tick_running()
    {
        StartedSecondsAgo(0);
        clock.Arrive(serverNow);
        timer.Enable();

        host.RunFor(2.01);
        // Delivers a second server time in mid-countdown. One tick leaves 600 - 5 = 595 at the
        // end; a second tick beside it would take off two for each later second and end near 592.
        clock.Arrive(clock.Now);
        host.RunFor(3.01);

        Assert.Equal(595, timer.timer, 1);
    }

    [Fact]
    public void Before_server_time_the_timer_shows_the_internet_key_until_it_is_checked_again()
    {
        StartedSecondsAgo(0);
        timer.Enable();
        Assert.Equal("No connection", Caption);
        Assert.False(timer.IsReady());
        Assert.Equal(0, timer.GetRemainingSeconds());
        Assert.False(timer.TriggerAction(true));

        // The arrival alone does not refresh the caption; the explicit CheckTimer below does, and
        // then shows the full 10 minutes.
        clock.Arrive(serverNow);
        Assert.Equal("No connection", Caption);

        timer.CheckTimer();
        Assert.Equal("00:00:10:00", Caption);
    }

    [Fact]
    public void Trigger_starts_a_cooldown_only_when_ready()
    {
        clock.Arrive(serverNow);
        timer.Enable();

        Assert.True(timer.TriggerAction(true));
        Assert.Equal(serverNow, Save.DoggyTimerD);
        Assert.True(timer.IsTimerRunning());

        host.RunFor(5);
        // Only 5 of 600 seconds have passed, so the trigger is refused and the stored start must
        // not move.
        Assert.False(timer.TriggerAction(true));
        Assert.Equal(serverNow, Save.DoggyTimerD);
    }

    [Fact]
    public void Trigger_without_recheck_stores_the_start_but_does_not_count()
    {
        clock.Arrive(serverNow);
        timer.Enable();

        // With false the start is saved, but the countdown field stays at 0 until something checks
        // the timer again.
        Assert.True(timer.TriggerAction(false));
        host.RunFor(3);

        Assert.Equal(serverNow, Save.DoggyTimerD);
        Assert.Equal(0, timer.timer);
    }

    [Fact]
    public void Reset_writes_a_start_one_duration_back_and_raises_ready_once()
    {
        StartedSecondsAgo(100);
        clock.Arrive(serverNow);
        timer.Enable();
        host.RunFor(2);

        timer.ResetTimer();
        host.RunFor(3);

        // The reset happened 3 seconds ago and wrote a start 600 seconds before that moment. The
        // tolerance of 100 ms allows for the length of the host's frames.
        Assert.Equal(clock.Now.AddSeconds(-3 - 600).Ticks, Save.DoggyTimerD.Ticks, TimeSpan.FromMilliseconds(100).Ticks);
        Assert.Equal(1, readyCount);
        Assert.True(timer.IsReady());
    }

    [Fact]
    public void Every_enable_of_a_ready_timer_raises_ready_again()
    {
        clock.Arrive(serverNow);
        timer.Enable();
        timer.Disable();
        timer.Enable();
        // Ready is raised for each enable, not once per cooldown, so a listener has to cope with
        // repeats.
        Assert.Equal(2, readyCount);
    }

    [Fact]
    public void A_countdown_ends_in_ready_after_its_seconds()
    {
        StartedSecondsAgo(597);
        clock.Arrive(serverNow);
        timer.Enable();
        Assert.Equal("00:00:00:03", Caption);

        // 3 seconds are left at the start, so 2.01 seconds show 1 and one more second reaches
        // ready. The last 3 seconds check that ready is not raised again.
        host.RunFor(2.01);
        Assert.Equal(0, readyCount);
        Assert.Equal("00:00:00:01", Caption);
        host.RunFor(1);
        Assert.Equal(1, readyCount);
        Assert.Equal("READY", Caption);
        host.RunFor(3);
        Assert.Equal(1, readyCount);
    }

    [Fact]
    public void A_pause_stops_the_tick_and_the_next_server_time_restarts_it()
    {
        StartedSecondsAgo(0);
        clock.Arrive(serverNow);
        timer.Enable();

        AppEvents.Of(host.Engine).SetPaused(true);
        host.RunFor(3);
        // The countdown stands still during the pause while the clock's real seconds go on.
        Assert.Equal(600, timer.timer, 1);

        AppEvents.Of(host.Engine).SetPaused(false);
        // The new server time recalculates from the stored start, so the 3 paused seconds are
        // taken off at once: 600 - 3 = 597. After that the tick runs again.
        clock.Arrive(clock.Now);
        Assert.Equal(597, timer.timer, 1);
        host.RunFor(1.01);
        Assert.Equal(596, timer.timer, 1);
    }

    [Fact]
    public void Disable_and_destroy_stop_the_tick_and_the_server_times()
    {
        StartedSecondsAgo(0);
        clock.Arrive(serverNow);
        timer.Enable();

        timer.Disable();
        host.RunFor(2);
        // A disabled timer must ignore this arrival too, or it would drop to 598 here.
        clock.Arrive(clock.Now);
        Assert.Equal(600, timer.timer, 1);

        timer.Enable();
        EngineObject.DestroyImmediate(timer.GameObject);
        host.RunFor(2);
        // Enabling again took off the 2 seconds that had passed; the 2 after the destruction no
        // longer count.
        Assert.Equal(598, timer.timer, 1);
        // A handler left on the clock would keep a destroyed timer reachable and called.
        Assert.Equal(0, clock.Listeners);
    }

    [Fact]
    public void Progress_can_show_as_the_image_fill()
    {
        timer.progressViaImage = true;
        StartedSecondsAgo(150);
        clock.Arrive(serverNow);

        timer.Enable();

        // The fill shows the elapsed share, 150 / 600 = 0.25, and the caption stays empty in this
        // mode.
        Assert.Equal(0.25f, timer.buttonImage!.FillAmount, 3);
        Assert.Equal("", Caption);
    }

    [Fact]
    public void Runtime_binding_can_keep_the_button_untouched()
    {
        // Binds the timer to another save field before it is enabled. The false leaves the caption
        // alone, and the trigger then writes to the new field only.
        timer.SetRuntimeValues("MaterialCraftTimerD_4", false);
        clock.Arrive(serverNow);
        timer.Enable();

        Assert.Equal("", Caption);
        timer.TriggerAction(true);
        Assert.Equal(serverNow, Save.MaterialCraftTimerD_4);
        Assert.Equal(default, Save.DoggyTimerD);
    }

    [Fact]
    public void The_button_texts_follow_a_language_change_and_the_count_stays_a_count()
    {
        timer.Enable();
        texts.SetLanguage("de");
        Assert.Equal("Keine Verbindung", Caption);

        StartedSecondsAgo(598);
        clock.Arrive(serverNow);
        timer.CheckTimer();
        Assert.Equal("00:00:00:02", Caption);
        // A running count is plain text and not a key, so a language change must not replace it.
        texts.SetLanguage("en");
        Assert.Equal("00:00:00:02", Caption);

        // The owners' ready keys come with their features; any key of the table shows the same.
        timer.readySnippet = TextKeys.POPUP_NO_INTERNET_WOODPILE_TITLE;
        // Passes the 2 seconds left, so the caption changes from the count to the ready key, which
        // follows the language again.
        host.RunFor(2.5);
        Assert.Equal("No connection", Caption);
        texts.SetLanguage("de");
        Assert.Equal("Keine Verbindung", Caption);
    }

    /// <summary>
    /// The format is days, hours, minutes and seconds: 3725 is 1 hour, 2 minutes and 5 seconds.
    /// Days may take more than two digits, and a fraction of a second is cut, not rounded.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:00:59")]
    [InlineData(3725, "00:01:02:05")]
    [InlineData(8_640_000, "100:00:00:00")]
    [InlineData(10.9, "00:00:00:10")]
    public void Time_strings(double seconds, string text) => Assert.Equal(text, timer.GetTimeString(seconds));

    private sealed class TestTimer : Timer
    {
        /// <summary>
        /// The counts expected in the tests rest on these 600 seconds.
        /// </summary>
        public override double UpgradeTime() => 600;
        public TextKey readySnippet = TextKey.Built("READY");

        public override TextKey GetReadySnippet() => readySnippet;
    }

    /// <summary>A game clock that counts the host's real seconds since the last server time.</summary>
    private sealed class TestClock(GameHost host) : IGameClock
    {
        private DateTime serverTime;
        private double arrivedAt;

        public bool HasServerTime { get; private set; }
        /// <summary>
        /// The event is null while nobody is subscribed, which counts as 0.
        /// </summary>
        public int Listeners => ServerTimeArrived?.GetInvocationList().Length ?? 0;

        /// <summary>
        /// Before the first arrival this gives a date 30 days off, so code that reads it without
        /// asking HasServerTime gets a clearly wrong time.
        /// </summary>
        public DateTime Now => HasServerTime
            ? serverTime.AddSeconds(host.Engine.Clock.UnscaledTimeSinceStart - arrivedAt)
            : serverNow.AddDays(-30);

        public event Action<DateTime>? ServerTimeArrived;

        public void Arrive(DateTime time)
        {
            serverTime = time;
            arrivedAt = host.Engine.Clock.UnscaledTimeSinceStart;
            HasServerTime = true;
            // Raised last, so that a handler reading Now or HasServerTime already sees the new
            // time.
            ServerTimeArrived?.Invoke(time);
        }
    }
}
