/*
 * Composes every expedition island by layering three kinds of parts: the floating rock, what
 * stands on its turf, and the figure, if there is one. For enemies, Create crosses people, rank
 * and pose, and the figure code passes a common size and breathing offset down to head and weapon
 * so that they move as one body. Treasure and dragon islands reuse the same rock at other sizes.
 * Sprite names come from public methods that Create uses as well, so callers should ask those
 * methods for a name. The ground is near y 0 on all islands, with the rock hanging below.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Zeppelin;

/// <summary>
/// The floating islands of the expedition, each a grassy rock with hanging roots: the three peoples' war camps
/// (armoured humans with spears, skeletons with rusty axes, leaf-green elf archers) and their bosses (a crowned
/// king, a robed lich, an elf queen), drawn in the poses idle, wind-up, strike and fallen; the treasure island with
/// its chest shut and open; and the dragon's island with the sleeping dragon.
/// </summary>
public static class IslandDrawings
{
    /// <summary>
    /// The member names become part of the sprite names, so renaming one changes what callers must
    /// look up. In most of the switches here the elves are the default case, and an added people
    /// would be drawn as elves there.
    /// </summary>
    public enum People { Humans, Undead, Elves }

    /// <summary>
    /// Both idle frames share the weapon's resting position. Fallen replaces the whole figure and
    /// never reaches the weapon code.
    /// </summary>
    public enum Pose { Idle0, Idle1, WindUp, Strike, Fallen }

    private static readonly Color Rock = Color.FromHex("#8C6A4F");
    private static readonly Color RockDark = Color.FromHex("#6A4D38");
    private static readonly Color Turf = Color.FromHex("#7FB04C");
    private static readonly Color Root = Color.FromHex("#5A3E2A");
    private static readonly Color Steel = Color.FromHex("#9AA6B4");
    private static readonly Color SteelDark = Color.FromHex("#66717F");
    private static readonly Color Tabard = Color.FromHex("#3C6FB0");
    private static readonly Color Bone = Color.FromHex("#F1E6C8");
    private static readonly Color Robe = Color.FromHex("#5B3A7A");
    private static readonly Color Rust = Color.FromHex("#9B5A32");
    private static readonly Color ElfGreen = Color.FromHex("#4E9A4A");
    private static readonly Color ElfSkin = Color.FromHex("#F2D3B0");
    private static readonly Color Flash = Color.FromHex("#FFE27A");
    private static readonly Color DragonRed = Color.FromHex("#C0392B");
    private static readonly Color DragonBelly = Color.FromHex("#F2B35A");

    /// <summary>
    /// Enemy(People.Humans, true, Pose.Strike) gives "ZeppelinIslandHumansBossStrike"; an ordinary
    /// fighter's name has nothing between people and pose.
    /// </summary>
    public static string Enemy(People people, bool boss, Pose pose) => $"ZeppelinIsland{people}{(boss ? "Boss" : "")}{pose}";

    public static string Chest(bool open) => open ? "ZeppelinIslandChestOpen" : "ZeppelinIslandChest";

    /// <summary>
    /// Keeps the lowest bit of the frame, so a running counter alternates between the two breaths.
    /// </summary>
    public static string Dragon(int frame) => "ZeppelinIslandDragon" + (frame & 1);

    public static IEnumerable<SpriteDrawing> Create()
    {
        // Three peoples, two ranks and five poses make 30 sprites. Rock and camp are drawn into
        // each, so a pose change swaps the whole island and every pose of a rank must use the same
        // rock size.
        foreach (var people in Enum.GetValues<People>())
            foreach (var boss in new[] { false, true })
                foreach (var pose in Enum.GetValues<Pose>())
                    yield return Drawing(Enemy(people, boss, pose), Base(boss ? 1.25f : 1f), Camp(people, boss), Figure(people, boss, pose));
        yield return Drawing(Chest(false), Base(0.9f), Of(Box(0, 0.45f, 1.6f, 0.9f, BuildingKit.Timber, 0.1f), Box(0, 0.95f, 1.7f, 0.35f, BuildingKit.TimberDark, 0.12f)),
            Of(Box(0, 0.6f, 0.3f, 0.35f, BuildingKit.Gold, 0.05f)));
        // The trunk of the chest equals the closed one, so only the lid appears to move when the
        // sprites are swapped. The glow comes last and tints the treasure beneath it.
        yield return Drawing(Chest(true), Base(0.9f), Of(Box(0, 0.45f, 1.6f, 0.9f, BuildingKit.Timber, 0.1f), Poly(BuildingKit.TimberDark, new(-0.85f, 0.9f), new(-0.7f, 1.9f), new(0.9f, 1.7f), new(0.85f, 0.9f))),
            Of(Ring(-0.3f, 1.05f, 0.22f, BuildingKit.Gold), Ring(0.25f, 1.1f, 0.2f, BuildingKit.Gold), Ring(0, 1.3f, 0.18f, BuildingKit.Crystal)),
            Of(Shape.Circle(new(0, 1.6f), 0.9f, Flash with { A = 0.35f })));
        for (int frame = 0; frame < 2; frame++) yield return Drawing(Dragon(frame), Base(1.5f), SleepingDragon(frame));
    }

    /// <summary>
    /// The top of the rock is at y 0 and its lowest point at -2.3 times the size, which is -2.875
    /// for a boss at 1.25.
    /// </summary>
    private static IEnumerable<Shape> Base(float size)
    {
        // The full width of the rock, 4 units for a boss; most points are given as shares of it,
        // measured from the middle.
        float w = 3.2f * size;
        yield return Poly(Rock, new(-w / 2, 0), new(w / 2, 0), new(w * 0.32f, -1.2f * size), new(w * 0.1f, -2.3f * size), new(-w * 0.15f, -1.9f * size), new(-w * 0.38f, -1.0f * size));
        yield return Shape.Polygon(RockDark, new(w * 0.05f, -0.4f), new(w * 0.3f, -1.1f * size), new(w * 0.1f, -2.1f * size), new(-w * 0.05f, -1.2f * size));
        yield return Stroke(Root, 0.08f, new(-w * 0.25f, -0.9f * size), new(-w * 0.3f, -1.6f * size), new(-w * 0.22f, -2.0f * size));
        yield return Stroke(Root, 0.07f, new(w * 0.2f, -1.3f * size), new(w * 0.26f, -2.0f * size));
        // The turf overlaps the rock's top edge and is 2% wider. Its thickness stays 0.3 at every
        // size, so its surface is at y 0.2 on each island.
        yield return O(Shape.Rect(new(0, 0.05f), new(w * 1.02f, 0.3f), Turf));
        yield return Shape.Circle(new(-w * 0.3f, 0.22f), 0.16f, Turf);
        yield return Shape.Circle(new(w * 0.35f, 0.2f), 0.13f, Turf);
    }

    // What stands behind each people's fighter: a banner pole, a gravestone, a leafy bower.
    private static IEnumerable<Shape> Camp(People people, bool boss) => people switch
    {
        People.Humans => [Stroke(Palette.Ink, 0.08f, new(-1.1f, 0.2f), new(-1.1f, 2.2f)), Poly(Tabard, new(-1.1f, 2.2f), new(-0.4f, 1.95f), new(-1.1f, 1.7f)),
            .. boss ? [Poly(BuildingKit.Gold, new(-1.2f, 2.3f), new(-1.1f, 2.6f), new(-1.0f, 2.3f))] : Array.Empty<Shape>()],
        People.Undead => [Box(-1.1f, 0.6f, 0.6f, 0.9f, BuildingKit.Stone, 0.25f), Stroke(BuildingKit.StoneDark, 0.06f, new(-1.1f, 0.45f), new(-1.1f, 0.85f)),
            Stroke(BuildingKit.StoneDark, 0.06f, new(-1.25f, 0.72f), new(-0.95f, 0.72f))],
        _ => [O(Shape.Ellipse(new(-1.1f, 1.0f), new(1.0f, 1.6f), ElfGreen with { A = 0.9f })), Stroke(BuildingKit.TimberDark, 0.1f, new(-1.1f, 0.2f), new(-1.1f, 1.0f))],
    };

    /// <summary>
    /// Builds a standing figure from legs, torso and head, then adds the details of its people and
    /// the weapon in front. The camp behind it is a separate layer that Create places earlier.
    /// </summary>
    private static IEnumerable<Shape> Figure(People people, bool boss, Pose pose)
    {
        float s = boss ? 1.35f : 1f;
        // The second idle frame raises torso, head and weapon by 0.06 of the figure's scale while
        // the legs stay put, which reads as a breath.
        float lift = pose == Pose.Idle1 ? 0.06f : 0;
        // Leaves before any rank colours are chosen, so a fallen boss differs from a fallen
        // fighter in size but has neither crown nor special robe.
        if (pose == Pose.Fallen) return Fallen(people, s);
        // Rank changes the fill of humans and undead, but only the trim of elves. The human head
        // overrides red, green and blue, so nothing but the alpha comes from the orc skin.
        var body = people switch
        {
            People.Humans => (Fill: boss ? BuildingKit.Banner : Tabard, Head: Palette.OrcSkin with { R = 0.95f, G = 0.8f, B = 0.65f }, Trim: Steel),
            People.Undead => (Fill: boss ? Robe : Bone, Head: Bone, Trim: Rust),
            _ => (Fill: ElfGreen, Head: ElfSkin, Trim: boss ? BuildingKit.Gold : BuildingKit.Timber),
        };
        var shapes = new List<Shape>
        {
            Box(-0.18f * s, 0.25f * s, 0.16f * s, 0.5f * s, Palette.Ink, 0.05f),
            Box(0.18f * s, 0.25f * s, 0.16f * s, 0.5f * s, Palette.Ink, 0.05f),
            Box(0, (0.85f + lift) * s, 0.75f * s, 0.8f * s, body.Fill, 0.18f),
            Ring(0, (1.55f + lift) * s, 0.32f * s, body.Head),
        };
        shapes.AddRange(Head(people, boss, s, lift));
        shapes.AddRange(Weapon(people, s, lift, pose, body.Trim));
        return shapes;
    }

    private static IEnumerable<Shape> Head(People people, bool boss, float s, float lift)
    {
        // Must equal the height at which the figure places the round head, since face, helmet and
        // hair are all positioned from it.
        float y = (1.55f + lift) * s;
        switch (people)
        {
            case People.Humans:
                yield return O(Shape.Rect(new(0, y + 0.12f * s), new(0.7f * s, 0.3f * s), Steel));
                yield return Stroke(Palette.Ink, 0.05f, new(-0.15f * s, y), new(0.2f * s, y));
                break;
            case People.Undead:
                yield return Shape.Circle(new(-0.1f * s, y), 0.08f * s, Palette.Ink);
                yield return Shape.Circle(new(0.12f * s, y), 0.08f * s, Palette.Ink);
                if (boss) yield return Poly(Robe, new(-0.42f * s, y - 0.1f), new(0, y + 0.55f * s), new(0.42f * s, y - 0.1f));
                break;
            default:
                yield return Poly(ElfSkin, new(0.25f * s, y + 0.05f), new(0.55f * s, y + 0.25f * s), new(0.3f * s, y - 0.1f));
                yield return Shape.Circle(new(0.1f * s, y + 0.02f), 0.05f * s, Palette.Ink);
                yield return O(Shape.Ellipse(new(-0.05f * s, y + 0.22f * s), new(0.6f * s, 0.25f * s), BuildingKit.Straw));
                break;
        }
        // Runs after the switch, so all three bosses wear the same crown and it lies over helmet,
        // hood or hair.
        if (boss) yield return Poly(BuildingKit.Gold, new(-0.3f * s, y + 0.3f * s), new(-0.2f * s, y + 0.6f * s), new(0, y + 0.38f * s), new(0.2f * s, y + 0.6f * s), new(0.3f * s, y + 0.3f * s));
    }

    // The weapon swings back on the wind-up and out on the strike, with a flash where it lands.
    private static IEnumerable<Shape> Weapon(People people, float s, float lift, Pose pose, Color trim)
    {
        float hand = (0.9f + lift) * s;
        // The end and the grip of the weapon in each pose. The end is behind the body at -0.6 for
        // the wind-up, in front at 1.3 for the strike, and nearly upright at rest, all times the
        // scale.
        var (tip, grip) = pose switch
        {
            Pose.WindUp => (new Vector2(-0.6f * s, hand + 0.9f * s), new Vector2(0.2f * s, hand)),
            Pose.Strike => (new Vector2(1.3f * s, hand + 0.1f * s), new Vector2(0.35f * s, hand)),
            _ => (new Vector2(0.5f * s, hand + 1.0f * s), new Vector2(0.4f * s, hand - 0.2f * s)),
        };
        switch (people)
        {
            case People.Humans:
                yield return Stroke(Palette.Ink, 0.12f, grip, tip);
                yield return Stroke(BuildingKit.Timber, 0.07f, grip, tip);
                // The point extends 0.35 beyond the shaft along its own direction, whatever the
                // pose or scale. In a strike at scale 1, grip (0.35, 0.9) and tip (1.3, 1.0) put
                // it at about (1.65, 1.04). Grip and tip must differ, because normalizing a zero
                // vector gives no usable direction.
                yield return Poly(trim, tip + new Vector2(-0.1f, -0.05f), tip + Vector2.Normalize(tip - grip) * 0.35f, tip + new Vector2(0.1f, 0.05f));
                break;
            case People.Undead:
                yield return Stroke(Palette.Ink, 0.12f, grip, tip);
                yield return Stroke(BuildingKit.TimberDark, 0.07f, grip, tip);
                yield return O(Shape.Ellipse(tip, new(0.45f * s, 0.35f * s), trim));
                break;
            default:
                // The bow stays in front of the body in all poses and ignores grip and tip; the
                // shot is shown by string and arrow alone.
                var bow = new Vector2(0.45f * s, hand);
                yield return Stroke(Palette.Ink, 0.1f, bow + new Vector2(0, 0.55f * s), bow + new Vector2(0.22f * s, 0), bow + new Vector2(0, -0.55f * s));
                yield return Stroke(trim, 0.05f, bow + new Vector2(0, 0.55f * s), bow + new Vector2(0.22f * s, 0), bow + new Vector2(0, -0.55f * s));
                // Only the wind-up pulls the string's middle back, and the arrow's rear end starts
                // from the same point, so the two stay together.
                float drawn = pose == Pose.WindUp ? -0.25f : 0;
                yield return Stroke(Palette.Cream, 0.02f, bow + new Vector2(0, 0.55f * s), bow + new Vector2(drawn, 0), bow + new Vector2(0, -0.55f * s));
                // Before the shot the arrow lies on the string. In the strike it has left the bow
                // and spans 0.9 to 1.6 times the scale, ending at the x position of the flash's
                // centre.
                if (pose != Pose.Strike) yield return Stroke(BuildingKit.Timber, 0.05f, bow + new Vector2(drawn, 0), bow + new Vector2(0.6f * s, 0));
                else yield return Stroke(BuildingKit.Timber, 0.05f, bow + new Vector2(0.9f * s, 0), bow + new Vector2(1.6f * s, 0));
                break;
        }
        // Shared by all peoples. The flash is centred 0.3 ahead of the weapon's end, at 1.6 times
        // the scale, even for elves, who draw nothing else from that point.
        if (pose == Pose.Strike) yield return Shape.Circle(tip + new Vector2(0.3f * s, 0), 0.3f * s, Flash with { A = 0.8f });
    }

    /// <summary>
    /// A body lying flat with its head to the left. It takes no rank, only the scale.
    /// </summary>
    private static IEnumerable<Shape> Fallen(People people, float s)
    {
        var fill = people switch { People.Humans => Tabard, People.Undead => Bone, _ => ElfGreen };
        yield return Box(0.2f * s, 0.3f * s, 1.3f * s, 0.45f * s, fill.WithAlpha(0.85f), 0.15f);
        yield return Ring(-0.65f * s, 0.3f * s, 0.28f * s, people == People.Elves ? ElfSkin : Bone);
        // These two strokes cross at the centre of the face to form the closed eye.
        yield return Stroke(Palette.Ink, 0.05f, new(-0.75f * s, 0.3f * s), new(-0.55f * s, 0.4f * s));
        yield return Stroke(Palette.Ink, 0.05f, new(-0.75f * s, 0.4f * s), new(-0.55f * s, 0.3f * s));
    }

    private static IEnumerable<Shape> SleepingDragon(int frame)
    {
        // Is 0 in the first frame and 0.08 in the second.
        float breath = frame * 0.08f;
        // The height grows by the breath while the centre rises by half of it, so the belly stays
        // on the ground: 0.9 - 0.8 and 0.94 - 0.84 both give 0.1. Only the back rises, from 1.7 to
        // 1.78, and the wing's base goes up with it.
        yield return O(Shape.Ellipse(new(0, 0.9f + breath / 2), new(3.4f, 1.6f + breath), DragonRed));
        yield return Shape.Ellipse(new(0.1f, 0.65f), new(2.4f, 0.7f), DragonBelly);
        yield return Poly(DragonRed, new(-0.6f, 1.5f + breath), new(-0.1f, 2.6f), new(0.5f, 1.6f + breath));
        yield return Poly(DragonRed, new(-1.6f, 0.6f), new(-2.6f, 0.5f), new(-2.9f, 0.9f), new(-1.7f, 0.95f));
        yield return Ring(1.8f, 0.75f, 0.55f, DragonRed);
        yield return Poly(BuildingKit.Plaster, new(1.7f, 1.2f), new(1.85f, 1.65f), new(2.0f, 1.2f));
        yield return Stroke(Palette.Ink, 0.06f, new(1.75f, 0.85f), new(2.05f, 0.8f));
        // The puff of breath drifts from (2.3, 1.5) to (2.5, 1.75) and grows from 0.12 to 0.16 as
        // the body swells.
        yield return Shape.Circle(new(2.3f + frame * 0.2f, 1.5f + frame * 0.25f), 0.12f + frame * 0.04f, Palette.Cream with { A = 0.7f });
    }
}
