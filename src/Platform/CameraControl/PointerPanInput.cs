using System.Numerics;
using Brakka.Platform.Input;

namespace Brakka.Platform.CameraControl;

/// <summary>The engine's primary pointer as pan input. The wheel is not read: it is handed to the UI's scroll handlers.</summary>
public sealed class PointerPanInput(InputSystem input) : IPanInput
{
    public bool IsPressed => input.Primary.IsPressed;
    public Vector2 Position => input.Primary.Position;
    public float ZoomDelta => 0f;
    public bool IsPointerOverUi => input.IsPointerOverUI;
}
