/*
 * Builds ten frames of the dragon from one jointed figure, plus a separate lava field. Create
 * describes each frame as a Pose, and Dragon assembles it from back to front with Wing,
 * NeckAndHead and Claw, turning each moving part about its own joint. The feet and the tail tip
 * have fixed coordinates, while the trunk and what hangs on it follow Bob. BreathMouth is a plain
 * constant beside the poses, so it has to be kept in step with the breathing frame by hand.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>
/// The dragon, about 7 units long and 5.5 tall, facing left with its feet on the origin: red scales, a cream belly,
/// horns and two bat wings. At rest, raising and swiping its claw, breathing fire (the fire itself is a particle
/// effect from its mouth), summoning with spread wings, talking, hurt and lying dead; and the lava field it summons.
/// </summary>
public static class DragonDrawings
{
    public const string Idle0 = "DragonIdle0";
    public const string Idle1 = "DragonIdle1";
    public const string Attack0 = "DragonAttack0";
    public const string Attack1 = "DragonAttack1";
    public const string Breath = "DragonBreath";
    public const string Summon = "DragonSummon";
    public const string Talk0 = "DragonTalk0";
    public const string Talk1 = "DragonTalk1";
    public const string Hurt = "DragonHurt";
    public const string Dead = "DragonDead";
    public const string Lava = "DragonLava";

    /// <summary>Where the fire leaves the mouth in the breathing pose, in the drawing's units.</summary>
    public static readonly Vector2 BreathMouth = new(-3.3f, 2.2f);

    /// <summary>
    /// A colour here, unlike the Scale function that the dog and knight drawings call to resize
    /// shapes.
    /// </summary>
    private static readonly Color Scale = Color.FromHex("#C23B2A");
    private static readonly Color ScaleDark = Color.FromHex("#8E2619");
    private static readonly Color Belly = Color.FromHex("#F2C88A");
    private static readonly Color Membrane = Color.FromHex("#E0674A");
    private static readonly Color Horn = Color.FromHex("#F3E6C8");
    private static readonly Color Fire = Color.FromHex("#FFB43A");

    /// <summary>
    /// Head is an offset added on top of Bob, while Wing, Claw and HeadTurn are angles in degrees.
    /// Jaw is an opening that NeckAndHead multiplies by 22 degrees.
    /// </summary>
    private sealed record Pose(float Bob = 0, float Wing = 0, Vector2 Head = default, float Jaw = 0, float Claw = 0, float HeadTurn = 0)
    {
        public bool Glow { get; init; }
        public bool Closed { get; init; }
    }

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Idle0, Dragon(new Pose()));
        // Bob and Head add up, so the head sinks 0.16 while the trunk sinks 0.08.
        yield return Drawing(Idle1, Dragon(new Pose(Bob: -0.08f, Wing: -8, Head: new(0, -0.08f))));
        yield return Drawing(Attack0, Dragon(new Pose(Bob: 0.1f, Wing: 10, Head: new(0.4f, 0.3f), Jaw: 0.3f, Claw: 140, HeadTurn: 10)));
        yield return Drawing(Attack1, Dragon(new Pose(Bob: -0.15f, Wing: -5, Head: new(-0.6f, -0.5f), Jaw: 0.6f, Claw: -75, HeadTurn: -12)));
        yield return Drawing(Breath, Dragon(new Pose(Bob: -0.05f, Wing: 5, Head: new(-0.7f, -0.9f), Jaw: 1f, Claw: -20, HeadTurn: -18)));
        yield return Drawing(Summon, Dragon(new Pose(Bob: 0.15f, Wing: 28, Head: new(0.3f, 0.6f), Jaw: 0.7f, Claw: 160, HeadTurn: 25) { Glow = true }));
        yield return Drawing(Talk0, Dragon(new Pose(Jaw: 0.1f)));
        yield return Drawing(Talk1, Dragon(new Pose(Head: new(0, 0.05f), Jaw: 0.5f, HeadTurn: 4)));
        yield return Drawing(Hurt, Dragon(new Pose(Bob: 0, Wing: 15, Head: new(0.6f, 0.2f), Jaw: 0.4f, Claw: 40, HeadTurn: 20)));
        // The trunk sinks by 0.7, and the head comes down to 3.6 - 0.7 - 2.4 = 0.5, close to the
        // ground. Closed replaces the open eye with a lid line.
        yield return Drawing(Dead, Shift(Dragon(new Pose(Bob: -0.7f, Wing: -30, Head: new(-0.2f, -2.4f), Jaw: 0.2f, Claw: -80, HeadTurn: -40) { Closed = true }), new(0, 0)));
        yield return Drawing(Lava, LavaField());
    }

    /// <summary>
    /// The list runs from the far wing to the near claw, so parts on the viewer's side cover those
    /// behind them. Legs take no Bob, which keeps the feet planted while the trunk rises and sinks
    /// over them.
    /// </summary>
    private static List<Shape> Dragon(Pose pose)
    {
        var b = pose.Bob;
        var shapes = new List<Shape>();
        // The far wing stands 14 degrees off the near one and has a slightly shifted root, so it
        // stays visible behind it. Both use pose.Wing and therefore beat together: -8 gives 6 and
        // -8.
        shapes.AddRange(Wing(new(1.2f, 3.1f + b), pose.Wing + 14, ScaleDark, Color.FromHex("#B24A35")));
        // The corners at the trunk follow b and those towards the tip do not, so the tail bends at
        // its base while its end rests in place.
        shapes.Add(Poly(Scale, new(2.2f, 1.4f + b), new(3.6f, 1.0f), new(4.6f, 0.4f), new(5.2f, 0.9f), new(4.4f, 0.75f), new(3.5f, 1.7f + b), new(2.3f, 2.4f + b)));
        shapes.Add(Poly(Horn, new(5.0f, 0.78f), new(5.5f, 1.15f), new(5.35f, 0.7f)));
        shapes.Add(Box(1.9f, 0.6f, 0.7f, 1.2f, ScaleDark, 0.3f));
        shapes.Add(Box(-0.2f, 0.6f, 0.6f, 1.2f, ScaleDark, 0.28f));
        shapes.Add(O(Shape.Ellipse(new(1.0f, 2.0f + b), new(3.4f, 2.2f), Scale)));
        shapes.Add(O(Shape.Ellipse(new(0.6f, 1.55f + b), new(2.4f, 1.0f), Belly)));
        for (var x = -0.3f; x < 1.6f; x += 0.38f) shapes.Add(Stroke(Color.FromHex("#D9A867"), 0.04f, new(x, 1.15f + b), new(x + 0.1f, 1.95f + b)));
        // Five back spikes, each 0.5 further along and 0.06 lower than the one before, follow the
        // slope of the back: the peaks go from 3.35 down to 3.11 before Bob.
        for (var i = 0; i < 5; i++) shapes.Add(Poly(ScaleDark, new(0.2f + i * 0.5f, 3.0f + b - i * 0.06f), new(0.45f + i * 0.5f, 3.35f + b - i * 0.06f), new(0.6f + i * 0.5f, 2.95f + b - i * 0.06f)));
        foreach (var x in new[] { 1.75f, 2.05f }) shapes.Add(Poly(Horn, new(x - 0.1f, 0.02f), new(x - 0.3f, 0.08f), new(x - 0.1f, 0.18f)));
        shapes.AddRange(NeckAndHead(pose));
        shapes.AddRange(Wing(new(0.8f, 3.0f + b), pose.Wing, Scale, Membrane));
        // The pivot repeats the shoulder that Claw computes from the same b. If the two differ,
        // the arm comes loose from the trunk when it turns.
        shapes.AddRange(Turn(Claw(b), new(-0.3f, 2.0f + b), pose.Claw));
        // The glowing ball is placed relative to the trunk, not to the claw, so a new claw angle
        // does not carry it along.
        if (pose.Glow)
        {
            shapes.Add(O(Shape.Circle(new(-1.2f, 3.9f + b), 0.35f, Fire.WithAlpha(0.85f))));
            shapes.Add(Shape.Circle(new(-1.2f, 3.9f + b), 0.18f, Color.FromHex("#FFF3B0")));
        }
        return shapes;
    }

    /// <summary>
    /// Every corner is an offset from root, which is also the pivot, so the wing stays attached at
    /// any lift. The bones meet at the joint 0.6 right and 2.6 up and end on corners of the skin,
    /// so a moved skin corner needs its bone moved too.
    /// </summary>
    private static IEnumerable<Shape> Wing(Vector2 root, float lift, Color bone, Color skin)
    {
        var wing = new List<Shape>
        {
            Poly(skin, root, new(root.X + 0.6f, root.Y + 2.6f), new(root.X + 2.6f, root.Y + 2.2f), new(root.X + 2.2f, root.Y + 1.3f),
                new(root.X + 2.8f, root.Y + 0.7f), new(root.X + 2.0f, root.Y + 0.4f), new(root.X + 2.3f, root.Y - 0.3f), new(root.X + 1.2f, root.Y - 0.2f)),
            Stroke(bone, 0.12f, root, new(root.X + 0.6f, root.Y + 2.6f), new(root.X + 2.6f, root.Y + 2.2f)),
            Stroke(bone, 0.06f, new(root.X + 0.6f, root.Y + 2.6f), new(root.X + 2.2f, root.Y + 1.3f)),
            Stroke(bone, 0.06f, new(root.X + 0.6f, root.Y + 2.6f), new(root.X + 2.0f, root.Y + 0.4f)),
            Poly(Horn, new(root.X + 0.55f, root.Y + 2.6f), new(root.X + 0.4f, root.Y + 2.95f), new(root.X + 0.75f, root.Y + 2.7f)),
        };
        return Turn(wing, root, lift);
    }

    /// <summary>
    /// The neck is stretched from the trunk to wherever the head is, and is returned before the
    /// skull so that the skull covers the join. Only the skull list is turned by HeadTurn; the neck
    /// follows the head's position but not its angle.
    /// </summary>
    private static IEnumerable<Shape> NeckAndHead(Pose pose)
    {
        var b = pose.Bob;
        var head = new Vector2(-1.9f, 3.6f + b) + pose.Head;
        yield return Poly(Scale, new(-0.2f, 2.9f + b), new(head.X + 0.3f, head.Y + 0.35f), new(head.X + 0.55f, head.Y - 0.35f), new(-0.4f, 1.6f + b));
        yield return Stroke(Belly, 0.16f, new(-0.45f, 1.8f + b), new(head.X + 0.5f, head.Y - 0.3f));
        var skull = new List<Shape>();
        // Jaw 0.5 opens by 11 degrees and Jaw 1 by 22.
        var jaw = pose.Jaw * 22;
        // The lower jaw and its tooth turn about a hinge at the back of the mouth. They are added
        // before the upper snout, which hides the hinge, and later turn with the whole skull as
        // well.
        skull.AddRange(Turn(Of(Poly(ScaleDark, new(head.X + 0.2f, head.Y - 0.15f), new(head.X - 1.05f, head.Y - 0.3f), new(head.X - 1.05f, head.Y - 0.45f), new(head.X + 0.3f, head.Y - 0.5f)),
            Poly(Horn, new(head.X - 0.9f, head.Y - 0.3f), new(head.X - 0.82f, head.Y - 0.12f), new(head.X - 0.72f, head.Y - 0.3f))), new(head.X + 0.2f, head.Y - 0.3f), jaw));
        // The comparison is strict, so Summon with Jaw 0.7 shows no flame, and Breath with Jaw 1
        // does.
        if (pose.Jaw > 0.7f)
            skull.Add(Poly(Fire, new(head.X - 1.0f, head.Y - 0.15f), new(head.X - 1.5f, head.Y - 0.05f), new(head.X - 1.35f, head.Y - 0.35f), new(head.X - 1.6f, head.Y - 0.55f), new(head.X - 1.0f, head.Y - 0.55f)));
        skull.Add(Poly(Scale, new(head.X + 0.45f, head.Y + 0.35f), new(head.X - 0.2f, head.Y + 0.45f), new(head.X - 1.1f, head.Y + 0.1f), new(head.X - 1.15f, head.Y - 0.15f), new(head.X + 0.35f, head.Y - 0.3f)));
        skull.Add(Poly(Horn, new(head.X + 0.1f, head.Y + 0.4f), new(head.X + 0.9f, head.Y + 1.0f), new(head.X + 0.4f, head.Y + 0.3f)));
        skull.Add(Poly(Horn, new(head.X - 0.2f, head.Y + 0.42f), new(head.X + 0.3f, head.Y + 1.1f), new(head.X + 0.1f, head.Y + 0.4f)));
        if (pose.Closed) skull.Add(Stroke(Palette.Ink, 0.05f, new(head.X - 0.45f, head.Y + 0.15f), new(head.X - 0.2f, head.Y + 0.2f)));
        else
        {
            skull.Add(O(Shape.Ellipse(new(head.X - 0.32f, head.Y + 0.18f), new(0.26f, 0.18f), Palette.Eye)));
            skull.Add(Shape.Ellipse(new(head.X - 0.36f, head.Y + 0.18f), new(0.06f, 0.15f), Palette.Ink));
        }
        skull.Add(Shape.Circle(new(head.X - 0.98f, head.Y + 0.02f), 0.04f, Palette.Ink));
        // The head's own centre is the pivot, so HeadTurn nods the skull without moving it away
        // from the end of the neck.
        foreach (var shape in Turn(skull, head, pose.HeadTurn)) yield return shape;
    }

    /// <summary>
    /// Draws the arm hanging almost straight down; the caller turns it by the pose's angle. Arm,
    /// palm and the three talons are all offsets from the shoulder, so they swing as one piece.
    /// </summary>
    private static IEnumerable<Shape> Claw(float b)
    {
        var shoulder = new Vector2(-0.3f, 2.0f + b);
        yield return Stroke(Palette.Ink, 0.5f, shoulder, shoulder + new Vector2(-0.1f, -1.1f));
        yield return Stroke(Scale, 0.36f, shoulder, shoulder + new Vector2(-0.1f, -1.1f));
        var hand = shoulder + new Vector2(-0.1f, -1.2f);
        yield return O(Shape.Circle(hand, 0.22f, Scale));
        foreach (var dx in new[] { -0.18f, 0f, 0.18f }) yield return Poly(Horn, hand + new Vector2(dx - 0.06f, -0.12f), hand + new Vector2(dx - 0.1f, -0.42f), hand + new Vector2(dx + 0.06f, -0.14f));
    }

    /// <summary>
    /// Narrower and brighter ellipses are stacked on the dark crust, so colour grows hotter towards
    /// the middle. Bubbles and then flames come last, each flame 0.3 wide and rising from 0.1 to
    /// 0.6.
    /// </summary>
    private static IEnumerable<Shape> LavaField()
    {
        yield return O(Shape.Ellipse(new(0, 0.05f), new(4.2f, 0.55f), Color.FromHex("#5A2A1A")));
        yield return Shape.Ellipse(new(0, 0.08f), new(3.8f, 0.36f), Color.FromHex("#E8541E"));
        yield return Shape.Ellipse(new(-0.4f, 0.1f), new(2.2f, 0.18f), Fire);
        foreach (var (x, r) in new[] { (-1.3f, 0.12f), (0.5f, 0.16f), (1.3f, 0.1f), (-0.3f, 0.08f) })
            yield return O(Shape.Circle(new(x, 0.18f), r, Color.FromHex("#FFD867")));
        foreach (var x in new[] { -1.6f, -0.9f, 0.1f, 0.9f, 1.6f }) yield return Poly(Fire.WithAlpha(0.8f), new(x - 0.15f, 0.1f), new(x, 0.6f), new(x + 0.15f, 0.1f));
    }
}
