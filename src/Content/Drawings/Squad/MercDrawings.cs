/*
 * Generates eight drawings for each squad ally by feeding different postures into one figure
 * builder per body type. Create pairs each kind with either the dog builder or the shared biped
 * builder, then yields the drawings one at a time as the caller enumerates. The biped builder
 * scales its measures by body size, stacks shapes from back to front, and asks separate helpers
 * for whatever sets a kind apart: back pack, headgear and weapon. The kind strings steer those
 * choices and also become part of the sprite names, so both sides must use the same spelling.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Squad;

/// <summary>
/// The six squad allies, facing right with their feet on the origin: the archer with bow and quiver, the spear lady
/// with her long spear and braid, the doggy, the engineer with goggles, gun and the rotor pack he hovers by, the shaman
/// with staff and feathers, and the big oger with his club. Each has rest, walk, attack and fall poses.
/// </summary>
public static class MercDrawings
{
    /// <summary>
    /// The card drawings loop over this list too, so an added kind gets poses and a card. Without
    /// cases of its own it would come out as a biped of normal size in a leather tunic, bareheaded
    /// and carrying the club.
    /// </summary>
    public static readonly string[] Kinds = ["Archer", "SpearLady", "Doggy", "Engineer", "Shaman", "Oger"];

    private static readonly Color Leather = Color.FromHex("#7A4A28");
    private static readonly Color Cloth = Color.FromHex("#3F6E8C");
    private static readonly Color Red = Color.FromHex("#B5452B");
    private static readonly Color Steel = Color.FromHex("#C9CED6");
    private static readonly Color Brass = Color.FromHex("#D6A53A");
    private static readonly Color Fur = Color.FromHex("#8C5A35");
    private static readonly Color FurLight = Color.FromHex("#C08F5A");
    private static readonly Color Purple = Color.FromHex("#6B4A8C");
    private static readonly Color OgerSkin = Color.FromHex("#8FA35A");

    /// <summary>
    /// These name builders check nothing: Idle("Oger", 1) gives "MercOgerIdle1", but a frame that
    /// Create doesn't draw still gives a name. Create makes frames 0 and 1 for rest and walk, and 0
    /// to 2 for attack.
    /// </summary>
    public static string Idle(string kind, int frame) => $"Merc{kind}Idle{frame}";
    public static string Walk(string kind, int frame) => $"Merc{kind}Walk{frame}";
    public static string Attack(string kind, int frame) => $"Merc{kind}Attack{frame}";
    public static string Dead(string kind) => $"Merc{kind}Dead";

    /// <summary>
    /// Yields 48 drawings, eight for each of six kinds. The postures are the whole animation data;
    /// a value left out is zero, so the first rest frame is the neutral figure.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create()
    {
        foreach (var kind in Kinds)
        {
            Func<Posture, IEnumerable<Shape>> pose = kind == "Doggy" ? Dog : p => Orc(kind, p);
            // Used only for the fallen pose. It follows the top of the bare head, not feathers or
            // ears: the dog's head ends at 0.85 + 0.225 = 1.075, the oger's at 1.4 * (2.1 + 0.36),
            // about 3.44. Adjust it when a body's proportions change.
            float height = kind switch { "Doggy" => 1.1f, "Oger" => 3.4f, _ => 2.4f };
            yield return Drawing(Idle(kind, 0), pose(new()));
            yield return Drawing(Idle(kind, 1), pose(new() { Bob = -0.04f, Arm = -4 }));
            yield return Drawing(Walk(kind, 0), pose(new() { Stride = 0.3f, Bob = 0.05f, Arm = 5 }));
            yield return Drawing(Walk(kind, 1), pose(new() { Stride = -0.3f, Bob = -0.02f, Arm = -5 }));
            // The attack runs from a wind-up leaning back, through the full strike, to a recovery
            // with half the strike's stride, arm turn and draw.
            yield return Drawing(Attack(kind, 0), pose(new() { Lean = -0.1f, Arm = 35, Draw = 0.2f }));
            yield return Drawing(Attack(kind, 1), pose(new() { Lean = 0.25f, Stride = 0.3f, Arm = -60, Draw = 1 }));
            yield return Drawing(Attack(kind, 2), pose(new() { Lean = 0.1f, Stride = 0.15f, Arm = -30, Draw = 0.5f }));
            // Lays down the neutral pose instead of having a posture of its own, so changes to the
            // standing figure show up here as well.
            yield return Drawing(Dead(kind), Fallen(pose(new()), facingRight: false, height));
        }
    }

    /// <summary>
    /// The pose values, before any scaling by body size. The biped multiplies all but the arm's
    /// turn and the draw by its scale; the dog has no weapon arm and ignores Arm.
    /// </summary>
    private sealed record Posture
    {
        public float Lean { get; init; }
        public float Bob { get; init; }
        /// <summary>
        /// Spreads the legs when positive and closes them when negative. At scale 0.9 the legs
        /// stand at -0.36 and 0.36 for 0.3, and at -0.09 and 0.09 for -0.3.
        /// </summary>
        public float Stride { get; init; }
        public float Arm { get; init; }
        /// <summary>
        /// Only two kinds respond to this: the archer's string moves back with it, and the dog's
        /// head pushes forward.
        /// </summary>
        public float Draw { get; init; }
    }

    /// <summary>
    /// The order of additions is the depth order: legs, then anything worn on the back, torso,
    /// head, headgear, and the weapon arm in front.
    /// </summary>
    private static List<Shape> Orc(string kind, Posture p)
    {
        float s = kind == "Oger" ? 1.4f : 0.9f;
        var skin = kind == "Oger" ? OgerSkin : Palette.OrcSkin;
        var shade = kind == "Oger" ? Color.FromHex("#6E8244") : Palette.OrcShade;
        var tunic = kind switch { "Archer" => Palette.Leaves, "SpearLady" => Red, "Engineer" => Cloth, "Shaman" => Purple, _ => Leather };
        // Lean and bob move everything from the torso up but not the legs or boots, so the feet
        // stay on the ground while the body sways.
        float x = p.Lean * s, y = p.Bob * s;
        var shapes = new List<Shape>
        {
            Box(-0.25f * s - p.Stride * 0.5f * s, 0.4f * s, 0.3f * s, 0.8f * s, shade, 0.12f * s),
            Box(0.25f * s + p.Stride * 0.5f * s, 0.4f * s, 0.3f * s, 0.8f * s, shade, 0.12f * s),
            Box(-0.2f * s - p.Stride * 0.5f * s, 0.1f * s, 0.45f * s, 0.2f * s, Leather, 0.07f * s),
            Box(0.3f * s + p.Stride * 0.5f * s, 0.1f * s, 0.45f * s, 0.2f * s, Leather, 0.07f * s),
        };
        if (kind == "Archer") shapes.Add(Box(x - 0.55f * s, y + 1.5f * s, 0.3f * s, 0.9f * s, Leather, 0.08f * s));
        // The second rest and walk frames are the ones with a negative bob or stride, so they get
        // the narrow blades and the others the wide ones. Changing the sign of those posture
        // values also changes the rotor.
        if (kind == "Engineer") shapes.AddRange(RotorPack(x, y, s, spinning: p.Bob < 0 || p.Stride < 0));
        shapes.Add(O(Shape.Ellipse(new(x, y + 1.3f * s), new(1.2f * s, 1.2f * s), skin)));
        shapes.Add(Box(x, y + 1.2f * s, 1.05f * s, 0.8f * s, tunic, 0.25f * s));
        shapes.Add(Box(x, y + 0.85f * s, 1.1f * s, 0.18f * s, Leather, 0.05f * s));
        var head = new Vector2(x + 0.15f * s, y + 2.1f * s);
        shapes.Add(O(Shape.Ellipse(head, new(0.8f * s, 0.72f * s), skin)));
        // The head's position already includes the scale, so only the offset is multiplied by it,
        // here and in the headgear.
        shapes.Add(O(Shape.Ellipse(head + new Vector2(0.2f, 0.03f) * s, new(0.18f * s, 0.15f * s), Palette.Eye)));
        shapes.Add(Shape.Circle(head + new Vector2(0.25f, 0.02f) * s, 0.045f * s, Palette.Ink));
        shapes.Add(Poly(Palette.Tusk, head + new Vector2(0.15f, -0.28f) * s, head + new Vector2(0.27f, -0.28f) * s, head + new Vector2(0.21f, -0.1f) * s));
        shapes.AddRange(Headgear(kind, head, s));
        var shoulder = new Vector2(x + 0.3f * s, y + 1.6f * s);
        // Turns arm and weapon together about the shoulder, so the arm stays attached to the body
        // at every angle.
        shapes.AddRange(Turn(Weapon(kind, shoulder, s, p.Draw), shoulder, p.Arm));
        return shapes;
    }

    private static IEnumerable<Shape> Headgear(string kind, Vector2 head, float s)
    {
        switch (kind)
        {
            case "Archer":
                yield return Poly(Palette.Leaves, head + new Vector2(-0.45f, 0.1f) * s, head + new Vector2(0, 0.55f) * s, head + new Vector2(0.45f, 0.2f) * s);
                yield return Stroke(Red, 0.05f * s, head + new Vector2(0, 0.5f) * s, head + new Vector2(-0.3f, 0.85f) * s);
                break;
            case "SpearLady":
                yield return O(Shape.Ellipse(head + new Vector2(-0.1f, 0.22f) * s, new(0.8f * s, 0.4f * s), Palette.Hair));
                yield return Stroke(Palette.Hair, 0.16f * s, head + new Vector2(-0.4f, 0.1f) * s, head + new Vector2(-0.6f, -0.5f) * s);
                break;
            case "Engineer":
                yield return O(Shape.Ellipse(head + new Vector2(0.15f, 0.12f) * s, new(0.55f * s, 0.25f * s), Brass));
                yield return Ring(head.X + 0.22f * s, head.Y + 0.12f * s, 0.09f * s, BuildingKit.Crystal);
                break;
            case "Shaman":
                yield return Poly(Red, head + new Vector2(-0.2f, 0.3f) * s, head + new Vector2(-0.45f, 0.9f) * s, head + new Vector2(-0.05f, 0.35f) * s);
                yield return Poly(Palette.Cream, head + new Vector2(0, 0.33f) * s, head + new Vector2(0.05f, 0.95f) * s, head + new Vector2(0.15f, 0.33f) * s);
                break;
            case "Oger":
                yield return Stroke(Palette.Hair, 0.1f * s, head + new Vector2(-0.2f, 0.35f) * s, head + new Vector2(0.2f, 0.38f) * s);
                break;
        }
    }

    /// <summary>The engineer's rotor pack on his back, which keeps him hovering over the fight; the blades look narrow when turned edge on.</summary>
    private static IEnumerable<Shape> RotorPack(float x, float y, float s, bool spinning)
    {
        // The mast's top is shared by the pole, the blades and the hub, which keeps them joined
        // when the body leans.
        var mast = new Vector2(x - 0.5f * s, y + 2.95f * s);
        yield return Box(x - 0.55f * s, y + 1.35f * s, 0.42f * s, 0.8f * s, Brass, 0.1f * s);
        yield return Stroke(Palette.Earth, 0.09f * s, new Vector2(x - 0.5f * s, y + 1.75f * s), mast);
        // The blades span 0.7 when spinning and 1.7 otherwise, before scaling; alternating frames
        // make them appear to turn.
        yield return O(Shape.Ellipse(mast, new(spinning ? 0.7f * s : 1.7f * s, 0.14f * s), Steel));
        yield return Ring(mast.X, mast.Y, 0.08f * s, Red);
    }

    /// <summary>The weapon arm standing up from the shoulder before it turns.</summary>
    private static IEnumerable<Shape> Weapon(string kind, Vector2 shoulder, float s, float draw)
    {
        // The hand is the anchor for each weapon; all offsets below start from it.
        var hand = shoulder + new Vector2(0.45f, 0.1f) * s;
        yield return Stroke(Palette.OrcShade, 0.22f * s, shoulder, hand);
        switch (kind)
        {
            case "Archer":
                yield return Stroke(Leather, 0.08f * s, hand + new Vector2(-0.2f, 0.8f) * s, hand + new Vector2(0.15f, 0.4f) * s, hand + new Vector2(0.15f, -0.4f) * s, hand + new Vector2(-0.2f, -0.8f) * s);
                // The string's middle moves back by 0.3 of the draw: -0.26 at the wind-up's 0.2
                // and -0.5 at the full 1, while its ends stay on the bow's tips.
                yield return Stroke(Palette.Cream, 0.025f * s, hand + new Vector2(-0.2f, 0.8f) * s, hand + new Vector2(-0.2f - 0.3f * draw, 0) * s, hand + new Vector2(-0.2f, -0.8f) * s);
                break;
            case "SpearLady":
                yield return Stroke(Leather, 0.08f * s, hand + new Vector2(-0.9f, 0) * s, hand + new Vector2(1.1f, 0) * s);
                yield return Poly(Steel, hand + new Vector2(1.1f, 0.1f) * s, hand + new Vector2(1.45f, 0) * s, hand + new Vector2(1.1f, -0.1f) * s);
                break;
            case "Engineer":
                yield return Box(hand.X + 0.3f * s, hand.Y, 0.7f * s, 0.2f * s, Palette.Earth, 0.05f * s);
                yield return Box(hand.X + 0.1f * s, hand.Y - 0.15f * s, 0.16f * s, 0.3f * s, Brass, 0.04f * s);
                break;
            case "Shaman":
                yield return Stroke(Leather, 0.08f * s, hand + new Vector2(0, -1.0f) * s, hand + new Vector2(0, 0.9f) * s);
                yield return Ring(hand.X, hand.Y + 1.0f * s, 0.14f * s, BuildingKit.Glow);
                break;
            // Of the listed kinds only the oger arrives here, with his club.
            default:
                yield return Stroke(Leather, 0.14f * s, hand, hand + new Vector2(0.2f, 0.9f) * s);
                yield return O(Shape.Ellipse(hand + new Vector2(0.25f, 1.05f) * s, new(0.4f * s, 0.6f * s), Leather));
                break;
        }
    }

    private static IEnumerable<Shape> Dog(Posture p)
    {
        // Lean counts half for the dog, so the strike's 0.25 moves the body 0.125 forward. The
        // legs take neither lean nor bob.
        float y = p.Bob, x = p.Lean * 0.5f;
        yield return Box(-0.45f - p.Stride * 0.3f, 0.2f, 0.16f, 0.4f, Fur, 0.06f);
        yield return Box(0.35f + p.Stride * 0.3f, 0.2f, 0.16f, 0.4f, Fur, 0.06f);
        yield return Stroke(Fur, 0.1f, new(-0.6f, y + 0.6f), new(-0.85f, y + 0.9f));
        yield return O(Shape.Ellipse(new(x, y + 0.55f), new(1.25f, 0.6f), Fur));
        yield return O(Shape.Ellipse(new(x - 0.05f, y + 0.45f), new(0.7f, 0.3f), FurLight));
        // The draw acts as a lunge: a full draw puts the head 0.2 further forward. Muzzle, nose,
        // eye and ear are placed from this point and follow it.
        var head = new Vector2(x + 0.6f + p.Draw * 0.2f, y + 0.85f);
        yield return O(Shape.Ellipse(head, new(0.55f, 0.45f), Fur));
        yield return O(Shape.Ellipse(head + new Vector2(0.28f, -0.06f - p.Draw * 0.05f), new(0.35f, 0.22f), FurLight));
        yield return Shape.Circle(head + new Vector2(0.45f, -0.02f), 0.05f, Palette.Ink);
        yield return Shape.Circle(head + new Vector2(0.1f, 0.08f), 0.05f, Palette.Ink);
        yield return Poly(Palette.Earth, head + new Vector2(-0.2f, 0.15f), head + new Vector2(-0.1f, 0.45f), head + new Vector2(0.05f, 0.18f));
    }
}
