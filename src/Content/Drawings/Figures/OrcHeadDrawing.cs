/*
 * Builds a single drawing of the head from a fixed list of shapes, painted from back to front.
 * Paired features are written out twice with the sign of x swapped, so a change to one side has to
 * be repeated on the other to keep the face symmetrical.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Figures;

/// <summary>A front-facing orc head about 3 units wide with the ears, centred on the origin.</summary>
public static class OrcHeadDrawing
{
    public const string Name = "OrcHead";
    /// <summary>
    /// The same width serves the outlines and the mouth line, so changing it alters both.
    /// </summary>
    private const float Line = 0.07f;

    /// <summary>
    /// The ears and hair come first so that the skull covers their inner edges, and the jaw then
    /// overlaps the skull. The tusks follow the mouth line so that they stand in front of it.
    /// </summary>
    public static SpriteDrawing Create() => new(Name,
    [
        Outlined(Shape.Polygon(Palette.OrcSkin, new(-0.8f, 0.45f), new(-1.55f, 0.85f), new(-0.9f, -0.1f))),
        Outlined(Shape.Polygon(Palette.OrcSkin, new(0.8f, 0.45f), new(1.55f, 0.85f), new(0.9f, -0.1f))),
        Outlined(Shape.Ellipse(new(0f, 1.05f), new(0.55f, 0.5f), Palette.Hair)),
        Outlined(Shape.Ellipse(new(0f, 0.15f), new(1.9f, 1.95f), Palette.OrcSkin)),
        Outlined(new Shape(ShapeKind.RoundedRect, Palette.OrcSkin) { Center = new(0f, -0.5f), Size = new(1.75f, 0.95f), CornerRadius = 0.45f }),
        Outlined(new Shape(ShapeKind.RoundedRect, Palette.OrcShade) { Center = new(-0.34f, 0.47f), Size = new(0.62f, 0.2f), CornerRadius = 0.1f, RotationDegrees = -14f }),
        Outlined(new Shape(ShapeKind.RoundedRect, Palette.OrcShade) { Center = new(0.34f, 0.47f), Size = new(0.62f, 0.2f), CornerRadius = 0.1f, RotationDegrees = 14f }),
        Outlined(Shape.Ellipse(new(-0.34f, 0.2f), new(0.32f, 0.28f), Palette.Eye)),
        Outlined(Shape.Ellipse(new(0.34f, 0.2f), new(0.32f, 0.28f), Palette.Eye)),
        Shape.Circle(new(-0.31f, 0.17f), 0.075f, Palette.Ink),
        Shape.Circle(new(0.31f, 0.17f), 0.075f, Palette.Ink),
        Outlined(Shape.Ellipse(new(0f, -0.1f), new(0.38f, 0.24f), Palette.OrcShade)),
        Shape.Line(Palette.Ink, Line, new(-0.5f, -0.55f), new(-0.2f, -0.65f), new(0.2f, -0.65f), new(0.5f, -0.55f)),
        Outlined(Shape.Polygon(Palette.Tusk, new(-0.46f, -0.6f), new(-0.26f, -0.64f), new(-0.38f, -0.28f))),
        Outlined(Shape.Polygon(Palette.Tusk, new(0.46f, -0.6f), new(0.26f, -0.64f), new(0.38f, -0.28f))),
    ]);

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
