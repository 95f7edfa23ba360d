/*
 * Turns a table of badge keys, colours and emblems into one round sprite per row. Create stacks
 * three discs for rim, ring and background, then adds the shapes EmblemShapes returns for the
 * row's emblem. Badges that share an emblem differ just in the colours passed in, so a new badge
 * with a known emblem needs nothing but a table row. The sprite's name is the text of the enum
 * key, so renaming a key renames its sprite.
 */
using System.Numerics;
using Brakka.Game.Shop;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Shop;

/// <summary>
/// The 28 chat badges, named by their keys: a round shield in the badge's colours with an emblem of what earned
/// it. Rank badges of one board share the emblem and grow a ring per tier: bronze for 100, silver for 50, gold for 10.
/// </summary>
public static class BadgeDrawings
{
    /// <summary>
    /// Outline width for emblem parts, in the same units as the badge, whose whole diameter is 1.
    /// </summary>
    private const float Line = 0.07f;

    /// <summary>
    /// A new value also needs an arm in EmblemShapes; without one the fallback returns no shapes
    /// and the badge shows a bare shield.
    /// </summary>
    private enum Emblem
    {
        Crown, Leaf, Axe, Heart, Paw, Laurel, Gear, Ship, Skull, Gem, Pick, Goblin, Book, Wing, Hands, Rune, Donkey, Flame,
    }

    /// <summary>
    /// These three must stay above the table: static fields are initialised in the order they are
    /// written, so a table placed before them would store default values instead of the ring
    /// colours.
    /// </summary>
    private static readonly Color Bronze = Color.FromHex("#C07A3A");
    private static readonly Color Silver = Color.FromHex("#C9CED6");
    private static readonly Color GoldRing = Color.FromHex("#F2B51F");

    /// <summary>
    /// Ring is the colour of the band round the shield, and null means the plain cream band. The
    /// band keeps the same width either way, so the tiers of a rank board differ by its colour
    /// alone. EmblemColor tints the main parts of the emblem, while details such as eyes and
    /// handles stay in ink.
    /// </summary>
    private static readonly (Badge.BADGENAME Key, Color Back, Emblem Emblem, Color EmblemColor, Color? Ring)[] looks =
    [
        (Badge.BADGENAME.BADGE_OWNER, Color.FromHex("#2B1B12"), Emblem.Crown, Color.FromHex("#FF5AA5"), GoldRing),
        (Badge.BADGENAME.BADGE_ROOKIE, Color.FromHex("#8AAE4E"), Emblem.Leaf, Color.FromHex("#FFF5DE"), null),
        (Badge.BADGENAME.BADGE_GOLDAXE, Color.FromHex("#6B3F22"), Emblem.Axe, Color.FromHex("#F2B51F"), null),
        (Badge.BADGENAME.BADGE_HUMANKING, Color.FromHex("#3C6FB6"), Emblem.Crown, Color.FromHex("#F2B51F"), null),
        (Badge.BADGENAME.BADGE_LADY, Color.FromHex("#C94F7C"), Emblem.Heart, Color.FromHex("#FFF5DE"), null),
        (Badge.BADGENAME.BADGE_DOGGY, Color.FromHex("#A0682F"), Emblem.Paw, Color.FromHex("#FFF5DE"), null),
        (Badge.BADGENAME.BADGE_RANK100, Color.FromHex("#7A2E2E"), Emblem.Laurel, Color.FromHex("#FFE9B3"), Bronze),
        (Badge.BADGENAME.BADGE_RANK50, Color.FromHex("#7A2E2E"), Emblem.Laurel, Color.FromHex("#FFE9B3"), Silver),
        (Badge.BADGENAME.BADGE_RANK10, Color.FromHex("#7A2E2E"), Emblem.Laurel, Color.FromHex("#FFE9B3"), GoldRing),
        (Badge.BADGENAME.BADGE_ENGINEER, Color.FromHex("#5A6470"), Emblem.Gear, Color.FromHex("#F2B51F"), null),
        (Badge.BADGENAME.BADGE_ZEPPELINRANK10, Color.FromHex("#3C8FB6"), Emblem.Ship, Color.FromHex("#FFF5DE"), GoldRing),
        (Badge.BADGENAME.BADGE_ZEPPELINRANK50, Color.FromHex("#3C8FB6"), Emblem.Ship, Color.FromHex("#FFF5DE"), Silver),
        (Badge.BADGENAME.BADGE_ZEPPELINRANK100, Color.FromHex("#3C8FB6"), Emblem.Ship, Color.FromHex("#FFF5DE"), Bronze),
        (Badge.BADGENAME.BADGE_SHAMAN, Color.FromHex("#5B3C88"), Emblem.Skull, Color.FromHex("#FFF1D2"), null),
        (Badge.BADGENAME.BADGE_VIP, Color.FromHex("#2B1B12"), Emblem.Gem, Color.FromHex("#F2B51F"), GoldRing),
        (Badge.BADGENAME.BADGE_MINERGREEN, Color.FromHex("#4F8F3F"), Emblem.Pick, Color.FromHex("#9FE7F5"), null),
        (Badge.BADGENAME.BADGE_MINERRED, Color.FromHex("#B8402B"), Emblem.Pick, Color.FromHex("#9FE7F5"), null),
        (Badge.BADGENAME.BADGE_GOBLIN, Color.FromHex("#6FA83A"), Emblem.Goblin, Color.FromHex("#2B1B12"), null),
        (Badge.BADGENAME.BADGE_MOSIS, Color.FromHex("#D9B36B"), Emblem.Book, Color.FromHex("#6B3F22"), null),
        (Badge.BADGENAME.BADGE_PLATINAXE, Color.FromHex("#6B3F22"), Emblem.Axe, Color.FromHex("#DDE3EA"), Silver),
        (Badge.BADGENAME.BADGE_DIAMONDAXE, Color.FromHex("#2B1B12"), Emblem.Axe, Color.FromHex("#9FE7F5"), Color.FromHex("#9FE7F5")),
        (Badge.BADGENAME.BADGE_GRIFFIN, Color.FromHex("#E0904C"), Emblem.Wing, Color.FromHex("#FFF5DE"), null),
        (Badge.BADGENAME.BADGE_ALLY, Color.FromHex("#3C6FB6"), Emblem.Hands, Color.FromHex("#7DB04A"), null),
        (Badge.BADGENAME.BADGE_OGRE, Color.FromHex("#7C7F4A"), Emblem.Rune, Color.FromHex("#9FE7F5"), null),
        (Badge.BADGENAME.BADGE_DONKEY, Color.FromHex("#9C8A74"), Emblem.Donkey, Color.FromHex("#4A2C1A"), null),
        (Badge.BADGENAME.BADGE_DRAGONRANK10, Color.FromHex("#8E1F1F"), Emblem.Flame, Color.FromHex("#FFB347"), GoldRing),
        (Badge.BADGENAME.BADGE_DRAGONRANK50, Color.FromHex("#8E1F1F"), Emblem.Flame, Color.FromHex("#FFB347"), Silver),
        (Badge.BADGENAME.BADGE_DRAGONRANK100, Color.FromHex("#8E1F1F"), Emblem.Flame, Color.FromHex("#FFB347"), Bronze),
    ];

