using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content;

/// <summary>The score plate under the counter and the developer's marker beside it.</summary>
public static class ShopDrawings
{
    public const string ScorePlate = "ShopScorePlate";
    public const string DevMarker = "ShopDevMarker";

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
    ];

    private static readonly Color Plate = Color.FromHex("#6B3F22");
    private static readonly Color Marker = Color.FromHex("#8E44AD");
}
