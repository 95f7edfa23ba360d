using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Shell;

/// <summary>The drawings of the boot screen: the wooden doors, the iron chains, the lock, the spinner and the panels.</summary>
internal static class BootDrawings
{
    private static readonly Color wood = Color.FromHex("#8A5A33");
    private static readonly Color woodDark = Color.FromHex("#6B4226");
    private static readonly Color iron = Color.FromHex("#5E5A57");
    private static readonly Color ironLight = Color.FromHex("#8E8883");
    private static readonly Color brass = Color.FromHex("#D9A23A");

    /// <summary>One door leaf of planks with two iron bands; its inner edge is on the right.</summary>
    public static SpriteDrawing Door(string name)
    {
        var shapes = new List<Shape> { Shape.Rect(new Vector2(2.7f, 9.6f), new Vector2(5.4f, 19.2f), wood).WithOutline(Palette.Ink, 0.12f) };
        for (var x = 0.9f; x < 5.4f; x += 0.9f)
            shapes.Add(Shape.Line(woodDark, 0.08f, new Vector2(x, 0.2f), new Vector2(x, 19f)));
        foreach (var y in new[] { 4.2f, 15f })
        {
            shapes.Add(Shape.Rect(new Vector2(2.7f, y), new Vector2(5.4f, 0.7f), iron).WithOutline(Palette.Ink, 0.08f));
            for (var x = 0.45f; x < 5.4f; x += 0.9f) shapes.Add(Shape.Circle(new Vector2(x, y), 0.12f, ironLight));
        }
        return new SpriteDrawing(name, shapes);
    }

    /// <summary>A horizontal run of iron links, drawn left to right so that a fill shows it growing.</summary>
    public static SpriteDrawing Chain()
    {
        var shapes = new List<Shape>();
        for (var i = 0; i < 14; i++)
        {
            var center = new Vector2(0.4f + i * 0.72f, 0.4f);
            shapes.Add(i % 2 == 0
                ? Shape.Ellipse(center, new Vector2(0.95f, 0.62f), Color.Clear).WithOutline(iron, 0.16f)
                : Shape.Rect(center, new Vector2(0.9f, 0.18f), ironLight).WithOutline(Palette.Ink, 0.05f));
        }
        return new SpriteDrawing("BootChain", shapes);
    }

    /// <summary>A brass padlock with its shackle and keyhole.</summary>
    public static SpriteDrawing Lock() => new("BootLock",
    [
        Shape.Ellipse(new Vector2(1.5f, 2.4f), new Vector2(1.9f, 2.1f), Color.Clear).WithOutline(iron, 0.32f),
        new Shape(ShapeKind.RoundedRect, brass) { Center = new Vector2(1.5f, 1.1f), Size = new Vector2(3f, 2.2f), CornerRadius = 0.35f }
            .WithOutline(Palette.Ink, 0.12f),
        Shape.Circle(new Vector2(1.5f, 1.3f), 0.28f, Palette.Ink),
        Shape.Polygon(Palette.Ink, new Vector2(1.36f, 1.2f), new Vector2(1.64f, 1.2f), new Vector2(1.74f, 0.5f), new Vector2(1.26f, 0.5f)),
    ]);

    /// <summary>Eight dots around a ring, fading round, so that turning it by an eighth reads as spinning.</summary>
    public static SpriteDrawing Spinner()
    {
        var shapes = new List<Shape>();
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            shapes.Add(Shape.Circle(new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0.22f, Palette.Cream with { A = 0.25f + 0.75f * i / 7f }));
        }
        return new SpriteDrawing("BootSpinner", shapes);
    }

    /// <summary>A parchment panel with a dark rim.</summary>
    public static SpriteDrawing Panel() => new("BootPanel",
    [
        new Shape(ShapeKind.RoundedRect, Palette.Cream) { Center = new Vector2(5, 6), Size = new Vector2(10, 12), CornerRadius = 0.6f }
            .WithOutline(Palette.Earth, 0.2f),
    ]);

    public static SpriteDrawing ButtonPlate(string name, Color fill) => new(name,
    [
        new Shape(ShapeKind.RoundedRect, fill) { Center = new Vector2(3, 0.8f), Size = new Vector2(6, 1.6f), CornerRadius = 0.5f }
            .WithOutline(Palette.Ink, 0.1f),
    ]);

    /// <summary>A plain square, stretched by its renderer, for the dissolve overlays.</summary>
    public static SpriteDrawing Cover() => new("TransitionCover", [Shape.Rect(Vector2.Zero, Vector2.One, Palette.Ink)]);
}
