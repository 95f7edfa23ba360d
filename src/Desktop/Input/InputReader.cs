using Brakka.Desktop.Rendering;
using Raylib_cs;

namespace Brakka.Desktop.Input;

/// <summary>Fills the input state from Raylib: the mouse is the finger (keys go through <see cref="EngineInputFeed"/>).</summary>
public static class InputReader
{
    public static void Read(InputState state, in Letterbox letterbox)
    {
        var position = letterbox.WindowToSurface(Raylib.GetMousePosition());
        state.PointerPosition = position;
        state.PointerInside = Raylib.IsCursorOnScreen() && letterbox.SurfaceContains(position);
        state.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        state.PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        state.PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        state.WheelDelta = Raylib.GetMouseWheelMove();
    }
}
