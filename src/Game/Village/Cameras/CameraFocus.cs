using Brakka.Game.State;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Village.Cameras;

/// <summary>
/// Turns the village camera to an object for a moment: the player's pan target lets go horizontally while the
/// object pulls the camera, and takes over again afterwards.
/// </summary>
internal static class CameraFocus
{
    public static CameraController2D? Controller => Camera.Main?.GetComponent<CameraController2D>();

    public static PanAndZoom? Pan => Camera.Main?.GetComponent<PanAndZoom>();

    public static void Take(CameraController2D cam, PanAndZoom pan, Transform focus)
    {
        pan.AllowPan = false;
        SetPanTargetHorizontal(cam, pan, 0);
        cam.AddCameraTarget(focus, 1, 1, 0, default);
    }

    public static void SetPanTargetHorizontal(CameraController2D cam, PanAndZoom pan, float influence)
    {
        if (pan.PanTarget is not { } panTarget || cam.GetCameraTarget(panTarget) is not { } target) return;
        cam.AdjustCameraTargetInfluence(panTarget, influence, target.VerticalInfluence);
    }

    /// <summary>Panning comes back only once the village has grown past its first houses level.</summary>
    public static void ReenablePan(PanAndZoom pan)
    {
        if (globalVariables.save.HousesLvl >= 2) pan.AllowPan = true;
    }
}
