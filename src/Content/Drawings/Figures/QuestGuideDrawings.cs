using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Figures;

/// <summary>
/// The quest figure by the quest tent: an old orc wanderer in a hooded travelling cloak with a long white beard and a
/// tall staff that carries the quests' red pennant. Feet on the origin, facing right, as tall as the squad's allies.
/// He rests leaning on the staff, raises it high when a quest can be bought, or points the way ahead with it in hand.
/// </summary>
public static class QuestGuideDrawings
{
    private static readonly Color Cloak = Color.FromHex("#9A6B3F");
    private static readonly Color Hood = Color.FromHex("#6E4B2A");
    private static readonly Color Beard = Color.FromHex("#EDE6D6");
    private static readonly Color Rope = Color.FromHex("#D9B774");
    private static readonly Color Pennant = Color.FromHex("#B5452B");

    public static string Rest(int frame) => "QuestGuideRest" + frame;
    public static string StaffUp(int frame) => "QuestGuideStaffUp" + frame;
    public static string Point(int frame) => "QuestGuidePoint" + frame;

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Rest(0), Guide(new()));
        yield return Drawing(Rest(1), Guide(new() { Bob = -0.04f, Wave = 0.1f }));
        yield return Drawing(StaffUp(0), Guide(new() { Lift = 0.8f, Tilt = -10, Wave = 0.15f }));
        yield return Drawing(StaffUp(1), Guide(new() { Lift = 1.2f, Bob = 0.06f, Tilt = 8, Wave = -0.15f }));
        yield return Drawing(Point(0), Guide(new() { Pointing = true, Reach = 0 }));
        yield return Drawing(Point(1), Guide(new() { Pointing = true, Reach = 0.12f, Wave = 0.12f }));
    }

    private sealed record Pose
    {
        public float Bob { get; init; }
        /// <summary>How far the staff hand rises above its rest on the staff.</summary>
        public float Lift { get; init; }
        /// <summary>The staff's lean in degrees, turned about the hand.</summary>
        public float Tilt { get; init; }
        /// <summary>How the pennant flutters: its tip moves up or down.</summary>
        public float Wave { get; init; }
        public bool Pointing { get; init; }
        /// <summary>How far the pointing arm stretches past its first frame.</summary>
        public float Reach { get; init; }
    }

    private static List<Shape> Guide(Pose p)
    {
        var y = p.Bob;
        var shapes = new List<Shape>
        {
            Box(-0.2f, 0.08f, 0.42f, 0.18f, Palette.Earth, 0.07f),
            Box(0.32f, 0.08f, 0.42f, 0.18f, Palette.Earth, 0.07f),
            Poly(Hood, new(-0.5f, y + 1.9f), new(-0.75f, y + 0.45f), new(-0.35f, y + 0.6f)),
            Poly(Cloak, new(-0.6f, 0.15f), new(0.65f, 0.15f), new(0.4f, y + 1.85f), new(-0.4f, y + 1.85f)),
            Stroke(Hood, 0.06f, new(0.05f, 0.2f), new(0.1f, y + 1.2f)),
            Box(0.02f, y + 1.15f, 0.9f, 0.12f, Rope, 0.05f),
            Stroke(Rope, 0.06f, new(0.3f, y + 1.1f), new(0.36f, y + 0.7f)),
        };
        var head = new Vector2(0.15f, y + 2.15f);
        shapes.Add(Poly(Hood, head + new Vector2(-0.55f, -0.35f), head + new Vector2(-0.5f, 0.3f), head + new Vector2(-0.1f, 0.55f),
            head + new Vector2(0.35f, 0.4f), head + new Vector2(0.15f, -0.3f)));
        shapes.Add(O(Shape.Ellipse(head, new(0.72f, 0.64f), Palette.OrcSkin)));
        shapes.Add(O(Shape.Ellipse(head + new Vector2(-0.05f, 0.3f), new(0.78f, 0.3f), Hood)));
        shapes.Add(O(Shape.Ellipse(head + new Vector2(0.2f, 0.03f), new(0.17f, 0.14f), Palette.Eye)));
        shapes.Add(Shape.Circle(head + new Vector2(0.24f, 0.02f), 0.04f, Palette.Ink));
        shapes.Add(Stroke(Beard, 0.07f, head + new Vector2(0.08f, 0.14f), head + new Vector2(0.34f, 0.12f)));
        shapes.Add(Poly(Beard, head + new Vector2(-0.05f, -0.12f), head + new Vector2(0.38f, -0.12f), head + new Vector2(0.3f, -0.6f),
            head + new Vector2(0.12f, -0.95f), head + new Vector2(0.02f, -0.55f)));
        shapes.Add(Poly(Palette.Tusk, head + new Vector2(0.2f, -0.2f), head + new Vector2(0.3f, -0.2f), head + new Vector2(0.26f, -0.04f)));

        var shoulder = new Vector2(0.2f, y + 1.65f);
        if (p.Pointing)
        {
            var back = new Vector2(-0.55f, y + 1.25f);
            shapes.InsertRange(0, Staff(back, 0, p.Wave, 1.95f));
            shapes.Add(Stroke(Hood, 0.2f, new Vector2(-0.2f, y + 1.65f), back));
            shapes.Add(O(Shape.Circle(back, 0.11f, Palette.OrcSkin)));
            var hand = shoulder + new Vector2(0.85f + p.Reach, 0.12f + p.Reach * 0.5f);
            shapes.Add(Stroke(Cloak, 0.22f, shoulder, hand));
            shapes.Add(O(Shape.Circle(hand, 0.11f, Palette.OrcSkin)));
            shapes.Add(Stroke(Palette.OrcSkin, 0.07f, hand, hand + new Vector2(0.22f, 0.02f)));
        }
        else
        {
            var hand = new Vector2(0.85f, y + 1.2f + p.Lift);
            shapes.AddRange(Turn(Staff(hand, p.Lift, p.Wave, 1.6f), hand, p.Tilt));
            shapes.Add(Stroke(Cloak, 0.22f, shoulder, hand));
            shapes.Add(O(Shape.Circle(hand, 0.11f, Palette.OrcSkin)));
        }
        return shapes;
    }

    /// <summary>
    /// The staff held at the hand, reaching <paramref name="above"/> over it: its foot on the ground at rest (off it as it
    /// lifts), a crook curled forward at the top and the pennant under it.
    /// </summary>
    private static IEnumerable<Shape> Staff(Vector2 hand, float lift, float wave, float above)
    {
        var foot = new Vector2(hand.X, Math.Max(0.02f, lift * 0.9f));
        var top = new Vector2(hand.X, hand.Y + above);
        yield return Stroke(Palette.Ink, 0.16f, foot, top);
        yield return Stroke(Palette.Bark, 0.1f, foot, top);
        yield return Stroke(Palette.Bark, 0.1f, top, top + new Vector2(0.1f, 0.22f), top + new Vector2(0.3f, 0.2f), top + new Vector2(0.34f, 0.04f));
        var pole = top + new Vector2(0, -0.12f);
        yield return Poly(Pennant, pole, pole + new Vector2(0.75f, -0.14f + wave), pole + new Vector2(0, -0.42f));
        yield return Ring(pole.X + 0.24f, pole.Y - 0.2f, 0.07f, Palette.Cream);
    }
}
