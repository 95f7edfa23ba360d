/*
 * Checks which signals QuitSignals handles, and that handling one cancels the default action and
 * requests a quit that the engine carries out in its next tick. The tests build a
 * PosixSignalContext and call Handle directly, so no real signal reaches the test process. The
 * engine has an empty scene registry and moves on only when a test calls Tick.
 */
using System.Runtime.InteropServices;
using Brakka.Desktop.Hosting;
using Brakka.Platform.Hosting;
using Brakka.Platform.Scenes;
using Brakka.Platform.Timing;

namespace Brakka.Desktop.Tests;

/// <summary>A terminal's quit signals end the game through its own quit on the frame loop, not the default kill.</summary>
public sealed class QuitSignalTests
{
    [Fact]
    public void Terminate_interrupt_and_hang_up_are_handled()
    {
        Assert.Equal([PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], QuitSignals.Handled);
    }

    [Theory]
    [InlineData(PosixSignal.SIGTERM)]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGHUP)]
    public void A_signal_cancels_the_kill_and_asks_the_frame_loop_to_quit(PosixSignal signal)
    {
        var engine = new Engine(new SceneRegistry(), new ManualDeviceClock(DateTime.UtcNow));
        var events = AppEvents.Of(engine);
        var context = new PosixSignalContext(signal);

        QuitSignals.Handle(context, events.RequestQuit);

        Assert.True(context.Cancel);
        Assert.True(events.QuitRequested);
        // Handling the signal only records the request; the quit itself waits for the tick below.
        Assert.False(events.HasQuit);
        engine.Tick(1f / 30f);
        Assert.True(events.HasQuit);
    }

    [Fact]
    public void A_second_signal_while_quitting_is_cancelled_as_well()
    {
        var engine = new Engine(new SceneRegistry(), new ManualDeviceClock(DateTime.UtcNow));
        var events = AppEvents.Of(engine);
        var quits = 0;
        events.Quitting += () => quits++;

        QuitSignals.Handle(new PosixSignalContext(PosixSignal.SIGTERM), events.RequestQuit);
        // This tick completes the first quit, so the second signal comes after it and must not
        // raise Quitting again.
        engine.Tick(1f / 30f);
        var second = new PosixSignalContext(PosixSignal.SIGINT);
        QuitSignals.Handle(second, events.RequestQuit);
        engine.Tick(1f / 30f);

        Assert.True(second.Cancel);
        Assert.Equal(1, quits);
    }
}
