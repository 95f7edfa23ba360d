using System.Numerics;

namespace Brakka.Desktop.Input;

/// <summary>The window's mouse as its latest poll of events left it, and the system's own count of left-button events.</summary>
public interface IPointerDevice
{
    /// <summary>In window pixels.</summary>
    Vector2 Position { get; }

    bool IsOnWindow { get; }
    bool IsLeftDown { get; }
    bool IsLeftPressed { get; }
    bool IsLeftReleased { get; }
    float WheelMove { get; }

    /// <summary>The presses and releases of the left button since the last call, also those the button's state above no longer shows.</summary>
    (int Presses, int Releases) TakeLeftButtonEvents();
}
