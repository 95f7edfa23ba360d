using System.Numerics;
using System.Runtime.InteropServices;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Draws sprite drawings shape by shape in order, each filled and then outlined, cut to their partial fill when
/// they have one (the cut edges outlined too).
/// </summary>
internal sealed class ShapeDrawer
{
    private readonly List<Vector2> local = new(128);
    private readonly List<Vector2> clipped = new(128);
    private readonly List<Vector2> pixels = new(128);
    private readonly List<int> triangles = new(384);
    private readonly Triangulator triangulator = new();
    private readonly Stroker stroker = new();
    private readonly PolygonClipper clipper = new();
    private readonly FillRegion fillRegion = new();
    private int regionCount;

    public void Draw(SpriteDrawing sprite, in Matrix3x2 toPixels, Platform.Rendering.Color tint, in ImageFill fill = default)
    {
        regionCount = fillRegion.Build(fill);
        if (regionCount == 0) return;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        var shapes = sprite.Shapes;
        for (var s = 0; s < shapes.Count; s++)
        {
            var shape = shapes[s];
            ShapePath.Build(shape, pixelsPerUnit, local);
            var width = shape.OutlineWidth * pixelsPerUnit;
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

    /// <summary>Fills and outlines the closed path in <see cref="local"/>, or each part of it inside the fill regions.</summary>
    private void DrawArea(in Matrix3x2 toPixels, Raylib_cs.Color? fill, Raylib_cs.Color? outline, float outlineWidth)
    {
        for (var region = 0; region < Math.Max(1, regionCount); region++)
        {
            var path = CollectionsMarshal.AsSpan(local);
            if (regionCount > 0)
            {
                clipper.Clip(path, CollectionsMarshal.AsSpan(region == 0 ? fillRegion.First : fillRegion.Second), clipped);
                path = CollectionsMarshal.AsSpan(clipped);
            }
            Transform(path, toPixels);
            var points = CollectionsMarshal.AsSpan(pixels);
            if (fill is { } fillColor) Fill(points, fillColor);
            if (outline is { } outlineColor) stroker.Closed(points, outlineWidth, outlineColor);
        }
    }

    private void Transform(ReadOnlySpan<Vector2> path, in Matrix3x2 toPixels)
    {
        pixels.Clear();
        foreach (var point in path) pixels.Add(Vector2.Transform(point, toPixels));
    }

    private void Fill(ReadOnlySpan<Vector2> points, Raylib_cs.Color color)
    {
        triangulator.Triangulate(points, triangles);
        for (var i = 0; i + 2 < triangles.Count; i += 3)
            Raylib.DrawTriangle(points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]], color);
    }
}
