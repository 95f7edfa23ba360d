using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>Jumps of a transform to a point: a straight move with hops along y (see <see cref="Tweens.Jump"/>).</summary>
public static class TransformJumps
{
    public static Tweener<Vector3> JumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Tweens.Jump(transform, () => transform.Position, value => transform.Position = value, end, power, jumps, duration);

    /// <summary>Jumps in the parent's space: to a local position, hopping along the parent's y.</summary>
    public static Tweener<Vector3> LocalJumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Tweens.Jump(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, power, jumps, duration);
}
