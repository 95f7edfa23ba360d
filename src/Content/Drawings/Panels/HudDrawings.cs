/*
 * Builds the plank, badge and wood icon as stacks of plain shapes around the origin. Later shapes
 * cover earlier ones, so each stack starts with a larger ink shape whose uncovered edge is the
 * outline. Create pairs each stack with its public name and builds new drawings on every call.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Panels;

/// <summary>The village's screen pieces: the counter's plank and the multiplier badge, stretched over their rects.</summary>
public static class HudDrawings
{
    public const string Plank = "VillagePlank";
    public const string Badge = "VillageBadge";
    public const string WoodIcon = "VillageWoodIcon";

    /// <summary>
    /// The rim is half the difference between the two lowest layers: for the plank (4.2 - 4.05) / 2
    /// = 0.075 on each side. Resize both layers together, or the rim changes its width.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        new(Plank,
        [
            new Shape(ShapeKind.RoundedRect, Palette.Ink) { Size = new(4.2f, 1.3f), CornerRadius = 0.3f },
            new Shape(ShapeKind.RoundedRect, PlankWood) { Size = new(4.05f, 1.15f), CornerRadius = 0.25f },
            new Shape(ShapeKind.RoundedRect, PlankLight) { Center = new(0, 0.3f), Size = new(3.7f, 0.3f), CornerRadius = 0.15f },
        ]),
        new(Badge,
        [
            Shape.Ellipse(default, new(2.1f, 1.3f), Palette.Ink),
            Shape.Ellipse(default, new(1.95f, 1.15f), BadgeRed),
            Shape.Ellipse(new(0, 0.25f), new(1.4f, 0.35f), BadgeShine),
        ]),
        new(WoodIcon,
        [
            Shape.Ellipse(default, new(1.0f, 1.0f), Palette.Ink),
            Shape.Ellipse(default, new(0.86f, 0.86f), Palette.Cream),
            Shape.Ellipse(default, new(0.5f, 0.5f), Palette.Bark),
            Shape.Ellipse(default, new(0.2f, 0.2f), Palette.Earth),
        ]),
    ];

    private static readonly Color PlankWood = Color.FromHex("#F0D39B");
    private static readonly Color PlankLight = Color.FromHex("#F8E6C0");
    private static readonly Color BadgeRed = Color.FromHex("#D9472B");
    private static readonly Color BadgeShine = Color.FromHex("#EF7A52");
}
