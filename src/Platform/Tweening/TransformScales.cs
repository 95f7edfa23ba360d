using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>Tweens of a transform's local scale.</summary>
public static class TransformScales
{
    public static Tween ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, end, duration, Lerps.Vector3);

    /// <summary>Scales all three axes to <paramref name="end"/>.</summary>
    public static Tween ScaleTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(end), duration);
}
