/*
 * Describes the pieces that dialogs are put together from, each method returning a new
 * SpriteDrawing whose shapes are listed from back to front. Panels, boards, buttons and slider
 * bars have their lower left corner at the origin, while the close button and the slider knob are
 * circles of radius 1 centred on it, so the two kinds are placed differently. Rounded and Shade
 * are the shared helpers, and y grows upwards.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Dialogs;

/// <summary>The drawings of the shared dialogs and the options menu: parchment panels, wooden plates and buttons.</summary>
public static class DialogDrawings
{
    /// <summary>
    /// Fills both layers of the panel; the inner field stands out by its ParchmentShade rim alone.
    /// </summary>
    public static readonly Color Parchment = Color.FromHex("#FBE9C4");
    public static readonly Color ParchmentShade = Color.FromHex("#E8CC97");
    public static readonly Color Plank = Color.FromHex("#9C6238");
    public static readonly Color PlankDark = Color.FromHex("#6E4024");
    public static readonly Color Go = Color.FromHex("#7DB04A");
    public static readonly Color Stop = Color.FromHex("#D0503C");
    public static readonly Color Wood = Color.FromHex("#E3B36A");

    /// <summary>
    /// Rim width of the header board and the buttons; the other pieces give their own.
    /// </summary>
    private const float Line = 0.1f;

    /// <summary>A parchment sheet 10 by 12 with a dark rim and a paler inner field.</summary>
    public static SpriteDrawing Panel() => new("DialogPanel",
    [
        Rounded(new Vector2(5, 6), new Vector2(10, 12), 0.7f, Parchment).WithOutline(Palette.Ink, 0.16f),
        Rounded(new Vector2(5, 5.75f), new Vector2(9.2f, 10.9f), 0.5f, Parchment).WithOutline(ParchmentShade, 0.08f),
    ]);

    /// <summary>A wooden header board with two nails, 8 by 1.6.</summary>
    public static SpriteDrawing HeaderBoard() => new("DialogHeaderBoard",
    [
        Rounded(new Vector2(4, 0.8f), new Vector2(8, 1.6f), 0.35f, Plank).WithOutline(Palette.Ink, Line),
        Shape.Line(PlankDark, 0.06f, new Vector2(0.4f, 0.55f), new Vector2(7.6f, 0.55f)),
        Shape.Circle(new Vector2(0.45f, 0.8f), 0.13f, Palette.Ink),
        Shape.Circle(new Vector2(7.55f, 0.8f), 0.13f, Palette.Ink),
    ]);

    /// <summary>A round-cornered button 6 by 1.8 with a darker lip along its bottom.</summary>
    public static SpriteDrawing Button(string name, Color fill) => new(name,
    [
        Rounded(new Vector2(3, 0.85f), new Vector2(6, 1.7f), 0.55f, Shade(fill, 0.7f)).WithOutline(Palette.Ink, Line),
        Rounded(new Vector2(3, 1f), new Vector2(5.8f, 1.4f), 0.5f, fill),
        Rounded(new Vector2(3, 1.35f), new Vector2(5f, 0.35f), 0.17f, Color.White with { A = 0.25f }),
    ]);

    /// <summary>A round close button with a cross.</summary>
    public static SpriteDrawing CloseButton() => new("DialogClose",
    [
        Shape.Circle(Vector2.Zero, 1, Stop).WithOutline(Palette.Ink, 0.12f),
        Shape.Line(Palette.Cream, 0.26f, new Vector2(-0.45f, -0.45f), new Vector2(0.45f, 0.45f)),
        Shape.Line(Palette.Cream, 0.26f, new Vector2(-0.45f, 0.45f), new Vector2(0.45f, -0.45f)),
    ]);

    /// <summary>A slider's groove and its wooden knob.</summary>
    public static SpriteDrawing SliderTrack() => new("DialogSliderTrack", [Rounded(new Vector2(5, 0.3f), new Vector2(10, 0.6f), 0.3f, PlankDark).WithOutline(Palette.Ink, 0.08f)]);

    /// <summary>
    /// Has the same rectangle and corner radius as the track, so at the same place and scale it
    /// covers the groove exactly.
    /// </summary>
    public static SpriteDrawing SliderFill() => new("DialogSliderFill", [Rounded(new Vector2(5, 0.3f), new Vector2(10, 0.6f), 0.3f, Go)]);

    /// <summary>
    /// The pale highlight sits up and to the left of the centre and must follow the wooden disc to
    /// be seen.
    /// </summary>
    public static SpriteDrawing SliderKnob() => new("DialogSliderKnob",
    [
        Shape.Circle(Vector2.Zero, 1, Wood).WithOutline(Palette.Ink, 0.14f),
        Shape.Circle(new Vector2(-0.25f, 0.3f), 0.3f, Color.White with { A = 0.35f }),
    ]);

    /// <summary>
    /// Takes the centre, not a corner: a size of 10 by 12 at (5, 6) covers 0 to 10 and 0 to 12. A
    /// radius of half the height, as on the slider bars, gives fully round ends.
    /// </summary>
    public static Shape Rounded(Vector2 center, Vector2 size, float radius, Color fill) =>
        new(ShapeKind.RoundedRect, fill) { Center = center, Size = size, CornerRadius = radius };

    /// <summary>
    /// Scales the colour channels and keeps alpha; nothing is clamped, so use factors from 0 to 1
    /// to darken. Button passes 0.7 for its lip.
    /// </summary>
    public static Color Shade(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
