using System.Numerics;
using Brakka.Desktop.Input;
using Brakka.Desktop.Rendering;

namespace Brakka.Desktop.Tests;

/// <summary>
/// The mouse as the finger, read after every poll of the window's events: a click over before the window's button
/// state could show it still comes through once, as a press in one frame and a release in the next.
/// </summary>
public sealed class InputReaderTests
{
    private static readonly Letterbox window = Letterbox.Fit(new Vector2(540, 960), new Vector2(540, 960));

    /// <summary>
    /// One poll: the engine's frame, the window's button state (D down, P pressed, R released, - none), the device's
    /// count of presses and releases since the last poll, whether the pointer is on the window; and the state read
    /// (H held, P pressed, R released).
    /// </summary>
    public sealed record Poll(int Frame, string Window, int Presses, int Releases, string Read, bool OnWindow = true);

    public static TheoryData<string, Poll[]> Polls => new()
    {
        {
            "a click within one poll is pressed, held through the frame and let go in the next",
            [new(1, "-", 1, 1, "HP"), new(1, "-", 0, 0, "H"), new(2, "-", 0, 0, "R"), new(2, "-", 0, 0, "")]
        },
        {
            "a click the window saw is read once, whenever the device tells of it",
            [new(1, "DP", 1, 0, "HP"), new(1, "-R", 0, 1, "R"), new(2, "DP", 1, 1, "HP"), new(2, "-R", 0, 0, "R"), new(3, "-", 0, 0, "")]
        },
        {
            "a press the device told of a poll before the window is not a second click",
            [new(1, "-", 1, 0, ""), new(1, "DP", 0, 0, "HP"), new(2, "D", 0, 1, "H"), new(2, "-R", 0, 0, "R"), new(3, "-", 0, 0, "")]
        },
        {
            "a missed click told of over two polls still comes through",
            [new(1, "-", 1, 0, ""), new(1, "-", 0, 1, "HP"), new(2, "-", 0, 0, "R")]
        },
        {
            "a missed click off the window is not the game's",
            [new(1, "-", 1, 1, "", OnWindow: false), new(2, "-", 0, 0, "")]
        },
        {
            "a press the device told of alone is left for the window to show",
            [new(1, "-", 1, 0, ""), new(1, "-", 0, 0, ""), new(2, "-", 0, 0, "")]
        },
        {
            "the next press ends a missed click at once, release first",
            [new(1, "-", 1, 1, "HP"), new(1, "DP", 1, 0, "HPR"), new(2, "-R", 0, 1, "R")]
        },
    };

    [Theory]
    [MemberData(nameof(Polls))]
    public void Each_click_is_read_once(string story, Poll[] polls)
    {
        var device = new FakePointer();
        var reader = new InputReader(device);
        var state = new InputState();
        foreach (var poll in polls)
        {
            device.Set(poll);
            reader.Read(state, window, poll.Frame);
            var read = (state.PointerHeld ? "H" : "") + (state.PointerPressed ? "P" : "") + (state.PointerReleased ? "R" : "");
            Assert.True(poll.Read == read, $"{story}: at {poll} the reader gave '{read}'.");
        }
    }

    [Fact]
    public void A_missed_click_is_at_the_pointer_on_the_game_surface()
    {
        var box = Letterbox.Fit(new Vector2(540, 960), new Vector2(1080, 1920));
        var device = new FakePointer { Position = new Vector2(540, 1300) };
        var reader = new InputReader(device);
        var state = new InputState();
        device.Set(new Poll(1, "-", 1, 1, "HP"));

        reader.Read(state, box, 1);

        Assert.True(state.PointerPressed && state.PointerInside);
        Assert.Equal(new Vector2(270, 650), state.PointerPosition);
    }

    private sealed class FakePointer : IPointerDevice
    {
        private (int, int) events;

        public Vector2 Position { get; set; } = new(270, 650);
        public bool IsOnWindow { get; private set; }
        public bool IsLeftDown { get; private set; }
        public bool IsLeftPressed { get; private set; }
        public bool IsLeftReleased { get; private set; }
        public float WheelMove => 0;

        public void Set(Poll poll)
        {
            (IsLeftDown, IsLeftPressed, IsLeftReleased) = (poll.Window.Contains('D'), poll.Window.Contains('P'), poll.Window.Contains('R'));
            (IsOnWindow, events) = (poll.OnWindow, (poll.Presses, poll.Releases));
        }

        public (int Presses, int Releases) TakeLeftButtonEvents()
        {
            var taken = events;
            events = (0, 0);
            return taken;
        }
    }
}
