/*
 * Builds the quest hero's drawings, two for each pose: the body with its sword, and the shield
 * alone. Create holds the table of poses and passes one Posture to both Body and Shield, which
 * meet at the point given by ShieldCentre. Body draws from back to front and turns SwordArm about
 * the shoulder. The fallen pair goes through FigureKit's Fallen, and ShieldIcon is a separate
 * face-on shield for the interface.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Quests;

/// <summary>
/// The quest hero, an orc warrior with sword, round shield and horned helmet, about 2.7 units tall with his feet on
/// the origin, facing right: rest, walk, swing, block, bash and fall poses,
/// each with its shield on a sprite of its own.
/// </summary>
public static class HeroDrawings
{
    /// <summary>
    /// Fallen uses this to lay the hero down: it shifts him 0.45 * 2.7 = 1.215 along the ground and
    /// lifts him 0.486, so it should follow any change to his proportions.
    /// </summary>
    public const float Height = 2.7f;

    private static readonly Color Leather = Color.FromHex("#7A4A28");
    private static readonly Color Steel = Color.FromHex("#C9CED6");
    private static readonly Color SteelDark = Color.FromHex("#868D98");
    private static readonly Color ShieldWood = Color.FromHex("#A66A3C");
    private static readonly Color Horn = Color.FromHex("#F3E6C4");

    /// <summary>
    /// These methods accept any number but only build a name. Create makes frames 0 and 1 of Idle,
    /// Walk and Bash, and 0 to 2 of Attack; other numbers name no drawing made here.
    /// </summary>
    public static string Idle(int frame) => "HeroIdle" + frame;
    public static string Walk(int frame) => "HeroWalk" + frame;
    public static string Attack(int frame) => "HeroAttack" + frame;
    public static string Bash(int frame) => "HeroBash" + frame;
    public const string Block = "HeroBlock";
    public const string Dead = "HeroDead";
    public const string ShieldWall = "HeroShieldWall";

    /// <summary>The shield of a pose, drawn on its own sprite over the body in the same place so it can flash alone.</summary>
    public static string ShieldFor(string pose) => pose + "Shield";

    /// <summary>
    /// A new pose needs only a row in the table, as its shield drawing and shield name follow from
    /// it. Values left out are zero, which is the upright rest pose.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create()
    {
        var poses = new (string Name, Posture Posture)[]
        {
            (Idle(0), new()),
            (Idle(1), new() { Bob = -0.05f, Sword = -8 }),
            (Walk(0), new() { Stride = 0.32f, Bob = 0.05f, Sword = 5 }),
            (Walk(1), new() { Stride = -0.32f, Bob = -0.02f, Sword = -5 }),
            (Attack(0), new() { Lean = -0.1f, Sword = 70 }),
            (Attack(1), new() { Lean = 0.25f, Stride = 0.3f, Sword = -95 }),
            (Attack(2), new() { Lean = 0.15f, Stride = 0.2f, Sword = -60 }),
            (Block, new() { Lean = -0.05f, ShieldOut = 0.25f, ShieldUp = 0.35f, Sword = 40 }),
            (Bash(0), new() { Lean = -0.15f, ShieldOut = 0.05f, ShieldUp = 0.2f, Sword = 40 }),
            (Bash(1), new() { Lean = 0.35f, Stride = 0.35f, ShieldOut = 0.6f, ShieldUp = 0.25f, Sword = 30 }),
            (ShieldWall, new() { Lean = -0.1f, ShieldOut = 0.3f, ShieldUp = 0.2f, Sword = 50, Crouch = 0.15f }),
        };
        foreach (var (name, posture) in poses)
        {
            yield return Drawing(name, Body(posture));
            yield return Drawing(ShieldFor(name), Shield(posture));
        }
        // Body and shield must share this posture and the same Fallen arguments, or the shield
        // would lie apart from the arm.
        var fallen = new Posture { Sword = -30 };
        yield return Drawing(Dead, Fallen(Body(fallen), facingRight: true, Height));
        yield return Drawing(ShieldFor(Dead), Fallen(Shield(fallen), facingRight: true, Height));
    }

    /// <summary>
    /// Lean, Bob and Crouch move the upper body and the shield, while Stride moves only the legs.
    /// Sword is an angle in degrees; the other values are drawing units.
    /// </summary>
    private sealed record Posture
    {
        public float Lean { get; init; }
        public float Bob { get; init; }
        public float Stride { get; init; }
        public float Sword { get; init; }
        public float ShieldOut { get; init; }
        public float ShieldUp { get; init; }
        public float Crouch { get; init; }
    }

    /// <summary>
    /// The one place that decides where the shield is, used by Shield to draw it and by Body to
    /// reach for it. In Block it is at x = -0.05 + 0.55 + 0.25 = 0.75 and y = 1.25 + 0.35 = 1.6.
    /// </summary>
    private static Vector2 ShieldCentre(Posture p) => new(p.Lean + 0.55f + p.ShieldOut, p.Bob - p.Crouch + 1.25f + p.ShieldUp);

    private static IEnumerable<Shape> Body(Posture p)
    {
        // The base height of everything above the legs. The legs ignore it and are shortened by
        // Crouch instead, so the boots stay where they are.
        var y = p.Bob - p.Crouch;
        var x = p.Lean;
        // Legs and boots.
        yield return Box(-0.28f - p.Stride * 0.5f, 0.42f, 0.34f, 0.84f - p.Crouch, Palette.OrcShade, 0.14f);
        // Stride moves the legs apart by half its value each. Walk's 0.32 puts them at -0.44 and
        // 0.44, and -0.32 draws them in to -0.12 and 0.12; the boots shift by the same amount.
        yield return Box(0.28f + p.Stride * 0.5f, 0.42f, 0.34f, 0.84f - p.Crouch, Palette.OrcShade, 0.14f);
        yield return Box(-0.22f - p.Stride * 0.5f, 0.1f, 0.5f, 0.22f, Leather, 0.08f);
        yield return Box(0.34f + p.Stride * 0.5f, 0.1f, 0.5f, 0.22f, Leather, 0.08f);
        // Sword arm behind the body, turning about the shoulder.
        var shoulder = new Vector2(x + 0.35f, y + 1.75f);
        // At 70 degrees the sword is drawn back over the shoulder; at -95 it points forwards, a
        // little below level.
        foreach (var shape in Turn(SwordArm(shoulder), shoulder, p.Sword)) yield return shape;
        // Body, belt and chest plate.
        yield return O(Shape.Ellipse(new(x, y + 1.35f), new(1.35f, 1.25f), Palette.OrcSkin));
        yield return Box(x, y + 1.45f, 1.0f, 0.7f, SteelDark, 0.2f);
        yield return Box(x, y + 0.9f, 1.25f, 0.22f, Leather, 0.06f);
        yield return Ring(x + 0.05f, y + 0.9f, 0.1f, BuildingKit.Gold);
        // Head with helmet and horns.
        var head = new Vector2(x + 0.18f, y + 2.2f);
        yield return O(Shape.Ellipse(head, new(0.85f, 0.75f), Palette.OrcSkin));
        yield return O(Shape.Ellipse(head + new Vector2(0.2f, 0.02f), new(0.2f, 0.16f), Palette.Eye));
        yield return Shape.Circle(head + new Vector2(0.25f, 0.01f), 0.05f, Palette.Ink);
        yield return Poly(Palette.Tusk, head + new Vector2(0.18f, -0.3f), head + new Vector2(0.3f, -0.3f), head + new Vector2(0.24f, -0.1f));
        yield return Poly(Steel, head + new Vector2(-0.45f, 0.12f), head + new Vector2(-0.3f, 0.45f), head + new Vector2(0.1f, 0.52f), head + new Vector2(0.45f, 0.35f), head + new Vector2(0.48f, 0.12f));
        yield return Poly(Horn, head + new Vector2(-0.3f, 0.38f), head + new Vector2(-0.62f, 0.8f), head + new Vector2(-0.12f, 0.45f));
        yield return Poly(Horn, head + new Vector2(0.3f, 0.45f), head + new Vector2(0.5f, 0.92f), head + new Vector2(0.42f, 0.38f));
        // Shield arm in front, reaching the shield's grip.
        yield return Stroke(Palette.OrcShade, 0.24f, new(x + 0.1f, y + 1.55f), ShieldCentre(p) + new Vector2(-0.2f, 0));
    }

    private static IEnumerable<Shape> Shield(Posture p)
    {
        var shield = ShieldCentre(p);
        yield return O(Shape.Ellipse(shield, new(0.55f, 1.05f), ShieldWood));
        yield return O(Shape.Ellipse(shield, new(0.22f, 0.36f), Steel));
        // The two timber lines run from y offset 0.22 to 0.45 above and below the centre, in the
        // wood between the steel boss (0.18) and the rim (0.525).
        yield return Stroke(TimberDark, 0.05f, shield + new Vector2(0, -0.45f), shield + new Vector2(0, -0.22f));
        yield return Stroke(TimberDark, 0.05f, shield + new Vector2(0, 0.22f), shield + new Vector2(0, 0.45f));
    }

    /// <summary>The arm and sword standing up from the shoulder before turning; a positive angle raises it back.</summary>
    private static IEnumerable<Shape> SwordArm(Vector2 shoulder)
    {
        // The guard and blade are placed from the hand, so moving the hand takes the whole sword
        // along. Unturned, the tip is 0.45 + 1.42 = 1.87 above the shoulder.
        var hand = shoulder + new Vector2(0.15f, 0.45f);
        yield return Stroke(Palette.OrcShade, 0.26f, shoulder, hand);
        yield return Box(hand.X, hand.Y + 0.05f, 0.22f, 0.2f, Leather, 0.05f);
        yield return Box(hand.X, hand.Y + 0.18f, 0.5f, 0.1f, BuildingKit.Gold, 0.03f);
        yield return Poly(Steel, hand + new Vector2(-0.09f, 0.23f), hand + new Vector2(-0.07f, 1.25f), hand + new Vector2(0, 1.42f),
            hand + new Vector2(0.07f, 1.25f), hand + new Vector2(0.09f, 0.23f));
    }

    /// <summary>The shield marker of the bash prompt and the skill buttons.</summary>
    public static IEnumerable<Shape> ShieldIcon(float scale)
    {
        // The icon is centred on the origin, not at a hero's shield position, and is wider for its
        // height than the shield in the poses. The scale multiplies the sizes only and is not
        // passed on to the outline.
        yield return O(Shape.Ellipse(Vector2.Zero, new Vector2(0.8f, 1f) * scale, ShieldWood));
        yield return O(Shape.Ellipse(Vector2.Zero, new Vector2(0.32f, 0.38f) * scale, Steel));
    }
}
