using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Input;

/// <summary>
/// Delivers taps to world objects through their 2D colliders, seen by the main camera (or the first camera when
/// none is tagged main). A camera takes world taps unless it carries a disabled raycaster; its raycaster's event mask
/// narrows the layers it sees to those that take taps.
/// </summary>
public sealed class PhysicsRaycaster : Behaviour
{
    public int EventMask { get; set; } = Layers.Everything;

    public static RaycastResult Raycast(Vector2 screenPoint)
    {
        var camera = Camera.Main ?? (Hosting.Engine.Current.Render.Cameras is { Count: > 0 } cameras ? cameras[0] : null);
        if (camera is null || !camera.IsActiveAndEnabled) return RaycastResult.None;
        var raycaster = camera.GetComponent<PhysicsRaycaster>();
        if (raycaster is { Enabled: false }) return RaycastResult.None;
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0));
        var worldPoint = new Vector2(world.X, world.Y);
        var hit = Physics2D.OverlapPoint(worldPoint, camera.CullingMask & (raycaster?.EventMask ?? Layers.Everything));
        return hit is null ? RaycastResult.None : new RaycastResult(hit.GameObject, null, screenPoint, worldPoint);
    }
}
