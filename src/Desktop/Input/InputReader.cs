using Brakka.Desktop.Rendering;

namespace Brakka.Desktop.Input;

/// <summary>
/// Fills the input state from the window's mouse, the finger (keys go through <see cref="EngineInputFeed"/>). A click
/// whose press and release both came within one poll of the window's events leaves the button up as before; the
/// device's count of button events still shows it, and it is given as a press now and its release in the next frame,
/// as a finger's shortest tap.
/// </summary>
public sealed class InputReader(IPointerDevice device)
{
    private int? missedClickFrame;
    private bool pressNotShown;

    /// <summary>Reads the pointer after a poll of the window's events; <paramref name="frame"/> is the engine's frame count.</summary>
    public void Read(InputState state, in Letterbox letterbox, int frame)
    {
        var position = letterbox.WindowToSurface(device.Position);
        state.PointerPosition = position;
        state.PointerInside = device.IsOnWindow && letterbox.SurfaceContains(position);
        state.WheelDelta = device.WheelMove;

        var (presses, releases) = device.TakeLeftButtonEvents();
        var (down, pressed, released) = (device.IsLeftDown, device.IsLeftPressed, device.IsLeftReleased);
        var untouched = !down && !pressed && !released;
        if (missedClickFrame is { } at)
        {
            // The missed click lets go once a frame has seen it down, or at once when the next press comes.
            if (frame > at || pressed) (missedClickFrame, released) = (null, true);
            else down = true;
        }
        // The device may tell of a press a poll before the window does; a release is what shows the click was missed.
        else if (untouched && releases > 0 && (presses > 0 || pressNotShown) && state.PointerInside)
        {
            (missedClickFrame, down, pressed) = (frame, true, true);
        }
        pressNotShown = untouched && presses > releases;

        state.PointerHeld = down;
        state.PointerPressed = pressed;
        state.PointerReleased = released;
    }
}
