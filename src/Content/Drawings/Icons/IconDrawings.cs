/*
 * Builds the village's currency pictures and enhancement card pictures as named vector drawings. A
 * caller enumerates Create, which pairs each sprite name, taken from the constants, the relic
 * table or For, with shapes from the private builders. Shapes are listed in painting order, so a
 * later one covers an earlier one, and badges such as Percent, Clock, Arrow and Spark are passed
 * after the picture they sit on. Coordinates are centred on zero with y pointing up. The only
 * shared state is the fixed colours and relic table, so the builders can be called in whatever
 * order suits Create.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Drawings.Props;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using Enhancement = Brakka.Game.Village.Enhancements.EnhancementDisplay.Enhancement;

namespace Brakka.Content.Drawings.Icons;

/// <summary>
/// Small pictures in a two-unit box: the currencies that texts show inline ("Wood", "Harz", "Rubble", "Crystals"
/// and the five relics, by the names the price titles use) and one picture for each enhancement card.
/// </summary>
public static class IconDrawings
{
    public const string Wood = "Wood";
    public const string Harz = "Harz";
    public const string Rubble = "Rubble";
    public const string Crystals = "Crystals";

    /// <summary>
    /// The colours run from common to legendary and repeat those of Stones and of the first five
    /// cubeTiers in MaterialDrawings. Nothing links the three tables, so a recoloured rarity has to
    /// be changed in each of them to stay matched.
    /// </summary>
    private static readonly (string Name, Color Gem)[] relics =
    [
        ("RELIC_COMMON", Color.FromHex("#B8B1A6")), ("RELIC_UNCOMMON", Color.FromHex("#6CC04A")), ("RELIC_RARE", Color.FromHex("#3F86D9")),
        ("RELIC_EPIC", Color.FromHex("#A555D6")), ("RELIC_LEGENDARY", Color.FromHex("#F29A1D")),
    ];

    private static readonly Color Amber = Color.FromHex("#F29A1D");
    private static readonly Color Paper = Color.FromHex("#F6E7C1");
    private static readonly Color Balloon = Color.FromHex("#D8553C");

    /// <summary>
    /// The enum member's own name becomes part of the sprite name, so DAILY_LIMIT gives
    /// "TownIconDAILY_LIMIT". Renaming a member renames its picture in Create too, but not a name
    /// spelled out by hand elsewhere.
    /// </summary>
    public static string For(Enhancement type) => "TownIcon" + type;

    /// <summary>
    /// Runs lazily: a drawing is made only when the caller reaches it, and a second enumeration
    /// makes them all again. The enum is not checked against this list, so a new Enhancement value
    /// needs its own line, or For returns a name that has no drawing here.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create()
    {
        // The discs shrink from 0.9 to 0.22 around one centre and must stay in this order, since
        // the largest would hide the others if painted last.
        yield return Drawing(Wood, Of(Ring(0, 0, 0.9f, Palette.Cream), Ring(0, 0, 0.55f, Palette.Bark), Ring(0, 0, 0.22f, Palette.Earth)));
        yield return Drawing(Harz, Drop(0, 0, 1, Amber));
        yield return Drawing(Rubble, Of(Ring(-0.45f, -0.4f, 0.5f, Stone), Ring(0.45f, -0.45f, 0.45f, StoneDark), Ring(0, 0.3f, 0.5f, Stone)));
        yield return Drawing(Crystals, Gem(0, 0, 1, Crystal, CrystalDeep));
        foreach (var (name, gem) in relics) yield return Drawing(name, Relic(gem));

        yield return Drawing(For(Enhancement.WOODPILE_OFFLINE_GAIN), LogPile(), Percent(0.5f, 0.5f));
        yield return Drawing(For(Enhancement.WOODPILE_OFFLINE_TIME), LogPile(), Clock(0.5f, 0.5f, 0.5f));
        yield return Drawing(For(Enhancement.DAILY_LIMIT), Calendar());
        yield return Drawing(For(Enhancement.CRITICAL_WOOD), Axe(), Spark(0.6f, 0.6f));
        yield return Drawing(For(Enhancement.RESIN_LOOT), Drop(0, -0.1f, 0.8f, Amber), Spark(0.6f, 0.6f));
        // The two small helmets come first so that the full-size one in the middle overlaps them
        // and reads as standing in front.
        yield return Drawing(For(Enhancement.MAX_MERCS), Helmet(-0.45f, 0.7f), Helmet(0.45f, 0.7f), Helmet(0, 1));
        yield return Drawing(For(Enhancement.GRIFFIN_VIDEOS), Feather());
        yield return Drawing(For(Enhancement.ZEPPELIN_LOOT), Chest());
        yield return Drawing(For(Enhancement.TREASURE_HUMAN), Sack());
        yield return Drawing(For(Enhancement.ZEPPELIN_STATS), Zeppelin(), Arrow(0.7f, 0.55f));
        yield return Drawing(For(Enhancement.ZEPPELIN_RESPEED), Zeppelin(), SpeedLines());
        yield return Drawing(For(Enhancement.CRYSTALPILE_PASSIVE_GAIN), Gem(0, 0, 0.85f, Crystal, CrystalDeep), Arrow(0.65f, 0.55f));
        yield return Drawing(For(Enhancement.CRYSTALPILE_OFFLINE_GAIN), Gem(-0.2f, -0.1f, 0.75f, Crystal, CrystalDeep), Percent(0.5f, 0.5f));
        yield return Drawing(For(Enhancement.CRYSTALPILE_OFFLINE_TIME), Gem(-0.2f, -0.1f, 0.75f, Crystal, CrystalDeep), Clock(0.5f, 0.5f, 0.5f));
        yield return Drawing(For(Enhancement.IMPROVED_PATHFINDING), Map());
        yield return Drawing(For(Enhancement.MOTIVATION_POWDER), Powder());
        yield return Drawing(For(Enhancement.TRANSPORT_DONKEY), Donkey());
        yield return Drawing(For(Enhancement.ZEPPELIN_UNSTOPPABLE), Cannon());
        yield return Drawing(For(Enhancement.MUSHROOM_VIDEOS), Mushroom());
    }

    /// <summary>
    /// Each corner is an offset from the centre times size, so the outline scales evenly. Size 0.8
    /// at y -0.1 puts the tip at 0.7 and the bottom at -0.78.
    /// </summary>
    private static IEnumerable<Shape> Drop(float cx, float cy, float size, Color fill)
    {
        yield return Poly(fill, new(cx, cy + size), new(cx + size * 0.6f, cy - size * 0.1f), new(cx + size * 0.45f, cy - size * 0.6f),
            new(cx, cy - size * 0.85f), new(cx - size * 0.45f, cy - size * 0.6f), new(cx - size * 0.6f, cy - size * 0.1f));
        yield return Flat(cx - size * 0.2f, cy - size * 0.1f, size * 0.18f, size * 0.5f, Palette.Sun, size * 0.09f);
    }

    /// <summary>
    /// The outline is widest, 0.7 of size to each side, at the shoulders, and tapers to a point 0.9
    /// of size below the centre.
    /// </summary>
    private static IEnumerable<Shape> Gem(float cx, float cy, float size, Color fill, Color shade)
    {
        yield return Poly(fill, new(cx - size * 0.7f, cy + size * 0.35f), new(cx - size * 0.35f, cy + size * 0.8f), new(cx + size * 0.35f, cy + size * 0.8f),
            new(cx + size * 0.7f, cy + size * 0.35f), new(cx, cy - size * 0.9f));
        // Shares the bottom point and right shoulder with the outline, so the darker facet ends
        // exactly on the gem's edge.
        yield return Poly(shade, new(cx, cy - size * 0.9f), new(cx + size * 0.7f, cy + size * 0.35f), new(cx + size * 0.2f, cy + size * 0.35f));
        yield return Stroke(Color.White with { A = 0.6f }, size * 0.08f, new(cx - size * 0.35f, cy + size * 0.55f), new(cx - size * 0.1f, cy + size * 0.7f));
    }

    private static IEnumerable<Shape> Relic(Color gem)
    {
        yield return Poly(Gold, new(-0.9f, 0.2f), new(0, 0.95f), new(0.9f, 0.2f), new(0, -0.95f));
        // Half-transparent iron darkens whatever gem colour lies beneath, so the relic table needs
        // no second shade for each rarity.
        foreach (var shape in Gem(0, 0.05f, 0.55f, gem, BuildingKit.Iron with { A = 0.5f })) yield return shape;
    }

    private static IEnumerable<Shape> LogPile()
    {
        // The third log is centred between the lower two, 0.5 higher, and painted last so that it
        // rests over the gap between them.
        foreach (var (x, y) in new[] { (-0.55f, -0.55f), (0.1f, -0.55f), (-0.22f, -0.05f) })
        {
            yield return Ring(x, y, 0.36f, Palette.Cream);
            yield return Shape.Circle(new(x, y), 0.16f, Palette.Bark);
        }
    }

    /// <summary>
    /// The badge has a fixed radius of 0.45, so at (0.5, 0.5) it spans 0.05 to 0.95 on both axes
    /// and stays in the box's upper right quarter.
    /// </summary>
    private static IEnumerable<Shape> Percent(float cx, float cy)
    {
        yield return Ring(cx, cy, 0.45f, Palette.Sun);
        yield return Stroke(Palette.Ink, 0.1f, new(cx - 0.22f, cy - 0.22f), new(cx + 0.22f, cy + 0.22f));
        yield return Shape.Circle(new(cx - 0.16f, cy + 0.14f), 0.08f, Palette.Ink);
        yield return Shape.Circle(new(cx + 0.16f, cy - 0.14f), 0.08f, Palette.Ink);
    }

    /// <summary>
    /// The hands scale with r, the long one 0.7 of it straight up and the short one 0.5 to the
    /// right, which shows three o'clock. Their stroke width stays at 0.09 whatever the radius.
    /// </summary>
    private static IEnumerable<Shape> Clock(float cx, float cy, float r)
    {
        yield return Ring(cx, cy, r, Palette.Cream);
        yield return Stroke(Palette.Ink, 0.09f, new(cx, cy), new(cx, cy + r * 0.7f));
        yield return Stroke(Palette.Ink, 0.09f, new(cx, cy), new(cx + r * 0.5f, cy));
    }

    private static IEnumerable<Shape> Calendar()
    {
        yield return Box(0, -0.1f, 1.6f, 1.5f, Paper);
        yield return Box(0, 0.5f, 1.6f, 0.4f, Banner);
        foreach (var x in new[] { -0.45f, 0.45f }) yield return Box(x, 0.75f, 0.14f, 0.35f, BuildingKit.Iron);
        // The day squares stand at x -0.45, 0 and 0.45, and only the last takes the banner colour
        // to mark a day.
        for (var i = 0; i < 3; i++) yield return Flat(-0.45f + i * 0.45f, -0.3f, 0.3f, 0.3f, i == 2 ? Banner : Palette.Ink, 0.05f);
    }

    private static IEnumerable<Shape> Axe()
    {
        // The same line is drawn twice, ink at 0.26 and bark at 0.15, which leaves an ink edge of
        // 0.055 on either side. Both strokes need the same end points.
        yield return Stroke(Palette.Ink, 0.26f, new(-0.7f, -0.8f), new(0.5f, 0.6f));
        yield return Stroke(Palette.Bark, 0.15f, new(-0.7f, -0.8f), new(0.5f, 0.6f));
        yield return Poly(Color.FromHex("#C9CED6"), new(0.2f, 0.3f), new(0.05f, 0.95f), new(0.9f, 0.75f), new(0.65f, 0.15f));
    }

    /// <summary>
    /// Takes only the outline of the first shape StarPoints returns, moves each point by (cx, cy)
    /// and builds a new polygon from them. The result holds exactly one shape, which Powder relies
    /// on.
    /// </summary>
    private static IEnumerable<Shape> Spark(float cx, float cy) =>
        [O(Shape.Polygon(Palette.Sun, VillagePropDrawings.StarPoints(5, 0.4f, 0.17f, Palette.Sun)[0].Points.Select(p => p + new Vector2(cx, cy)).ToArray()))];

    private static IEnumerable<Shape> Helmet(float cx, float scale)
    {
        // Raises smaller helmets so that their horn tips stay almost level with the large one's.
        // Scale 1 gives y -0.3 and tips at 0.55; scale 0.7 gives y -0.06 and tips at 0.535, while
        // its lower rim rises from -0.5 to -0.2.
        var y = -0.3f + (1 - scale) * 0.8f;
        yield return Poly(BuildingKit.Iron, new(cx - 0.45f * scale, y - 0.2f * scale), new(cx - 0.4f * scale, y + 0.35f * scale), new(cx, y + 0.6f * scale),
            new(cx + 0.4f * scale, y + 0.35f * scale), new(cx + 0.45f * scale, y - 0.2f * scale));
        yield return Poly(Palette.Tusk, new(cx - 0.42f * scale, y + 0.3f * scale), new(cx - 0.75f * scale, y + 0.85f * scale), new(cx - 0.3f * scale, y + 0.45f * scale));
        yield return Poly(Palette.Tusk, new(cx + 0.42f * scale, y + 0.3f * scale), new(cx + 0.75f * scale, y + 0.85f * scale), new(cx + 0.3f * scale, y + 0.45f * scale));
    }

    private static IEnumerable<Shape> Feather()
    {
        yield return Poly(Color.FromHex("#E8D9B0"), new(-0.7f, -0.8f), new(-0.5f, 0.1f), new(0.2f, 0.85f), new(0.75f, 0.9f), new(0.6f, 0.2f), new(-0.1f, -0.45f));
        // The quill is painted over the vane and starts below its lowest corner, so a bare end
        // sticks out.
        yield return Stroke(Palette.Earth, 0.07f, new(-0.75f, -0.9f), new(0.65f, 0.8f));
    }

    private static IEnumerable<Shape> Chest()
    {
        yield return Box(0, -0.3f, 1.7f, 1.0f, Timber);
        // The lid reaches down to 0.075 and the body up to 0.2, so they overlap without a gap. The
        // lock comes next and covers the seam.
        yield return Box(0, 0.35f, 1.7f, 0.55f, TimberDark, 0.25f);
        yield return Box(0, -0.05f, 0.3f, 0.4f, Gold);
        yield return Ring(-0.4f, 0.78f, 0.2f, Gold);
        yield return Ring(0.25f, 0.82f, 0.18f, Gold);
    }

    private static IEnumerable<Shape> Sack()
    {
        yield return Poly(CanvasDark, new(-0.8f, -0.85f), new(-0.9f, -0.1f), new(-0.35f, 0.45f), new(0.35f, 0.45f), new(0.9f, -0.1f), new(0.8f, -0.85f));
        yield return Box(0, 0.55f, 0.6f, 0.25f, CanvasDark, 0.1f);
        yield return Ring(0, -0.25f, 0.3f, Gold);
    }

    /// <summary>
    /// The picture is shared by two enhancements, which add an arrow or speed lines after it. The
    /// ropes run from the gondola's top at -0.35 to -0.1, just inside the balloon's lower edge, so
    /// they look attached.
    /// </summary>
    private static IEnumerable<Shape> Zeppelin()
    {
        yield return O(Shape.Ellipse(new(-0.1f, 0.25f), new(1.8f, 0.9f), Balloon));
        yield return Stroke(RoofRedDark, 0.05f, new(-0.95f, 0.25f), new(0.75f, 0.25f));
        yield return Box(-0.1f, -0.5f, 0.8f, 0.3f, Timber);
        yield return Stroke(Palette.Ink, 0.04f, new(-0.4f, -0.35f), new(-0.5f, -0.1f));
        yield return Stroke(Palette.Ink, 0.04f, new(0.2f, -0.35f), new(0.3f, -0.1f));
    }

    private static IEnumerable<Shape> Arrow(float cx, float cy)
    {
        yield return Poly(Color.FromHex("#6CC04A"), new(cx - 0.15f, cy - 0.45f), new(cx - 0.15f, cy), new(cx - 0.35f, cy), new(cx, cy + 0.4f), new(cx + 0.35f, cy),
            new(cx + 0.15f, cy), new(cx + 0.15f, cy - 0.45f));
    }

    private static IEnumerable<Shape> SpeedLines()
    {
        // Three level lines at y 0.55, 0.25 and -0.05, starting to the right of the balloon, whose
        // edge is at x 0.8.
        for (var i = 0; i < 3; i++) yield return Stroke(Palette.Ink, 0.08f, new(0.95f, 0.55f - i * 0.3f), new(1.35f, 0.55f - i * 0.3f));
    }

    private static IEnumerable<Shape> Map()
    {
        yield return Poly(Paper, new(-0.9f, -0.7f), new(-0.9f, 0.7f), new(-0.3f, 0.85f), new(0.3f, 0.7f), new(0.9f, 0.85f), new(0.9f, -0.55f), new(0.3f, -0.7f), new(-0.3f, -0.55f));
        yield return Stroke(Banner, 0.08f, new(-0.6f, -0.3f), new(-0.2f, 0.1f), new(0.2f, -0.1f), new(0.5f, 0.35f));
        // This stroke and the next cross at (0.5, 0.35), the last point of the route above. Move
        // all three together.
        yield return Stroke(Banner, 0.08f, new(0.4f, 0.25f), new(0.6f, 0.45f));
        yield return Stroke(Banner, 0.08f, new(0.6f, 0.25f), new(0.4f, 0.45f));
    }

    private static IEnumerable<Shape> Powder()
    {
        yield return Poly(Color.FromHex("#C9B8E8"), new(-0.6f, -0.85f), new(-0.75f, 0.1f), new(-0.3f, 0.5f), new(0.3f, 0.5f), new(0.75f, 0.1f), new(0.6f, -0.85f));
        yield return Box(0, 0.55f, 0.55f, 0.2f, Banner, 0.08f);
        // An iterator can yield only single shapes here, so the one shape is taken out of Spark's
        // sequence.
        yield return Spark(0.5f, 0.75f).First();
    }

    private static IEnumerable<Shape> Donkey()
    {
        var fur = Color.FromHex("#9A8C82");
        // The ears are painted before the head, whose top at y 0.6 covers their roots at 0.5 to
        // 0.55.
        yield return Poly(fur, new(-0.45f, 0.5f), new(-0.6f, 1.0f), new(-0.25f, 0.55f));
        yield return Poly(fur, new(0.15f, 0.55f), new(0.2f, 1.0f), new(0.35f, 0.5f));
        yield return O(Shape.Ellipse(new(0, 0.1f), new(1.0f, 1.0f), fur));
        yield return O(Shape.Ellipse(new(0.2f, -0.4f), new(0.9f, 0.6f), Color.FromHex("#C7BDB3")));
        yield return Shape.Circle(new(-0.15f, 0.2f), 0.08f, Palette.Ink);
        yield return Shape.Circle(new(0.35f, 0.2f), 0.08f, Palette.Ink);
    }

    private static IEnumerable<Shape> Cannon()
    {
        yield return O(new Shape(ShapeKind.RoundedRect, BuildingKit.Iron) { Center = new(0.1f, 0.15f), Size = new(1.7f, 0.6f), CornerRadius = 0.25f, RotationDegrees = 20 });
        yield return Ring(-0.35f, -0.45f, 0.4f, Timber);
        yield return Ring(0.95f, 0.65f, 0.18f, Palette.Ink);
    }

    private static IEnumerable<Shape> Mushroom()
    {
        yield return Box(0, -0.45f, 0.55f, 0.9f, Palette.Cream, 0.2f);
        // The cap comes after the stem and reaches down to -0.3, hiding the stem's top edge at 0.
        yield return O(Shape.Ellipse(new(0, 0.25f), new(1.8f, 1.1f), Color.FromHex("#D23C3C")));
        foreach (var (x, y) in new[] { (-0.45f, 0.35f), (0.2f, 0.55f), (0.5f, 0.2f) }) yield return Shape.Circle(new(x, y), 0.13f, Palette.Cream);
    }
}
