/*
 * Draws the achievement toast's board and its medal as stacks of shapes, where later ones cover
 * earlier ones. The board gets its border from a larger ink rectangle underneath, while the
 * medal's ribbons and disc get theirs from Outlined. The ribbons come before the disc so that it
 * hides their lower ends.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Shop;

/// <summary>The achievement toast's board and the medal that stands for an achievement in it.</summary>
public static class AchievementDrawings
{
    public const string Toast = "AchievementToast";
    public const string Medal = "AchievementMedal";

    /// <summary>
    /// The same width as the board's border: (3.0 - 2.86) / 2 = 0.07. Change them together to keep
    /// toast and medal matching.
    /// </summary>
    private const float Line = 0.07f;

    public static IEnumerable<SpriteDrawing> Create() =>
    [
        new(Toast,
        [
            new Shape(ShapeKind.RoundedRect, Palette.Ink) { Size = new(3.0f, 1.8f), CornerRadius = 0.25f },
            new Shape(ShapeKind.RoundedRect, Board) { Size = new(2.86f, 1.66f), CornerRadius = 0.2f },
            new Shape(ShapeKind.RoundedRect, BoardLight) { Center = new(0, 0.55f), Size = new(2.5f, 0.25f), CornerRadius = 0.12f },
        ]),
        new(Medal,
        [
            Outlined(Shape.Polygon(Ribbon, new(-0.45f, 0.95f), new(-0.05f, 0.95f), new(0.15f, 0.1f), new(-0.2f, 0.1f))),
            Outlined(Shape.Polygon(RibbonDark, new(0.45f, 0.95f), new(0.05f, 0.95f), new(-0.15f, 0.1f), new(0.2f, 0.1f))),
            Outlined(Shape.Circle(new(0, -0.3f), 0.62f, Gold)),
            Shape.Circle(new(0, -0.3f), 0.45f, GoldLight),
            Shape.Polygon(Gold, StarCorners(new(0, -0.3f), 0.36f, 0.15f)),
        ]),
    ];

    /// <summary>
    /// Ten corners 36 degrees apart, anticlockwise from straight up, alternate outer and inner
    /// radius to make five tips. For the medal the first is (0, 0.06), 0.36 above the centre at
    /// -0.3.
    /// </summary>
    private static Vector2[] StarCorners(Vector2 centre, float outer, float inner) =>
        Enumerable.Range(0, 10).Select(i =>
        {
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            return centre + new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }).ToArray();

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);

    private static readonly Color Board = Color.FromHex("#F0D39B");
    private static readonly Color BoardLight = Color.FromHex("#F8E6C0");
    private static readonly Color Ribbon = Color.FromHex("#D9472B");
    private static readonly Color RibbonDark = Color.FromHex("#A8321D");
    private static readonly Color Gold = Color.FromHex("#F2B51F");
    private static readonly Color GoldLight = Color.FromHex("#FFD95A");
}
