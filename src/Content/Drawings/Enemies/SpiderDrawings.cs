/*
 * Builds the giant spider's sprites from one parametric figure. Create picks a handful of numbers
 * for each pose, Spider assembles the body from back to front, and Leg works out the joints of one
 * leg at a time. Body parts are tilted about a shared pivot while the legs are placed separately,
 * so the feet can stay planted as the body moves. The shapes are listed in painting order, so
 * moving a step changes what covers what.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>The giant spider boss, about 4.5 units long, facing left with its feet on the ground: eight jointed legs,
/// a marked abdomen, red eyes and fangs; at rest, reared up, striking, awake, hurt and dead on its back.</summary>
public static class SpiderDrawings
{
    public const string Idle0 = "SpiderIdle0";
    public const string Idle1 = "SpiderIdle1";
    public const string Attack0 = "SpiderAttack0";
    public const string Attack1 = "SpiderAttack1";
    public const string Awake = "SpiderAwake";
    public const string Hurt = "SpiderHurt";
    public const string Dead = "SpiderDead";

    private static readonly Color Body = Color.FromHex("#3B2F3F");
    private static readonly Color BodyLight = Color.FromHex("#5A4860");
    private static readonly Color Far = Color.FromHex("#271E2A");
    private static readonly Color Mark = Color.FromHex("#D0452F");
    private static readonly Color EyeRed = Color.FromHex("#FF5A3C");
    /// <summary>
    /// Abdomen and head are both turned about this point by the same angle, so they move as one
    /// rigid body. Separate pivots would pull them apart when tilted.
    /// </summary>
    private static readonly Vector2 Rear = new(2.0f, 0.9f);

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Idle0, Spider(0, 0, raise: 0, knee: 0));
        yield return Drawing(Idle1, Spider(-0.06f, 0, raise: 0, knee: 0.08f));
        yield return Drawing(Attack0, Spider(0.1f, 14, raise: 1, knee: 0));
        // A negative raise selects the forward stab of the front legs in Leg, and the shift then
        // moves the whole spider 0.35 to the left, towards its target.
        yield return Drawing(Attack1, Shift(Spider(-0.15f, -8, raise: -0.6f, knee: 0), new(-0.35f, 0)));
        yield return Drawing(Awake, Spider(0.15f, 18, raise: 1.3f, knee: 0.1f, open: true));
        yield return Drawing(Hurt, Spider(0, 8, raise: 0.3f, knee: 0.15f));
        // The half turn about height 1.0 sends a height y to 2 - y, and the shift makes it 2.45 -
        // y: the back stripe at 2.35 ends at 0.1, just above the ground. Curled knees at 0.35 end
        // at 2.1, so the legs point upwards. A half turn also swaps left and right, which the
        // mirroring offsets.
        yield return Drawing(Dead, Shift(Turn(Mirror(Spider(0, 0, raise: 0, knee: 0, curled: true)), new(0, 1.0f), 180), new(0, 0.45f)));
    }

    /// <summary>
    /// Far legs come first and near legs after the abdomen, so the body sits between the two rows;
    /// the head comes last and covers the near hips. The tilt is not applied to the legs.
    /// </summary>
    private static List<Shape> Spider(float bob, float tilt, float raise, float knee, bool open = false, bool curled = false)
    {
        var shapes = new List<Shape>();
        for (var i = 0; i < 4; i++) shapes.AddRange(Leg(i, Far, bob, raise, knee, curled, far: true));
        var abdomen = new List<Shape>
        {
            O(Shape.Ellipse(new(1.15f, 1.55f + bob), new(2.1f, 1.7f), Body)),
            Poly(Mark, new(1.0f, 2.0f + bob), new(1.35f, 2.0f + bob), new(1.2f, 1.6f + bob), new(1.4f, 1.15f + bob), new(0.95f, 1.15f + bob), new(1.15f, 1.6f + bob)),
            Stroke(BodyLight, 0.06f, new(0.5f, 2.1f + bob), new(1.1f, 2.35f + bob), new(1.8f, 2.1f + bob)),
        };
        shapes.AddRange(Turn(abdomen, Rear, tilt));
        for (var i = 0; i < 4; i++) shapes.AddRange(Leg(i, Body, bob, raise, knee, curled, far: false));
        var head = new List<Shape> { O(Shape.Ellipse(new(-0.45f, 1.25f + bob), new(1.3f, 1.0f), BodyLight)) };
        // The spread moves the two tips in opposite directions: closed they are at x -1.30 and
        // -0.90, open at -1.43 and -0.77, widening the gap from 0.40 to 0.66.
        var fangSpread = open ? 0.18f : 0.05f;
        head.Add(Poly(Palette.Tusk, new(-0.95f, 1.1f + bob), new(-1.25f - fangSpread, 0.7f + bob), new(-0.95f, 0.85f + bob)));
        head.Add(Poly(Palette.Tusk, new(-0.75f, 1.0f + bob), new(-0.95f + fangSpread, 0.6f + bob), new(-0.68f, 0.8f + bob)));
        foreach (var (x, y, r) in new[] { (-0.9f, 1.45f, 0.09f), (-0.72f, 1.55f, 0.11f), (-0.52f, 1.58f, 0.08f), (-0.98f, 1.3f, 0.06f), (-0.8f, 1.36f, 0.07f) })
        {
            head.Add(O(Shape.Circle(new(x, y + bob), r, curled ? Palette.Ink : EyeRed)));
            // The highlight sits up and to the left of the centre and scales with the eye. A
            // curled, dead spider gets none, leaving its eyes plain ink.
            if (!curled) head.Add(Shape.Circle(new(x - r * 0.3f, y + bob + r * 0.3f), r * 0.3f, Color.White));
        }
        shapes.AddRange(Turn(head, Rear, tilt));
        return shapes;
    }

    /// <summary>
    /// Index 0 is the front leg and 3 the rear one, giving spreads from -1.5 to 1.5. For near leg 0
    /// at rest the hip is at x -0.55, the knee at -1.775 and the foot at -2.625. The foot's height
    /// leaves out the bob, so it stays on the ground while hip and knee move. The blocks below
    /// override this stance in turn, the last match winning.
    /// </summary>
    private static IEnumerable<Shape> Leg(int index, Color color, float bob, float raise, float knee, bool curled, bool far)
    {
        var hip = new Vector2(-0.55f + index * 0.22f + (far ? 0.1f : 0), 1.3f + bob);
        var spread = index - 1.5f;
        var foot = new Vector2(hip.X + spread * 1.15f - 0.35f + (far ? 0.25f : 0), 0.05f);
        var kneePoint = new Vector2(hip.X + spread * 0.75f - 0.1f, 2.45f + knee + bob - MathF.Abs(spread) * 0.12f);
        // Affects the front leg of both rows. With raise 1 and bob 0.1, knee and foot both reach
        // height 3.0; a negative raise puts the foot at 0.1, 1.9 ahead of the hip.
        if (index == 0 && raise != 0)
        {
            kneePoint = new Vector2(hip.X - 0.6f, 2.3f + raise * 0.6f + bob);
            foot = raise > 0 ? new Vector2(hip.X - 1.3f, 2.0f + raise * 0.9f + bob) : new Vector2(hip.X - 1.9f, 0.1f);
        }
        // The second pair lifts only in strong poses: raise 1 and 1.3 pass the threshold, while
        // the hurt pose at 0.3 moves the front pair alone.
        if (index == 1 && raise > 0.5f)
        {
            kneePoint = new Vector2(hip.X - 0.5f, 2.5f + bob);
            foot = new Vector2(hip.X - 1.2f, 1.6f + bob);
        }
        if (curled)
        {
            kneePoint = new Vector2(hip.X + spread * 0.45f, 0.35f + bob);
            foot = new Vector2(hip.X + spread * 0.15f, 0.75f + bob);
        }
        // The wider ink stroke goes first, so the coloured one leaves an outline of 0.045 on each
        // side.
        yield return Stroke(Palette.Ink, 0.2f, hip, kneePoint, foot);
        yield return Stroke(color, 0.11f, hip, kneePoint, foot);
        yield return Shape.Circle(kneePoint, 0.07f, far ? Far : BodyLight);
    }
}
