/*
 * Draws small scenes through KeptSurfaceRun, whose Draw returns how many pixels differ from the
 * same frame drawn from scratch, so 0 means an exact result. Because a full redraw would be exact
 * too, the tests also read LastPlan to see whether the frame started from the kept surface and how
 * many leading items are kept for the next one. Most tests bring a run to rest with Settled and
 * then draw one altered list. The random test draws 300 frames on one run, so a mistake left in
 * the kept surface can show up in later frames.
 */
using System.Numerics;
using Brakka.Desktop.Rendering;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Desktop.Tests.Rendering;

/// <summary>
/// A frame drawn over the kept surface comes out as the same frame drawn whole, pixel for pixel, and the kept part
/// is given up where it cannot stay exact or would cost more than drawing again.
/// </summary>
public sealed class KeptPrefixTests
{
    /// <summary>
    /// The size also sets the run's damage budget: 64 x 48 / 8 = 384 pixels.
    /// </summary>
    private const int Width = 64;
    private const int Height = 48;

    // A sky over the whole surface, hills, houses, then small things in front.
    private static List<DrawItem> Scene() =>
    [
        Block(0, 0, Width, Height, new Color(0.4f, 0.6f, 0.9f)),
        Block(0, 30, Width, 18, new Color(0.3f, 0.5f, 0.2f, 0.8f)),
        Block(5, 20, 10, 12, new Color(0.6f, 0.3f, 0.1f)),
        Block(20, 18, 12, 14, new Color(0.7f, 0.4f, 0.2f, 0.9f)),
        Block(40, 22, 8, 10, new Color(0.5f, 0.2f, 0.1f)),
        Block(8, 10, 3, 3, new Color(1f, 0.8f, 0.2f, 0.6f)),
        Block(30, 5, 4, 4, new Color(1f, 1f, 1f, 0.5f)),
        Block(50, 8, 5, 3, new Color(0.9f, 0.9f, 0.9f, 0.7f)),
    ];

    /// <summary>
    /// The rectangle starts at zero and the position sits in the transform, so Moved can shift an
    /// item by changing the transform alone.
    /// </summary>
    private static DrawItem Block(float x, float y, float width, float height, Color tint) => new()
    {
        Kind = DrawKind.Rect,
        Transform = Matrix3x2.CreateTranslation(x, y),
        Rect = new Rect(0, 0, width, height),
        Tint = tint,
    };

    /// <summary>
    /// The planner gets no box for a text, so it cannot tell which pixels a changed label touches.
    /// </summary>
    private static DrawItem Label(float x, float y) => new()
    {
        Kind = DrawKind.Text,
        Transform = Matrix3x2.CreateTranslation(x, y),
        Text = "7".AsMemory(),
        FontSize = 4,
        Tint = Color.White,
    };

    private static DisplayList ListOf(IEnumerable<DrawItem> items)
    {
        var list = new DisplayList();
        foreach (var item in items) list.Add(item);
        return list;
    }

    /// <summary>
    /// Multiplying on the right applies the shift after the item's own transform, so dx and dy are
    /// surface pixels.
    /// </summary>
    private static DrawItem Moved(DrawItem item, float dx, float dy) => item with { Transform = item.Transform * Matrix3x2.CreateTranslation(dx, dy) };

    /// <summary>A run that has drawn the scene until the surface is kept after all of it: the first frame, a second like it, and a third.</summary>
    private static KeptSurfaceRun Settled(List<DrawItem> scene)
    {
        var run = new KeptSurfaceRun(Width, Height);
        for (var frame = 0; frame < 3; frame++) Assert.Equal(0, run.Draw(ListOf(scene)));
        Assert.True(run.LastPlan.FromKept);
        Assert.Equal(scene.Count, run.LastPlan.KeepAfter);
        return run;
    }

    [Fact]
    public void An_unchanged_frame_is_taken_whole_from_the_kept_surface()
    {
        var run = Settled(Scene());

        // The list and its items are built anew, so the match has to rest on equal values, not on
        // the same list object.
        Assert.Equal(0, run.Draw(ListOf(Scene())));
        Assert.Equal(new FramePlan(8, 8, false), run.LastPlan);
        Assert.Empty(run.Damaged);
    }

    [Fact]
    public void An_item_changing_mid_list_is_painted_again_where_it_was_and_is()
    {
        var run = Settled(Scene());
        var scene = Scene();
        scene[3] = Moved(scene[3], 2, 1);

        Assert.Equal(0, run.Draw(ListOf(scene)));
        Assert.True(run.LastPlan.FromKept);
        // The house covered (20, 18) to (32, 32) and now covers (22, 19) to (34, 33). One box
        // around both is 14 x 15 = 210 pixels, within the budget of 384.
        Assert.Equal(new PixelBox(20, 18, 34, 33), Assert.Single(run.Damaged));
        Assert.True(run.LastPlan.Copies);
    }

