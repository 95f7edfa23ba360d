/*
 * Produces the sprites of the digging site as a lazy sequence, from the fenced plot and the
 * tower's stages to the shaft and its rock. The tower's parts share one coordinate system:
 * foundation, scaffold, frame and head already carry their final heights, so they fit when drawn
 * at the same origin. The wheel, the drill's pieces and the rock bands have their own origins and
 * need placing by the caller. BandDrawing makes one band per depth with a fixed pseudo-random
 * scatter, so a band looks the same on every run.
 */
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Mines;

/// <summary>
/// The digger: its site, the tower that grows with its levels around the shaft's axis (x 0, the ground at y 0),
/// the platform with its engine, the drill's rod and bit, the shaft, the rock bands of the eleven depths, and the
/// elevator's cabin and wheel that take the tower over at the bottom.
/// </summary>
public static class DiggerDrawings
{
    public const string Site = "MinesDiggerSite";
    public const string SiteGround = "MinesDiggerSiteGround";
    public const string Foundation = "MinesDiggerFoundation";
    public const string Scaffold = "MinesDiggerScaffold";
    public const string Frame = "MinesDiggerFrame";
    public const string Head = "MinesDiggerHead";
    public const string Wheel = "MinesDiggerWheel";
    public const string Platform = "MinesDrillPlatform";
    public const string Rod = "MinesDrillRod";
    public const string Bit = "MinesDrillBit";
    /// <summary>
    /// The second pose of the bit: the grooves slant the other way and the cone is slightly slimmer
    /// and longer, so alternating it with Bit suggests rotation.
    /// </summary>
    public const string BitTurned = "MinesDrillBitTurned";
    public const string Shaft = "MinesShaft";
    public const string Cabin = "MinesElevatorCabin";
    public const string Energy = "MinesDrillEnergy";
    public const string Step = "MinesDiggerStep";
    /// <summary>
    /// The number of rock bands, for depths 0 to 11. It must not exceed the length of Rock, which
    /// BandDrawing indexes by depth.
    /// </summary>
    public const int Bands = 12;

    private static readonly Color Engine = Color.FromHex("#D98E2B");
    private static readonly Color EngineDark = Color.FromHex("#A8641C");
    private static readonly Color ShaftDark = Color.FromHex("#2A1F1A");
    /// <summary>
    /// Ordered from the surface downwards, brown first and dark violet last. The first three also
    /// colour the pebbles of the site's ground.
    /// </summary>
    private static readonly Color[] Rock =
    [
        Color.FromHex("#8A5A3A"), Color.FromHex("#7D5236"), Color.FromHex("#6E4A34"), Color.FromHex("#6A5648"),
        Color.FromHex("#5E5050"), Color.FromHex("#56495A"), Color.FromHex("#4E4260"), Color.FromHex("#463C5E"),
        Color.FromHex("#3F375A"), Color.FromHex("#393258"), Color.FromHex("#332E55"), Color.FromHex("#2C2238"),
    ];

