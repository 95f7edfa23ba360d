/*
 * Registers the sprites that the UI test scene fetches by name, both as image plates and inside
 * rich text. Register has to run before anything asks for them, so UiShowcaseScene.Build calls it
 * first.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Test;

/// <summary>The drawings of the UI test scene: a log for inline prices and the panel and button plates.</summary>
public static class UiShowcaseDrawings
{
    public const string Wood = "UiShowcaseWood";
    public const string Plate = "UiShowcasePlate";
    public const string ButtonPlate = "UiShowcaseButton";
    public const string Dial = "UiShowcaseDial";
    private const float Line = 0.06f;

    public static void Register()
    {
        // Shapes are layered in the order given: the log's body, its pale cut end, then the dark
        // core.
        Sprites.Register(Wood,
            new Shape(ShapeKind.RoundedRect, Palette.Bark) { Size = new Vector2(1.6f, 0.7f), CornerRadius = 0.3f }.WithOutline(Palette.Ink, Line),
            Shape.Ellipse(new Vector2(0.62f, 0), new Vector2(0.42f, 0.62f), Palette.Cream).WithOutline(Palette.Ink, Line),
            Shape.Ellipse(new Vector2(0.62f, 0), new Vector2(0.16f, 0.24f), Palette.Bark));
        Sprites.Register(Plate,
            new Shape(ShapeKind.RoundedRect, Palette.Cream) { Size = new Vector2(4, 4), CornerRadius = 0.35f }.WithOutline(Palette.Ink, 0.08f));
        // The second shape is a lighter strip covering heights 0 to 0.5, inside the plate's upper
        // half of 0.7. Its corner radius is half its height, which rounds its ends completely.
        Sprites.Register(ButtonPlate,
            new Shape(ShapeKind.RoundedRect, Color.FromHex("#E0803A")) { Size = new Vector2(5, 1.4f), CornerRadius = 0.5f }.WithOutline(Palette.Ink, 0.1f),
            new Shape(ShapeKind.RoundedRect, Color.FromHex("#F29B52")) { Center = new Vector2(0, 0.25f), Size = new Vector2(4.5f, 0.5f), CornerRadius = 0.25f });
        Sprites.Register(Dial, Shape.Circle(Vector2.Zero, 1f, Palette.OrcSkin).WithOutline(Palette.Ink, 0.08f));
    }
}
