/*
 * Draws the reward creatures and the glow as stacks of shapes, later ones on top. The three
 * griffin sprites come from one method with two switches, and the parts that do not change keep
 * the same coordinates, so swapping sprites moves the wings and leaves the body still. The
 * mushroom and the glow are written out directly in Create.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Shop;

/// <summary>
/// The reward creatures: the griffin with its wings up and down and its struck pose, facing left, and the spotted
/// mushroom of the crystal mines with a cheeky face. The kill's flash is a warm glow.
/// </summary>
public static class RewardDrawings
{
    public const string GriffinWingsUp = "GriffinWingsUp";
    public const string GriffinWingsDown = "GriffinWingsDown";
    public const string GriffinStruck = "GriffinStruck";
    public const string Mushroom = "RewardMushroom";
    public const string Glow = "RewardGlow";

    private const float Line = 0.08f;

    private static readonly Color Fur = Color.FromHex("#D9A441");
    private static readonly Color FurShade = Color.FromHex("#B07A2A");
    private static readonly Color Feathers = Color.FromHex("#F4EAD0");
    private static readonly Color Wing = Color.FromHex("#8C5A2B");
    private static readonly Color WingLight = Color.FromHex("#B98046");
    private static readonly Color Beak = Color.FromHex("#F2B51F");
    private static readonly Color Cap = Color.FromHex("#C8372D");
    private static readonly Color Spot = Color.FromHex("#FFF5DE");
    private static readonly Color Stem = Color.FromHex("#F0DDB8");

    /// <summary>
    /// The mushroom's cap follows the face, and its lower edge at 0.15 - 0.55 = -0.4 crosses the
    /// middle of the eyes, so lowering the cap would hide them. The glow's discs are translucent
    /// and overlap, which makes it strongest at the centre, where all three add up.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        new(GriffinWingsUp, Griffin(wingsUp: true, struck: false)),
        new(GriffinWingsDown, Griffin(wingsUp: false, struck: false)),
        new(GriffinStruck, Griffin(wingsUp: false, struck: true)),
        new(Mushroom,
        [
            O(Shape.Rect(new(0, -0.45f), new(0.7f, 0.9f), Stem)),
            Shape.Circle(new(-0.14f, -0.4f), 0.07f, Palette.Ink),
            Shape.Circle(new(0.14f, -0.4f), 0.07f, Palette.Ink),
            Shape.Line(Palette.Ink, 0.05f, new(-0.12f, -0.65f), new(0, -0.7f), new(0.12f, -0.65f)),
            O(Shape.Ellipse(new(0, 0.15f), new(1.9f, 1.1f), Cap)),
            Shape.Circle(new(-0.5f, 0.25f), 0.16f, Spot),
            Shape.Circle(new(0.15f, 0.45f), 0.13f, Spot),
            Shape.Circle(new(0.55f, 0.12f), 0.11f, Spot),
            Shape.Circle(new(-0.1f, 0.05f), 0.09f, Spot),
        ]),
        new(Glow,
        [
            Shape.Circle(Vector2.Zero, 1.6f, Palette.SunGlow with { A = 0.35f }),
            Shape.Circle(Vector2.Zero, 1.0f, Palette.Sun with { A = 0.6f }),
            Shape.Circle(Vector2.Zero, 0.5f, Color.White with { A = 0.85f }),
        ]),
    ];

    /// <summary>
    /// The two switches are independent: wingsUp picks the wing polygons, struck changes the eye
    /// and darkens the body.
    /// </summary>
    private static Shape[] Griffin(bool wingsUp, bool struck)
    {
        // Both positions start near the same shoulder and end at (1.0, 0.2), so the wing seems to
        // swing from the body; the tip goes from 1.6 down to -0.9.
        var far = wingsUp
            ? Shape.Polygon(Wing, new(0.2f, 0.3f), new(0.9f, 1.6f), new(1.5f, 1.5f), new(1.0f, 0.2f))
            : Shape.Polygon(Wing, new(0.2f, 0.1f), new(1.0f, -0.9f), new(1.5f, -0.6f), new(1.0f, 0.2f));
        var near = wingsUp
            ? Shape.Polygon(WingLight, new(-0.1f, 0.3f), new(0.3f, 1.9f), new(1.1f, 1.8f), new(0.8f, 0.2f))
            : Shape.Polygon(WingLight, new(-0.1f, 0.0f), new(0.4f, -1.2f), new(1.1f, -1.0f), new(0.8f, 0.1f));
        // A struck griffin gets a short slanted stroke, a shut eye, where the round one was.
        var eye = struck
            ? Shape.Line(Palette.Ink, 0.06f, new(-1.12f, 0.62f), new(-0.98f, 0.48f))
            : Shape.Circle(new(-1.05f, 0.55f), 0.07f, Palette.Ink);
        // Back to front: the far wing lies behind the body and the near wing goes last, over it.
        // The beak follows the head to cover its edge.
        return
        [
            O(far),
            O(Shape.Polygon(FurShade, new(1.3f, 0.0f), new(2.0f, 0.3f), new(2.2f, -0.1f), new(1.4f, -0.2f))),
            O(Shape.Ellipse(new(0.4f, -0.05f), new(2.0f, 0.9f), struck ? FurShade : Fur)),
            O(Shape.Rect(new(0.9f, -0.55f), new(0.18f, 0.45f), FurShade)),
            O(Shape.Rect(new(-0.1f, -0.55f), new(0.18f, 0.45f), FurShade)),
            O(Shape.Circle(new(-0.85f, 0.45f), 0.45f, Feathers)),
            O(Shape.Polygon(Beak, new(-1.25f, 0.5f), new(-1.7f, 0.3f), new(-1.2f, 0.25f))),
            eye,
            O(near),
        ];
    }

    private static Shape O(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
