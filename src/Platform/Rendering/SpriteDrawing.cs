using System.Numerics;

namespace Brakka.Platform.Rendering;

/// <summary>A sprite drawn from shapes, so the game needs no image files. Shapes are drawn in order.</summary>
public sealed class SpriteDrawing(string name, IReadOnlyList<Shape> shapes)
{
    public string Name { get; } = name;
    public IReadOnlyList<Shape> Shapes { get; } = shapes;

    /// <summary>The smallest box around every shape, in sprite units.</summary>
    public (Vector2 Min, Vector2 Max) Bounds { get; } = Measure(shapes);

    public Vector2 Size => Bounds.Max - Bounds.Min;

    private static (Vector2, Vector2) Measure(IReadOnlyList<Shape> shapes)
    {
        if (shapes.Count == 0) return (Vector2.Zero, Vector2.Zero);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in shapes)
        {
            if (shape.Kind is ShapeKind.Polygon or ShapeKind.Line)
            {
                foreach (var point in shape.Points)
                {
                    min = Vector2.Min(min, point);
                    max = Vector2.Max(max, point);
                }
                continue;
            }
            min = Vector2.Min(min, shape.Center - shape.Size / 2);
            max = Vector2.Max(max, shape.Center + shape.Size / 2);
        }
        return (min, max);
    }

    public override string ToString() => Name;
}
