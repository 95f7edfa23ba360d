/*
 * Supplies three drawings built from flat layers: the score plate, the round marker with a cross
 * and the advert poster with an axe. Create puts each dark ink shape before a smaller coloured
 * one, so the ink shows as a border.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content;

/// <summary>The score plate under the counter, the developer's marker beside it and the poster of the game's own advert.</summary>
public static class ShopDrawings
{
    public const string ScorePlate = "ShopScorePlate";
    public const string DevMarker = "ShopDevMarker";
    public const string AdPoster = "ShopAdPoster";

    /// <summary>
    /// A border is half the difference in size: the poster's 9 by 13 under 8.7 by 12.7 leaves 0.15
    /// on each side. Resize both layers together to keep it even.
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
    ];

    /// <summary>
    /// These colours may stand below Create because it is a method and runs after they are set. A
    /// static field built from them would have to come after them, since static fields are
    /// initialised in textual order.
    /// </summary>
    private static readonly Color PosterRed = Color.FromHex("#A8321D");
    private static readonly Color PosterGlow = Color.FromHex("#D9472B");
    private static readonly Color AxeGold = Color.FromHex("#F2B51F");
    private static readonly Color AxeShine = Color.FromHex("#FFE9B3");
    private static readonly Color Plate = Color.FromHex("#6B3F22");
    private static readonly Color Marker = Color.FromHex("#8E44AD");
}
