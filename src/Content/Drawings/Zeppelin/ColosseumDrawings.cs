/*
 * Draws the colosseum in three stages of growth, plus a waving banner kept as separate sprites.
 * All stages share the same ground line at y 0, so one can replace another in place. The finished
 * arena comes from a helper that the champion stage calls again and then tops with the dragon, so
 * a change to the walls reaches both.
 */
using Brakka.Content.Drawings.Buildings;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Zeppelin;

/// <summary>
/// The colosseum's stages: the staked-out ring with a crane before the first rank, the sandstone arena with its
/// arches, and from the last rank a golden dragon on the gate; banners in two frames wave over it.
/// </summary>
public static class ColosseumDrawings
{
    public const string Site = "ColosseumSite";
    public const string Arena = "ColosseumArena";
    public const string Champion = "ColosseumChampion";

    private static readonly Color Sand = Color.FromHex("#D9C39A");
    private static readonly Color SandDark = Color.FromHex("#B89F74");
    private static readonly Color Dragon = Color.FromHex("#C0392B");

    /// <summary>
    /// Keeps only the lowest bit, so a running counter can be passed in: 0, 2 and 4 give
    /// "ColosseumBanner0", odd values "ColosseumBanner1".
    /// </summary>
    public static string Banner(int frame) => "ColosseumBanner" + (frame & 1);

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Site, Of(O(Shape.Ellipse(new(0, 0.2f), new(6.4f, 0.9f), Palette.Earth with { A = 0.9f }))),
            Of(Box(-2.4f, 0.6f, 0.9f, 1.2f, Sand, 0.05f), Box(-1.2f, 0.4f, 0.9f, 0.8f, Sand, 0.05f), Box(2.3f, 0.5f, 0.9f, 1.0f, Sand, 0.05f)),
            Of(Stroke(Palette.Ink, 0.14f, new(1.2f, 0.2f), new(1.2f, 4.0f), new(3.0f, 3.6f)), Stroke(Timber, 0.08f, new(1.2f, 0.2f), new(1.2f, 4.0f), new(3.0f, 3.6f))),
            Of(Stroke(Palette.Ink, 0.03f, new(3.0f, 3.6f), new(3.0f, 2.2f)), Box(3.0f, 2.0f, 0.5f, 0.4f, Sand, 0.04f)),
            Of(Stroke(Palette.Ink, 0.05f, new(-3.0f, 0.2f), new(-3.0f, 1.2f)), Poly(BuildingKit.Banner, new(-3.0f, 1.2f), new(-2.5f, 1.05f), new(-3.0f, 0.9f))));
        yield return Drawing(Arena, ArenaShapes());
        // The golden plinth spans y 3.4 to 3.7 and so overlaps the cornice, whose top is at 3.45;
        // raising the walls means raising every dragon part as well.
        yield return Drawing(Champion, ArenaShapes(), Of(Box(0, 3.55f, 1.6f, 0.3f, Gold, 0.05f)),
            Of(Poly(Gold, new(-0.7f, 3.7f), new(-0.2f, 4.6f), new(0.3f, 4.3f), new(0.8f, 4.9f), new(0.6f, 4.1f), new(0.8f, 3.7f))),
            Of(Poly(Gold, new(-0.2f, 4.2f), new(-0.9f, 4.9f), new(-0.4f, 4.3f)), Shape.Circle(new(0.65f, 4.75f), 0.06f, Palette.Ink)));
        for (int frame = 0; frame < 2; frame++)
        {
            // Moves the cloth's middle points in opposite directions: they stand at 1.62 and 1.13
            // in frame 0, and at 1.38 and 1.37 in frame 1. The edge on the pole and the outer tip
            // stay fixed.
            float wave = frame == 0 ? 0.12f : -0.12f;
            yield return Drawing(Banner(frame), Of(Stroke(Palette.Ink, 0.1f, new(0, 0), new(0, 1.6f))),
                Of(Poly(Dragon, new(0, 1.6f), new(0.35f, 1.5f + wave), new(0.75f, 1.45f), new(0.35f, 1.25f - wave), new(0, 1.1f))));
        }
    }

    private static IEnumerable<Shape> ArenaShapes()
    {
        yield return O(Shape.Rect(new(0, 1.6f), new(6.4f, 3.2f), Sand));
        yield return Shape.Rect(new(0, 0.35f), new(6.4f, 0.7f), SandDark);
        // Gives five columns, at -2.4, -1.2, 0, 1.2 and 2.4. The limit of 2.5 leaves room for
        // rounding in the repeated float addition, which could otherwise drop the last one.
        for (float x = -2.4f; x <= 2.5f; x += 1.2f)
        {
            yield return Box(x, 0.65f, 0.7f, 1.1f, Palette.Ink, 0.33f);
            yield return Box(x, 2.35f, 0.6f, 0.9f, Palette.Ink, 0.28f);
        }
        yield return Box(0, 3.3f, 6.6f, 0.3f, SandDark, 0.02f);
        // The gate is drawn after the arches, so it covers the lower arch of the middle column.
        yield return Box(0, 0.75f, 1.3f, 1.5f, Palette.Earth, 0.6f);
        yield return Stroke(Iron, 0.06f, new(-0.45f, 0.1f), new(-0.45f, 1.3f));
        yield return Stroke(Iron, 0.06f, new(0, 0.1f), new(0, 1.5f));
        yield return Stroke(Iron, 0.06f, new(0.45f, 0.1f), new(0.45f, 1.3f));
    }
}
