/*
 * Draws the airship and its companion sprites from flat shapes and hands them out under fixed
 * names. Create yields the finished drawings, while Ship, Firing and Propeller build the same
 * names for code that looks them up, so both sides agree without sharing any other state.
 * ShipDrawing does the main work: it takes a cycle's colours, stacks groups of shapes from back to
 * front and adds extras as the cycle rises.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Zeppelin;

/// <summary>
/// The orcs' zeppelin facing right, one look per build cycle: a patched red envelope first, then striped blue,
/// armoured purple with cannons, and a gilded war balloon at the last cycle. Two propeller frames turn it.
/// </summary>
public static class ZeppelinDrawings
{
    /// <summary>
    /// Has to match the number of entries in looks: Create counts up to it and ShipDrawing indexes
    /// looks with that count, so a larger value would run past the array.
    /// </summary>
    public const int Cycles = 4;

    /// <summary>
    /// Indexed by cycle, so the order of the rows is the order in which the looks appear.
    /// </summary>
    private static readonly (Color Envelope, Color Shade, Color Trim)[] looks =
    [
        (Color.FromHex("#D8553C"), Color.FromHex("#A83A26"), Color.FromHex("#E9D3A4")),
        (Color.FromHex("#3F7CC4"), Color.FromHex("#2B5890"), Color.FromHex("#F2C230")),
        (Color.FromHex("#7B4BB0"), Color.FromHex("#55307E"), Color.FromHex("#C9CED6")),
        (Color.FromHex("#E8B730"), Color.FromHex("#B98A1C"), Color.FromHex("#C7392B")),
    ];

    /// <summary>
    /// Clamping keeps the name among those Create yields: cycle 7 gives "ZeppelinShip3" and -1
    /// gives "ZeppelinShip0".
    /// </summary>
    public static string Ship(int cycle) => "ZeppelinShip" + Math.Clamp(cycle, 0, Cycles - 1);

    /// <summary>
    /// Built on Ship, so it is clamped too: cycle 7 gives "ZeppelinShip3Firing".
    /// </summary>
    public static string Firing(int cycle) => Ship(cycle) + "Firing";

    /// <summary>
    /// Only the lowest bit counts, so a running frame counter can be passed as it is: 4 gives frame
    /// 0 and 5 gives frame 1.
    /// </summary>
    public static string Propeller(int frame) => "ZeppelinPropeller" + (frame & 1);

    public const string OneShotMarker = "ZeppelinOneShot";
    public const string SkySun = "ZeppelinSkySun";

    /// <summary>The look of the cycle a limit belongs to: 100, 110, 120, 130.</summary>
    public static int CycleOf(int limit) => Math.Clamp((limit - 100) / 10, 0, Cycles - 1);

    /// <summary>
    /// An iterator: nothing is drawn until the result is enumerated, and enumerating it again
    /// builds new drawings.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create()
    {
        for (int cycle = 0; cycle < Cycles; cycle++)
        {
            yield return ShipDrawing(cycle, false);
            yield return ShipDrawing(cycle, true);
        }
        yield return Drawing(OneShotMarker, Of(Poly(Palette.Sun, new(-0.2f, 0.6f), new(0.35f, 0.6f), new(0.05f, 0.05f), new(0.4f, 0.05f), new(-0.3f, -0.7f), new(-0.05f, -0.1f), new(-0.4f, -0.1f))));
        yield return Drawing(SkySun, Of(Shape.Circle(Vector2.Zero, 3.2f, Palette.SunGlow with { A = 0.35f }), Shape.Circle(Vector2.Zero, 1.9f, Palette.Sun)));
        // The two blades are centred 0.55 above and below the hub and are 1.1 tall, so they meet
        // at the middle and reach 1.1 each way.
        yield return Drawing(Propeller(0), Of(Box(0, 0.55f, 0.22f, 1.1f, BuildingKit.TimberDark, 0.1f), Box(0, -0.55f, 0.22f, 1.1f, BuildingKit.TimberDark, 0.1f)),
            Of(Ring(0, 0, 0.16f, BuildingKit.Iron)));
        // One short blade with the same hub ring: alternating it with the long pair reads as
        // spinning, and the hub stays still.
        yield return Drawing(Propeller(1), Of(Box(0, 0, 0.22f, 0.5f, BuildingKit.TimberDark, 0.1f)), Of(Ring(0, 0, 0.16f, BuildingKit.Iron)));
    }

    private static SpriteDrawing ShipDrawing(int cycle, bool firing)
    {
        // The index is not clamped here; Create passes only 0 to Cycles - 1.
        var (envelope, shade, trim) = looks[cycle];
        // List order is paint order, later groups covering earlier ones, so a new part must be
        // added at the depth where it belongs.
        var parts = new List<IEnumerable<Shape>>
        {
            // Tail fins behind the envelope.
            Of(Poly(shade, new(-2.2f, 1.9f), new(-3.3f, 3.0f), new(-3.1f, 1.8f)), Poly(shade, new(-2.2f, 1.3f), new(-3.3f, 0.2f), new(-3.1f, 1.4f))),
            Of(O(Shape.Ellipse(new(0, 1.6f), new(5.4f, 2.3f), envelope))),
            Of(Shape.Ellipse(new(0.2f, 1.25f), new(4.6f, 0.9f), shade with { A = 0.45f }), Shape.Ellipse(new(-0.4f, 2.2f), new(2.6f, 0.5f), Palette.Cream with { A = 0.35f })),
            // Ropes down to the gondola.
            Of(Stroke(Palette.Ink, 0.06f, new(-0.9f, 0.55f), new(-0.7f, -0.1f)), Stroke(Palette.Ink, 0.06f, new(0.9f, 0.55f), new(0.7f, -0.1f))),
            Of(Box(0, -0.35f, 2.3f, 0.7f, BuildingKit.Timber, 0.12f)), Planks(0, -0.35f, 2.3f, 0.7f, 0.45f),
            Of(Ring(-0.55f, -0.25f, 0.14f, Palette.Eye), Ring(0.05f, -0.25f, 0.14f, Palette.Eye), Ring(0.65f, -0.25f, 0.14f, Palette.Eye)),
            // The orc skull painted on the nose.
            Of(Ring(1.75f, 1.7f, 0.38f, Palette.Cream), Shape.Circle(new(1.63f, 1.78f), 0.08f, Palette.Ink), Shape.Circle(new(1.87f, 1.78f), 0.08f, Palette.Ink)),
        };
        // The patches belong to the first cycle alone, whereas the extras below add up: cycle 2
        // has stripes and iron, cycle 3 has both and the crest.
        if (cycle == 0) parts.Add(Of(Box(-0.9f, 2.0f, 0.6f, 0.45f, trim, 0.04f), Box(0.6f, 1.05f, 0.5f, 0.4f, trim, 0.04f)));
        if (cycle >= 1) parts.Add(Of(Stroke(trim, 0.16f, new(-1.2f, 0.6f), new(-1.2f, 2.6f)), Stroke(trim, 0.16f, new(0.4f, 0.5f), new(0.4f, 2.7f))));
        if (cycle >= 2) parts.Add(Of(Box(1.45f, -0.35f, 0.8f, 0.22f, BuildingKit.Iron, 0.05f), Box(-1.45f, -0.35f, 0.6f, 0.22f, BuildingKit.Iron, 0.05f)));
        if (cycle >= 3)
            parts.Add(Of(Poly(trim, new(-0.8f, 2.7f), new(-0.6f, 3.3f), new(-0.3f, 2.75f), new(0, 3.4f), new(0.3f, 2.75f), new(0.6f, 3.3f), new(0.8f, 2.7f))));
        parts.Add(Of(Stroke(Palette.Ink, 0.06f, new(-1.15f, -0.05f), new(-1.15f, 0.5f)), Poly(trim, new(-1.15f, 0.5f), new(-1.7f, 0.35f), new(-1.15f, 0.2f))));
        // The bow cannon under the nose, with its muzzle flash and smoke when it fires.
        parts.Add(Of(Box(1.45f, 0.35f, 0.9f, 0.26f, BuildingKit.Iron, 0.06f)));
        // The flash starts at x 1.9, the muzzle of the cannon above (centre 1.45 plus half its 0.9
        // width); move both together.
        if (firing)
            parts.Add(Of(Poly(Palette.Sun, new(1.9f, 0.35f), new(2.5f, 0.7f), new(2.35f, 0.38f), new(2.8f, 0.35f), new(2.35f, 0.3f), new(2.5f, 0f)),
                Shape.Circle(new(2.2f, 0.6f), 0.25f, Palette.Cream with { A = 0.6f })));
        return Drawing(firing ? Firing(cycle) : Ship(cycle), [.. parts]);
    }
}
