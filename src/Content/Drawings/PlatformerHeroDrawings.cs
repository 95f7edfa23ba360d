/*
 * Draws the orc archer in five poses and his arrow as separate sprites. Create, a lazy iterator,
 * describes a pose by two foot positions, a lift and whether the bow is drawn. Hero turns these
 * into a shape list, calling Leg for each foot and Bow for the weapon, and the order of that list
 * decides what covers what. The body is the same in every pose, so the figure keeps its
 * proportions as the sprites are swapped.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings;

/// <summary>
/// The hero of the platformer levels, an orc archer seen from the side facing left, about 2.6 units tall with his
/// feet on the origin: standing, two running steps, in the air and with the bow drawn; and his arrow.
/// </summary>
public static class PlatformerHeroDrawings
{
    public const string Idle = "HeroIdle";
    public const string Run1 = "HeroRun1";
    public const string Run2 = "HeroRun2";
    public const string Air = "HeroAir";
    public const string Draw = "HeroDraw";
    public const string Arrow = "HeroArrow";

    private const float Line = 0.08f;
    private static readonly Color Tunic = Color.FromHex("#3E6E8E");
    private static readonly Color Belt = Color.FromHex("#5A3A1E");
    private static readonly Color BowWood = Color.FromHex("#B0733A");
    private static readonly Color Feather = Color.FromHex("#D94A3A");

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return new SpriteDrawing(Idle, Hero(new(-0.25f, 0), new(0.25f, 0), drawn: false, lift: 0));
        // The two steps differ in spread and in lift, 0.08 against 0.04, so switching between them
        // makes the body bob as well as the legs move.
        yield return new SpriteDrawing(Run1, Hero(new(-0.55f, 0.1f), new(0.45f, 0.25f), drawn: false, lift: 0.08f));
        yield return new SpriteDrawing(Run2, Hero(new(-0.05f, 0.3f), new(0.1f, 0), drawn: false, lift: 0.04f));
        yield return new SpriteDrawing(Air, Hero(new(-0.45f, 0.35f), new(0.35f, 0.15f), drawn: false, lift: 0.12f));
        yield return new SpriteDrawing(Draw, Hero(new(-0.35f, 0), new(0.35f, 0), drawn: true, lift: 0));
        // Points to the right, with its tip at x 0.62, while the hero faces left, so the two need
        // opposite mirroring to agree in direction.
        yield return new SpriteDrawing(Arrow,
        [
            Shape.Line(Palette.Ink, 0.12f, new(-0.5f, 0), new(0.45f, 0)),
            Shape.Line(Palette.Bark, 0.06f, new(-0.5f, 0), new(0.45f, 0)),
            Outlined(Shape.Polygon(Palette.Cream, new(0.62f, 0), new(0.4f, 0.12f), new(0.4f, -0.12f))),
            Outlined(Shape.Polygon(Feather, new(-0.5f, 0), new(-0.68f, 0.14f), new(-0.38f, 0.02f))),
            Outlined(Shape.Polygon(Feather, new(-0.5f, 0), new(-0.68f, -0.14f), new(-0.38f, -0.02f))),
        ]);
    }

    /// <summary>
    /// The feet are given relative to the origin and are not shifted by the lift themselves; a
    /// front foot usually has the smaller x because he faces left.
    /// </summary>
    private static Shape[] Hero(Vector2 frontFoot, Vector2 backFoot, bool drawn, float lift)
    {
        // Must be added to every point above the legs. A part that misses it stays behind when the
        // pose is lifted.
        var up = new Vector2(0, lift);
        var shapes = new List<Shape>
        {
            Leg(backFoot, up),
            Leg(frontFoot, up),
            Outlined(Shape.Ellipse(new Vector2(0.05f, 1.15f) + up, new(1.25f, 1.15f), Palette.OrcSkin)),
            Outlined(new Shape(ShapeKind.RoundedRect, Tunic) { Center = new Vector2(0.05f, 1.0f) + up, Size = new(1.15f, 0.6f), CornerRadius = 0.2f }),
            Outlined(new Shape(ShapeKind.RoundedRect, Belt) { Center = new Vector2(0.05f, 0.78f) + up, Size = new(1.1f, 0.16f), CornerRadius = 0.05f }),
            Outlined(new Shape(ShapeKind.RoundedRect, Belt) { Center = new Vector2(0.55f, 1.45f) + up, Size = new(0.3f, 0.9f), CornerRadius = 0.1f }),
            Shape.Line(Feather, 0.1f, new Vector2(0.5f, 1.9f) + up, new Vector2(0.75f, 2.15f) + up),
            Outlined(Shape.Ellipse(new Vector2(-0.12f, 2.02f) + up, new(0.92f, 0.82f), Palette.OrcSkin)),
            Outlined(Shape.Polygon(Palette.OrcSkin, new Vector2(0.25f, 2.18f) + up, new Vector2(0.72f, 2.42f) + up, new Vector2(0.3f, 1.95f) + up)),
            Outlined(Shape.Ellipse(new Vector2(-0.36f, 2.12f) + up, new(0.24f, 0.2f), Palette.Eye)),
            Shape.Circle(new Vector2(-0.42f, 2.11f) + up, 0.06f, Palette.Ink),
            Outlined(Shape.Polygon(Palette.Tusk, new Vector2(-0.48f, 1.78f) + up, new Vector2(-0.34f, 1.78f) + up, new Vector2(-0.44f, 2.0f) + up)),
            Outlined(Shape.Ellipse(new Vector2(-0.02f, 2.47f) + up, new(0.56f, 0.24f), Palette.Hair)),
        };
        // Added last so that bow and hand lie over the body. Drawing moves the grip from x -0.7 to
        // -0.95, as if the arm were stretched out.
        shapes.AddRange(Bow(new Vector2(drawn ? -0.95f : -0.7f, 1.3f) + up, drawn));
        return shapes.ToArray();
    }

    /// <summary>
    /// The leg has a fixed length of 0.7 and takes half the lift, which shares the gap between foot
    /// and body. In the air, with a lift of 0.12, it rises by 0.06 and its top still reaches into
    /// the body.
    /// </summary>
    private static Shape Leg(Vector2 foot, Vector2 up) =>
        Outlined(new Shape(ShapeKind.RoundedRect, Palette.Earth) { Center = foot + new Vector2(0, 0.35f) + up * 0.5f, Size = new(0.34f, 0.7f), CornerRadius = 0.12f });

    private static IEnumerable<Shape> Bow(Vector2 grip, bool drawn)
    {
        var top = grip + new Vector2(0.25f, 0.75f);
        var bottom = grip + new Vector2(0.25f, -0.75f);
        // The point where the string is held. Drawn, it is 0.85 behind the grip, 0.6 behind the
        // bow's tips; at rest it is only 0.05 behind them, so the string looks almost straight.
        var nock = drawn ? grip + new Vector2(0.85f, 0) : grip + new Vector2(0.3f, 0);
        // The string goes first so that the bow covers its ends. The ink line under the wood then
        // gives a rim of (0.2 - 0.11) / 2 = 0.045.
        yield return Shape.Line(Palette.Cream, 0.04f, top, nock, bottom);
        yield return Shape.Line(Palette.Ink, 0.2f, top, grip, bottom);
        yield return Shape.Line(BowWood, 0.11f, top, grip, bottom);
        if (drawn)
        {
            yield return Shape.Line(Palette.Bark, 0.06f, nock, grip - new Vector2(0.3f, 0));
            yield return Outlined(Shape.Polygon(Palette.Cream, grip - new Vector2(0.45f, 0), grip - new Vector2(0.28f, -0.1f), grip - new Vector2(0.28f, 0.1f)));
        }
        // A single hand is drawn: on the string when the bow is drawn, otherwise on the grip. It
        // comes last to cover the point it holds.
        yield return Outlined(Shape.Circle(drawn ? nock : grip + new Vector2(0.05f, 0), 0.18f, Palette.OrcShade));
    }

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
