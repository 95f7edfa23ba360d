/*
 * Builds the vector sprites of the village, one per name constant, from shape helpers that the
 * static import of BuildingKit brings in. Create is the entry point: for each sprite it hands a
 * name and one or more groups of shapes to Drawing, and the larger parts come from the private
 * iterators below it. Shapes that come later lie over earlier ones, so the order of groups and of
 * yields decides what hides what. The x axis runs through the middle of a sprite, y grows upwards
 * and the ground is at 0. No state changes here; each call of Create describes the whole set
 * again.
 */
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Buildings;

/// <summary>What the village is built of as it grows from a camp to a town, each standing on the origin:
/// tents and fire, timber and stone houses, fences and walls, the well and the fountain, lanterns, banners,
/// barrels, gardens, statues and the apartment houses.</summary>
public static class TownDrawings
{
    /// <summary>
    /// These strings are the names the sprites are created under. Each has to stay distinct and
    /// needs its own entry in Create, so a new constant means a new Drawing there.
    /// </summary>
    public const string Tent = "TownTent";
    public const string Campfire = "TownCampfire";
    public const string Palisade = "TownPalisade";
    public const string TimberHouse = "TownTimberHouse";
    public const string StoneHouse = "TownStoneHouse";
    public const string Well = "TownWell";
    public const string Fountain = "TownFountain";
    public const string Lantern = "TownLantern";
    public const string BannerPole = "TownBannerPole";
    public const string Barrels = "TownBarrels";
    public const string FlowerBed = "TownFlowerBed";
    public const string Statue = "TownStatue";
    public const string GoldStatue = "TownGoldStatue";
    public const string StoneWall = "TownStoneWall";
    public const string Castle = "TownCastle";
    public const string ApartmentFree = "TownApartmentFree";
    public const string ApartmentTaken = "TownApartmentTaken";

    /// <summary>
    /// The outer fire of the campfire. A smaller Glow triangle is laid over it, which leaves this
    /// colour as the edge of the flame.
    /// </summary>
    private static readonly Color Flame = Color.FromHex("#FF8A1F");

