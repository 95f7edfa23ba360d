/*
 * Builds small flat drawings for the social views, each from a fixed list of shapes in local
 * coordinates with y pointing up. Every public method takes no arguments and returns a new
 * SpriteDrawing under its own fixed name; nothing here keeps or registers the result, so that is
 * up to the caller. The lists run from back to front, so a later shape covers the inner parts of
 * earlier ones. Positions are literal numbers, so moving one part of a mark means moving its
 * neighbours too. Only the shield outline has a helper, which the ally mark calls twice.
 */
using System.Numerics;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Social;

/// <summary>The drawings of the ally views and the leaderboard: row plates, a padlock, two clasped shields and small marks.</summary>
public static class SocialDrawings
{
    /// <summary>
    /// The padlock's shackle strokes this colour 0.18 wide over an ink stroke 0.34 wide on the same
    /// points, which leaves an ink rim of 0.08 on each side. Both point lists must stay equal.
    /// </summary>
    private static readonly Color iron = Color.FromHex("#8C8C96");
    private static readonly Color shieldRed = Color.FromHex("#B8452F");
    private static readonly Color shieldGreen = Color.FromHex("#5E9A3A");
    /// <summary>
    /// Shared by the padlock's body, the clasp between the shields and the cup, so a change here
    /// recolours all three.
    /// </summary>
    private static readonly Color gold = Color.FromHex("#E7B93E");

    /// <summary>A pale plate 10 by 1 that the row's colour tints.</summary>
    public static SpriteDrawing RowPlate() => new("SocialRowPlate",
        [DialogDrawings.Rounded(new Vector2(5, 0.5f), new Vector2(10, 1), 0.3f, Color.White).WithOutline(Palette.Ink, 0.06f)]);

    /// <summary>A closed padlock, 2 units high.</summary>
    public static SpriteDrawing Padlock() => new("SocialPadlock",
    [
        Shape.Line(Palette.Ink, 0.34f, new Vector2(-0.42f, 0.1f), new Vector2(-0.42f, 0.55f), new Vector2(-0.2f, 0.85f), new Vector2(0.2f, 0.85f), new Vector2(0.42f, 0.55f), new Vector2(0.42f, 0.1f)),
        Shape.Line(iron, 0.18f, new Vector2(-0.42f, 0.1f), new Vector2(-0.42f, 0.55f), new Vector2(-0.2f, 0.85f), new Vector2(0.2f, 0.85f), new Vector2(0.42f, 0.55f), new Vector2(0.42f, 0.1f)),
        DialogDrawings.Rounded(new Vector2(0, -0.35f), new Vector2(1.3f, 1.05f), 0.18f, gold).WithOutline(Palette.Ink, 0.1f),
        Shape.Circle(new Vector2(0, -0.25f), 0.13f, Palette.Ink),
        Shape.Rect(new Vector2(0, -0.48f), new Vector2(0.09f, 0.3f), Palette.Ink),
    ]);

    /// <summary>Two shields side by side, one red and one green: the allies.</summary>
    public static SpriteDrawing AllyShields() => new("SocialAllyShields",
    [
        Shield(new Vector2(-0.38f, 0), shieldRed),
        Shield(new Vector2(0.38f, 0), shieldGreen),
        Shape.Circle(new Vector2(0, 0.1f), 0.2f, gold).WithOutline(Palette.Ink, 0.07f),
    ]);

    /// <summary>A green tick on a round plate.</summary>
    public static SpriteDrawing Tick() => new("SocialTick",
    [
        Shape.Circle(Vector2.Zero, 0.9f, DialogDrawings.Go).WithOutline(Palette.Ink, 0.1f),
        Shape.Line(Palette.Cream, 0.22f, new Vector2(-0.42f, 0), new Vector2(-0.1f, -0.32f), new Vector2(0.45f, 0.35f)),
    ]);

    /// <summary>A red cross on a round plate.</summary>
    public static SpriteDrawing Cross() => new("SocialCross",
    [
        Shape.Circle(Vector2.Zero, 0.9f, DialogDrawings.Stop).WithOutline(Palette.Ink, 0.1f),
        Shape.Line(Palette.Cream, 0.22f, new Vector2(-0.35f, -0.35f), new Vector2(0.35f, 0.35f)),
        Shape.Line(Palette.Cream, 0.22f, new Vector2(-0.35f, 0.35f), new Vector2(0.35f, -0.35f)),
    ]);

    /// <summary>A wooden "i" plate: the player card.</summary>
    public static SpriteDrawing Info() => new("SocialInfo",
    [
        Shape.Circle(Vector2.Zero, 0.9f, DialogDrawings.Wood).WithOutline(Palette.Ink, 0.1f),
        Shape.Circle(new Vector2(0, 0.4f), 0.13f, Palette.Ink),
        Shape.Rect(new Vector2(0, -0.15f), new Vector2(0.2f, 0.6f), Palette.Ink),
    ]);

    /// <summary>A golden cup for the board buttons.</summary>
    public static SpriteDrawing Cup() => new("SocialCup",
    [
        Shape.Line(Palette.Ink, 0.22f, new Vector2(-0.45f, 0.55f), new Vector2(-0.75f, 0.45f), new Vector2(-0.7f, 0.1f), new Vector2(-0.35f, 0.05f)),
        Shape.Line(Palette.Ink, 0.22f, new Vector2(0.45f, 0.55f), new Vector2(0.75f, 0.45f), new Vector2(0.7f, 0.1f), new Vector2(0.35f, 0.05f)),
        Shape.Polygon(gold, new Vector2(-0.55f, 0.7f), new Vector2(0.55f, 0.7f), new Vector2(0.3f, -0.1f), new Vector2(-0.3f, -0.1f)).WithOutline(Palette.Ink, 0.08f),
        Shape.Rect(new Vector2(0, -0.3f), new Vector2(0.16f, 0.4f), gold).WithOutline(Palette.Ink, 0.06f),
        DialogDrawings.Rounded(new Vector2(0, -0.6f), new Vector2(0.8f, 0.25f), 0.08f, DialogDrawings.PlankDark).WithOutline(Palette.Ink, 0.06f),
    ]);

    /// <summary>
    /// Offsets five points by the given position, which lies inside the shield: the flat top is 0.7
    /// above it and the point 0.75 below. The ally mark places shields at x -0.38 and 0.38 with a
    /// half width of 0.5, so they overlap from -0.12 to 0.12. The one listed second lies in front
    /// there, and the clasp is drawn over the overlap.
    /// </summary>
    private static Shape Shield(Vector2 at, Color fill) => Shape.Polygon(fill,
        at + new Vector2(-0.5f, 0.7f), at + new Vector2(0.5f, 0.7f), at + new Vector2(0.45f, -0.2f), at + new Vector2(0, -0.75f), at + new Vector2(-0.45f, -0.2f))
        .WithOutline(Palette.Ink, 0.09f);
}
