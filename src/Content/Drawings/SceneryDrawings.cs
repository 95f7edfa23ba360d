using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings;

/// <summary>Big soft background pieces: the sun, the hills and the grassy ground, each centred on the origin.</summary>
public static class SceneryDrawings
{
    public const string Sun = "Sun";
    public const string Hills = "Hills";
    public const string Ground = "Ground";

    public static IEnumerable<SpriteDrawing> Create() =>
    [
        new(Sun, [Shape.Circle(default, 1.5f, Palette.SunGlow), Shape.Circle(default, 1.1f, Palette.Sun)]),
        new(Hills, HillShapes(Palette.FarHill, Palette.NearHill)),
        new(Ground, [Shape.Ellipse(default, new(10f, 4.4f), Palette.Grass).WithOutline(Palette.Ink, 0.07f)]),
    ];

    /// <summary>Two overlapping hills, the far one left and behind.</summary>
    public static Shape[] HillShapes(Color far, Color near) =>
    [
        Shape.Ellipse(new(-1.6f, 0f), new(5.4f, 2.6f), far),
        Shape.Ellipse(new(2.1f, -0.25f), new(5.2f, 2.4f), near),
    ];
}
