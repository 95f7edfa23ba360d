/*
 * Builds the pictures of the forgeable items plus the smithy tile's star and ready badge as named
 * vector drawings. Create pairs the name from For, or one of the two constants, with shapes from a
 * private builder or made in place. Shapes are listed in painting order, so outlines and bodies
 * come first and trim, rivets and highlights after them. Coordinates are centred on zero with y
 * pointing up; rectangles and ellipses are given by centre and full size. Wall, Tower and Pennant
 * borrow their parts from BuildingKit, and StarCorners and Rotate supply the computed points.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;

namespace Brakka.Content.Drawings.Icons;

/// <summary>The sixteen forgeable items in a two-unit box, named "Item" + the item's name, and the smithy tile's star and ready badge.</summary>
public static class ItemDrawings
{
    public const string Star = "SmithyStar";
    public const string Ready = "SmithyReady";

    private static readonly Color Steel = Color.FromHex("#B9C2CC");
    private static readonly Color SteelDark = Color.FromHex("#7D8893");
    private static readonly Color Leather = Color.FromHex("#8E5A34");
    private static readonly Color LeatherDark = Color.FromHex("#633B20");
    /// <summary>
    /// Repeats the balloon colour of IconDrawings, so the airship's roof matches the village's
    /// airship pictures only while both values agree.
    /// </summary>
    private static readonly Color Balloon = Color.FromHex("#D8553C");

    /// <summary>
    /// The enum member's name is the rest of the sprite name, so WARRIOR_SWORD gives
    /// "ItemWARRIOR_SWORD". Renaming a member therefore renames its picture.
    /// </summary>
    public static string For(ITEM item) => "Item" + item;

    /// <summary>
    /// Runs lazily and makes new drawings on each enumeration. The list is written out by hand, so
    /// a new ITEM value needs a line here before the name from For has a picture.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(For(ITEM.WARRIOR_SHIELD), Shield());
        yield return Drawing(For(ITEM.ARCHER_BOOTS), Boot(Color.FromHex("#4F7A3A"), true));
        yield return Drawing(For(ITEM.WARRIOR_SWORD), Sword());
        yield return Drawing(For(ITEM.ARCHER_BOW), Bow());
        yield return Drawing(For(ITEM.SPEARLADY_SPEAR), Spear());
        yield return Drawing(For(ITEM.DOGGY_SNOUT), Muzzle());
        yield return Drawing(For(ITEM.SPEARLADY_HELMET), Helmet());
        yield return Drawing(For(ITEM.WARRIOR_ARMOR), Armor());
        yield return Drawing(For(ITEM.ZEPPELIN_WEAPON), ZeppelinCannon());
        yield return Drawing(For(ITEM.ZEPPELIN_ROOF), ZeppelinRoof());
        yield return Drawing(For(ITEM.ZEPPELIN_TURBO), Propeller());
        yield return Drawing(For(ITEM.ZEPPELIN_FLAG), Pennant());
        yield return Drawing(For(ITEM.WARRIOR_GLOVES), Glove());
        yield return Drawing(For(ITEM.WARRIOR_SHOES), Boot(Leather, false));
        yield return Drawing(For(ITEM.VILLAGE_WALL), Wall());
        yield return Drawing(For(ITEM.WATCHTOWER), Tower());
        // Made with the SpriteDrawing constructor directly, since the star is a single shape, and
        // filled with plain white.
        yield return new SpriteDrawing(Star, [O(Shape.Polygon(Color.White, StarCorners(0.9f, 0.4f)))]);
        // The green disc has to come first, because the cream bar and dot that form the
        // exclamation mark lie inside it.
        yield return Drawing(Ready, Of(Ring(0, 0, 0.9f, Color.FromHex("#7DB04A")), Stroke(Palette.Cream, 0.22f, new(0, 0.55f), new(0, -0.1f)),
            Shape.Circle(new(0, -0.5f), 0.13f, Palette.Cream)));
    }

    /// <summary>
    /// Returns ten corners that alternate between the outer and inner radius, 36 degrees apart,
    /// which gives a five-pointed star. The inner radius must be the smaller one for the points to
    /// stand out.
    /// </summary>
    private static Vector2[] StarCorners(float outer, float inner) =>
        Enumerable.Range(0, 10).Select(i =>
        {
            // Starting at a quarter turn puts the first point straight up. With 0.9 and 0.4, i = 0
            // gives (0, 0.9) and i = 1, at 126 degrees, gives about (-0.24, 0.32).
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            return new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }).ToArray();

    private static IEnumerable<Shape> Shield()
    {
        yield return Poly(Timber, new(-0.8f, 0.85f), new(0.8f, 0.85f), new(0.75f, -0.1f), new(0, -0.95f), new(-0.75f, -0.1f));
        // The rim follows the same five corners as the wood and repeats the first at the end,
        // since a stroke does not close itself. A changed corner has to be changed in both lines.
        yield return Stroke(Steel, 0.16f, new(-0.8f, 0.85f), new(0.8f, 0.85f), new(0.75f, -0.1f), new(0, -0.95f), new(-0.75f, -0.1f), new(-0.8f, 0.85f));
        yield return Stroke(TimberDark, 0.05f, new(-0.3f, 0.8f), new(-0.3f, -0.5f));
        yield return Stroke(TimberDark, 0.05f, new(0.3f, 0.8f), new(0.3f, -0.5f));
        yield return Ring(0, 0.15f, 0.28f, Steel);
    }

    private static IEnumerable<Shape> Sword()
    {
        yield return Poly(Steel, new(-0.12f, -0.25f), new(0.12f, -0.25f), new(0.1f, 0.75f), new(0, 0.95f), new(-0.1f, 0.75f));
        yield return Stroke(Color.White with { A = 0.7f }, 0.04f, new(0, -0.2f), new(0, 0.8f));
        // The guard spans y -0.37 to -0.23 and so covers the blade's flat lower end at -0.25. The
        // grip and pommel follow downwards, each overlapping the part before it.
        yield return Box(0, -0.3f, 0.8f, 0.14f, Gold, 0.05f);
        yield return Box(0, -0.6f, 0.16f, 0.5f, Leather, 0.05f);
        yield return Ring(0, -0.9f, 0.1f, Gold);
    }

    private static IEnumerable<Shape> Bow()
    {
        // The ink stroke and the narrower timber one share their points, leaving an ink edge of
        // 0.045 on either side. The string on the third line joins the first and last of these
        // points, so the bow's tips must move with it.
        yield return Stroke(Palette.Ink, 0.2f, new(-0.2f, 0.95f), new(0.35f, 0.55f), new(0.5f, 0), new(0.35f, -0.55f), new(-0.2f, -0.95f));
        yield return Stroke(Timber, 0.11f, new(-0.2f, 0.95f), new(0.35f, 0.55f), new(0.5f, 0), new(0.35f, -0.55f), new(-0.2f, -0.95f));
        yield return Stroke(Palette.Cream, 0.04f, new(-0.2f, 0.95f), new(-0.2f, -0.95f));
        // The arrow is painted after bow and string so that it lies across both.
        yield return Stroke(Palette.Ink, 0.07f, new(-0.8f, 0), new(0.75f, 0));
        yield return Poly(Steel, new(0.75f, 0.1f), new(0.95f, 0), new(0.75f, -0.1f));
        yield return Poly(Banner, new(-0.8f, 0), new(-0.95f, 0.15f), new(-0.65f, 0.05f));
    }

    private static IEnumerable<Shape> Spear()
    {
        // Ink under timber gives the shaft its edge, as in Bow. The shaft ends at (0.45, 0.45),
        // the middle of the spearhead's base, so the steel painted next covers its end.
        yield return Stroke(Palette.Ink, 0.18f, new(-0.85f, -0.85f), new(0.45f, 0.45f));
        yield return Stroke(Timber, 0.1f, new(-0.85f, -0.85f), new(0.45f, 0.45f));
        yield return Poly(Steel, new(0.35f, 0.55f), new(0.55f, 0.35f), new(0.95f, 0.95f));
        yield return Poly(Banner, new(0.3f, 0.3f), new(0.1f, 0.05f), new(0.05f, 0.3f));
    }

    private static IEnumerable<Shape> Muzzle()
    {
        yield return O(Shape.Ellipse(new(0, -0.1f), new(1.5f, 1.1f), Color.FromHex("#B58A5E")));
        yield return Shape.Ellipse(new(0, 0.1f), new(0.5f, 0.3f), Palette.Ink);
        // The bars are painted over the snout and nose, and the cross strap over the bars, which
        // makes the muzzle look worn rather than drawn behind the face.
        foreach (var x in new[] { -0.35f, 0, 0.35f }) yield return Stroke(SteelDark, 0.09f, new(x, 0.45f), new(x, -0.6f));
        yield return Stroke(Leather, 0.14f, new(-0.75f, -0.15f), new(0.75f, -0.15f));
        yield return Stroke(Leather, 0.14f, new(-0.6f, 0.35f), new(-0.95f, 0.8f));
        yield return Stroke(Leather, 0.14f, new(0.6f, 0.35f), new(0.95f, 0.8f));
    }

    private static IEnumerable<Shape> Helmet()
    {
        yield return Poly(Steel, new(-0.75f, -0.45f), new(-0.7f, 0.25f), new(-0.35f, 0.7f), new(0.35f, 0.7f), new(0.7f, 0.25f), new(0.75f, -0.45f));
        yield return Box(0, -0.5f, 1.65f, 0.22f, SteelDark, 0.06f);
        yield return Box(0, 0, 0.16f, 0.9f, SteelDark, 0.04f);
        yield return Poly(Banner, new(0, 0.7f), new(-0.35f, 1.0f), new(0.55f, 0.95f), new(0.25f, 0.7f));
        // A half-transparent strip painted last, so the steel beneath still shows through as a
        // gleam.
        yield return Flat(-0.4f, 0.15f, 0.12f, 0.35f, Color.White with { A = 0.5f }, 0.05f);
    }

    private static IEnumerable<Shape> Armor()
    {
        // The outline runs once round the breastplate with mirrored left and right corners. The
        // seams below stay within x -0.55 to 0.55, the width of its trunk.
        yield return Poly(Steel, new(-0.5f, 0.8f), new(-0.9f, 0.55f), new(-0.75f, -0.1f), new(-0.55f, 0.1f), new(-0.55f, -0.85f), new(0.55f, -0.85f),
            new(0.55f, 0.1f), new(0.75f, -0.1f), new(0.9f, 0.55f), new(0.5f, 0.8f), new(0.2f, 0.6f), new(-0.2f, 0.6f));
        yield return Stroke(SteelDark, 0.06f, new(-0.5f, -0.2f), new(0.5f, -0.2f));
        yield return Stroke(SteelDark, 0.06f, new(-0.5f, -0.5f), new(0.5f, -0.5f));
        yield return Stroke(SteelDark, 0.06f, new(0, 0.55f), new(0, -0.85f));
        yield return Ring(0, 0.2f, 0.14f, Gold);
    }

    private static IEnumerable<Shape> ZeppelinCannon()
    {
        yield return O(new Shape(ShapeKind.RoundedRect, Iron) { Center = new(0.1f, 0.15f), Size = new(1.6f, 0.5f), CornerRadius = 0.2f, RotationDegrees = 15 });
        // Sits at the barrel's raised end: half the length, 0.8, turned 15 degrees from (0.1,
        // 0.15) ends near (0.87, 0.36). A change to the barrel's length, centre or angle has to
        // move this ring too.
        yield return Ring(0.9f, 0.4f, 0.16f, Palette.Ink);
        yield return Box(-0.2f, -0.35f, 1.0f, 0.35f, Timber, 0.06f);
        yield return Ring(-0.45f, -0.6f, 0.22f, TimberDark);
        yield return Ring(0.1f, -0.6f, 0.22f, TimberDark);
    }

    private static IEnumerable<Shape> ZeppelinRoof()
    {
        yield return O(Shape.Ellipse(new(0, 0), new(1.9f, 1.0f), Balloon));
        // The plate lies on the upper half of the balloon, and the rivets at y 0.3 fall between
        // its edges at 0.1 and 0.5.
        yield return Poly(SteelDark, new(-0.8f, 0.25f), new(-0.4f, 0.5f), new(0.4f, 0.5f), new(0.8f, 0.25f), new(0.6f, 0.1f), new(-0.6f, 0.1f));
        foreach (var x in new[] { -0.45f, 0, 0.45f }) yield return Shape.Circle(new(x, 0.3f), 0.06f, Gold);
        yield return Stroke(RoofRedDark, 0.05f, new(-0.9f, -0.05f), new(0.9f, -0.05f));
    }

    private static IEnumerable<Shape> Propeller()
    {
        // Each blade needs the angle twice: Rotate carries its centre round the hub, and
        // RotationDegrees turns the ellipse itself. At 120 degrees the centre moves from (0, 0.45)
        // to about (-0.39, -0.23). A blade is 0.9 long, so its inner end always meets the origin.
        foreach (var angle in new[] { 0f, 120f, 240f })
            yield return O(new Shape(ShapeKind.Ellipse, Timber) { Center = Rotate(new(0, 0.45f), angle), Size = new(0.35f, 0.9f), RotationDegrees = angle });
        // Painted after the blades to hide where their inner ends meet.
        yield return Ring(0, 0, 0.2f, Steel);
        yield return Stroke(Palette.Cream with { A = 0.7f }, 0.06f, new(0.75f, -0.55f), new(0.95f, -0.2f));
        yield return Stroke(Palette.Cream with { A = 0.7f }, 0.06f, new(-0.75f, 0.55f), new(-0.95f, 0.2f));
    }

    /// <summary>
    /// Turns a point counter-clockwise about the origin; degrees are converted first because MathF
    /// works in radians.
    /// </summary>
    private static Vector2 Rotate(Vector2 point, float degrees)
    {
        var a = degrees * MathF.PI / 180;
        return new Vector2(point.X * MathF.Cos(a) - point.Y * MathF.Sin(a), point.X * MathF.Sin(a) + point.Y * MathF.Cos(a));
    }

    /// <summary>
    /// The gold dot is appended behind the shapes from Flag, so it is painted on top of the cloth.
    /// </summary>
    private static IEnumerable<Shape> Pennant() => Flag(-0.6f, -0.95f, 1.9f, Color.FromHex("#3F86D9")).Append(Shape.Circle(new(-0.15f, 0.6f), 0.12f, Gold));

    private static IEnumerable<Shape> Glove()
    {
        yield return Poly(Leather, new(-0.5f, -0.9f), new(-0.55f, 0.2f), new(-0.9f, 0.35f), new(-0.8f, 0.55f), new(-0.45f, 0.5f), new(-0.45f, 0.85f),
            new(0.55f, 0.85f), new(0.55f, -0.9f));
        // The lines split the hand, from x -0.45 to 0.55, into four fingers of 0.25 each.
        foreach (var x in new[] { -0.2f, 0.05f, 0.3f }) yield return Stroke(LeatherDark, 0.05f, new(x, 0.85f), new(x, 0.35f));
        yield return Box(0.02f, -0.75f, 1.2f, 0.3f, Steel, 0.05f);
        foreach (var x in new[] { -0.25f, 0.05f, 0.35f }) yield return Shape.Circle(new(x, 0.5f), 0.07f, Steel);
    }

    /// <summary>
    /// Draws both pairs of footwear: the archer's in green with a feather, the warrior's in plain
    /// leather without. Only the upper takes the given colour; cuff, sole and laces stay the same.
    /// </summary>
    private static IEnumerable<Shape> Boot(Color leather, bool feather)
    {
        yield return Poly(leather, new(-0.45f, 0.85f), new(0.25f, 0.85f), new(0.25f, -0.35f), new(0.9f, -0.5f), new(0.9f, -0.85f), new(-0.5f, -0.85f));
        yield return Box(-0.1f, 0.78f, 0.85f, 0.22f, LeatherDark, 0.06f);
        yield return Box(0.2f, -0.85f, 1.45f, 0.14f, Palette.Ink, 0.05f);
        yield return Stroke(LeatherDark, 0.05f, new(-0.15f, 0.4f), new(0.15f, 0.3f));
        yield return Stroke(LeatherDark, 0.05f, new(-0.15f, 0.1f), new(0.15f, 0));
        if (feather) yield return Poly(Color.FromHex("#E8D9B0"), new(0.25f, 0.6f), new(0.75f, 1.0f), new(0.45f, 0.5f));
    }

    private static IEnumerable<Shape> Wall()
    {
        yield return Box(0, -0.3f, 1.9f, 1.1f, Stone, 0.04f);
        // The battlements start at 0.25, the top edge of the wall block (-0.3 plus half of 1.1).
        // Crenels and Stones repeat the block's position and width, and the door stands on its
        // lower edge at -0.85, so resizing the wall means changing all four calls.
        foreach (var shape in Crenels(0, 0.25f, 1.9f, 4, Stone)) yield return shape;
        foreach (var shape in Stones(0, -0.3f, 1.9f, 1.1f, 3)) yield return shape;
        yield return Door(0, -0.85f, 0.5f, 0.7f);
    }

    private static IEnumerable<Shape> Tower()
    {
        yield return Box(0, -0.35f, 0.8f, 1.2f, Timber, 0.04f);
        foreach (var shape in Planks(0, -0.35f, 0.8f, 1.2f, 0.27f)) yield return shape;
        // The platform spans y 0.225 to 0.475 and covers the top of the post at 0.25. The roof
        // starts at 0.45, inside the platform, so no gap shows between them.
        yield return Box(0, 0.35f, 1.2f, 0.25f, TimberDark, 0.04f);
        foreach (var shape in Roof(-0.5f, 0.5f, 0.45f, 0.5f, RoofRed, RoofRedDark)) yield return shape;
        yield return Box(0, 0.1f, 0.3f, 0.2f, Glow, 0.03f);
    }
}
