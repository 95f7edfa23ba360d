/*
 * Checks the waits, refusals and side effects of a scene change that starts from a settled
 * village. InVillage builds and boots the run, and the test framework makes a new instance for
 * each case, so no case sees another's run. Cases silence a service, move the clock or set saved
 * values first, then call LoadScene and step the host until the target scene is active.
 * SecondsUntil measures that last stretch in engine time.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.Leaderboards;

namespace Brakka.Game.Tests.Shell.Boot;

public sealed class SceneChangeTests : IDisposable
{
    private readonly ShellRun run = InVillage(DevicePlatform.Desktop);

    /// <summary>A returning player's run, started and settled in the village, with two quest scenes to go to.</summary>
    public static ShellRun InVillage(DevicePlatform platform)
    {
        var run = new ShellRun(platform, scenes: r =>
        {
            r.Register("Quest_1", _ => { });
            r.Register("Quest_22", _ => { });
        }).Returning();
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
        run.Host.RunFor(3);
        return run;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Counts from this call and not from LoadScene, so time a test has already run must be added
    /// by hand. The unscaled engine clock is used because one test moves the wall clock.
    /// </summary>
    private double SecondsUntil(string scene)
    {
        var start = run.Host.Engine.Clock.UnscaledTimeSinceStart;
        Assert.True(run.RunUntilScene(scene, 10));
        return run.Host.Engine.Clock.UnscaledTimeSinceStart - start;
    }

    [Fact]
    public void Signed_out_a_change_waits_two_seconds_for_the_upload()
    {
        PlatformLogin.Disconnect(() => { });
        run.Changer.LoadScene("Quest_1", ScreenOrientation.Portrait);
        // Two seconds of upload wait plus about one second for the rest of the change give the
        // lower bound of 3.
        Assert.InRange(SecondsUntil("Quest_1"), 3, 3.3);
    }

    [Fact]
    public void Signed_in_a_change_waits_for_the_leaderboard_at_most_five_seconds()
    {
        Assert.True(PlatformLogin.IsConnected());
        run.Leaderboards.Faults.Set(LocalLeaderboards.LoadOperation, ServiceFault.NeverAnswer);
        run.Changer.LoadScene("Quest_1", ScreenOrientation.Portrait);
        // The leaderboard never answers, so the whole five-second limit passes, plus the same one
        // second or so for the rest.
        Assert.InRange(SecondsUntil("Quest_1"), 6, 6.3);
    }

    [Fact]
    public void Setting_the_device_clock_back_during_the_upload_wait_does_not_hold_the_change()
    {
        run.SavedGames.Faults.SetAll(ServiceFault.NeverAnswer);
        run.Changer.LoadScene("Quest_1", ScreenOrientation.Portrait);
        run.Host.RunFor(1.5);
        run.Host.Clock.SetWallClock(run.Host.Clock.UtcNow.AddHours(-1));
        // With the 1.5 seconds already run, the change takes 5.5 to 6.5 seconds in all. A wait
        // measured on the wall clock would last an hour longer and fail.
        Assert.InRange(SecondsUntil("Quest_1"), 4, 5);
    }

    [Fact]
    public void A_second_change_while_one_runs_is_ignored_with_a_log_line()
    {
        run.Changer.LoadScene("Quest_1", ScreenOrientation.Portrait);
        run.Host.RunFor(0.5);
        run.Changer.LoadScene("Quest_22", ScreenOrientation.LandscapeLeft);
        Assert.Contains(run.Logged, line => line.Contains("Quest_22 is ignored"));
        Assert.True(run.RunUntilScene("Quest_1", 10));
        // Ten more seconds would reveal a request that had been queued instead of dropped.
        run.Host.RunFor(10);
        Assert.Equal("Quest_1", run.ActiveScene);

        run.Changer.LoadScene("Quest_22", ScreenOrientation.LandscapeLeft);
        Assert.True(run.RunUntilScene("Quest_22", 10));
    }

    [Fact]
    public void A_change_to_an_unknown_scene_is_refused_and_later_changes_still_work()
    {
        run.Changer.LoadScene("Quest_999", ScreenOrientation.Portrait);
        // The host has not been stepped yet, so the refusal must be logged inside the LoadScene
        // call.
        Assert.Contains(run.Logged, line => line.Contains("no scene Quest_999"));
        run.Changer.LoadScene("Quest_1", ScreenOrientation.Portrait);
        Assert.True(run.RunUntilScene("Quest_1", 10));
    }

    // Hours from now of the village's last-seen time before the change; a later one means the clock went back.
    [Theory]
    [InlineData(-1.0, false)]
    [InlineData(1.0, true)]
    public void A_change_moves_the_village_time_only_forward(double hoursFromNow, bool kept)
    {
        var before = run.Clock.GetTime().AddHours(hoursFromNow);
        globalVariables.save.SysTimeD = before;

        run.Changer.LoadScene("Quest_1", ScreenOrientation.Portrait);
        // Stops at the new stamp or at the new scene, whichever comes first. When the stamp lies
        // an hour ahead it must not change, so the arrival of the scene ends the wait.
        Assert.True(run.Host.RunUntil(() => globalVariables.save.SysTimeD != before || run.ActiveScene == "Quest_1", 10));

        Assert.Equal(kept, globalVariables.save.SysTimeD == before);
        Assert.True(globalVariables.save.SysTimeD >= before);
    }

    [Fact]
    public void The_screen_turns_before_the_transition_exit_event_and_the_village_time_is_stamped()
    {
        // Starts as null, so an event that never fires fails the comparison below.
        ScreenOrientation? seen = null;
        SceneChanger.TransitionExitDone record = () => seen = Screen.Orientation;
        SceneChanger.OnTransitionExitDone += record;
        try
        {
            run.Changer.LoadScene("Quest_22", ScreenOrientation.LandscapeLeft);
            Assert.True(run.RunUntilScene("Quest_22", 10));
        }
        finally
        {
            // The event is static, so a handler left on it would still run in later tests.
            SceneChanger.OnTransitionExitDone -= record;
        }
        Assert.Equal(ScreenOrientation.LandscapeLeft, seen);
        Assert.True(run.Host.Engine.Screen.Width > run.Host.Engine.Screen.Height);
        Assert.True(globalVariables.save.SysTimeD > DateTime.MinValue);
    }

    [Fact]
    public void A_change_saves_after_loading_empties_the_back_key_stack_and_takes_the_due_interstitial()
    {
        // Puts an entry on the stack, so that a count of 0 after the change proves it was emptied.
        BackButton.AddEvent(() => { });
        run.Preferences.SetInt("IntAd", 1);
        var writes = run.Saves.Writes(globalVariables.SaveFileName);
        run.Changer.LoadScene("Quest_1", ScreenOrientation.Portrait);
        Assert.True(run.RunUntilScene("Quest_1", 10));
        run.Host.RunFor(0.5);

        Assert.Equal(0, BackButton.Count);
        Assert.False(run.Preferences.HasKey("IntAd"));
        // The baseline was taken after the boot, so exactly one write belongs to the change.
        Assert.Equal(writes + 1, run.Saves.Writes(globalVariables.SaveFileName));
    }
}
