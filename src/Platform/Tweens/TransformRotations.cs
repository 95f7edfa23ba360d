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
    public static Tweener<Vector3> RotateTo(this Transform transform, Vector3 euler, float duration) =>
        Tweens.Along(transform, () => transform.EulerAngles, value => transform.EulerAngles = value, duration, ShortWayTo(euler));

    public static Tweener<Vector3> LocalRotateTo(this Transform transform, Vector3 euler, float duration) =>
        Tweens.Along(transform, () => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, duration, ShortWayTo(euler));

    /// <summary>Turns by <paramref name="delta"/> on top of the local rotation the transform has when the tween starts.</summary>
    public static Tweener<Vector3> RotateBy(this Transform transform, Vector3 delta, float duration) =>
        Tweens.Along(transform, () => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, duration,
            start => t => start + delta * t);

    private static Func<Vector3, Func<float, Vector3>> ShortWayTo(Vector3 euler) => start =>
    {
        var turn = new Vector3(ShortTurn(start.X, euler.X), ShortTurn(start.Y, euler.Y), ShortTurn(start.Z, euler.Z));
        var from = euler - turn;
        return t => Lerps.Vector3(from, euler, t);
    };

    private static float ShortTurn(float from, float to)
    {
        var turn = (to - from) % 360f;
        if (turn > 180f) turn -= 360f;
        else if (turn < -180f) turn += 360f;
        return turn;
    }
}
