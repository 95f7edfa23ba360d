using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;

namespace Brakka.Game.Tests.Shell.Lifecycle;

/// <summary>
/// The autosave of a village that is only watched, so one booted game serves every case: each case waits for the
/// next save, lets its time pass and counts the saves.
/// </summary>
public sealed class AutosaveTests(AutosaveTests.WatchedVillage village) : IClassFixture<AutosaveTests.WatchedVillage>, IDisposable
{
    public sealed class WatchedVillage : IDisposable
    {
        public WatchedVillage()
        {
            Run.Boot();
            Assert.True(Run.RunUntilScene(StartQuitHandler.Village, 5));
        }

        public ShellRun Run { get; } = new ShellRun().Returning();

        public int Writes => Run.Saves.Writes(globalVariables.SaveFileName);

        public void Dispose() => Run.Dispose();
    }

    private ShellRun Run => village.Run;

    public void Dispose() => Run.Host.Engine.Clock.TimeScale = 1;

    [Theory]
    [InlineData(1f, 59.5, 0)]
    [InlineData(1f, 60.5, 1)]
    [InlineData(1f, 180.5, 3)]
    [InlineData(2f, 30.5, 1)]
    [InlineData(2f, 60.5, 2)]
    [InlineData(0f, 300, 0)]
    public void The_state_is_saved_every_60_seconds_of_scaled_time(float timeScale, double realSeconds, int saves)
    {
        var writesBefore = WaitForTheNextSave();
        Run.Host.Engine.Clock.TimeScale = timeScale;
        Run.Host.FastForward(realSeconds);
        Assert.Equal(saves, village.Writes - writesBefore);
    }

    /// <summary>Runs until a save is written, ending at most a quarter second after it; the count after it.</summary>
    private int WaitForTheNextSave()
    {
        Run.Host.Engine.Clock.TimeScale = 1;
        var writes = village.Writes;
        for (var waited = 0.0; village.Writes == writes; waited += 0.25)
        {
            Assert.True(waited <= 61, "No autosave came within 61 seconds.");
            Run.Host.FastForward(0.25);
        }
        return village.Writes;
    }
}
