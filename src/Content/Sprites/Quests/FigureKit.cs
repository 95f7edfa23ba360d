using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content;

/// <summary>Moves and turns groups of shapes, so a figure's limbs and weapons can be posed frame by frame.</summary>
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

    /// <summary>The figure fallen on its back: turned a quarter about its feet and laid on the ground.</summary>
    public static IEnumerable<Shape> Fallen(IEnumerable<Shape> shapes, bool facingRight, float bodyHeight) =>
        Shift(Turn(shapes, Vector2.Zero, facingRight ? 90 : -90), new Vector2(facingRight ? bodyHeight * 0.45f : -bodyHeight * 0.45f, bodyHeight * 0.18f));
}
