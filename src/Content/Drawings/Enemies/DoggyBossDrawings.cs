/*
 * Builds the dog boss, the demon and the ghost out of vector shapes. Create pairs seven Pose
 * records by index with names in Poses, once for the plain and once for the possessed look, and
 * Dog turns each record into a list of shapes. The dead dog, the ghost and the demon frames reuse
 * Dog and Demon, changed by Turn, Shift, Scale, Tint or Fade. Later shapes paint over earlier
 * ones, so the order of adding decides what covers what. The shapes are built anew whenever the
 * sequence is enumerated.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>
/// The dog boss, about 3.2 units long, facing right (the scene mirrors it to face the hero) with its feet on the
/// origin: a big brown war dog with a spiked collar and an iron guard plate on its chest, plain or possessed (purple
/// eyes and marks). At rest, walking, biting, hunkered behind its guard, hurt and lying dead; the demon that rises from
/// it, and the freed dog's ghost.
/// </summary>
public static class DoggyBossDrawings
{
    public const string Plain = "DoggyBoss";
    public const string Possessed = "PossessedDoggy";
    /// <summary>
    /// The first seven names match the poses array in Create by index. Dead stands last because it
    /// has no Pose there and is drawn apart from the loop, so a name inserted or moved here needs
    /// the same change in that array.
    /// </summary>
    public static readonly string[] Poses = ["Idle0", "Idle1", "Walk0", "Walk1", "Attack", "Block", "Hurt", "Dead"];

    public const string DemonRise = "DemonRise";
    public const string DemonIdle0 = "DemonIdle0";
    public const string DemonIdle1 = "DemonIdle1";
    public const string DemonHurt = "DemonHurt";
    public const string DemonDead = "DemonDead";
    public const string Ghost = "DoggyGhost";

    private static readonly Color Fur = Color.FromHex("#9A6438");
    private static readonly Color FurDark = Color.FromHex("#6E4426");
    private static readonly Color Muzzle = Color.FromHex("#E3C29A");
    private static readonly Color Guard = Color.FromHex("#8C949E");
    private static readonly Color Curse = Color.FromHex("#B45CFF");
    private static readonly Color DemonSkin = Color.FromHex("#7A2F8F");
    private static readonly Color DemonDark = Color.FromHex("#4A1A5C");
    private static readonly Color GhostBlue = Color.FromHex("#CFEFFF");

    /// <summary>
    /// Offsets from the resting stance. Bob moves trunk, tail and head but not the legs; HeadDrop
    /// both tilts and lowers the head, and a negative value raises it.
    /// </summary>
    private sealed record Pose(float Bob = 0, float Stride = 0, float HeadDrop = 0, float Lunge = 0, bool Open = false, bool Guarding = false);

    /// <summary>
    /// Joins look and pose into the sprite name, so Plain with Walk0 gives DoggyBossWalk0.
    /// </summary>
    public static string Frame(string look, string pose) => look + pose;

    public static IEnumerable<SpriteDrawing> Create()
    {
        foreach (var look in new[] { Plain, Possessed })
        {
            var cursed = look == Possessed;
            var poses = new[]
            {
                new Pose(), new Pose(Bob: -0.05f), new Pose(Stride: 0.3f), new Pose(Stride: -0.3f, Bob: 0.05f),
                new Pose(Lunge: 0.45f, Open: true, HeadDrop: 0.15f), new Pose(Bob: -0.25f, HeadDrop: 0.35f, Guarding: true), new Pose(HeadDrop: -0.2f, Lunge: -0.2f, Open: true),
            };
            // The bound is the seven poses, not the eight names, which keeps the loop from
            // reaching Dead.
            for (var i = 0; i < poses.Length; i++) yield return Drawing(Frame(look, Poses[i]), Dog(poses[i], cursed, GhostBlue, ghost: false));
            // A half turn about (0, 0.75) and a lift of 0.05 send a point (x, y) to (-x, 1.55 -
            // y), so the paws at height 0 end up at 1.55, pointing upward.
            yield return Drawing(Frame(look, "Dead"), Shift(Turn(Dog(new Pose(), cursed, GhostBlue, ghost: false), new(0, 0.75f), 180), new(0, 0.05f)).Select(shape => shape));
        }
        // The halo is passed outside Fade and so keeps its full strength above the faded dog.
        yield return Drawing(Ghost, Fade(Dog(new Pose(HeadDrop: -0.15f), cursed: false, GhostBlue, ghost: true), 0.6f), Halo());
        // Scale wraps the demon alone, so the smoke keeps its size around the smaller body.
        yield return Drawing(DemonRise, Scale(Demon(wings: -30, arms: 20), 0.55f), Smoke());
        yield return Drawing(DemonIdle0, Demon(wings: 0, arms: -30));
        yield return Drawing(DemonIdle1, Shift(Demon(wings: 25, arms: -45), new(0, 0.12f)));
        yield return Drawing(DemonHurt, Tint(Demon(wings: -20, arms: 40), Color.White, 0.35f));
        yield return Drawing(DemonDead, Fade(Turn(Demon(wings: -45, arms: 60), new(0, 1.5f), 20), 0.5f), Smoke());
    }

    /// <summary>
    /// Works from back to front: tail and far legs, trunk, near legs, curse mark, head, then collar
    /// and guard plate. ghostColour has an effect only when ghost is true; it then replaces both
    /// fur shades, and the gear is left out.
    /// </summary>
    private static List<Shape> Dog(Pose pose, bool cursed, Color ghostColour, bool ghost)
    {
        var fur = ghost ? ghostColour : Fur;
        var dark = ghost ? ghostColour : FurDark;
        var b = pose.Bob;
        // The leg boxes ignore b, so the paws stay at height 0 while the trunk bobs. Legs move in
        // diagonal pairs: with Stride 0.3 the far hind and near front legs go 0.3 back, to -1.2
        // and 0.65, while the other two go 0.3 forward.
        var shapes = new List<Shape>
        {
            Poly(dark, new(-1.35f, 1.35f + b), new(-1.85f, 1.9f + b), new(-1.7f, 1.3f + b)),
            Box(-0.9f - pose.Stride, 0.45f, 0.3f, 0.9f, dark, 0.12f),
            Box(0.75f + pose.Stride, 0.45f, 0.3f, 0.9f, dark, 0.12f),
            O(Shape.Ellipse(new(-0.1f, 1.25f + b), new(2.6f, 1.2f), fur)),
            Box(-0.7f + pose.Stride, 0.45f, 0.32f, 0.9f, fur, 0.12f),
            Box(0.95f - pose.Stride, 0.45f, 0.32f, 0.9f, fur, 0.12f),
        };
        if (cursed) shapes.Add(Stroke(Curse, 0.06f, new(-0.6f, 1.5f + b), new(-0.2f, 1.2f + b), new(0.1f, 1.55f + b), new(0.45f, 1.25f + b)));
        // These coordinates leave out b because the finished head is moved as a whole further
        // down; adding it here would count it twice.
        var head = new List<Shape>
        {
            O(Shape.Ellipse(new(1.45f, 1.95f), new(1.0f, 0.9f), fur)),
            Poly(dark, new(1.1f, 2.3f), new(0.95f, 2.75f), new(1.35f, 2.4f)),
            O(Shape.Ellipse(new(2.0f, 1.8f), new(0.75f, 0.5f), ghost ? fur : Muzzle)),
            Shape.Circle(new(2.35f, 1.9f), 0.09f, Palette.Ink),
            O(Shape.Circle(new(1.6f, 2.1f), 0.1f, cursed ? Curse : ghost ? Color.White : Palette.Eye)),
            Shape.Circle(new(1.62f, 2.1f), 0.04f, Palette.Ink),
        };
        if (pose.Open)
        {
            head.Add(Poly(Banner, new(1.7f, 1.6f), new(2.35f, 1.55f), new(2.2f, 1.3f), new(1.75f, 1.4f)));
            head.Add(Poly(Palette.Tusk, new(2.1f, 1.58f), new(2.15f, 1.42f), new(2.22f, 1.57f)));
        }
        else head.Add(Stroke(Palette.Ink, 0.04f, new(1.75f, 1.62f), new(2.3f, 1.66f)));
        // The tilt about the neck comes before the move, so its pivot can stay in resting
        // coordinates. Block has HeadDrop 0.35 and Bob -0.25, which gives a turn of -10.5 degrees
        // and a drop of 0.25 + 0.105 = 0.355.
        shapes.AddRange(Shift(Turn(head, new(1.2f, 1.7f), -pose.HeadDrop * 30), new(pose.Lunge, b - pose.HeadDrop * 0.3f)));
        if (!ghost)
        {
            // Collar and spikes follow half the lunge, which keeps them between the still trunk
            // and the moving head: 0.225 forward when the head goes 0.45.
            shapes.Add(Box(0.95f + pose.Lunge * 0.5f, 1.55f + b, 0.28f, 0.5f, Banner, 0.08f));
            foreach (var y in new[] { 1.4f, 1.6f, 1.8f }) shapes.Add(Poly(Guard, new(1.05f + pose.Lunge * 0.5f, y + b), new(1.25f + pose.Lunge * 0.5f, y + 0.05f + b), new(1.05f + pose.Lunge * 0.5f, y + 0.12f + b)));
            // Guarding moves the plate 0.5 forward and 0.45 up. As it is added after the head, it
            // covers whatever part of the head it overlaps.
            var guardX = pose.Guarding ? 1.75f : 1.25f;
            var guardY = pose.Guarding ? 1.55f : 1.1f;
            shapes.Add(Poly(Guard, new(guardX - 0.25f, guardY + 0.45f + b), new(guardX + 0.2f, guardY + 0.5f + b), new(guardX + 0.3f, guardY - 0.2f + b), new(guardX, guardY - 0.55f + b), new(guardX - 0.3f, guardY - 0.2f + b)));
            shapes.Add(Ring(guardX, guardY + b, 0.1f, Gold));
        }
        return shapes;
    }

    /// <summary>
    /// Centred over the resting head at x 1.45 and independent of the pose, so a larger head
    /// movement in the ghost's Pose needs new coordinates here.
    /// </summary>
    private static IEnumerable<Shape> Halo()
    {
        yield return Shape.Ellipse(new(1.45f, 2.65f), new(0.7f, 0.2f), Palette.Eye).WithOutline(Gold, 0.06f);
        yield return Shape.Ellipse(new(1.45f, 2.65f), new(0.42f, 0.08f), Color.Clear).WithOutline(Gold, 0.04f);
    }

    /// <summary>
    /// Angles and x coordinates are both multiplied by side, so one number moves left and right as
    /// mirror images: wings 25 turns one wing by 25 and the other by -25. Wings come first and the
    /// head last, so the body hides the wing roots.
    /// </summary>
    private static List<Shape> Demon(float wings, float arms)
    {
        var shapes = new List<Shape>();
        foreach (var side in new[] { 1f, -1f })
            shapes.AddRange(Turn(Of(Poly(DemonDark, new(0, 1.9f), new(side * 1.4f, 2.9f), new(side * 1.7f, 2.0f), new(side * 1.25f, 2.15f), new(side * 1.2f, 1.5f), new(side * 0.8f, 1.75f))), new(0, 1.9f), wings * side));
        shapes.Add(Poly(DemonSkin, new(-0.1f, 0.9f), new(0.3f, 0.2f), new(0.05f, 0.55f), new(-0.35f, 0.1f)));
        shapes.Add(O(Shape.Ellipse(new(0, 1.55f), new(0.95f, 1.2f), DemonSkin)));
        foreach (var side in new[] { 1f, -1f })
        {
            var shoulder = new Vector2(side * 0.42f, 1.85f);
            var hand = shoulder + new Vector2(side * 0.4f, -0.45f);
            // The wide ink stroke under the narrower skin stroke leaves an outline along the arm.
            // The claw belongs to the same list, so it swings with the arm about the shoulder.
            var arm = Of(Stroke(Palette.Ink, 0.24f, shoulder, hand), Stroke(DemonSkin, 0.15f, shoulder, hand),
                Poly(Palette.Tusk, hand, hand + new Vector2(side * 0.2f, -0.2f), hand + new Vector2(0, -0.15f)));
            shapes.AddRange(Turn(arm, shoulder, arms * side));
        }
        shapes.Add(O(Shape.Ellipse(new(0, 2.4f), new(0.75f, 0.65f), DemonSkin)));
        shapes.Add(Poly(Palette.Tusk, new(-0.25f, 2.6f), new(-0.5f, 3.1f), new(-0.1f, 2.7f)));
        shapes.Add(Poly(Palette.Tusk, new(0.25f, 2.6f), new(0.5f, 3.1f), new(0.1f, 2.7f)));
        shapes.Add(O(Shape.Ellipse(new(-0.16f, 2.45f), new(0.18f, 0.12f), Color.FromHex("#FF4A3A"))));
        shapes.Add(O(Shape.Ellipse(new(0.16f, 2.45f), new(0.18f, 0.12f), Color.FromHex("#FF4A3A"))));
        shapes.Add(Poly(Palette.Ink, new(-0.2f, 2.22f), new(0.2f, 2.22f), new(0, 2.12f)));
        return shapes;
    }

    private static IEnumerable<Shape> Smoke()
    {
        foreach (var (x, y, r) in new[] { (-0.5f, 0.3f, 0.35f), (0.1f, 0.2f, 0.45f), (0.6f, 0.35f, 0.3f), (0f, 0.7f, 0.3f) })
            yield return Shape.Circle(new(x, y), r, DemonDark.WithAlpha(0.55f));
    }
}
