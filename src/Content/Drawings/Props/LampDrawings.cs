/*
 * Builds two separate village drawings, the lamp post and the lantern, joined only by Hook. Create
 * returns both under the names in Post and Lantern, and Outlined gives the solid parts one ink
 * edge. Whoever places the lantern puts its origin at the post's position plus Hook, in the post's
 * units.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Props;

/// <summary>The village's lamp posts: a post with an arm, and the lantern that hangs from its hook (the drawing's origin).</summary>
public static class LampDrawings
{
    public const string Post = "VillageLampPost";
    public const string Lantern = "VillageLantern";

    /// <summary>Where the lantern's hook sits on the post, in the post drawing's units.</summary>
    public static readonly System.Numerics.Vector2 Hook = new(0.85f, 2.85f);

    private const float Line = 0.08f;
    private static readonly Color Iron = Color.FromHex("#5B5F66");
    private static readonly Color Glass = Color.FromHex("#F7D77A");

    /// <summary>
    /// Shapes are listed back to front, so order matters. The lantern is drawn downwards from its
    /// origin to y = -1.09; placed at Hook (y 2.85) it hangs just under the arm, whose lower edge
    /// is 2.95 - 0.09 = 2.86. Moving the arm means moving Hook too.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        new(Post,
        [
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Bark) { Center = new(0, 1.5f), Size = new(0.26f, 3.1f), CornerRadius = 0.08f }),
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Bark) { Center = new(0.45f, 2.95f), Size = new(1.0f, 0.18f), CornerRadius = 0.06f }),
            Shape.Line(Palette.Earth, 0.06f, new(-0.05f, 0.4f), new(-0.05f, 2.6f)),
            Outlined(Shape.Ellipse(new(0, 0.02f), new(0.6f, 0.2f), Palette.Earth)),
        ]),
        new(Lantern,
        [
            Shape.Line(Palette.Ink, 0.05f, new(0, 0), new(0, -0.32f)),
            Outlined(new Shape(ShapeKind.RoundedRect, Glass) { Center = new(0, -0.72f), Size = new(0.46f, 0.58f), CornerRadius = 0.1f }),
            Outlined(Shape.Polygon(Iron, new(-0.32f, -0.42f), new(0, -0.28f), new(0.32f, -0.42f))),
            Outlined(new Shape(ShapeKind.RoundedRect, Iron) { Center = new(0, -1.04f), Size = new(0.52f, 0.1f), CornerRadius = 0.04f }),
            Shape.Line(Iron, 0.05f, new(0, -0.44f), new(0, -1.0f)),
        ]),
    ];

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
