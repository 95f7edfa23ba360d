/*
 * Checks how a key that is polled once a frame becomes back-key releases. `Frame` reports the
 * key's state and then steps the host, and `watcher` looks for a release in its `Update` during
 * that step. The tests differ in the reports they feed in and compare the running count.
 */
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Tests.UI;

namespace Brakka.Platform.Tests.Input;

/// <summary>A keyboard read once a frame, as the desktop reads it: the presses queued since the last frame and whether the key is down.</summary>
public class PolledKeysTests
{
    private readonly UiFixture ui = new();
    private readonly PolledKeys keys;
    private readonly BackKeyWatcher watcher;

    public PolledKeysTests()
    {
        keys = new PolledKeys(InputSystem.Of(ui.Host.Engine));
        watcher = (BackKeyWatcher)new GameObject("Watcher").AddComponent(new BackKeyWatcher());
    }

    /// <summary>
    /// The report must come before the step, so that the watcher sees it in the same frame.
    /// </summary>
    private void Frame(int presses, bool down)
    {
        keys.Report(Key.Escape, presses, down);
        ui.Host.Step();
    }

    [Fact]
    public void An_escape_pressed_and_let_go_between_two_frames_is_one_back_press()
    {
        // The key is already up when it is read; only the press count shows that it was touched.
        // The next, empty frame must not count it again.
        Frame(presses: 1, down: false);
        Assert.Equal(1, watcher.Count);
        Frame(presses: 0, down: false);
        Assert.Equal(1, watcher.Count);
    }

    [Fact]
    public void A_held_escape_counts_once_when_let_go()
    {
        Frame(presses: 1, down: true);
        Frame(presses: 0, down: true);
        Assert.Equal(0, watcher.Count);
        Frame(presses: 0, down: false);
        Assert.Equal(1, watcher.Count);
    }

    [Fact]
    public void Short_taps_in_consecutive_frames_each_count()
    {
        Frame(presses: 1, down: false);
        Frame(presses: 1, down: false);
        // The third press is still held when its frame ends, so it counts only when the next frame
        // reports the key up.
        Frame(presses: 1, down: true);
        Frame(presses: 0, down: false);
        Assert.Equal(3, watcher.Count);
    }
}
