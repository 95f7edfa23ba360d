/*
 * Composes the wise tree boss and its attacking root from simple shapes. Create describes each
 * pose by its differences from a resting default, and Tree passes those values on to the crown,
 * arms and face while the trunk stays fixed. Parts are added from back to front, with one arm
 * behind the trunk and one before it, and light leaves last. The root is a separate figure that
 * depends only on its height.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>
/// The wise tree boss, about 5.5 units tall, facing left with its roots on the origin: an old oak with a face in its
/// trunk, mossy brows and beard, and branch arms. At rest, talking, awake, attacking with raised branches, hurt and
/// withered dead; and the root that bursts from the ground under the hero.
/// </summary>
public static class WiseTreeDrawings
{
    public const string Idle0 = "WiseTreeIdle0";
    public const string Idle1 = "WiseTreeIdle1";
    public const string Talk0 = "WiseTreeTalk0";
    public const string Talk1 = "WiseTreeTalk1";
    public const string Awake = "WiseTreeAwake";
    public const string Attack = "WiseTreeAttack";
    public const string Hurt = "WiseTreeHurt";
    public const string Dead = "WiseTreeDead";
    public const string RootLow = "WiseTreeRootLow";
    public const string RootUp = "WiseTreeRootUp";

    private static readonly Color Trunk = Color.FromHex("#7E5633");
    private static readonly Color TrunkDark = Color.FromHex("#5C3C22");
    private static readonly Color MossColour = Color.FromHex("#8DB35A");
    private static readonly Color Withered = Color.FromHex("#8A8172");

    /// <summary>
    /// The defaults are the resting pose, so a pose names only what it changes. Sway shifts the
    /// leaf crown sideways, Arms adds degrees to both arms, and Dry switches bark, brows and beard
    /// to the withered colour.
    /// </summary>
    private sealed record Pose(float Sway = 0, float Mouth = 0, float Arms = 0, float Brows = 0, bool EyesWide = false, bool Leaves = true, bool Dry = false);

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Idle0, Tree(new Pose()));
        yield return Drawing(Idle1, Tree(new Pose(Sway: 0.12f, Arms: 4)));
        yield return Drawing(Talk0, Tree(new Pose(Mouth: 0.15f)));
        yield return Drawing(Talk1, Tree(new Pose(Mouth: 0.45f, Brows: 0.05f)));
        yield return Drawing(Awake, Tree(new Pose(EyesWide: true, Brows: 0.12f, Arms: 10)));
        yield return Drawing(Attack, Tree(new Pose(Sway: -0.2f, Mouth: 0.6f, Arms: 60, Brows: -0.1f)));
        yield return Drawing(Hurt, Tree(new Pose(Sway: 0.3f, Mouth: 0.3f, Arms: -15, Brows: 0.1f, EyesWide: true)));
        // Arms of -40 cancels the 40 degrees that Tree gives each arm, so both stay at 0, just as
        // Arm draws them. Leaves and Dry are separate switches, and both are needed for a bare,
        // grey tree.
        yield return Drawing(Dead, Tree(new Pose(Sway: -0.1f, Arms: -40, Leaves: false, Dry: true)));
        yield return Drawing(RootLow, Root(0.45f));
        yield return Drawing(RootUp, Root(1.6f));
    }

    private static List<Shape> Tree(Pose pose)
    {
        var bark = pose.Dry ? Withered : Trunk;
        var shapes = new List<Shape>();
        if (pose.Leaves) shapes.AddRange(Crown(pose.Sway, Palette.Leaves));
        // The two arms get opposite angles, so one value moves them symmetrically: Arms 10 gives
        // 50 here and -50 for the front arm. This one comes before the trunk, which hides its
        // shoulder.
        shapes.AddRange(Arm(new(0.7f, 3.3f), 40 + pose.Arms, bark, pose.Leaves));
        shapes.Add(Poly(bark, new(-1.5f, 0), new(-0.9f, 0.5f), new(-0.8f, 3.9f), new(0.9f, 3.9f), new(1.0f, 0.5f), new(1.7f, 0)));
        foreach (var x in new[] { -0.5f, 0.3f, 0.7f }) shapes.Add(Stroke(TrunkDark, 0.05f, new(x, 0.5f), new(x + 0.1f, 1.6f), new(x - 0.05f, 3.0f)));
        shapes.Add(Poly(bark, new(-1.5f, 0), new(-2.1f, 0.08f), new(-1.2f, 0.35f)));
        shapes.Add(Poly(bark, new(1.7f, 0), new(2.3f, 0.08f), new(1.3f, 0.35f)));
        // Must follow the trunk and its furrows, which would otherwise paint over the face.
        shapes.AddRange(Face(pose));
        shapes.AddRange(Arm(new(-0.7f, 3.2f), -40 - pose.Arms, bark, pose.Leaves));
        // Takes only the first two clumps, lighter and moved up and to the left, so the third
        // remains dark and the crown gains depth. They use the same sway as the dark crown and
        // move with it.
        if (pose.Leaves) shapes.AddRange(Shift(Crown(pose.Sway, Palette.LeavesLight).Take(2), new(-0.3f, 0.4f)));
        return shapes;
    }

    /// <summary>
    /// The order matters to Tree, which takes the first two clumps for its highlights: the side
    /// ones must come before the top one.
    /// </summary>
    private static IEnumerable<Shape> Crown(float sway, Color leaves)
    {
        yield return O(Shape.Ellipse(new(-1.0f + sway, 4.3f), new(2.2f, 1.7f), leaves));
        yield return O(Shape.Ellipse(new(1.0f + sway, 4.4f), new(2.2f, 1.7f), leaves));
        yield return O(Shape.Ellipse(new(0.1f + sway, 5.0f), new(2.6f, 1.8f), leaves));
    }

    /// <summary>
    /// Drawn upright from the root and then turned about it, so the shoulder stays put and the leaf
    /// tuft follows the limb. The twig's ink comes after the limb's bark, which keeps the twig
    /// outlined where it crosses the limb.
    /// </summary>
    private static IEnumerable<Shape> Arm(Vector2 root, float degrees, Color bark, bool leaves)
    {
        var arm = new List<Shape>
        {
            Stroke(Palette.Ink, 0.38f, root, root + new Vector2(0, 1.1f), root + new Vector2(0.25f, 1.6f)),
            Stroke(bark, 0.26f, root, root + new Vector2(0, 1.1f), root + new Vector2(0.25f, 1.6f)),
            Stroke(Palette.Ink, 0.2f, root + new Vector2(0, 1.0f), root + new Vector2(-0.35f, 1.45f)),
            Stroke(bark, 0.12f, root + new Vector2(0, 1.0f), root + new Vector2(-0.35f, 1.45f)),
        };
        if (leaves) arm.Add(O(Shape.Ellipse(root + new Vector2(0.25f, 1.75f), new(0.5f, 0.35f), Palette.LeavesLight)));
        return Turn(arm, root, degrees);
    }

    private static IEnumerable<Shape> Face(Pose pose)
    {
        var eye = pose.EyesWide ? 0.3f : 0.22f;
        foreach (var x in new[] { -0.45f, 0.25f })
        {
            yield return O(Shape.Ellipse(new(x, 2.85f), new(0.42f, eye), pose.Dry ? TrunkDark : Palette.Cream));
            // The pupil sits 0.08 left of the eye's centre, so the tree looks the way it faces. A
            // dry tree has dark, empty eyes without one.
            if (!pose.Dry) yield return Shape.Circle(new(x - 0.08f, 2.84f), 0.07f, Palette.Ink);
            // Brows lifts the left end and lowers the right by the same amount, while the lower
            // edge stays fixed. At 0.12 the upper corners are at 3.17 and 3.00; a negative value
            // tips them the other way. Both brows slope alike and are not mirrored.
            yield return Poly(pose.Dry ? Withered : MossColour, new(x - 0.3f, 3.05f + pose.Brows), new(x + 0.28f, 3.12f - pose.Brows), new(x + 0.2f, 2.98f), new(x - 0.25f, 2.96f));
        }
        yield return Poly(TrunkDark, new(-0.2f, 2.75f), new(-0.35f, 2.35f), new(-0.05f, 2.4f));
        // The mouth never closes fully: at 0 it is a slit of 0.08, at 0.45 it measures 0.305. The
        // beard comes next, so its top edge at 1.95 covers the lower part of a wide-open mouth.
        yield return O(Shape.Ellipse(new(-0.15f, 2.05f), new(0.7f, 0.08f + pose.Mouth * 0.5f), Palette.Ink));
        yield return Poly(pose.Dry ? Withered : MossColour, new(-0.7f, 1.95f), new(0.4f, 1.95f), new(0.2f, 1.3f), new(-0.1f, 0.9f), new(-0.4f, 1.35f));
    }

    /// <summary>
    /// Only heights scale, so the low root at 0.45 and the high one at 1.6 stand on the same base,
    /// 1.05 wide, and swapping them reads as growth from one spot.
    /// </summary>
    private static IEnumerable<Shape> Root(float height)
    {
        yield return Poly(Trunk, new(-0.55f, 0), new(-0.25f, height * 0.55f), new(-0.05f, height), new(0.15f, height * 0.6f), new(0.5f, 0));
        yield return Poly(Trunk, new(-0.2f, height * 0.45f), new(-0.55f, height * 0.75f), new(-0.12f, height * 0.6f));
        yield return Stroke(TrunkDark, 0.05f, new(0.05f, 0.1f), new(-0.02f, height * 0.7f));
        // The earth mound keeps its size at both heights and comes last, hiding the flat foot of
        // the root so that it seems to break through the ground.
        yield return O(Shape.Ellipse(new(0, 0), new(1.4f, 0.25f), Palette.Earth));
    }
}
