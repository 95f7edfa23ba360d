/*
 * Builds two drawings for each entry in the axe table, one with the axe raised and one at the
 * blow. Create walks the table, and Orc assembles a flat list of shapes in which later ones cover
 * earlier ones, so the axe goes over the finished body and the hand over the axe. Axe works out
 * its geometry from two points, so a pose needs only a grip and a head position.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Figures;

/// <summary>
/// The orc who chops the tree, seen from the side facing left, about 2.6 units tall, feet on the origin: at rest with the
/// axe raised and at the blow with the axe in the trunk, for each axe the player may own.
/// </summary>
public static class ChopperDrawings
{
    public static readonly (string Look, Color Blade)[] Axes =
    [
        ("Normal", Color.FromHex("#C9CED6")),
        ("Gold", Color.FromHex("#F2C230")),
        ("Platinum", Color.FromHex("#E8EEF6")),
        ("Diamond", Color.FromHex("#7FE3F0")),
    ];

    private const float Line = 0.08f;

    /// <summary>
    /// The look and frame number are joined without a separator, so the gold axe at the blow is
    /// "ChopperGold1"; frame 0 is raised and 1 is the blow.
    /// </summary>
    public static string Frame(string look, int frame) => $"Chopper{look}{frame}";

    public static IEnumerable<SpriteDrawing> Create()
    {
        foreach (var (look, blade) in Axes)
        {
            yield return new SpriteDrawing(Frame(look, 0), Orc(blade, raised: true));
            yield return new SpriteDrawing(Frame(look, 1), Orc(blade, raised: false));
        }
    }

    private static Shape[] Orc(Color blade, bool raised)
    {
        var shapes = new List<Shape>
        {
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Earth) { Center = new(-0.25f, 0.35f), Size = new(0.36f, 0.7f), CornerRadius = 0.12f }),
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Earth) { Center = new(0.25f, 0.35f), Size = new(0.36f, 0.7f), CornerRadius = 0.12f }),
            Outlined(Shape.Ellipse(new(0f, 1.15f), new(1.35f, 1.2f), Palette.OrcSkin)),
            Outlined(new Shape(ShapeKind.RoundedRect, Vest) { Center = new(0f, 1.0f), Size = new(1.2f, 0.55f), CornerRadius = 0.2f }),
            Outlined(Shape.Ellipse(new(-0.15f, 2.05f), new(0.95f, 0.85f), Palette.OrcSkin)),
            Outlined(Shape.Polygon(Palette.OrcSkin, new(0.25f, 2.2f), new(0.75f, 2.45f), new(0.3f, 1.95f))),
            Outlined(Shape.Ellipse(new(-0.38f, 2.15f), new(0.24f, 0.2f), Palette.Eye)),
            Shape.Circle(new(-0.44f, 2.14f), 0.06f, Palette.Ink),
            Outlined(Shape.Polygon(Palette.Tusk, new(-0.5f, 1.8f), new(-0.36f, 1.8f), new(-0.46f, 2.02f))),
            Outlined(Shape.Ellipse(new(-0.05f, 2.5f), new(0.5f, 0.24f), Palette.Hair)),
        };
        shapes.AddRange(raised ? Axe(new(-0.2f, 1.45f), new(0.35f, 3.0f), blade) : Axe(new(-0.3f, 1.35f), new(-1.35f, 1.15f), blade));
        // The hand is placed by its own coordinates, not taken from the grip above, so a changed
        // grip needs this point moved too.
        shapes.Add(Outlined(Shape.Circle(raised ? new(-0.15f, 1.5f) : new(-0.45f, 1.3f), 0.2f, Palette.OrcShade)));
        return shapes.ToArray();
    }

    /// <summary>
    /// The grip and head must differ, or normalising their difference gives no usable direction.
    /// </summary>
    private static IEnumerable<Shape> Axe(Vector2 grip, Vector2 head, Color blade)
    {
        var along = Vector2.Normalize(head - grip);
        // This is the shaft direction turned a quarter circle: for a shaft pointing straight up,
        // (0, 1) becomes (-1, 0), and the blade, built on the minus side, opens to the right.
        var across = new Vector2(-along.Y, along.X);
        yield return Shape.Line(Palette.Ink, 0.2f, grip, head + along * 0.1f);
        yield return Shape.Line(Palette.Bark, 0.12f, grip, head + along * 0.05f);
        yield return Outlined(Shape.Polygon(blade, head - across * 0.05f, head + along * 0.35f - across * 0.55f, head - along * 0.35f - across * 0.55f));
    }

    private static readonly Color Vest = Color.FromHex("#A0522D");

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
