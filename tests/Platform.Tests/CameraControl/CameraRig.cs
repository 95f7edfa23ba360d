/*
 * Builds the scene the camera tests share: a host, a camera object and a controller on that
 * object. `Host` is set by its initializer, which runs before the constructor body, so it exists
 * before the first `GameObject` is made. Tests then place markers, add behaviours and step `Host`.
 */
using System.Numerics;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tests.CameraControl;

/// <summary>A 540 by 960 main camera showing 9.6 world units up and 5.4 to each side, with a snapping controller.</summary>
internal sealed class CameraRig
{
    public CameraRig()
    {
        Host.Engine.Screen.SetSize(540, 960);
        var cameraObject = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        Camera = cameraObject.AddComponent<Camera>();
        // This is half the view height; half the width follows as 9.6 * 540 / 960 = 5.4.
        Camera.OrthographicSize = 9.6f;
        Controller = cameraObject.AddComponent<CameraController2D>();
        // Without smoothing, tests can expect the camera on its target after a single step.
        Controller.Smoothness = 0;
    }

    public GameHost Host { get; } = new();
    public Camera Camera { get; }
    public CameraController2D Controller { get; }
    public Vector2 Position => new(Camera.Transform.Position.X, Camera.Transform.Position.Y);

    public Transform Marker(float x, float y)
    {
        var marker = new GameObject("Marker").Transform;
        marker.Position = new Vector3(x, y, 0);
        return marker;
    }

    public T Add<T>() where T : Behaviour, new() => Controller.GameObject.AddComponent<T>();
}
