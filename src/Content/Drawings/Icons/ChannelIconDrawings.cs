/*
 * Builds the two channel icons, each a fixed list of shapes painted in order on an outlined disc
 * of the same size, so that they match side by side.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Icons;

/// <summary>The chat channels' icons, 2 units across: a globe for "Global", a pennant on a pole for a language.</summary>
public static class ChannelIconDrawings
{
    private static readonly Color sea = Color.FromHex("#5FA8C8");
    private static readonly Color land = Palette.Grass;
    private static readonly Color cloth = Color.FromHex("#D0503C");

    /// <summary>
    /// The equator comes last so that it crosses the land, and it ends at 0.9 to stay within the
    /// disc's 0.95.
    /// </summary>
    public static SpriteDrawing Globe() => new("ChannelGlobal",
    [
        Shape.Circle(Vector2.Zero, 0.95f, sea).WithOutline(Palette.Ink, 0.1f),
        Shape.Polygon(land, new Vector2(-0.6f, 0.45f), new Vector2(-0.1f, 0.6f), new Vector2(0.05f, 0.2f), new Vector2(-0.35f, -0.1f), new Vector2(-0.7f, 0.1f)),
        Shape.Polygon(land, new Vector2(0.2f, -0.1f), new Vector2(0.7f, 0.05f), new Vector2(0.6f, -0.5f), new Vector2(0.25f, -0.7f)),
        Shape.Line(Palette.Ink, 0.06f, new Vector2(-0.9f, 0), new Vector2(0.9f, 0)),
    ]);

    /// <summary>
    /// The cloth's edge at -0.4 overlaps the pole, whose right side reaches -0.39, so no gap shows
    /// between them.
    /// </summary>
    public static SpriteDrawing Pennant() => new("ChannelLanguage",
    [
        Shape.Circle(Vector2.Zero, 0.95f, Palette.Cream).WithOutline(Palette.Ink, 0.1f),
        Shape.Line(Palette.Bark, 0.12f, new Vector2(-0.45f, -0.7f), new Vector2(-0.45f, 0.7f)),
        Shape.Polygon(cloth, new Vector2(-0.4f, 0.65f), new Vector2(0.65f, 0.35f), new Vector2(-0.4f, 0.05f)).WithOutline(Palette.Ink, 0.06f),
    ]);
}
