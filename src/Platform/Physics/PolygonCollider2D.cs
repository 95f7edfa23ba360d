using System.Numerics;
using nkast.Aether.Physics2D;

namespace Brakka.Platform.Physics;

/// <summary>A convex outline through <see cref="Points"/> (the hull of the points is used), in the object's own units.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    public static int MaxPoints => Settings.MaxPolygonVertices;

    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            if (value.Count is < 3 || value.Count > MaxPoints)
                throw new ArgumentException($"A polygon collider needs 3 to {MaxPoints} points, not {value.Count}.", nameof(value));
            points = value.ToArray();
            ShapeChanged();
        }
    }

    internal override PlacedShape Place(in Matrix3x2 toTarget) => ShapeBuilder.Polygon(points, Matrix3x2.CreateTranslation(Offset) * toTarget);
}
