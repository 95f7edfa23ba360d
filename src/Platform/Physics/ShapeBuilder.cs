using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using NVector2 = System.Numerics.Vector2;

namespace Brakka.Platform.Physics;

/// <summary>
/// A collider's shape placed in some space (the world, or the frame of the body it rides on). <see cref="FillsBounds"/>
/// marks an upright box, which two of need no test beyond their bounds (and no allocation by the collision library).
/// </summary>
internal readonly record struct PlacedShape(Shape? Shape, Bounds2D Bounds, bool FillsBounds = false)
{
    public bool Overlaps(in PlacedShape other)
    {
        if (Shape is null || other.Shape is null || !Bounds.Intersects(other.Bounds)) return false;
        if (FillsBounds && other.FillsBounds) return true;
        var identity = Transform.Identity;
        return Collision.TestOverlap(Shape, 0, other.Shape, 0, ref identity, ref identity);
    }
}

/// <summary>A placed shape's bounds, whether it has one (enough area), and whether it fills its bounds (an upright box).</summary>
internal readonly record struct Footprint(Bounds2D Bounds, bool HasArea, bool FillsBounds);

/// <summary>Builds Aether shapes from collider outlines mapped into a target space.</summary>
internal static class ShapeBuilder
{
    public const float Density = 1f;
    private const float MinimumArea = 1e-8f;

    public static PlacedShape Polygon(ReadOnlySpan<NVector2> localPoints, in Matrix3x2 toTarget)
    {
        var placed = new NVector2[localPoints.Length];
        var outline = Outline(localPoints, toTarget, placed);
        if (!outline.HasArea) return new PlacedShape(null, outline.Bounds);

        var vertices = new Vertices(placed.Length);
        foreach (var point in placed) vertices.Add(point.ToAether());
        vertices.ForceCounterClockWise();
        return new PlacedShape(new PolygonShape(vertices, Density), outline.Bounds);
    }

    /// <summary>Maps the points into <paramref name="placed"/>: their bounds, and whether they enclose enough area for a shape.</summary>
    public static (Bounds2D Bounds, bool HasArea) Outline(ReadOnlySpan<NVector2> localPoints, in Matrix3x2 toTarget, Span<NVector2> placed)
    {
        for (var i = 0; i < localPoints.Length; i++) placed[i] = NVector2.Transform(localPoints[i], toTarget);
        var bounds = Bounds2D.Around(placed);
        return (bounds, !(placed.Length < 3 || MathF.Abs(SignedArea(placed)) < MinimumArea));
    }

    /// <summary>The shoelace area, summed in the order the collision library sums it.</summary>
    private static float SignedArea(ReadOnlySpan<NVector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            sum += a.X * b.Y;
            sum -= a.Y * b.X;
        }
        return sum / 2f;
    }

    public static PlacedShape Circle(NVector2 localCenter, float localRadius, in Matrix3x2 toTarget)
    {
        var center = NVector2.Transform(localCenter, toTarget);
        var radius = localRadius * MathF.Max(new NVector2(toTarget.M11, toTarget.M12).Length(), new NVector2(toTarget.M21, toTarget.M22).Length());
        var bounds = new Bounds2D(center - new NVector2(radius), center + new NVector2(radius));
        if (radius * radius < MinimumArea) return new PlacedShape(null, bounds);
        return new PlacedShape(new CircleShape(radius, Density) { Position = center.ToAether() }, bounds);
    }
}
