using System.Numerics;

namespace Brakka.Platform.Tweening;

/// <summary>The paths tweens follow, as static steps over their <see cref="Motion{T}"/>.</summary>
internal static class Steps
{
    /// <summary>A straight move by <see cref="Motion{T}.End"/> from the start.</summary>
    public static readonly Step<Vector3> By = static (start, in motion, t) => start + motion.End * t;

    /// <summary>A straight move to the end with hops along y.</summary>
    public static readonly Step<Vector3> Jump = static (start, in motion, t) =>
        Lerps.Vector3(start, motion.End, t) + new Vector3(0, motion.Power * Motions.Hop(t, motion.Count), 0);

    /// <summary>Swings by the strength and back, dying down to the start.</summary>
    public static readonly Step<Vector3> Punch = static (start, in motion, t) =>
        start + motion.End * Motions.Punch(t, motion.Count, motion.Elasticity);

    public static readonly Step<Vector3> Shake = static (start, in motion, t) => start + motion.Shake!.At(t);

    /// <summary>Turns each axis of Euler angles the short way (at most half a turn) to the end.</summary>
    public static readonly Step<Vector3> ShortTurn = static (start, in motion, t) =>
    {
        var end = motion.End;
        var turn = new Vector3(ShortAngle(start.X, end.X), ShortAngle(start.Y, end.Y), ShortAngle(start.Z, end.Z));
        return Lerps.Vector3(end - turn, end, t);
    };

    private static float ShortAngle(float from, float to)
    {
        var turn = (to - from) % 360f;
        if (turn > 180f) turn -= 360f;
        else if (turn < -180f) turn += 360f;
        return turn;
    }
}

/// <summary>A path along the motion's lerp to its end.</summary>
internal static class Steps<T>
{
    public static readonly Step<T> Lerped = static (start, in motion, t) => motion.Lerp!(start, motion.End, t);
}
