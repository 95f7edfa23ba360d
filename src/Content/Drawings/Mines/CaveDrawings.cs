/*
 * Describes the cave's sprites as lists of coloured shapes, which Create returns together, each
 * under one of the public name constants. The crystal and the miner come in two poses, built by
 * Gemstone and Miner from one parameter so that the poses share the rest of their geometry.
 * Outlined gives the larger parts their common ink edge. Within a sprite, later shapes are painted
 * over earlier ones, so highlights and tools stand last.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Mines;

/// <summary>The crystal mines' cave: its walls, the big crystal to tap, a heap of crystals, the silo and the counter's icon.</summary>
public static class CaveDrawings
{
    public const string CaveWall = "MinesCaveWall";
    public const string Crystal = "MinesCrystal";
    public const string CrystalHit = "MinesCrystalHit";
    public const string Heap = "MinesCrystalHeap";
    public const string Silo = "MinesSilo";
    public const string Icon = "MinesCrystalIcon";
    public const string Miner0 = "MinesMiner0";
    public const string Miner1 = "MinesMiner1";
    /// <summary>
    /// Outline width shared by the shapes that go through Outlined; one change here alters them
    /// together.
    /// </summary>
    private const float Line = 0.09f;

    private static readonly Color Rock = Color.FromHex("#5E4B6B");
    private static readonly Color RockLight = Color.FromHex("#7A6488");
    /// <summary>
    /// The three gem colours are internal, unlike the private rock and plank colours, so other
    /// classes of the assembly can use them and a change may reach beyond this cave.
    /// </summary>
    internal static readonly Color Gem = Color.FromHex("#6FD6F2");
    internal static readonly Color GemLight = Color.FromHex("#C7F3FF");
    internal static readonly Color GemDeep = Color.FromHex("#3B8FD1");
    private static readonly Color Plank = Color.FromHex("#9B6A3C");

    /// <summary>
    /// The whole list is built anew at each call. The paired entries differ only in the argument: a
    /// lean of 0 or 0.12 for the crystal, a raised or lowered pick for the miner.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        new(CaveWall,
        [
            Shape.Polygon(Rock, new(-6, -3), new(-6, 3), new(-4.5f, 2.2f), new(-3, 3.2f), new(-1, 2.4f), new(1.2f, 3.3f), new(3, 2.5f), new(4.6f, 3.1f), new(6, 2.2f), new(6, -3)),
            Shape.Ellipse(new(-3, 0), new(2.4f, 1.2f), RockLight),
            Shape.Ellipse(new(3.2f, -0.8f), new(2f, 0.9f), RockLight),
        ]),
        new(Crystal, Gemstone(0f)),
        new(CrystalHit, Gemstone(0.12f)),
        new(Heap,
        [
            Outlined(Shape.Polygon(GemDeep, new(-1.3f, 0), new(-0.8f, 0.8f), new(-0.2f, 0.5f), new(0.3f, 1.1f), new(0.9f, 0.6f), new(1.3f, 0))),
            Outlined(Shape.Polygon(Gem, new(-0.5f, 0.2f), new(-0.2f, 1.0f), new(0.1f, 0.2f))),
            Outlined(Shape.Polygon(GemLight, new(0.4f, 0.2f), new(0.7f, 0.8f), new(0.95f, 0.2f))),
        ]),
        new(Silo,
        [
            Outlined(new Shape(ShapeKind.RoundedRect, Plank) { Center = new(0, 1.6f), Size = new(2.2f, 3.2f), CornerRadius = 0.3f }),
            Outlined(Shape.Polygon(Palette.Earth, new(-1.4f, 3.1f), new(0, 4.2f), new(1.4f, 3.1f))),
            Outlined(new Shape(ShapeKind.RoundedRect, GemDeep) { Center = new(0, 1.6f), Size = new(1.2f, 1.4f), CornerRadius = 0.2f }),
            Shape.Polygon(GemLight, new(-0.3f, 1.2f), new(0, 2.1f), new(0.3f, 1.2f)),
        ]),
        new(Icon,
        [
            Shape.Ellipse(default, new(1.0f, 1.0f), Palette.Ink),
            Shape.Ellipse(default, new(0.86f, 0.86f), Palette.Cream),
            Shape.Polygon(Gem, new(0, 0.34f), new(0.24f, 0), new(0, -0.34f), new(-0.24f, 0)),
            Shape.Polygon(GemLight, new(0, 0.34f), new(0.1f, 0), new(0, -0.34f), new(-0.08f, 0)),
        ]),
        new(Miner0, Miner(raised: true)),
        new(Miner1, Miner(raised: false)),
    ];

    /// <summary>
    /// Lean pushes the crystals sideways while the rock base stays put. The middle crystal's tip
    /// moves twice as far as its foot: with 0.12 the foot shifts by 0.12 and the tip by 0.24, so it
    /// tilts. The highlight's tip uses the same doubling, which keeps it inside that crystal; the
    /// side crystals only slide.
    /// </summary>
    private static Shape[] Gemstone(float lean) =>
    [
        Outlined(Shape.Polygon(Rock, new(-2.2f, 0), new(-1.6f, 0.8f), new(1.6f, 0.8f), new(2.2f, 0))),
        Outlined(Shape.Polygon(GemDeep, new(-1.4f + lean, 0.6f), new(-0.9f + lean, 3.6f), new(-0.2f + lean, 0.6f))),
        Outlined(Shape.Polygon(Gem, new(-0.7f + lean, 0.6f), new(0f + lean * 2, 5.0f), new(0.8f + lean, 0.6f))),
        Outlined(Shape.Polygon(GemDeep, new(0.4f + lean, 0.6f), new(1.1f + lean, 3.0f), new(1.6f + lean, 0.6f))),
        Shape.Polygon(GemLight, new(-0.25f + lean, 1f), new(0f + lean * 2, 4.3f), new(0.15f + lean, 1f)),
    ];

    /// <summary>
    /// The body, helmet and eye are the same in both poses; only the pick changes, so switching
    /// between the two sprites reads as a swing.
    /// </summary>
    private static Shape[] Miner(bool raised)
    {
        var shapes = new List<Shape>
        {
            Outlined(Shape.Ellipse(new(0, 1.0f), new(1.2f, 1.1f), Palette.OrcSkin)),
            Outlined(Shape.Ellipse(new(-0.1f, 1.85f), new(0.85f, 0.8f), Palette.OrcSkin)),
            Outlined(Shape.Ellipse(new(-0.1f, 2.2f), new(0.95f, 0.35f), Color.FromHex("#E0B13A"))),
            Outlined(Shape.Ellipse(new(-0.35f, 1.9f), new(0.22f, 0.2f), Palette.Eye)),
            Shape.Circle(new(-0.4f, 1.9f), 0.05f, Palette.Ink),
        };
        // Where the pick's head sits: above the miner when raised, out to the left at hand height
        // (y 1.3) when lowered. The handle runs there from the fixed grip at (-0.1, 1.3).
        var head = raised ? new Vector2(0.2f, 3.0f) : new Vector2(-1.3f, 1.3f);
        shapes.Add(Shape.Line(Palette.Bark, 0.12f, new(-0.1f, 1.3f), head));
        // The blade's corners are offsets from the head point, so it stays on the handle's end in
        // both poses, without being rotated.
        shapes.Add(Outlined(Shape.Polygon(Palette.Hair, head + new Vector2(-0.4f, 0.1f), head + new Vector2(0.4f, 0.2f), head + new Vector2(0, -0.1f))));
        return shapes.ToArray();
    }

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
