using System.Numerics;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Village;

/// <summary>The main camera of a main scene: 9.6 units up and down, following its pan target, with drag panning and shakes.</summary>
internal static class VillageCameraRig
{
    public static Camera Build(Color sky)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = (Camera)cameraObject.AddComponent(new Camera { OrthographicSize = 9.6f, BackgroundColor = sky });
        cameraObject.AddComponent(new CameraController2D { Smoothness = 0.12f });
        cameraObject.AddComponent(new PanAndZoom { AllowPan = false });
        cameraObject.AddComponent(new CameraBoundaries { UseLeft = true, Left = -5.4f, UseRight = true, Right = 5.4f });
        cameraObject.AddComponent<CameraShake>();
        return camera;
    }
}
