/*
 * Builds the drawings for the village's loose props, from logs and the meat pot to the hut, the
 * burst and the marker arrow. Create pairs each name constant with a list of shapes, written back
 * to front in units with y upwards. Two props get their shapes from helpers: TimberBrothers places
 * a mirrored pair of figures, and StarPoints works out a star's corners and can also be called
 * from outside. Outlined puts the shared ink edge on the shapes that need one.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Props;

/// <summary>The village's stores and odds and ends, each centred on its base: logs, resin, the meat pot, the timber brothers, the spear.</summary>
public static class VillagePropDrawings
{
    public const string Log = "VillageLog";
    public const string PileBase = "VillagePileBase";
    public const string Resin = "VillageResin";
    public const string MeatPot = "VillageMeatPot";
    public const string Meat = "VillageMeat";
    public const string TimberBros = "VillageTimberBros";
    public const string Spear = "VillageSpear";
    public const string Hut = "VillageHut";
    public const string Burst = "VillageBurst";
    public const string Tuft = "VillageTuft";
    public const string Arrow = "VillageArrow";
    public const string Flower = "VillageFlower";
    private const float Line = 0.08f;

    private static readonly Color Amber = Color.FromHex("#F29A1D");
    private static readonly Color Iron = Color.FromHex("#5B5F66");
    private static readonly Color MeatRed = Color.FromHex("#C8503C");
    private static readonly Color Roof = Color.FromHex("#B5452B");
    private static readonly Color Wall = Color.FromHex("#E8C98E");
    private static readonly Color GrassDark = Color.FromHex("#5E8A36");

    /// <summary>
    /// A later shape covers an earlier one, as the pot's dark mouth covers its rim. The origin is
    /// not at the same height in each prop: the hut and the flower rise from y = 0, the resin, the
    /// meat and the spear lie across it, and the arrow's tip points down to y = -0.2. The spear's
    /// shaft gets its edge from two lines instead of Outlined: ink 0.2 wide under bark 0.12 wide
    /// leaves a rim of 0.04 on each side, so change both widths together.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        new(Log,
        [
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Bark) { Size = new(1.6f, 0.5f), CornerRadius = 0.25f }),
            Outlined(Shape.Ellipse(new(0.72f, 0f), new(0.36f, 0.5f), Palette.Cream)),
            Shape.Ellipse(new(0.72f, 0f), new(0.16f, 0.24f), Palette.Earth),
        ]),
        new(PileBase, [Shape.Ellipse(new(0, 0.05f), new(3.4f, 0.6f), Palette.Earth with { A = 0.35f })]),
        new(Resin,
        [
            Outlined(Shape.Polygon(Amber, new(0, 0.75f), new(0.38f, 0.1f), new(0.3f, -0.2f), new(0, -0.35f), new(-0.3f, -0.2f), new(-0.38f, 0.1f))),
            Shape.Ellipse(new(-0.1f, 0.05f), new(0.14f, 0.26f), Palette.Sun),
        ]),
        new(MeatPot,
        [
            Outlined(Shape.Ellipse(new(0, 0.75f), new(2.2f, 1.5f), Iron)),
            Outlined(new Shape(ShapeKind.RoundedRect, Iron) { Center = new(0, 1.4f), Size = new(2.4f, 0.3f), CornerRadius = 0.15f }),
            Shape.Ellipse(new(0, 1.45f), new(2.0f, 0.18f), Palette.Ink),
            Outlined(Shape.Polygon(Palette.Bark, new(-0.9f, 0.05f), new(-1.2f, -0.2f), new(-0.6f, 0.2f))),
            Outlined(Shape.Polygon(Palette.Bark, new(0.9f, 0.05f), new(1.2f, -0.2f), new(0.6f, 0.2f))),
        ]),
        new(Meat,
        [
            Outlined(Shape.Ellipse(new(0.1f, 0f), new(0.8f, 0.6f), MeatRed)),
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Tusk) { Center = new(-0.4f, 0.05f), Size = new(0.5f, 0.16f), CornerRadius = 0.08f }),
        ]),
        new(TimberBros, TimberBrothers()),
        new(Spear,
        [
            Shape.Line(Palette.Ink, 0.2f, new(-2.2f, 0), new(1.8f, 0)),
            Shape.Line(Palette.Bark, 0.12f, new(-2.15f, 0), new(1.75f, 0)),
            Outlined(Shape.Polygon(Iron, new(1.7f, 0.25f), new(2.6f, 0), new(1.7f, -0.25f))),
            Outlined(Shape.Polygon(Roof, new(-2.2f, 0), new(-2.6f, 0.3f), new(-1.9f, 0))),
            Outlined(Shape.Polygon(Roof, new(-2.2f, 0), new(-2.6f, -0.3f), new(-1.9f, 0))),
        ]),
        new(Hut,
        [
            Outlined(new Shape(ShapeKind.RoundedRect, Wall) { Center = new(0, 0.8f), Size = new(2.4f, 1.6f), CornerRadius = 0.1f }),
            Outlined(Shape.Polygon(Roof, new(-1.6f, 1.5f), new(0, 3.0f), new(1.6f, 1.5f))),
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Earth) { Center = new(0, 0.5f), Size = new(0.7f, 1.0f), CornerRadius = 0.3f }),
        ]),
        new(Burst, StarPoints(12, 0.5f, 0.25f, Color.White)),
        new(Arrow,
        [
            Outlined(Shape.Polygon(Palette.Cream, new(-0.3f, 1.1f), new(0.3f, 1.1f), new(0.3f, 0.5f), new(0.65f, 0.5f), new(0, -0.2f), new(-0.65f, 0.5f), new(-0.3f, 0.5f))),
        ]),
        new(Tuft,
        [
            Shape.Polygon(GrassDark, new(-0.4f, 0), new(-0.25f, 0.45f), new(-0.1f, 0), new(0, 0.6f), new(0.12f, 0), new(0.3f, 0.4f), new(0.42f, 0)),
        ]),
        new(Flower,
        [
            Shape.Line(GrassDark, 0.06f, new(0, 0), new(0, 0.35f)),
            Outlined(Shape.Circle(new(0, 0.42f), 0.14f, Palette.Eye)),
            Shape.Circle(new(0, 0.42f), 0.05f, Roof),
        ]),
    ];

    /// <summary>
    /// Draws the shared parts first, the log, the saw blade and its handle, then adds both brothers
    /// so that their hands cover the handle's ends. The blade's lower edge at y = 0.9 meets the top
    /// of the log, 0.55 + 0.35.
    /// </summary>
    private static Shape[] TimberBrothers()
    {
        var shapes = new List<Shape>
        {
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Bark) { Center = new(0, 0.55f), Size = new(3.0f, 0.7f), CornerRadius = 0.35f }),
            Outlined(Shape.Polygon(Iron, new(-0.1f, 1.6f), new(0.1f, 1.6f), new(0.12f, 0.9f), new(-0.12f, 0.9f))),
            Shape.Line(Palette.Ink, 0.1f, new(-1.4f, 1.65f), new(1.4f, 1.65f)),
        };
        // The side is -1 for the left brother and 1 for the right one; it mirrors everything that
        // is not centred on the body.
        foreach (var side in new[] { -1f, 1f })
        {
            // Taking side * offset away from x moves a part towards the middle, so the brothers
            // face each other. The right hand lands at 1.9 - 0.55 = 1.35 and the left at -1.35,
            // just inside the handle's ends at 1.4 and -1.4.
            var x = side * 1.9f;
            shapes.Add(Outlined(Shape.Ellipse(new(x, 1.0f), new(1.1f, 1.1f), Palette.OrcSkin)));
            shapes.Add(Outlined(Shape.Ellipse(new(x, 1.85f), new(0.8f, 0.75f), Palette.OrcSkin)));
            shapes.Add(Outlined(Shape.Ellipse(new(x - side * 0.2f, 1.95f), new(0.2f, 0.18f), Palette.Eye)));
            shapes.Add(Shape.Circle(new(x - side * 0.24f, 1.94f), 0.05f, Palette.Ink));
            shapes.Add(Outlined(Shape.Ellipse(new(x, 2.25f), new(0.5f, 0.2f), Palette.Hair)));
            shapes.Add(Outlined(Shape.Circle(new(x - side * 0.55f, 1.6f), 0.17f, Palette.OrcShade)));
        }
        return shapes.ToArray();
    }

    /// <summary>A star of <paramref name="points"/> spikes in a box of one unit.</summary>
    public static Shape[] StarPoints(int points, float outer, float inner, Color fill)
    {
        // Each spike needs two corners, its tip and the notch after it. Zero points gives an empty
        // polygon, and a negative count throws here.
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            // The corners are spread evenly over a full turn: 12 points make 24 corners, 15
            // degrees apart.
            var angle = MathF.PI / points * i;
            var radius = i % 2 == 0 ? outer : inner;
            // Sine for x and cosine for y start the star with a spike straight up and go round
            // clockwise. The tips reach outer from the centre, so the one-unit box holds for an
            // outer of 0.5, as Burst passes.
            corners[i] = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;
        }
        return [Shape.Polygon(fill, corners)];
    }

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
