using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// Shakes of a transform's local position and rotation (see <see cref="Tweens.Shake"/>). A single strength
/// shakes a position in x and y and a rotation around z, as fits a flat scene.
/// </summary>
public static class TransformShakes
{
    public static Tween ShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.ShakePosition(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);

    public static Tween ShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens.Of(transform, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, duration, Steps.Shake,
            Tweens.ShakeMotion(duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Shakes the rotation around z by up to <paramref name="strength"/> degrees.</summary>
    public static Tween ShakeRotation(this Transform transform, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.ShakeRotation(duration, new Vector3(0, 0, strength), vibrato, randomness, fadeOut);

    public static Tween ShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens.Of(transform, static t => t.LocalEulerAngles, static (t, value) => t.LocalEulerAngles = value, duration, Steps.Shake,
            Tweens.ShakeMotion(duration, strength, vibrato, randomness, fadeOut));
}
