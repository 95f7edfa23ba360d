/*
 * Describes the pictures of the intro's storm as lists of vector shapes, one method per picture.
 * Shapes are painted in list order, so what comes later covers what came before, and several
 * pictures rely on this to hide edges. Each call builds a new SpriteDrawing under a fixed name.
 * Most coordinates lie around the origin, which is therefore the point a picture is placed by,
 * while the sea runs far to the right.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Shell;

/// <summary>The drawings of the intro's storm: the sea, the orc boat, clouds, breaking waves and the rock.</summary>
internal static class IntroDrawings
{
    private static readonly Color sea = Color.FromHex("#24435E");
    private static readonly Color seaLight = Color.FromHex("#3D6A8A");
    private static readonly Color foam = Color.FromHex("#DCE8EE");
    private static readonly Color cloud = Color.FromHex("#5B6478");
    private static readonly Color cloudDark = Color.FromHex("#434A5C");
    private static readonly Color stone = Color.FromHex("#6E6A66");

    /// <summary>A wide band of sea with a wavy top edge from x -10 to 50.</summary>
    public static SpriteDrawing Sea()
    {
        var top = new List<Vector2>();
        // Gives 61 points, one per unit, with heights between -2.15 and -1.65. The step of 1 is
        // exact in floating point, so the last point falls on x = 50 and lines up with the corner
        // appended below.
        for (var x = -10f; x <= 50f; x += 1f) top.Add(new Vector2(x, -1.9f + 0.25f * MathF.Sin(x * 1.7f)));
        // The lighter band is the same wave moved 0.5 right and 0.35 up, so it shows as a rim
        // behind the front one. The two corners at y = -9 are added right first, then left, to
        // carry on round the outline; swapped, the polygon would cross itself.
        var back = top.Select(p => p + new Vector2(0.5f, 0.35f)).Append(new Vector2(50.5f, -9)).Append(new Vector2(-9.5f, -9)).ToArray();
        var front = top.Append(new Vector2(50, -9)).Append(new Vector2(-10, -9)).ToArray();
        return new SpriteDrawing("IntroSea", [Shape.Polygon(seaLight, back), Shape.Polygon(sea, front).WithOutline(Palette.Ink, 0.08f)]);
    }

    /// <summary>A longship with a striped sail and three orc heads over the rail.</summary>
    public static SpriteDrawing Boat()
    {
        // Mast first, then the sail and its red stripe. The stripe's right corners follow the
        // sail's slanted edge: at y = 2.05 that edge is at 1.5 - 0.1 * 0.55 / 1.7, about 1.47. If
        // the sail changes, these corners must move too.
        var shapes = new List<Shape>
        {
            Shape.Rect(new Vector2(0, 1.6f), new Vector2(0.16f, 3.2f), Palette.Earth).WithOutline(Palette.Ink, 0.06f),
            Shape.Polygon(Palette.Cream, new Vector2(0.1f, 3f), new Vector2(1.5f, 2.6f), new Vector2(1.4f, 0.9f), new Vector2(0.1f, 0.8f))
                .WithOutline(Palette.Ink, 0.07f),
            Shape.Polygon(Color.FromHex("#B0412E"), new Vector2(0.1f, 2.3f), new Vector2(1.47f, 2.05f), new Vector2(1.44f, 1.6f), new Vector2(0.1f, 1.75f)),
        };
        // The heads go in before the hull, which hides their lower part: each spans y 0.25 to 0.85
        // and the rail is at 0.5, so 0.35 stays visible.
        foreach (var x in new[] { -1.1f, -0.35f, 0.45f })
        {
            shapes.Add(Shape.Circle(new Vector2(x, 0.55f), 0.3f, Palette.OrcSkin).WithOutline(Palette.Ink, 0.06f));
            // The eye sits right of the head's centre, so the orcs look to the right.
            shapes.Add(Shape.Circle(new Vector2(x + 0.1f, 0.6f), 0.06f, Palette.Eye));
        }
        shapes.Add(Shape.Polygon(Palette.Bark, new Vector2(-2.2f, 0.5f), new Vector2(2.3f, 0.5f), new Vector2(1.7f, -0.5f), new Vector2(-1.6f, -0.5f))
            .WithOutline(Palette.Ink, 0.08f));
        // The raised left end shares the hull's corner at (-2.2, 0.5), so the two join without a
        // gap.
        shapes.Add(Shape.Polygon(Palette.Bark, new Vector2(-2.2f, 0.5f), new Vector2(-2.6f, 1.3f), new Vector2(-2f, 0.5f)).WithOutline(Palette.Ink, 0.06f));
        shapes.Add(Shape.Line(Palette.Earth, 0.08f, new Vector2(-1.8f, 0.1f), new Vector2(1.9f, 0.1f)));
        return new SpriteDrawing("IntroBoat", shapes);
    }

    /// <summary>
    /// Two dark lobes with a paler one over them, which leaves the dark colour showing at the sides
    /// and below.
    /// </summary>
    public static SpriteDrawing Cloud() => new("IntroCloud",
    [
        Shape.Ellipse(new Vector2(-0.9f, 0), new Vector2(1.8f, 1.2f), cloudDark),
        Shape.Ellipse(new Vector2(0.8f, 0.05f), new Vector2(2f, 1.3f), cloudDark),
        Shape.Ellipse(new Vector2(0, 0.4f), new Vector2(2.2f, 1.6f), cloud),
    ]);

    /// <summary>A breaking crest of foam.</summary>
    public static SpriteDrawing Crest() => new("IntroCrest",
    [
        Shape.Polygon(seaLight, new Vector2(-0.8f, 0), new Vector2(0.1f, 0.9f), new Vector2(0.8f, 0)).WithOutline(Palette.Ink, 0.05f),
        Shape.Polygon(foam, new Vector2(-0.2f, 0.55f), new Vector2(0.1f, 0.9f), new Vector2(0.45f, 0.5f)),
    ]);

    /// <summary>
    /// The shape stands on a base at y = -1.5 and peaks at 2.4. The ink line, drawn last, is a
    /// crack in its face.
    /// </summary>
    public static SpriteDrawing Rock() => new("IntroRock",
    [
        Shape.Polygon(stone, new Vector2(-1.6f, -1.5f), new Vector2(-1.1f, 1.2f), new Vector2(-0.2f, 2.4f), new Vector2(0.9f, 1.4f),
            new Vector2(1.7f, -1.5f)).WithOutline(Palette.Ink, 0.1f),
        Shape.Line(Palette.Ink, 0.06f, new Vector2(-0.5f, 1.2f), new Vector2(0.1f, 0.2f), new Vector2(-0.2f, -0.6f)),
    ]);

    /// <summary>A whirl of foam on the sea, a spiral of one and a half turns, 0.64 units across.</summary>
    public static SpriteDrawing Swirl()
    {
        var points = new List<Vector2>();
        // Three pi is one and a half turns. Steps of 0.25 give 38 points, the last at t = 9.25,
        // just short of the end at about 9.42.
        for (var t = 0f; t <= 3 * MathF.PI; t += 0.25f)
        {
            // The radius grows evenly with the angle, from 0.04 towards 0.32, which makes the
            // spiral.
            var radius = 0.04f + 0.28f * t / (3 * MathF.PI);
            points.Add(new Vector2(MathF.Cos(t), MathF.Sin(t)) * radius);
        }
        // The same path is drawn twice, wide and then narrow, so the foam keeps a lighter sea
        // border of 0.035 on either side.
        return new SpriteDrawing("IntroSwirl", [Shape.Line(seaLight, 0.12f, [.. points]), Shape.Line(foam, 0.05f, [.. points])]);
    }

    /// <summary>
    /// A white unit square centred on the origin, so its scale equals the size it covers.
    /// </summary>
    public static SpriteDrawing Flash() => new("IntroFlash", [Shape.Rect(Vector2.Zero, Vector2.One, Color.White)]);
}
