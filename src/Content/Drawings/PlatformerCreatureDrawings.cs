/*
 * Builds the creature sprites as lists of flat shapes, painted so that later ones cover earlier
 * ones. Create is an iterator: nothing is built until a caller walks it, and each walk builds the
 * drawings anew. Bat and Spider supply the creatures that have a living and a dead form, taking
 * the eye colour as a parameter, and for the bat the wing height as well; the others are spelled
 * out in Create. Outlined gives closed shapes their common dark rim.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings;

/// <summary>
/// The creatures of the platformer levels, facing right, about one unit across unless said: the castle bat with
/// wings up and down and dead, the skull caster and his spell, the rival orc archer, the orc's dog, the crawling beetle.
/// </summary>
public static class PlatformerCreatureDrawings
{
    public const string BatUp = "BatWingsUp";
    public const string BatDown = "BatWingsDown";
    public const string BatDead = "BatDead";
    public const string SkullCaster = "SkullCaster";
    public const string SkullSpell = "SkullSpell";
    public const string OrcArcher = "RivalOrcArcher";
    public const string Doggy = "PlatformDoggy";
    public const string Beetle = "CaveBeetle";
    public const string SpitSpider = "SpitSpider";
    public const string SpitSpiderDead = "SpitSpiderDead";
    public const string SpiderThread = "SpiderThread";
    public const string SpiderSpit = "SpiderSpit";

    /// <summary>
    /// Rim width used by Outlined alone. Strokes made with Shape.Line state their own widths, so
    /// changing this does not touch the spider's legs, though they are also 0.07 wide.
    /// </summary>
    private const float Line = 0.07f;
    private static readonly Color BatFur = Color.FromHex("#4B3566");
    private static readonly Color BatWing = Color.FromHex("#6D4E8E");
    private static readonly Color Bone = Color.FromHex("#EFE6D2");
    private static readonly Color Robe = Color.FromHex("#3D2B55");
    private static readonly Color SpellGlow = Color.FromHex("#9BF06A");
    private static readonly Color RivalSkin = Color.FromHex("#8C9A5B");
    private static readonly Color RivalCloth = Color.FromHex("#8E2F2F");
    private static readonly Color DogFur = Color.FromHex("#A0673A");
    private static readonly Color Shell = Color.FromHex("#2F6B5E");
    /// <summary>
    /// Eye colour of the living bat and spider; their dead forms get cream eyes instead. The
    /// archer's eye and the dog's collar share it, so a new value reaches them too.
    /// </summary>
    private static readonly Color Danger = Color.FromHex("#E8473B");
    private static readonly Color SpiderBody = Color.FromHex("#3A2E2A");
    private static readonly Color Venom = Color.FromHex("#B6E04A");

    /// <summary>
    /// Strokes such as the staff, the bow and the dog's tail get their rim from a wider ink line
    /// along the same points: for the staff, 0.14 under 0.08 leaves 0.03 on each side. Move both
    /// lines together, or the rim slips off.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create()
    {
        // Spider is a lazy iterator, so ToList runs it once and hands over a finished list of
        // twelve shapes.
        yield return new SpriteDrawing(SpitSpider, Spider(Danger).ToList());
        yield return new SpriteDrawing(SpitSpiderDead, Spider(Palette.Cream).ToList());
        // A unit of silk going up from the spider; the thread is this drawing stretched.
        yield return new SpriteDrawing(SpiderThread, [Shape.Line(Palette.Cream, 0.05f, new(0, 0), new(0, 1))]);
        // The faint halo comes first and has no rim, so the dark outline falls only on the drop in
        // the middle.
        yield return new SpriteDrawing(SpiderSpit, [Shape.Circle(default, 0.26f, Venom.WithAlpha(0.4f)), Outlined(Shape.Circle(default, 0.15f, Venom))]);
        // The three bat drawings differ only in wing height and eye colour. Body, ears and fangs
        // stay in place, so swapping the first two beats the wings without shaking the bat.
        yield return new SpriteDrawing(BatUp, Bat(0.55f, Danger));
        yield return new SpriteDrawing(BatDown, Bat(-0.35f, Danger));
        yield return new SpriteDrawing(BatDead, Bat(-0.6f, Palette.Cream));
        // The robe stands on y 0 and the skull, from 0.99 to 1.71, overlaps its top edge at 1.1.
        // The hood comes last to cover the crown of the skull. The larger eye with the glowing
        // pupil lies on the right, the side he faces.
        yield return new SpriteDrawing(SkullCaster,
        [
            Outlined(Shape.Polygon(Robe, new(-0.55f, 0), new(0.55f, 0), new(0.3f, 1.1f), new(-0.3f, 1.1f))),
            Shape.Line(Palette.Ink, 0.14f, new(0.55f, 0), new(0.65f, 1.75f)),
            Shape.Line(Palette.Bark, 0.08f, new(0.55f, 0), new(0.65f, 1.75f)),
            Outlined(Shape.Circle(new(0.66f, 1.8f), 0.16f, SpellGlow)),
            Outlined(Shape.Ellipse(new(0, 1.35f), new(0.8f, 0.72f), Bone)),
            Outlined(Shape.Rect(new(0.05f, 1.0f), new(0.45f, 0.2f), Bone)),
            Shape.Circle(new(0.12f, 1.38f), 0.12f, Palette.Ink),
            Shape.Circle(new(0.12f, 1.38f), 0.05f, SpellGlow),
            Shape.Circle(new(-0.18f, 1.38f), 0.1f, Palette.Ink),
            Outlined(Shape.Polygon(Robe, new(-0.45f, 1.45f), new(0.45f, 1.45f), new(0.1f, 2.05f))),
        ]);
        yield return new SpriteDrawing(SkullSpell,
        [
            Shape.Circle(default, 0.32f, SpellGlow.WithAlpha(0.35f)),
            Outlined(Shape.Circle(default, 0.18f, SpellGlow)),
            Shape.Circle(new(0.05f, 0.05f), 0.07f, Palette.Cream),
        ]);
        // Legs come first, so the body hides their upper ends; each is 0.7 high around y 0.35,
        // which puts the feet on 0. The hand is last, because it has to cover the bow at its grip
        // near (0.7, 1.3).
        yield return new SpriteDrawing(OrcArcher,
        [
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Earth) { Center = new(-0.22f, 0.35f), Size = new(0.34f, 0.7f), CornerRadius = 0.12f }),
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Earth) { Center = new(0.22f, 0.35f), Size = new(0.34f, 0.7f), CornerRadius = 0.12f }),
            Outlined(Shape.Ellipse(new(0, 1.15f), new(1.3f, 1.2f), RivalSkin)),
            Outlined(new Shape(ShapeKind.RoundedRect, RivalCloth) { Center = new(0, 1.0f), Size = new(1.2f, 0.6f), CornerRadius = 0.2f }),
            Outlined(Shape.Ellipse(new(0.12f, 2.02f), new(0.92f, 0.82f), RivalSkin)),
            Outlined(Shape.Polygon(RivalSkin, new(-0.25f, 2.18f), new(-0.72f, 2.42f), new(-0.3f, 1.95f))),
            Outlined(Shape.Ellipse(new(0.36f, 2.12f), new(0.24f, 0.2f), Danger)),
            Shape.Circle(new(0.42f, 2.11f), 0.06f, Palette.Ink),
            Outlined(Shape.Polygon(Palette.Tusk, new(0.48f, 1.78f), new(0.34f, 1.78f), new(0.44f, 2.0f))),
            Outlined(Shape.Polygon(RivalCloth, new(-0.4f, 2.3f), new(0.5f, 2.3f), new(0.05f, 2.75f))),
            Shape.Line(Palette.Ink, 0.2f, new(0.95f, 2.05f), new(0.7f, 1.3f), new(0.95f, 0.55f)),
            Shape.Line(Palette.Bark, 0.11f, new(0.95f, 2.05f), new(0.7f, 1.3f), new(0.95f, 0.55f)),
            Shape.Line(Palette.Cream, 0.04f, new(0.95f, 2.05f), new(0.95f, 0.55f)),
            Outlined(Shape.Circle(new(0.72f, 1.3f), 0.18f, RivalSkin)),
        ]);
        // Legs and tail are drawn before the body, which hides where they join it: the tail starts
        // at (-0.6, 0.65), just inside the body's ellipse. The collar is last, as it lies across
        // the finished body.
        yield return new SpriteDrawing(Doggy,
        [
            Outlined(new Shape(ShapeKind.RoundedRect, DogFur) { Center = new(-0.35f, 0.2f), Size = new(0.2f, 0.45f), CornerRadius = 0.08f }),
            Outlined(new Shape(ShapeKind.RoundedRect, DogFur) { Center = new(0.35f, 0.2f), Size = new(0.2f, 0.45f), CornerRadius = 0.08f }),
            Shape.Line(Palette.Ink, 0.16f, new(-0.6f, 0.65f), new(-0.85f, 0.95f)),
            Shape.Line(DogFur, 0.09f, new(-0.6f, 0.65f), new(-0.85f, 0.95f)),
            Outlined(Shape.Ellipse(new(0, 0.6f), new(1.3f, 0.6f), DogFur)),
            Outlined(Shape.Ellipse(new(0.65f, 0.85f), new(0.6f, 0.5f), DogFur)),
            Outlined(Shape.Ellipse(new(0.92f, 0.78f), new(0.3f, 0.22f), Palette.Cream)),
            Shape.Circle(new(1.03f, 0.82f), 0.06f, Palette.Ink),
            Shape.Circle(new(0.72f, 0.95f), 0.06f, Palette.Ink),
            Outlined(Shape.Polygon(Palette.Hair, new(0.45f, 1.0f), new(0.6f, 1.3f), new(0.7f, 1.0f))),
            Outlined(Shape.Rect(new(0.3f, 0.62f), new(0.12f, 0.4f), Danger)),
        ]);
        // The legs end on y 0 and start at 0.2, inside the shell, which is drawn after them and
        // hides the joints. The seam has to follow the shell to be seen, and runs from its top at
        // 0.75 down to 0.1.
        yield return new SpriteDrawing(Beetle,
        [
            Shape.Line(Palette.Ink, 0.08f, new(-0.35f, 0.2f), new(-0.5f, 0)),
            Shape.Line(Palette.Ink, 0.08f, new(0, 0.2f), new(0, 0)),
            Shape.Line(Palette.Ink, 0.08f, new(0.35f, 0.2f), new(0.5f, 0)),
            Outlined(Shape.Ellipse(new(0, 0.4f), new(1.1f, 0.7f), Shell)),
            Shape.Line(Palette.Ink, 0.05f, new(0, 0.75f), new(0, 0.1f)),
            Outlined(Shape.Ellipse(new(0.55f, 0.3f), new(0.36f, 0.32f), Palette.Ink)),
            Shape.Circle(new(0.62f, 0.35f), 0.06f, Palette.Eye),
            Outlined(Shape.Polygon(Bone, new(-0.3f, 0.7f), new(-0.2f, 0.95f), new(-0.1f, 0.7f))),
            Outlined(Shape.Polygon(Bone, new(0.1f, 0.72f), new(0.2f, 0.97f), new(0.3f, 0.72f))),
        ]);
    }

    /// <summary>
    /// Moves only the outer wing points; those at the body are fixed. The tip lies at y 0.15 + wing
    /// and the next point at -0.05 + 0.4 * wing, so the wing bends as it swings. With 0.55 they are
    /// 0.7 and 0.17, with -0.35 they are -0.2 and -0.19. Left and right mirror each other in x, so
    /// edit them in pairs.
    /// </summary>
    private static Shape[] Bat(float wing, Color eyes)
    {
        return
        [
            Outlined(Shape.Polygon(BatWing, new(-0.15f, 0.1f), new(-0.85f, 0.15f + wing), new(-0.6f, -0.05f + wing * 0.4f), new(-0.35f, -0.1f))),
            Outlined(Shape.Polygon(BatWing, new(0.15f, 0.1f), new(0.85f, 0.15f + wing), new(0.6f, -0.05f + wing * 0.4f), new(0.35f, -0.1f))),
            Outlined(Shape.Ellipse(new(0, 0), new(0.5f, 0.55f), BatFur)),
            Outlined(Shape.Polygon(BatFur, new(-0.2f, 0.18f), new(-0.15f, 0.45f), new(-0.05f, 0.22f))),
            Outlined(Shape.Polygon(BatFur, new(0.2f, 0.18f), new(0.15f, 0.45f), new(0.05f, 0.22f))),
            Shape.Circle(new(-0.09f, 0.05f), 0.06f, eyes),
            Shape.Circle(new(0.09f, 0.05f), 0.06f, eyes),
            Shape.Polygon(Palette.Cream, new(-0.06f, -0.12f), new(-0.02f, -0.22f), new(0.0f, -0.12f)),
            Shape.Polygon(Palette.Cream, new(0.06f, -0.12f), new(0.02f, -0.22f), new(0.0f, -0.12f)),
        ];
    }

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);

    /// <summary>A round spider hanging head down, its eight legs folded, with two eyes of the given colour.</summary>
    private static IEnumerable<Shape> Spider(Color eyes)
    {
        // Each pass yields one pair of legs, mirrored in x. They come before the body so that it
        // covers their inner ends, which lie inside its ellipse.
        for (var i = 0; i < 4; i++)
        {
            // Higher pairs reach further: the feet lie 0.55, 0.67, 0.79 and 0.91 from the middle,
            // the extra 0.2 being the offset at which the leg starts.
            float reach = 0.35f + i * 0.12f;
            // The start rises by 0.1 a pair and the foot by 0.15, so the legs flatten upwards: the
            // lowest drops 0.25, from 0 to -0.25, and the highest only 0.1, from 0.3 to 0.2.
            yield return Shape.Line(Palette.Ink, 0.07f, new(-0.2f, 0.1f * i), new(-reach - 0.2f, -0.25f + 0.15f * i));
            yield return Shape.Line(Palette.Ink, 0.07f, new(0.2f, 0.1f * i), new(reach + 0.2f, -0.25f + 0.15f * i));
        }
        yield return Outlined(Shape.Ellipse(new(0, 0.15f), new(0.6f, 0.7f), SpiderBody));
        // The head overlaps the lower end of the body, which reaches y -0.2, and so must follow
        // it; the eyes in turn must follow the head.
        yield return Outlined(Shape.Circle(new(0, -0.3f), 0.22f, SpiderBody));
        yield return Shape.Circle(new(-0.08f, -0.34f), 0.05f, eyes);
        yield return Shape.Circle(new(0.08f, -0.34f), 0.05f, eyes);
    }
}