    /// <summary>
    /// Used both to name the band sprites and to find them, so the two cannot drift apart; valid
    /// depths are 0 to Bands - 1.
    /// </summary>
    public static string Band(int depth) => "MinesRockBand" + depth;

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Site, Of(Stroke(Palette.Ink, 0.16f, new(-2.2f, 0), new(-2.2f, 1.0f)), Stroke(Palette.Ink, 0.16f, new(2.2f, 0), new(2.2f, 1.0f))),
            Of(Stroke(Banner, 0.12f, new(-2.2f, 0.8f), new(2.2f, 0.8f)), Stroke(Palette.Cream, 0.12f, new(-1.2f, 0.8f), new(-0.4f, 0.8f)), Stroke(Palette.Cream, 0.12f, new(0.4f, 0.8f), new(1.2f, 0.8f))),
            Of(Stroke(Palette.Ink, 0.14f, new(3.0f, 0), new(3.0f, 1.8f)), Box(3.0f, 1.9f, 1.3f, 0.8f, Timber)), Cross(0, 0.05f, 0.5f));
        // The blocks reach up to y 1.7, while the legs of scaffold and frame start at 1.6, so
        // their feet are sunk into the stone by 0.1.
        yield return Drawing(Foundation, Of(Box(-1.6f, 0.85f, 1.2f, 1.7f, Stone), Box(1.6f, 0.85f, 1.2f, 1.7f, Stone)), Stones(-1.6f, 0.85f, 1.2f, 1.7f, 3), Stones(1.6f, 0.85f, 1.2f, 1.7f, 3),
            Of(Box(0, 0.1f, 2.0f, 0.2f, ShaftDark, 0.02f)));
        yield return Drawing(SiteGround, Of(Shape.Rect(new(0, -0.9f), new(20f, 1.9f), Palette.Earth), Shape.Rect(new(0, -0.12f), new(20f, 0.3f), Leaf),
            Shape.Rect(new(0, 0.02f), new(20f, 0.08f), Color.Lerp(Leaf, Palette.Ink, 0.3f))), Pebbles());
        yield return Drawing(Scaffold, Leg(-1.9f, 5.2f, Timber), Leg(1.9f, 5.2f, Timber), Braces(1.7f, 5.2f, TimberDark));
        // Its braces begin at y 5.2, where the scaffold's legs end, so the frame carries the tower
        // on upwards to 8.4.
        yield return Drawing(Frame, Leg(-1.7f, 8.4f, Iron), Leg(1.7f, 8.4f, Iron), Braces(5.2f, 8.4f, Slate), Of(Box(0, 8.4f, 4.2f, 0.35f, Iron)));
        yield return Drawing(Head, Of(Box(0, 9.3f, 3.2f, 1.4f, Engine, 0.2f), Box(0, 10.15f, 3.6f, 0.35f, EngineDark, 0.1f)), Window(-0.8f, 9.3f, 0.5f),
            Flag(1.4f, 10.3f, 1.3f, Banner));
        // Centred on the origin, so it can be turned in place. Four equal spokes look alike after
        // a quarter turn; the single gold mark near the rim makes the motion visible.
        yield return Drawing(Wheel, Of(Ring(0, 0, 0.75f, Iron), Ring(0, 0, 0.2f, Palette.Cream)),
            Of(Stroke(Palette.Ink, 0.1f, new(-0.7f, 0), new(0.7f, 0)), Stroke(Palette.Ink, 0.1f, new(0, -0.7f), new(0, 0.7f)), Stroke(Gold, 0.12f, new(0.45f, 0.45f), new(0.6f, 0.6f))));
        yield return Drawing(Platform, Of(Box(0, 0.18f, 3.6f, 0.36f, Timber)), Planks(0, 0.18f, 3.4f, 0.3f, 0.45f),
            Of(Box(0.4f, 0.95f, 1.8f, 1.2f, Engine, 0.18f), Box(0.4f, 1.0f, 1.0f, 0.5f, EngineDark, 0.1f), Box(-0.9f, 1.4f, 0.35f, 1.6f, Iron, 0.08f)),
            Of(Ring(0.4f, 0.7f, 0.22f, Gold), Box(-0.9f, 2.3f, 0.55f, 0.2f, Palette.Ink, 0.05f)));
        // Exactly one unit long, from y 0 down to -1, so a vertical scale equals the length:
        // scaled by 7, it ends at -7. The shaft is cut to the same measure.
        yield return Drawing(Rod, Of(O(Shape.Rect(new(0, -0.5f), new(0.34f, 1f), Iron))));
        yield return Drawing(Bit, Of(Poly(Color.FromHex("#C9CED6"), new(-0.55f, 0.6f), new(0.55f, 0.6f), new(0, -0.9f))),
            Of(Stroke(Palette.Ink, 0.07f, new(-0.4f, 0.3f), new(0.35f, 0.1f)), Stroke(Palette.Ink, 0.07f, new(-0.25f, -0.15f), new(0.2f, -0.35f)), Box(0, 0.75f, 0.7f, 0.3f, Iron)));
        yield return Drawing(BitTurned, Of(Poly(Color.FromHex("#C9CED6"), new(-0.5f, 0.6f), new(0.5f, 0.6f), new(0, -0.95f))),
            Of(Stroke(Palette.Ink, 0.07f, new(0.4f, 0.3f), new(-0.35f, 0.1f)), Stroke(Palette.Ink, 0.07f, new(0.25f, -0.15f), new(-0.2f, -0.35f)), Box(0, 0.75f, 0.7f, 0.3f, Iron)));
        yield return Drawing(Shaft, Of(Shape.Rect(new(0, -0.5f), new(2.4f, 1f), ShaftDark), Shape.Rect(new(-1.1f, -0.5f), new(0.2f, 1f), Color.FromHex("#1C1511")),
            Shape.Rect(new(1.1f, -0.5f), new(0.2f, 1f), Color.FromHex("#1C1511"))));
        for (var depth = 0; depth < Bands; depth++) yield return BandDrawing(depth);
        // As wide as the shaft, 2.4 units. The iron bars come after the two orcs and so stand in
        // front of them.
        yield return Drawing(Cabin, Of(Box(0, 1.2f, 2.4f, 2.4f, Timber, 0.1f), Box(0, 1.25f, 2.0f, 1.7f, ShaftDark, 0.05f)),
            Of(Shape.Ellipse(new(-0.45f, 1.05f), new(0.7f, 0.7f), Palette.OrcSkin).WithOutline(Palette.Ink, 0.07f), Shape.Ellipse(new(0.45f, 1.15f), new(0.7f, 0.7f), Palette.OrcSkin).WithOutline(Palette.Ink, 0.07f)),
            Of(Shape.Circle(new(-0.55f, 1.15f), 0.09f, Palette.Eye), Shape.Circle(new(-0.3f, 1.15f), 0.09f, Palette.Eye), Shape.Circle(new(0.35f, 1.25f), 0.09f, Palette.Eye),
                Shape.Circle(new(0.6f, 1.25f), 0.09f, Palette.Eye)),
            Of(Stroke(Iron, 0.1f, new(-0.6f, 0.4f), new(-0.6f, 2.1f)), Stroke(Iron, 0.1f, new(0, 0.4f), new(0, 2.1f)), Stroke(Iron, 0.1f, new(0.6f, 0.4f), new(0.6f, 2.1f))),
            Of(Poly(RoofRed, new(-1.4f, 2.4f), new(0, 3.0f), new(1.4f, 2.4f)), Ring(0, 3.1f, 0.15f, Iron)));
        yield return Drawing(Energy, Of(Ring(0, 0, 0.9f, Palette.Ink), Shape.Circle(default, 0.78f, Color.FromHex("#3B3A5C"))),
            Of(Poly(Glow, new(0.15f, 0.65f), new(-0.4f, -0.05f), new(0, -0.05f), new(-0.15f, -0.65f), new(0.4f, 0.1f), new(0, 0.1f))));
        yield return Drawing(Step, Of(Box(0, 0, 0.8f, 0.8f, Engine, 0.15f), Stroke(Palette.Cream, 0.12f, new(-0.2f, 0), new(-0.05f, -0.2f), new(0.25f, 0.2f))));
    }

    /// <summary>
    /// The band hangs from its origin and is 3.02 high, from y 0.01 to -3.01. Bands set 3 units
    /// apart thus overlap by 0.02, and no seam shows between them.
    /// </summary>
    private static SpriteDrawing BandDrawing(int depth)
    {
        var rock = Rock[depth];
        var light = Color.Lerp(rock, Palette.Cream, 0.18f);
        var shapes = new List<Shape>
        {
            Shape.Rect(new(1, -1.5f), new(18f, 3.02f), rock), Shape.Rect(new(1, -0.06f), new(18f, 0.12f), Color.Lerp(rock, Palette.Ink, 0.4f)),
            // A broken edge where the cut through the rock ends towards the village.
            Shape.Polygon(rock, new(-8.05f, 0), new(-9.2f, -0.6f), new(-8.6f, -1.3f), new(-9.6f, -2.1f), new(-8.9f, -3.02f), new(-8.05f, -3.02f)),
        };
        // The seed depends only on the depth, so each band gets its own pattern without any stored
        // state.
        var seed = (uint)(depth * 7919 + 13);
        for (var i = 0; i < 9; i++)
        {
            // One step of a linear congruential generator; the unsigned product is meant to wrap
            // around at 32 bits.
            seed = seed * 1664525 + 1013904223;
            // Different bits of the seed give position and size: x from -7.5 to 9.49, y from -0.4
            // to -2.59, size from 0.25 to 0.64. At depth 0 the first seed is 1035543048, which
            // gives x 0.4, y -1.2 and size 0.43.
            float x = (seed >> 8) % 1700 / 100f - 7.5f;
            float y = -0.4f - (seed >> 4) % 220 / 100f;
            float size = 0.25f + (seed >> 12) % 40 / 100f;
            shapes.Add(O(Shape.Ellipse(new(x, y), new(size * 1.6f, size), light)));
        }
        // Crystals appear from depth 6 on and grow slowly, from 0.47 there to 0.57 at depth 11.
        // The remainder moves them between x -4.5, -1 and 2.5, so neighbouring bands differ.
        if (depth >= 6) shapes.AddRange(Cluster(-4.5f + depth % 3 * 3.5f, -2.6f, 0.35f + depth * 0.02f));
        // From depth 9 on a second, smaller cluster joins on the right, at x 2.3 for odd depths
        // and 4.8 for even ones.
        if (depth >= 9) shapes.AddRange(Cluster(4.8f - depth % 2 * 2.5f, -1.9f, 0.3f));
        return new SpriteDrawing(Band(depth), shapes.ToArray());
    }

    private static IEnumerable<Shape> Pebbles()
    {
        // The remainders break up the even spacing: pebble 5, for example, lies at x -0.4 and y
        // -1.05. The row runs from x -9 to 9.2, inside the ground's 10 units to either side.
        for (var i = 0; i < 12; i++) yield return O(Shape.Ellipse(new(-9 + i * 1.6f + i % 3 * 0.3f, -0.8f - i % 4 * 0.25f), new(0.45f, 0.25f), Rock[i % 3]));
    }

    /// <summary>
    /// The leg leans inwards, its top at 0.7 of the foot's x: a foot at 1.9 ends at 1.33. The wider
    /// ink stroke below forms the outline.
    /// </summary>
    private static IEnumerable<Shape> Leg(float x, float top, Color color)
    {
        yield return Stroke(Palette.Ink, 0.36f, new(x, 1.6f), new(x * 0.7f, top));
        yield return Stroke(color, 0.22f, new(x, 1.6f), new(x * 0.7f, top));
    }

    private static IEnumerable<Shape> Braces(float from, float top, Color color)
    {
        // Only whole crosses of 1.2 units are drawn. From 1.7 to 5.2 that makes two, at 1.7 and
        // 2.9; a third would end at 5.3, above the top.
        for (var y = from; y + 1.2f <= top; y += 1.2f)
        {
            // The half width shrinks by 0.09 per unit of height, from 1.891 at y 1.7 to 1.783 at y
            // 2.9. Both ends of a brace use the width at its lower end.
            float left = -1.9f + (y - 1.6f) * 0.09f, right = -left;
            yield return Stroke(color, 0.1f, new(left, y), new(right, y + 1.2f));
            yield return Stroke(color, 0.1f, new(right, y), new(left, y + 1.2f));
        }
    }

    /// <summary>
    /// Here size is half the width, and the height is fixed at 0.3, so the cross looks flat, like a
    /// mark lying on the ground.
    /// </summary>
    private static IEnumerable<Shape> Cross(float cx, float cy, float size)
    {
        yield return Stroke(Palette.Ink, 0.14f, new(cx - size, cy), new(cx + size, cy + 0.3f));
        yield return Stroke(Palette.Ink, 0.14f, new(cx + size, cy), new(cx - size, cy + 0.3f));
    }
}
