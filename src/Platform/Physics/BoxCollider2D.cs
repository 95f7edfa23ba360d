using System.Numerics;

namespace Brakka.Platform.Physics;

/// <summary>A rectangle of <see cref="Size"/> around <see cref="Collider2D.Offset"/> in the object's own units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    /// <summary>Width and height in the object's own units; may change at any time.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = Vector2.Abs(value);
            ShapeChanged();
        }
    }

    internal override Bounds2D WorldBounds
    {
        get
        {
            var toWorld = LocalToWorld2D;
            var half = size / 2;
            Span<Vector2> corners =
            [
                Vector2.Transform(Offset + new Vector2(-half.X, -half.Y), toWorld),
                Vector2.Transform(Offset + new Vector2(half.X, -half.Y), toWorld),
                Vector2.Transform(Offset + new Vector2(half.X, half.Y), toWorld),
                Vector2.Transform(Offset + new Vector2(-half.X, half.Y), toWorld),
            ];
            return Bounds2D.Around(corners);
        }
    }

    internal override PlacedShape Place(in Matrix3x2 toTarget)
    {
        var half = size / 2;
        ReadOnlySpan<Vector2> corners =
        [
            Offset + new Vector2(-half.X, -half.Y),
            Offset + new Vector2(half.X, -half.Y),
            Offset + new Vector2(half.X, half.Y),
            Offset + new Vector2(-half.X, half.Y),
        ];
        var placed = ShapeBuilder.Polygon(corners, toTarget);
        return placed with { FillsBounds = toTarget.M12 == 0 && toTarget.M21 == 0 };
    }
}
