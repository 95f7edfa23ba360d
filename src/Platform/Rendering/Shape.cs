using System.Numerics;

namespace Brakka.Platform.Rendering;

public enum ShapeKind
{
    Rect,
    RoundedRect,
    Ellipse,
    Polygon,
    Line,
}

/// <summary>
/// One filled and outlined shape of a sprite drawing, in the sprite's own units (world units, y up).
/// Rects and ellipses use <see cref="Center"/> and <see cref="Size"/>; polygons and lines use <see cref="Points"/>.
/// </summary>
public sealed record Shape(ShapeKind Kind, Color Fill)
{
    public Vector2 Center { get; init; }
    public Vector2 Size { get; init; } = Vector2.One;
    public float RotationDegrees { get; init; }
    public float CornerRadius { get; init; }
    public Vector2[] Points { get; init; } = Array.Empty<Vector2>();
    public Color Outline { get; init; } = Color.Clear;
    public float OutlineWidth { get; init; }

    public static Shape Rect(Vector2 center, Vector2 size, Color fill) => new(ShapeKind.Rect, fill) { Center = center, Size = size };
    public static Shape Ellipse(Vector2 center, Vector2 size, Color fill) => new(ShapeKind.Ellipse, fill) { Center = center, Size = size };
    public static Shape Circle(Vector2 center, float radius, Color fill) => Ellipse(center, new Vector2(radius * 2), fill);
    public static Shape Polygon(Color fill, params Vector2[] points) => new(ShapeKind.Polygon, fill) { Points = points };
    public static Shape Line(Color color, float width, params Vector2[] points) => new(ShapeKind.Line, color) { Points = points, OutlineWidth = width };

    public Shape WithOutline(Color outline, float width) => this with { Outline = outline, OutlineWidth = width };
}
