using System.Numerics;

namespace Brakka.Desktop.Input;

/// <summary>
/// This frame's pointer, read from the window before the engine ticks. The pointer is in game
/// surface pixels (origin top left, y down), the same space as the display list.
/// </summary>
public sealed class InputState
{
    public Vector2 PointerPosition { get; internal set; }

    /// <summary>The pointer is over the game surface, not the letterbox bars or outside the window.</summary>
    public bool PointerInside { get; internal set; }

    public bool PointerHeld { get; internal set; }
    public bool PointerPressed { get; internal set; }
    public bool PointerReleased { get; internal set; }
    public float WheelDelta { get; internal set; }
}
