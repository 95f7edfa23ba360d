using System.Numerics;

namespace Brakka.Platform.Physics;

/// <summary>A rigid place in the plane: a position and an angle in radians (no scale).</summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle)
{
    private const float PositionTolerance = 1e-5f;
    private const float AngleTolerance = 1e-5f;

    /// <summary>The pose of a world matrix: its origin and the direction of its x axis.</summary>
    public static Pose2D Of(in Matrix3x2 world) => new(world.Translation, MathF.Atan2(world.M12, world.M11));

    public Matrix3x2 Matrix => Matrix3x2.CreateRotation(Angle) * Matrix3x2.CreateTranslation(Position);
    public Matrix3x2 Inverse => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-Angle);

    public bool IsCloseTo(Pose2D other) =>
        Vector2.DistanceSquared(Position, other.Position) <= PositionTolerance * PositionTolerance &&
        MathF.Abs(AngleBetween(Angle, other.Angle)) <= AngleTolerance;

    /// <summary>The signed difference b − a folded into (−π, π].</summary>
    public static float AngleBetween(float a, float b)
    {
        var difference = (b - a) % (2 * MathF.PI);
        if (difference > MathF.PI) difference -= 2 * MathF.PI;
        else if (difference <= -MathF.PI) difference += 2 * MathF.PI;
        return difference;
    }
}
