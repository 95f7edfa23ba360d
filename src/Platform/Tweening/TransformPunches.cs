using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>Punches of a transform's scale and rotation: swings out and back to the start (see <see cref="Tweens.Punch"/>).</summary>
public static class TransformPunches
{
    public static Tween PunchScale(this Transform transform, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Of(transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, duration, Steps.Punch, Tweens.PunchMotion(strength, vibrato, elasticity));

    /// <summary>Punches the local Euler angles by <paramref name="strength"/> degrees.</summary>
    public static Tween PunchRotation(this Transform transform, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Of(transform, static t => t.LocalEulerAngles, static (t, value) => t.LocalEulerAngles = value, duration, Steps.Punch, Tweens.PunchMotion(strength, vibrato, elasticity));
}
