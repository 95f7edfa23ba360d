/*
 * Builds tweens that write a transform's world or local position. The absolute moves go through
 * Tweens.To with a lerp to a fixed end, and the relative ones through Tweens.Of with Steps.By. The
 * accessors are static lambdas handed the transform, so no closure is made. The start is read when
 * the delay is over, not at the call, so earlier movement counts.
 */
using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>Tweens of a transform's position, world or local, whole or on one axis; the other axes stay free.</summary>
public static class TransformMoves
{
    /// <summary>
    /// Writes all three axes on every step, so a one-axis tween on the same transform is
    /// overwritten when this one updates after it.
    /// </summary>
    public static Tween MoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(transform, static t => t.Position, static (t, value) => t.Position = value, end, duration, Lerps.Vector3);

    /// <summary>
    /// The setter rereads the position and replaces only X, so a MoveYTo running alongside keeps
    /// its own progress.
    /// </summary>
    public static Tween MoveXTo(this Transform transform, float x, float duration) =>
        Tweens.To(transform, static t => t.Position.X, static (t, value) => t.Position = t.Position with { X = value }, x, duration, Lerps.Float);

    public static Tween MoveYTo(this Transform transform, float y, float duration) =>
        Tweens.To(transform, static t => t.Position.Y, static (t, value) => t.Position = t.Position with { Y = value }, y, duration, Lerps.Float);

    public static Tween MoveZTo(this Transform transform, float z, float duration) =>
        Tweens.To(transform, static t => t.Position.Z, static (t, value) => t.Position = t.Position with { Z = value }, z, duration, Lerps.Float);

    /// <summary>Moves by <paramref name="delta"/> in world space from wherever the transform is when the tween starts.</summary>
    public static Tween MoveBy(this Transform transform, Vector3 delta, float duration) =>
        Tweens.Of(transform, static t => t.Position, static (t, value) => t.Position = value, duration, Steps.By, new Motion<Vector3>(delta));

    /// <summary>
    /// A negative duration counts as zero and lands on the end at the first step; a non-finite one
    /// throws.
    /// </summary>
    public static Tween LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(transform, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, end, duration, Lerps.Vector3);

    public static Tween LocalMoveXTo(this Transform transform, float x, float duration) =>
        Tweens.To(transform, static t => t.LocalPosition.X, static (t, value) => t.LocalPosition = t.LocalPosition with { X = value }, x, duration, Lerps.Float);

    public static Tween LocalMoveYTo(this Transform transform, float y, float duration) =>
        Tweens.To(transform, static t => t.LocalPosition.Y, static (t, value) => t.LocalPosition = t.LocalPosition with { Y = value }, y, duration, Lerps.Float);

    public static Tween LocalMoveZTo(this Transform transform, float z, float duration) =>
        Tweens.To(transform, static t => t.LocalPosition.Z, static (t, value) => t.LocalPosition = t.LocalPosition with { Z = value }, z, duration, Lerps.Float);

    /// <summary>
    /// Adds delta times progress to the captured local position, so incremental loops accumulate: a
    /// delta of 2 over three loops finishes 6 from the start, given an ease that ends at 1.
    /// </summary>
    public static Tween LocalMoveBy(this Transform transform, Vector3 delta, float duration) =>
        Tweens.Of(transform, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, duration, Steps.By, new Motion<Vector3>(delta));
}
