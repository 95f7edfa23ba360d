/*
 * Builds the material icons as named vector drawings. Create pairs each material name with the
 * shapes of one private builder; RuneStone serves both the upgrade stones and the golem runes, and
 * Cube serves the dragon cubes, with a colour or rune number telling the variants apart. Shapes
 * are listed in painting order, so roots and joints go first and are covered by what follows.
 * Coordinates are centred on zero with y pointing up. The names carry no prefix, unlike those of
 * the items, so each has to equal the material's own name.
 */
using System.Numerics;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Icons;

/// <summary>
/// The material icons of the inventory, the smithy and the loot tiles, in a two-unit box, each named like its
/// material (the dragon cubes by tier). The currencies and relics are drawn with the village's icons.
/// </summary>
public static class MaterialDrawings
{
    private static readonly Color Denim = Color.FromHex("#4C6FA8");
    private static readonly Color Fur = Color.FromHex("#8C8580");
    private static readonly Color Pink = Color.FromHex("#E9A3A0");
    private static readonly Color Slime = Color.FromHex("#7FD64A");
    private static readonly Color Melon = Color.FromHex("#3E8E3A");
    private static readonly Color MelonRed = Color.FromHex("#E4473C");
    private static readonly Color Shell = Color.FromHex("#C98A4B");
    private static readonly Color Blueprint = Color.FromHex("#3C6FB5");
    private static readonly Color Steel = Color.FromHex("#B9C2CC");
    private static readonly Color Bone = Palette.Tusk;

    /// <summary>
    /// The names double as sprite names in Create, and the colours match the relic table in
    /// IconDrawings. The order, common to legendary, decides only the order in which the drawings
    /// are produced.
    /// </summary>
    public static readonly (string Name, Color Tint)[] Stones =
    [
        ("STONE_COMMON", Color.FromHex("#B8B1A6")), ("STONE_UNCOMMON", Color.FromHex("#6CC04A")), ("STONE_RARE", Color.FromHex("#3F86D9")),
        ("STONE_EPIC", Color.FromHex("#A555D6")), ("STONE_LEGENDARY", Color.FromHex("#F29A1D")),
    ];

    /// <summary>
    /// Indexed by tier minus one, so tier 1 is grey and tier 7 the near-black last entry. The first
    /// five repeat the rarity colours of Stones.
    /// </summary>
    private static readonly Color[] cubeTiers =
    [
        Color.FromHex("#B8B1A6"), Color.FromHex("#6CC04A"), Color.FromHex("#3F86D9"), Color.FromHex("#A555D6"),
        Color.FromHex("#F29A1D"), Color.FromHex("#D23C3C"), Color.FromHex("#2B2B33"),
    ];

