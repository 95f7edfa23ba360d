using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Quests;

/// <summary>Moves, turns, mirrors, scales and shades groups of shapes, so a figure's limbs and weapons can be posed frame by frame.</summary>
internal static class FigureKit
{
    public static IEnumerable<Shape> Turn(IEnumerable<Shape> shapes, Vector2 pivot, float degrees)
    {
        var rotation = Matrix3x2.CreateRotation(degrees * MathF.PI / 180, pivot);
        foreach (var shape in shapes)
        {
            if (shape.Kind is ShapeKind.Polygon or ShapeKind.Line)
                yield return shape with { Points = shape.Points.Select(p => Vector2.Transform(p, rotation)).ToArray() };
            else yield return shape with { Center = Vector2.Transform(shape.Center, rotation), RotationDegrees = shape.RotationDegrees + degrees };
        }
    }

    public static IEnumerable<Shape> Shift(IEnumerable<Shape> shapes, Vector2 by)
    {
        foreach (var shape in shapes)
        {
            if (shape.Kind is ShapeKind.Polygon or ShapeKind.Line)
                yield return shape with { Points = shape.Points.Select(p => p + by).ToArray() };
            else yield return shape with { Center = shape.Center + by };
        }
    }

    /// <summary>The figure fallen on its back, away from where it faces: turned a quarter about its feet and laid on the ground.</summary>
    public static IEnumerable<Shape> Fallen(IEnumerable<Shape> shapes, bool facingRight, float bodyHeight) =>
        Shift(Turn(shapes, Vector2.Zero, facingRight ? 90 : -90), new Vector2(facingRight ? bodyHeight * 0.45f : -bodyHeight * 0.45f, bodyHeight * 0.18f));

    /// <summary>Mirrors across the vertical line x = 0, so a figure facing left faces right.</summary>
    public static IEnumerable<Shape> Mirror(IEnumerable<Shape> shapes)
    {
        foreach (var shape in shapes)
        {
            if (shape.Kind is ShapeKind.Polygon or ShapeKind.Line)
                yield return shape with { Points = shape.Points.Select(p => new Vector2(-p.X, p.Y)).Reverse().ToArray() };
            else yield return shape with { Center = new Vector2(-shape.Center.X, shape.Center.Y), RotationDegrees = -shape.RotationDegrees };
        }
    }

    /// <summary>Scales about the origin (a figure's feet); outlines and strokes keep their width.</summary>
    public static IEnumerable<Shape> Scale(IEnumerable<Shape> shapes, float factor) => Scale(shapes, new Vector2(factor));

    /// <summary>Scales about the origin by its own factor across and up; turned shapes are taken as if upright.</summary>
    public static IEnumerable<Shape> Scale(IEnumerable<Shape> shapes, Vector2 factor)
    {
        foreach (var shape in shapes)
        {
            if (shape.Kind is ShapeKind.Polygon or ShapeKind.Line)
                yield return shape with { Points = shape.Points.Select(p => p * factor).ToArray() };
            else yield return shape with { Center = shape.Center * factor, Size = shape.Size * factor };
        }
    }

    public static IEnumerable<Shape> Fade(IEnumerable<Shape> shapes, float alpha) =>
        shapes.Select(shape => shape with { Fill = shape.Fill.WithAlpha(shape.Fill.A * alpha), Outline = shape.Outline.WithAlpha(shape.Outline.A * alpha) });

    public static IEnumerable<Shape> Tint(IEnumerable<Shape> shapes, Color toward, float amount) =>
        shapes.Select(shape => shape with { Fill = Color.Lerp(shape.Fill, toward.WithAlpha(shape.Fill.A), amount) });
}
