/*
 * Draws the shop's flat pieces as stacks of shapes around the origin, with later shapes covering
 * earlier ones. Borders are made in two ways: a larger ink shape under a smaller coloured one, or
 * an outline set on the shape itself. The poster and the banner show the same axe, drawn
 * separately at two sizes, so a change to one has to be repeated in the other.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Shop;

/// <summary>The score plate under the counter, the developer's marker beside it, the poster of the game's own advert, the market stall and the placeholder banner.</summary>
public static class ShopDrawings
{
    public const string ScorePlate = "ShopScorePlate";
    public const string DevMarker = "ShopDevMarker";
    public const string AdPoster = "ShopAdPoster";
    public const string Stall = "ShopStall";
    public const string Banner = "ShopBanner";

    /// <summary>
    /// An inner panel must stay smaller than its ink plate by twice the border: the poster's 9
    /// against 8.7 leaves 0.15 a side. Axe handles work likewise, with bark 0.35 wide over ink 0.55
    /// wide. In the stall the goods come after the counter and stand about its top edge, -0.8 + 0.5
    /// = -0.3. The awning's cream stripes start from its peak at (0, 2.3), and their outer corners
    /// lie on its sloping edges. The banner's glow just touches the panel's left edge: -1.3 - 0.62
    /// = -1.92, half of 3.84.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        new(ScorePlate,
        [
            new Shape(ShapeKind.RoundedRect, Palette.Ink) { Size = new(7.6f, 0.76f), CornerRadius = 0.3f },
            new Shape(ShapeKind.RoundedRect, Plate) { Size = new(7.45f, 0.62f), CornerRadius = 0.25f },
        ]),
        new(DevMarker,
        [
            Shape.Circle(Vector2.Zero, 0.5f, Palette.Ink),
            Shape.Circle(Vector2.Zero, 0.42f, Marker),
            Shape.Line(Palette.Cream, 0.1f, new(-0.2f, -0.2f), new(0.2f, 0.2f)),
            Shape.Line(Palette.Cream, 0.1f, new(-0.2f, 0.2f), new(0.2f, -0.2f)),
        ]),
        new(AdPoster,
        [
            new Shape(ShapeKind.RoundedRect, Palette.Ink) { Size = new(9f, 13f), CornerRadius = 0.5f },
            new Shape(ShapeKind.RoundedRect, PosterRed) { Size = new(8.7f, 12.7f), CornerRadius = 0.4f },
            Shape.Circle(new(0, 1.2f), 3.2f, PosterGlow),
            Shape.Line(Palette.Ink, 0.55f, new(-1.8f, -2.2f), new(1.4f, 3.2f)),
            Shape.Line(Palette.Bark, 0.35f, new(-1.8f, -2.2f), new(1.4f, 3.2f)),
            Shape.Polygon(AxeGold, new(0.6f, 2.4f), new(2.6f, 3.6f), new(3.0f, 1.2f), new(1.4f, 1.0f)).WithOutline(Palette.Ink, 0.12f),
            Shape.Polygon(AxeShine, new(1.1f, 2.3f), new(2.3f, 3.0f), new(2.5f, 1.8f)),
        ]),
        new(Stall,
        [
            Shape.Rect(new(-1.5f, 0.2f), new(0.22f, 2.8f), Palette.Bark).WithOutline(Palette.Ink, 0.08f),
            Shape.Rect(new(1.5f, 0.2f), new(0.22f, 2.8f), Palette.Bark).WithOutline(Palette.Ink, 0.08f),
            new Shape(ShapeKind.RoundedRect, Palette.Earth) { Center = new(0, -0.8f), Size = new(3.6f, 1.0f), CornerRadius = 0.1f, Outline = Palette.Ink, OutlineWidth = 0.08f },
            Shape.Circle(new(-0.9f, -0.1f), 0.35f, AxeGold).WithOutline(Palette.Ink, 0.06f),
            Shape.Polygon(ResinAmber, new(0.1f, -0.3f), new(0.45f, 0.35f), new(0.8f, -0.3f)).WithOutline(Palette.Ink, 0.06f),
            Shape.Rect(new(1.0f, -0.15f), new(0.5f, 0.35f), Palette.Bark).WithOutline(Palette.Ink, 0.06f),
            Shape.Polygon(PosterRed, new(-2.1f, 1.2f), new(0, 2.3f), new(2.1f, 1.2f)).WithOutline(Palette.Ink, 0.1f),
            Shape.Polygon(Palette.Cream, new(-1.05f, 1.75f), new(0, 2.3f), new(-0.35f, 1.55f)),
            Shape.Polygon(Palette.Cream, new(1.05f, 1.75f), new(0, 2.3f), new(0.35f, 1.55f)),
        ]),
        new(Banner,
        [
            new Shape(ShapeKind.RoundedRect, Palette.Ink) { Size = new(4f, 2f), CornerRadius = 0.3f },
            new Shape(ShapeKind.RoundedRect, PosterRed) { Size = new(3.84f, 1.84f), CornerRadius = 0.24f },
            Shape.Circle(new(-1.3f, 0), 0.62f, PosterGlow),
            Shape.Line(Palette.Ink, 0.24f, new(-1.7f, -0.5f), new(-1.05f, 0.48f)),
            Shape.Line(Palette.Bark, 0.13f, new(-1.7f, -0.5f), new(-1.05f, 0.48f)),
            Shape.Polygon(AxeGold, new(-1.3f, 0.28f), new(-0.72f, 0.62f), new(-0.56f, 0.04f), new(-1.02f, -0.08f)).WithOutline(Palette.Ink, 0.06f),
            Shape.Polygon(AxeShine, new(-1.1f, 0.25f), new(-0.78f, 0.45f), new(-0.7f, 0.12f)),
        ]),
    ];

    private static readonly Color ResinAmber = Color.FromHex("#E89B2D");
    /// <summary>
    /// Also colours the stall's awning and the banner's panel, so a new shade changes all three.
    /// </summary>
    private static readonly Color PosterRed = Color.FromHex("#A8321D");
    private static readonly Color PosterGlow = Color.FromHex("#D9472B");
    /// <summary>
    /// Shared by the poster's and banner's axe blades and the round ware on the stall.
    /// </summary>
    private static readonly Color AxeGold = Color.FromHex("#F2B51F");
    private static readonly Color AxeShine = Color.FromHex("#FFE9B3");
    private static readonly Color Plate = Color.FromHex("#6B3F22");
    private static readonly Color Marker = Color.FromHex("#8E44AD");
}
