using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.UI;

/// <summary>
/// Keeps a UI element over a world object as a camera sees it, shifted by <see cref="Offset"/> in canvas
/// units (y up). The canvas moves it in its layout pass, so it follows the camera of the frame being drawn.
/// </summary>
public sealed class FollowWorldObject : Behaviour
{
    public Transform? Target { get; set; }

    /// <summary>The camera to look through; the main camera unless set.</summary>
    public Camera? Camera { get; set; }

    public Vector2 Offset { get; set; }

    public void Follow()
    {
        // The target and the camera move on their own, so the canvas lays out again next time too.
        LayoutChanges.Mark(this);
        var camera = Camera.Exists() ? Camera : Camera.Main;
        if (!Target.Exists() || camera is null) return;
        var scale = GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor ?? 1f;
        var screen = camera.WorldToScreenPoint(Target!.Position);
        Transform.Position = new Vector3(screen.X + Offset.X * scale, screen.Y - Offset.Y * scale, Transform.Position.Z);
        Transform.LocalRotation = Quaternion.Identity;
    }
}
