/*
 * Draws the archer's poses from one parametric figure. Create runs through the human and the elven
 * look and asks Archer for each pose, which sets legs under an upper body that Upper builds from
 * the look, the pull of the string and whether an arrow is nocked. Shapes are yielded from back to
 * front, so the order in Upper decides which limb covers which. Frame gives the name of a pose for
 * either look and is what both Create and users of the sprites should go through.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>The enemy archer, about 2.6 units tall, facing left with its feet on the origin: a hooded bowman in green
/// leather, at rest, drawing, loosing, hurt and lying dead; and the elves' archer in the same poses, slimmer, in leaf
/// green with gold trim and a pointed ear.</summary>
public static class ArcherDrawings
{
    public const string Idle0 = "ArcherIdle0";
    public const string Idle1 = "ArcherIdle1";
    public const string Draw = "ArcherDraw";
    public const string Loose = "ArcherLoose";
    public const string Hurt = "ArcherHurt";
    public const string Dead = "ArcherDead";
    public const string Arrow = "EnemyArrow";

    /// <summary>
    /// What differs between the two archers. Elven also chooses the name prefix, the slimming and
    /// the extra trim.
    /// </summary>
    private sealed record Look(Color Leather, Color LeatherDark, Color Skin, bool Elven);

    private static readonly Look Human = new(Color.FromHex("#5E7D3A"), Color.FromHex("#3F5A26"), Color.FromHex("#F0C49A"), false);
    private static readonly Look Elf = new(Color.FromHex("#4E9A5C"), Color.FromHex("#2F6B45"), Color.FromHex("#F3D7B8"), true);
    /// <summary>
    /// Horizontal scale of the elf; the height stays the same.
    /// </summary>
    private const float ElfSlim = 0.86f;
    private static readonly Color Bow = Color.FromHex("#9A6232");
    /// <summary>
    /// The pivot for leaning, at the top of the legs (0.45 + 0.4), so the body tilts without
    /// parting from them.
    /// </summary>
    private static readonly Vector2 Hip = new(0, 0.85f);

    /// <summary>The name of a frame of the elves' archer, or of the human one.</summary>
    public static string Frame(string frame, bool elven) => elven ? "Elf" + frame : frame;

    public static IEnumerable<SpriteDrawing> Create()
    {
        // Six poses for each of the two looks and one shared arrow make thirteen drawings.
        foreach (var look in new[] { Human, Elf })
        {
            yield return Drawing(Frame(Idle0, look.Elven), Archer(look, 0, 0, pull: 0.1f, arrow: false));
            yield return Drawing(Frame(Idle1, look.Elven), Archer(look, -0.04f, 0, pull: 0.1f, arrow: false));
            yield return Drawing(Frame(Draw, look.Elven), Archer(look, 0, -4, pull: 0.75f, arrow: true));
            yield return Drawing(Frame(Loose, look.Elven), Archer(look, 0.02f, 6, pull: 0.05f, arrow: false));
            yield return Drawing(Frame(Hurt, look.Elven), Archer(look, 0, 14, pull: 0.1f, arrow: false));
            // The idle figure is tipped over about its feet, then moved by half its height of
            // about 2.6 to lie across the origin, and raised by 0.4. The elf is slimmed inside
            // Archer, before the turn, so the lying body gets thinner and not shorter.
            yield return Drawing(Frame(Dead, look.Elven), Shift(Turn(Archer(look, 0, 0, pull: 0.1f, arrow: false), Vector2.Zero, -88), new(-1.3f, 0.4f)));
        }
        // The flying arrow points to the right, its tip at 0.6, although the archers face left. It
        // has no elven version, so its name does not go through Frame.
        yield return Drawing(Arrow, Of(Stroke(Palette.Ink, 0.11f, new(-0.55f, 0), new(0.45f, 0)), Stroke(Palette.Bark, 0.05f, new(-0.55f, 0), new(0.45f, 0)),
            Poly(BuildingKit.Iron, new(0.6f, 0), new(0.4f, 0.09f), new(0.4f, -0.09f)), Poly(Palette.Cream, new(-0.6f, 0.1f), new(-0.4f, 0), new(-0.6f, -0.1f))));
    }

    private static IEnumerable<Shape> Archer(Look look, float bob, float lean, float pull, bool arrow)
    {
        var legs = Of(
            Box(0.16f, 0.45f, 0.26f, 0.8f, look.LeatherDark, 0.1f), Box(-0.16f, 0.45f, 0.26f, 0.8f, look.LeatherDark, 0.1f),
            O(Shape.Ellipse(new(0.08f, 0.1f), new(0.38f, 0.2f), Palette.Earth)), O(Shape.Ellipse(new(-0.24f, 0.1f), new(0.38f, 0.2f), Palette.Earth)));
        // Bob and lean apply to the upper body while the feet stay planted. Even raised by 0.02
        // the tunic starts at 0.845, still below the legs' top at 0.85, so no gap opens.
        var figure = legs.Concat(Turn(Shift(Upper(look, pull, arrow), new(0, bob)), Hip, lean));
        return look.Elven ? Scale(figure, new Vector2(ElfSlim, 1)) : figure;
    }

    /// <summary>
    /// Builds the upper body upright and at rest height; Archer moves and tilts it afterwards.
    /// </summary>
    private static IEnumerable<Shape> Upper(Look look, float pull, bool arrow)
    {
        // The shapes on the back come first so that the tunic covers their front part.
        yield return Poly(look.Leather, new(0.38f, 1.9f), new(0.6f, 0.95f), new(0.15f, 0.7f));
        yield return Poly(Palette.Bark, new(0.25f, 1.85f), new(0.5f, 1.95f), new(0.55f, 1.2f), new(0.3f, 1.15f));
        foreach (var x in new[] { 0.32f, 0.4f, 0.48f }) yield return Stroke(Palette.Cream, 0.05f, new(x, 1.95f), new(x + 0.02f, 2.15f));
        yield return Box(0, 1.35f, 0.78f, 1.05f, look.Leather, 0.25f);
        yield return Box(0, 1.0f, 0.8f, 0.12f, Palette.Earth, 0.04f);
        yield return O(Shape.Ellipse(new(-0.08f, 2.1f), new(0.55f, 0.6f), look.Skin));
        yield return Shape.Circle(new(-0.24f, 2.15f), 0.045f, Palette.Ink);
        yield return Poly(look.LeatherDark, new(-0.4f, 2.12f), new(-0.3f, 2.5f), new(0.05f, 2.62f), new(0.35f, 2.4f), new(0.35f, 1.85f), new(0.12f, 1.85f), new(0.05f, 2.3f), new(-0.25f, 2.35f));
        // The ear has to follow the hood, which would otherwise hide it.
        if (look.Elven)
        {
            yield return Poly(look.Skin, new(0.1f, 2.12f), new(0.58f, 2.5f), new(0.22f, 1.98f));
            yield return Stroke(Gold, 0.05f, new(-0.38f, 2.14f), new(-0.26f, 2.46f), new(0.05f, 2.58f));
            yield return Stroke(Gold, 0.06f, new(-0.38f, 1.0f), new(0.38f, 1.0f));
            yield return Poly(Gold, new(-0.1f, 1.55f), new(0, 1.8f), new(0.1f, 1.55f), new(0, 1.42f));
        }
        var grip = new Vector2(-0.85f, 1.6f);
        // Pull moves the middle of the string and the rear hand to the right. At 0.15 the string
        // would be straight, level with the bow's tips at -0.7; the drawn pose with 0.75 brings
        // the hand to -0.1.
        var stringBack = new Vector2(-0.85f + pull, 1.6f);
        // A wide ink stroke under a narrower coloured one makes the outline, here (0.26 - 0.17) /
        // 2 = 0.045 on each side; the bow and the other arm do the same.
        yield return Stroke(Palette.Ink, 0.26f, new(-0.1f, 1.7f), grip);
        yield return Stroke(look.Leather, 0.17f, new(-0.1f, 1.7f), grip);
        yield return Stroke(Palette.Ink, 0.16f, new(-0.7f, 2.35f), new(-0.95f, 2.0f), grip, new(-0.95f, 1.2f), new(-0.7f, 0.85f));
        yield return Stroke(Bow, 0.09f, new(-0.7f, 2.35f), new(-0.95f, 2.0f), grip, new(-0.95f, 1.2f), new(-0.7f, 0.85f));
        yield return Stroke(Palette.Cream, 0.03f, new(-0.7f, 2.35f), stringBack, new(-0.7f, 0.85f));
        // The shaft runs from the string to 0.35 beyond the grip, so it grows with the pull: from
        // -0.1 to -1.2 in the drawn pose.
        if (arrow)
        {
            yield return Stroke(Palette.Bark, 0.05f, stringBack, grip - new Vector2(0.35f, 0));
            yield return Poly(BuildingKit.Iron, grip - new Vector2(0.5f, 0), grip - new Vector2(0.32f, -0.08f), grip - new Vector2(0.32f, 0.08f));
        }
        // The rear arm follows the string and arrow to pass in front of them, and the hands come
        // last to close over string and bow.
        yield return Stroke(Palette.Ink, 0.26f, new(0.1f, 1.72f), stringBack);
        yield return Stroke(look.Leather, 0.17f, new(0.1f, 1.72f), stringBack);
        yield return O(Shape.Circle(stringBack, 0.1f, look.Skin));
        yield return O(Shape.Circle(grip, 0.1f, look.Skin));
    }
}
