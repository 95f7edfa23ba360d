using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Platform.Input;

/// <summary>What lies under the pointer: a UI element of a canvas, a world collider's object, or nothing.</summary>
public readonly record struct RaycastResult(GameObject? GameObject, Canvas? Canvas, Vector2 ScreenPosition, Vector2 WorldPosition)
{
    public static readonly RaycastResult None;

    public bool IsValid => GameObject.Exists();
    public bool IsUI => IsValid && Canvas is not null;
    public int Layer => GameObject?.Layer ?? 0;
}
