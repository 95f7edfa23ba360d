using Brakka.Platform.Hosting;
using Brakka.Platform.Timing;

namespace Brakka.Game.Tests.Shell;

public sealed class AutosaveTests : IDisposable
{
    private readonly ShellRun run = new ShellRun().Returning();
    private int writesBefore;

    public AutosaveTests()
    {
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
        var first = Writes;
        Assert.True(run.Host.RunUntil(() => Writes > first, 61));
        writesBefore = Writes;
    }

    private int Writes => run.Saves.Writes(globalVariables.SaveFileName);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1f, 59.5, 0)]
    [InlineData(1f, 60.5, 1)]
    [InlineData(1f, 180.5, 3)]
    [InlineData(2f, 30.5, 1)]
    [InlineData(2f, 60.5, 2)]
    [InlineData(0f, 300, 0)]
    public void The_state_is_saved_every_60_seconds_of_scaled_time(float timeScale, double realSeconds, int saves)
    {
        Time.TimeScale = timeScale;
        run.Host.RunFor(realSeconds);
        Assert.Equal(saves, Writes - writesBefore);
    }

    [Fact]
    public void Closing_the_window_saves_the_game_through_the_pause()
    {
        globalVariables.save.Wood = 1234;
        AppEvents.Of(run.Host.Engine).Quit();

        Assert.Equal(writesBefore + 1, Writes);
        var stored = SaveGameJson.FromUtf8(Convert.FromBase64String(run.Saves.LoadText(globalVariables.SaveFileName)));
        Assert.Equal(1234, stored.Wood);
    }

    [Fact]
    public void A_quit_asked_for_from_another_thread_saves_the_game_on_the_next_frame_once()
    {
        var events = AppEvents.Of(run.Host.Engine);
        globalVariables.save.Wood = 4321;
        var signalThread = new Thread(() => events.RequestQuit("SIGTERM received"));
        signalThread.Start();
        signalThread.Join();
        Assert.Equal(writesBefore, Writes);

        run.Host.Step();
        events.RequestQuit("SIGINT received");
        run.Host.Step(3);

        Assert.True(events.HasQuit);
        Assert.Equal(writesBefore + 1, Writes);
        var stored = SaveGameJson.FromUtf8(Convert.FromBase64String(run.Saves.LoadText(globalVariables.SaveFileName)));
        Assert.Equal(4321, stored.Wood);
    }

    [Fact]
    public void Pausing_before_any_main_scene_was_shown_does_nothing()
    {
        using var boot = new ShellRun().Returning();
        boot.Boot();
        boot.Host.Step(5);
        AppEvents.Of(boot.Host.Engine).SetPaused(true);
        Assert.Equal(0, boot.Saves.Writes(globalVariables.SaveFileName));
    }
}
