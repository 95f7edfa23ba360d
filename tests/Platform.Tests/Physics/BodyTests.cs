/*
 * Checks how rigid bodies, colliders and joints behave when the host's frames drive the physics.
 * The tests build bodies with the Ball and Box helpers, change a force, a flag or a transform,
 * step the host and compare positions and velocities with values worked out by hand. A frame is
 * fixed at 0.01 s, and the expected numbers take one host.Step as one physics step. Gravity is
 * switched off per body wherever it would blur the result. The last test compares a reused body
 * with a new one over the same flight, using the Shot and Flight helpers.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using static Brakka.Platform.Tests.Physics.PhysicsObjects;

namespace Brakka.Platform.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// The frame length enters the expected values below, so changing it means working them out
    /// again.
    /// </summary>
    private readonly GameHost host = new() { FrameSeconds = 0.01f };

    [Theory]
    [InlineData(2000f, 1f)]
    [InlineData(1500f, 0.5f)]
    [InlineData(230f, 3f)]
    public void A_force_added_once_acts_over_one_step(float force, float mass)
    {
        var body = Ball("arrow", Vector2.Zero);
        body.GravityScale = 0;
        body.Mass = mass;

        body.AddForce(new Vector2(force, 0));
        host.Step();
        var afterOneStep = body.Velocity.X;
        host.Step();

        // Velocity gained is force × time / mass: 2000 × 0.01 / 1 = 20, and 1500 × 0.01 / 0.5 =
        // 30.
        Assert.Equal(force * 0.01f / mass, afterOneStep, 3);
        // The second step runs without a new force. An unchanged velocity shows that the first one
        // was used up and not applied again.
        Assert.Equal(afterOneStep, body.Velocity.X, 5);
    }

    [Fact]
    public void An_impulse_changes_the_velocity_at_once_by_impulse_over_mass()
    {
        var body = Ball("hop", Vector2.Zero);
        body.GravityScale = 0;
        host.Step();
        // The mass is changed after the body has been through a step, so the impulse must use the
        // new value: 10 / 4 = 2.5. No step follows, as an impulse acts at once.
        body.Mass = 4;

        body.AddForce(new Vector2(0, 10), ForceMode2D.Impulse);

        Assert.Equal(2.5f, body.Velocity.Y, 4);
    }

    [Fact]
    public void Gravity_scale_and_world_gravity_set_the_fall()
    {
        var plain = Ball("plain", Vector2.Zero);
        var heavy = Ball("heavy", new Vector2(5, 0));
        heavy.GravityScale = 4;
        Physics2D.Gravity = new Vector2(0, -10);

        host.Step(10);

        // Ten steps are 0.1 s, so a gravity of -10 gives -1, and the scale of 4 gives -4.
        Assert.Equal(-1f, plain.Velocity.Y, 3);
        Assert.Equal(-4f, heavy.Velocity.Y, 3);
        Assert.True(plain.Transform.Position.Y < 0);
    }

    [Fact]
    public void Going_kinematic_stops_the_body_and_freezing_all_holds_it_in_place()
    {
        var body = Ball("arrow", Vector2.Zero);
        body.Velocity = new Vector2(3, 4);
        host.Step(5);

        body.IsKinematic = true;
        Assert.Equal(Vector2.Zero, body.Velocity);

        // The body is made dynamic again, so in the steps that follow the constraint alone holds
        // it against gravity.
        body.IsKinematic = false;
        body.Constraints = RigidbodyConstraints2D.FreezeAll;
        var held = body.Transform.Position;
        host.Step(20);
        Assert.Equal(held, body.Transform.Position);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_fast_body_is_swept_against_a_thin_wall_only_while_the_wall_asks_for_continuous_collision(bool continuous, bool passes)
    {
        var wall = Box("wall", new Vector2(3, 0), new Vector2(0.1f, 4)).GameObject.AddComponent<Rigidbody2D>();
        wall.BodyType = RigidbodyType2D.Static;
        wall.ContinuousCollision = continuous;
        // Kept while the body is out of the world.
        wall.Enabled = false;
        wall.Enabled = true;
        var shot = Ball("shot", Vector2.Zero, radius: 0.1f);
        shot.GravityScale = 0;
        host.Step();
        // Two units a step: no step ends inside the wall.
        shot.Velocity = new Vector2(200, 0);

        // A free shot is at x = 2 after one step and at 4 after two, jumping over a wall that
        // spans 2.95 to 3.05. A stopped one stays below 3.
        host.Step(4);

        Assert.Equal(passes, shot.Transform.Position.X > 3);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_fast_body_is_swept_against_a_thin_collider_without_a_rigid_body_only_while_it_asks_for_it(bool continuous, bool passes, bool movedByTransform)
    {
        // The moved wall starts at 2 and is shifted to 3 later, so all cases end with the same
        // geometry and differ only in how the wall got there.
        var wall = Box("wall", new Vector2(movedByTransform ? 2 : 3, 0), new Vector2(0.1f, 4));
        wall.ContinuousCollision = continuous;
        // Kept when the collider gets a new body of its own.
        wall.Enabled = false;
        wall.Enabled = true;
        var shot = Ball("shot", Vector2.Zero, radius: 0.1f);
        shot.GravityScale = 0;
        host.Step();
        if (movedByTransform) wall.Transform.Position = new Vector3(3, 0, 0);
        // This step lets the physics take up the wall's new place before the shot starts.
        host.Step();
        // Two units a step: no step ends inside the wall.
        shot.Velocity = new Vector2(200, 0);

        host.Step(4);

        Assert.Equal(passes, shot.Transform.Position.X > 3);
    }

    [Fact]
    public void A_transform_moved_body_is_teleported_and_move_position_arrives_in_one_step()
    {
        var body = Ball("hero", Vector2.Zero);
        body.BodyType = RigidbodyType2D.Kinematic;
        host.Step();

        body.MoveTo(3, 1);
        host.Step();
        // Setting the transform places the body exactly, so there is no tolerance here, whereas
        // the position reached by MovePosition is compared with rounding.
        Assert.Equal(new Vector3(3, 1, 0), body.Transform.Position);

        body.MovePosition(new Vector2(4, 1));
        host.Step();
        Assert.Equal(4f, body.Transform.Position.X, 4);
        // Whatever motion carried the body to its target must not remain afterwards, or it would
        // drift on in the next step.
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Theory]
    [InlineData("its own transform")]
    [InlineData("its parent's transform")]
    [InlineData("its place on a kinematic body")]
    public void A_floor_that_stood_still_holds_balls_where_it_was_moved_to_and_no_longer_where_it_was(string moved)
    {
        var holder = new GameObject("holder");
        var floor = Box("floor", Vector2.Zero, new Vector2(4, 1));
        floor.Transform.SetParent(holder.Transform);
        // With a body on the parent, the floor's collider belongs to that body, and moving the
        // floor shifts the shape within it.
        if (moved == "its place on a kinematic body") holder.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        // The floor stands still for half a second first, so the move has to be noticed on
        // something already at rest.
        host.RunFor(0.5);

        switch (moved)
        {
            case "its own transform":
                floor.MoveTo(20, 0);
                break;
            case "its parent's transform":
                holder.Transform.Position = new Vector3(20, 0, 0);
                break;
            case "its place on a kinematic body":
                floor.Transform.LocalPosition = new Vector3(20, 0, 0);
                break;
        }
        var overNewPlace = Ball("over the new place", new Vector2(20, 2));
        var overOldPlace = Ball("over the old place", new Vector2(0, 2));
        host.RunFor(1.5);

        // The floor is 1 high with its top at 0.5, and a ball resting on it has its centre near 1.
        Assert.InRange(overNewPlace.Transform.Position.Y, 0.9f, 1.1f);
        // This ball starts at 2 above the floor's old place; below -2 it has fallen right through
        // where the floor used to be.
        Assert.True(overOldPlace.Transform.Position.Y < -2, $"fell to {overOldPlace.Transform.Position.Y}");
    }

    [Fact]
    public void A_hinge_holds_a_body_on_its_point_until_it_is_switched_off()
    {
        var spider = Ball("spider", new Vector2(0, -2));
        var hinge = spider.GameObject.AddComponent<HingeJoint2D>();
        // The anchor is local to the body: (0, -2) plus (0, 2) pins it to the world origin, which
        // is the connected anchor expected below.
        hinge.Anchor = new Vector2(0, 2);

        host.Step(100);
        Assert.Equal(Vector2.Zero, hinge.ConnectedAnchor);
        Assert.Equal(-2f, spider.Transform.Position.Y, 1);

        hinge.Enabled = false;
        // Half a second of free fall takes the body from -2 to below -3, which it could not reach
        // while pinned.
        host.Step(50);
        Assert.True(spider.Transform.Position.Y < -3);
    }

    [Fact]
    public void A_cloned_body_gets_its_own_physics_and_a_destroyed_one_leaves_the_world()
    {
        var original = Ball("arrow", Vector2.Zero);
        original.GravityScale = 0;
        host.Step();

        var clone = EngineObject.Instantiate(original.GameObject, new Vector3(5, 0, 0)).GetComponent<Rigidbody2D>()!;
        clone.Velocity = new Vector2(1, 0);
        host.Step(10);

        Assert.Equal(Vector2.Zero, original.Velocity);
        // Ten steps at speed 1 cover 0.1, from 5 to 5.1. The original staying at rest shows that
        // the two do not share a body.
        Assert.Equal(5.1f, clone.Transform.Position.X, 3);
        Assert.NotSame(original.Physics, clone.Physics);

        EngineObject.Destroy(clone.GameObject);
        host.Step(2);
        // The circle is wide enough to hold both bodies, so a single hit means that the clone's
        // shape has left the world.
        Assert.Single(Physics2D.OverlapCircleAll(Vector2.Zero, 100));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_switched_off_and_on_again_flies_and_lands_like_a_new_one(bool bodyFirst)
    {
        var journal = new List<string>();
        Box("ground", Vector2.Zero, new Vector2(40, 1));
        var start = new Vector3(2, 4, 0);
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f);
        // The first life is spent elsewhere, at another height and without rotation, so anything
        // that survives the switch-off would show in the second flight.
        var pooled = Shot(bodyFirst, journal, new Vector3(-10, 3, 0), Quaternion.Identity);
        host.RunFor(0.5);
        pooled.GameObject.SetActive(false);
        // A step passes while the object is off, so it is really out of the physics before it is
        // moved.
        host.Step();
        pooled.Transform.Position = start;
        pooled.Transform.Rotation = turned;
        pooled.GameObject.SetActive(true);
        // The body picked up speed while falling in its first life, and a new one starts at rest.
        pooled.Velocity = Vector2.Zero;
        pooled.AngularVelocity = 0;
        journal.Clear();

        var again = Flight(pooled);
        var entriesAgain = journal.ToList();
        // The used body is removed before the new one is built at the same start, or the two would
        // collide. Clearing the journal afterwards drops whatever the removal recorded.
        EngineObject.Destroy(pooled.GameObject);
        host.Step();
        journal.Clear();
        var fresh = Flight(Shot(bodyFirst, journal, start, turned));

        // Guards the comparison itself: without a landing, two empty journals would also be equal.
        Assert.Contains("shot.CollisionEnter(ground)", entriesAgain);
        Assert.Equal(journal, entriesAgain);
        // The paths are compared point by point without tolerance, so even a tiny leftover from
        // the first life fails the test.
        Assert.Equal(fresh, again);
    }

    private static Rigidbody2D Shot(bool bodyFirst, List<string> journal, Vector3 position, Quaternion rotation)
    {
        var gameObject = new GameObject("shot");
        // The pose is set before any physics component is added, so body and collider are created
        // in place rather than moved there.
        gameObject.Transform.Position = position;
        gameObject.Transform.Rotation = rotation;
        gameObject.AddComponent(new PhysicsJournal { Entries = journal });
        var body = bodyFirst ? gameObject.AddComponent<Rigidbody2D>() : null;
        gameObject.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.2f);
        // In the second case the collider exists before the rigid body and has to be taken over by
        // it; both orders must fly alike.
        return body ?? gameObject.AddComponent<Rigidbody2D>();
    }

    /// <summary>One push, then the path over a second and a half: a flight that lands on the ground and tumbles.</summary>
    private List<Vector3> Flight(Rigidbody2D body)
    {
        body.AddForce(new Vector2(300, 200));
        var path = new List<Vector3>();
        for (var i = 0; i < 150; i++)
        {
            host.Step();
            path.Add(body.Transform.Position);
        }
        return path;
    }
}
