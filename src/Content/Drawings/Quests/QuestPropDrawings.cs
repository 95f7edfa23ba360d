/*
 * Makes the named drawings for quest scenery, battle markers and skill buttons. Create yields them
 * one at a time, taking simple pictures from shape lists written in place and the larger ones from
 * private helpers. Helpers that take colours serve several drawings: a locked icon is the same
 * outline in grey, and the ground strips differ only in grass and soil. Strip is also used by the
 * later chapters' scenery, so a change to its size or height moves those grounds too. Later shapes
 * cover earlier ones throughout.
 */
using System.Numerics;
using Brakka.Content.Drawings.Props;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Quests;

/// <summary>What stands in a quest's level and over its fighters: the victory flag, pines, rocks, the long ground,
/// the stun stars, the wait post, and the icons of the skill buttons.</summary>
public static class QuestPropDrawings
{
    public const string VictoryFlag = "QuestVictoryFlag";
    public const string Pine = "QuestPine";
    public const string Rock = "QuestRock";
    public const string GroundStrip = "QuestGround";
    public const string DarkGroundStrip = "QuestGroundDark";
    public const string StunStars = "QuestStunStars";
    public const string WaitPost = "QuestWaitPost";
    public const string SwordIcon = "QuestSwordIcon";
    public const string SwordIconLocked = "QuestSwordIconLocked";
    public const string WallIcon = "QuestWallIcon";
    public const string WallIconLocked = "QuestWallIconLocked";
    public const string MeatIcon = "QuestMeatIcon";
    public const string ShieldBashIcon = "QuestShieldBashIcon";
    public const string Arrow = "QuestBashArrow";
    public const string ShieldWallGlow = "QuestShieldWallGlow";
    public const string QuitIcon = "QuestQuitIcon";
    public const string SkillDisc = "QuestSkillDisc";
    public const string SpeechCard = "QuestSpeechCard";

