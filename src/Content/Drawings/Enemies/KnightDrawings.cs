/*
 * Builds the frames of each knight look from one shared figure. Create combines every look with
 * the standing poses, then derives the lying and running frames by altering a pose and turning or
 * mirroring the result. Figure stacks cape, legs or robe, and an upper body made of torso, head,
 * weapon arm and shield arm. The look picks the variant of each part and its colours, while the
 * pose sets angles and offsets. Angles for arm and blade go through Direction, which counts from
 * straight down.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>
/// The melee knights, about 2.8 units tall, facing left with their feet on the origin: a sword (an axe for Grubek, a
/// scythe for Death) in the far hand and a shield on the near arm. Each look has every pose of <see cref="KnightPose"/>,
/// lying dead and face down, and two running frames that face right.
/// </summary>
public static class KnightDrawings
{
    public const string Dead = "Dead";
    public const string Sleep = "Sleep";
    public static readonly string[] Run = ["Run0", "Run1"];

    /// <summary>
    /// The upper body leans about this point, which is also the top of an unbent leg, so waist and
    /// legs stay joined.
    /// </summary>
    private static readonly Vector2 Hip = new(0, 0.9f);
    private static readonly Vector2 WeaponShoulder = new(0.12f, 1.78f);
    private static readonly Color Hair = Color.FromHex("#E8E2D4");

    /// <summary>
    /// Callers must join look and pose the same way to find a sprite, for the lying and running
    /// frames too.
    /// </summary>
    public static string Frame(KnightLook look, string pose) => look.Name + pose;

    public static IEnumerable<SpriteDrawing> Create()
    {
        foreach (var look in KnightLook.All)
        {
            foreach (var pose in KnightPose.Standing) yield return Drawing(Frame(look, pose.Name), Figure(look, pose));
            // Lean is set to 0 so that the body is straight before it is tipped about the feet.
            // The figure is about 2.8 tall, so moving it by half of that, 1.4, centres it on the
            // origin again, and 0.42 lifts it to rest on the ground.
            yield return Drawing(Frame(look, Dead), Shift(Turn(Figure(look, KnightPose.Hurt with { Arm = 20, Blade = 10, Lean = 0 }), Vector2.Zero, -88), new(-1.4f, 0.42f)));
            // The opposite sign tips the figure the other way from the dead frame, so the shift
            // that centres it is opposite too.
            yield return Drawing(Frame(look, Sleep), Shift(Turn(Figure(look, KnightPose.Idle0 with { Arm = -5, Blade = -10 }), Vector2.Zero, 86), new(1.4f, 0.4f)));
            // Mirror is applied last and flips the lean and the weapon along with the facing, so
            // the pose values are still written for a knight facing left.
            yield return Drawing(Frame(look, Run[0]), Mirror(Figure(look, KnightPose.Walk0 with { Stride = 0.5f, Lean = -12 })));
            // The negative stride swaps the legs against the first running frame, so alternating
            // the two frames reads as steps.
            yield return Drawing(Frame(look, Run[1]), Mirror(Figure(look, KnightPose.Walk1 with { Stride = -0.35f, Lean = -12 })));
        }
    }

    /// <summary>
    /// Bob and Lean act on the upper body alone: it is moved first, then turned about the hip,
    /// while the cape and the lower body stay outside the turn. The order of joining puts the cape
    /// at the back and the upper body in front.
    /// </summary>
    private static IEnumerable<Shape> Figure(KnightLook look, KnightPose pose)
    {
        var lower = look.Robe ? Robe(look, pose) : Legs(look, pose);
        var upper = Upper(look, pose);
        var figure = Cape(look, pose).Concat(lower).Concat(Turn(Shift(upper, new(0, pose.Bob)), Hip, pose.Lean)).ToList();
        // Bulk changes both directions and Slim the width alone: Bulk 1.2 with Slim 0.9 would give
        // 1.08 wide and 1.2 high. When both are exactly 1 the scaling is skipped.
        return look.Bulk == 1 && look.Slim == 1 ? figure : Scale(figure, new Vector2(look.Bulk * look.Slim, look.Bulk));
    }

    /// <summary>
    /// The weapon arm is drawn over torso and head, and the shield arm over everything else in the
    /// upper body.
    /// </summary>
    private static IEnumerable<Shape> Upper(KnightLook look, KnightPose pose) =>
        Torso(look).Concat(Head(look)).Concat(WeaponArm(look, pose)).Concat(ShieldArm(look, pose));

    /// <summary>
    /// The top edge follows Bob so that it stays at the shoulders, and the two trailing corners
    /// swing with the stride: 0.5 moves them by 0.2.
    /// </summary>
    private static IEnumerable<Shape> Cape(KnightLook look, KnightPose pose)
    {
        if (!look.Cape) yield break;
        var flutter = pose.Stride * 0.4f;
        yield return Poly(look.Cloth, new(-0.2f, 1.95f + pose.Bob), new(0.45f, 1.9f + pose.Bob), new(0.8f + flutter, 0.35f), new(0.45f + flutter, 0.25f), new(0.1f, 0.4f));
    }

    /// <summary>
    /// Each foot stands at 0.8 of the stride, one on either side of the middle. The leg at -Stride
    /// is painted second and so lies on top, which means that the sign of Stride decides which leg
    /// is in front.
    /// </summary>
    private static IEnumerable<Shape> Legs(KnightLook look, KnightPose pose)
    {
        var bend = pose.Kneel ? 0.35f : 0;
        foreach (var x in new[] { pose.Stride, -pose.Stride })
        {
            // Box is placed by its centre, so taking off half the bend there and the full bend
            // from the height keeps the lower end at 0.1. Kneeling brings the upper end from 0.9
            // down to 0.55; the torso does not follow, as only Bob lowers it.
            yield return Box(x * 0.8f, 0.5f - bend / 2, 0.3f, 0.8f - bend, look.MetalShade, 0.1f);
            yield return O(Shape.Ellipse(new(x * 0.8f - 0.08f, 0.1f), new(0.42f, 0.22f), Palette.Earth));
        }
    }

    /// <summary>
    /// The hem sways by 0.3 of the stride while the upper edge stays at 1.7. The robed torso
    /// reaches down to 1.1 and covers that edge, so the two pieces stay joined when the upper body
    /// bobs or leans.
    /// </summary>
    private static IEnumerable<Shape> Robe(KnightLook look, KnightPose pose)
    {
        var sway = pose.Stride * 0.3f;
        yield return Poly(look.Cloth, new(-0.42f, 1.7f), new(0.42f, 1.7f), new(0.6f + sway, 0.05f), new(0.3f + sway, 0.18f), new(0.05f + sway, 0.02f),
            new(-0.2f + sway, 0.2f), new(-0.55f + sway, 0.05f));
        yield return Stroke(look.MetalShade, 0.05f, new(0.05f, 1.4f), new(0.1f + sway, 0.3f));
    }

    /// <summary>
    /// A robe needs just cloth and a belt and ends early. With armour, the cloth skirt comes first,
    /// the breastplate covers its upper part, and the belt is laid over the lower edge of the
    /// plate.
    /// </summary>
    private static IEnumerable<Shape> Torso(KnightLook look)
    {
        if (look.Robe)
        {
            yield return Poly(look.Cloth, new(-0.45f, 1.95f), new(0.42f, 1.95f), new(0.5f, 1.1f), new(-0.5f, 1.1f));
            yield return Stroke(look.ShieldMark, 0.07f, new(-0.4f, 1.2f), new(0.4f, 1.2f));
            yield break;
        }
        yield return Poly(look.Cloth, new(-0.42f, 1.4f), new(0.42f, 1.4f), new(0.52f, 0.78f), new(-0.52f, 0.78f));
        yield return Box(0, 1.5f, 0.92f, 0.82f, look.Metal, 0.28f);
        yield return Stroke(look.MetalShade, 0.06f, new(-0.28f, 1.72f), new(-0.05f, 1.28f), new(0.22f, 1.72f));
        yield return Box(0, 1.1f, 0.96f, 0.14f, Palette.Earth, 0.04f);
        yield return Ring(-0.12f, 1.1f, 0.08f, Gold);
    }

    /// <summary>
    /// The last arm takes every head kind not named above it, so a new KnightHead value would be
    /// drawn as a skull until it gets its own case.
    /// </summary>
    private static IEnumerable<Shape> Head(KnightLook look) => look.Head switch
    {
        KnightHead.Visor => Visor(look),
        KnightHead.Horned => Horned(look),
        KnightHead.Crowned => Crowned(look),
        KnightHead.Circlet => Elven(look),
        KnightHead.Hood => Hooded(look),
        KnightHead.Rotten => Rotten(look),
        _ => Skull(look),
    };

    private static IEnumerable<Shape> Visor(KnightLook look)
    {
        yield return Poly(look.Cloth, new(0.05f, 2.5f), new(0.25f, 2.85f), new(0.5f, 2.75f), new(0.3f, 2.45f));
        yield return Box(-0.05f, 2.22f, 0.66f, 0.66f, look.Metal, 0.26f);
        yield return Flat(-0.2f, 2.24f, 0.4f, 0.08f, Palette.Ink, 0.03f);
        yield return Stroke(look.MetalShade, 0.05f, new(-0.05f, 2.5f), new(-0.05f, 2.0f));
    }

    private static IEnumerable<Shape> Horned(KnightLook look)
    {
        yield return Poly(Palette.Tusk, new(0.05f, 2.42f), new(0.5f, 2.95f), new(0.28f, 2.4f));
        yield return Poly(Palette.Tusk, new(-0.2f, 2.42f), new(-0.45f, 2.92f), new(-0.02f, 2.45f));
        yield return Box(-0.05f, 2.2f, 0.7f, 0.62f, look.Metal, 0.3f);
        yield return Poly(Color.FromHex("#B5652B"), new(-0.42f, 2.05f), new(-0.05f, 2.02f), new(0.1f, 1.72f), new(-0.25f, 1.55f), new(-0.45f, 1.8f));
        yield return Flat(-0.22f, 2.2f, 0.34f, 0.07f, Palette.Ink, 0.03f);
    }

    private static IEnumerable<Shape> Crowned(KnightLook look)
    {
        yield return O(Shape.Ellipse(new(-0.05f, 2.2f), new(0.62f, 0.66f), look.Skin));
        yield return Poly(Hair, new(-0.38f, 2.12f), new(0.12f, 2.05f), new(0.05f, 1.62f), new(-0.2f, 1.5f), new(-0.42f, 1.78f));
        yield return Shape.Circle(new(-0.24f, 2.28f), 0.05f, Palette.Ink);
        yield return Stroke(Hair, 0.06f, new(-0.34f, 2.4f), new(-0.14f, 2.38f));
        yield return Poly(Gold, new(-0.36f, 2.44f), new(-0.36f, 2.72f), new(-0.24f, 2.6f), new(-0.06f, 2.8f), new(0.1f, 2.6f), new(0.24f, 2.72f), new(0.24f, 2.44f));
        yield return Ring(-0.06f, 2.56f, 0.06f, Banner);
    }

    /// <summary>
    /// The hair is added before the face and the ear, so it falls behind them, and the circlet with
    /// its leaves comes last.
    /// </summary>
    private static IEnumerable<Shape> Elven(KnightLook look)
    {
        yield return Poly(Color.FromHex("#F2E6B0"), new(-0.1f, 2.55f), new(0.35f, 2.45f), new(0.45f, 1.6f), new(0.15f, 1.7f));
        yield return O(Shape.Ellipse(new(-0.06f, 2.2f), new(0.56f, 0.64f), look.Skin));
        yield return Poly(look.Skin, new(0.1f, 2.2f), new(0.42f, 2.5f), new(0.2f, 2.08f));
        yield return Shape.Circle(new(-0.22f, 2.24f), 0.045f, Palette.Ink);
        yield return Stroke(Color.FromHex("#C9D3DA"), 0.07f, new(-0.34f, 2.42f), new(0.2f, 2.48f));
        yield return Poly(Leaf, new(-0.1f, 2.45f), new(-0.02f, 2.66f), new(0.06f, 2.46f));
        yield return Poly(Leaf, new(-0.3f, 2.42f), new(-0.28f, 2.6f), new(-0.16f, 2.44f));
        yield return Ring(-0.04f, 2.46f, 0.045f, Crystal);
    }

    private static IEnumerable<Shape> Hooded(KnightLook look)
    {
        yield return Poly(look.Cloth, new(-0.42f, 2.1f), new(-0.3f, 2.58f), new(0.05f, 2.82f), new(0.42f, 2.55f), new(0.4f, 1.85f), new(0.05f, 1.8f));
        yield return O(Shape.Ellipse(new(-0.12f, 2.16f), new(0.5f, 0.56f), look.Skin));
        // The ear comes after the hood and reaches out to x 0.62, past the hood's edge at 0.42, so
        // it shows outside the cloth.
        yield return Poly(look.Skin, new(0.12f, 2.22f), new(0.62f, 2.6f), new(0.24f, 2.06f));
        yield return Stroke(look.ShieldMark, 0.06f, new(-0.4f, 2.36f), new(-0.12f, 2.5f), new(0.2f, 2.54f));
        yield return Poly(look.ShieldMark, new(-0.2f, 2.44f), new(-0.12f, 2.66f), new(-0.04f, 2.46f));
        yield return Shape.Circle(new(-0.26f, 2.22f), 0.045f, Palette.Ink);
    }

    private static IEnumerable<Shape> Rotten(KnightLook look)
    {
        yield return O(Shape.Ellipse(new(-0.08f, 2.16f), new(0.6f, 0.62f), look.Skin));
        yield return O(Shape.Circle(new(-0.24f, 2.24f), 0.09f, Eye));
        yield return Stroke(Palette.Ink, 0.04f, new(-0.02f, 2.4f), new(0.02f, 2.0f));
        yield return Stroke(Palette.Ink, 0.03f, new(-0.06f, 2.3f), new(0.06f, 2.32f), new(-0.06f, 2.18f), new(0.06f, 2.2f));
        yield return Poly(Palette.Ink, new(-0.38f, 2.0f), new(-0.16f, 1.98f), new(-0.2f, 1.9f), new(-0.34f, 1.9f));
        yield return Flat(-0.05f, 2.44f, 0.44f, 0.08f, look.MetalShade, 0.03f);
    }

    /// <summary>
    /// Used for the rotten head and separate from Palette.Eye.
    /// </summary>
    private static readonly Color Eye = Color.FromHex("#E9F06A");

    private static IEnumerable<Shape> Skull(KnightLook look)
    {
        yield return Poly(look.Cloth, new(-0.45f, 2.05f), new(-0.3f, 2.55f), new(0.05f, 2.72f), new(0.38f, 2.45f), new(0.35f, 1.8f), new(-0.4f, 1.8f));
        yield return O(Shape.Ellipse(new(-0.1f, 2.16f), new(0.5f, 0.56f), look.Skin));
        yield return Shape.Circle(new(-0.24f, 2.22f), 0.08f, Palette.Ink);
        yield return Shape.Circle(new(-0.24f, 2.22f), 0.035f, Banner);
        yield return Shape.Circle(new(-0.04f, 2.22f), 0.07f, Palette.Ink);
        yield return Poly(Palette.Ink, new(-0.2f, 2.08f), new(-0.15f, 2.02f), new(-0.1f, 2.08f));
        // Four short strokes 0.07 apart, at x from -0.26 to -0.05, form the teeth.
        for (var i = 0; i < 4; i++) yield return Stroke(Palette.Ink, 0.025f, new(-0.26f + i * 0.07f, 1.98f), new(-0.26f + i * 0.07f, 1.9f));
    }

    /// <summary>
    /// The hand lies 0.6 from the shoulder in the direction of Arm: for the dead pose, Arm 20 puts
    /// it near (0.33, 1.22). The weapon is drawn before the hand so that the fist closes over the
    /// grip, and the shoulder plate of armoured looks comes last to hide the top of the sleeve.
    /// </summary>
    private static IEnumerable<Shape> WeaponArm(KnightLook look, KnightPose pose)
    {
        var hand = WeaponShoulder + Direction(pose.Arm) * 0.6f;
        var sleeve = look.Robe ? look.Cloth : look.MetalShade;
        yield return Stroke(Palette.Ink, 0.3f, WeaponShoulder, hand);
        yield return Stroke(sleeve, 0.2f, WeaponShoulder, hand);
        // Blade is measured from straight down, not from the arm, so changing Arm moves the weapon
        // without turning it.
        foreach (var shape in Weapon(look, hand, pose.Blade)) yield return shape;
        yield return O(Shape.Circle(hand, 0.12f, look.Robe ? look.Skin : look.MetalShade));
        if (!look.Robe) yield return O(Shape.Circle(WeaponShoulder, 0.2f, look.Metal));
    }

    /// <summary>
    /// Everything is laid out along two unit vectors, so one set of offsets serves any angle. At
    /// 180 degrees along points up and across points left, the way the knight faces, which puts the
    /// axe head and the scythe blade on the side of the opponent.
    /// </summary>
    private static IEnumerable<Shape> Weapon(KnightLook look, Vector2 hand, float degrees)
    {
        var along = Direction(degrees);
        var across = new Vector2(-along.Y, along.X);
        var pommel = hand - along * 0.22f;
        if (look.Weapon == KnightWeapon.Sword)
        {
            var tip = hand + along * 1.25f;
            yield return Stroke(Palette.Ink, 0.12f, pommel, hand);
            // The blade keeps a half width of 0.08 until 0.18 before the tip and then narrows to
            // the point. The cross guard is drawn later and covers its root.
            yield return Poly(look.Blade, hand + across * 0.08f, tip - along * 0.18f + across * 0.08f, tip, tip - along * 0.18f - across * 0.08f, hand - across * 0.08f);
            yield return Stroke(Color.White.WithAlpha(0.7f), 0.03f, hand + along * 0.1f, tip - along * 0.25f);
            yield return Stroke(Palette.Ink, 0.14f, hand - across * 0.22f, hand + across * 0.22f);
            yield return Stroke(Gold, 0.08f, hand - across * 0.2f, hand + across * 0.2f);
            yield break;
        }
        // Everything but the sword gets a shaft here. A kind that is neither axe nor scythe would
        // take the short shaft of 1.05 and fall through to the scythe blade at the end.
        var end = hand + along * (look.Weapon == KnightWeapon.Scythe ? 1.5f : 1.05f);
        yield return Stroke(Palette.Ink, 0.16f, pommel, end);
        yield return Stroke(Palette.Bark, 0.09f, pommel, end);
        if (look.Weapon == KnightWeapon.Axe)
        {
            yield return Poly(look.Blade, end - along * 0.05f, end - along * 0.5f - across * 0.05f, end - along * 0.6f + across * 0.5f, end + along * 0.1f + across * 0.5f);
            yield break;
        }
        yield return Poly(look.Blade, end, end + across * 0.95f - along * 0.45f, end + across * 0.6f - along * 0.1f, end - along * 0.12f);
    }

    /// <summary>
    /// pose.Shield is at once the end of the arm, the centre of the shield and the pivot of its
    /// tilt, so the shield stays on the hand at any angle. The arm itself does not tilt.
    /// </summary>
    private static IEnumerable<Shape> ShieldArm(KnightLook look, KnightPose pose)
    {
        var shoulder = new Vector2(-0.15f, 1.72f);
        yield return Stroke(Palette.Ink, 0.3f, shoulder, pose.Shield);
        yield return Stroke(look.Robe ? look.Cloth : look.MetalShade, 0.2f, shoulder, pose.Shield);
        foreach (var shape in Turn(Shield(look, pose.Shield), pose.Shield, pose.ShieldTilt)) yield return shape;
    }

    /// <summary>
    /// All points are offsets from the centre c and are drawn upright, since the caller applies the
    /// tilt. Kinds without a case of their own get the round shield with a face.
    /// </summary>
    private static IEnumerable<Shape> Shield(KnightLook look, Vector2 c)
    {
        switch (look.Shield)
        {
            case KnightShield.Kite:
                yield return Poly(look.ShieldField, new(c.X - 0.36f, c.Y + 0.42f), new(c.X + 0.36f, c.Y + 0.42f), new(c.X + 0.32f, c.Y - 0.1f), new(c.X, c.Y - 0.55f), new(c.X - 0.32f, c.Y - 0.1f));
                // The crowned head gets a crown on its shield instead of the cross, so changing a
                // look's head can change its shield as well.
                if (look.Head == KnightHead.Crowned)
                    yield return Poly(look.ShieldMark, new(c.X - 0.2f, c.Y - 0.05f), new(c.X - 0.2f, c.Y + 0.22f), new(c.X - 0.1f, c.Y + 0.1f), new(c.X, c.Y + 0.28f), new(c.X + 0.1f, c.Y + 0.1f), new(c.X + 0.2f, c.Y + 0.22f), new(c.X + 0.2f, c.Y - 0.05f));
                else
                {
                    yield return Flat(c.X, c.Y + 0.02f, 0.12f, 0.72f, look.ShieldMark);
                    yield return Flat(c.X, c.Y + 0.16f, 0.56f, 0.12f, look.ShieldMark);
                }
                break;
            case KnightShield.Round:
                yield return Ring(c.X, c.Y, 0.45f, look.ShieldField);
                yield return Ring(c.X, c.Y, 0.14f, look.ShieldMark);
                // The four studs sit on the diagonals; 45 degrees gives an offset of about (0.23,
                // -0.23) from the centre.
                foreach (var angle in new[] { 45f, 135f, 225f, 315f })
                    yield return Shape.Circle(c + Direction(angle) * 0.32f, 0.04f, look.ShieldMark);
                break;
            case KnightShield.Leaf:
                yield return Poly(look.ShieldField, new(c.X, c.Y + 0.6f), new(c.X + 0.3f, c.Y + 0.2f), new(c.X + 0.22f, c.Y - 0.3f), new(c.X, c.Y - 0.55f), new(c.X - 0.22f, c.Y - 0.3f), new(c.X - 0.3f, c.Y + 0.2f));
                yield return Stroke(look.ShieldMark, 0.05f, new(c.X, c.Y + 0.5f), new(c.X, c.Y - 0.45f));
                yield return Stroke(look.ShieldMark, 0.035f, new(c.X, c.Y + 0.1f), new(c.X - 0.18f, c.Y + 0.3f));
                yield return Stroke(look.ShieldMark, 0.035f, new(c.X, c.Y - 0.1f), new(c.X + 0.18f, c.Y + 0.1f));
                // The hooded look shares the leaf shield and is set apart by two extra veins.
                if (look.Head == KnightHead.Hood)
                {
                    yield return Stroke(look.ShieldMark, 0.035f, new(c.X, c.Y + 0.3f), new(c.X + 0.16f, c.Y + 0.42f));
                    yield return Stroke(look.ShieldMark, 0.035f, new(c.X, c.Y - 0.3f), new(c.X - 0.15f, c.Y - 0.16f));
                }
                break;
            case KnightShield.Broken:
                yield return Poly(look.ShieldField, new(c.X - 0.34f, c.Y + 0.38f), new(c.X + 0.05f, c.Y + 0.4f), new(c.X - 0.02f, c.Y + 0.18f), new(c.X + 0.2f, c.Y + 0.05f), new(c.X + 0.05f, c.Y - 0.2f), new(c.X, c.Y - 0.5f), new(c.X - 0.3f, c.Y - 0.1f));
                yield return Stroke(look.ShieldMark, 0.04f, new(c.X - 0.25f, c.Y + 0.25f), new(c.X - 0.1f, c.Y - 0.05f));
                break;
            default:
                yield return Ring(c.X, c.Y, 0.38f, look.ShieldField);
                yield return O(Shape.Ellipse(new(c.X, c.Y + 0.05f), new(0.34f, 0.38f), look.ShieldMark));
                yield return Shape.Circle(new(c.X - 0.07f, c.Y + 0.08f), 0.055f, Palette.Ink);
                yield return Shape.Circle(new(c.X + 0.07f, c.Y + 0.08f), 0.055f, Palette.Ink);
                break;
        }
    }

    /// <summary>
    /// Turns degrees into a unit vector with 0 pointing down, 90 right, 180 up and -90 left,
    /// towards the side the knight faces. Sine and negated cosine replace the usual pair because
    /// the count starts from down instead of from the right.
    /// </summary>
    private static Vector2 Direction(float degreesFromDown)
    {
        var radians = degreesFromDown * MathF.PI / 180f;
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }
}
