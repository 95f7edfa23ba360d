/*
 * Builds the boards, buttons, bars and badges of the building panels from layered shapes, with
 * later shapes covering earlier ones. Create returns them all under the public names, built at the
 * moment of the call; the two parchment boards come from the Board helper, which differs only in
 * name and height. Colours come from the palette, from the dialog drawings imported statically,
 * and from a few private fields, so a change to the dialog's wood or parchment shows here too.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Dialogs.DialogDrawings;

namespace Brakka.Content.Drawings.Panels;

/// <summary>The building panels' pieces, drawn at their shown proportions: parchment board, title board, bar, buttons.</summary>
public static class PanelDrawings
{
    /// <summary>
    /// Board derives its layers from the height. For 7.8 the parchment is 7.56 high and the paler
    /// field is 6.6 high, centred at -0.2, so it runs from -3.5 to 3.1. That leaves 0.68 of
    /// parchment above the field and 0.28 below it.
    /// </summary>
    public const string Panel = "TownPanel";
    public const string TallPanel = "TownTallPanel";
    public const string TitleBoard = "TownTitleBoard";
    /// <summary>
    /// The strokes of the cross end 0.42 from the centre in x and y, about 0.59 along the diagonal,
    /// which keeps them well within the disc of radius 1.
    /// </summary>
    public const string Close = "TownClose";
    public const string PictureFrame = "TownPictureFrame";
    public const string BarTrack = "TownBarTrack";
    /// <summary>
    /// At 9 by 0.48 it fits inside the track of 9.2 by 0.64, leaving 0.1 at each end and 0.08 above
    /// and below when both share a centre. Change the two sizes together.
    /// </summary>
    public const string BarFill = "TownBarFill";
    /// <summary>
    /// A slanted strip 0.25 wide: its lower edge runs from x -0.45 to -0.2 and its upper edge from
    /// 0.2 to 0.45. It is partly transparent, so the surface beneath still shows.
    /// </summary>
    public const string Glint = "TownGlint";
    /// <summary>
    /// The shaded base spans y -0.81 to 0.69 and the face -0.55 to 0.65, so 0.26 of the base shows
    /// below and only 0.04 above. That uneven edge makes the plate look raised.
    /// </summary>
    public const string BuyButton = "TownBuyButton";
    /// <summary>
    /// The picture field spans x -4.6 to -2.5, just inside the left edge of the inner board at
    /// -4.72, and leaves the rest of the card free.
    /// </summary>
    public const string Card = "TownCard";
    public const string CardButton = "TownCardButton";
    public const string TintedButton = "TownTintedButton";

    /// <summary>The buy button while a press cannot buy: the same plate in stone grey.</summary>
    public const string UnreadyBuyButton = "TownBuyButtonUnready";
    /// <summary>
    /// Only the colour sets this plate apart from the green one. Sizes and centres are repeated, so
    /// the two can be swapped without a jump; keep both shape lists in step.
    /// </summary>
    private static readonly Color UnreadyGrey = Color.FromHex("#9A958C");
    public const string ListBack = "TownListBack";
    /// <summary>
    /// The arrow's seven points are absolute and centred on x -0.82 like the disc behind them, so
    /// moving the disc means shifting every point by the same amount.
    /// </summary>
    public const string UpgradeBadge = "TownUpgradeBadge";
    public const string UpgradeTrack = "TownUpgradeTrack";

    private static readonly Color BuyGreen = Color.FromHex("#5E9E3A");
    /// <summary>
    /// Being mostly transparent, it lightens whatever face it lies on, so one colour serves the
    /// green, grey and wooden plates alike.
    /// </summary>
    private static readonly Color Shine = Color.White with { A = 0.3f };

    /// <summary>A parchment board 10.4 wide with a dark rim and a paler inner field.</summary>
    private static SpriteDrawing Board(string name, float height) => new(name,
    [
        Rounded(new(0, 0), new(10.4f, height), 0.6f, Palette.Ink),
        Rounded(new(0, 0), new(10.16f, height - 0.24f), 0.5f, Parchment),
        Rounded(new(0, -0.2f), new(9.6f, height - 1.2f), 0.4f, Parchment).WithOutline(ParchmentShade, 0.06f),
    ]);

    public static IEnumerable<SpriteDrawing> Create() =>
    [
        Board(Panel, 7.8f),
        Board(TallPanel, 11.8f),
        new(TitleBoard,
        [
            Rounded(new(0, 0), new(6.8f, 1.3f), 0.3f, Plank).WithOutline(Palette.Ink, 0.09f),
            Shape.Line(PlankDark, 0.05f, new(-3.1f, -0.3f), new(3.1f, -0.3f)),
            Shape.Circle(new(-3.05f, 0.1f), 0.1f, Palette.Ink),
            Shape.Circle(new(3.05f, 0.1f), 0.1f, Palette.Ink),
        ]),
        new(Close,
        [
            Shape.Circle(Vector2.Zero, 1, Stop).WithOutline(Palette.Ink, 0.14f),
            Shape.Line(Palette.Cream, 0.28f, new(-0.42f, -0.42f), new(0.42f, 0.42f)),
            Shape.Line(Palette.Cream, 0.28f, new(-0.42f, 0.42f), new(0.42f, -0.42f)),
        ]),
        new(PictureFrame,
        [
            Rounded(Vector2.Zero, new(3, 3), 0.35f, PlankDark).WithOutline(Palette.Ink, 0.1f),
            Rounded(Vector2.Zero, new(2.6f, 2.6f), 0.25f, Palette.SunGlow),
        ]),
        new(BarTrack, [Rounded(Vector2.Zero, new(9.2f, 0.64f), 0.3f, PlankDark).WithOutline(Palette.Ink, 0.06f)]),
        new(BarFill, [Rounded(Vector2.Zero, new(9, 0.48f), 0.22f, Color.White), Rounded(new(0, 0.1f), new(8.6f, 0.12f), 0.06f, Shine)]),
        new(Glint, [Shape.Polygon(Color.White with { A = 0.55f }, new(-0.2f, -0.5f), new(0.45f, 0.5f), new(0.2f, 0.5f), new(-0.45f, -0.5f))]),
        new(BuyButton,
        [
            Rounded(new(0, -0.06f), new(6, 1.5f), 0.5f, Shade(BuyGreen, 0.65f)).WithOutline(Palette.Ink, 0.09f),
            Rounded(new(0, 0.05f), new(5.8f, 1.2f), 0.45f, BuyGreen),
            Rounded(new(0, 0.38f), new(5f, 0.3f), 0.15f, Shine),
        ]),
        new(UnreadyBuyButton,
        [
            Rounded(new(0, -0.06f), new(6, 1.5f), 0.5f, Shade(UnreadyGrey, 0.65f)).WithOutline(Palette.Ink, 0.09f),
            Rounded(new(0, 0.05f), new(5.8f, 1.2f), 0.45f, UnreadyGrey),
            Rounded(new(0, 0.38f), new(5f, 0.3f), 0.15f, Shine),
        ]),
        new(Card,
        [
            Rounded(Vector2.Zero, new(9.6f, 2.7f), 0.35f, Palette.Ink),
            Rounded(Vector2.Zero, new(9.44f, 2.54f), 0.3f, Color.FromHex("#F6DCA8")),
            Rounded(new(-3.55f, 0), new(2.1f, 2.1f), 0.25f, Palette.SunGlow).WithOutline(ParchmentShade, 0.05f),
        ]),
        new(CardButton,
        [
            Rounded(new(0, -0.04f), new(3.2f, 1.2f), 0.4f, Shade(Plank, 0.7f)).WithOutline(Palette.Ink, 0.07f),
            Rounded(new(0, 0.04f), new(3.06f, 0.98f), 0.35f, Plank),
            Rounded(new(0, 0.3f), new(2.6f, 0.22f), 0.1f, Shine),
        ]),
        // Pale so that the panel's colour for open or closed shows through.
        new(TintedButton,
        [
            Rounded(new(0, -0.04f), new(7.5f, 1.05f), 0.4f, Color.FromHex("#B8B8B8")).WithOutline(Palette.Ink, 0.07f),
            Rounded(new(0, 0.03f), new(7.36f, 0.86f), 0.35f, Color.White),
            Rounded(new(0, 0.26f), new(6.6f, 0.18f), 0.08f, Shine),
        ]),
        new(ListBack, [Rounded(Vector2.Zero, new(10, 5.6f), 0.3f, ParchmentShade).WithOutline(Shade(ParchmentShade, 0.8f), 0.05f)]),
        new(UpgradeBadge,
        [
            Rounded(Vector2.Zero, new(2.6f, 1.1f), 0.45f, Palette.Ink),
            Rounded(Vector2.Zero, new(2.46f, 0.96f), 0.4f, Plank),
            Shape.Circle(new(-0.82f, 0), 0.38f, Palette.Cream).WithOutline(Palette.Ink, 0.05f),
            Shape.Polygon(BuyGreen, new(-1.02f, -0.02f), new(-0.82f, 0.24f), new(-0.62f, -0.02f), new(-0.74f, -0.02f), new(-0.74f, -0.22f), new(-0.9f, -0.22f), new(-0.9f, -0.02f)),
        ]),
        new(UpgradeTrack, [Rounded(Vector2.Zero, new(1.5f, 0.34f), 0.15f, PlankDark)]),
    ];
}