    /// <summary>
    /// Runs lazily and builds the shapes again on each enumeration. Names are typed by hand except
    /// for the stones, runes and tiered cubes, so a renamed material has to be renamed here as
    /// well.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing("GRUBEK_PANTS", Pants());
        yield return Drawing("WOODNAIL", WoodNail());
        yield return Drawing("DIRTY_RAT", Rat());
        yield return Drawing("THIRD_WHEEL", Wheel());
        yield return Drawing("OLD_BROOM", Broom());
        yield return Drawing("BACK_HAIRS", Hairs());
        yield return Drawing("PILLOW", Pillow());
        yield return Drawing("TWOHORN", TwoHorn());
        yield return Drawing("TITANIC", Ingot());
        yield return Drawing("FLUBBER", Flubber());
        // Rune 0 has no mark of its own and falls to the default in RuneStone, so the five stones
        // differ in colour alone.
        foreach (var (name, tint) in Stones) yield return Drawing(name, RuneStone(tint, 0));
        yield return Drawing("BOMB_SACK", BombSack());
        yield return Drawing("WATER_MELON", WaterMelon());
        yield return Drawing("SNAIL", Snail());
        yield return Drawing("LUCKY_LEAF", Clover());
        yield return Drawing("ENGINEER_PAPER", Plans());
        yield return Drawing("SHAMAN_TOTEM", Totem());
        yield return Drawing("NONE", Of(Ring(0, 0, 0.8f, Palette.Cream), Stroke(Palette.Ink, 0.14f, new(-0.5f, -0.5f), new(0.5f, 0.5f))));
        yield return Drawing("MUSHROOM_JUICE", Juice());
        // The golem runes do the opposite of the stones above: one colour, with the number
        // choosing the mark and completing the name, from GOLEM_RUNE1 to GOLEM_RUNE3.
        for (var rune = 1; rune <= 3; rune++) yield return Drawing("GOLEM_RUNE" + rune, RuneStone(Color.FromHex("#7FC7D9"), rune));
        // The cube without a tier borrows the fifth colour, so it looks the same as the tier 5
        // cube.
        yield return Drawing("DRAGON_CUBE_X", Cube(cubeTiers[4]));
        // The name comes from MaterialCounts rather than from text typed here, which keeps picture
        // and material field in step. The upper limit of 7 is the length of cubeTiers; a further
        // tier needs a colour there first, or the index runs past the end.
        for (var tier = 1; tier <= 7; tier++) yield return Drawing(MaterialCounts.DragonCubeField(tier), Cube(cubeTiers[tier - 1]));
        yield return Drawing("ROOMRESOURCE", Cog());
    }

    private static IEnumerable<Shape> Pants()
    {
        yield return Poly(Denim, new(-0.7f, 0.8f), new(0.7f, 0.8f), new(0.8f, -0.9f), new(0.2f, -0.9f), new(0, 0.1f), new(-0.2f, -0.9f), new(-0.8f, -0.9f));
        // The belt spans y 0.59 to 0.81 and hides the waistline at 0.8. The seam in the last line
        // starts under it at 0.6 and ends at the fork of the legs, (0, 0.1).
        yield return Box(0, 0.7f, 1.45f, 0.22f, Timber, 0.05f);
        yield return Flat(0.4f, -0.35f, 0.3f, 0.3f, Color.FromHex("#C7A35A"), 0.05f);
        yield return Stroke(Palette.Ink, 0.05f, new(0, 0.6f), new(0, 0.1f));
    }

    private static IEnumerable<Shape> WoodNail()
    {
        yield return Poly(Timber, new(-0.18f, 0.55f), new(0.18f, 0.55f), new(0.12f, -0.55f), new(0, -0.95f), new(-0.12f, -0.55f));
        // The head's lower edge is at 0.55, exactly the top of the shaft, so the two have to move
        // together.
        yield return Box(0, 0.7f, 0.8f, 0.3f, TimberDark, 0.1f);
        yield return Stroke(TimberDark, 0.04f, new(-0.05f, 0.4f), new(-0.03f, -0.4f));
    }

    private static IEnumerable<Shape> Rat()
    {
        // The tail goes first, because its root at x 0.6 lies inside the body, which reaches to
        // 0.7 and covers it.
        yield return Stroke(Pink, 0.09f, new(0.6f, -0.35f), new(0.95f, -0.1f), new(0.9f, 0.35f));
        yield return O(Shape.Ellipse(new(0.05f, -0.3f), new(1.3f, 0.85f), Fur));
        yield return Poly(Fur, new(-0.45f, 0.05f), new(-0.95f, -0.35f), new(-0.45f, -0.55f));
        yield return Ring(-0.35f, 0.15f, 0.2f, Pink);
        yield return Shape.Circle(new(-0.6f, -0.18f), 0.06f, Palette.Ink);
        yield return Shape.Circle(new(-0.95f, -0.36f), 0.07f, Pink);
        // Short legs at two places, each leaning 0.05 to the right, painted after the body so that
        // their upper ends lie on the fur.
        foreach (var x in new[] { -0.2f, 0.35f }) yield return Stroke(Palette.Earth, 0.06f, new(x, -0.65f), new(x + 0.05f, -0.85f));
        yield return Flat(0.15f, -0.15f, 0.3f, 0.12f, Palette.Earth with { A = 0.5f }, 0.05f);
    }

    private static IEnumerable<Shape> Wheel()
    {
        yield return Ring(0, 0, 0.9f, Timber);
        yield return Ring(0, 0, 0.68f, Palette.Cream);
        // Six spokes, 60 degrees apart, run from the centre to 0.68, the radius of the cream disc,
        // so they just touch the wooden rim. The hub is painted last to cover their crossing.
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            yield return Stroke(TimberDark, 0.12f, Vector2.Zero, new(MathF.Cos(a) * 0.68f, MathF.Sin(a) * 0.68f));
        }
        yield return Ring(0, 0, 0.2f, Iron);
    }

    private static IEnumerable<Shape> Broom()
    {
        // The handle is drawn as ink under a narrower bark stroke, leaving an edge of 0.045 on
        // either side. The bristles cover its lower end, and the band painted last covers the
        // joint.
        yield return Stroke(Palette.Ink, 0.2f, new(0.75f, 0.9f), new(-0.2f, -0.2f));
        yield return Stroke(Palette.Bark, 0.11f, new(0.75f, 0.9f), new(-0.2f, -0.2f));
        yield return Poly(Straw, new(-0.1f, -0.05f), new(-0.35f, -0.3f), new(-0.95f, -0.7f), new(-0.6f, -0.95f), new(-0.25f, -0.55f));
        yield return Stroke(StrawDark, 0.05f, new(-0.3f, -0.35f), new(-0.75f, -0.85f));
        yield return Box(-0.18f, -0.18f, 0.3f, 0.15f, Banner, 0.04f);
    }

    private static IEnumerable<Shape> Hairs()
    {
        // Each pair holds a hair's foot and how far its tip leans sideways. The middle point gets
        // half of that lean at half the height, so a hair is a straight slanted line: (-0.5,
        // -0.35) runs from x -0.5 through -0.675 to -0.85.
        foreach (var (x, bend) in new[] { (-0.5f, -0.35f), (-0.2f, -0.1f), (0.1f, 0.15f), (0.4f, 0.35f), (0.6f, 0.5f) })
        {
            yield return Stroke(Palette.Ink, 0.16f, new(x, -0.8f), new(x + bend * 0.5f, 0), new(x + bend, 0.8f));
            yield return Stroke(Palette.Hair, 0.09f, new(x, -0.8f), new(x + bend * 0.5f, 0), new(x + bend, 0.8f));
        }
        // The strip of skin is painted after the hairs and hides their feet at y -0.8.
        yield return Box(0.05f, -0.8f, 1.3f, 0.22f, Pink, 0.1f);
    }

    private static IEnumerable<Shape> Pillow()
    {
        // The middle of each side is drawn in by 0.15 from the line between its corners, which
        // gives the stuffed look with four pointed ends.
        yield return Poly(Color.FromHex("#E7E0F5"), new(-0.9f, 0.6f), new(0, 0.45f), new(0.9f, 0.6f), new(0.75f, 0), new(0.9f, -0.6f), new(0, -0.45f),
            new(-0.9f, -0.6f), new(-0.75f, 0));
        yield return Stroke(Color.FromHex("#B7A9D6"), 0.05f, new(-0.55f, 0.25f), new(-0.2f, 0.1f));
        yield return Stroke(Color.FromHex("#B7A9D6"), 0.05f, new(0.2f, -0.1f), new(0.55f, -0.25f));
    }

    private static IEnumerable<Shape> TwoHorn()
    {
        // Both horns are painted before the skull, whose outline covers their roots between y -0.1
        // and 0.15. The second is the first with x negated.
        yield return Poly(Bone, new(-0.3f, -0.1f), new(-0.9f, 0.4f), new(-0.75f, 0.95f), new(-0.6f, 0.45f), new(-0.1f, 0.15f));
        yield return Poly(Bone, new(0.3f, -0.1f), new(0.9f, 0.4f), new(0.75f, 0.95f), new(0.6f, 0.45f), new(0.1f, 0.15f));
        yield return Poly(Stone, new(-0.45f, 0.15f), new(0.45f, 0.15f), new(0.35f, -0.6f), new(0, -0.9f), new(-0.35f, -0.6f));
        yield return Shape.Circle(new(-0.18f, -0.2f), 0.1f, Palette.Ink);
        yield return Shape.Circle(new(0.18f, -0.2f), 0.1f, Palette.Ink);
    }

    private static IEnumerable<Shape> Ingot()
    {
        yield return Poly(Steel, new(-0.9f, -0.5f), new(0.9f, -0.5f), new(0.6f, 0.3f), new(-0.6f, 0.3f));
        // The lighter top face shares the edge from (-0.6, 0.3) to (0.6, 0.3) with the front face.
        // Keep both ends equal in the two polygons, or a gap opens.
        yield return Poly(Color.FromHex("#E1E7ED"), new(-0.6f, 0.3f), new(0.6f, 0.3f), new(0.45f, 0.55f), new(-0.45f, 0.55f));
        yield return Stroke(Color.White with { A = 0.7f }, 0.07f, new(-0.5f, -0.25f), new(-0.3f, 0.15f));
        yield return Stroke(Slate, 0.05f, new(0.1f, -0.3f), new(0.45f, -0.3f));
    }

    private static IEnumerable<Shape> Flubber()
    {
        // The lower edge moves between -0.55 and -0.75 so the blob seems to sag instead of resting
        // on a flat base.
        yield return Poly(Slime, new(-0.9f, -0.7f), new(-0.75f, 0.1f), new(-0.35f, 0.65f), new(0.15f, 0.75f), new(0.6f, 0.45f), new(0.85f, -0.1f),
            new(0.9f, -0.7f), new(0.45f, -0.55f), new(0, -0.75f), new(-0.45f, -0.55f));
        yield return Flat(-0.3f, 0.35f, 0.3f, 0.18f, Color.White with { A = 0.6f }, 0.09f);
        yield return Shape.Circle(new(-0.2f, -0.1f), 0.1f, Palette.Ink);
        yield return Shape.Circle(new(0.25f, -0.1f), 0.1f, Palette.Ink);
    }

    /// <summary>
    /// Draws the same dark slab for every rune and lays glowing strokes over it. Runes 1 to 3 have
    /// their own marks; any other number, such as the 0 used for Stones, gets a single V.
    /// </summary>
    private static IEnumerable<Shape> RuneStone(Color glow, int rune)
    {
        yield return Poly(StoneDark, new(-0.7f, -0.85f), new(-0.8f, 0.3f), new(-0.35f, 0.9f), new(0.4f, 0.85f), new(0.8f, 0.2f), new(0.7f, -0.85f));
        // Each inner array is one unbroken line, so a mark with separate lines needs several
        // arrays. The type is written out because the bracketed lists have no type of their own
        // and the switch would not compile with var.
        IEnumerable<Vector2[]> marks = rune switch
        {
            1 => [[new(0, 0.5f), new(0, -0.5f)], [new(-0.3f, 0.2f), new(0.3f, -0.1f)]],
            2 => [[new(-0.3f, 0.5f), new(0.3f, 0), new(-0.3f, -0.5f)], [new(0.3f, 0.5f), new(0.3f, -0.5f)]],
            3 => [[new(-0.35f, -0.45f), new(0, 0.5f), new(0.35f, -0.45f)], [new(-0.25f, -0.05f), new(0.25f, -0.05f)]],
            _ => [[new(-0.35f, 0.35f), new(0, -0.45f), new(0.35f, 0.35f)]],
        };
        foreach (var mark in marks) yield return Stroke(glow, 0.14f, mark);
    }

    private static IEnumerable<Shape> BombSack()
    {
        yield return Poly(CanvasDark, new(-0.75f, -0.9f), new(-0.85f, -0.15f), new(-0.3f, 0.35f), new(0.3f, 0.35f), new(0.85f, -0.15f), new(0.75f, -0.9f));
        yield return Box(0, 0.45f, 0.55f, 0.2f, TimberDark, 0.08f);
        // The bomb is painted on the front of the sack, not inside it, so it stays fully visible.
        yield return Ring(0, -0.35f, 0.32f, Palette.Ink);
        yield return Stroke(Palette.Bark, 0.07f, new(0.1f, 0.55f), new(0.35f, 0.8f), new(0.55f, 0.75f));
        // Sits over the end of the fuse at (0.55, 0.75) and hides it, so it has to move along with
        // the fuse.
        yield return Shape.Circle(new(0.6f, 0.8f), 0.12f, Glow);
    }

    private static IEnumerable<Shape> WaterMelon()
    {
        yield return Poly(Melon, new(-0.95f, 0.2f), new(0.95f, 0.2f), new(0.7f, -0.45f), new(0, -0.8f), new(-0.7f, -0.45f));
        // The flesh shares the rind's cut edge at y 0.2 but is smaller elsewhere, so green shows
        // only at the sides and below. The seeds that follow must stay inside this polygon.
        yield return Poly(MelonRed, new(-0.8f, 0.2f), new(0.8f, 0.2f), new(0.58f, -0.33f), new(0, -0.62f), new(-0.58f, -0.33f));
        foreach (var (x, y) in new[] { (-0.4f, -0.1f), (0, -0.25f), (0.4f, -0.1f), (-0.15f, 0.05f), (0.2f, 0.05f) })
            yield return Shape.Ellipse(new(x, y), new(0.08f, 0.13f), Palette.Ink);
    }

    private static IEnumerable<Shape> Snail()
    {
        yield return O(Shape.Ellipse(new(0, -0.6f), new(1.8f, 0.4f), Color.FromHex("#C9C08A")));
        yield return Stroke(Color.FromHex("#C9C08A"), 0.08f, new(-0.75f, -0.45f), new(-0.85f, 0));
        yield return Stroke(Color.FromHex("#C9C08A"), 0.08f, new(-0.6f, -0.45f), new(-0.55f, 0.05f));
        // The shell follows the body so that it rests on top of it, and the spiral starts at the
        // shell's centre, (0.1, -0.05), and winds outwards within its radius.
        yield return Ring(0.1f, -0.05f, 0.62f, Shell);
        yield return Stroke(Palette.Earth, 0.07f, new(0.1f, -0.05f), new(0.35f, 0), new(0.3f, 0.3f), new(0, 0.35f), new(-0.25f, 0.1f), new(-0.2f, -0.3f),
            new(0.2f, -0.4f));
    }

    private static IEnumerable<Shape> Clover()
    {
        yield return Stroke(Leaf, 0.09f, new(0, 0), new(0.2f, -0.9f));
        // Four leaves of radius 0.36 lie 0.42 from the centre, so neighbours overlap but each
        // stops 0.06 short of the middle. The 0.12 dot painted afterwards fills that hole and
        // covers the top of the stem.
        foreach (var (x, y) in new[] { (0f, 0.42f), (0.42f, 0f), (0f, -0.42f), (-0.42f, 0f) })
            yield return Ring(x, y, 0.36f, Color.FromHex("#5FB548"));
        yield return Shape.Circle(Vector2.Zero, 0.12f, Color.FromHex("#3E7D2E"));
    }

    private static IEnumerable<Shape> Plans()
    {
        yield return Box(0, 0, 1.6f, 1.4f, Blueprint, 0.04f);
        // The disc is centred on the sheet's left edge at x -0.8 and reads as the rolled-up end of
        // the paper.
        yield return Ring(-0.8f, 0, 0.2f, Color.FromHex("#2C558F"));
        for (var i = 0; i < 3; i++) yield return Stroke(Color.White with { A = 0.7f }, 0.04f, new(-0.5f, 0.45f - i * 0.2f), new(0.6f, 0.45f - i * 0.2f));
        // The first point is repeated at the end to close the triangle, since a stroke stays open
        // otherwise.
        yield return Stroke(Color.White, 0.06f, new(-0.4f, -0.5f), new(-0.1f, -0.1f), new(0.25f, -0.5f), new(-0.4f, -0.5f));
        yield return Ring(0.45f, -0.3f, 0.18f, Blueprint);
    }

    private static IEnumerable<Shape> Totem()
    {
        yield return Box(0, -0.35f, 0.8f, 1.1f, Timber, 0.08f);
        // The head starts at y 0.15 and the lower block ends at 0.2, so they overlap slightly. Its
        // sides at x -0.45 and 0.45 are also where the wings are attached.
        yield return Box(0, 0.5f, 0.9f, 0.7f, RoofRed, 0.1f);
        foreach (var x in new[] { -0.2f, 0.2f }) yield return Shape.Circle(new(x, 0.55f), 0.1f, Glow);
        yield return Stroke(Palette.Ink, 0.07f, new(-0.2f, 0.3f), new(0.2f, 0.3f));
        yield return Poly(Color.FromHex("#4FA3D1"), new(-0.45f, 0.7f), new(-0.9f, 0.95f), new(-0.45f, 0.4f));
        yield return Poly(Color.FromHex("#4FA3D1"), new(0.45f, 0.7f), new(0.9f, 0.95f), new(0.45f, 0.4f));
        yield return Stroke(TimberDark, 0.06f, new(-0.25f, -0.2f), new(0.25f, -0.2f));
        yield return Stroke(TimberDark, 0.06f, new(-0.25f, -0.5f), new(0.25f, -0.5f));
    }

    private static IEnumerable<Shape> Juice()
    {
        yield return Poly(Color.FromHex("#D9EEF2"), new(-0.2f, 0.5f), new(-0.2f, 0.2f), new(-0.6f, -0.1f), new(-0.6f, -0.85f), new(0.6f, -0.85f),
            new(0.6f, -0.1f), new(0.2f, 0.2f), new(0.2f, 0.5f));
        // The liquid is 1.05 wide in a bottle body of 1.2, which leaves 0.075 of glass on either
        // side. It comes before the mushroom label, which would otherwise be covered.
        yield return Flat(0, -0.5f, 1.05f, 0.6f, Color.FromHex("#C8452F"), 0.05f);
        yield return Box(0, 0.62f, 0.5f, 0.25f, Timber, 0.06f);
        yield return O(Shape.Ellipse(new(0, -0.35f), new(0.6f, 0.32f), Palette.Cream));
        yield return Shape.Circle(new(-0.1f, -0.33f), 0.06f, MelonRed);
    }

    /// <summary>
    /// Shows three faces that meet at the origin. Top, left and right share their corners, so one
    /// moved point has to be moved in each face that uses it.
    /// </summary>
    private static IEnumerable<Shape> Cube(Color tier)
    {
        yield return Poly(tier, new(0, 0.9f), new(0.8f, 0.45f), new(0, 0), new(-0.8f, 0.45f));
        // The two side faces are the tier colour mixed with 25 and 45 percent ink, so one colour
        // for each tier is enough to shade the whole cube.
        yield return Poly(Color.Lerp(tier, Palette.Ink, 0.25f), new(-0.8f, 0.45f), new(0, 0), new(0, -0.9f), new(-0.8f, -0.45f));
        yield return Poly(Color.Lerp(tier, Palette.Ink, 0.45f), new(0.8f, 0.45f), new(0.8f, -0.45f), new(0, -0.9f), new(0, 0));
        yield return Stroke(Glow, 0.07f, new(-0.35f, -0.05f), new(-0.45f, -0.45f));
        yield return Stroke(Glow, 0.07f, new(0.3f, 0.45f), new(-0.2f, 0.5f));
    }

    private static IEnumerable<Shape> Cog()
    {
        // Eight teeth, 45 degrees apart, are centred 0.75 from the middle. They are only moved,
        // not turned, so the diagonal ones stay upright squares.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            yield return Box(MathF.Cos(a) * 0.75f, MathF.Sin(a) * 0.75f, 0.3f, 0.3f, Iron, 0.04f);
        }
        // Painted after the teeth so that the disc covers their inner ends. The tooth on the right
        // spans x 0.6 to 0.9, of which the part beyond 0.68 stays visible.
        yield return Ring(0, 0, 0.68f, Iron);
        yield return Ring(0, 0, 0.25f, Palette.Cream);
    }
}
