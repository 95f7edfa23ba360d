/*
 * Checks when trigger enter and exit calls are sent and which objects receive them. The
 * constructor, which xUnit runs anew for each test case, builds a trigger zone and a walker well
 * outside it and takes one step. WalkIn then brings them together. Both objects write to the
 * shared journal, and tests clear it when just the later calls matter.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using static Brakka.Platform.Tests.Physics.PhysicsObjects;

namespace Brakka.Platform.Tests.Physics;

public class TriggerTests
{
    private readonly GameHost host = new();
    private readonly List<string> journal = new();
    private readonly BoxCollider2D zone;
    private readonly BoxCollider2D walker;

    public TriggerTests()
    {
        zone = Box("zone", Vector2.Zero, new Vector2(2, 2), trigger: true, journal: journal);
        walker = Box("walker", new Vector2(-5, 0), Vector2.One, journal: journal);
        host.Step();
    }

    /// <summary>
    /// The move alone sends nothing; the calls come during the step, so it belongs with the move.
    /// </summary>
    private void WalkIn()
    {
        walker.MoveTo(0, 0);
        host.Step();
    }

    [Fact]
    public void An_object_moved_by_its_transform_without_a_body_enters_and_leaves_a_trigger()
    {
        WalkIn();
        Assert.Equal(["zone.TriggerEnter(walker)", "walker.TriggerEnter(zone)"], journal);

        host.Step(3);
        // Three more steps inside must add nothing: enter is sent once per stay.
        Assert.Equal(2, journal.Count);

        walker.MoveTo(5, 0);
        host.Step();
        Assert.Equal(["zone.TriggerExit(walker)", "walker.TriggerExit(zone)"], journal.Skip(2));
    }

    /// <summary>
    /// The data is static and exists apart from any test instance, so each action takes the
    /// instance it is to act on. A side whose object is deactivated or destroyed hears nothing,
    /// while one that loses just its collider still has its journal and gets the exit.
    /// </summary>
    public static TheoryData<string, Action<TriggerTests>, string[]> Leavings => new()
    {
        { "walker collider disabled", t => t.walker.Enabled = false, ["zone.TriggerExit(walker)", "walker.TriggerExit(zone)"] },
        { "zone collider disabled", t => t.zone.Enabled = false, ["zone.TriggerExit(walker)", "walker.TriggerExit(zone)"] },
        { "walker object deactivated", t => t.walker.GameObject.SetActive(false), ["zone.TriggerExit(walker)"] },
        { "walker object destroyed", t => EngineObject.Destroy(t.walker.GameObject), ["zone.TriggerExit(walker)"] },
        { "zone object destroyed", t => EngineObject.Destroy(t.zone.GameObject), ["walker.TriggerExit(zone)"] },
        { "walker collider destroyed", t => EngineObject.Destroy(t.walker), ["zone.TriggerExit(walker)", "walker.TriggerExit(zone)"] },
    };

    [Theory]
    [MemberData(nameof(Leavings))]
    public void Switching_off_or_destroying_a_side_sends_the_exit_to_the_sides_still_there(string _, Action<TriggerTests> leave, string[] exits)
    {
        WalkIn();
        journal.Clear();

        leave(this);
        // The comparison is exact, so an exit repeated in the second step would fail the test.
        host.Step(2);

        Assert.Equal(exits, journal);
    }

    [Fact]
    public void A_collider_switched_back_on_inside_enters_again()
    {
        WalkIn();
        walker.Enabled = false;
        host.Step();
        // Removes the enter and the exit so far, leaving just the second enter to compare.
        journal.Clear();

        walker.Enabled = true;
        host.Step();

        Assert.Equal(["zone.TriggerEnter(walker)", "walker.TriggerEnter(zone)"], journal);
    }

    [Fact]
    public void Two_colliders_that_never_move_do_not_meet()
    {
        var rock = Box("rock", Vector2.Zero, Vector2.One, journal: journal);
        // The rock overlaps the zone before and after this move. Being placed before its first
        // step doesn't count as moving, so no call is due.
        rock.MoveTo(0.5f, 0);
        host.Step(2);

        Assert.Empty(journal);
    }

    [Fact]
    public void Ignored_layers_do_not_meet_and_the_calls_reach_the_rigid_body_object()
    {
        var hero = new GameObject("hero");
        // The journal and the body sit on the parent and the collider on the child. That is why
        // the zone's entry names feet, the collider, while the other call is received by hero.
        hero.AddComponent(new PhysicsJournal { Entries = journal });
        hero.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var feet = new GameObject("feet", hero.Transform);
        feet.AddComponent<BoxCollider2D>();
        hero.Transform.Position = new Vector3(-5, 3, 0);
        hero.Layer = feet.Layer = 9;
        Physics2D.IgnoreLayerCollision(9, 0);
        host.Step();

        // The object is inside the zone from here on and does not move again, so lifting the
        // ignore rule is enough to bring the enter.
        hero.Transform.Position = new Vector3(0, 0, 0);
        host.Step();
        Assert.Empty(journal);

        Physics2D.IgnoreLayerCollision(9, 0, false);
        host.Step();
        Assert.Equal(["zone.TriggerEnter(feet)", "hero.TriggerEnter(zone)"], journal);
    }

    [Fact]
    public void A_falling_body_enters_a_trigger_and_leaves_it_when_no_longer_simulated()
    {
        var ball = Ball("ball", new Vector2(0, 3), journal: journal);
        Assert.True(host.RunUntil(() => journal.Count > 0, 2));
        Assert.Equal(["zone.TriggerEnter(ball)", "ball.TriggerEnter(zone)"], journal);
        journal.Clear();

        // The ball's object and journal stay active, so both sides get the exit.
        ball.Simulated = false;
        host.Step();

        Assert.Equal(["zone.TriggerExit(ball)", "ball.TriggerExit(zone)"], journal);
    }
}
