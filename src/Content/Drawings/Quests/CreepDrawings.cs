/*
 * Builds the drawings of four quest enemies, each in six poses and a fallen one. Create crosses
 * the list from Kinds with the table in Poses: it hands each Posture to the kind's own method,
 * which returns shapes back to front, and wraps them as a drawing named after kind, pose and
 * frame. The figures face left, so a forward lunge is a negative x. Goblin and Troll swing a
 * shared Club through FigureKit's Turn, while Spider and Wolf read the same arm angle as a bite.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Quests;

/// <summary>
/// The quests' enemies, facing left with their feet on the origin: the goblin with his club, the cave spider,
/// the grey wolf and the troll. Each has two rest frames, a three-frame swing, a taunt and a fallen pose.
/// </summary>
public static class CreepDrawings
{
    private static readonly Color GoblinSkin = Color.FromHex("#9DBA5A");
    private static readonly Color GoblinShade = Color.FromHex("#6F8C3A");
    private static readonly Color Rag = Color.FromHex("#8E5B9E");
    private static readonly Color SpiderBody = Color.FromHex("#4A3B57");
    private static readonly Color SpiderMark = Color.FromHex("#D9534F");
    private static readonly Color Fur = Color.FromHex("#8D8C92");
    private static readonly Color FurDark = Color.FromHex("#5F5E66");
    private static readonly Color TrollSkin = Color.FromHex("#7F9BA6");
    private static readonly Color TrollShade = Color.FromHex("#5C7682");
    private static readonly Color RedEye = Color.FromHex("#FF5A3C");

    /// <summary>Pose parameters: 0 rest, then the swing's wind-up, strike and recovery; taunt raises the arms.</summary>
    private readonly record struct Posture(float Bob, float Lunge, float Arm, bool Taunt = false);

    /// <summary>
    /// Arm is in degrees, anticlockwise when positive. For the club bearers 20 lets the hand hang
    /// almost straight below the shoulder, 110 carries the club behind the back, and -70, half a
    /// turn from there, puts it out in front. Lunge follows the same beat: a little back, far
    /// forward, then halfway home. Spider and Wolf only test whether Arm is above 60 or below 0, so
    /// keep new values on the intended side of those limits.
    /// </summary>
    private static readonly (string Pose, int Frame, Posture Posture)[] Poses =
    [
        ("Idle", 0, new(0, 0, 20)),
        ("Idle", 1, new(-0.05f, 0, 25)),
        ("Attack", 0, new(0.04f, -0.15f, 110)),
        ("Attack", 1, new(0, 0.45f, -70)),
        ("Attack", 2, new(0, 0.2f, -30)),
        ("Taunt", 0, new(0.1f, 0, 140, Taunt: true)),
    ];

    /// <summary>
    /// Yields seven drawings for each kind, with names such as CreepGoblinAttack1 and
    /// CreepWolfDead0. The names are put together from the strings in Kinds and Poses, so renaming
    /// an entry there renames its sprites.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create()
    {
        foreach (var (kind, draw, height) in Kinds())
        {
            foreach (var (pose, frame, posture) in Poses) yield return Drawing($"Creep{kind}{pose}{frame}", draw(posture));
            // The fallen figure starts from a still pose with the arm slightly forward; being
            // below 0, the -20 also shuts the wolf's jaw and folds the spider's fangs.
            var rest = draw(new Posture(0, 0, -20));
            // Those on four or eight legs end on their backs, legs up; the others fall over backwards.
            var dead = kind is "Spider" or "Wolf" ? Turn(rest, new Vector2(0, 0.58f), 180) : Fallen(rest, facingRight: false, height);
            yield return Drawing($"Creep{kind}Dead0", dead);
        }
    }

    /// <summary>
    /// The strings are also matched in Create to choose the way of dying, so a new many-legged kind
    /// must be added there too. The number is the body height that Fallen uses to centre the lying
    /// figure and lift it: the troll's 2.4 moves it 1.08 to the left and 0.432 up.
    /// </summary>
    private static IEnumerable<(string, Func<Posture, IEnumerable<Shape>>, float)> Kinds()
    {
        yield return ("Goblin", Goblin, 1.9f);
        yield return ("Spider", Spider, 0.6f);
        yield return ("Wolf", Wolf, 0.9f);
        yield return ("Troll", Troll, 2.4f);
    }

    /// <summary>
    /// The legs take x but not y, so the body bobs while the feet keep their height. The club comes
    /// before the body, which then hides the shoulder joint.
    /// </summary>
    private static IEnumerable<Shape> Goblin(Posture p)
    {
        float x = -p.Lunge, y = p.Bob;
        yield return Box(x - 0.2f, 0.3f, 0.24f, 0.6f, GoblinShade, 0.1f);
        yield return Box(x + 0.2f, 0.3f, 0.24f, 0.6f, GoblinShade, 0.1f);
        var shoulder = new Vector2(x - 0.3f, y + 1.15f);
        // The club is built around the same shoulder it turns about; with two different points the
        // arm would come off the body.
        foreach (var shape in Turn(Club(shoulder, 0.9f), shoulder, p.Arm)) yield return shape;
        yield return O(Shape.Ellipse(new(x, y + 0.95f), new(0.95f, 0.9f), GoblinSkin));
        yield return Poly(Rag, new(x - 0.48f, y + 0.75f), new(x + 0.48f, y + 0.75f), new(x + 0.38f, y + 0.45f), new(x - 0.1f, y + 0.35f), new(x - 0.42f, y + 0.48f));
        var head = new Vector2(x - 0.1f, y + 1.6f);
        yield return Poly(GoblinSkin, head + new Vector2(0.2f, 0.1f), head + new Vector2(0.75f, 0.35f), head + new Vector2(0.25f, -0.1f));
        yield return Poly(GoblinSkin, head + new Vector2(-0.2f, 0.1f), head + new Vector2(-0.7f, 0.3f), head + new Vector2(-0.25f, -0.12f));
        yield return O(Shape.Ellipse(head, new(0.7f, 0.6f), GoblinSkin));
        yield return O(Shape.Ellipse(head + new Vector2(-0.15f, 0.05f), new(0.18f, 0.14f), Palette.Eye));
        yield return Shape.Circle(head + new Vector2(-0.19f, 0.04f), 0.045f, RedEye);
        yield return Poly(GoblinShade, head + new Vector2(-0.32f, -0.02f), head + new Vector2(-0.5f, -0.16f), head + new Vector2(-0.28f, -0.16f));
        yield return Stroke(Palette.Ink, 0.05f, head + new Vector2(-0.25f, -0.2f), head + new Vector2(-0.05f, -0.22f));
        // The taunt adds a second, raised arm on the far side, since the club arm is already
        // lifted by its angle.
        if (p.Taunt) yield return Stroke(GoblinShade, 0.18f, new(x + 0.35f, y + 1.1f), new(x + 0.6f, y + 1.6f));
    }

    private static IEnumerable<Shape> Spider(Posture p)
    {
        float x = -p.Lunge * 1.2f, y = p.Bob;
        var body = new Vector2(x + 0.35f, y + 0.75f);
        var head = new Vector2(x - 0.45f, y + 0.65f + (p.Taunt ? 0.25f : 0));
        // Four legs fan out from front to back: the knee's offset from its root runs from -0.55 to
        // 0.5, the foot's from -0.8 to 0.85. The foot's height is fixed at 0.02, so the feet stay
        // on the ground when the body bobs.
        for (var i = 0; i < 4; i++)
        {
            var root = body + new Vector2(-0.35f + i * 0.22f, -0.05f);
            // Even and odd knees move opposite ways with the bob. At -0.05 they stand 0.35 and
            // 0.55 above their roots, and at zero bob all stand at 0.45.
            var knee = root + new Vector2(-0.55f + i * 0.35f, 0.45f + (i % 2 == 0 ? p.Bob * 2 : -p.Bob * 2));
            var foot = new Vector2(root.X - 0.8f + i * 0.55f, 0.02f);
            yield return Stroke(Palette.Ink, 0.14f, root, knee, foot);
        }
        yield return O(Shape.Ellipse(body, new(1.2f, 0.9f), SpiderBody));
        yield return Poly(SpiderMark, body + new Vector2(0.05f, 0.3f), body + new Vector2(0.2f, 0.05f), body + new Vector2(0.05f, -0.2f), body + new Vector2(-0.1f, 0.05f));
        yield return O(Shape.Ellipse(head, new(0.65f, 0.55f), SpiderBody));
        for (var i = 0; i < 3; i++) yield return Shape.Circle(head + new Vector2(-0.18f + i * 0.12f, 0.1f + (i == 1 ? 0.06f : 0)), 0.055f, RedEye);
        // The fangs spread for the wind-up and the taunt (110 and 140), close for the strike and
        // recovery, and hang straight at rest.
        var fangTurn = p.Arm > 60 ? 25f : p.Arm < 0 ? -20f : 0f;
        foreach (var shape in Turn([Poly(Palette.Tusk, head + new Vector2(-0.2f, -0.18f), head + new Vector2(-0.3f, -0.5f), head + new Vector2(-0.08f, -0.22f))], head, fangTurn))
            yield return shape;
    }

    private static IEnumerable<Shape> Wolf(Posture p)
    {
        float x = -p.Lunge * 1.3f, y = p.Bob;
        // The gap by which the lower jaw drops: wide in the wind-up and taunt, nearly shut in the
        // strike and recovery, slightly open at rest.
        var jaw = p.Arm > 60 ? 0.25f : p.Arm < 0 ? 0.02f : 0.08f;
        yield return Box(x - 0.55f, 0.3f, 0.22f, 0.62f, FurDark, 0.08f);
        yield return Box(x + 0.6f, 0.3f, 0.22f, 0.62f, FurDark, 0.08f);
        yield return Poly(Fur, new(x + 0.95f, y + 0.95f), new(x + 1.55f, y + 1.35f + (p.Taunt ? 0.3f : 0)), new(x + 1.0f, y + 0.75f));
        yield return O(Shape.Ellipse(new(x + 0.05f, y + 0.85f), new(1.9f, 0.8f), Fur));
        var head = new Vector2(x - 0.95f, y + 1.15f + (p.Taunt ? 0.2f : 0));
        yield return O(Shape.Ellipse(head, new(0.75f, 0.62f), Fur));
        yield return Poly(Fur, head + new Vector2(-0.25f, -0.02f), head + new Vector2(-0.75f, -0.05f), head + new Vector2(-0.7f, -0.2f), head + new Vector2(-0.2f, -0.22f));
        yield return Poly(FurDark, head + new Vector2(-0.2f, -0.22f - jaw), head + new Vector2(-0.65f, -0.25f - jaw), head + new Vector2(-0.2f, -0.32f - jaw));
        yield return Shape.Circle(head + new Vector2(-0.74f, -0.08f), 0.06f, Palette.Ink);
        yield return Poly(FurDark, head + new Vector2(0.05f, 0.2f), head + new Vector2(0.15f, 0.55f), head + new Vector2(0.25f, 0.18f));
        yield return O(Shape.Ellipse(head + new Vector2(-0.15f, 0.08f), new(0.16f, 0.12f), Palette.Eye));
        yield return Shape.Circle(head + new Vector2(-0.18f, 0.08f), 0.04f, Palette.Ink);
    }

    /// <summary>
    /// Built in the same order as Goblin, with legs that ignore the bob and the club behind the
    /// body, but with its own proportions and a club of size 1.5 against 0.9.
    /// </summary>
    private static IEnumerable<Shape> Troll(Posture p)
    {
        float x = -p.Lunge, y = p.Bob;
        yield return Box(x - 0.38f, 0.45f, 0.5f, 0.9f, TrollShade, 0.18f);
        yield return Box(x + 0.38f, 0.45f, 0.5f, 0.9f, TrollShade, 0.18f);
        var shoulder = new Vector2(x - 0.45f, y + 1.85f);
        foreach (var shape in Turn(Club(shoulder, 1.5f), shoulder, p.Arm)) yield return shape;
        yield return O(Shape.Ellipse(new(x, y + 1.45f), new(1.7f, 1.6f), TrollSkin));
        yield return Box(x, y + 0.85f, 1.55f, 0.35f, Leather, 0.1f);
        var head = new Vector2(x - 0.25f, y + 2.35f);
        yield return O(Shape.Ellipse(head, new(0.95f, 0.8f), TrollSkin));
        yield return O(Shape.Ellipse(head + new Vector2(-0.45f, -0.05f), new(0.35f, 0.3f), TrollShade));
        yield return O(Shape.Ellipse(head + new Vector2(-0.18f, 0.15f), new(0.18f, 0.14f), Palette.Eye));
        yield return Shape.Circle(head + new Vector2(-0.22f, 0.14f), 0.05f, RedEye);
        yield return Poly(Palette.Tusk, head + new Vector2(-0.35f, -0.25f), head + new Vector2(-0.3f, -0.02f), head + new Vector2(-0.22f, -0.25f));
        yield return Stroke(Palette.Hair, 0.1f, head + new Vector2(-0.2f, 0.38f), head + new Vector2(0.1f, 0.5f), head + new Vector2(0.35f, 0.35f));
        if (p.Taunt) yield return Stroke(TrollShade, 0.3f, new(x + 0.55f, y + 1.8f), new(x + 0.9f, y + 2.5f));
    }

    private static readonly Color Leather = Color.FromHex("#7A4A28");

    /// <summary>An arm with a club hanging from the shoulder before turning; the club points up the arm.</summary>
    private static IEnumerable<Shape> Club(Vector2 shoulder, float size)
    {
        // The hand hangs below and in front of the shoulder, and the club runs on in the same
        // direction. Every offset and width is multiplied by size but the shoulder is not, so a
        // bigger club still turns about the same joint.
        var hand = shoulder + new Vector2(-0.2f, -0.5f) * size;
        yield return Stroke(Palette.OrcShade, 0.2f * size, shoulder, hand);
        yield return Poly(Palette.Bark, hand + new Vector2(-0.06f, 0) * size, hand + new Vector2(-0.5f, -0.7f) * size, hand + new Vector2(-0.38f, -0.85f) * size,
            hand + new Vector2(0.06f, -0.08f) * size);
        yield return Ring(hand.X - 0.45f * size, hand.Y - 0.78f * size, 0.14f * size, Palette.Bark);
    }
}
