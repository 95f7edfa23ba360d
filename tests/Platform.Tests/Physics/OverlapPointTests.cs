/*
 * Checks which collider a point query finds, by shape, pose, drawing order, enabled state and
 * layer mask. Box() builds a collider without a body, and the tests query straight after changing
 * it. No test steps the host, so a query must see new sizes, poses and parents without waiting for
 * a frame.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tests.Physics;

public class OverlapPointTests
{
    private readonly GameHost host = new();

    private BoxCollider2D Box(string name, Vector2 position, Vector2 size)
    {
        var box = new GameObject(name).AddComponent<BoxCollider2D>();
        box.Transform.Position = new Vector3(position, 0);
        box.Size = size;
        return box;
    }

    [Fact]
    public void A_box_grown_at_run_time_is_found_at_its_new_size()
    {
        var box = Box("tap", Vector2.Zero, new Vector2(2, 2));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, 0)));

        // The half width goes from 1 to 4, so x = 3 changes from outside to inside.
        box.Size = new Vector2(8, 2);

        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(3, 0)));
    }

    [Fact]
    public void The_point_is_tested_in_the_rotated_and_scaled_frame_of_the_object()
    {
        var box = Box("bar", Vector2.Zero, new Vector2(4, 1));
        box.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // Scaled along its own x axis the bar is 8 by 1, and the quarter turn stands it upright:
        // it reaches 4 up and down but 0.5 sideways. Without the scale it would end at y = 2 and
        // miss the first point.
        box.Transform.LocalScale = new Vector3(2, 1, 1);

        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(0, 3.5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3.5f, 0)));
    }

    [Fact]
    public void Hits_come_topmost_first_by_drawing_order_then_by_latest_enabled()
    {
        var back = Box("back", Vector2.Zero, new Vector2(4, 4));
        back.GameObject.AddComponent<SpriteRenderer>().SortingOrder = 1;
        var front = Box("front", Vector2.Zero, new Vector2(4, 4));
        front.GameObject.AddComponent<SpriteRenderer>().SortingOrder = 5;
        // These two have no renderer and come after order 1; between them the later one wins.
        var plainOld = Box("plainOld", Vector2.Zero, new Vector2(4, 4));
        var plainNew = Box("plainNew", Vector2.Zero, new Vector2(4, 4));

        var hits = Physics2D.OverlapPointAll(Vector2.One);

        Assert.Equal(["front", "back", "plainNew", "plainOld"], hits.Select(h => h.Name));
        Assert.Same(front, Physics2D.OverlapPoint(Vector2.One));
    }

    [Fact]
    public void A_tap_area_laid_over_a_drawing_is_as_far_in_front_as_its_drawing()
    {
        var house = new GameObject("house").AddComponent<SpriteRenderer>();
        house.SortingOrder = -6;
        var tree = new GameObject("tree").AddComponent<SpriteRenderer>();
        tree.SortingOrder = 6;
        var treeTap = Box("treeTap", Vector2.Zero, new Vector2(2, 8));
        treeTap.Transform.SetParent(tree.Transform);
        // The house area is made last, so it would win at (1, 1) if the order of the parent's
        // drawing were not used.
        var houseTap = Box("houseTap", Vector2.Zero, new Vector2(4, 4));
        houseTap.Transform.SetParent(house.Transform);

        // x = 1 lies exactly on the right edge of the tree area, and the edge counts as inside. At
        // x = 1.5 just the house area, 2 wide to each side, is left.
        Assert.Same(treeTap, Physics2D.OverlapPoint(Vector2.One));
        Assert.Same(houseTap, Physics2D.OverlapPoint(new Vector2(1.5f, 0)));
    }

    [Fact]
    public void Disabled_colliders_and_masked_layers_are_not_hit()
    {
        var off = Box("off", Vector2.Zero, Vector2.One);
        off.Enabled = false;
        var other = Box("other", Vector2.Zero, Vector2.One);
        other.GameObject.Layer = 9;

        // The mask lets through every layer but 9. The box named off is not on layer 9, so being
        // disabled is what hides it.
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero, ~(1 << 9)));
        Assert.Same(other, Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void A_circle_is_hit_inside_its_scaled_radius()
    {
        var circle = new GameObject("ball").AddComponent<CircleCollider2D>();
        // The scale applies to the offset as well: the centre lies at 1 * 2 = 2, and the edge
        // expected near 3 means a scaled radius of about 1.
        circle.Offset = new Vector2(1, 0);
        circle.Transform.LocalScale = new Vector3(2, 2, 1);

        Assert.Same(circle, Physics2D.OverlapPoint(new Vector2(2.9f, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3.1f, 0)));
    }
}
