/*
 * Tweens a transform's position by handing Tweens a getter and a setter for either world or local
 * space. Moves to a full point go through Tweens.To, and moves by an offset go through
 * Tweens.Stepping with the function from Toward. Single-axis moves share MoveAxis, which reads
 * through PositionOf and writes through Place, so both must use the same space.
 */
using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>Tweens of a transform's position, world or local, whole or on one axis; the other axes stay free.</summary>
public static class TransformMoves
{
    public static Tweener<Vector3> MoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(transform, () => transform.Position, value => transform.Position = value, end, duration);

    public static Tweener<float> MoveXTo(this Transform transform, float x, float duration) => MoveAxis(transform, false, 0, x, duration);
    public static Tweener<float> MoveYTo(this Transform transform, float y, float duration) => MoveAxis(transform, false, 1, y, duration);
    public static Tweener<float> MoveZTo(this Transform transform, float z, float duration) => MoveAxis(transform, false, 2, z, duration);

    /// <summary>Moves by <paramref name="delta"/> in world space from wherever the transform is when the tween starts.</summary>
    public static Tweener<Vector3> MoveBy(this Transform transform, Vector3 delta, float duration) =>
        Tweens.Stepping(transform, () => transform.Position, value => transform.Position = value, duration, Toward(delta));

    public static Tweener<Vector3> LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

    public static Tweener<float> LocalMoveXTo(this Transform transform, float x, float duration) => MoveAxis(transform, true, 0, x, duration);
    public static Tweener<float> LocalMoveYTo(this Transform transform, float y, float duration) => MoveAxis(transform, true, 1, y, duration);
    public static Tweener<float> LocalMoveZTo(this Transform transform, float z, float duration) => MoveAxis(transform, true, 2, z, duration);

    public static Tweener<Vector3> LocalMoveBy(this Transform transform, Vector3 delta, float duration) =>
        Tweens.Stepping(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, duration, Toward(delta));

    /// <summary>
    /// Computes the position from the start and t instead of adding to the current one, so rounding
    /// does not build up. From x = 1 with a delta of 4, t = 0.5 gives 3. It does not clamp t, so
    /// 1.5 gives 7.
    /// </summary>
    private static Func<Vector3, float, Vector3> Toward(Vector3 delta) => (start, t) => start + delta * t;

    /// <summary>
    /// The axis is a Vector3 index: 0 for x, 1 for y, 2 for z; any other value makes the indexer
    /// throw.
    /// </summary>
    private static Tweener<float> MoveAxis(Transform transform, bool local, int axis, float end, float duration) =>
        Tweens.To(transform, () => PositionOf(transform, local)[axis], value => Place(transform, local, axis, value), end, duration);

    private static Vector3 PositionOf(Transform transform, bool local) => local ? transform.LocalPosition : transform.Position;

    private static void Place(Transform transform, bool local, int axis, float value)
    {
        // Read afresh on each write, so tweens on different axes can run together without undoing
        // each other's changes.
        var position = PositionOf(transform, local);
        // Vector3 is a struct, so this changes only the local copy until it is assigned back
        // below. Axis 1 and value 5 turn (1, 2, 3) into (1, 5, 3).
        position[axis] = value;
        if (local) transform.LocalPosition = position;
        else transform.Position = position;
    }
}
