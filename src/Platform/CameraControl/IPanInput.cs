using System.Numerics;

namespace Brakka.Platform.CameraControl;

/// <summary>What the pan-and-zoom part reads of the pointer each frame; the input layer provides it.</summary>
public interface IPanInput
{
    /// <summary>The primary pointer (finger, left mouse button) is held down.</summary>
    bool IsPressed { get; }

    /// <summary>Pointer position in screen pixels, origin top left, y down.</summary>
    Vector2 Position { get; }

    /// <summary>Zoom steps this frame: positive zooms in (mouse wheel forward, pinch out).</summary>
    float ZoomDelta { get; }

    bool IsPointerOverUi { get; }
}
