/*
 * Composes the cave's decorations from the helpers of BuildingKit, and Create returns them as one
 * list, built at each call. Each entry gives Drawing a name and groups of shapes: Cluster supplies
 * the crystals, while Of gathers single shapes into a group. Groups are painted in the order
 * given, so a wide ink stroke placed before a narrower coloured one becomes its outline.
 */
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Mines;

/// <summary>The crystal cave's growing parts, standing on the origin: crystal clusters, a mine cart, lamps, the
/// orcs' conveyor, shaft props that mark the depth, the digger's rig and the cave's ship wreck.</summary>
public static class CaveGrowthDrawings
{
    public const string SmallCluster = "TownSmallCluster";
    public const string BigCluster = "TownBigCluster";
    /// <summary>
    /// The wheels have radius 0.3 and their centres at y 0.3, so they rest on the rail at y 0.
    /// </summary>
    public const string MineCart = "TownMineCart";
    /// <summary>
    /// The halo is the lamp's own glow colour at a quarter opacity and twice the radius, 0.7
    /// against 0.35.
    /// </summary>
    public const string CaveLamp = "TownCaveLamp";
    /// <summary>
    /// The crystals stand at y 1.15, the belt's upper edge: 0.9 plus half of 0.5. Moving the belt
    /// means moving them too.
    /// </summary>
    public const string Conveyor = "TownConveyor";
    /// <summary>
    /// The ink posts are 0.26 wide and the timber ones 0.16, which leaves a 0.05 rim on either
    /// side. The timber is painted after the crossbeam, so the posts pass in front of it.
    /// </summary>
    public const string ShaftProps = "TownShaftProps";
    public const string DiggerRig = "TownDiggerRig";
    public const string CaveWreck = "TownCaveWreck";

    public static IEnumerable<SpriteDrawing> Create() =>
    [
        Drawing(SmallCluster, Cluster(0, 0, 0.6f)),
        Drawing(BigCluster, Cluster(-0.9f, 0, 0.7f), Cluster(0.3f, 0, 1.1f), Cluster(1.3f, 0, 0.5f)),
        Drawing(MineCart, Of(Poly(Iron, new(-1.1f, 0.4f), new(-1.3f, 1.4f), new(1.3f, 1.4f), new(1.1f, 0.4f))), Cluster(0, 1.4f, 0.4f),
            Of(Ring(-0.6f, 0.3f, 0.3f, Palette.Ink), Ring(0.6f, 0.3f, 0.3f, Palette.Ink), Stroke(TimberDark, 0.1f, new(-2f, 0), new(2f, 0)))),
        Drawing(CaveLamp, Of(Stroke(Palette.Ink, 0.14f, new(0, 0), new(0, 1.8f)), Stroke(Timber, 0.08f, new(0, 0), new(0, 1.8f))),
            Of(O(Shape.Circle(new(0, 2.1f), 0.35f, Glow)), Shape.Circle(new(0, 2.1f), 0.7f, Glow with { A = 0.25f }))),
        Drawing(Conveyor, Of(Box(0, 0.9f, 6.0f, 0.5f, Palette.Ink, 0.25f), Box(0, 0.9f, 5.8f, 0.3f, StoneDark, 0.15f)),
            Of(Ring(-2.7f, 0.9f, 0.35f, Iron), Ring(2.7f, 0.9f, 0.35f, Iron), Stroke(TimberDark, 0.14f, new(-2.4f, 0), new(-2.4f, 0.7f)), Stroke(TimberDark, 0.14f, new(2.4f, 0), new(2.4f, 0.7f))),
            Cluster(-1.2f, 1.15f, 0.3f), Cluster(0.6f, 1.15f, 0.3f)),
        Drawing(ShaftProps, Of(Stroke(Palette.Ink, 0.26f, new(-1.2f, 0), new(-1.2f, 3.0f)), Stroke(Palette.Ink, 0.26f, new(1.2f, 0), new(1.2f, 3.0f)), Box(0, 3.0f, 3.0f, 0.4f, Timber)),
            Of(Stroke(Timber, 0.16f, new(-1.2f, 0), new(-1.2f, 3.0f)), Stroke(Timber, 0.16f, new(1.2f, 0), new(1.2f, 3.0f)))),
        Drawing(DiggerRig, Of(Box(0, 1.0f, 2.6f, 1.6f, Color.FromHex("#D98E2B"))), Of(Ring(-0.8f, 0.2f, 0.4f, Palette.Ink), Ring(0.8f, 0.2f, 0.4f, Palette.Ink)),
            Of(Poly(Iron, new(1.3f, 1.4f), new(2.6f, 1.0f), new(1.3f, 0.6f)), Box(-0.5f, 2.1f, 0.5f, 0.7f, StoneDark)), Window(0.3f, 1.1f, 0.5f)),
        Drawing(CaveWreck, Of(Poly(Color.FromHex("#55402E"), new(-2.6f, 1.4f), new(-2.0f, 0), new(2.0f, 0), new(2.6f, 1.0f), new(0.4f, 0.9f), new(-0.4f, 1.3f))),
            Of(Stroke(TimberDark, 0.06f, new(-2.2f, 0.6f), new(2.2f, 0.5f)), Ring(-1.0f, 0.7f, 0.2f, Palette.Ink)), Cluster(1.4f, 0.9f, 0.35f),
            Of(Stroke(Palette.Ink, 0.18f, new(-0.3f, 1.0f), new(0.2f, 3.2f)), Poly(Canvas, new(0.2f, 3.1f), new(1.5f, 2.6f), new(0.1f, 2.0f)))),
    ];
}
