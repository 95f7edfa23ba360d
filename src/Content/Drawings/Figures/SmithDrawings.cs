/*
 * Composes the smith and his apprentice from the shared small orc body, adding their gear around
 * it. The anvil comes before the smith, so he stands in front of it, while the apron and the tools
 * come after the body and cover it. The tools have their own coordinates, chosen to match the arm
 * positions in FigureDrawings.Orc, so the two must be changed together.
 */
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Figures;

/// <summary>The smith at his anvil (hammer up, hammer down) and his apprentice with a crucible (holding, pouring), feet on the origin.</summary>
public static class SmithDrawings
{
    private static readonly Color Leather = Color.FromHex("#5A3A22");
    private static readonly Color Lava = Color.FromHex("#FF7A1A");

    public static string Smith(int frame) => "SmithStrike" + frame;
    public static string Junior(int frame) => "SmithJunior" + frame;

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Smith(0), Anvil(), FigureDrawings.Orc(0.2f, 0, armUp: true), Apron(), Hammer(0.82f, 2.05f, 0.35f));
        yield return Drawing(Smith(1), Anvil(), FigureDrawings.Orc(0.2f, 0, armUp: false), Apron(), Hammer(0.95f, 0.95f, -0.1f));
        yield return Drawing(Junior(0), FigureDrawings.Orc(0.15f, 0, armUp: false), Crucible(0.75f, 0.85f, false));
        yield return Drawing(Junior(1), FigureDrawings.Orc(0.15f, 0, armUp: true), Crucible(0.9f, 1.3f, true));
    }

    private static IEnumerable<Shape> Anvil()
    {
        yield return Poly(Iron, new(0.75f, 0.85f), new(1.85f, 0.85f), new(1.7f, 0.65f), new(1.45f, 0.6f), new(1.45f, 0.25f), new(1.7f, 0),
            new(0.9f, 0), new(1.1f, 0.25f), new(1.1f, 0.6f), new(0.55f, 0.75f));
        yield return Flat(1.25f, 0.9f, 0.5f, 0.06f, Lava, 0.03f);
    }

    private static IEnumerable<Shape> Apron()
    {
        yield return Poly(Leather, new(-0.3f, 1.25f), new(0.45f, 1.25f), new(0.5f, 0.45f), new(-0.35f, 0.45f));
    }

    /// <summary>
    /// The tilt shifts only the top of the handle and the head, by 0.3 of its value. In the strike,
    /// 0.95 - 0.03 puts the head at x 0.92, and its lower edge at 0.96 stops just above the glowing
    /// piece on the anvil.
    /// </summary>
    private static IEnumerable<Shape> Hammer(float x, float y, float tilt)
    {
        yield return Stroke(Palette.Bark, 0.1f, new(x - 0.15f, y - 0.3f), new(x + tilt * 0.3f, y + 0.1f));
        yield return Box(x + tilt * 0.3f, y + 0.15f, 0.45f, 0.28f, Iron, 0.05f);
    }

    private static IEnumerable<Shape> Crucible(float x, float y, bool pouring)
    {
        yield return O(new Shape(ShapeKind.RoundedRect, Stone) { Center = new(x, y), Size = new(0.55f, 0.45f), CornerRadius = 0.1f, RotationDegrees = pouring ? -50 : 0 });
        yield return Shape.Ellipse(new(x, y + 0.2f), new(0.4f, 0.12f), Lava);
        // The stream falls 1.25 below the crucible's centre, so at the pouring height of 1.3 it
        // ends at 0.05, just above the ground.
        if (pouring) yield return Stroke(Lava, 0.12f, new(x + 0.3f, y - 0.05f), new(x + 0.45f, y - 0.6f), new(x + 0.45f, y - 1.25f));
    }
}
