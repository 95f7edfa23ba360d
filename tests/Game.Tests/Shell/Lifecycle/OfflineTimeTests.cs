/*
 * Checks how time spent away from the village is credited through the static OnTimer event. The
 * constructor boots into the village and subscribes only once it has settled. Each test then
 * leaves the scene, pauses the app or moves the clock, comes back, and inspects the credited list.
 * Some tests also request the server time, because its answer can lead to a credit.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Hosting;

namespace Brakka.Game.Tests.Shell.Lifecycle;

/// <summary>The offline time of the village, after a booted start with server time.</summary>
public sealed class OfflineTimeTests : IDisposable
{
    private readonly ShellRun run = new ShellRun(scenes: r => r.Register("Quest_1", _ => { })).Returning();
    private readonly List<float> credited = new();

    public OfflineTimeTests()
    {
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
        // Lets the credit of the start itself pass before the handler is added, so the list holds
        // only what a test causes.
        run.Host.RunFor(3);
        StartQuitHandler.OnTimer += Credit;
    }

    public void Dispose()
    {
        StartQuitHandler.OnTimer -= Credit;
        run.Dispose();
    }

    [Fact]
    public void Ten_minutes_away_from_the_village_are_credited_once_on_return()
    {
        run.Host.LoadScene("Quest_1");
        run.Host.FastForward(600);
        run.Host.LoadScene(StartQuitHandler.Village);
        run.Host.RunFor(1);

        var seconds = Assert.Single(credited);
        // The extra second leaves room for the frames run after the return.
        Assert.InRange(seconds, 600, 601);
    }

    [Fact]
    public void Resuming_the_app_credits_the_time_in_the_background_once()
    {
        AppEvents.Of(run.Host.Engine).SetPaused(true);
        // Moves the clock without running the host, as no frames pass while the app is in the
        // background.
        run.Host.Clock.Advance(600);
        AppEvents.Of(run.Host.Engine).SetPaused(false);
        run.Host.RunFor(1);

        var seconds = Assert.Single(credited);
        Assert.InRange(seconds, 600, 601);

        // Another time answer after the resume must not credit the same ten minutes again.
        GameSparksHandler.GetTime();
        run.Host.RunFor(1);
        Assert.Single(credited);
    }

    [Fact]
    public void A_resume_after_the_connection_dropped_reconnects_and_then_credits()
    {
        AppEvents.Of(run.Host.Engine).SetPaused(true);
        run.Backend.Disconnect();
        run.Host.Clock.Advance(120);
        AppEvents.Of(run.Host.Engine).SetPaused(false);
        // Checked before the host runs again: server time is not available at the moment of
        // resuming, so the credit has to wait for the reconnect.
        Assert.False(run.Clock.HasInterneTime());
        Assert.Contains("no connection anymore", run.Logged);
        run.Host.RunFor(1);

        Assert.True(run.Backend.IsAuthenticated);
        Assert.InRange(Assert.Single(credited), 120, 121);
    }

    [Fact]
    public void A_clock_set_back_an_hour_credits_no_negative_time_and_keeps_the_last_seen_time()
    {
        run.Clock.SaveProgress();
        var stamped = globalVariables.save.SysTimeD;
        run.Host.LoadScene("Quest_1");
        run.Host.RunFor(10);
        run.Host.Clock.SetWallClock(run.Host.Clock.UtcNow.AddHours(-1));
        GameSparksHandler.GetTime();
        run.Host.RunFor(1);
        run.Host.LoadScene(StartQuitHandler.Village);
        // Runs past the 60-second autosave, which must not replace the last-seen time with the
        // earlier clock either.
        run.Host.FastForward(61);

        Assert.Empty(credited);
        Assert.Equal(stamped, globalVariables.save.SysTimeD);
    }

    [Fact]
    public void Entering_the_village_again_while_it_is_shown_credits_nothing()
    {
        // The village is already the active scene, so this is no return and no time has been spent
        // away.
        run.Clock.SetActiveScene(StartQuitHandler.Village);
        Assert.Empty(credited);
    }

    /// <summary>
    /// Fails on a credit without the flag, so every entry in the list came with appMaximized set.
    /// </summary>
    private void Credit(float time, bool appMaximized)
    {
        Assert.True(appMaximized);
        credited.Add(time);
    }
}
