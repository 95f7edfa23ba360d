using System.Numerics;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Village.Cameras;

/// <summary>The main camera's controller as the village uses it: its shake presets, its pan switch and pan target.
/// A scene without a controller is left alone.</summary>
internal static class VillageCamera
{
    public static void Shake(int preset) => Camera.Main?.GetComponent<CameraShake>()?.Shake(preset);

    public static void AllowPanning(bool allow)
    {
        if (Camera.Main?.GetComponent<PanAndZoom>() is { } pan) pan.AllowPan = allow;
    }

    public static void MovePanTarget(Vector3 position)
    {
        if (Camera.Main?.GetComponent<PanAndZoom>()?.PanTarget is { } target)
            target.Position = new Vector3(position.X, position.Y, target.Position.Z);
    }

    public static Vector3 Position => Camera.Main?.Transform.Position ?? Vector3.Zero;
}
