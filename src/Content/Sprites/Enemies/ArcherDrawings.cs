/*
 * Draws the enemy archer's poses and its arrow from a few shapes. Create makes six poses out of
 * one builder, Archer, by varying four values: bob, lean, string pull and whether an arrow is
 * nocked. Archer leaves the legs where they are and moves only what Upper yields, so the feet stay
 * planted from frame to frame. Upper yields its shapes from back to front, and their order decides
 * what covers what.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.BuildingKit;
using static Brakka.Content.FigureKit;

namespace Brakka.Content;

/// <summary>The enemy archer, about 2.6 units tall, facing left with its feet on the origin: a hooded bowman in green
/// leather, at rest, drawing, loosing, hurt and lying dead.</summary>
public static class ArcherDrawings
{
    public const string Idle0 = "ArcherIdle0";
    public const string Idle1 = "ArcherIdle1";
    public const string Draw = "ArcherDraw";
    public const string Loose = "ArcherLoose";
    public const string Hurt = "ArcherHurt";
    public const string Dead = "ArcherDead";
    public const string Arrow = "EnemyArrow";

    private static readonly Color Leather = Color.FromHex("#5E7D3A");
    private static readonly Color LeatherDark = Color.FromHex("#3F5A26");
    private static readonly Color Skin = Color.FromHex("#F0C49A");
    private static readonly Color Bow = Color.FromHex("#9A6232");
    /// <summary>
    /// The pivot for the lean. It does not move with the bob, because Archer shifts the upper body
    /// first and turns it afterwards.
    /// </summary>
    private static readonly Vector2 Hip = new(0, 0.85f);

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Idle0, Archer(0, 0, pull: 0.1f, arrow: false));
        yield return Drawing(Idle1, Archer(-0.04f, 0, pull: 0.1f, arrow: false));
        // Positive degrees tip the head to the left, the way the archer faces. So it leans back by
        // 4 to draw, forward by 6 to loose and doubles over by 14 when hurt.
        yield return Drawing(Draw, Archer(0, -4, pull: 0.75f, arrow: true));
        yield return Drawing(Loose, Archer(0.02f, 6, pull: 0.05f, arrow: false));
        yield return Drawing(Hurt, Archer(0, 14, pull: 0.1f, arrow: false));
        // Turning by -88 about the feet lays the body along positive x, with the hood's top near
        // 2.6. The shift by -1.3 then centres it on the origin, from about -1.3 to 1.3.
        yield return Drawing(Dead, Shift(Turn(Archer(0, 0, pull: 0.1f, arrow: false), Vector2.Zero, -88), new(-1.3f, 0.4f)));
        // Unlike the archer, the arrow points right, with its tip at x = 0.6, so a rotation of
        // zero means flight along positive x.
        yield return Drawing(Arrow, Of(Stroke(Palette.Ink, 0.11f, new(-0.55f, 0), new(0.45f, 0)), Stroke(Palette.Bark, 0.05f, new(-0.55f, 0), new(0.45f, 0)),
            Poly(BuildingKit.Iron, new(0.6f, 0), new(0.4f, 0.09f), new(0.4f, -0.09f)), Poly(Palette.Cream, new(-0.6f, 0.1f), new(-0.4f, 0), new(-0.6f, -0.1f))));
    }

    private static IEnumerable<Shape> Archer(float bob, float lean, float pull, bool arrow)
    {
        var legs = Of(
            Box(0.16f, 0.45f, 0.26f, 0.8f, LeatherDark, 0.1f), Box(-0.16f, 0.45f, 0.26f, 0.8f, LeatherDark, 0.1f),
            O(Shape.Ellipse(new(0.08f, 0.1f), new(0.38f, 0.2f), Palette.Earth)), O(Shape.Ellipse(new(-0.24f, 0.1f), new(0.38f, 0.2f), Palette.Earth)));
        return legs.Concat(Turn(Shift(Upper(pull, arrow), new(0, bob)), Hip, lean));
    }

    private static IEnumerable<Shape> Upper(float pull, bool arrow)
    {
        // The cloak and the quiver with its three shafts come before the torso, which therefore
        // covers their inner edges.
        yield return Poly(Leather, new(0.38f, 1.9f), new(0.6f, 0.95f), new(0.15f, 0.7f));
        yield return Poly(Palette.Bark, new(0.25f, 1.85f), new(0.5f, 1.95f), new(0.55f, 1.2f), new(0.3f, 1.15f));
        foreach (var x in new[] { 0.32f, 0.4f, 0.48f }) yield return Stroke(Palette.Cream, 0.05f, new(x, 1.95f), new(x + 0.02f, 2.15f));
        yield return Box(0, 1.35f, 0.78f, 1.05f, Leather, 0.25f);
        yield return Box(0, 1.0f, 0.8f, 0.12f, Palette.Earth, 0.04f);
        yield return O(Shape.Ellipse(new(-0.08f, 2.1f), new(0.55f, 0.6f), Skin));
        yield return Shape.Circle(new(-0.24f, 2.15f), 0.045f, Palette.Ink);
        yield return Poly(LeatherDark, new(-0.4f, 2.12f), new(-0.3f, 2.5f), new(0.05f, 2.62f), new(0.35f, 2.4f), new(0.35f, 1.85f), new(0.12f, 1.85f), new(0.05f, 2.3f), new(-0.25f, 2.35f));
        var grip = new Vector2(-0.85f, 1.6f);
        // The string's middle and the drawing hand share this point. A pull of 0.75 brings it back
        // to x = -0.1, and 0.05 leaves it at -0.8, close to the grip.
        var stringBack = new Vector2(-0.85f + pull, 1.6f);
        // Limbs and bow are stroked twice, first wide in ink and then narrower in colour, which
        // leaves an ink rim.
        yield return Stroke(Palette.Ink, 0.26f, new(-0.1f, 1.7f), grip);
        yield return Stroke(Leather, 0.17f, new(-0.1f, 1.7f), grip);
        yield return Stroke(Palette.Ink, 0.16f, new(-0.7f, 2.35f), new(-0.95f, 2.0f), grip, new(-0.95f, 1.2f), new(-0.7f, 0.85f));
        yield return Stroke(Bow, 0.09f, new(-0.7f, 2.35f), new(-0.95f, 2.0f), grip, new(-0.95f, 1.2f), new(-0.7f, 0.85f));
        yield return Stroke(Palette.Cream, 0.03f, new(-0.7f, 2.35f), stringBack, new(-0.7f, 0.85f));
        if (arrow)
        {
            // The shaft runs from the string to x = -1.2 and the head starts at -1.17, so the two
            // overlap without a gap.
            yield return Stroke(Palette.Bark, 0.05f, stringBack, grip - new Vector2(0.35f, 0));
            yield return Poly(BuildingKit.Iron, grip - new Vector2(0.5f, 0), grip - new Vector2(0.32f, -0.08f), grip - new Vector2(0.32f, 0.08f));
        }
        yield return Stroke(Palette.Ink, 0.26f, new(0.1f, 1.72f), stringBack);
        yield return Stroke(Leather, 0.17f, new(0.1f, 1.72f), stringBack);
        // The hands come last so that they close over the string, the bow and the arrow.
        yield return O(Shape.Circle(stringBack, 0.1f, Skin));
        yield return O(Shape.Circle(grip, 0.1f, Skin));
    }
}
