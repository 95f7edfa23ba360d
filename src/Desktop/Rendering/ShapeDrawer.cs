using System.Numerics;
using System.Runtime.InteropServices;
using Brakka.Platform.Rendering;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>Draws a sprite drawing's shapes in order: each filled, then outlined, tinted by the item.</summary>
internal sealed class ShapeDrawer
{
    private readonly List<Vector2> path = new(128);
    private readonly List<int> triangles = new(384);
    private readonly Triangulator triangulator = new();
    private readonly Stroker stroker = new();

    public void Draw(SpriteDrawing sprite, in Matrix3x2 toPixels, Platform.Rendering.Color tint)
    {
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        var shapes = sprite.Shapes;
        for (var s = 0; s < shapes.Count; s++)
        {
            var shape = shapes[s];
            ShapePath.Build(shape, toPixels, path);
            var points = CollectionsMarshal.AsSpan(path);
            var width = shape.OutlineWidth * pixelsPerUnit;
            if (shape.Kind == ShapeKind.Line)
            {
                stroker.Open(points, width, (shape.Fill * tint).ToRaylib());
                continue;
            }
            if (shape.Fill.A > 0) Fill(points, (shape.Fill * tint).ToRaylib());
            if (shape.Outline.A > 0) stroker.Closed(points, width, (shape.Outline * tint).ToRaylib());
        }
    }

    private void Fill(ReadOnlySpan<Vector2> points, Raylib_cs.Color color)
    {
        triangulator.Triangulate(points, triangles);
        for (var i = 0; i + 2 < triangles.Count; i += 3)
            Raylib.DrawTriangle(points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]], color);
    }
}
