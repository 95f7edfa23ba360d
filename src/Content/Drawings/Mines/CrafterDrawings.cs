/*
 * Draws the crafters of the mines and the pieces shown around them, as a lazy sequence of named
 * sprites. Crafter turns an id into a sprite name, and Create uses the same method to name what it
 * yields, so lookup and drawing agree. Small private methods supply parts such as mushrooms, sacks
 * and snails, placed by a centre and a floor, top or size. Create combines them with shapes from
 * BuildingKit; later groups cover earlier ones, which decides what stands in front.
 */
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Mines;

/// <summary>
/// The mines' nine crafters, each standing on the origin and about three units wide: the juice press, the bomb
/// workshop, the mushroom cellar, the clover greenhouse, the melon patch, the snail farm and the three rune altars;
/// with the chains of a locked crafter, the steam of a working one and the way back up.
/// </summary>
public static class CrafterDrawings
{
    public const string Chains = "MinesCrafterChains";
    public const string Steam = "MinesCrafterSteam";
    public const string WayUp = "MinesWayUp";
    /// <summary>
    /// Names a sprite without shapes, so a valid drawing can be asked for where nothing should be
    /// seen.
    /// </summary>
    public const string Nothing = "MinesNothing";
    public const string Ledge = "MinesCrafterLedge";

    private static readonly Color Mushroom = Color.FromHex("#C7392B");
    private static readonly Color MushroomSpots = Palette.Cream;
    private static readonly Color Juice = Color.FromHex("#B86BD6");
    private static readonly Color Melon = Color.FromHex("#4E9A3A");
    private static readonly Color Shell = Color.FromHex("#C98A4B");
    /// <summary>
    /// Partly transparent, so what lies behind the sprite shows through. The juice, clovers and
    /// snails are painted after their glass and therefore keep their full colour.
    /// </summary>
    private static readonly Color Glass = Color.FromHex("#BFE8F2") with { A = 0.55f };
    /// <summary>
    /// One colour per altar, indexed by the rune loop in Create; fewer than three entries would
    /// make that loop fail.
    /// </summary>
    private static readonly Color[] RuneGlow = [Color.FromHex("#7FC7D9"), Color.FromHex("#9CD97F"), Color.FromHex("#E07FD9")];

    /// <summary>
    /// Create yields sprites for ids 0 to 8. Another id still gives a name, but no drawing from
    /// here belongs to it.
    /// </summary>
    public static string Crafter(int id) => "MinesCrafter" + id;

