/*
 * Draws a small flag for a language code. For picks the layout and its colours, a layout method
 * lists the shapes from back to front, and Framed adds the rim and the sprite's name. All layouts
 * share one 3 by 2 area with its lower left corner at the origin and y growing upwards.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Dialogs;

/// <summary>The language flags, 3 by 2 each with a dark rim: stripes for most, a cross for the Nordic ones.</summary>
public static class FlagDrawings
{
    /// <summary>
    /// Stripes, diagonals and the rim follow this size, but the crosses, star, crescent and Czech
    /// wedge also hold fixed coordinates that have to change with it.
    /// </summary>
    private static readonly Vector2 size = new(3, 2);

    /// <summary>
    /// Codes match exactly, in lower case; anything else gets a plain grey flag under its own name.
    /// A colour given twice in a row makes a wider stripe: the four bands of "es" read as a
    /// quarter, a half and a quarter.
    /// </summary>
    public static SpriteDrawing For(string language) => language switch
    {
        "en" => English(),
        "de" => Horizontal(language, "#1A1A1A", "#DD0000", "#FFCE00"),
        "nl" => Horizontal(language, "#AE1C28", "#FFFFFF", "#21468B"),
        "ru" => Horizontal(language, "#FFFFFF", "#0039A6", "#D52B1E"),
        "hu" => Horizontal(language, "#CE2939", "#FFFFFF", "#477050"),
        "lt" => Horizontal(language, "#FDB913", "#006A44", "#C1272D"),
        "pl" => Horizontal(language, "#FFFFFF", "#DC143C"),
        "es" => Horizontal(language, "#AA151B", "#F1BF00", "#F1BF00", "#AA151B"),
        "fr" => Vertical(language, "#0055A4", "#FFFFFF", "#EF4135"),
        "it" => Vertical(language, "#009246", "#FFFFFF", "#CE2B37"),
        "ro" => Vertical(language, "#002B7F", "#FCD116", "#CE1126"),
        "pt" => Vertical(language, "#006600", "#FF0000", "#FF0000"),
        "da" => Nordic(language, "#C8102E", "#FFFFFF"),
        "no" => Nordic(language, "#BA0C2F", "#FFFFFF"),
        "fi" => Nordic(language, "#FFFFFF", "#003580"),
        "tr" => Crescent(language, "#E30A17"),
        "zh" => Star(language, "#DE2910"),
        "cs" => Czech(language),
        _ => Horizontal(language, "#888888"),
    };

    /// <summary>
    /// Equal bands from top to bottom in the order given. Three colours give bands of 2 / 3, the
    /// first centred at 2 - 1 / 3, about 1.67. At least one colour is expected.
    /// </summary>
    private static SpriteDrawing Horizontal(string name, params string[] colors)
    {
        var shapes = new List<Shape>();
        var band = size.Y / colors.Length;
        for (var i = 0; i < colors.Length; i++)
            shapes.Add(Shape.Rect(new Vector2(size.X / 2, size.Y - band * (i + 0.5f)), new Vector2(size.X, band), Color.FromHex(colors[i])));
        return Framed(name, shapes);
    }

    /// <summary>
    /// Equal bands from left to right; three colours are centred at 0.5, 1.5 and 2.5.
    /// </summary>
    private static SpriteDrawing Vertical(string name, params string[] colors)
    {
        var shapes = new List<Shape>();
        var band = size.X / colors.Length;
        for (var i = 0; i < colors.Length; i++)
            shapes.Add(Shape.Rect(new Vector2(band * (i + 0.5f), size.Y / 2), new Vector2(band, size.Y), Color.FromHex(colors[i])));
        return Framed(name, shapes);
    }

    /// <summary>
    /// The upright bar is centred at 1.1, left of the middle at 1.5, which gives the cross its
    /// offset.
    /// </summary>
    private static SpriteDrawing Nordic(string name, string field, string cross) => Framed(name,
    [
        Shape.Rect(size / 2, size, Color.FromHex(field)),
        Shape.Rect(new Vector2(1.1f, 1), new Vector2(0.4f, 2), Color.FromHex(cross)),
        Shape.Rect(new Vector2(1.5f, 1), new Vector2(3, 0.4f), Color.FromHex(cross)),
    ]);

    /// <summary>
    /// Both white diagonals precede the red ones, otherwise the second white band would cut the
    /// first red one at the centre. The upright cross follows in the same way, its red bars 0.34
    /// wide on white ones of 0.6, leaving 0.13 of white on each side.
    /// </summary>
    private static SpriteDrawing English() => Framed("en",
    [
        Shape.Rect(size / 2, size, Color.FromHex("#012169")),
        Diagonal(0.36f, Color.White, rising: true),
        Diagonal(0.36f, Color.White, rising: false),
        Diagonal(0.14f, Color.FromHex("#C8102E"), rising: true),
        Diagonal(0.14f, Color.FromHex("#C8102E"), rising: false),
        Shape.Rect(size / 2, new Vector2(3, 0.6f), Color.White),
        Shape.Rect(size / 2, new Vector2(0.6f, 2), Color.White),
        Shape.Rect(size / 2, new Vector2(3, 0.34f), Color.FromHex("#C8102E")),
        Shape.Rect(size / 2, new Vector2(0.34f, 2), Color.FromHex("#C8102E")),
    ]);

    /// <summary>A band from corner to corner that stays inside the flag.</summary>
    private static Shape Diagonal(float width, Color color, bool rising)
    {
        // A falling band is the rising one mirrored top to bottom, so (0.36, 0) becomes (0.36, 2).
        Vector2 P(float x, float y) => rising ? new Vector2(x, y) : new Vector2(x, size.Y - y);
        // The width is measured along the flag's edges, not across the band. For 0.36 the outline
        // runs (0, 0), (0.36, 0), (3, 1.64), (3, 2), (2.64, 2), (0, 0.36), with both corners
        // filled.
        return Shape.Polygon(color, P(0, 0), P(width, 0), P(size.X, size.Y - width), P(size.X, size.Y), P(size.X - width, size.Y), P(0, width));
    }

    private static SpriteDrawing Star(string name, string field) => Framed(name,
    [
        Shape.Rect(size / 2, size, Color.FromHex(field)),
        Shape.Polygon(Color.FromHex("#FFDE00"), StarPoints(new Vector2(0.75f, 1.35f), 0.42f)),
    ]);

    /// <summary>
    /// Ten corners, alternately outer and inner, in steps of 36 degrees.
    /// </summary>
    private static Vector2[] StarPoints(Vector2 center, float radius)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starting at 90 degrees puts the first tip straight up: for the flag's star at (0.75,
            // 1.35 + 0.42) = (0.75, 1.77).
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            // The inner corners lie at 0.42 of the radius. That this equals the radius Star passes
            // in does not link the two numbers.
            var r = i % 2 == 0 ? radius : radius * 0.42f;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    /// <summary>
    /// The crescent is a yellow disc partly covered by a smaller one in the field's colour. On the
    /// left 0.23 stays visible (0.45 to 0.68); on the right the cover reaches 1.48, past the disc's
    /// 1.45, and opens the shape.
    /// </summary>
    private static SpriteDrawing Crescent(string name, string field) => Framed(name,
    [
        Shape.Rect(size / 2, size, Color.FromHex(field)),
        Shape.Circle(new Vector2(0.95f, 1), 0.5f, Color.FromHex("#FFDE00")),
        Shape.Circle(new Vector2(1.08f, 1), 0.4f, Color.FromHex(field)),
    ]);

    /// <summary>
    /// The blue wedge comes last because it overlaps both halves, its point at the flag's centre.
    /// </summary>
    private static SpriteDrawing Czech(string name) => Framed(name,
    [
        Shape.Rect(new Vector2(1.5f, 1.5f), new Vector2(3, 1), Color.White),
        Shape.Rect(new Vector2(1.5f, 0.5f), new Vector2(3, 1), Color.FromHex("#D7141A")),
        Shape.Polygon(Color.FromHex("#11457E"), Vector2.Zero, new Vector2(1.5f, 1), new Vector2(0, 2)),
    ]);

    /// <summary>
    /// Appends to the list it is given, so each caller hands over a fresh one.
    /// </summary>
    private static SpriteDrawing Framed(string name, List<Shape> shapes)
    {
        // The clear fill leaves the stripes visible, and coming last puts the rim over their outer
        // edges.
        shapes.Add(Shape.Rect(size / 2, size, Color.Clear).WithOutline(Palette.Ink, 0.1f));
        return new SpriteDrawing("Flag_" + name, shapes);
    }
}