    [Fact]
    public void A_camera_move_gives_up_the_kept_surface()
    {
        var run = Settled(Scene());
        var panned = Scene().Select(item => Moved(item, -1, 0)).ToList();

        Assert.Equal(0, run.Draw(ListOf(panned)));
        Assert.False(run.LastPlan.FromKept);
        // With the first item already different there is no unchanged beginning to keep. The next
        // frame repeats the panned list, and then all its items are kept again.
        Assert.Equal(0, run.LastPlan.KeepAfter);
        Assert.Equal(0, run.Draw(ListOf(panned)));
        Assert.Equal(panned.Count, run.LastPlan.KeepAfter);
    }

    [Fact]
    public void A_text_changing_mid_list_is_drawn_again_from_there()
    {
        var scene = Scene();
        scene.Insert(4, Label(24, 24));
        var run = Settled(scene);
        var changed = Scene();
        changed.Insert(4, Label(24, 24) with { Text = "8".AsMemory(), Tint = new Color(1f, 0.5f, 0.5f) });

        Assert.Equal(0, run.Draw(ListOf(changed)));
        Assert.False(run.LastPlan.FromKept);
        // The four items before the label are unchanged, so this frame is drawn whole but keeps
        // the surface after them, and the next frame can start from there.
        Assert.Equal(4, run.LastPlan.KeepAfter);
        Assert.Equal(0, run.Draw(ListOf(changed)));
        Assert.True(run.LastPlan.FromKept);
    }

    /// <summary>
    /// The last number equals the length of the changed list in each row, for example 8 - 1 + 2 =
    /// 9: the whole list is restored by repainting the damaged boxes.
    /// </summary>
    public static TheoryData<string, int[], int[], int> Changes => new()
    {
        // name, items taken out of the settled scene, items put in (copies of item 5 moved), where this frame goes on drawing
        { "a particle comes", [], [6], 9 },
        { "a particle goes", [5], [], 7 },
        { "two come and one goes", [6], [2, 7], 9 },
        { "the last items go", [6, 7], [], 6 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Items_that_come_and_go_keep_the_rest(string name, int[] removed, int[] inserted, int restoredAt)
    {
        var run = Settled(Scene());
        var scene = Scene();
        // Removing from the highest index down keeps the remaining indices valid. The insertions
        // then count in the shortened list, in the order given.
        foreach (var index in removed.OrderDescending()) scene.RemoveAt(index);
        // Item 5 stands at (8, 10), so the copy put in at index 6 lands at (8 + 16, 10 + 4) = (24,
        // 14).
        foreach (var index in inserted) scene.Insert(index, Moved(Scene()[5], 10 + index, 4));

        Assert.True(run.Draw(ListOf(scene)) == 0, name);
        Assert.True(run.LastPlan.FromKept, name);
        Assert.Equal(restoredAt, run.LastPlan.RestoredAt);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Frames_of_random_changes_come_out_as_drawn_whole(int seed)
    {
        var random = new Random(seed);
        var run = new KeptSurfaceRun(Width, Height);
        var scene = Scene();
        var fromKept = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            // Values 6 and 7 have no case, and a case whose guard fails does nothing either, so
            // some frames repeat the one before. The shift of the whole scene comes up in about
            // one frame of 80.
            switch (random.Next(8))
            {
                // At least two items stay in the list, so random.Next(1, scene.Count) in the move
                // below has a valid index to give.
                case 0 when scene.Count > 2:
                    scene.RemoveAt(random.Next(2, scene.Count));
                    break;
                case 1:
                    scene.Insert(random.Next(1, scene.Count + 1), Block(random.Next(Width), random.Next(Height), random.Next(1, 6), random.Next(1, 6), new Color(1f, 0.5f, 0.2f, 0.5f)));
                    break;
                case 2:
                    var moved = random.Next(1, scene.Count);
                    scene[moved] = Moved(scene[moved], random.Next(-2, 3), random.Next(-2, 3));
                    break;
                case 3 when random.Next(10) == 0:
                    scene = scene.Select(item => Moved(item, 1, 0)).ToList();
                    break;
                case 4:
                    scene.Insert(random.Next(1, scene.Count + 1), Label(random.Next(Width), random.Next(Height)));
                    break;
                case 5:
                    var recoloured = random.Next(scene.Count);
                    // The alpha is 0.25, 0.5, 0.75 or 1, so an item can turn opaque but does not
                    // vanish.
                    scene[recoloured] = scene[recoloured] with { Tint = scene[recoloured].Tint.WithAlpha(random.Next(1, 5) / 4f) };
                    break;
            }
            Assert.Equal(0, run.Draw(ListOf(scene)));
            if (run.LastPlan.FromKept) fromKept++;
        }
        // The lower bound matters: a planner that drew each frame whole would pass the pixel check
        // without using the kept surface.
        Assert.InRange(fromKept, 100, 300);
    }
}
