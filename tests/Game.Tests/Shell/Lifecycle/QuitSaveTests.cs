/*
 * Counts writes to the save file to check which shell events store the game. The two quit tests
 * first wait past an autosave, then expect exactly one more write and decode the stored text to
 * see that it holds the latest Wood value. The pause test stops before the village is reached and
 * expects no write.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Hosting;

namespace Brakka.Game.Tests.Shell.Lifecycle;

/// <summary>The save that a quit or a pause writes, each in a game of its own.</summary>
public sealed class QuitSaveTests : IDisposable
{
    private readonly ShellRun run = new ShellRun().Returning();

    private int Writes => run.Saves.Writes(globalVariables.SaveFileName);

    public void Dispose() => run.Dispose();

    /// <summary>Boots into the village and waits for its first autosave; the count of saves then.</summary>
    private int BootPastTheFirstAutosave()
    {
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
        var first = Writes;
        // Waits for the count to rise above its value on arrival, so a write made during the boot
        // isn't taken for the autosave.
        Assert.True(run.Host.RunUntil(() => Writes > first, 61));
        return Writes;
    }

    [Fact]
    public void Closing_the_window_saves_the_game_through_the_pause()
    {
        var writesBefore = BootPastTheFirstAutosave();
        globalVariables.save.Wood = 1234;
        // No frame is stepped before the count is read, so the save must be complete when Quit
        // returns.
        AppEvents.Of(run.Host.Engine).Quit();

        Assert.Equal(writesBefore + 1, Writes);
        // The file holds Base64 text around UTF-8 JSON, so both layers are undone.
        var stored = SaveGameJson.FromUtf8(Convert.FromBase64String(run.Saves.LoadText(globalVariables.SaveFileName)));
        Assert.Equal(1234, stored.Wood);
    }

    [Fact]
    public void A_quit_asked_for_from_another_thread_saves_the_game_on_the_next_frame_once()
    {
        var writesBefore = BootPastTheFirstAutosave();
        var events = AppEvents.Of(run.Host.Engine);
        globalVariables.save.Wood = 4321;
        var signalThread = new Thread(() => events.RequestQuit("SIGTERM received"));
        signalThread.Start();
        // After the join the request has surely been made; the unchanged count then shows that it
        // saves nothing by itself.
        signalThread.Join();
        Assert.Equal(writesBefore, Writes);

        run.Host.Step();
        // A request after the quit must not save again, even with three more frames to do so.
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
        run.Boot();
        run.Host.Step(5);
        AppEvents.Of(run.Host.Engine).SetPaused(true);
        Assert.Equal(0, Writes);
    }
}
