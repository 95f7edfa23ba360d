/*
 * Checks that a layer marked one-way stops bodies and rays coming down on it and lets them through
 * from other sides. Platform() marks the layer and puts a thin box on it; the tests then drop or
 * throw a ball, or cast a ray, and judge by where the ball ends or what the ray meets.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using static Brakka.Platform.Tests.Physics.PhysicsObjects;

namespace Brakka.Platform.Tests.Physics;

public class OneWayLayerTests
{
    private readonly GameHost host = new() { FrameSeconds = 0.01f };
    private readonly int oneWay = Layers.NameToLayer("OneWayTestLayer");

    private BoxCollider2D Platform()
    {
        Physics2D.SetLayerOneWay(oneWay);
        // The box spans y from -0.15 to 0.15, so a ball of radius 0.25 rests on it with its centre
        // at 0.4.
        var platform = Box("platform", new Vector2(0, 0), new Vector2(4, 0.3f));
        platform.GameObject.Layer = oneWay;
        return platform;
    }

    [Fact]
    public void A_body_falling_from_above_lands_on_a_one_way_platform()
    {
        Platform();
        var ball = Ball("ball", new Vector2(0, 2), 0.25f);
        host.RunFor(2);
        Assert.InRange(ball.Position.Y, 0.35f, 0.45f);
    }

    [Fact]
    public void A_body_thrown_up_from_below_passes_through_and_then_lands_on_top()
    {
        Platform();
        var ball = Ball("ball", new Vector2(0, -1.5f), 0.25f);
        ball.Velocity = new Vector2(0, 8);
        var highest = float.MinValue;
        for (var i = 0; i < 300; i++)
        {
            host.Step();
            // The final height alone can't show how the ball got there, so the peak over the 3
            // seconds is kept too.
            highest = MathF.Max(highest, ball.Position.Y);
        }
        Assert.True(highest > 1, $"it rose through the platform (highest {highest})");
        Assert.InRange(ball.Position.Y, 0.35f, 0.45f);
    }

    [Fact]
    public void A_body_on_a_layer_no_longer_one_way_is_stopped_from_below()
    {
        Platform();
        Physics2D.SetLayerOneWay(oneWay, false);
        var ball = Ball("ball", new Vector2(0, -1.5f), 0.25f);
        ball.Velocity = new Vector2(0, 8);
        host.RunFor(0.5);
        // Blocked by the underside, the centre can't get past about -0.15 - 0.25 = -0.4.
        Assert.True(ball.Position.Y < 0);
    }

    [Theory]
    [InlineData(0f, 2f, 0f, -1f, true)]
    [InlineData(0f, -2f, 0f, 1f, false)]
    [InlineData(-4f, 0f, 1f, 0f, false)]
    [InlineData(-2f, 2f, 1f, -1f, true)]
    public void Rays_meet_a_one_way_platform_only_going_down(float x, float y, float dx, float dy, bool hits)
    {
        // The slanted ray from (-2, 2) reaches the top, y = 0.15, at x = -0.15, well within the
        // half width of 2; the level ray runs straight into the left end and still must not hit.
        var platform = Platform();
        host.Step();
        var hit = Physics2D.Raycast(new Vector2(x, y), new Vector2(dx, dy), 10);
        Assert.Equal(hits, hit is { } found && found.Collider == platform);
    }
}
