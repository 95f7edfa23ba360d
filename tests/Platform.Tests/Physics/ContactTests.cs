/*
 * Drops balls onto a box in a stepped host and checks the collision enter and exit calls, the
 * contact data they carry, and layer pairs set to ignore one another. The host advances 0.01
 * seconds a frame until a condition holds or a time limit passes. The journals on both objects
 * write to one shared list, so its order is the order of the calls. Contact values are read from
 * the copies that PhysicsJournal makes during a call.
 */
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
        // The box's top is at 0.5 and the ball's radius is 0.5, so the centre falls from 2 to
        // about 1 and the two meet near (1, 0.5).
        var ball = Ball("ball", new Vector2(1, 2), journal: journal);

        Assert.True(host.RunUntil(() => journal.Count > 0, 3));

        Assert.Equal(["ground.CollisionEnter(ball)", "ball.CollisionEnter(ground)"], journal);
        var forBall = ball.GetComponent<PhysicsJournal>()!.Collisions.Single();
        var forGround = ground.GetComponent<PhysicsJournal>()!.Collisions.Single();
        // The normal points towards the receiver of the call: up for the ball, down for the
        // ground.
        Assert.Equal(0f, forBall.Contacts[0].Normal.X, 3);
        Assert.Equal(1f, forBall.Contacts[0].Normal.Y, 3);
        Assert.Equal(-1f, forGround.Contacts[0].Normal.Y, 3);
        Assert.Equal(1f, forBall.Contacts[0].Point.X, 1);
        Assert.Equal(0.5f, forBall.Contacts[0].Point.Y, 1);
        Assert.True(forBall.RelativeVelocity.Y < 0);
        Assert.Same(ground, forBall.Collider);
    }

    [Fact]
    public void Each_collision_call_shows_its_own_pair_and_contacts_though_the_physics_reuses_its_collisions()
    {
        var ground = Box("ground", Vector2.Zero, new Vector2(20, 1), journal: journal);
        var near = Ball("near", new Vector2(-4, 1.5f), journal: journal);
        var far = Ball("far", new Vector2(5, 4), journal: journal);
        // The ball near has 0.5 to fall and far has 3, so near lands first; two landings with two
        // receivers make four entries.
        Assert.True(host.RunUntil(() => journal.Count == 4, 3));
        near.GetComponent<CircleCollider2D>()!.Enabled = false;
        host.Step();

        var forGround = ground.GetComponent<PhysicsJournal>()!.Collisions;
        Assert.Equal(["ground.CollisionEnter(near)", "near.CollisionEnter(ground)", "ground.CollisionEnter(far)", "far.CollisionEnter(ground)",
            "ground.CollisionExit(near)", "near.CollisionExit(ground)"], journal);
        Assert.Equal([-4f, 5f], forGround.Take(2).Select(seen => MathF.Round(seen.Contacts.Single().Point.X)));
        Assert.All(forGround, seen => Assert.Same(ground.GameObject, seen.OwnCollider.GameObject));
        Assert.Equal(["near", "far", "near"], forGround.Select(seen => seen.Collider.Name));
        // The third record is the exit of near, and an exit carries no contacts.
        Assert.Empty(forGround[2].Contacts);
        var forFar = far.GetComponent<PhysicsJournal>()!.Collisions.Single();
        Assert.Equal(1f, forFar.Contacts.Single().Normal.Y, 3);
        Assert.Equal(0.5f, forFar.Contacts.Single().Point.Y, 1);
        Assert.True(forFar.RelativeVelocity.Y < 0);
        var all = forGround.Concat(near.GetComponent<PhysicsJournal>()!.Collisions).Append(forFar);
        // Six records share two Collision objects, which is why the assertions above read copied
        // values and not the kept object.
        Assert.Equal(2, all.Select(seen => seen.Collision).Distinct().Count());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Ignored_layers_pass_through_each_other(bool ignore, bool lands)
    {
        Box("ground", Vector2.Zero, new Vector2(10, 1));
        var ball = Ball("ball", new Vector2(0, 2));
        ball.GameObject.Layer = 12;
        // The pair is set as (12, 0) and read back as (0, 12), so its order must not matter.
        Physics2D.IgnoreLayerCollision(12, 0, ignore);

        host.RunFor(1.5);

        Assert.Equal(ignore, Physics2D.GetIgnoreLayerCollision(0, 12));
        // A landed ball rests at about 0.5 + 0.5 = 1; one that passes through is far lower by
        // then.
        Assert.Equal(lands, ball.Transform.Position.Y > 0.9f);
    }

    [Fact]
    public void A_collider_switched_off_while_touching_sends_the_collision_exit()
    {
        var ground = Box("ground", Vector2.Zero, new Vector2(10, 1), journal: journal);
        Ball("ball", new Vector2(0, 1.2f), journal: journal);
        host.RunUntil(() => journal.Count > 0, 2);
        // Drops the enter entries, so the list compared below holds just the exits.
        journal.Clear();

        ground.Enabled = false;
        host.Step();

        Assert.Equal(["ground.CollisionExit(ball)", "ball.CollisionExit(ground)"], journal);
    }
}
