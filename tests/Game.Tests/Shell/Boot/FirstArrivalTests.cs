/*
 * Boots a new record, whose last-seen times are still DateTime.MinValue, and checks that the time
 * since then is not paid out as absence. Credit collects what StartQuitHandler.OnTimer reports,
 * and it is attached in the constructor so that credits during the start are caught as well.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;

namespace Brakka.Game.Tests.Shell.Boot;

/// <summary>A record that has never seen the village has no absence to pay for.</summary>
public sealed class FirstArrivalTests : IDisposable
{
    private readonly ShellRun run = new ShellRun().Returning();
    private readonly List<float> credited = new();

    public FirstArrivalTests() => StartQuitHandler.OnTimer += Credit;

    /// <summary>
    /// The event is static and would keep calling this instance after the test, so the handler is
    /// removed before the run goes.
    /// </summary>
    public void Dispose()
    {
        StartQuitHandler.OnTimer -= Credit;
        run.Dispose();
    }

    [Fact]
    public void The_first_arrival_of_a_new_record_credits_nothing_and_stamps_the_last_seen_time()
    {
        Assert.Equal(DateTime.MinValue, globalVariables.save.SysTimeD);

        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 30));
        run.Host.RunFor(3);
        run.Clock.SaveProgress();

        Assert.Empty(credited);
        Assert.True(globalVariables.save.SysTimeD > DateTime.MinValue);
    }

    [Fact]
    public void The_first_visit_of_the_mines_fills_nothing_with_the_time_since_year_one()
    {
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 30));
        run.Host.RunFor(3);
        // The mines keep their own last-seen time, still unset after the village, so this first
        // visit is a separate case.
        Assert.Equal(DateTime.MinValue, globalVariables.save.SysTimeCMD);

        run.Host.LoadScene(StartQuitHandler.CrystalMines);
        run.Host.RunFor(3);

        Assert.Empty(credited);
    }

    private void Credit(float time, bool appMaximized) => credited.Add(time);
}