    private static readonly Color PineDark = Color.FromHex("#2F6B3A");
    private static readonly Color PineLight = Color.FromHex("#3F8A48");
    private static readonly Color Soil = Color.FromHex("#7A5232");
    private static readonly Color DarkSoil = Color.FromHex("#4B3A35");
    /// <summary>
    /// Replaces the wood of the locked wall and both blade and hilt of the locked sword. The
    /// sword's grip keeps its bark colour.
    /// </summary>
    private static readonly Color Locked = Color.FromHex("#6E6A66");

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(VictoryFlag, Flag(0, 0, 3.2f, Banner), [Box(0, 0.08f, 0.7f, 0.16f, Stone, 0.04f)]);
        yield return Drawing(Pine, PineTree());
        yield return Drawing(Rock, [Poly(Stone, new(-0.9f, 0), new(-0.6f, 0.7f), new(0.1f, 1.0f), new(0.8f, 0.6f), new(1.0f, 0)),
            Stroke(StoneDark, 0.06f, new(-0.2f, 0.3f), new(0.2f, 0.65f))]);
        yield return Drawing(GroundStrip, Strip(Palette.Grass, Soil));
        yield return Drawing(DarkGroundStrip, Strip(Color.FromHex("#5E7F45"), DarkSoil));
        yield return Drawing(StunStars, Stars());
        // One unit square, stretched by the speech to its lines: a dark, nearly opaque card with a warm rim.
        yield return Drawing(SpeechCard, [new Shape(ShapeKind.RoundedRect, Color.FromHex("#7A5232").WithAlpha(0.95f)) { Size = new(1.04f, 1.06f), CornerRadius = 0.12f },
            new Shape(ShapeKind.RoundedRect, Palette.Ink.WithAlpha(0.88f)) { Size = new(1f, 1f), CornerRadius = 0.1f }]);
        yield return Drawing(WaitPost, [Box(0, 0.7f, 0.16f, 1.4f, Palette.Bark, 0.04f), Box(0.25f, 1.25f, 0.8f, 0.4f, Canvas, 0.06f)]);
        yield return Drawing(SwordIcon, Sword(Color.FromHex("#C9CED6"), Gold));
        yield return Drawing(SwordIconLocked, Sword(Locked, Locked));
        yield return Drawing(WallIcon, Wall(Color.FromHex("#A66A3C")));
        yield return Drawing(WallIconLocked, Wall(Locked));
        yield return Drawing(MeatIcon, MeatLeg());
        yield return Drawing(ShieldBashIcon, HeroDrawings.ShieldIcon(1));
        // The outline is centred on the origin and points right, with its tip at x 0.5 and its
        // tail at -0.5.
        yield return Drawing(Arrow, [Poly(Gold, new(-0.5f, 0.25f), new(0.1f, 0.25f), new(0.1f, 0.5f), new(0.5f, 0), new(0.1f, -0.5f), new(0.1f, -0.25f), new(-0.5f, -0.25f))]);
        yield return Drawing(ShieldWallGlow, [Shape.Ellipse(new(0, 1.3f), new(1.2f, 2.8f), new Color(1, 1, 1, 0.55f)).WithOutline(Color.FromHex("#FFE9B3"), 0.08f)]);
        // The radius of 0.5 makes the disc one unit across before its outline, so a scale factor
        // equals its diameter.
        yield return Drawing(SkillDisc, [Shape.Circle(Vector2.Zero, 0.5f, Color.White).WithOutline(Palette.Ink, 0.05f)]);
        // The cross's arms end about 0.31 from the centre, which keeps them inside the disc of
        // radius 0.5.
        yield return Drawing(QuitIcon, [Ring(0, 0, 0.5f, Banner), Stroke(Palette.Cream, 0.14f, new(-0.22f, -0.22f), new(0.22f, 0.22f)),
            Stroke(Palette.Cream, 0.14f, new(-0.22f, 0.22f), new(0.22f, -0.22f))]);
    }

    /// <summary>
    /// Tiers are drawn from the bottom up, and each covers the tip of the one below: the first ends
    /// at y 2.4 while the second starts at 1.8. The trunk reaches 1.0, tucked 0.2 under the lowest
    /// tier.
    /// </summary>
    private static IEnumerable<Shape> PineTree()
    {
        yield return Box(0, 0.5f, 0.35f, 1.0f, Palette.Bark, 0.04f);
        yield return Poly(PineDark, new(-1.3f, 0.8f), new(0, 2.4f), new(1.3f, 0.8f));
        yield return Poly(PineLight, new(-1.05f, 1.8f), new(0, 3.3f), new(1.05f, 1.8f));
        yield return Poly(PineDark, new(-0.75f, 2.8f), new(0, 4.1f), new(0.75f, 2.8f));
    }

    /// <summary>Ten units of ground: a grass top over soil reaching far down.</summary>
    internal static IEnumerable<Shape> Strip(Color grass, Color soil)
    {
        // Soil runs from y -8 up to 0. The width of 10.2 gives strips laid ten units apart an
        // overlap of 0.2, so no gap shows between them.
        yield return Flat(0, -4, 10.2f, 8, soil);
        // The grass must follow the soil because it lies mostly within it, from y -0.425 to 0.025.
        yield return Flat(0, -0.2f, 10.2f, 0.45f, grass);
        // Pebbles alternate between two depths: i = 0 lands at (-4, -1.6), i = 1 at (-2.3, -2.9).
        // The last, at x 4.5, still lies inside the strip.
        for (var i = 0; i < 6; i++) yield return Shape.Circle(new(-4 + i * 1.7f, -1.6f - i % 2 * 1.3f), 0.18f, new Color(0, 0, 0, 0.13f));
    }

    /// <summary>
    /// Three stars sit 120 degrees apart on a ring flattened to a third of its width, which makes
    /// it look seen from the side. The first is at (0.45, 0).
    /// </summary>
    private static IEnumerable<Shape> Stars()
    {
        for (var i = 0; i < 3; i++)
        {
            var angle = i * MathF.Tau / 3;
            var at = new Vector2(MathF.Cos(angle) * 0.45f, MathF.Sin(angle) * 0.15f);
            // The star's shapes are moved by shifting their points in a copy, so this works for
            // shapes defined by points; one placed by its centre would stay where it was.
            foreach (var point in VillagePropDrawings.StarPoints(5, 0.2f, 0.09f, Gold)) yield return O(point with { Points = point.Points.Select(p => p + at).ToArray() });
        }
    }

    /// <summary>
    /// The sword spans y -0.64 to 0.7, roughly centred for use as an icon. The guard follows the
    /// blade to cover its lower edge at -0.3.
    /// </summary>
    private static IEnumerable<Shape> Sword(Color blade, Color hilt)
    {
        yield return Poly(blade, new(-0.08f, -0.3f), new(-0.08f, 0.55f), new(0, 0.7f), new(0.08f, 0.55f), new(0.08f, -0.3f));
        yield return Box(0, -0.32f, 0.45f, 0.09f, hilt, 0.03f);
        yield return Box(0, -0.5f, 0.1f, 0.28f, Palette.Bark, 0.03f);
    }

    private static IEnumerable<Shape> Wall(Color wood)
    {
        // Ellipses 0.36 wide are set 0.32 apart, so neighbours overlap by 0.04 and the three
        // together are one unit wide. Each covers the edge of the one to its left.
        for (var i = -1; i <= 1; i++) yield return O(Shape.Ellipse(new(i * 0.32f, 0), new(0.36f, 0.75f), wood));
    }

    /// <summary>
    /// The bone is drawn over the meat, starting inside it so that no gap appears, and the ring
    /// caps its outer end.
    /// </summary>
    private static IEnumerable<Shape> MeatLeg()
    {
        yield return O(Shape.Ellipse(new(-0.1f, 0.1f), new(0.75f, 0.6f), Color.FromHex("#B5452B")));
        yield return O(Shape.Ellipse(new(-0.15f, 0.15f), new(0.45f, 0.3f), Color.FromHex("#D9694A")));
        yield return Stroke(Palette.Cream, 0.14f, new(0.2f, -0.12f), new(0.45f, -0.38f));
        yield return Ring(0.48f, -0.42f, 0.09f, Palette.Cream);
    }
}
