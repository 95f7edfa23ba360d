using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.CameraControl;

/// <summary>
/// Drag panning and zooming of the camera. Dragging moves <see cref="PanTarget"/>, a camera target of the controller
/// on the same object; a drag that begins over the user interface does not pan while
/// <see cref="StopPanningOverUi"/> is on.
/// </summary>
public sealed class PanAndZoom : Behaviour
{
    private bool dragging;
    private Vector2 lastPointer;

    /// <summary>The pointer to pan with; by default the engine's primary pointer.</summary>
    public IPanInput? Input { get; set; }
    public bool AllowPan { get; set; } = true;
    public bool StopPanningOverUi { get; set; } = true;
    public Vector2 DragPanSpeedMultiplier { get; set; } = Vector2.One;
    public bool AllowZoom { get; set; }
    public float ZoomSpeed { get; set; } = 0.1f;
    public float MinOrthographicSize { get; set; } = 1f;
    public float MaxOrthographicSize { get; set; } = 50f;

    /// <summary>The transform dragging moves; made at start when none was given.</summary>
    public Transform? PanTarget { get; set; }

    protected internal override void Start()
    {
        Input ??= new PointerPanInput(Brakka.Platform.Input.InputSystem.Of(GameObject.Engine));
        var controller = GetComponent<CameraController2D>();
        if (PanTarget is null)
        {
            PanTarget = new GameObject($"{Name} PanTarget").Transform;
            PanTarget.Position = Transform.Position;
        }
        if (controller is not null && controller.GetCameraTarget(PanTarget) is null) controller.AddCameraTarget(PanTarget);
    }

    protected internal override void Update()
    {
        if (Input is null || PanTarget is null) return;
        var controller = GetComponent<CameraController2D>();
        var camera = controller?.Camera;
        if (camera is null) return;
        if (AllowZoom && Input.ZoomDelta != 0) Zoom(camera, Input.ZoomDelta);
        Drag(controller!, camera.OrthographicSize * 2 / GameObject.Engine.Screen.Height);
    }

    /// <summary>Clamps a size to the zoom limits.</summary>
    public float ClampZoom(float orthographicSize) => Math.Clamp(orthographicSize, MinOrthographicSize, MaxOrthographicSize);

    private void Zoom(Rendering.Camera camera, float steps) =>
        camera.OrthographicSize = ClampZoom(camera.OrthographicSize * MathF.Pow(1 - ZoomSpeed, steps));

    private void Drag(CameraController2D controller, float worldPerPixel)
    {
        var input = Input!;
        if (!input.IsPressed)
        {
            dragging = false;
            return;
        }
        if (!dragging)
        {
            dragging = AllowPan && !(StopPanningOverUi && input.IsPointerOverUi);
            lastPointer = input.Position;
            return;
        }
        if (!AllowPan)
        {
            dragging = false;
            return;
        }
        var pixels = input.Position - lastPointer;
        lastPointer = input.Position;
        var move = new Vector2(-pixels.X, pixels.Y) * worldPerPixel * DragPanSpeedMultiplier;
        var target = PanTarget!;
        var moved = controller.ClampToBoundaries(new Vector2(target.Position.X, target.Position.Y) + move);
        target.Position = new Vector3(moved, target.Position.Z);
    }
}
