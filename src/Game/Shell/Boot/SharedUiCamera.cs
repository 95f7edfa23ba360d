using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Boot;

/// <summary>What a scene-surviving overlay does after each scene load: draw on the transition's UI camera, off the main camera.</summary>
public static class SharedUiCamera
{
    public static void Attach(GameObject overlay)
    {
        var canvas = overlay.GetComponentInParent<Canvas>() ?? overlay.GetComponentInChildren<Canvas>(includeInactive: true);
        if (canvas is not null) canvas.WorldCamera = SceneChanger.instance?.UICam;
        if (Camera.Main is { } main) main.CullingMask &= ~UICamAssigner.PersistentLayers;
    }
}
