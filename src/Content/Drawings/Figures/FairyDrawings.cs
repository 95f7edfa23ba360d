/*
 * Draws the fairy's states as stacks of shapes, with later shapes covering earlier ones. Create
 * composes each state from small iterators: the sleeping and stirring ones wrap Curled in the
 * bubble and its highlight, while the bursting and flying ones put Flyer over Wings. Both bodies
 * share Head, which takes its colours and eye state as arguments, so the pale and the bright fairy
 * keep the same face. The beats table supplies the wing angles, and the drawings' names come from
 * the constants and the two name methods.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Figures;

/// <summary>
/// The forest fairy of the ally site, centred on her middle: asleep and pale, curled up in a bubble (two breaths,
/// the second with a "z"), stirring as the bubble cracks, bursting out, and flying in a leaf dress with orange hair,
/// pointed ears and four wings (up, level, down); and the soft light around her, white for the renderer to tint.
/// </summary>
public static class FairyDrawings
{
    public const string Glow = "AllyFairyGlow";
    public const string Stirring = "AllyFairyStirring";
    public const string Bursting = "AllyFairyBursting";
    /// <summary>
    /// Create uses this count to index the beats table, so the two must agree: a larger count runs
    /// past the end of the array, and a smaller one leaves angles undrawn.
    /// </summary>
    public const int WingBeats = 3;

    private static readonly Color skin = Color.FromHex("#F6D2A6");
    private static readonly Color hair = Color.FromHex("#E5782F");
    private static readonly Color dress = Palette.LeavesLight;
    private static readonly Color wing = Color.FromHex("#FFF4CF").WithAlpha(0.8f);
    private static readonly Color vein = Color.FromHex("#F2C230");
    /// <summary>
    /// The qualified name is needed because this class has its own Glow, a string constant that
    /// hides the colour imported from the building kit.
    /// </summary>
    private static readonly Color spark = Buildings.BuildingKit.Glow;
    private static readonly Color cheek = Color.FromHex("#F29A7E");
    private static readonly Color paleSkin = Color.FromHex("#DCCBBB");
    private static readonly Color paleHair = Color.FromHex("#A98A74");
    private static readonly Color paleDress = Color.FromHex("#8E9E88");
    private static readonly Color paleWing = Color.FromHex("#E4DED4").WithAlpha(0.75f);
    private static readonly Color bubble = Color.FromHex("#E6DDF3").WithAlpha(0.3f);
    private static readonly Color bubbleRim = Palette.Ink.WithAlpha(0.55f);
    private static readonly Color shine = Color.White.WithAlpha(0.75f);

    // The wings' angles from the right, upper and lower, at each beat.
    private static readonly (float Upper, float Lower)[] beats = [(50, -15), (20, -32), (-8, -48)];

    // She is small: outlines half as wide as the buildings' keep her face from drowning in ink.
    private const float Outline = 0.045f;

    public static string Asleep(int breath) => "AllyFairyAsleep" + breath;
    public static string Flying(int beat) => "AllyFairyFlying" + beat;

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Asleep(0), Bubble(), Curled(eyesOpen: false), Of(Bubbled()), Snore(0.5f, 0.62f, 0.12f));
        yield return Drawing(Asleep(1), Bubble(), Curled(eyesOpen: false), Of(Bubbled()), Snore(0.5f, 0.62f, 0.12f), Snore(0.7f, 0.86f, 0.18f));
        yield return Drawing(Stirring, Bubble(), Curled(eyesOpen: true), Of(Bubbled()), Cracks());
        // The burst borrows the angles of the first beat, so changing that entry alters this
        // drawing as well as Flying(0).
        yield return Drawing(Bursting, Shards(), Wings(beats[0].Upper, beats[0].Lower), Flyer(armsUp: true), Twinkles());
        for (var beat = 0; beat < WingBeats; beat++)
            yield return Drawing(Flying(beat), Wings(beats[beat].Upper, beats[beat].Lower), Flyer(armsUp: false));
        // The discs overlap, so their opacity builds up towards the middle: with ordinary alpha
        // blending the outer band has 0.16, the next about 0.38 and the core about 0.63.
        yield return new SpriteDrawing(Glow,
        [
            Shape.Circle(Vector2.Zero, 1.3f, Color.White.WithAlpha(0.16f)),
            Shape.Circle(Vector2.Zero, 0.9f, Color.White.WithAlpha(0.26f)),
            Shape.Circle(Vector2.Zero, 0.55f, Color.White.WithAlpha(0.4f)),
        ]);
    }

    private static IEnumerable<Shape> Wings(float upper, float lower)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            yield return Wing(side, upper, 1.0f, 0.55f);
            yield return Wing(side, lower, 0.65f, 0.38f);
        }
    }

    /// <summary>
    /// The angle is given for the right side, and the left wing mirrors it as 180 minus the angle,
    /// so 50 becomes 130. The ellipse's centre lies half a length out from the root, which keeps
    /// the inner end fixed while the wing beats. For the right upper wing at 50 degrees and length
    /// 1, the centre is about (0.38, 0.48).
    /// </summary>
    private static Shape Wing(float side, float degrees, float length, float width)
    {
        var angle = side > 0 ? degrees : 180 - degrees;
        var direction = new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180));
        var root = new Vector2(side * 0.06f, 0.1f);
        return O(Shape.Ellipse(root + direction * (length / 2), new Vector2(length, width), wing) with { RotationDegrees = angle });
    }

    /// <summary>
    /// Only the left arm depends on armsUp; the right one holds the wand in both poses. The legs
    /// come before the dress so that its hem covers their tops, and the head comes late so that it
    /// lies over the neckline.
    /// </summary>
    private static IEnumerable<Shape> Flyer(bool armsUp)
    {
        foreach (var (from, to) in new[] { (new Vector2(-0.07f, -0.4f), new Vector2(-0.12f, -0.66f)), (new Vector2(0.07f, -0.4f), new Vector2(0.17f, -0.6f)) })
            foreach (var shape in Limb(from, to)) yield return shape;
        yield return Poly(dress, new(-0.14f, 0.12f), new(0.14f, 0.12f), new(0.2f, -0.1f), new(0.36f, -0.44f), new(0.16f, -0.36f), new(0, -0.5f),
            new(-0.16f, -0.36f), new(-0.36f, -0.44f), new(-0.2f, -0.1f));
        yield return Stroke(Palette.Leaves, 0.04f, new(0, 0.08f), new(0, -0.42f));
        var left = armsUp ? new Vector2(-0.38f, 0.4f) : new Vector2(-0.36f, -0.08f);
        foreach (var shape in Limb(new(-0.13f, 0.06f), left)) yield return shape;
        foreach (var shape in Limb(new(0.13f, 0.06f), new(0.42f, 0.32f))) yield return shape;
        // The hand, both wand strokes and the star are tied together only by their numbers: the
        // wand starts where the right arm ends, and the star sits just past its tip, so they have
        // to move together.
        yield return Stroke(Palette.Ink, 0.09f, new(0.42f, 0.32f), new(0.58f, 0.62f));
        yield return Stroke(Palette.Bark, 0.05f, new(0.42f, 0.32f), new(0.58f, 0.62f));
        yield return Star(new Vector2(0.6f, 0.66f), 0.13f, spark);
        foreach (var shape in Head(new Vector2(0, 0.36f), skin, hair, eyesOpen: true)) yield return shape;
        // The cheeks and mouth are placed in absolute coordinates for a head at (0, 0.36) and do
        // not follow if that point moves.
        yield return Shape.Circle(new(-0.12f, 0.3f), 0.035f, cheek.WithAlpha(0.7f));
        yield return Shape.Circle(new(0.12f, 0.3f), 0.035f, cheek.WithAlpha(0.7f));
        yield return Stroke(Palette.Ink, 0.02f, new(-0.04f, 0.27f), new(0, 0.25f), new(0.04f, 0.27f));
    }

    /// <summary>
    /// Everything is offset from the head's centre. The ears come before the face so that it hides
    /// their inner corners, and the hair follows so that its fringe lies over the forehead.
    /// </summary>
    private static IEnumerable<Shape> Head(Vector2 at, Color face, Color locks, bool eyesOpen)
    {
        yield return Poly(face, at + new Vector2(0.15f, 0.06f), at + new Vector2(0.33f, 0.17f), at + new Vector2(0.17f, -0.05f));
        yield return Poly(face, at + new Vector2(-0.15f, 0.06f), at + new Vector2(-0.33f, 0.17f), at + new Vector2(-0.17f, -0.05f));
        yield return Ring(at.X, at.Y, 0.2f, face);
        yield return Poly(locks, at + new Vector2(-0.22f, 0.02f), at + new Vector2(-0.2f, 0.16f), at + new Vector2(-0.08f, 0.24f), at + new Vector2(0.08f, 0.24f),
            at + new Vector2(0.2f, 0.16f), at + new Vector2(0.22f, 0.02f), at + new Vector2(0.12f, 0.1f), at + new Vector2(0, 0.06f), at + new Vector2(-0.12f, 0.1f));
        yield return Stroke(Palette.Leaves, 0.03f, at + new Vector2(0, 0.24f), at + new Vector2(0.05f, 0.36f));
        yield return O(Shape.Ellipse(at + new Vector2(0.1f, 0.38f), new(0.14f, 0.08f), dress) with { RotationDegrees = 30 });
        if (eyesOpen)
        {
            yield return Shape.Circle(at + new Vector2(-0.07f, -0.01f), 0.03f, Palette.Ink);
            yield return Shape.Circle(at + new Vector2(0.07f, -0.01f), 0.03f, Palette.Ink);
            // Ending the iterator here keeps the closed lids below from being drawn over open
            // eyes.
            yield break;
        }
        // The middle point lies 0.025 below the ends, which makes each closed lid sag downwards.
        yield return Stroke(Palette.Ink, 0.025f, at + new Vector2(-0.1f, 0), at + new Vector2(-0.07f, -0.025f), at + new Vector2(-0.04f, 0));
        yield return Stroke(Palette.Ink, 0.025f, at + new Vector2(0.04f, 0), at + new Vector2(0.07f, -0.025f), at + new Vector2(0.1f, 0));
    }

    /// <summary>
    /// The wider ink stroke goes first and leaves a rim of 0.03 on each side of the skin, (0.14 -
    /// 0.08) / 2. Swapping the two would bury the skin under the ink.
    /// </summary>
    private static IEnumerable<Shape> Limb(Vector2 from, Vector2 to)
    {
        yield return Stroke(Palette.Ink, 0.14f, from, to);
        yield return Stroke(skin, 0.08f, from, to);
    }

    private static IEnumerable<Shape> Bubble()
    {
        yield return Shape.Circle(Vector2.Zero, 0.78f, bubble).WithOutline(bubbleRim, 0.04f);
    }

    // Curled up asleep, wings folded down her back, head on her knees; paler until she wakes.
    private static IEnumerable<Shape> Curled(bool eyesOpen)
    {
        yield return O(Shape.Ellipse(new(-0.28f, 0.02f), new(0.62f, 0.26f), paleWing) with { RotationDegrees = 105 });
        yield return O(Shape.Ellipse(new(-0.34f, -0.2f), new(0.42f, 0.2f), paleWing) with { RotationDegrees = 130 });
        yield return O(Shape.Ellipse(new(-0.02f, -0.22f), new(0.56f, 0.42f), paleDress));
        yield return O(Shape.Ellipse(new(0.22f, -0.16f), new(0.32f, 0.22f), paleDress));
        // The bent legs use the same two-stroke rim as Limb but are written out here, because Limb
        // has the bright skin colour built in.
        yield return Stroke(Palette.Ink, 0.12f, new(0.3f, -0.24f), new(0.36f, -0.42f), new(0.18f, -0.44f));
        yield return Stroke(paleSkin, 0.07f, new(0.3f, -0.24f), new(0.36f, -0.42f), new(0.18f, -0.44f));
        // Opening her eyes also lifts the head by 0.08, so the stirring drawing differs from sleep
        // in posture too.
        foreach (var shape in Head(new Vector2(0.12f, eyesOpen ? 0.22f : 0.14f), paleSkin, paleHair, eyesOpen)) yield return shape;
    }

    /// <summary>
    /// This highlight lies inside the bubble's radius of 0.78 and is added after the fairy, so that
    /// it reads as a reflection on the front of the bubble.
    /// </summary>
    private static Shape Bubbled() => Stroke(shine, 0.05f, new(-0.52f, 0.42f), new(-0.4f, 0.56f), new(-0.22f, 0.66f));

    /// <summary>
    /// The point (x, y) is the lower left corner of the "z": the stroke runs along the top, down
    /// the diagonal and along the bottom. Its thickness scales with the size, so 0.12 gives about
    /// 0.034 and 0.18 about 0.05.
    /// </summary>
    private static IEnumerable<Shape> Snore(float x, float y, float size)
    {
        yield return Stroke(Palette.Ink, size * 0.28f, new(x, y + size), new(x + size, y + size), new(x, y), new(x + size, y));
    }

    private static IEnumerable<Shape> Cracks()
    {
        // The crack starts at the rim, since (0.55, 0.55) is about 0.78 from the centre, and
        // zigzags inwards; a different bubble radius would need new starting points.
        yield return Stroke(Palette.Ink, 0.03f, new(0.55f, 0.55f), new(0.4f, 0.4f), new(0.46f, 0.3f), new(0.32f, 0.18f));
        yield return Stroke(Palette.Ink, 0.03f, new(-0.7f, -0.3f), new(-0.52f, -0.22f), new(-0.5f, -0.08f));
        yield return Stroke(shine, 0.04f, new(0.58f, -0.5f), new(0.44f, -0.36f));
    }

    // What is left of the bubble as she bursts out: curved shards flying apart.
    private static IEnumerable<Shape> Shards()
    {
        for (var i = 0; i < 6; i++)
        {
            // The six shards stand 60 degrees apart, starting at about 17. Each spans 0.35
            // radians, about 20 degrees, so gaps of about 40 remain, and its ends at 0.95 and 1.0
            // lie outside the whole bubble's 0.78.
            var angle = i * MathF.PI / 3 + 0.3f;
            var a = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.95f;
            var b = new Vector2(MathF.Cos(angle + 0.35f), MathF.Sin(angle + 0.35f)) * 1.0f;
            yield return Stroke(bubbleRim, 0.05f, a, b);
            yield return Stroke(shine, 0.03f, a * 0.98f, b * 0.98f);
        }
    }

    private static IEnumerable<Shape> Twinkles()
    {
        yield return Star(new Vector2(-0.7f, 0.6f), 0.1f, spark);
        yield return Star(new Vector2(0.75f, 0.1f), 0.08f, Palette.Sun);
        yield return Star(new Vector2(-0.55f, -0.55f), 0.07f, Palette.Sun);
    }

    /// <summary>
    /// Ten points 36 degrees apart, starting straight up, alternate between the full radius and
    /// 0.45 of it, giving five tips. With radius 0.13 the first point is 0.13 from the centre and
    /// the next about 0.06.
    /// </summary>
    private static Shape Star(Vector2 at, float radius, Color fill)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            var reach = i % 2 == 0 ? radius : radius * 0.45f;
            points[i] = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
        }
        return Shape.Polygon(fill, points).WithOutline(Palette.Ink, 0.025f);
    }

    /// <summary>
    /// This and the two helpers below take precedence over the building kit's helpers of the same
    /// names, so shapes made through them get this class's thin outline.
    /// </summary>
    private static Shape O(Shape shape) => shape.WithOutline(Palette.Ink, Outline);

    private static Shape Poly(Color fill, params Vector2[] points) => O(Shape.Polygon(fill, points));

    private static Shape Ring(float cx, float cy, float r, Color fill) => O(Shape.Circle(new(cx, cy), r, fill));
}
