/*
 * Assembles a tree from a trunk and three crown circles, listed back to front so the lighter top
 * circle overlaps both darker ones, and passes every shape through one helper that gives them an
 * equal ink rim.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings;

/// <summary>A round-crowned tree about 2.2 units tall, standing on the origin.</summary>
public static class TreeDrawing
{
    public const string Name = "Tree";
    private const float Line = 0.06f;

    public static SpriteDrawing Create() => new(Name,
    [
        Outlined(new Shape(ShapeKind.RoundedRect, Palette.Bark) { Center = new(0f, 0.45f), Size = new(0.3f, 0.95f), CornerRadius = 0.06f }),
        Outlined(Shape.Circle(new(-0.38f, 1.2f), 0.45f, Palette.Leaves)),
        Outlined(Shape.Circle(new(0.38f, 1.2f), 0.45f, Palette.Leaves)),
        Outlined(Shape.Circle(new(0f, 1.62f), 0.55f, Palette.LeavesLight)),
    ]);

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
