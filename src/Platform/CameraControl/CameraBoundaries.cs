using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.CameraControl;

/// <summary>
/// World-unit limits for the edges of the camera's view, each with its own switch. A view wider than the limits
/// is centred between them.
/// </summary>
public sealed class CameraBoundaries : Behaviour
{
    public bool UseLeft { get; set; }
    public float Left { get; set; }
    public bool UseRight { get; set; }
    public float Right { get; set; }
    public bool UseTop { get; set; }
    public float Top { get; set; }
    public bool UseBottom { get; set; }
    public float Bottom { get; set; }

    /// <summary>Moves a view centre so that a view of the given half size stays inside the limits.</summary>
    public Vector2 Clamp(Vector2 centre, float halfWidth, float halfHeight) =>
        new(ClampAxis(centre.X, halfWidth, UseLeft, Left, UseRight, Right),
            ClampAxis(centre.Y, halfHeight, UseBottom, Bottom, UseTop, Top));

    private static float ClampAxis(float centre, float half, bool useLow, float low, bool useHigh, float high)
    {
        if (useLow && useHigh && high - low < 2 * half) return (low + high) / 2;
        if (useLow) centre = Math.Max(centre, low + half);
        if (useHigh) centre = Math.Min(centre, high - half);
        return centre;
    }
}
