using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.View;

/// <summary>A UI element that stays over a world object, shifted by a screen offset in pixels (y up).</summary>
public class FollowObject : Behaviour
{
    public Transform? follow;
    public Vector3 offset;
    public Canvas? canvas;
    public Camera? cam;
    public RectTransform? rectTrans;

    protected override void LateUpdate()
    {
        canvas ??= GetComponentInParent<Canvas>()?.RootCanvas;
        cam = Camera.Main;
        rectTrans ??= Transform as RectTransform;
        if (!follow.Exists() || canvas is null || cam is null || rectTrans is null) return;
        rectTrans.AnchoredPosition = FromCanvasMiddle(cam, canvas, follow!.Position, offset);
        rectTrans.LocalPosition = rectTrans.LocalPosition with { Z = 0 };
        rectTrans.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Where a world point shows on the screen, in canvas units from the canvas's middle (y up).</summary>
    public static Vector2 FromCanvasMiddle(Camera cam, Canvas canvas, Vector3 world, Vector3 offset = default)
    {
        var screen = cam.WorldToScreenPoint(world);
        var pixels = canvas.PixelRect;
        // Screen pixels run down from the top; the offset and the canvas's units run up.
        var fromMiddle = new Vector2(screen.X + offset.X - pixels.Width / 2, pixels.Height / 2 - screen.Y + offset.Y);
        return fromMiddle / canvas.ScaleFactor;
    }
}
