using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Cameras;

/// <summary>Opens panning on a camera's controller and sets its numeric side boundaries, in world units.</summary>
public static class PanLimits
{
    public static void Allow(GameObject cameraObject, float? left, float right)
    {
        if (cameraObject.GetComponent<PanAndZoom>() is { } pan) pan.AllowPan = true;
        if (cameraObject.GetComponent<CameraBoundaries>() is not { } bounds) return;
        if (left is { } l)
        {
            bounds.UseLeft = true;
            bounds.Left = l;
        }
        bounds.UseRight = true;
        bounds.Right = right;
    }
}
