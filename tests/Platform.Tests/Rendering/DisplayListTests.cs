/*
 * Checks how DisplayListBuilder turns the live cameras, sprites and texts into an ordered list of
 * draw items. The constructor loads a scene with one main camera, the tests add renderers, and
 * Build fills the same list instance again for each frame. Several tests build, change something
 * and build again, to show that nothing is left over from the frame before. Positions are checked
 * in surface pixels, order by the names of the source objects.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Platform.Tests.Rendering;

public class DisplayListTests
{
    private static readonly SpriteDrawing dot = new("Dot", [Shape.Circle(Vector2.Zero, 0.5f, Color.White)]);

    private readonly GameHost host;
    private readonly DisplayList list = new();

    public DisplayListTests()
    {
        var registry = new SceneRegistry();
        // The scene's content is this callback, so the camera exists once LoadScene has run.
        registry.Register("Stage", _ => AddCamera("Main Camera", depth: 0, Color.FromHex("#F4B55F")));
        host = new GameHost(registry);
        host.LoadScene("Stage");
    }

    private static Camera AddCamera(string name, float depth, Color background)
    {
        // Cameras made here carry the main camera tag, so a test that adds a second one must retag
        // it to keep Camera.Main clear.
        var camera = new GameObject(name) { Tag = Tags.MainCamera }.AddComponent<Camera>();
        // Half the visible height: 5 gives the 10 units that the pixel sums below rest on.
        camera.OrthographicSize = 5f;
        camera.Depth = depth;
        camera.BackgroundColor = background;
        return camera;
    }

    private static SpriteRenderer AddSprite(string name, Vector3 position, int sortingOrder = 0, string sortingLayer = "Default")
    {
        var gameObject = new GameObject(name);
        gameObject.Transform.Position = position;
        var renderer = gameObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = dot;
        renderer.SortingOrder = sortingOrder;
        renderer.SortingLayerName = sortingLayer;
        return renderer;
    }

    private string[] DrawnNames()
    {
        // Builds first, so each call reflects the scene as it is now.
        DisplayListBuilder.Build(host.Engine, list);
        var names = new string[list.Count];
        for (var i = 0; i < list.Count; i++) names[i] = list.Items[i].Source!.Name;
        return names;
    }

    [Fact]
    public void A_sprite_maps_world_units_to_surface_pixels_with_y_down()
    {
        // x = 270 + 1 * 96 = 366 and y = 480 - 2 * 96 = 288. A point one unit higher comes out 96
        // pixels less, at 192.
        AddSprite("Dot", new Vector3(1, 2, 0));

        DisplayListBuilder.Build(host.Engine, list);

        var item = Assert.Single(list.Items.ToArray());
        Assert.Equal(DrawKind.Sprite, item.Kind);
        Assert.Same(dot, item.Sprite);
        // 960 pixels show 10 units: 96 pixels a unit, the camera's centre at (270, 480).
        AssertNear(new Vector2(366, 288), Vector2.Transform(Vector2.Zero, item.Transform));
        AssertNear(new Vector2(366, 192), Vector2.Transform(Vector2.UnitY, item.Transform));
        Assert.Equal((540, 960), (list.Width, list.Height));
        Assert.Equal(Color.FromHex("#F4B55F"), list.Background);
    }

    [Theory]
    [InlineData("parent moved")]
    [InlineData("grandparent scaled")]
    [InlineData("moved to another parent")]
    [InlineData("parent turned")]
    public void A_sprite_follows_a_change_above_it_made_after_the_last_frame(string change)
    {
        var grandparent = new GameObject("Grandparent").Transform;
        var parent = new GameObject("Parent").Transform;
        var other = new GameObject("Other").Transform;
        parent.SetParent(grandparent);
        other.Position = new Vector3(-1, 0, 0);
        var sprite = AddSprite("Dot", new Vector3(1, 0, 0));
        // The parents are still at the origin, so the sprite keeps (1, 0) as its local position.
        // Doubling the grandparent gives (2, 0), a quarter turn gives (0, 1), and under the other
        // parent at -1 it lands on (0, 0).
        sprite.Transform.SetParent(parent);
        // This build comes before the change, so a pose kept from it would show up as a wrong
        // position below.
        DisplayListBuilder.Build(host.Engine, list);

        // The dot's world centre after the change, at 96 pixels a unit around (270, 480).
        var world = change switch
        {
            "parent moved" => Do(() => parent.Position = new Vector3(0, 2, 0), new Vector2(1, 2)),
            "grandparent scaled" => Do(() => grandparent.LocalScale = new Vector3(2, 2, 1), new Vector2(2, 0)),
            "moved to another parent" => Do(() => sprite.Transform.SetParent(other, worldPositionStays: false), new Vector2(0, 0)),
            _ => Do(() => parent.LocalEulerAngles = new Vector3(0, 0, 90), new Vector2(0, 1)),
        };
        DisplayListBuilder.Build(host.Engine, list);

        var item = Assert.Single(list.Items.ToArray());
        AssertNear(new Vector2(270 + world.X * 96, 480 - world.Y * 96), Vector2.Transform(Vector2.Zero, item.Transform));

        // Makes the change and hands back the expected centre. The switch evaluates one arm, so
        // just the named change is made.
        static Vector2 Do(Action act, Vector2 result)
        {
            act();
            return result;
        }
    }

    [Fact]
    public void Items_sort_by_sorting_layer_then_order_then_far_before_near_then_creation()
    {
        SortingLayers.Define("DisplayListTests.Front", 5);
        // The lowest order of the test still draws last, because the sorting layer is compared
        // first.
        AddSprite("FrontLayer", Vector3.Zero, sortingOrder: -100, sortingLayer: "DisplayListTests.Front");
        AddSprite("HighOrder", Vector3.Zero, sortingOrder: 3);
        AddSprite("Near", new Vector3(0, 0, -1));
        // Larger z is farther away and draws earlier: within order 0 that gives z = 1, then the
        // two at 0 as they were made, then -1.
        AddSprite("Far", new Vector3(0, 0, 1));
        AddSprite("FirstMade", Vector3.Zero);
        AddSprite("SecondMade", Vector3.Zero);
        AddSprite("LowOrder", Vector3.Zero, sortingOrder: -3);

        Assert.Equal(["LowOrder", "Far", "FirstMade", "SecondMade", "Near", "HighOrder", "FrontLayer"], DrawnNames());
    }

    [Fact]
    public void A_change_of_order_between_frames_reorders_and_equal_renderers_keep_the_order_they_came_in()
    {
        var first = AddSprite("First", Vector3.Zero);
        AddSprite("Second", Vector3.Zero);
        string[] Drawn()
        {
            DisplayListBuilder.Build(host.Engine, list);
            return list.Items.ToArray().Select(item => item.Source!.Name).ToArray();
        }

        Assert.Equal(["First", "Second"], Drawn());
        first.SortingOrder = 1;
        Assert.Equal(["Second", "First"], Drawn());
        // Equal again, they return to their first order; the swap in the frame between leaves no
        // trace.
        first.SortingOrder = 0;
        Assert.Equal(["First", "Second"], Drawn());
        first.Transform.Position = new Vector3(0, 0, 1);
        Assert.Equal(["First", "Second"], Drawn());
        first.Transform.Position = new Vector3(0, 0, -1);
        Assert.Equal(["Second", "First"], Drawn());
        first.Transform.Position = Vector3.Zero;
        // Switching off and on counts as coming in anew, even with no build between, so First now
        // draws after Second.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Equal(["Second", "First"], Drawn());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void Renderers_whose_orders_all_turn_around_at_once_draw_in_the_new_order(int count)
    {
        var renderers = Enumerable.Range(0, count).Select(i => AddSprite("R" + i, Vector3.Zero, sortingOrder: i)).ToArray();
        var names = renderers.Select(r => r.GameObject.Name).ToArray();
        // Builds once in the old order, so the next build starts from a list that is exactly
        // reversed.
        Assert.Equal(names, DrawnNames());

        foreach (var renderer in renderers) renderer.SortingOrder = -renderer.SortingOrder;
        // With a count of 3 the orders become 0, -1 and -2 and the newcomer has -3, so it draws
        // first, followed by R2, R1 and R0.
        AddSprite("Latecomer", Vector3.Zero, sortingOrder: -count);

        Assert.Equal(["Latecomer", .. names.Reverse()], DrawnNames());
    }

    [Fact]
    public void Only_live_visible_renderers_are_drawn()
    {
        AddSprite("Shown", Vector3.Zero);
        AddSprite("Disabled", Vector3.Zero).Enabled = false;
        AddSprite("Inactive", Vector3.Zero).GameObject.SetActive(false);
        AddSprite("Transparent", Vector3.Zero).Color = Color.White.WithAlpha(0);
        AddSprite("NoSprite", Vector3.Zero).Sprite = null;
        var hidden = AddSprite("HiddenLayer", Vector3.Zero);
        hidden.GameObject.Layer = 9;
        // Clears just the bit of layer 9, so the other sprites can't be missing because of the
        // mask.
        Camera.Main!.CullingMask = Layers.Everything & ~(1 << 9);
        var destroyed = AddSprite("Destroyed", Vector3.Zero);
        EngineObject.Destroy(destroyed.GameObject);
        // Runs a frame between the request to destroy and the build.
        host.Step();

        Assert.Equal(["Shown"], DrawnNames());
    }

    [Fact]
    public void Each_camera_draws_its_own_pass_in_depth_order()
    {
        AddSprite("OnTop", Vector3.Zero, sortingOrder: 50);
        var overlay = AddCamera("Overlay Camera", depth: 1, Color.Black);
        // Leaves the stage camera as the one that Camera.Main finds below.
        overlay.GameObject.Tag = Tags.Untagged;
        overlay.CullingMask = 1 << 9;
        // Order -50 would draw before 50 within one pass. It comes last because the camera of
        // depth 1 draws after that of depth 0.
        AddSprite("OverlayOnly", Vector3.Zero, sortingOrder: -50).GameObject.Layer = 9;
        Camera.Main!.CullingMask = ~(1 << 9);

        Assert.Equal(["OnTop", "OverlayOnly"], DrawnNames());
        // The background stays that of the first camera, not the overlay's black.
        Assert.Equal(Color.FromHex("#F4B55F"), list.Background);
    }

    [Fact]
    public void A_world_text_carries_its_text_size_alignment_and_colour()
    {
        var text = new GameObject("Sign").AddComponent<TextRenderer>();
        text.Text = "Für den Stamm!";
        text.FontSize = 0.4f;
        text.Alignment = TextAlignment.Right;
        text.Color = Color.Red;
        // A renderer without text must add no item, or Single below would fail.
        new GameObject("Blank").AddComponent<TextRenderer>();

        DisplayListBuilder.Build(host.Engine, list);

        var item = Assert.Single(list.Items.ToArray());
        Assert.Equal((DrawKind.Text, "Für den Stamm!", 0.4f, TextAlignment.Right, Color.Red), (item.Kind, item.Text.ToString(), item.FontSize, item.Alignment, item.Tint));
        Assert.Equal(["Für den Stamm!"], list.Texts());
    }

    [Fact]
    public void A_world_text_set_from_characters_draws_them_and_its_clone_keeps_its_own()
    {
        var number = new GameObject("Number").AddComponent<TextRenderer>();
        number.SetText("+12".AsSpan());
        var clone = EngineObject.Instantiate(number.GameObject).GetComponent<TextRenderer>()!;

        clone.SetText("+13".AsSpan());
        // Writes to the original after the clone: if they shared their characters, both would now
        // read +14.
        number.SetText("+14".AsSpan());
        DisplayListBuilder.Build(host.Engine, list);

        // Sorted by text, since which of the two draws first is not the point here.
        Assert.Equal(["+13", "+14"], list.Texts().Order());
        Assert.Equal("+14", number.TextSpan.ToString());
        Assert.Equal(("+14", "+13"), (number.Text, clone.Text));
    }

    [Fact]
    public void Rebuilding_replaces_the_previous_frame()
    {
        var renderer = AddSprite("Dot", Vector3.Zero);
        DisplayListBuilder.Build(host.Engine, list);
        renderer.Transform.Position = new Vector3(1, 0, 0);

        DisplayListBuilder.Build(host.Engine, list);

        // The second build must replace the item, not add another; one unit to the right is 270 +
        // 96 = 366.
        Assert.Equal(1, list.Count);
        AssertNear(new Vector2(366, 480), Vector2.Transform(Vector2.Zero, list.Items[0].Transform));
    }

    /// <summary>
    /// Allows a thousandth of a pixel for float rounding in the transforms.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
