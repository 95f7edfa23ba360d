/*
 * Builds the chopping tree twice from one recipe: upright for Rest and with a lean of 0.28 for
 * Hit. Tree moves the upper parts sideways by the lean and keeps the foot in place, so swapping
 * the two drawings reads as a flinch.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Props;

/// <summary>The village's big chopping tree, about 7.5 units tall, standing on the origin, at rest and flinching from a blow.</summary>
public static class VillageTreeDrawings
{
    public const string Rest = "VillageTree";
    public const string Hit = "VillageTreeHit";
    private const float Line = 0.1f;

    public static IEnumerable<SpriteDrawing> Create() => [new(Rest, Tree(0f)), new(Hit, Tree(0.28f))];

    /// <summary>
    /// The sideways shift grows with height: with a lean of 0.28 the trunk's top moves 0.084, the
    /// side crowns 0.28 and the top crown 0.364, while the roots, bark line and cut stay put. Each
    /// leaf highlight must use the same factor as the crown beneath it, or it slides off.
    /// </summary>
    private static Shape[] Tree(float lean) =>
    [
        Outlined(Shape.Polygon(Palette.Bark, new(-0.75f, 0f), new(0.75f, 0f), new(0.45f + lean * 0.3f, 3.6f), new(-0.45f + lean * 0.3f, 3.6f))),
        Outlined(Shape.Polygon(Palette.Bark, new(-0.7f, 0.05f), new(-1.35f, -0.05f), new(-0.45f, 0.55f))),
        Outlined(Shape.Polygon(Palette.Bark, new(0.7f, 0.05f), new(1.35f, -0.05f), new(0.45f, 0.55f))),
        Shape.Line(Palette.Earth, 0.07f, new(-0.1f, 0.5f), new(-0.05f, 1.6f), new(-0.15f, 2.6f)),
        Shape.Ellipse(new(0.12f, 1.25f), new(0.55f, 0.42f), Palette.Cream).WithOutline(Palette.Ink, 0.06f),
        Shape.Ellipse(new(0.12f, 1.25f), new(0.28f, 0.2f), Palette.Earth),
        Outlined(Shape.Circle(new(-1.55f + lean, 4.3f), 1.45f, Palette.Leaves)),
        Outlined(Shape.Circle(new(1.55f + lean, 4.3f), 1.45f, Palette.Leaves)),
        Outlined(Shape.Circle(new(0f + lean * 1.3f, 5.6f), 1.85f, Palette.LeavesLight)),
        Shape.Circle(new(-0.6f + lean * 1.3f, 6.1f), 0.5f, LeafShine),
        Shape.Circle(new(1.1f + lean, 4.7f), 0.35f, LeafShine),
    ];

    private static readonly Color LeafShine = Color.FromHex("#8CC65E");

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
