/*
 * Writes a shape's path into a list the caller owns, replacing what was there. Build picks the
 * points by the kind of shape, cutting curves by their radius in pixels, and then turns them all
 * about the shape's centre. Closed shapes do not repeat their first point at the end, so whoever
 * draws the path has to join its ends.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Desktop.Rendering;

/// <summary>Turns a shape into the points of its outline in the sprite's own units, with curves cut finely enough for their size on screen.</summary>
internal static class ShapePath
{
    private const float PixelsPerCurveSegment = 3f;
    /// <summary>
    /// In the order the arcs are added: lower right, upper right, upper left, lower left with Y up.
    /// Corner n's arc starts at -90 + 90n degrees, so changing this order would twist the path.
    /// </summary>
    private static readonly Vector2[] cornerSigns = [new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];

    public static void Build(Shape shape, float pixelsPerUnit, List<Vector2> path)
    {
        path.Clear();
        var half = shape.Size / 2f;
        switch (shape.Kind)
        {
            case ShapeKind.Rect:
                AddRect(shape.Center, half, path);
                break;
            case ShapeKind.RoundedRect:
                AddRoundedRect(shape.Center, half, shape.CornerRadius, pixelsPerUnit, path);
                break;
            case ShapeKind.Ellipse:
                // The larger half axis sets the count for the whole ellipse: 30 pixels gives 30 *
                // 6.283 / 3 = 62.8, so 63 segments.
                AddArc(shape.Center, half, 0f, MathF.Tau, Segments(MathF.Max(half.X, half.Y) * pixelsPerUnit, MathF.Tau, minimum: 12), path, closeArc: false);
                break;
            case ShapeKind.Polygon:
            case ShapeKind.Line:
                path.AddRange(shape.Points);
                break;
        }
        if (shape.RotationDegrees == 0) return;
        var rotation = Matrix3x2.CreateRotation(shape.RotationDegrees * MathF.PI / 180f, shape.Center);
        for (var i = 0; i < path.Count; i++) path[i] = Vector2.Transform(path[i], rotation);
    }

    public static void AddRect(Vector2 center, Vector2 half, List<Vector2> path)
    {
        path.Add(center + new Vector2(-half.X, -half.Y));
        path.Add(center + new Vector2(half.X, -half.Y));
        path.Add(center + new Vector2(half.X, half.Y));
        path.Add(center + new Vector2(-half.X, half.Y));
    }

    private static void AddRoundedRect(Vector2 center, Vector2 half, float cornerRadius, float pixelsPerUnit, List<Vector2> path)
    {
        // At half the shorter side the arcs meet, so a larger radius is cut to that; neighbouring
        // arcs then share an end point, which the path holds twice.
        var radius = Math.Clamp(cornerRadius, 0f, MathF.Min(half.X, half.Y));
        if (radius <= 0f)
        {
            AddRect(center, half, path);
            return;
        }
        var inner = half - new Vector2(radius);
        var segments = Segments(radius * pixelsPerUnit, MathF.PI / 2, minimum: 2);
        for (var corner = 0; corner < 4; corner++)
        {
            var start = -MathF.PI / 2 + corner * MathF.PI / 2;
            AddArc(center + inner * cornerSigns[corner], new Vector2(radius), start, start + MathF.PI / 2, segments, path, closeArc: true);
        }
    }

    private static void AddArc(Vector2 center, Vector2 radii, float from, float to, int segments, List<Vector2> path, bool closeArc)
    {
        // A corner's arc needs both its ends, one point more than its segments. A full turn leaves
        // the last out, as it would fall on the first.
        var count = closeArc ? segments + 1 : segments;
        for (var i = 0; i < count; i++)
        {
            var angle = from + (to - from) * i / segments;
            path.Add(center + new Vector2(MathF.Cos(angle) * radii.X, MathF.Sin(angle) * radii.Y));
        }
    }

    /// <summary>
    /// The minimum keeps tiny curves round, and 256 caps the points of huge ones.
    /// </summary>
    private static int Segments(float radiusPixels, float angle, int minimum) =>
        Math.Clamp((int)MathF.Ceiling(radiusPixels * angle / PixelsPerCurveSegment), minimum, 256);
}
