/*
 * Builds the vector pictures for the quest levels' hazards, chests and switches as named sprite
 * drawings. Create is a lazy iterator: a drawing is made only when the caller steps to it, and a
 * second enumeration makes them anew. Shapes are listed back to front, so the order inside a
 * drawing decides what covers what. Objects with two states share one helper taking a flag or a
 * number, which keeps both pictures aligned when one replaces the other. Nothing is stored between
 * calls except the colours.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Quests;

/// <summary>
/// The hazards, pickups, chests and switches of the quest levels: lava and the spider web, the swinging blade,
/// the meat and grind chests, wood and resin, the treasure goblin, the lever, the sinking door and the loot ray.
/// </summary>
public static class QuestLevelDrawings
{
    /// <summary>
    /// These strings are the names the drawings carry, and they don't always follow the constant:
    /// GoblinWalk is "QuestTreasureGoblin". Refer to the constant, not to a name guessed from it.
    /// </summary>
    public const string Lava = "QuestLava";
    public const string SpiderWeb = "QuestSpiderWeb";
    public const string Blade = "QuestBlade";
    public const string MeatChestClosed = "QuestMeatChest";
    public const string MeatChestOpen = "QuestMeatChestOpen";
    public const string GrindChestClosed = "QuestGrindChest";
    public const string GrindChestOpen = "QuestGrindChestOpen";
    public const string GrindChestLid = "QuestGrindChestLid";
    public const string WoodBundle = "QuestWoodBundle";
    public const string ResinDrop = "QuestResinDrop";
    public const string GoblinWalk = "QuestTreasureGoblin";
    public const string GoblinDead = "QuestTreasureGoblinDead";
    public const string Lever = "QuestLever";
    public const string LeverOpen = "QuestLeverOpen";
    public const string Gate = "QuestGate";
    public const string Barricade = "QuestBarricade";
    public const string LootRay = "QuestLootRay";

    private static readonly Color Magma = Color.FromHex("#E8541E");
    /// <summary>
    /// Shared by the lava's bright spots and the resin drop's highlight, so a new shade changes
    /// both.
    /// </summary>
    private static readonly Color MagmaBright = Color.FromHex("#FFB13B");
    private static readonly Color Web = new(1, 1, 1, 0.75f);
    private static readonly Color Steel = Color.FromHex("#C9CED6");
    private static readonly Color Amber = Color.FromHex("#E89A2C");
    private static readonly Color GoblinSkin = Color.FromHex("#7DAF4A");
    private static readonly Color Sack = Color.FromHex("#B88A4E");

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Lava, [Poly(Magma, new(-2, 0), new(-1.8f, 0.25f), new(-0.6f, 0.32f), new(0.7f, 0.28f), new(1.8f, 0.3f), new(2, 0)),
            Shape.Ellipse(new(-0.8f, 0.2f), new(0.5f, 0.12f), MagmaBright), Shape.Ellipse(new(0.9f, 0.18f), new(0.7f, 0.1f), MagmaBright)]);
        yield return Drawing(SpiderWeb, WebLines());
        // The blade hangs at the origin and its rod ends six units above, at (0, 6). The steel
        // comes second so that it covers the rod's lower end.
        yield return Drawing(Blade, [Stroke(Iron, 0.1f, new(0, 0), new(0, 6)),
            Poly(Steel, new(-1.1f, -0.1f), new(0, -0.9f), new(1.1f, -0.1f), new(0.3f, 0.2f), new(-0.3f, 0.2f))]);
        yield return Drawing(MeatChestClosed, Chest(Timber, TimberDark, open: false), [Shape.Circle(new(0, 0.55f), 0.12f, Gold)]);
        yield return Drawing(MeatChestOpen, Chest(Timber, TimberDark, open: true));
        yield return Drawing(GrindChestClosed, Chest(Iron, Gold, open: false), [Shape.Circle(new(0, 0.55f), 0.14f, Gold)]);
        // The glow is centred at y 0.75, in the gap between the body's top at 0.7 and the raised
        // lid's underside at 0.85.
        yield return Drawing(GrindChestOpen, Chest(Iron, Gold, open: true), [Shape.Ellipse(new(0, 0.75f), new(1.1f, 0.3f), Glow)]);
        // A loose lid with the chest's width of 1.5 and the closed lid's height of 0.35, placed
        // near the origin instead of on top of a chest.
        yield return Drawing(GrindChestLid, [Box(0, 0.05f, 1.5f, 0.35f, Gold, 0.08f)]);
        yield return Drawing(WoodBundle, [Box(-0.25f, 0.2f, 0.9f, 0.28f, Timber, 0.12f), Box(0.2f, 0.42f, 0.9f, 0.28f, TimberDark, 0.12f),
            Stroke(Banner, 0.08f, new(0, 0.05f), new(0, 0.6f))]);
        yield return Drawing(ResinDrop, [Poly(Amber, new(0, 0.9f), new(0.35f, 0.35f), new(0.3f, 0.1f), new(0, 0), new(-0.3f, 0.1f), new(-0.35f, 0.35f)),
            Shape.Ellipse(new(-0.1f, 0.35f), new(0.12f, 0.2f), MagmaBright)]);
        yield return Drawing(GoblinWalk, Goblin(upright: true));
        yield return Drawing(GoblinDead, Goblin(upright: false));
        yield return Drawing(Lever, LeverParts(-0.5f));
        yield return Drawing(LeverOpen, LeverParts(0.5f));
        yield return Drawing(Gate, [Box(0, 2, 2.2f, 4, TimberDark, 0.05f), Stroke(Iron, 0.14f, new(-1, 1), new(1, 1)), Stroke(Iron, 0.14f, new(-1, 3), new(1, 3))]);
        yield return Drawing(LootRay, Ray());
        // Crossed stakes lashed with rope: a barrier the hero hacks through.
        yield return Drawing(Barricade, [Stroke(TimberDark, 0.22f, new(-0.9f, 0), new(0.7f, 2.2f)), Stroke(Timber, 0.22f, new(0.9f, 0), new(-0.7f, 2.2f)),
            Stroke(Timber, 0.2f, new(-1.1f, 1.0f), new(1.1f, 1.2f)), Ring(0, 1.1f, 0.16f, Banner)]);
    }

    /// <summary>
    /// The body stands on y 0 and reaches 0.7. Both lids use the body's colour and width, so only
    /// height and position tell open from closed.
    /// </summary>
    private static IEnumerable<Shape> Chest(Color body, Color band, bool open)
    {
        yield return Box(0, 0.35f, 1.5f, 0.7f, body, 0.08f);
        yield return Flat(0, 0.35f, 1.5f, 0.1f, band);
        // Closed, the lid spans 0.625 to 0.975 and overlaps the body, leaving no seam. Open, it
        // spans 0.85 to 1.15 and leaves a gap of 0.15.
        yield return open ? Box(0, 1.0f, 1.5f, 0.3f, body, 0.08f) : Box(0, 0.8f, 1.5f, 0.35f, body, 0.12f);
    }

    /// <summary>
    /// The centre's height equals the spoke length of 1.5, so the web touches y 0 below and reaches
    /// y 3 above.
    /// </summary>
    private static IEnumerable<Shape> WebLines()
    {
        var centre = new Vector2(0, 1.5f);
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees close the circle: i = 2 points straight up to (0, 3), i =
            // 6 straight down to (0, 0).
            float angle = i * MathF.PI / 4;
            yield return Stroke(Web, 0.04f, centre, centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.5f);
        }
        // Rings have a clear fill, so only their outlines show. The widest stays 0.1 inside the
        // spoke ends, which therefore stick out.
        foreach (var radius in new[] { 0.5f, 1.0f, 1.4f })
            yield return Shape.Circle(centre, radius, Color.Clear).WithOutline(Web, 0.03f);
    }

    private static IEnumerable<Shape> Goblin(bool upright)
    {
        // The fallen goblin is a separate, simpler pose, and the break keeps the standing parts
        // out of it.
        if (!upright)
        {
            yield return Box(0, 0.25f, 1.4f, 0.45f, GoblinSkin, 0.2f);
            yield return Box(0.9f, 0.35f, 0.7f, 0.6f, Sack, 0.25f);
            yield break;
        }
        // The sack comes first because it overlaps the body from x 0 to 0.3 and must lie behind
        // it.
        yield return Box(0.45f, 1.0f, 0.9f, 1.0f, Sack, 0.35f);
        yield return Box(0, 0.65f, 0.6f, 0.8f, Canvas, 0.15f);
        yield return Ring(0, 1.35f, 0.34f, GoblinSkin);
        yield return Poly(GoblinSkin, new(-0.3f, 1.45f), new(-0.75f, 1.7f), new(-0.3f, 1.3f));
        yield return Shape.Circle(new(-0.12f, 1.4f), 0.06f, Palette.Ink);
        yield return Box(-0.12f, 0.12f, 0.18f, 0.25f, GoblinSkin, 0.06f);
        yield return Box(0.14f, 0.12f, 0.18f, 0.25f, GoblinSkin, 0.06f);
    }

    /// <summary>
    /// Tilt is the sideways position of the lever's tip, not an angle. The tip's height is fixed at
    /// 1.1, so a larger tilt also lengthens the rod; -0.5 and 0.5 give mirrored levers of equal
    /// length.
    /// </summary>
    private static IEnumerable<Shape> LeverParts(float tilt)
    {
        yield return Stroke(Iron, 0.12f, new(0, 0.2f), new(tilt, 1.1f));
        yield return Ring(tilt, 1.1f, 0.14f, Banner);
        // Drawn last so that the stone base hides the rod's foot at y 0.2.
        yield return Box(0, 0.12f, 0.8f, 0.25f, Stone, 0.05f);
    }

    /// <summary>
    /// Six see-through wedges fan out from the origin, 60 degrees apart.
    /// </summary>
    private static IEnumerable<Shape> Ray()
    {
        for (var i = 0; i < 6; i++)
        {
            float angle = i * MathF.PI / 3;
            var tip = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.4f;
            // The side vector is at right angles to the ray, which makes the outer edge 0.5 wide.
            // For i = 0 the wedge is (0, 0), (1.4, 0.25), (1.4, -0.25), about 20 degrees across,
            // leaving gaps of about 40 degrees.
            var side = new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * 0.25f;
            yield return Shape.Polygon(new Color(1, 0.95f, 0.6f, 0.45f), Vector2.Zero, tip + side, tip - side);
        }
    }
}
