using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>Jumps of a transform to a point: a straight move with hops along y (see <see cref="Tweens.Jump"/>).</summary>
public static class TransformJumps
{
    public static Tween JumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Tweens.Of(transform, static t => t.Position, static (t, value) => t.Position = value, duration, Steps.Jump, Tweens.JumpMotion(end, power, jumps));

    /// <summary>Jumps in the parent's space: to a local position, hopping along the parent's y.</summary>
    public static Tween LocalJumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Tweens.Of(transform, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, duration, Steps.Jump, Tweens.JumpMotion(end, power, jumps));
}
