/*
 * Places the layer each frame at its starting x plus a share of the camera's x, the share being
 * chosen by position.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.View;

/// <summary>A background layer that moves with the camera at its own speed, so the scenery gains depth.</summary>
public class ParallaxLayer : Behaviour
{
    public enum Position
    {
        STARS = 0,
        VERY_BEHIND = 1,
        BEHIND = 2,
        INFRONT = 3,
    }

    [Needed] public Transform? cam;
    public Position position;
    public float startPos;
    public float speed;

    protected override void Start()
    {
        startPos = Transform.Position.X;
        // Replaces any speed set beforehand; position decides it.
        speed = SpeedOf(position);
    }

    protected override void LateUpdate()
    {
        var camera = cam ?? Camera.Main?.Transform;
        if (camera is null) return;
        Transform.Position = new Vector3(startPos + camera.Position.X * speed, Transform.Position.Y, 0);
    }

    /// <summary>
    /// A larger share keeps the layer closer to the camera, so it seems farther away. With the
    /// camera at x 10, STARS shifts by 7, BEHIND by 1 and INFRONT by -5, against the camera.
    /// </summary>
    public static float SpeedOf(Position position) => position switch
    {
        Position.STARS => 0.7f,
        Position.VERY_BEHIND => 0.3f,
        Position.BEHIND => 0.1f,
        _ => -0.5f,
    };
}
