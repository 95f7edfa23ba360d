using System.Numerics;
using Brakka.Platform.Hosting;

namespace Brakka.Platform.Input;

/// <summary>The running engine's input for game code; without an input system everything reads as untouched.</summary>
public static class PlayerInput
{
    private static InputSystem? System => Engine.Current.GetSystem<InputSystem>();

    public static bool GetKey(Key key) => System?.GetKey(key) ?? false;
    public static bool GetKeyDown(Key key) => System?.GetKeyDown(key) ?? false;
    public static bool GetKeyUp(Key key) => System?.GetKeyUp(key) ?? false;
    public static bool BackKeyReleased => System?.BackKeyReleased ?? false;
    public static bool IsSubmitHeld => System?.IsSubmitHeld ?? false;
    public static Vector2 PointerPosition => System?.Primary.Position ?? Vector2.Zero;
    public static bool IsPointerDown => System?.Primary.IsPressed ?? false;
    public static bool IsPointerOverUI => System?.IsPointerOverUI ?? false;

    /// <summary>The primary pointer's data; an engine without input has none.</summary>
    public static PointerEventData PrimaryPointer =>
        System?.Primary ?? throw new InvalidOperationException("This engine has no input system, so it has no pointer data.");
}
