/*
 * Paints a sprite by taking each shape through the same steps: ShapePath writes its path into a
 * list in sprite units, Transform maps that into a second list in pixels, and the triangulator and
 * the stroker turn the pixels into triangles. The lists are reused from shape to shape, so each
 * step must finish with them before the next shape is built.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Brakka.Platform.Rendering;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Draws sprite drawings shape by shape in order, each filled and then outlined.
/// </summary>
internal sealed class ShapeDrawer
{
    private readonly List<Vector2> local = new(128);
    private readonly List<Vector2> pixels = new(128);
    private readonly List<int> triangles = new(384);
    private readonly Triangulator triangulator = new();
    private readonly Stroker stroker = new();

    public void Draw(SpriteDrawing sprite, in Matrix3x2 toPixels, Platform.Rendering.Color tint)
    {
        // The root of the determinant is the geometric mean of the two axis scales, so scales of 2
        // and 8 give 4. The absolute value keeps a mirroring transform from yielding NaN.
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        var shapes = sprite.Shapes;
        for (var s = 0; s < shapes.Count; s++)
        {
            var shape = shapes[s];
            ShapePath.Build(shape, pixelsPerUnit, local);
            var width = shape.OutlineWidth * pixelsPerUnit;
            // A line has no area: it is stroked at the outline's width but in the fill colour, and
            // its outline colour is not used.
            if (shape.Kind == ShapeKind.Line)
            {
                Transform(CollectionsMarshal.AsSpan(local), toPixels);
                stroker.Open(CollectionsMarshal.AsSpan(pixels), width, (shape.Fill * tint).ToRaylib());
                continue;
            }
            var outline = shape.Outline.A > 0 && width > 0 ? (shape.Outline * tint).ToRaylib() : (Raylib_cs.Color?)null;
            DrawArea(toPixels, shape.Fill.A > 0 ? (shape.Fill * tint).ToRaylib() : null, outline, width);
        }
    }

    /// <summary>Fills and outlines the closed path in <see cref="local"/>.</summary>
    private void DrawArea(in Matrix3x2 toPixels, Raylib_cs.Color? fill, Raylib_cs.Color? outline, float outlineWidth)
    {
        Transform(CollectionsMarshal.AsSpan(local), toPixels);
        // Taken only after Transform has filled the list, because adding points can move the list
        // to a new array and leave an earlier span on the old one.
        var points = CollectionsMarshal.AsSpan(pixels);
        if (fill is { } fillColor) Fill(points, fillColor);
        if (outline is { } outlineColor) stroker.Closed(points, outlineWidth, outlineColor);
    }

    private void Transform(ReadOnlySpan<Vector2> path, in Matrix3x2 toPixels)
    {
        pixels.Clear();
        foreach (var point in path) pixels.Add(Vector2.Transform(point, toPixels));
    }

    private void Fill(ReadOnlySpan<Vector2> points, Raylib_cs.Color color)
    {
        triangulator.Triangulate(points, triangles);
        // Each three indices name one triangle's corners in the pixel path.
        for (var i = 0; i + 2 < triangles.Count; i += 3)
            Raylib.DrawTriangle(points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]], color);
    }
}
