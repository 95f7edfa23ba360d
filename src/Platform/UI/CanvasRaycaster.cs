using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>Switches a canvas's hit testing: a canvas takes the pointer unless it carries a disabled raycaster.</summary>
public sealed class CanvasRaycaster : Behaviour
{
    internal static bool Allows(Canvas canvas) => canvas.GetComponent<CanvasRaycaster>() is not { Enabled: false };
}
