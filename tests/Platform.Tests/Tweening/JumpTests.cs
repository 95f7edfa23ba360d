/*
 * Checks that a jump adds hops to a straight move, in world space and in a parent's local space.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class JumpTests
{
    [Theory]
    [InlineData(1, 30, 2f, 4f)]
    [InlineData(2, 15, 1f, 4.5f)]
    [InlineData(2, 30, 2f, -1f)]
    [InlineData(2, 60, 4f, -2f)]
    public void A_jump_moves_straight_to_its_end_and_hops_its_power_high_midway_through_each_jump(int jumps, int frames, float x, float y)
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        // Sixty frames in all. With two jumps, frame 15 is a quarter of the way and the top of the
        // first hop: x = 1, y = -0.5 + 5 = 4.5. At frame 30 the hop is back to 0, leaving y = -1.
        transform.JumpTo(new Vector3(4f, -2f, 0f), power: 5f, jumps, duration: 2f).SetEase(Ease.Linear);

        host.Step(frames);

        Near.Equal(new Vector3(x, y, 0f), transform.Position);
    }

    [Fact]
    public void A_local_jump_hops_in_the_parents_space()
    {
        var host = new GameHost();
        var parent = new GameObject("Parent").Transform;
        parent.LocalPosition = new Vector3(10f, 10f, 0f);
        var child = new GameObject("Child", parent).Transform;
        child.LocalJumpTo(new Vector3(2f, 0f, 0f), power: 1f, jumps: 1, duration: 1f).SetEase(Ease.Linear);

        host.Step(15);

        Near.Equal(new Vector3(1f, 1f, 0f), child.LocalPosition);
        // The parent's offset of 10 adds to both axes.
        Near.Equal(new Vector3(11f, 11f, 0f), child.Position);
    }
}
