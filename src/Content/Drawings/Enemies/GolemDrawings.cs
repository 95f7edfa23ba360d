/*
 * Builds the golem's frames from fixed legs, a trunk that rises and sinks, and two arms that swing
 * from the shoulders. Create gives Golem a height offset, two arm angles and a glow strength, and
 * may then move or tilt the whole figure. Arm does the turning for both sides. The fallen golem
 * shares none of this and comes from Rubble, which has fixed coordinates.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>The elf golem boss, about 3.8 units tall, facing left: a mossy stone giant with glowing green runes and a
/// circlet of leaves; at rest, fists raised, fists slammed down, awake, hurt and fallen to rubble.</summary>
public static class GolemDrawings
{
    public const string Idle0 = "GolemIdle0";
    public const string Idle1 = "GolemIdle1";
    public const string Attack0 = "GolemAttack0";
    public const string Attack1 = "GolemAttack1";
    public const string Awake = "GolemAwake";
    public const string Hurt = "GolemHurt";
    public const string Dead = "GolemDead";

    private static readonly Color Rock = Color.FromHex("#9A968C");
    private static readonly Color RockDark = Color.FromHex("#6F6B63");
    private static readonly Color Moss = Color.FromHex("#6E9B45");
    private static readonly Color Rune = Color.FromHex("#9BFFB0");
    /// <summary>
    /// Both shoulders are given for a bob of 0; Arm adds the bob itself, so callers must not add it
    /// first.
    /// </summary>
    private static readonly Vector2 Shoulder = new(-0.3f, 2.75f);
    private static readonly Vector2 BackShoulder = new(0.7f, 2.75f);

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Idle0, Golem(0, front: -15, back: 10, glow: 0.7f));
        yield return Drawing(Idle1, Golem(-0.06f, front: -10, back: 14, glow: 0.5f));
        yield return Drawing(Attack0, Golem(0.08f, front: 165, back: 170, glow: 1f));
        // Golem's bob leaves the legs in place, so the lunge of 0.3 towards the hero is a Shift of
        // the whole figure.
        yield return Drawing(Attack1, Shift(Golem(-0.2f, front: -70, back: -60, glow: 1f), new(-0.3f, 0)));
        yield return Drawing(Awake, Golem(0.1f, front: -120, back: 120, glow: 1f));
        // The pivot lies on the ground, so the giant tips over its feet instead of turning about
        // its middle.
        yield return Drawing(Hurt, Turn(Golem(0, front: 30, back: 40, glow: 0.3f), new(0.3f, 0), 8));
        yield return Drawing(Dead, Rubble());
    }

    /// <summary>
    /// The back arm is added first and the front arm last, with legs, trunk and head between them.
    /// The legs ignore bob; at the largest value, 0.1, the trunk's lower corners reach 1.25 and 1.3
    /// and still meet the leg tops at 1.3. A clearly larger bob would open a gap at the hips.
    /// </summary>
    private static List<Shape> Golem(float bob, float front, float back, float glow)
    {
        var shapes = new List<Shape>();
        shapes.AddRange(Arm(BackShoulder, back, bob, RockDark));
        shapes.Add(Poly(RockDark, new(0.05f, 1.3f), new(0.75f, 1.3f), new(0.85f, 0), new(0f, 0)));
        shapes.Add(Poly(Rock, new(-0.75f, 1.3f), new(-0.05f, 1.3f), new(0.05f, 0), new(-0.85f, 0)));
        // Head, moss, eye slit and leaves are measured from this shoulder line, so they follow the
        // bob through it.
        var top = 3.1f + bob;
        shapes.Add(Poly(Rock, new(-0.9f, top), new(1.05f, top + 0.1f), new(0.9f, 1.2f + bob), new(-0.7f, 1.15f + bob)));
        // The first two corners equal the trunk's upper corners, so the moss ends exactly at its
        // edge; change them together.
        shapes.Add(Poly(Moss, new(-0.9f, top), new(1.05f, top + 0.1f), new(0.95f, top - 0.3f), new(0.5f, top - 0.15f), new(0.1f, top - 0.4f), new(-0.4f, top - 0.2f), new(-0.85f, top - 0.35f)));
        shapes.Add(Stroke(Rune.WithAlpha(glow), 0.08f, new(-0.2f, 2.5f + bob), new(0.1f, 2.1f + bob), new(-0.1f, 1.7f + bob), new(0.25f, 1.5f + bob)));
        shapes.Add(Stroke(Rune.WithAlpha(glow), 0.08f, new(0.45f, 2.4f + bob), new(0.55f, 1.9f + bob)));
        shapes.Add(Box(-0.35f, top + 0.35f, 0.8f, 0.62f, Rock, 0.18f));
        // The eye slit never fades as far as the runes on the chest, which use glow directly: glow
        // 0.3 gives 0.4 + 0.18 = 0.58, and glow 1 gives 1. Keep glow between 0 and 1 so that the
        // sum stays within that range.
        shapes.Add(Flat(-0.52f, top + 0.38f, 0.3f, 0.1f, Rune.WithAlpha(0.4f + glow * 0.6f), 0.04f));
        shapes.Add(Stroke(RockDark, 0.05f, new(-0.7f, top + 0.5f), new(-0.3f, top + 0.48f)));
        foreach (var x in new[] { -0.65f, -0.35f, -0.05f })
            shapes.Add(Poly(Leaf, new(x - 0.1f, top + 0.62f), new(x, top + 0.9f), new(x + 0.1f, top + 0.62f)));
        shapes.AddRange(Arm(Shoulder, front, bob, Rock));
        return shapes;
    }

    /// <summary>
    /// At 0 degrees the arm hangs straight down, with the fist reaching 1.8 below the shoulder.
    /// </summary>
    private static IEnumerable<Shape> Arm(Vector2 shoulder, float degrees, float bob, Color color)
    {
        var arm = new List<Shape>
        {
            Box(shoulder.X, shoulder.Y - 0.6f, 0.5f, 1.3f, color, 0.2f),
            Box(shoulder.X, shoulder.Y - 1.45f, 0.8f, 0.7f, color, 0.25f),
            Stroke(Moss, 0.08f, new(shoulder.X - 0.25f, shoulder.Y - 0.1f), new(shoulder.X + 0.2f, shoulder.Y - 0.25f)),
            Ring(shoulder.X, shoulder.Y, 0.3f, color),
        };
        // The arm is moved by bob before it is turned, so the pivot needs the same bob; otherwise
        // the joint would slide off the trunk as the arm swings.
        return Turn(Shift(arm, new(0, bob)), shoulder + new Vector2(0, bob), degrees);
    }

    /// <summary>
    /// The pile is added first and the blocks over it. The block at the top repeats the head with
    /// its eye slit, now in dark rock instead of the rune colour, so it no longer glows.
    /// </summary>
    private static IEnumerable<Shape> Rubble()
    {
        yield return Poly(RockDark, new(-1.6f, 0), new(-1.2f, 0.6f), new(-0.4f, 0.8f), new(0.4f, 0.5f), new(1.5f, 0.7f), new(1.9f, 0));
        yield return Box(-0.8f, 0.7f, 0.9f, 0.7f, Rock, 0.25f);
        yield return Box(0.5f, 0.95f, 1.1f, 0.8f, Rock, 0.2f);
        yield return Box(1.4f, 0.4f, 0.6f, 0.55f, Rock, 0.18f);
        yield return Box(-0.1f, 1.5f, 0.7f, 0.55f, Rock, 0.18f);
        yield return Flat(-0.25f, 1.52f, 0.26f, 0.08f, RockDark, 0.03f);
        yield return Poly(Moss, new(0f, 1.3f), new(1.1f, 1.35f), new(0.9f, 1.2f), new(0.1f, 1.18f));
        foreach (var x in new[] { -1.2f, 0.2f, 1.7f }) yield return Poly(Leaf, new(x - 0.1f, 0), new(x, 0.28f), new(x + 0.1f, 0));
    }
}
