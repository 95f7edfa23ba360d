/*
 * Supplies a box collider's geometry from its size and offset. Place builds the full shape and
 * PlaceFootprint only its bounds, both from the same four corners, and both report whether the
 * placed box fills those bounds.
 */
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
            // A negative size is mirrored to positive, which keeps the corners in
            // counter-clockwise order.
            size = Vector2.Abs(value);
            ShapeChanged();
        }
    }

    internal override PlacedShape Place(in Matrix3x2 toTarget)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(corners);
        var placed = ShapeBuilder.Polygon(corners, toTarget);
        return placed with { FillsBounds = Upright(toTarget) };
    }

    internal override Footprint? PlaceFootprint(in Matrix3x2 toTarget)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(corners);
        Span<Vector2> placed = stackalloc Vector2[4];
        var (bounds, hasArea) = ShapeBuilder.Outline(corners, toTarget, placed);
        return new Footprint(bounds, hasArea, Upright(toTarget));
    }

    /// <summary>
    /// True only without any rotation or shear; a quarter turn also counts as not upright, although
    /// its sides would again follow the axes.
    /// </summary>
    private static bool Upright(in Matrix3x2 toTarget) => toTarget.M12 == 0 && toTarget.M21 == 0;

    private void Corners(Span<Vector2> corners)
    {
        var half = size / 2;
        // Counter-clockwise from the lower left, with y pointing up.
        corners[0] = Offset + new Vector2(-half.X, -half.Y);
        corners[1] = Offset + new Vector2(half.X, -half.Y);
        corners[2] = Offset + new Vector2(half.X, half.Y);
        corners[3] = Offset + new Vector2(-half.X, half.Y);
    }
}
