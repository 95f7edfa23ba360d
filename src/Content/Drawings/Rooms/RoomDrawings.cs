/*
 * Builds the drawings for the room sets: wall backdrops, goblins, resource icons, a few interface
 * marks and the stockade. Create puts each picture together from groups of shapes, with later
 * groups painted over earlier ones. The three walls share one brick pattern in different colours
 * and add their own furniture, and the three goblins share one body and add their own face.
 * GateOffsets is public so that other code can line up with the gates StockadeShapes draws.
 * Positions are relative to each drawing's own origin.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Rooms;

/// <summary>The rooms' walls, the caged goblins, the icons of the rooms' own resources, the score star, the padlock
/// and the village stockade whose gates lead to the room sets.</summary>
public static class RoomDrawings
{
    public const string PrisonWall = "RoomPrisonWall";
    public const string CellarWall = "RoomCellarWall";
    public const string ForgeWall = "RoomForgeWall";
    public const string Goblin = "RoomGoblin";
    public const string GoblinCheer = "RoomGoblinCheer";
    public const string GoblinSulk = "RoomGoblinSulk";
    public const string Gruel = "RoomIconGruel";
    public const string Pebbles = "RoomIconPebbles";
    public const string Key = "RoomIconKey";
    public const string Spores = "RoomIconSpores";
    public const string Brew = "RoomIconBrew";
    public const string Ore = "RoomIconOre";
    public const string Ingot = "RoomIconIngot";
    public const string Seal = "RoomIconSeal";
    public const string ScoreStar = "RoomScoreStar";
    public const string Padlock = "RoomPadlock";
    public const string Stockade = "RoomStockade";
    public const string Dim = "RoomFocusDim";
    public const string Arrow = "RoomArrow";
    public const string Ledge = "RoomLedge";

    private static readonly Color WallStone = Color.FromHex("#6E5A4E");
    private static readonly Color WallStoneLight = Color.FromHex("#85705F");
    private static readonly Color Earth = Color.FromHex("#6B4A2E");
    private static readonly Color EarthLight = Color.FromHex("#7E5A39");
    private static readonly Color Soot = Color.FromHex("#4A3A36");
    private static readonly Color StrawFloor = Color.FromHex("#C9A24E");
    private static readonly Color GoblinSkin = Color.FromHex("#A7C95A");
    private static readonly Color Rag = Color.FromHex("#8C6A4A");

    /// <summary>
    /// The list is a collection expression, so a call makes the whole set at once and a further
    /// call makes a new one. Thin strokes get their dark edge from a wider ink stroke listed just
    /// before: the key's 0.16 ink under 0.08 gold leaves 0.04 showing on each side. Swapping such a
    /// pair would hide the gold.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        Drawing(PrisonWall, Wall(WallStone, WallStoneLight, StrawFloor), Window(0, 4.6f, 1.2f, lit: false),
            Of(Stroke(Iron, 0.12f, new(-3.5f, 2.2f), new(-3.5f, 0.6f)), Ring(-3.5f, 0.5f, 0.22f, Iron)), Torch(3.9f, 2.6f)),
        Drawing(CellarWall, Wall(Earth, EarthLight, Color.FromHex("#8A6A44")), Shelf(-2.6f, 3.6f), Shelf(2.6f, 4.4f),
            Of(Stroke(Palette.Leaves, 0.12f, new(-4.8f, 6.5f), new(-4.2f, 5.2f), new(-4.6f, 4.1f)), Stroke(Palette.Leaves, 0.12f, new(4.7f, 6.5f), new(4.3f, 5.5f)))),
        Drawing(ForgeWall, Wall(Soot, Color.FromHex("#5E4A44"), Color.FromHex("#5B4B40")), Of(Box(-3.6f, 4.6f, 1.2f, 0.2f, TimberDark)),
            Of(Stroke(Iron, 0.1f, new(-4.0f, 4.5f), new(-4.0f, 3.7f)), Stroke(Iron, 0.1f, new(-3.2f, 4.5f), new(-3.2f, 3.9f))), Torch(3.9f, 2.6f)),
        Drawing(Goblin, GoblinBody(armsUp: false), Of(Stroke(Palette.Ink, 0.06f, new(-0.12f, 1.15f), new(0.12f, 1.15f)))),
        Drawing(GoblinCheer, GoblinBody(armsUp: true), Of(O(Shape.Ellipse(new(0, 1.12f), new(0.3f, 0.16f), Palette.Ink)))),
        Drawing(GoblinSulk, GoblinBody(armsUp: false), Of(Stroke(Palette.Ink, 0.06f, new(-0.14f, 1.08f), new(0, 1.15f), new(0.14f, 1.08f)), Shape.Circle(new(0.36f, 1.4f), 0.06f, Color.FromHex("#6FB6E8")))),
        Drawing(Gruel, Of(O(Shape.Ellipse(new(0, 0.35f), new(1.0f, 0.55f), Color.FromHex("#B98A5A"))), O(Shape.Ellipse(new(0, 0.5f), new(0.85f, 0.25f), Color.FromHex("#9BB34A"))))),
        Drawing(Pebbles, Of(Ring(-0.25f, 0.25f, 0.25f, Stone), Ring(0.25f, 0.22f, 0.22f, StoneDark), Ring(0, 0.55f, 0.2f, Stone))),
        Drawing(Key, Of(Ring(-0.3f, 0.5f, 0.25f, Gold), Stroke(Palette.Ink, 0.16f, new(-0.05f, 0.5f), new(0.5f, 0.5f)), Stroke(Gold, 0.08f, new(-0.05f, 0.5f), new(0.5f, 0.5f)),
            Stroke(Gold, 0.08f, new(0.4f, 0.5f), new(0.4f, 0.3f)))),
        Drawing(Spores, Of(Box(0, 0.25f, 0.22f, 0.5f, Color.FromHex("#EEDDB8")), O(Shape.Ellipse(new(0, 0.55f), new(0.8f, 0.45f), Color.FromHex("#C7452F"))),
            Shape.Circle(new(-0.15f, 0.62f), 0.07f, Palette.Cream), Shape.Circle(new(0.18f, 0.58f), 0.06f, Palette.Cream))),
        Drawing(Brew, Of(Box(0, 0.4f, 0.7f, 0.8f, Timber, 0.1f), Stroke(Palette.Ink, 0.1f, new(0.35f, 0.6f), new(0.55f, 0.55f), new(0.55f, 0.3f), new(0.35f, 0.25f)),
            O(Shape.Ellipse(new(0, 0.85f), new(0.8f, 0.3f), Palette.Cream)))),
        Drawing(Ore, Of(Poly(Color.FromHex("#8C6E5A"), new(-0.45f, 0), new(-0.5f, 0.4f), new(-0.1f, 0.75f), new(0.4f, 0.6f), new(0.5f, 0.1f)),
            Shape.Circle(new(-0.1f, 0.35f), 0.09f, Color.FromHex("#F2C230")), Shape.Circle(new(0.2f, 0.45f), 0.07f, Color.FromHex("#F2C230")))),
        Drawing(Ingot, Of(Poly(Color.FromHex("#C9CED6"), new(-0.55f, 0), new(-0.35f, 0.45f), new(0.35f, 0.45f), new(0.55f, 0)), Flat(0, 0.38f, 0.5f, 0.06f, Palette.Cream))),
        Drawing(Seal, Of(Poly(Banner, new(-0.35f, 0), new(-0.15f, 0.5f), new(0.05f, 0)), Poly(Banner, new(0.35f, 0), new(0.15f, 0.5f), new(-0.05f, 0)),
            Ring(0, 0.65f, 0.38f, Gold), Ring(0, 0.65f, 0.22f, Color.FromHex("#E0A820")))),
        Drawing(ScoreStar, Of(Poly(Gold, StarPoints(new(0, 0.5f), 0.5f)))),
        Drawing(Padlock, Of(Stroke(Palette.Ink, 0.3f, new(-0.45f, 1.1f), new(-0.45f, 1.6f), new(0, 1.95f), new(0.45f, 1.6f), new(0.45f, 1.1f)),
            Stroke(Iron, 0.16f, new(-0.45f, 1.1f), new(-0.45f, 1.6f), new(0, 1.95f), new(0.45f, 1.6f), new(0.45f, 1.1f)),
            Box(0, 0.6f, 1.5f, 1.2f, Gold, 0.15f), Ring(0, 0.7f, 0.15f, Palette.Ink), Flat(0, 0.45f, 0.1f, 0.3f, Palette.Ink))),
        Drawing(Stockade, StockadeShapes()),
        Drawing(Ledge, Of(Poly(StoneDark, new(-0.9f, -0.25f), new(-0.5f, -1.0f), new(-0.3f, -0.25f)), Poly(StoneDark, new(0.9f, -0.25f), new(0.5f, -1.0f), new(0.3f, -0.25f)),
            Box(0, -0.12f, 3.2f, 0.3f, Stone, 0.08f))),
        Drawing(Arrow, Of(Poly(Palette.Cream, new(-0.5f, 0.9f), new(0.5f, 0), new(-0.5f, -0.9f)))),
        new SpriteDrawing(Dim, [Shape.Rect(Vector2.Zero, new Vector2(200, 200), Color.FromHex("#1A100B").WithAlpha(0.82f))]),
    ];

    /// <summary>Where the stockade's three gates stand, from its origin.</summary>
    public static readonly float[] GateOffsets = [-2.6f, 0, 2.6f];

    /// <summary>
    /// Draws back to front: a plain slab whose colour shows as mortar, the bricks, the floor, then
    /// the ink line. The slab spans x -5.6 to 5.6 and y -4.4 to 8.
    /// </summary>
    private static IEnumerable<Shape> Wall(Color stone, Color light, Color floor)
    {
        yield return Flat(0, 1.8f, 11.2f, 12.4f, stone);
        // Bricks of 1.8 by 1.05 on steps of 2.0 by 1.25 leave joints of 0.2 both ways. Odd rows
        // shift by half a step: row 0 has centres from x -5 to 5, row 1 from -4 to 6.
        foreach (var row in Enumerable.Range(0, 9))
            for (var col = 0; col < 6; col++)
                yield return Flat(-5.0f + col * 2.0f + (row % 2) * 1.0f, -3.2f + row * 1.25f, 1.8f, 1.05f, light, 0.12f);
        // The floor's top is at y -3.7, just above the lowest bricks' bottom edge at -3.725, so it
        // must come after them to give a straight edge.
        yield return Flat(0, -4.5f, 11.2f, 1.6f, floor);
        // Lies exactly on the floor's top edge and has to move with it.
        yield return Stroke(Palette.Ink, 0.12f, new(-5.6f, -3.7f), new(5.6f, -3.7f));
    }

    /// <summary>
    /// The point given is the foot of the handle, which leans left to (x - 0.3, y + 0.9). The halo
    /// comes before the flame so that it doesn't tint it, and the flame covers the handle's tip.
    /// Both walls with a torch pass the same point.
    /// </summary>
    private static IEnumerable<Shape> Torch(float x, float y) =>
        Of(Stroke(Palette.Ink, 0.2f, new(x, y), new(x - 0.3f, y + 0.9f)), Stroke(Timber, 0.1f, new(x, y), new(x - 0.3f, y + 0.9f)),
            Shape.Circle(new(x - 0.35f, y + 1.25f), 0.8f, Glow.WithAlpha(0.25f)), O(Shape.Ellipse(new(x - 0.32f, y + 1.2f), new(0.5f, 0.7f), Color.FromHex("#F08A2C"))),
            Shape.Ellipse(new(x - 0.32f, y + 1.12f), new(0.24f, 0.36f), Glow));

    /// <summary>
    /// The point given is the middle of the plank. Jars stand 0.7 apart with their bottoms just
    /// above the plank's top edge, and the middle one has its own colour. Shelf(-2.6, 3.6) puts
    /// them at x -3.3, -2.6 and -1.9.
    /// </summary>
    private static IEnumerable<Shape> Shelf(float x, float y) =>
        [Box(x, y, 2.4f, 0.18f, TimberDark), .. Enumerable.Range(0, 3).Select(i => Box(x - 0.7f + i * 0.7f, y + 0.35f, 0.4f, 0.5f, i == 1 ? Color.FromHex("#5AA7D6") : Color.FromHex("#C9773D"), 0.15f))];

    /// <summary>
    /// Leaves out the mouth, which the callers add afterwards so that it lies over the head. The
    /// armsUp flag moves only the hands, from y 0.15 to 1.5; the shoulders stay put.
    /// </summary>
    private static IEnumerable<Shape> GoblinBody(bool armsUp)
    {
        yield return O(Shape.Ellipse(new(0, 0.45f), new(0.7f, 0.8f), Rag));
        yield return Stroke(Palette.Ink, 0.14f, new(-0.3f, 0.55f), armsUp ? new(-0.55f, 1.5f) : new(-0.5f, 0.15f));
        yield return Stroke(Palette.Ink, 0.14f, new(0.3f, 0.55f), armsUp ? new(0.55f, 1.5f) : new(0.5f, 0.15f));
        yield return O(Shape.Polygon(GoblinSkin, new(-0.35f, 1.3f), new(-0.85f, 1.55f), new(-0.3f, 1.05f)));
        yield return O(Shape.Polygon(GoblinSkin, new(0.35f, 1.3f), new(0.85f, 1.55f), new(0.3f, 1.05f)));
        // Follows the ears so that the head hides their inner corners and they seem to grow from
        // behind it. The eyes come next to stay visible.
        yield return O(Shape.Circle(new(0, 1.25f), 0.38f, GoblinSkin));
        yield return Shape.Circle(new(-0.13f, 1.33f), 0.07f, Palette.Eye);
        yield return Shape.Circle(new(0.13f, 1.33f), 0.07f, Palette.Eye);
    }

    /// <summary>
    /// Stakes come first, then the rail across them, then the gates and signs that cover both. The
    /// pictures on the signs go last.
    /// </summary>
    private static IEnumerable<Shape> StockadeShapes()
    {
        foreach (var i in Enumerable.Range(0, 19))
        {
            // Nineteen stakes half a unit apart run from x -4.5 to 4.5, even about the middle.
            // Each is 0.48 wide, leaving a gap of 0.02, and the rail of 9.6 reaches just past the
            // outermost edges at 4.74.
            var x = -4.5f + i * 0.5f;
            yield return Poly(i % 2 == 0 ? Timber : TimberDark, new(x - 0.24f, 0), new(x - 0.24f, 2.6f), new(x, 3.0f), new(x + 0.24f, 2.6f), new(x + 0.24f, 0));
        }
        yield return Box(0, 1.9f, 9.6f, 0.22f, TimberDark);
        // Each gate is an opening from y 0 to 1.6 with a sign above it from 2.4 to 3.1, slightly
        // higher than the stakes' tips at 3.0.
        foreach (var gate in GateOffsets)
        {
            yield return Box(gate, 0.8f, 1.5f, 1.6f, Palette.Earth, 0.6f);
            yield return Box(gate, 2.75f, 1.3f, 0.7f, Canvas, 0.08f);
        }
        // From here on the sign pictures and the bars use fixed x values equal to the entries of
        // GateOffsets. Moving a gate in that array moves its opening and sign but not these, so
        // change them together.
        yield return O(Shape.Ellipse(new(0, 2.85f), new(0.7f, 0.35f), Color.FromHex("#C7452F")));
        yield return Box(0, 2.55f, 0.2f, 0.3f, Palette.Cream);
        yield return Ring(-2.6f, 2.75f, 0.2f, Iron);
        yield return Box(2.6f, 2.75f, 0.5f, 0.15f, Iron);
        // Three bars at x -2.9, -2.6 and -2.3, within the left gate's opening, which spans -3.35
        // to -1.85.
        foreach (var bar in Enumerable.Range(0, 3)) yield return Stroke(Palette.Ink, 0.08f, new(-2.9f + bar * 0.3f, 0.1f), new(-2.9f + bar * 0.3f, 1.4f));
    }

    /// <summary>
    /// Gives ten corners in steps of 36 degrees, starting straight up and alternating between the
    /// full radius and 0.45 of it; the even count lets the last inner corner join the first tip.
    /// With centre (0, 0.5) and radius 0.5, i = 0 gives the tip (0, 1) and i = 1 the notch at about
    /// (-0.13, 0.68).
    /// </summary>
    private static Vector2[] StarPoints(Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => centre + radius * (i % 2 == 0 ? 1 : 0.45f) * new Vector2(MathF.Cos(MathF.PI / 2 + i * MathF.PI / 5), MathF.Sin(MathF.PI / 2 + i * MathF.PI / 5)))];
}
