/*
 * Converts between Euler degrees and quaternions, which lets Transform keep both forms of its
 * local rotation in step.
 */
using System.Numerics;

namespace Brakka.Platform.Objects;

/// <summary>Euler angles in degrees applied z first, then x, then y (roll, pitch, yaw).</summary>
internal static class Rotations
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegToRad, degrees.X * DegToRad, degrees.Z * DegToRad);

    public static Vector3 ToEuler(Quaternion q)
    {
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        float pitch, yaw, roll;
        // Near 90 degrees of pitch either way, yaw and roll turn about the same axis and cannot be
        // told apart, so roll becomes 0 and yaw carries the whole turn. This also keeps Asin
        // within its domain.
        if (MathF.Abs(sinPitch) >= 0.99999f)
        {
            pitch = MathF.CopySign(MathF.PI / 2f, sinPitch);
            yaw = 2f * MathF.Atan2(q.Y, q.W);
            roll = 0f;
        }
        else
        {
            pitch = MathF.Asin(sinPitch);
            yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Normalize(pitch * RadToDeg), Normalize(yaw * RadToDeg), Normalize(roll * RadToDeg));
    }

    /// <summary>
    /// Brings an angle into the range from 0 up to 360: -90 becomes 270, and results within 0.0001
    /// of 360 become 0, so rounding noise just below zero does not read as a full turn.
    /// </summary>
    private static float Normalize(float degrees)
    {
        var result = degrees % 360f;
        if (result < 0) result += 360f;
        return MathF.Abs(result - 360f) < 1e-4f ? 0f : result;
    }
}
