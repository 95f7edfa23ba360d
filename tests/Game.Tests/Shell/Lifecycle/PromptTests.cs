/*
 * Checks the rate prompt, the update prompt and the quest pause of StartQuitHandler. The tests
 * mostly use an Android run, because the desktop shows no rate prompt. Handler opens the popup hub
 * and adds a bare handler without booting, and the tests then call its methods directly. Results
 * are read from the shown popups, the global time scale, the mute state of the sound bus and the
 * stored "Rated" preference.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Timing;

namespace Brakka.Game.Tests.Shell.Lifecycle;

public class PromptTests
{
    /// <summary>
    /// The hub is opened first because the prompts are shown through it.
    /// </summary>
    private static StartQuitHandler Handler(ShellRun run)
    {
        run.OpenPopupHub();
        return new GameObject("Clock").AddComponent<StartQuitHandler>();
    }

    [Fact]
    public void On_android_the_rate_prompt_shows_and_a_refusal_resumes_the_quest_and_stores_nothing()
    {
        using var run = new ShellRun(DevicePlatform.Android);
        var clock = Handler(run);
        clock.ShowRateMePopup();
        Assert.True(run.Shown<RatePopup>());

        clock.OnNoRate();
        // The prompt pauses the quest, so a refusal has to bring back both time and sound.
        Assert.Equal(1, Time.TimeScale);
        Assert.False(Audio.Bus("Sound").IsMuted);
        Assert.False(run.Preferences.HasKey("Rated"));
    }

    [Fact]
    public void The_quest_pause_freezes_time_and_mutes_the_sound_until_resumed()
    {
        using var run = new ShellRun(DevicePlatform.Android);
        var clock = Handler(run);
        // A value other than 1 shows that resuming restores the earlier speed and not a fixed
        // default.
        Time.TimeScale = 1.5f;
        clock.PauseQuest();
        Assert.Equal(0, Time.TimeScale);
        Assert.True(Audio.Bus("Sound").IsMuted);

        clock.ResumeQuest();
        Assert.Equal(1.5f, Time.TimeScale);
        Assert.False(Audio.Bus("Sound").IsMuted);
    }

    [Fact]
    public void Once_a_main_scene_was_shown_the_quest_pause_does_nothing()
    {
        using var run = new ShellRun(DevicePlatform.Android);
        var clock = Handler(run);
        clock.InitSceneData();
        // Showing the village marks that a main scene was seen, and from then on PauseQuest leaves
        // the time scale alone.
        clock.SetActiveScene(StartQuitHandler.Village);
        clock.PauseQuest();
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void Rating_opens_the_store_page_and_the_prompt_never_comes_again()
    {
        using var run = new ShellRun(DevicePlatform.Android);
        var clock = Handler(run);
        clock.OnRate();
        Assert.Equal([StartQuitHandler.StorePage], run.Links.Opened);
        Assert.Equal(1, run.Preferences.GetInt("Rated"));

        // The stored "Rated" value of 1 is enough to keep the prompt from showing again.
        clock.ShowRateMePopup();
        Assert.False(run.Shown<RatePopup>());
    }

    [Fact]
    public void The_desktop_shows_no_rate_prompt()
    {
        using var run = new ShellRun();
        Handler(run).ShowRateMePopup();
        Assert.False(run.Shown<RatePopup>());
        // Time still runs, so without a prompt the quest is not paused either.
        Assert.Equal(1, Time.TimeScale);
    }

    /// <summary>
    /// Only a lower app version prompts. 1.10.0 equals 1.10 and is just logged, while a higher app
    /// version or an unknown server version does nothing. A null line means the log is not checked.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.10.0", "newer version available", true)]
    [InlineData("1.10.0", "1.10", "version up to date", false)]
    [InlineData("2.0.0", "1.10.0", null, false)]
    [InlineData("1.0.0", null, null, false)]
    public void The_update_prompt_shows_three_seconds_after_a_lower_version_is_seen(string app, string? server, string? line, bool prompt)
    {
        using var run = new ShellRun(appVersion: app);
        globalVariables.serverVersion = server is null ? null : Version.Parse(server);
        Handler(run).ShowNewVersionAvailable();
        if (line is not null) Assert.Contains(line, run.Logged);
        run.Host.RunFor(2.9);
        Assert.False(run.Shown<NewUpdatePopup>());
        // Brings the total to 3.1 seconds, just past the three-second delay that 2.9 had not yet
        // reached.
        run.Host.RunFor(0.2);
        Assert.Equal(prompt, run.Shown<NewUpdatePopup>());
    }
}