    /// <summary>
    /// Within an entry the groups run from back to front: walls first, then their stones or timber
    /// frame, then the roof, then doors and windows. The stone wall shows how the numbers fit
    /// together: its body is 8 wide around 0 and so reaches from -4 to 4, while the end towers, 1.1
    /// wide at -3.7 and 3.7, reach 0.25 beyond it. Crenels start at the top edge of their box, 1.8
    /// for the wall and 2.6 for the towers.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        Drawing(Tent, Of(Poly(Canvas, new(-1.6f, 0), new(0, 2.4f), new(1.6f, 0)), Poly(CanvasDark, new(-0.45f, 0), new(0, 1.5f), new(0.45f, 0))),
            Of(Stroke(Palette.Ink, 0.1f, new(0, 2.4f), new(0, 2.9f)), Stroke(TimberDark, 0.05f, new(-0.8f, 1.2f), new(-1.15f, 0.4f)))),
        Drawing(Campfire, Of(Ring(0, 0.15f, 0.55f, StoneDark), Box(-0.25f, 0.3f, 0.9f, 0.22f, Timber, 0.1f), Box(0.25f, 0.3f, 0.9f, 0.22f, TimberDark, 0.1f)),
            Of(Poly(Flame, new(-0.45f, 0.35f), new(-0.2f, 1.3f), new(0, 0.8f), new(0.2f, 1.5f), new(0.45f, 0.35f)), Poly(Glow, new(-0.2f, 0.35f), new(0, 0.95f), new(0.2f, 0.35f)))),
        Drawing(Palisade, Stakes(0, 0, 4.8f, 1.7f)),
        Drawing(TimberHouse, Of(Box(0, 1.1f, 3.0f, 2.2f, Plaster)), Frame(0, 1.1f, 3.0f, 2.2f), Roof(-1.5f, 1.5f, 2.15f, 1.6f, RoofRed, RoofRedDark),
            Of(Door(0.6f, 0, 0.7f, 1.2f)), Window(-0.6f, 1.3f, 0.55f), Of(Box(0.9f, 3.1f, 0.35f, 0.8f, StoneDark))),
        Drawing(StoneHouse, Of(Box(0, 1.3f, 3.4f, 2.6f, Stone)), Stones(0, 1.3f, 3.4f, 2.6f, 5), Roof(-1.7f, 1.7f, 2.55f, 1.8f, Slate, Palette.Ink),
            Of(Door(0, 0, 0.8f, 1.4f)), Window(-1.0f, 1.6f, 0.55f), Window(1.0f, 1.6f, 0.55f), Of(Box(-1.0f, 3.6f, 0.4f, 0.9f, StoneDark))),
        Drawing(Well, Of(Box(0, 0.45f, 1.8f, 0.9f, Stone, 0.2f)), Stones(0, 0.45f, 1.8f, 0.9f, 2),
            Of(Stroke(Palette.Ink, 0.16f, new(-0.75f, 0.9f), new(-0.75f, 2.1f)), Stroke(Palette.Ink, 0.16f, new(0.75f, 0.9f), new(0.75f, 2.1f))),
            Of(Poly(RoofRed, new(-1.2f, 1.9f), new(0, 2.7f), new(1.2f, 1.9f)), Box(0, 1.3f, 0.4f, 0.4f, Timber))),
        Drawing(Fountain, Of(O(Shape.Ellipse(new(0, 0.35f), new(3.0f, 0.8f), Stone)), Shape.Ellipse(new(0, 0.5f), new(2.5f, 0.45f), Water)),
            Of(Box(0, 1.1f, 0.45f, 1.2f, Stone), O(Shape.Ellipse(new(0, 1.75f), new(1.2f, 0.35f), Stone))),
            Of(Stroke(Water, 0.12f, new(0, 1.9f), new(-0.5f, 2.4f), new(-0.9f, 0.7f)), Stroke(Water, 0.12f, new(0, 1.9f), new(0.5f, 2.4f), new(0.9f, 0.7f)))),
        Drawing(Lantern, Of(Stroke(Palette.Ink, 0.14f, new(0, 0), new(0, 2.2f)), Stroke(BuildingKit.Iron, 0.08f, new(0, 0), new(0, 2.2f)),
            Box(0, 2.35f, 0.5f, 0.6f, Glow, 0.1f), Poly(BuildingKit.Iron, new(-0.35f, 2.65f), new(0, 2.95f), new(0.35f, 2.65f)))),
        Drawing(BannerPole, Flag(0, 0, 3.6f, Banner), Of(Box(0.4f, 2.6f, 0.7f, 1.0f, Banner, 0.02f), Ring(0.4f, 2.6f, 0.2f, Gold))),
        Drawing(Barrels, Of(Box(-0.6f, 0.55f, 0.9f, 1.1f, Timber, 0.3f), Box(0.45f, 0.45f, 1.0f, 0.9f, TimberDark, 0.05f), Box(0.1f, 1.4f, 0.8f, 0.8f, Timber, 0.3f)),
            Of(Stroke(BuildingKit.Iron, 0.06f, new(-1.0f, 0.3f), new(-0.2f, 0.3f)), Stroke(BuildingKit.Iron, 0.06f, new(-1.0f, 0.8f), new(-0.2f, 0.8f)),
                Stroke(TimberDark, 0.05f, new(0.0f, 0.45f), new(0.9f, 0.45f)))),
        Drawing(FlowerBed, Of(Box(0, 0.25f, 2.6f, 0.5f, Palette.Earth, 0.2f)), Flowers()),
        Drawing(Statue, Of(Box(0, 0.4f, 1.4f, 0.8f, Stone)), Figure(0, 0.8f, Stone, StoneDark)),
        Drawing(GoldStatue, Of(Box(0, 0.4f, 1.4f, 0.8f, Stone)), Figure(0, 0.8f, Gold, Color.FromHex("#C9962A"))),
        Drawing(StoneWall, Of(Box(0, 0.9f, 8, 1.8f, Stone, 0.02f)), Stones(0, 0.9f, 8, 1.8f, 3), Crenels(0, 1.8f, 8, 9, Stone),
            Of(Box(-3.7f, 1.3f, 1.1f, 2.6f, Stone, 0.02f), Box(3.7f, 1.3f, 1.1f, 2.6f, Stone, 0.02f)), Crenels(-3.7f, 2.6f, 1.1f, 2, Stone), Crenels(3.7f, 2.6f, 1.1f, 2, Stone)),
        Drawing(Castle, Keep()),
        Drawing(ApartmentFree, Apartment(lit: false)),
        Drawing(ApartmentTaken, Apartment(lit: true), Flowers(0.7f, 1.9f, 0.5f)),
    ];

    /// <summary>
    /// A row of pointed stakes, each 0.34 wide and set 0.42 apart, so 0.08 is left between
    /// neighbours. The tips rise 0.3 above height: the palisade with height 1.7 ends at 2.0.
    /// </summary>
    private static IEnumerable<Shape> Stakes(float cx, float floor, float width, float height)
    {
        // The cross rail comes first so that the stakes stand in front of it and it shows through
        // the gaps.
        yield return Stroke(TimberDark, 0.12f, new(cx - width / 2, floor + height * 0.45f), new(cx + width / 2, floor + height * 0.45f));
        // For width 4.8 around 0, x runs from -2.2 in steps of 0.42 and gives eleven stakes, the
        // last near 2.0. The row follows the step, not the right edge, so other widths can leave a
        // different margin there.
        for (var x = cx - width / 2 + 0.2f; x <= cx + width / 2; x += 0.42f)
            yield return Poly(Timber, new(x - 0.17f, floor), new(x - 0.17f, floor + height), new(x, floor + height + 0.3f), new(x + 0.17f, floor + height), new(x + 0.17f, floor));
    }

    /// <summary>
    /// Timber beams over a wall whose centre and size are the same four numbers as the wall's own
    /// Box; change both together. The insets keep the beams inside the wall: for the timber house
    /// the top beam lies at 1.1 + 1.1 - 0.12 = 2.08 and the posts at -1.35 and 1.35.
    /// </summary>
    private static IEnumerable<Shape> Frame(float cx, float cy, float w, float h)
    {
        yield return Stroke(TimberDark, 0.12f, new(cx - w / 2 + 0.1f, cy + h / 2 - 0.12f), new(cx + w / 2 - 0.1f, cy + h / 2 - 0.12f));
        yield return Stroke(TimberDark, 0.12f, new(cx - w / 2 + 0.1f, cy), new(cx + w / 2 - 0.1f, cy));
        yield return Stroke(TimberDark, 0.1f, new(cx - w / 2 + 0.15f, cy - h / 2 + 0.1f), new(cx - w / 2 + 0.15f, cy + h / 2 - 0.1f));
        yield return Stroke(TimberDark, 0.1f, new(cx + w / 2 - 0.15f, cy - h / 2 + 0.1f), new(cx + w / 2 - 0.15f, cy + h / 2 - 0.1f));
        // The brace climbs from the left post at mid-height to the top beam, and has no twin on
        // the right.
        yield return Stroke(TimberDark, 0.08f, new(cx - w / 2 + 0.15f, cy), new(cx - 0.2f, cy + h / 2 - 0.12f));
    }

    /// <summary>
    /// Five flowers evenly spaced from cx - spread to cx + spread; the defaults put them at -1.1,
    /// -0.55, 0, 0.55 and 1.1. The default floor of 0.4 lies just below the bed's top at 0.5, so
    /// the stems seem to grow out of the earth.
    /// </summary>
    private static IEnumerable<Shape> Flowers(float cx = 0, float floor = 0.4f, float spread = 1.1f)
    {
        var colors = new[] { Banner, Palette.Sun, Color.FromHex("#C86BD6"), Color.White };
        for (var i = 0; i < 5; i++)
        {
            var x = cx - spread + i * spread / 2;
            yield return Stroke(Leaf, 0.07f, new(x, floor), new(x, floor + 0.5f));
            // With four colours for five flowers, the remainder gives the last flower the first
            // colour again.
            yield return Ring(x, floor + 0.6f, 0.17f, colors[i % colors.Length]);
        }
    }

    /// <summary>
    /// The statue's figure; floor is the top of the plinth, 0.8 for both statues. The plain and the
    /// golden one share this shape and differ in the two colours passed in.
    /// </summary>
    private static IEnumerable<Shape> Figure(float cx, float floor, Color fill, Color shade)
    {
        yield return Box(cx, floor + 0.8f, 1.0f, 1.3f, fill, 0.35f);
        yield return Ring(cx, floor + 1.85f, 0.45f, fill);
        yield return Poly(shade, new(cx - 0.35f, floor + 2.1f), new(cx - 0.7f, floor + 2.6f), new(cx - 0.2f, floor + 2.25f));
        yield return Poly(shade, new(cx + 0.35f, floor + 2.1f), new(cx + 0.7f, floor + 2.6f), new(cx + 0.2f, floor + 2.25f));
        yield return Stroke(Palette.Ink, 0.16f, new(cx + 0.55f, floor + 0.3f), new(cx + 0.75f, floor + 2.5f));
        yield return Poly(shade, new(cx + 0.7f, floor + 2.4f), new(cx + 1.3f, floor + 2.7f), new(cx + 1.3f, floor + 2.0f));
    }

    /// <summary>
    /// The curtain wall comes first, then the towers over its ends, then the gate and the wall's
    /// windows.
    /// </summary>
    private static IEnumerable<Shape> Keep()
    {
        foreach (var shape in Of(Box(0, 2.2f, 4.4f, 4.4f, Stone, 0.02f))) yield return shape;
        foreach (var shape in Stones(0, 2.2f, 4.4f, 4.4f, 7)) yield return shape;
        foreach (var shape in Crenels(0, 4.4f, 4.4f, 5, Stone)) yield return shape;
        // Each tower is 1.4 wide, so the right one covers 2.0 to 3.4 and overlaps the wall, which
        // ends at 2.2, leaving no gap. The roof starts at the tower's top, 5.6, and the flag at
        // 7.1, just under the roof's tip at 7.2, so that the pole meets it.
        foreach (var x in new[] { -2.7f, 2.7f })
        {
            yield return Box(x, 2.8f, 1.4f, 5.6f, Stone, 0.02f);
            foreach (var shape in Stones(x, 2.8f, 1.4f, 5.6f, 9)) yield return shape;
            yield return Poly(RoofRed, new(x - 0.9f, 5.6f), new(x, 7.2f), new(x + 0.9f, 5.6f));
            foreach (var shape in Flag(x, 7.1f, 1.2f, Banner)) yield return shape;
            foreach (var shape in Window(x, 4.2f, 0.5f)) yield return shape;
        }
        yield return Door(0, 0, 1.6f, 2.2f);
        yield return Stroke(BuildingKit.Iron, 0.06f, new(-0.8f, 1.2f), new(0.8f, 1.2f));
        foreach (var shape in Window(-1.1f, 3.2f, 0.55f)) yield return shape;
        foreach (var shape in Window(1.1f, 3.2f, 0.55f)) yield return shape;
    }

    /// <summary>
    /// Both apartment houses share this geometry; lit is handed on to the windows and also turns
    /// the roof from grey to red.
    /// </summary>
    private static IEnumerable<Shape> Apartment(bool lit)
    {
        foreach (var shape in Of(Box(0, 1.8f, 3.2f, 3.6f, Plaster))) yield return shape;
        foreach (var shape in Frame(0, 1.8f, 3.2f, 3.6f)) yield return shape;
        foreach (var shape in Roof(-1.6f, 1.6f, 3.55f, 1.4f, lit ? RoofRed : StoneDark, Palette.Ink)) yield return shape;
        yield return Door(0, 0, 0.8f, 1.3f);
        foreach (var (x, y) in new[] { (-0.9f, 1.1f), (0.9f, 1.1f), (-0.9f, 2.6f), (0.9f, 2.6f) })
            foreach (var shape in Window(x, y, 0.55f, lit)) yield return shape;
        // This ledge covers 1.93 to 2.07. Create starts the taken house's flowers at 1.9, so they
        // stand on it and must be drawn after this iterator's shapes.
        yield return Box(0, 2.0f, 2.6f, 0.14f, TimberDark, 0.02f);
    }
}