    /// <summary>
    /// An iterator: shapes are built only while the result is enumerated, and built again if it is
    /// enumerated twice.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create()
    {
        // The mushroom's foot is at 2.4 - 0.9 = 1.5, just below the barrel's top at 1.6, so it
        // looks planted in it.
        yield return Drawing(Crafter(0), Barrel(0.2f), Cap(0.2f, 2.4f, 0.9f), Of(Box(1.35f, 0.8f, 0.7f, 0.18f, Iron), Shape.Circle(new(1.7f, 0.5f), 0.16f, Juice)),
            Of(Box(-1.2f, 0.35f, 0.6f, 0.7f, Glass), Box(-1.2f, 0.25f, 0.5f, 0.4f, Juice)));
        // The fuse starts at y 1.9, right above the second sack's tie at 1.15 + 0.72 = 1.87, and
        // ends at the glowing spark.
        yield return Drawing(Crafter(1), Table(), Sack(-0.7f, 1.15f), Sack(0.5f, 1.15f), Of(Stroke(Palette.Ink, 0.06f, new(0.5f, 1.9f), new(0.8f, 2.3f)), Shape.Circle(new(0.85f, 2.35f), 0.1f, Glow)));
        yield return Drawing(Crafter(2), Of(Box(0, 0.6f, 2.6f, 1.2f, Slate, 0.2f), Box(0, 1.1f, 2.2f, 0.25f, Juice, 0.1f)), Cap(-0.8f, 1.9f, 0.7f), Cap(0.3f, 2.5f, 1.0f), Cap(1.1f, 1.7f, 0.5f));
        yield return Drawing(Crafter(3), Of(Box(0, 0.25f, 2.8f, 0.5f, TimberDark)), Of(O(Shape.Ellipse(new(0, 1.2f), new(2.6f, 2.2f), Glass))), Clover(-0.4f, 0.9f), Clover(0.5f, 1.2f),
            Of(Stroke(Palette.Ink, 0.07f, new(0, 0.5f), new(0, 2.3f))));
        yield return Drawing(Crafter(4), Of(Box(0, 0.4f, 2.8f, 0.8f, Timber)), Planks(0, 0.4f, 2.6f, 0.7f), MelonBall(-0.7f, 1.15f, 0.5f), MelonBall(0.45f, 1.2f, 0.6f),
            Of(Stroke(Palette.Ink, 0.1f, new(1.3f, 0.8f), new(1.3f, 2.6f))), Of(O(Shape.Circle(new(1.3f, 2.7f), 0.25f, Glow))));
        // The lower snail's floor of 0.3 is the top of the wooden base. The green ellipse comes
        // last and so lies in front of that snail's foot.
        yield return Drawing(Crafter(5), Of(Box(0, 0.9f, 2.8f, 1.8f, Glass, 0.1f), Box(0, 0.15f, 2.9f, 0.3f, TimberDark)), SnailShape(-0.6f, 0.3f), SnailShape(0.6f, 0.9f),
            Of(Shape.Ellipse(new(0, 0.4f), new(2.2f, 0.3f), Melon)));
        // Runes 0, 1 and 2 become crafters 6, 7 and 8 with one, two and three strokes. The bound,
        // the offset of 6 and the RuneGlow array have to change together.
        for (var rune = 0; rune < 3; rune++) yield return Drawing(Crafter(6 + rune), Altar(RuneGlow[rune], rune + 1));
        // Both dark strokes come before both iron ones; otherwise the second chain's dark edge
        // would cut across the first where they cross. The padlock then covers the crossing at (0,
        // 1.35).
        yield return Drawing(Chains, Of(Stroke(Palette.Ink, 0.2f, new(-1.5f, 2.4f), new(1.5f, 0.3f)), Stroke(Palette.Ink, 0.2f, new(1.5f, 2.4f), new(-1.5f, 0.3f))),
            Of(Stroke(Iron, 0.12f, new(-1.5f, 2.4f), new(1.5f, 0.3f)), Stroke(Iron, 0.12f, new(1.5f, 2.4f), new(-1.5f, 0.3f))),
            Of(Box(0, 1.2f, 0.8f, 0.7f, Gold, 0.12f), Ring(0, 1.7f, 0.25f, Gold), Shape.Circle(new(0, 1.15f), 0.1f, Palette.Ink)));
        // The puffs get smaller and fainter as they rise: radius 0.35, 0.28, 0.22 and opacity 0.8,
        // 0.7, 0.6.
        yield return Drawing(Steam, Of(Shape.Circle(new(0, 0), 0.35f, Palette.Cream with { A = 0.8f }), Shape.Circle(new(0.35f, 0.35f), 0.28f, Palette.Cream with { A = 0.7f }),
            Shape.Circle(new(-0.25f, 0.5f), 0.22f, Palette.Cream with { A = 0.6f })));
        yield return new SpriteDrawing(Nothing, []);
        // The rock hangs below the origin, down to y -1.6, so a crafter drawn at the same point
        // stands on it. The lighter strip ends flush with the rock's top at y 0.05.
        yield return Drawing(Ledge, Of(Poly(Color.FromHex("#4A3B57"), new(-3.2f, 0.05f), new(3.2f, 0.05f), new(2.9f, -0.8f), new(1.4f, -1.5f), new(-1.2f, -1.6f), new(-2.9f, -0.9f))),
            Of(Shape.Rect(new(0, -0.05f), new(6.3f, 0.2f), Color.FromHex("#6E5A80")), Shape.Ellipse(new(-1.2f, -0.7f), new(1.1f, 0.4f), Color.FromHex("#5E4B6B")),
                Shape.Ellipse(new(1.3f, -0.9f), new(0.9f, 0.35f), Color.FromHex("#5E4B6B"))));
        yield return Drawing(WayUp, Of(Stroke(Palette.Ink, 0.3f, new(-0.8f, 0), new(-0.8f, 4f)), Stroke(Palette.Ink, 0.3f, new(0.8f, 0), new(0.8f, 4f))),
            Of(Stroke(Timber, 0.18f, new(-0.8f, 0), new(-0.8f, 4f)), Stroke(Timber, 0.18f, new(0.8f, 0), new(0.8f, 4f))), Rungs(),
            Of(Poly(Glow, new(0, 5.0f), new(-0.7f, 4.3f), new(0.7f, 4.3f))));
    }

    private static IEnumerable<Shape> Barrel(float cx)
    {
        yield return Box(cx, 0.8f, 1.9f, 1.6f, Timber, 0.35f);
        yield return Stroke(Iron, 0.12f, new(cx - 0.9f, 0.4f), new(cx + 0.9f, 0.4f));
        yield return Stroke(Iron, 0.12f, new(cx - 0.9f, 1.2f), new(cx + 0.9f, 1.2f));
    }

