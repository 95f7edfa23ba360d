/*
 * Checks collider-to-collider touching and the area and ray queries against boxes whose edges are
 * easy to work out. The tests change a size, angle or enabled flag and ask at once. The host is
 * not stepped, so the answers must follow the current state and not that of a last frame.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Physics;
using static Brakka.Platform.Tests.Physics.PhysicsObjects;

namespace Brakka.Platform.Tests.Physics;

public class TouchingTests
{
    private readonly GameHost host = new();

    [Theory]
    [InlineData(1.9f, 0f, true)]
    [InlineData(2.1f, 0f, false)]
    [InlineData(2.1f, 45f, true)]
    [InlineData(2.6f, 45f, false)]
    public void Boxes_touch_when_they_overlap_at_their_current_pose(float distance, float turn, bool touching)
    {
        // Unturned, the half widths add up to 2, so 1.9 touches and 2.1 does not. Turned by 45
        // degrees, the weapon's corner reaches 1.414, which makes the limit 2.414: 2.1 touches and
        // 2.6 does not.
        var weapon = Box("weapon", Vector2.Zero, new Vector2(2, 2));
        var target = Box("target", new Vector2(distance, 0), new Vector2(2, 2));
        weapon.Transform.LocalEulerAngles = new Vector3(0, 0, turn);

        Assert.Equal(touching, weapon.IsTouching(target));
        Assert.Equal(touching, target.IsTouching(weapon));
    }

    [Fact]
    public void A_disabled_collider_touches_nothing_and_a_grown_one_touches_at_once()
    {
        var weapon = Box("weapon", Vector2.Zero, Vector2.One);
        var target = Box("target", new Vector2(3, 0), Vector2.One);
        Assert.False(weapon.IsTouching(target));

        // The weapon now reaches x = 3, past the target's left edge at 2.5.
        weapon.Size = new Vector2(6, 1);
        Assert.True(weapon.IsTouching(target));

        target.Enabled = false;
        Assert.False(weapon.IsTouching(target));
    }

    [Fact]
    public void Area_queries_find_colliders_by_shape_and_layer_mask()
    {
        var near = Box("near", new Vector2(1, 0), Vector2.One);
        var far = Box("far", new Vector2(5, 0), Vector2.One);
        far.GameObject.Layer = 10;

        // near spans x from 0.5 to 1.5 and far from 4.5 to 5.5. The circle ends at 1 and meets
        // near alone; the box spans 0 to 6 and covers both.
        Assert.Equal(["near"], Physics2D.OverlapCircleAll(Vector2.Zero, 1).Select(c => c.Name));
        Assert.Equal(2, Physics2D.OverlapBoxAll(new Vector2(3, 0), new Vector2(6, 1)).Count);
        Assert.Same(near, Physics2D.OverlapBox(new Vector2(3, 0), new Vector2(6, 1), 0, ~(1 << 10)));
        Assert.Same(far, Physics2D.Raycast(new Vector2(3, 0), Vector2.UnitX)!.Value.Collider);
        // From x = 3 to the left edge of far at 4.5.
        Assert.Equal(1.5f, Physics2D.Raycast(new Vector2(3, 0), Vector2.UnitX)!.Value.Distance, 3);
    }
}
