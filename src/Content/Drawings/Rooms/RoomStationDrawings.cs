/*
 * Builds the layered vector sprites for the stations that stand in rooms, and the names they are
 * looked up by. Create walks two private iterators of looks: generator looks give three sprites
 * per station, finalizer looks give two. Later shapes cover earlier ones, so the order inside each
 * look is part of the picture. The extra states reuse the resting shapes or a common base such as
 * the door frame, so a station keeps its outline when its sprite is swapped. Coordinates have y
 * pointing up, with the floor at 0.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Rooms;

/// <summary>
/// The working objects of the rooms, standing on the origin. A generator has three looks: at rest, at work (steam,
/// sparks or bubbles over it) and done (a ready badge over it); a finalizer two: shut and used.
/// </summary>
public static class RoomStationDrawings
{
    public const string Cauldron = "RoomCauldron";
    public const string RockPile = "RoomRockPile";
    public const string MushroomBed = "RoomMushroomBed";
    public const string BrewBarrel = "RoomBrewBarrel";
    public const string Furnace = "RoomFurnace";
    public const string Anvil = "RoomAnvil";
    public const string CellDoor = "RoomCellDoor";
    public const string Chest = "RoomChest";
    public const string Totem = "RoomTotem";

    /// <summary>
    /// Create does not read these two lists; it takes its stations from the look iterators. A new
    /// station therefore needs an entry both here and in the matching iterator.
    /// </summary>
    public static readonly string[] Generators = [Cauldron, RockPile, MushroomBed, BrewBarrel, Furnace, Anvil];
    public static readonly string[] Finalizers = [CellDoor, Chest, Totem];

    /// <summary>
    /// The suffix is the whole link between a station and its other states: "RoomAnvil" at work is
    /// "RoomAnvilWork". Create yields Work and Done names for generators and Used names for
    /// finalizers, so Done(Chest) names no sprite made here.
    /// </summary>
    public static string Working(string station) => station + "Work";
    public static string Done(string station) => station + "Done";
    public static string Used(string station) => station + "Used";

    private static readonly Color Soup = Color.FromHex("#9BB34A");
    private static readonly Color Fire = Color.FromHex("#F08A2C");
    private static readonly Color FireCore = Color.FromHex("#FFD867");
    private static readonly Color Steam = Color.FromHex("#FFF5DE").WithAlpha(0.8f);
    private static readonly Color Cap = Color.FromHex("#C7452F");
    private static readonly Color CapSpot = Color.FromHex("#FFF1D2");
    private static readonly Color Stem = Color.FromHex("#EEDDB8");
    private static readonly Color Soil = Color.FromHex("#5A3A22");
    private static readonly Color Brick = Color.FromHex("#A1503A");
    private static readonly Color Ember = Color.FromHex("#FF6A2A");
    private static readonly Color Ready = Color.FromHex("#7CCB4A");
    private static readonly Color Rune = Color.FromHex("#6FD3E8");

    public static IEnumerable<SpriteDrawing> Create()
    {
        foreach (var (name, look, work) in GeneratorLooks())
        {
            // Made into an array once because the same shapes go into three sprites and are also
            // measured for the badge.
            var shapes = look.ToArray();
            yield return new SpriteDrawing(name, shapes);
            yield return new SpriteDrawing(Working(name), [.. shapes, .. work]);
            // The badge has radius 0.5, so a centre 0.5 above the highest point rests its lower
            // edge on the station.
            yield return new SpriteDrawing(Done(name), [.. shapes, .. ReadyBadge(TopOf(shapes) + 0.5f)]);
        }
        foreach (var (name, shut, used) in FinalizerLooks())
        {
            yield return Drawing(name, shut);
            yield return Drawing(Used(name), used);
        }
    }

    /// <summary>
    /// Each tuple holds the name, the resting shapes and the overlay added while working; the
    /// overlay must not repeat the resting shapes, since Create appends it to them.
    /// </summary>
    private static IEnumerable<(string, IEnumerable<Shape>, IEnumerable<Shape>)> GeneratorLooks()
    {
        // The fire comes first so that the pot hides its upper part, and the soup comes after the
        // pot to lie in its mouth. The steam starts at 2.4, just over the soup's top edge at 2.2.
        yield return (Cauldron,
            [.. Of(Poly(Fire, new(-0.9f, 0), new(-0.5f, 0.7f), new(0, 0.2f), new(0.4f, 0.8f), new(0.9f, 0)), Shape.Circle(new(0, 0.25f), 0.25f, FireCore)),
             .. Of(O(Shape.Ellipse(new(0, 1.3f), new(2.4f, 1.7f), Iron)), O(Shape.Ellipse(new(0, 1.95f), new(2.2f, 0.5f), Soup)),
                 Stroke(Palette.Ink, 0.12f, new(-1.2f, 1.9f), new(-1.5f, 2.1f)), Stroke(Palette.Ink, 0.12f, new(1.2f, 1.9f), new(1.5f, 2.1f)))],
            Puffs(2.4f, Steam));
        // The pick's handle is stroked twice along the same line, ink at 0.16 and then timber at
        // 0.09, which leaves a dark edge of 0.035 on either side.
        yield return (RockPile,
            [.. Of(Poly(StoneDark, new(-1.5f, 0), new(-1.0f, 0.9f), new(-0.2f, 1.5f), new(0.6f, 1.2f), new(1.4f, 0.5f), new(1.6f, 0))),
             .. Of(Ring(-0.6f, 0.5f, 0.35f, Stone), Ring(0.5f, 0.6f, 0.3f, Stone), Ring(0, 1.1f, 0.25f, Stone)),
             .. Of(Stroke(Palette.Ink, 0.16f, new(0.8f, 0.4f), new(1.6f, 2.2f)), Stroke(Timber, 0.09f, new(0.8f, 0.4f), new(1.6f, 2.2f)),
                 Poly(Iron, new(1.1f, 2.3f), new(1.6f, 2.2f), new(2.1f, 1.7f), new(1.6f, 2.0f)))],
            Sparks(1.6f, FireCore));
        // The mushrooms are rooted at 0.5, a little below the soil's top at 0.6, so no gap shows
        // under the stems.
        yield return (MushroomBed,
            [.. Of(Box(0, 0.3f, 3.0f, 0.6f, Soil, 0.2f)), .. Mushroom(-0.9f, 0.5f, 0.8f), .. Mushroom(0.2f, 0.5f, 1.1f), .. Mushroom(1.0f, 0.5f, 0.6f)],
            Puffs(2.2f, Color.FromHex("#D8F0A0").WithAlpha(0.8f)));
        yield return (BrewBarrel,
            [.. Of(O(Shape.Ellipse(new(0, 1.1f), new(1.9f, 2.2f), Timber)), Stroke(TimberDark, 0.08f, new(-0.9f, 0.6f), new(0.9f, 0.6f)),
                 Stroke(TimberDark, 0.08f, new(-0.9f, 1.6f), new(0.9f, 1.6f)), Stroke(Iron, 0.14f, new(-0.95f, 1.1f), new(0.95f, 1.1f)),
                 Box(0.95f, 0.6f, 0.35f, 0.2f, Iron), Box(0, 2.2f, 1.3f, 0.2f, TimberDark))],
            Bubbles(2.5f));
        // The working glow, radius 0.5 at height 0.9, covers the resting ember completely: the
        // ember's centre is 0.1 lower and its radius is 0.35, so it reaches 0.45 from the glow's
        // centre.
        yield return (Furnace,
            [.. Of(Box(0, 1.3f, 2.6f, 2.6f, Brick, 0.3f), Box(0, 3.0f, 0.8f, 1.0f, Brick), Box(0, 0.9f, 1.2f, 1.0f, Palette.Ink, 0.4f),
                 Shape.Circle(new(0, 0.8f), 0.35f, Ember)),
             .. Stones(0, 1.7f, 2.2f, 1.2f, 2)],
            [.. Puffs(3.8f, Color.FromHex("#7E766E").WithAlpha(0.7f)), .. Of(Shape.Circle(new(0, 0.9f), 0.5f, FireCore))]);
        yield return (Anvil,
            [.. Of(Box(0, 0.4f, 1.0f, 0.8f, TimberDark), Poly(Iron, new(-1.3f, 1.4f), new(1.0f, 1.4f), new(1.5f, 1.1f), new(0.5f, 0.8f), new(-0.5f, 0.8f), new(-0.9f, 1.1f)),
                 Stroke(Palette.Ink, 0.14f, new(0.9f, 1.6f), new(1.8f, 2.4f)), Box(1.9f, 2.5f, 0.6f, 0.35f, Iron))],
            Sparks(1.6f, FireCore));
    }

    private static IEnumerable<(string, IEnumerable<Shape>, IEnumerable<Shape>)> FinalizerLooks()
    {
        IEnumerable<Shape> frame = Of(Box(0, 1.6f, 2.6f, 3.2f, StoneDark, 0.2f));
        // Five upright bars at x -0.9, -0.45, 0, 0.45 and 0.9, symmetrical about the middle of the
        // door.
        IEnumerable<Shape> bars = [.. Enumerable.Range(0, 5).Select(i => Stroke(Palette.Ink, 0.14f, new(-0.9f + i * 0.45f, 0.1f), new(-0.9f + i * 0.45f, 3.0f)))];
        // Both looks share the frame. The used one drops the bars and lock, darkens the opening
        // and hangs the door leaf to the left; its badge height is fixed, so 3.8 must be changed
        // by hand if the frame, whose top is at 3.2, grows.
        yield return (CellDoor,
            [.. frame, Flat(0, 1.55f, 2.1f, 2.9f, Palette.Earth), .. bars, Box(0.9f, 1.5f, 0.35f, 0.45f, Gold)],
            [.. frame, Flat(0, 1.55f, 2.1f, 2.9f, Color.FromHex("#3B2416")), Poly(Iron, new(-1.05f, 0.1f), new(-1.7f, 0.4f), new(-1.7f, 3.2f), new(-1.05f, 3.0f)),
             .. ReadyBadge(3.8f)]);
        IEnumerable<Shape> box = Of(Box(0, 0.6f, 2.4f, 1.2f, Timber, 0.1f), Stroke(Iron, 0.16f, new(-1.2f, 0.9f), new(1.2f, 0.9f)));
        // The open lid is drawn before the treasure so that the rings show in front of it.
        yield return (Chest,
            [.. box, Box(0, 1.4f, 2.4f, 0.6f, TimberDark, 0.25f), Box(0, 1.05f, 0.4f, 0.45f, Gold)],
            [.. box, Poly(TimberDark, new(-1.2f, 1.2f), new(-1.0f, 2.4f), new(1.4f, 2.4f), new(1.2f, 1.2f)),
             .. Cluster(-0.4f, 1.1f, 0.35f), Ring(0.5f, 1.3f, 0.3f, Gold), Ring(0.1f, 1.35f, 0.25f, Gold)]);
        IEnumerable<Shape> pole = Of(Box(0, 1.6f, 1.2f, 3.2f, Timber, 0.2f), Box(0, 3.3f, 1.8f, 0.4f, TimberDark),
            Poly(Palette.Cream, new(-0.9f, 3.5f), new(-1.3f, 4.3f), new(-0.6f, 3.6f)), Poly(Palette.Cream, new(0.9f, 3.5f), new(1.3f, 4.3f), new(0.6f, 3.6f)));
        // The translucent glow lies over the pole but under the rune-coloured eyes and mouth,
        // which keeps the face at full strength.
        yield return (Totem,
            [.. pole, Ring(-0.3f, 2.3f, 0.16f, Palette.Ink), Ring(0.3f, 2.3f, 0.16f, Palette.Ink), Stroke(Palette.Ink, 0.1f, new(-0.3f, 1.6f), new(0.3f, 1.6f))],
            [.. pole, Shape.Circle(new(0, 2.2f), 1.3f, Rune.WithAlpha(0.3f)), Ring(-0.3f, 2.3f, 0.18f, Rune), Ring(0.3f, 2.3f, 0.18f, Rune),
             Stroke(Rune, 0.12f, new(-0.35f, 1.5f), new(0, 1.3f), new(0.35f, 1.5f))]);
    }

    /// <summary>
    /// Everything scales with size from the floor up. With floor 0.5 and size 1.1 the stem runs
    /// from 0.5 to 1.38 and the cap is centred at 1.435, so it overlaps the stem's top.
    /// </summary>
    private static IEnumerable<Shape> Mushroom(float x, float floor, float size) =>
        Of(Box(x, floor + size * 0.4f, size * 0.35f, size * 0.8f, Stem, 0.08f),
            O(Shape.Ellipse(new(x, floor + size * 0.85f), new(size * 1.1f, size * 0.6f), Cap)),
            Shape.Circle(new(x - size * 0.2f, floor + size * 0.95f), size * 0.09f, CapSpot), Shape.Circle(new(x + size * 0.2f, floor + size * 0.9f), size * 0.07f, CapSpot));

    private static IEnumerable<Shape> Puffs(float top, Color colour) =>
        Of(O(Shape.Circle(new(-0.4f, top), 0.35f, colour)), O(Shape.Circle(new(0.2f, top + 0.5f), 0.45f, colour)), O(Shape.Circle(new(0.6f, top + 1.1f), 0.3f, colour)));

    /// <summary>
    /// Five stars 0.45 apart from x -0.8 to 1.0; odd ones sit 0.5 higher, which gives a zigzag.
    /// </summary>
    private static IEnumerable<Shape> Sparks(float top, Color colour) =>
        Enumerable.Range(0, 5).Select(i => O(Shape.Polygon(colour, Star(new Vector2(-0.8f + i * 0.45f, top + (i % 2) * 0.5f), 0.18f))));

    private static IEnumerable<Shape> Bubbles(float top) =>
        Of(Ring(-0.3f, top, 0.15f, Soup), Ring(0.2f, top + 0.35f, 0.2f, Soup), Ring(-0.1f, top + 0.8f, 0.12f, Soup));

    private static IEnumerable<Shape> ReadyBadge(float y) =>
        Of(O(Shape.Circle(new(0, y), 0.5f, Ready)), Stroke(Palette.Cream, 0.16f, new(-0.22f, y), new(-0.05f, y - 0.2f), new(0.25f, y + 0.2f)));

    /// <summary>
    /// Eight corners 45 degrees apart, alternating between the full radius and 0.45 of it, make a
    /// four-pointed star whose first tip points right.
    /// </summary>
    private static Vector2[] Star(Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, 8).Select(i => centre + radius * (i % 2 == 0 ? 1 : 0.45f) * new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)))];

    /// <summary>
    /// Measures through a throwaway sprite's bounds. The highest part counts wherever it stands:
    /// the rock pile's pick lifts the badge although the badge itself is at x 0.
    /// </summary>
    private static float TopOf(Shape[] shapes) => new SpriteDrawing("", shapes).Bounds.Max.Y;
}