    /// <summary>
    /// The size scales all parts, and the stalk's foot always comes out at top minus size: its
    /// centre is 0.55 sizes below the top and its half height 0.45. To stand a mushroom on a
    /// surface, pass the surface's height plus the size as top.
    /// </summary>
    private static IEnumerable<Shape> Cap(float cx, float top, float size)
    {
        yield return Box(cx, top - size * 0.55f, size * 0.4f, size * 0.9f, Palette.Cream, size * 0.15f);
        yield return Poly(Mushroom, new(cx - size, top - size * 0.2f), new(cx - size * 0.6f, top + size * 0.3f), new(cx, top + size * 0.45f), new(cx + size * 0.6f, top + size * 0.3f), new(cx + size, top - size * 0.2f));
        yield return Shape.Circle(new(cx - size * 0.35f, top + size * 0.1f), size * 0.12f, MushroomSpots);
        yield return Shape.Circle(new(cx + size * 0.3f, top + size * 0.2f), size * 0.1f, MushroomSpots);
    }

    private static IEnumerable<Shape> Table()
    {
        yield return Box(0, 0.75f, 2.8f, 0.25f, Timber);
        yield return Stroke(TimberDark, 0.16f, new(-1.2f, 0), new(-1.2f, 0.65f));
        yield return Stroke(TimberDark, 0.16f, new(1.2f, 0), new(1.2f, 0.65f));
    }

    private static IEnumerable<Shape> Sack(float cx, float floor)
    {
        yield return O(Shape.Ellipse(new(cx, floor + 0.35f), new(0.9f, 0.8f), Color.FromHex("#5B4A3A")));
        yield return Stroke(Palette.Ink, 0.08f, new(cx - 0.2f, floor + 0.72f), new(cx + 0.2f, floor + 0.72f));
    }

    /// <summary>
    /// The point (cx, cy) is where stem and leaves meet, not the ground; the stem ends 0.35 lower.
    /// With cy 0.9 it reaches y 0.55, just above the greenhouse bed's top at 0.5.
    /// </summary>
    private static IEnumerable<Shape> Clover(float cx, float cy)
    {
        foreach (var (dx, dy) in new[] { (-0.15f, 0.1f), (0.15f, 0.1f), (0f, 0.3f) })
            yield return O(Shape.Circle(new(cx + dx, cy + dy), 0.17f, Leaf));
        yield return Stroke(Leaf, 0.06f, new(cx, cy), new(cx, cy - 0.35f));
    }

    /// <summary>
    /// Here r is a scale rather than an exact radius: 0.5 gives a melon 1.1 wide and 0.9 high. The
    /// stripes follow r in position and length, but their width stays 0.06.
    /// </summary>
    private static IEnumerable<Shape> MelonBall(float cx, float cy, float r)
    {
        yield return O(Shape.Ellipse(new(cx, cy), new(r * 2.2f, r * 1.8f), Melon));
        yield return Stroke(Color.FromHex("#2E6B2A"), 0.06f, new(cx - r * 0.5f, cy - r * 0.6f), new(cx - r * 0.3f, cy + r * 0.7f));
        yield return Stroke(Color.FromHex("#2E6B2A"), 0.06f, new(cx + r * 0.3f, cy - r * 0.7f), new(cx + r * 0.45f, cy + r * 0.6f));
    }

    private static IEnumerable<Shape> SnailShape(float cx, float floor)
    {
        yield return O(Shape.Ellipse(new(cx, floor + 0.12f), new(0.9f, 0.25f), Palette.OrcSkin));
        yield return O(Shape.Circle(new(cx + 0.05f, floor + 0.4f), 0.3f, Shell));
        yield return Stroke(Palette.Ink, 0.05f, new(cx + 0.4f, floor + 0.2f), new(cx + 0.5f, floor + 0.5f));
    }

    /// <summary>
    /// The rune number is the count of strokes cut into the slate. The faint halo is larger than
    /// the slate and painted over it, tinting the stone, and the strokes follow at full strength.
    /// They start 0.25 apart from x -0.25, so the third begins at x 0.25.
    /// </summary>
    private static IEnumerable<Shape> Altar(Color glow, int rune)
    {
        yield return Box(0, 0.3f, 2.6f, 0.6f, Stone);
        yield return Box(0, 0.95f, 1.8f, 0.7f, StoneDark);
        yield return O(Shape.Ellipse(new(0, 2.1f), new(1.2f, 1.5f), Slate));
        yield return Shape.Ellipse(new(0, 2.1f), new(1.9f, 2.2f), glow with { A = 0.25f });
        for (var i = 0; i < rune; i++)
            yield return Stroke(glow, 0.12f, new(-0.25f + i * 0.25f, 1.7f), new(-0.15f + i * 0.25f, 2.5f));
    }

    private static IEnumerable<Shape> Rungs()
    {
        // Rungs lie at 0.5, 1.2, 1.9, 2.6 and 3.3. The next would fall on 4, where the rails end,
        // and the bound leaves it out.
        for (var y = 0.5f; y < 4f; y += 0.7f) yield return Stroke(TimberDark, 0.14f, new(-0.8f, y), new(0.8f, y));
    }
}
