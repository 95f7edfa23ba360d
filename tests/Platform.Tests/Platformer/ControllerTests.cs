/*
 * Runs a PlatformerController against floors, a wall and a one-way platform and checks where it
 * comes to rest. Body() builds the character with both test layers in its mask, and Solid() puts
 * boxes on one of these layers. The tests apply forces and step the host, then compare the
 * position with the edges of the boxes. The ranges leave a few hundredths for the gap or overlap
 * at rest.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;
using static Brakka.Platform.Tests.Physics.PhysicsObjects;

namespace Brakka.Platform.Tests.Platformer;

public class ControllerTests
{
    private readonly GameHost host = new();
    private readonly int ground = Layers.NameToLayer("ControllerTestGround");
    private readonly int oneWay = Layers.NameToLayer("ControllerTestOneWay");

    private PlatformerController Body(Vector2 at)
    {
        var body = new GameObject("Body");
        body.Transform.Position = new Vector3(at, 0);
        var box = body.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.8f, 1.6f);
        // Raises the box by half its height, so the transform's position is at the feet and can be
        // compared directly with the top of a floor.
        box.Offset = new Vector2(0, 0.8f);
        // The mask has one bit per layer. A result that is null or of another type throws here,
        // not later in a test.
        return body.AddComponent(new PlatformerController { PlatformMask = (1 << ground) | (1 << oneWay) }) as PlatformerController ?? throw new InvalidOperationException();
    }

    private void Solid(Vector2 centre, Vector2 size, int layer) => Box("Solid", centre, size).GameObject.Layer = layer;

    [Fact]
    public void A_body_falls_onto_the_ground_and_rests_on_its_top()
    {
        // Centred at -0.5 and 1 high, the floor has its top at y = 0.
        Solid(new Vector2(0, -0.5f), new Vector2(20, 1), ground);
        var body = Body(new Vector2(0, 3));
        host.RunFor(1.5);
        Assert.True(body.IsGrounded);
        Assert.InRange(body.Transform.Position.Y, -0.03f, 0.001f);
        Assert.Equal(0, body.Speed.Y);
    }

    [Fact]
    public void A_body_pushed_into_a_wall_stops_against_it()
    {
        Solid(new Vector2(0, -0.5f), new Vector2(20, 1), ground);
        Solid(new Vector2(4.5f, 1.5f), new Vector2(1, 3), ground);
        var body = Body(new Vector2(0, 0));
        for (var frame = 0; frame < 60; frame++)
        {
            // The force is set again before each step, so the body keeps pushing after it has met
            // the wall.
            body.SetHorizontalForce(6);
            host.Step();
        }
        Assert.True(body.IsCollidingRight);
        // The wall's left side is at 4 and the body's half width is 0.4, so 3.6 is the furthest it
        // may get.
        Assert.InRange(body.Transform.Position.X, 3.55f, 3.6f);
    }

    [Fact]
    public void A_body_rises_through_a_one_way_layer_and_lands_on_it()
    {
        Physics2D.SetLayerOneWay(oneWay);
        Solid(new Vector2(0, -0.5f), new Vector2(20, 1), ground);
        Solid(new Vector2(0, 2.85f), new Vector2(4, 0.3f), oneWay);
        var body = Body(new Vector2(0, 0));
        host.Step();
        body.SetVerticalForce(17);
        // Waits until the feet are above the platform's top at 2.85 + 0.15 = 3. Without this the
        // grounded check below could be met by the floor where the body started.
        Assert.True(host.RunUntil(() => body.Transform.Position.Y > 3, 2), "it rises through from below");
        Assert.True(host.RunUntil(() => body.IsGrounded, 2));
        Assert.InRange(body.Transform.Position.Y, 2.97f, 3.001f);
    }

    [Fact]
    public void Without_collisions_a_body_falls_through_everything()
    {
        Solid(new Vector2(0, -0.5f), new Vector2(20, 1), ground);
        var body = Body(new Vector2(0, 1));
        body.CollisionsOff();
        host.RunFor(1);
        // The floor's underside is at -1, so the feet have gone right through it.
        Assert.True(body.Transform.Position.Y < -1);
    }
}
