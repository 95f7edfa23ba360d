using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Physics;
using static Brakka.Platform.Tests.Physics.PhysicsObjects;

namespace Brakka.Platform.Tests.Physics;

public class ContactTests
{
    private readonly GameHost host = new() { FrameSeconds = 0.01f };
    private readonly List<string> journal = new();

    [Fact]
    public void A_ball_landing_on_a_box_gets_the_normal_pointing_up_and_the_box_the_opposite()
    {
        var ground = Box("ground", Vector2.Zero, new Vector2(10, 1), journal: journal);
        var ball = Ball("ball", new Vector2(1, 2), journal: journal);

        Assert.True(host.RunUntil(() => journal.Count > 0, 3));

        Assert.Equal(["ground.CollisionEnter(ball)", "ball.CollisionEnter(ground)"], journal);
        var forBall = ball.GetComponent<PhysicsJournal>()!.Collisions.Single();
        var forGround = ground.GetComponent<PhysicsJournal>()!.Collisions.Single();
        Assert.Equal(0f, forBall.GetContact(0).Normal.X, 3);
        Assert.Equal(1f, forBall.GetContact(0).Normal.Y, 3);
        Assert.Equal(-1f, forGround.GetContact(0).Normal.Y, 3);
        Assert.Equal(1f, forBall.GetContact(0).Point.X, 1);
        Assert.Equal(0.5f, forBall.GetContact(0).Point.Y, 1);
        Assert.True(forBall.RelativeVelocity.Y < 0);
        Assert.Same(ground, forBall.Collider);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Ignored_layers_pass_through_each_other(bool ignore, bool lands)
    {
        Box("ground", Vector2.Zero, new Vector2(10, 1));
        var ball = Ball("ball", new Vector2(0, 2));
        ball.GameObject.Layer = 12;
        Physics2D.IgnoreLayerCollision(12, 0, ignore);

        host.RunFor(1.5);

        Assert.Equal(ignore, Physics2D.GetIgnoreLayerCollision(0, 12));
        Assert.Equal(lands, ball.Transform.Position.Y > 0.9f);
    }

    [Fact]
    public void A_collider_switched_off_while_touching_sends_the_collision_exit()
    {
        var ground = Box("ground", Vector2.Zero, new Vector2(10, 1), journal: journal);
        Ball("ball", new Vector2(0, 1.2f), journal: journal);
        host.RunUntil(() => journal.Count > 0, 2);
        journal.Clear();

        ground.Enabled = false;
        host.Step();

        Assert.Equal(["ground.CollisionExit(ball)", "ball.CollisionExit(ground)"], journal);
    }
}
