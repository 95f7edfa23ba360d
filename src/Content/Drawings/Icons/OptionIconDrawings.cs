/*
 * Builds small vector sprites from circles, polygons, rectangles and lines, one per public method.
 * Each of those methods lists only its own marks and hands them to Icon, which puts the common
 * disc underneath and wraps the result in a named SpriteDrawing. Shapes are painted in list order,
 * so a later mark can cover or cut into an earlier one. Nothing is cached here: a call builds a
 * new drawing.
 */
using System.Numerics;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Icons;

/// <summary>The round icons of the options menu, 2 units across: dark marks on a pale disc that a tint can colour.</summary>
public static class OptionIconDrawings
{
    /// <summary>
    /// Doubles as an eraser: a mark in this colour on top of a dark one looks like a hole, because
    /// it matches the disc behind.
    /// </summary>
    private static readonly Color disc = Palette.Cream;
    private static readonly Color light = Palette.Ink;

    /// <summary>
    /// The crescent is a dark circle with a disc-coloured one laid over its upper right. The
    /// centres lie about 0.34 apart, and 0.34 + 0.45 exceeds the dark radius of 0.55, so the bite
    /// breaks through the rim. Swapping the two would hide the cut.
    /// </summary>
    public static SpriteDrawing DayNight() => Icon("IconDayNight",
        Shape.Circle(new Vector2(-0.25f, 0.1f), 0.55f, light),
        Shape.Circle(new Vector2(0.05f, 0.25f), 0.45f, disc));

    public static SpriteDrawing WakeLock() => Icon("IconWakeLock",
        Shape.Ellipse(Vector2.Zero, new Vector2(1.3f, 0.8f), Color.Clear).WithOutline(light, 0.1f),
        Shape.Circle(Vector2.Zero, 0.26f, light));

    /// <summary>
    /// The bubble's lower edge is at 0.12 - 0.4 = -0.28 and the tail starts at -0.25, so the two
    /// overlap and no gap shows.
    /// </summary>
    public static SpriteDrawing Chat() => Icon("IconChat",
        DialogDrawings.Rounded(new Vector2(0, 0.12f), new Vector2(1.2f, 0.8f), 0.3f, light),
        Shape.Polygon(light, new Vector2(-0.3f, -0.25f), new Vector2(0.05f, -0.25f), new Vector2(-0.35f, -0.55f)));

    /// <summary>
    /// The clear body lets the disc show through, leaving only its outline. It spans x -0.6 to 0.5,
    /// and the charge fills -0.525 to -0.075, a little under half.
    /// </summary>
    public static SpriteDrawing Battery() => Icon("IconBattery",
        DialogDrawings.Rounded(new Vector2(-0.05f, 0), new Vector2(1.1f, 0.6f), 0.1f, Color.Clear).WithOutline(light, 0.1f),
        Shape.Rect(new Vector2(0.58f, 0), new Vector2(0.12f, 0.26f), light),
        Shape.Rect(new Vector2(-0.3f, 0), new Vector2(0.45f, 0.36f), light));

    public static SpriteDrawing Debug() => Icon("IconDebug",
        Shape.Ellipse(new Vector2(0, -0.05f), new Vector2(0.6f, 0.85f), light),
        Shape.Circle(new Vector2(0, 0.45f), 0.2f, light),
        Shape.Line(light, 0.08f, new Vector2(-0.55f, 0.2f), new Vector2(0.55f, -0.3f)),
        Shape.Line(light, 0.08f, new Vector2(0.55f, 0.2f), new Vector2(-0.55f, -0.3f)));

    public static SpriteDrawing Notifications() => Icon("IconNotifications",
        Shape.Polygon(light, new Vector2(-0.45f, -0.3f), new Vector2(0.45f, -0.3f), new Vector2(0.3f, 0.25f), new Vector2(0, 0.5f), new Vector2(-0.3f, 0.25f)),
        Shape.Circle(new Vector2(0, -0.42f), 0.13f, light));

    public static SpriteDrawing Music() => Icon("IconMusic",
        Shape.Circle(new Vector2(-0.25f, -0.35f), 0.2f, light),
        Shape.Line(light, 0.09f, new Vector2(-0.07f, -0.35f), new Vector2(-0.07f, 0.5f), new Vector2(0.4f, 0.35f)));

    public static SpriteDrawing Sound() => Icon("IconSound",
        Shape.Polygon(light, new Vector2(-0.55f, -0.2f), new Vector2(-0.25f, -0.2f), new Vector2(0.1f, -0.5f), new Vector2(0.1f, 0.5f), new Vector2(-0.25f, 0.2f), new Vector2(-0.55f, 0.2f)),
        Shape.Line(light, 0.08f, new Vector2(0.3f, 0.25f), new Vector2(0.45f, 0), new Vector2(0.3f, -0.25f)));

    public static SpriteDrawing Gear()
    {
        // Eight teeth, 45 degrees apart. Tooth 2, for example, points along (0, 1) and runs from y
        // 0.35 to 0.68.
        var teeth = Enumerable.Range(0, 8).Select(i =>
        {
            var angle = i * MathF.PI / 4;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            return Shape.Line(light, 0.26f, direction * 0.35f, direction * 0.68f);
        });
        // The order matters: the hub of radius 0.45 hides the teeth's inner ends at 0.35, then the
        // disc-coloured circle opens the hole in the hub.
        return Icon("IconGear", [.. teeth, Shape.Circle(Vector2.Zero, 0.45f, light), Shape.Circle(Vector2.Zero, 0.2f, disc)]);
    }

    public static SpriteDrawing Bag() => Icon("IconBag",
        Shape.Ellipse(new Vector2(0, -0.15f), new Vector2(1.1f, 0.95f), light),
        Shape.Rect(new Vector2(0, 0.38f), new Vector2(0.42f, 0.18f), light),
        Shape.Line(disc, 0.08f, new Vector2(-0.22f, 0.3f), new Vector2(0.22f, 0.3f)));

    /// <summary>An arrow pointing left at a small tree: back to the village tree.</summary>
    public static SpriteDrawing ToTree() => Icon("IconToTree",
        Shape.Polygon(light, new Vector2(-0.7f, 0), new Vector2(-0.2f, 0.4f), new Vector2(-0.2f, -0.4f)),
        Shape.Rect(new Vector2(0.3f, -0.3f), new Vector2(0.14f, 0.4f), light),
        Shape.Circle(new Vector2(0.3f, 0.15f), 0.33f, light));

    /// <summary>An arrow pointing right: on to the far end of the village.</summary>
    public static SpriteDrawing ToRight() => Icon("IconToRight",
        Shape.Polygon(light, new Vector2(0.65f, 0), new Vector2(0.05f, 0.5f), new Vector2(0.05f, -0.5f)),
        Shape.Rect(new Vector2(-0.25f, 0), new Vector2(0.6f, 0.3f), light));

    private static SpriteDrawing Icon(string name, params Shape[] marks)
    {
        // The disc has to come first, or it would cover the marks. Its radius of 1 sets the room
        // they have around the origin.
        var shapes = new List<Shape> { Shape.Circle(Vector2.Zero, 1, disc).WithOutline(Palette.Ink, 0.1f) };
        shapes.AddRange(marks);
        return new SpriteDrawing(name, shapes);
    }
}
