using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// Tweens of a transform's rotation in Euler degrees. A rotation to an angle turns each axis the short way
/// (at most half a turn) and ends on the angles asked for; a rotation by an angle turns exactly that much,
/// several turns if asked.
/// </summary>
public static class TransformRotations
{
    public static Tween RotateTo(this Transform transform, Vector3 euler, float duration) =>
        Tweens.Of(transform, static t => t.EulerAngles, static (t, value) => t.EulerAngles = value, duration, Steps.ShortTurn, new Motion<Vector3>(euler));

    public static Tween LocalRotateTo(this Transform transform, Vector3 euler, float duration) =>
        Tweens.Of(transform, static t => t.LocalEulerAngles, static (t, value) => t.LocalEulerAngles = value, duration, Steps.ShortTurn, new Motion<Vector3>(euler));

    /// <summary>Turns by <paramref name="delta"/> on top of the local rotation the transform has when the tween starts.</summary>
    public static Tween RotateBy(this Transform transform, Vector3 delta, float duration) =>
        Tweens.Of(transform, static t => t.LocalEulerAngles, static (t, value) => t.LocalEulerAngles = value, duration, Steps.By, new Motion<Vector3>(delta));
}
