/*
 * Composes the sprites of the village buildings that open a panel out of simple vector shapes.
 * Create lists one Drawing call per building, and each call takes parts in paint order: walls
 * first, then surface detail, roof, openings and props. The private iterators yield the shapes of
 * one prop or surface from a position and, for some, a size; they run when BuildingKit.Drawing
 * flattens the parts into an array. No state is kept, so each call of Create builds a new set.
 * Coordinates have y pointing up and the ground at zero.
 */
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Buildings;

/// <summary>The buildings that open a panel, each standing on the origin: axe hut, woodcutters, chieftain's hall,
/// embassy and its building site, the ship wreck, the crystal forge and the cave orcs' camp.</summary>
public static class BuildingDrawings
{
    public const string AxeHut = "TownAxeHut";
    public const string WoodcutterHut = "TownWoodcutterHut";
    public const string Chieftain = "TownChieftain";
    public const string Embassy = "TownEmbassy";
    public const string EmbassySite = "TownEmbassySite";
    public const string ShipWreck = "TownShipWreck";
    public const string CrystalForge = "TownCrystalForge";
    public const string CaveCamp = "TownCaveCamp";

    /// <summary>
    /// Later parts cover earlier ones, so moving a part changes what is hidden. Boxes are placed by
    /// their centre, which is why a wall 2.0 high sits at y 1.0 to reach the ground. Roofs start
    /// slightly below the wall top, 1.9 against 2.0 for the axe hut, so that no gap shows between
    /// them. Of wraps single shapes so they can stand beside the iterators.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        Drawing(AxeHut,
            Of(Box(0, 1.0f, 2.8f, 2.0f, Timber)), Planks(0, 1.0f, 2.8f, 2.0f), StrawRoof(0, 1.9f, 3.8f, 1.7f),
            Of(Door(-0.5f, 0, 0.8f, 1.3f)), Window(0.75f, 1.2f, 0.55f), BigAxe(1.9f, 0)),
        Drawing(WoodcutterHut,
            Of(Box(0, 1.0f, 3.0f, 2.0f, TimberDark)), Logs(0, 1.0f, 3.0f, 2.0f), Roof(-1.5f, 1.5f, 1.95f, 1.4f, RoofRed, RoofRedDark),
            Of(Door(0.6f, 0, 0.8f, 1.3f)), Window(-0.6f, 1.15f, 0.55f), LogStack(-2.3f, 0)),
        Drawing(Chieftain,
            Of(Box(0, 1.3f, 5.0f, 2.6f, Plaster)), Timbering(0, 1.3f, 5.0f, 2.6f), Roof(-2.5f, 2.5f, 2.5f, 2.2f, RoofRed, RoofRedDark),
            Of(Door(0, 0, 1.2f, 1.7f)), Horns(0, 2.05f), Window(-1.6f, 1.4f, 0.6f), Window(1.6f, 1.4f, 0.6f),
            Flag(-2.7f, 0, 4.6f, Banner), Flag(2.7f, 0, 4.6f, Banner)),
        Drawing(Embassy,
            Of(Box(0, 1.2f, 4.2f, 2.4f, Canvas)), Of(Poly(Color.FromHex("#3C6FB0"), new(-2.5f, 2.3f), new(0, 4.0f), new(2.5f, 2.3f))),
            Of(Box(0, 0.8f, 1.2f, 1.6f, Color.FromHex("#3C6FB0"), 0.5f)), Flag(-2.2f, 2.3f, 2.0f, Color.FromHex("#3C6FB0")), Flag(2.2f, 2.3f, 2.0f, Banner),
            Handshake(0, 2.75f)),
        Drawing(EmbassySite, Scaffold(0, 0, 4.2f, 3.4f), Of(Box(-1.2f, 0.3f, 1.2f, 0.6f, Stone), Box(0.9f, 0.25f, 1.6f, 0.5f, Timber))),
        Drawing(ShipWreck, Wreck()),
        Drawing(CrystalForge,
            Of(Box(0, 1.1f, 3.6f, 2.2f, Stone)), Stones(0, 1.1f, 3.6f, 2.2f, 4), Of(Box(0, 0.7f, 1.4f, 1.1f, Color.FromHex("#FF8A1F"), 0.5f)),
            Of(Box(1.2f, 2.9f, 0.7f, 1.6f, StoneDark)), Cluster(-1.6f, 2.2f, 0.8f), Cluster(1.9f, 0, 0.6f)),
        Drawing(CaveCamp,
            Of(Poly(Canvas, new(-1.9f, 0), new(0, 2.6f), new(1.9f, 0)), Poly(CanvasDark, new(-0.5f, 0), new(0, 1.4f), new(0.5f, 0))),
            Pickaxe(1.9f, 0), Cluster(-2.0f, 0, 0.55f), Of(Ring(-0.9f, 0.3f, 0.28f, Crystal))),
    ];

    /// <summary>
    /// Strokes carry no outline of their own, so the handle is laid twice: ink 0.24 wide, then bark
    /// 0.14 wide, leaving 0.05 of ink on either side. The blade comes last to cover the handle near
    /// its top.
    /// </summary>
    private static IEnumerable<Shape> BigAxe(float x, float floor)
    {
        yield return Stroke(Palette.Ink, 0.24f, new(x, floor), new(x - 0.2f, floor + 2.8f));
        yield return Stroke(Palette.Bark, 0.14f, new(x, floor), new(x - 0.2f, floor + 2.8f));
        yield return Poly(Color.FromHex("#C9CED6"), new(x - 0.2f, floor + 2.7f), new(x + 0.8f, floor + 3.0f), new(x + 0.9f, floor + 2.1f), new(x - 0.15f, floor + 2.25f));
    }

    private static IEnumerable<Shape> Logs(float cx, float cy, float w, float h)
    {
        // The first seam lies 0.25 above the wall's foot and the top edge is excluded. A wall 2.0
        // high standing on the ground gets five seams, at 0.25, 0.67, 1.09, 1.51 and 1.93.
        for (var y = cy - h / 2 + 0.25f; y < cy + h / 2; y += 0.42f)
            yield return Stroke(Timber, 0.06f, new(cx - w / 2 + 0.05f, y), new(cx + w / 2 - 0.05f, y));
    }

    private static IEnumerable<Shape> LogStack(float cx, float floor)
    {
        // Rows of three, two and one make six logs, each an outlined disc with a smaller bark core
        // painted over it.
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 3 - row; i++)
            {
                // Subtracting half of the row's last index centres it on cx: offsets are -0.5, 0
                // and 0.5 in the bottom row, -0.25 and 0.25 in the next, and 0 on top, so logs sit
                // over the gaps below.
                var x = cx + (i - (2 - row) / 2f) * 0.5f;
                // The first term equals the log's radius, which makes the bottom row touch the
                // floor.
                var y = floor + 0.22f + row * 0.4f;
                yield return Ring(x, y, 0.22f, Palette.Cream);
                yield return Shape.Circle(new(x, y), 0.09f, Palette.Bark);
            }
    }

    private static IEnumerable<Shape> Timbering(float cx, float cy, float w, float h)
    {
        yield return Stroke(TimberDark, 0.12f, new(cx - w / 2 + 0.1f, cy + h / 2 - 0.15f), new(cx + w / 2 - 0.1f, cy + h / 2 - 0.15f));
        // The outer posts stand 0.2 inside the wall's ends and the inner ones divide the width
        // into thirds; a width of 5.0 gives about -2.3, -0.83, 0.83 and 2.3.
        foreach (var x in new[] { -w / 2 + 0.2f, -w / 6, w / 6, w / 2 - 0.2f })
            yield return Stroke(TimberDark, 0.12f, new(cx + x, cy - h / 2 + 0.05f), new(cx + x, cy + h / 2 - 0.1f));
        // The two braces mirror each other, rising from the foot of an outer post to the head of
        // the nearest inner post, so they must follow any change to the post positions.
        yield return Stroke(TimberDark, 0.1f, new(cx - w / 2 + 0.2f, cy - h / 2 + 0.1f), new(cx - w / 6, cy + h / 2 - 0.15f));
        yield return Stroke(TimberDark, 0.1f, new(cx + w / 2 - 0.2f, cy - h / 2 + 0.1f), new(cx + w / 6, cy + h / 2 - 0.15f));
    }

    private static IEnumerable<Shape> Horns(float cx, float y)
    {
        yield return Poly(Palette.Tusk, new(cx - 0.2f, y), new(cx - 0.9f, y + 0.7f), new(cx - 0.45f, y + 0.1f));
        yield return Poly(Palette.Tusk, new(cx + 0.2f, y), new(cx + 0.9f, y + 0.7f), new(cx + 0.45f, y + 0.1f));
        // Painted last so that its radius of 0.3 hides the inner roots of both horns, which start
        // 0.2 from the centre.
        yield return Ring(cx, y, 0.3f, Palette.Cream);
    }

    private static IEnumerable<Shape> Handshake(float cx, float cy)
    {
        // The boxes are 0.7 wide but their centres only 0.6 apart, so they overlap by 0.1 and the
        // second lies on top.
        yield return Box(cx - 0.3f, cy, 0.7f, 0.35f, Palette.OrcSkin, 0.15f);
        yield return Box(cx + 0.3f, cy, 0.7f, 0.35f, Color.FromHex("#E9B08A"), 0.15f);
    }

    private static IEnumerable<Shape> Scaffold(float cx, float floor, float w, float h)
    {
        foreach (var x in new[] { -w / 2, -w / 6, w / 6, w / 2 })
            yield return Stroke(Timber, 0.14f, new(cx + x, floor), new(cx + x, floor + h));
        // Rails repeat every 1.1 up to and including the full height: a scaffold 3.4 high gets
        // them at 1.1, 2.2 and 3.3. They stick out 0.2 past the outer posts.
        for (var y = floor + 1.1f; y <= floor + h; y += 1.1f)
            yield return Stroke(TimberDark, 0.12f, new(cx - w / 2 - 0.2f, y), new(cx + w / 2 + 0.2f, y));
        yield return Stroke(TimberDark, 0.08f, new(cx - w / 2, floor), new(cx + w / 6, floor + h));
    }

    private static IEnumerable<Shape> Wreck()
    {
        var hull = Color.FromHex("#6B4A2E");
        // The points run down the left end, along the keel and back over a broken deck line that
        // dips and rises, so the polygon is not convex.
        yield return Poly(hull, new(-3.4f, 1.9f), new(-2.6f, 0.1f), new(2.2f, 0), new(3.3f, 1.3f), new(1.0f, 1.1f), new(0.3f, 1.6f), new(-0.6f, 1.2f));
        yield return Stroke(TimberDark, 0.06f, new(-2.9f, 1.0f), new(2.7f, 0.7f));
        yield return Stroke(TimberDark, 0.06f, new(-2.7f, 0.5f), new(2.4f, 0.3f));
        yield return Ring(-1.4f, 0.95f, 0.22f, Palette.Ink);
        yield return Ring(0.6f, 0.75f, 0.22f, Palette.Ink);
        // The mast begins at the deck edge and follows the hull; the sails come after it so that
        // they hang in front.
        yield return Stroke(Palette.Ink, 0.2f, new(-0.4f, 1.3f), new(0.4f, 4.4f));
        yield return Stroke(Palette.Bark, 0.12f, new(-0.4f, 1.3f), new(0.4f, 4.4f));
        yield return Poly(Canvas, new(0.35f, 4.2f), new(2.2f, 3.6f), new(1.4f, 2.9f), new(1.9f, 2.4f), new(0.15f, 2.5f));
        yield return Poly(Canvas, new(-0.1f, 3.0f), new(-1.6f, 2.6f), new(-0.25f, 2.2f));
        yield return Box(2.8f, 0.25f, 0.8f, 0.5f, Timber);
        yield return Ring(-3.0f, 0.2f, 0.25f, Gold);
    }

    private static IEnumerable<Shape> Pickaxe(float x, float floor)
    {
        yield return Stroke(Palette.Ink, 0.2f, new(x, floor), new(x - 0.3f, floor + 2.0f));
        yield return Stroke(Palette.Bark, 0.11f, new(x, floor), new(x - 0.3f, floor + 2.0f));
        // The fourth point lies just 0.2 below the second, which bends the head into a thin bow.
        // It is painted over the handle's tip at 2.0.
        yield return Poly(Iron, new(x - 1.1f, floor + 1.7f), new(x - 0.3f, floor + 2.15f), new(x + 0.6f, floor + 1.8f), new(x - 0.3f, floor + 1.95f));
    }
}
