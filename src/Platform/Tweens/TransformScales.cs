using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>Tweens of a transform's local scale.</summary>
public static class TransformScales
{
    public static Tweener<Vector3> ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

    /// <summary>Scales all three axes to <paramref name="end"/>.</summary>
    public static Tweener<Vector3> ScaleTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(end), duration);
}
