/*
 * Supplies the scenery of the cloud level and the root that links it to the village. Create yields
 * one sprite after another as the caller enumerates, each with its own local origin and its shapes
 * listed from back to front. The village root is split into a fixed foot and a stem in three
 * states; all the stems come from one helper with the same geometry, so swapping the sprite
 * changes colour and light without moving the plant.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Zeppelin;

/// <summary>
/// Heaven above the village: banks of cloud to stand on, the top of the giant root that grew up to it, the tribe's
/// spirit totem glowing on its cloud, a golden gate at the far end and small clouds that drift by; and in the
/// village the root's foot and its stem, grey and asleep, awake with its bud in two breaths of light.
/// </summary>
public static class HeavenDrawings
{
    public const string CloudBank = "HeavenCloudBank";
    public const string SmallCloud = "HeavenSmallCloud";
    public const string RootTop = "HeavenRootTop";
    public const string Totem = "HeavenTotem";
    public const string Gate = "HeavenGate";
    public const string Halo = "HeavenHalo";
    public const string WayDown = "HeavenWayDown";
    /// <summary>
    /// The sprite strings of the village root leave out the word Village, so look these drawings up
    /// through the constants and not by spelling out their names.
    /// </summary>
    public const string VillageRootBase = "HeavenRootBase";
    public const string VillageRootStem = "HeavenRootStem";
    public const string VillageRootStemBright = "HeavenRootStemBright";
    public const string VillageRootStemAsleep = "HeavenRootStemAsleep";

    private static readonly Color cloud = Color.FromHex("#FFF8EC");
    private static readonly Color cloudShade = Color.FromHex("#E9D8C4");
    private static readonly Color bark = Palette.Bark;
    private static readonly Color barkDark = Color.FromHex("#5E3A1F");
    private static readonly Color spirit = Color.FromHex("#9EE6D0");
    /// <summary>
    /// The four asleep colours stand in for bark, grain, leaf and bud when the stem is drawn; the
    /// foot has no asleep version and keeps its brown.
    /// </summary>
    private static readonly Color asleepBark = Color.FromHex("#8C847B");
    private static readonly Color asleepBarkDark = Color.FromHex("#625B54");
    private static readonly Color asleepLeaf = Color.FromHex("#8A9178");
    private static readonly Color asleepBud = Color.FromHex("#C9C4BD");

    public static IEnumerable<SpriteDrawing> Create()
    {
        // The last ellipse paints the plain cloud colour over the lower parts of the three puffs
        // and joins them into one bank. It is smaller than the shaded base, 6.6 by 1.5 against 7.4
        // by 2.2, so a darker edge remains visible.
        yield return new SpriteDrawing(CloudBank,
        [
            O(Shape.Ellipse(new(0, -0.2f), new(7.4f, 2.2f), cloudShade)),
            O(Shape.Circle(new(-2.2f, 0.4f), 1.3f, cloud)),
            O(Shape.Circle(new(-0.4f, 0.9f), 1.6f, cloud)),
            O(Shape.Circle(new(1.7f, 0.5f), 1.35f, cloud)),
            Shape.Ellipse(new(0, -0.1f), new(6.6f, 1.5f), cloud),
        ]);
        // Uses the same trick as the large bank: a final, slightly smaller ellipse blends puff and
        // base together.
        yield return new SpriteDrawing(SmallCloud,
        [
            O(Shape.Ellipse(new(0, 0), new(2.8f, 0.9f), cloud)),
            O(Shape.Circle(new(-0.4f, 0.35f), 0.55f, cloud)),
            Shape.Ellipse(new(0, 0.05f), new(2.4f, 0.6f), cloud),
        ]);
        // The trunk reaches from 6 below the origin to 4.2 above it, so most of it hangs beneath
        // the point where the sprite is placed. The leaves come last and cover the blunt ends of
        // the branches.
        yield return new SpriteDrawing(RootTop,
        [
            Poly(bark, new(-0.9f, -6), new(-0.7f, -2), new(-1.1f, 1), new(-0.4f, 3.4f), new(0.1f, 4.2f), new(0.5f, 3.2f), new(1.0f, 0.6f), new(0.7f, -2.5f), new(1.0f, -6)),
            Stroke(barkDark, 0.12f, new(-0.2f, -5.5f), new(0.1f, -2), new(-0.4f, 0.8f), new(0.1f, 3)),
            Poly(bark, new(0.6f, 1.4f), new(2.2f, 2.6f), new(2.6f, 2.4f), new(0.9f, 0.9f)),
            Poly(bark, new(-0.8f, 0.2f), new(-2.4f, 1.2f), new(-2.6f, 0.9f), new(-0.9f, -0.3f)),
            O(Shape.Ellipse(new(2.7f, 2.7f), new(1.2f, 0.7f), Leaf)),
            O(Shape.Ellipse(new(-2.7f, 1.2f), new(1.1f, 0.6f), Leaf)),
            O(Shape.Ellipse(new(0.15f, 4.5f), new(0.9f, 1.2f), Leaf)),
        ]);
        // The three blocks stack without gaps, from 0 to 1.2, to 2.6 and to 3.8. Changing one
        // height means shifting all the blocks above it, and the face and wings with them.
        yield return new SpriteDrawing(Totem,
        [
            Box(0, 0.6f, 1.3f, 1.2f, bark),
            Box(0, 1.9f, 1.5f, 1.4f, Timber),
            Box(0, 3.2f, 1.2f, 1.2f, bark),
            Shape.Circle(new(-0.3f, 2.05f), 0.16f, spirit),
            Shape.Circle(new(0.3f, 2.05f), 0.16f, spirit),
            Poly(Palette.Tusk, new(-0.45f, 1.45f), new(-0.3f, 1.75f), new(-0.15f, 1.45f)),
            Poly(Palette.Tusk, new(0.15f, 1.45f), new(0.3f, 1.75f), new(0.45f, 1.45f)),
            Poly(Leaf, new(-0.6f, 3.8f), new(-1.5f, 4.6f), new(-0.2f, 4.0f)),
            Poly(Leaf, new(0.6f, 3.8f), new(1.5f, 4.6f), new(0.2f, 4.0f)),
            Shape.Circle(new(0, 3.3f), 0.22f, Glow),
        ]);
        // The six roof points trace a chevron, first along its lower edge and then back along the
        // upper one. The two inner bars end at 4.9 and the outer ones at 4.4, following the slope
        // above them.
        yield return new SpriteDrawing(Gate,
        [
            Box(-1.8f, 2.2f, 0.6f, 4.4f, Gold),
            Box(1.8f, 2.2f, 0.6f, 4.4f, Gold),
            Poly(Gold, new(-2.3f, 4.3f), new(0, 5.8f), new(2.3f, 4.3f), new(2.3f, 4.7f), new(0, 6.3f), new(-2.3f, 4.7f)),
            Stroke(Glow, 0.1f, new(-1.2f, 0.2f), new(-1.2f, 4.4f)),
            Stroke(Glow, 0.1f, new(-0.4f, 0.2f), new(-0.4f, 4.9f)),
            Stroke(Glow, 0.1f, new(0.4f, 0.2f), new(0.4f, 4.9f)),
            Stroke(Glow, 0.1f, new(1.2f, 0.2f), new(1.2f, 4.4f)),
            Ring(0, 5.1f, 0.35f, Glow),
        ]);
        // The inner disc lies over the outer one, so the middle gets both translucent layers and
        // glows more strongly than the rim.
        yield return new SpriteDrawing(Halo,
        [
            Shape.Circle(Vector2.Zero, 2.2f, Glow with { A = 0.18f }),
            Shape.Circle(Vector2.Zero, 1.4f, Glow with { A = 0.25f }),
        ]);
        // The arrow is listed last and points down, with its tip at y -1.5, across the cloud and
        // the little house that stands for the village.
        yield return new SpriteDrawing(WayDown,
        [
            O(Shape.Ellipse(new(0, 0.55f), new(2.6f, 1.0f), cloud)),
            Poly(RoofRed, new(-0.9f, -0.6f), new(0, 0.1f), new(0.9f, -0.6f)),
            Box(0, -0.95f, 1.2f, 0.7f, Plaster),
            Poly(Leaf, new(0, -1.5f), new(-0.55f, -0.7f), new(-0.2f, -0.7f), new(-0.2f, 0.9f), new(0.2f, 0.9f), new(0.2f, -0.7f), new(0.55f, -0.7f)),
        ]);
        // Kept apart from the stem so that it can stay in place while the stem's sprite changes.
        // Both are drawn from the same ground point, with the side roots spreading out beyond the
        // stem's foot.
        yield return new SpriteDrawing(VillageRootBase,
        [
            O(Shape.Ellipse(new(0, 0.1f), new(3.6f, 0.8f), Palette.Earth)),
            Poly(bark, new(-1.6f, 0), new(-0.9f, 0.6f), new(-0.6f, 0.2f)),
            Poly(bark, new(1.6f, 0), new(0.9f, 0.6f), new(0.6f, 0.2f)),
        ]);
        yield return new SpriteDrawing(VillageRootStem, Stem(bark, barkDark, Leaf, spirit, 0.35f));
        // The bright breath enlarges the bud from 0.35 to 0.42 and lays a translucent disc over
        // it. The disc repeats the bud's centre (0.02, 9.1) from the helper, so the two must be
        // moved together.
        yield return new SpriteDrawing(VillageRootStemBright, [.. Stem(bark, barkDark, Leaf, spirit, 0.42f), Shape.Circle(new(0.02f, 9.1f), 0.8f, spirit with { A = 0.3f })]);
        yield return new SpriteDrawing(VillageRootStemAsleep, Stem(asleepBark, asleepBarkDark, asleepLeaf, asleepBud, 0.3f));
    }

    /// <summary>
    /// Returns a new array on each call. The leaves and the bud follow the wood in the list, so
    /// they cover the ends of the branches and the stem's tip at y 9.
    /// </summary>
    private static Shape[] Stem(Color wood, Color grain, Color leaf, Color bud, float budRadius) =>
    [
        Poly(wood, new(-0.8f, 0), new(-0.5f, 2.5f), new(-0.9f, 5), new(-0.3f, 7.5f), new(0, 9), new(0.35f, 7.4f), new(0.8f, 5), new(0.45f, 2.5f), new(0.8f, 0)),
        Stroke(grain, 0.1f, new(0, 0.3f), new(0.2f, 2.6f), new(-0.25f, 5), new(0.05f, 7.6f)),
        Poly(wood, new(0.5f, 4.2f), new(1.6f, 5.2f), new(1.8f, 5.0f), new(0.7f, 3.8f)),
        Poly(wood, new(-0.6f, 6.2f), new(-1.7f, 7.0f), new(-1.8f, 6.7f), new(-0.7f, 5.8f)),
        O(Shape.Ellipse(new(1.9f, 5.3f), new(0.9f, 0.5f), leaf)),
        O(Shape.Ellipse(new(-1.9f, 7.0f), new(0.8f, 0.45f), leaf)),
        O(Shape.Circle(new(0.02f, 9.1f), budRadius, bud)),
    ];
}
