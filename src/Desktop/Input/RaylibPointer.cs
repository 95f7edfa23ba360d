using System.Numerics;
using Raylib_cs;

namespace Brakka.Desktop.Input;

/// <summary>Raylib's mouse, with the left-button events counted by a watch of the system's own where there is one.</summary>
internal sealed class RaylibPointer(RawButtonWatch buttons) : IPointerDevice, IDisposable
{
    public Vector2 Position => Raylib.GetMousePosition();
    public bool IsOnWindow => Raylib.IsCursorOnScreen();
    public bool IsLeftDown => Raylib.IsMouseButtonDown(MouseButton.Left);
    public bool IsLeftPressed => Raylib.IsMouseButtonPressed(MouseButton.Left);
    public bool IsLeftReleased => Raylib.IsMouseButtonReleased(MouseButton.Left);
    public float WheelMove => Raylib.GetMouseWheelMove();

    public (int Presses, int Releases) TakeLeftButtonEvents() => buttons.TakeLeftButtonEvents();

    public void Dispose() => buttons.Dispose();
}
