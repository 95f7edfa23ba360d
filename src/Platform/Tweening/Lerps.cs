using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tweening;

/// <summary>
/// Unclamped straight-line interpolation of the value kinds tweens know out of the box, written so that
/// t = 0 and t = 1 give the two ends exactly.
/// </summary>
public static class Lerps
{
    public static float Float(float from, float to, float t) => from * (1f - t) + to * t;

    public static Vector2 Vector2(Vector2 from, Vector2 to, float t) => from * (1f - t) + to * t;

    public static Vector3 Vector3(Vector3 from, Vector3 to, float t) => from * (1f - t) + to * t;

    public static Color Color(Color from, Color to, float t) => new(
        Float(from.R, to.R, t), Float(from.G, to.G, t), Float(from.B, to.B, t), Float(from.A, to.A, t));
}
