/*
 * Poses groups of shapes by passing each through a matrix. Turn, Move, Scale and Mirror all go
 * through Apply, while Fade and Tint change only colours. Shapes are copied, not altered, and the
 * work is done anew whenever a result is enumerated.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content;

/// <summary>Moves, turns and mirrors groups of shapes, so a figure's limbs can be posed around their joints.</summary>
internal static class PoseKit
{
    /// <summary>
    /// The pivot comes last here, whereas FigureKit.Turn takes it before the degrees. Turning (1,
    /// 0) by 90 about the origin gives (0, 1).
    /// </summary>
    public static IEnumerable<Shape> Turn(IEnumerable<Shape> shapes, float degrees, Vector2 pivot) =>
        Apply(shapes, Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, pivot), degrees, mirror: false);

    public static IEnumerable<Shape> Move(IEnumerable<Shape> shapes, float dx, float dy) =>
        Apply(shapes, Matrix3x2.CreateTranslation(dx, dy), 0, mirror: false);

    /// <summary>Scales about the origin (a figure's feet); outlines keep their width.</summary>
    public static IEnumerable<Shape> Scale(IEnumerable<Shape> shapes, float factor) =>
        Apply(shapes, Matrix3x2.CreateScale(factor), 0, mirror: false).Select(shape => shape.Kind is ShapeKind.Polygon or ShapeKind.Line ? shape : shape with { Size = shape.Size * factor });

    /// <summary>Mirrors across the vertical line x = 0, so a figure facing left faces right.</summary>
    public static IEnumerable<Shape> Mirror(IEnumerable<Shape> shapes) => Apply(shapes, Matrix3x2.CreateScale(-1, 1), 0, mirror: true);

    /// <summary>
    /// Multiplies the alpha already there, so a fill at 0.5 faded by 0.5 ends at 0.25.
    /// </summary>
    public static IEnumerable<Shape> Fade(IEnumerable<Shape> shapes, float alpha) =>
        shapes.Select(shape => shape with { Fill = shape.Fill.WithAlpha(shape.Fill.A * alpha), Outline = shape.Outline.WithAlpha(shape.Outline.A * alpha) });

    /// <summary>
    /// The target colour takes on the fill's own alpha first, so tinting does not change
    /// transparency. Outlines keep their colour.
    /// </summary>
    public static IEnumerable<Shape> Tint(IEnumerable<Shape> shapes, Color toward, float amount) =>
        shapes.Select(shape => shape with { Fill = Color.Lerp(shape.Fill, toward.WithAlpha(shape.Fill.A), amount) });

    private static IEnumerable<Shape> Apply(IEnumerable<Shape> shapes, Matrix3x2 matrix, float degrees, bool mirror)
    {
        foreach (var shape in shapes)
        {
            // Polygons and lines carry their pose in their points; other kinds have a centre and
            // an angle, which the matrix alone would not update.
            if (shape.Kind is ShapeKind.Polygon or ShapeKind.Line)
            {
                var points = shape.Points.Select(point => Vector2.Transform(point, matrix)).ToArray();
                // Mirroring flips the winding of the points, and reversing them restores it.
                if (mirror) Array.Reverse(points);
                yield return shape with { Points = points };
                continue;
            }
            var turned = mirror ? -shape.RotationDegrees : shape.RotationDegrees + degrees;
            yield return shape with { Center = Vector2.Transform(shape.Center, matrix), RotationDegrees = turned };
        }
    }
}