    /// <summary>
    /// The radii 0.5, 0.46 and 0.38 leave an ink rim 0.04 wide and a ring 0.08 wide, and they must
    /// be drawn from largest to smallest or the bigger disc hides the rest. The query is lazy, so
    /// each enumeration builds new sprites.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() => looks.Select(look => new SpriteDrawing(look.Key.ToString(),
    [
        Shape.Circle(Vector2.Zero, 0.5f, Palette.Ink),
        Shape.Circle(Vector2.Zero, 0.46f, look.Ring ?? Palette.Cream),
        Shape.Circle(Vector2.Zero, 0.38f, look.Back),
        .. EmblemShapes(look.Emblem, look.EmblemColor),
    ]));

    /// <summary>
    /// Shapes are centred on the badge and have to fit the inner disc of radius 0.38 to keep off
    /// the ring. The farthest corner now is on the axe blade, at (0.24, 0.26), about 0.35 from the
    /// centre. Order matters within an arm: the skull's eyes follow the head, and the axe and pick
    /// heads follow their handles. Overlap is used as well: the two hands are 0.26 wide with
    /// centres 0.2 apart, so the second covers 0.06 of the first.
    /// </summary>
    private static Shape[] EmblemShapes(Emblem emblem, Color c) => emblem switch
    {
        Emblem.Crown => [O(Shape.Polygon(c, P(-0.24f, -0.14f), P(-0.26f, 0.14f), P(-0.12f, 0.02f), P(0, 0.2f), P(0.12f, 0.02f), P(0.26f, 0.14f), P(0.24f, -0.14f)))],
        Emblem.Leaf => [O(Shape.Polygon(c, P(0, 0.26f), P(0.18f, 0.02f), P(0, -0.24f), P(-0.18f, 0.02f))), Shape.Line(Palette.Ink, 0.03f, P(0, 0.2f), P(0, -0.2f))],
        Emblem.Axe => [Shape.Line(Palette.Ink, 0.08f, P(-0.18f, -0.22f), P(0.12f, 0.2f)), O(Shape.Polygon(c, P(0.02f, 0.12f), P(0.24f, 0.26f), P(0.3f, 0.02f), P(0.12f, -0.02f)))],
        Emblem.Heart => [O(Shape.Polygon(c, P(0, -0.22f), P(-0.24f, 0.04f), P(-0.14f, 0.2f), P(0, 0.1f), P(0.14f, 0.2f), P(0.24f, 0.04f)))],
        Emblem.Paw => [O(Shape.Circle(P(0, -0.07f), 0.12f, c)), O(Shape.Circle(P(-0.14f, 0.1f), 0.05f, c)), O(Shape.Circle(P(0, 0.15f), 0.05f, c)), O(Shape.Circle(P(0.14f, 0.1f), 0.05f, c))],
        Emblem.Laurel => [O(Shape.Ellipse(P(-0.13f, 0), new(0.1f, 0.36f), c)), O(Shape.Ellipse(P(0.13f, 0), new(0.1f, 0.36f), c)), O(Shape.Circle(P(0, 0.02f), 0.07f, c))],
        Emblem.Gear => [O(Shape.Polygon(c, Star(8, 0.26f, 0.18f))), Shape.Circle(Vector2.Zero, 0.08f, Palette.Ink)],
        Emblem.Ship => [O(Shape.Ellipse(P(0, 0.07f), new(0.46f, 0.22f), c)), O(Shape.Rect(P(0, -0.14f), new(0.14f, 0.08f), c))],
        Emblem.Skull => [O(Shape.Circle(P(0, 0.04f), 0.17f, c)), Shape.Circle(P(-0.07f, 0.04f), 0.045f, Palette.Ink), Shape.Circle(P(0.07f, 0.04f), 0.045f, Palette.Ink), O(Shape.Rect(P(0, -0.15f), new(0.16f, 0.07f), c))],
        Emblem.Gem => [O(Shape.Polygon(c, P(-0.2f, 0.08f), P(-0.1f, 0.2f), P(0.1f, 0.2f), P(0.2f, 0.08f), P(0, -0.22f)))],
        Emblem.Pick => [Shape.Line(Palette.Ink, 0.07f, P(0, 0.14f), P(0, -0.24f)), O(Shape.Polygon(c, P(-0.26f, 0.06f), P(0, 0.22f), P(0.26f, 0.06f), P(0, 0.14f)))],
        Emblem.Goblin => [O(Shape.Circle(Vector2.Zero, 0.16f, c)), O(Shape.Polygon(c, P(-0.14f, 0.04f), P(-0.3f, 0.16f), P(-0.12f, -0.04f))), O(Shape.Polygon(c, P(0.14f, 0.04f), P(0.3f, 0.16f), P(0.12f, -0.04f)))],
        Emblem.Book => [O(Shape.Rect(P(-0.1f, 0), new(0.2f, 0.32f), c)), O(Shape.Rect(P(0.1f, 0), new(0.2f, 0.32f), c))],
        Emblem.Wing => [O(Shape.Polygon(c, P(-0.24f, -0.1f), P(-0.1f, 0.22f), P(0.26f, 0.18f), P(0.1f, 0.06f), P(0.22f, -0.02f), P(0.02f, -0.12f)))],
        Emblem.Hands => [O(Shape.Ellipse(P(-0.1f, 0), new(0.26f, 0.16f), c)), O(Shape.Ellipse(P(0.1f, 0), new(0.26f, 0.16f), c))],
        Emblem.Rune => [O(Shape.Polygon(c, P(0, 0.26f), P(0.2f, 0), P(0, -0.26f), P(-0.2f, 0))), Shape.Line(Palette.Ink, 0.04f, P(-0.06f, 0.1f), P(0.06f, -0.1f))],
        Emblem.Donkey => [O(Shape.Ellipse(P(0, -0.04f), new(0.24f, 0.3f), c)), O(Shape.Ellipse(P(-0.1f, 0.2f), new(0.07f, 0.2f), c)), O(Shape.Ellipse(P(0.1f, 0.2f), new(0.07f, 0.2f), c))],
        Emblem.Flame => [O(Shape.Polygon(c, P(0, 0.26f), P(0.18f, 0), P(0.12f, -0.2f), P(-0.12f, -0.2f), P(-0.18f, 0)))],
        _ => [],
    };

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>
    /// Returns two corners per point, alternating outer and inner radius. Zero points gives an
    /// empty array, and a negative count makes Enumerable.Range throw.
    /// </summary>
    private static Vector2[] Star(int points, float outer, float inner) =>
        Enumerable.Range(0, points * 2).Select(i =>
        {
            // Sine gives x and cosine gives y, so the angle starts at straight up and runs
            // clockwise. For the gear, with 8 points, the step is 22.5 degrees: the first corner
            // is (0, 0.26) and the second about (0.07, 0.17).
            var angle = MathF.PI / points * i;
            var r = i % 2 == 0 ? outer : inner;
            return new Vector2(MathF.Sin(angle) * r, MathF.Cos(angle) * r);
        }).ToArray();

    /// <summary>
    /// Puts the shared ink outline on a part so that it stands out from a shield of similar colour;
    /// parts already drawn in ink go without it.
    /// </summary>
    private static Shape O(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
