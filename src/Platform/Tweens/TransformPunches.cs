using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>Punches of a transform's scale and rotation: swings out and back to the start (see <see cref="Tweens.Punch"/>).</summary>
public static class TransformPunches
{
    public static Tweener<Vector3> PunchScale(this Transform transform, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(transform, () => transform.LocalScale, value => transform.LocalScale = value, strength, duration, vibrato, elasticity);

    /// <summary>Punches the local Euler angles by <paramref name="strength"/> degrees.</summary>
    public static Tweener<Vector3> PunchRotation(this Transform transform, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(transform, () => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, strength, duration, vibrato, elasticity);
}
