/*
 * Follows an arrow after it has struck a block: it becomes a one-way platform that carries the
 * hero from above, lets him through from below and does not stop other arrows. Each test shoots at
 * a temporary post, waits until canMove turns false, and removes the post so that only the arrow
 * is left in the air.
 */
using System.Numerics;
using Brakka.Content.Scenes.Platformer;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Platformer;

public sealed class StuckArrowTests
{
    [Fact]
    public void An_arrow_stuck_in_the_ground_holds_the_hero_and_lets_another_arrow_fly_past()
    {
        var stage = new PlatformerStage();
        // The post covers x 6 to 7 and y 1.5 to 2.5, so an arrow flying level at y 2 meets its
        // left face at x 6.
        var post = stage.Block(new Vector2(6.5f, 2f), new Vector2(1, 1));
        var first = stage.Arrow(new Vector2(0, 2f), Vector2.UnitX);
        Assert.True(stage.Host.RunUntil(() => !first.canMove, 3));
        Assert.Equal(PlatformerLayers.OneWayGround, Layers.LayerToName(first.GameObject.Layer));
        var stuckAt = first.Transform.Position;
        Assert.InRange(stuckAt.X, 5.0f, 6.2f);

        // With the post gone, it can neither stop the second arrow nor hold the hero up in place
        // of the first.
        EngineObject.DestroyImmediate(post);
        var second = stage.Arrow(new Vector2(0, 2f), Vector2.UnitX);
        // Three units past the stuck arrow is well clear of it, so the second arrow has really
        // flown through.
        Assert.True(stage.Host.RunUntil(() => second.Transform.Position.X > stuckAt.X + 3, 3));
        Assert.True(second.canMove, "an arrow that meets a stuck arrow flies on");
        stage.Host.RunFor(1);
        Assert.False(first.canMove);
        Assert.Equal(stuckAt, first.Transform.Position);

        // The hero is dropped from y 4 almost over the arrow's centre, so that he falls onto its
        // shaft.
        var hero = stage.Hero(new Vector2(stuckAt.X - 0.1f, 4f));
        Assert.True(stage.Host.RunUntil(() => hero.Controller!.IsGrounded, 3));
        stage.Host.RunFor(0.5);
        Assert.Same(first.GameObject, hero.Controller!.StandingOn!.GameObject);
        Assert.InRange(hero.Transform.Position.Y, stuckAt.Y, stuckAt.Y + 0.15f);
    }

    [Fact]
    public void The_hero_jumps_up_through_a_stuck_arrow_and_lands_on_it()
    {
        var stage = new PlatformerStage();
        var post = stage.Block(new Vector2(6.5f, 1.6f), new Vector2(1, 1));
        var arrow = stage.Arrow(new Vector2(0, 1.6f), Vector2.UnitX);
        Assert.True(stage.Host.RunUntil(() => !arrow.canMove, 3));
        EngineObject.DestroyImmediate(post);
        var hero = stage.Hero(new Vector2(arrow.Transform.Position.X, 0));
        stage.Host.RunFor(0.3);
        // He has to start from the ground; were he already on the arrow, the landing below would
        // prove nothing.
        Assert.NotSame(arrow.GameObject, hero.Controller!.StandingOn!.GameObject);

        stage.Press(Brakka.Platform.Input.Key.Space);
        stage.Host.RunFor(0.2);
        stage.Release(Brakka.Platform.Input.Key.Space);
        // The height above 1 rules out the ground at y 0, and the zero vertical speed rules out a
        // moment of contact while he is still passing through the arrow.
        Assert.True(stage.Host.RunUntil(() => hero.Controller.IsGrounded && hero.Controller.Speed.Y == 0 && hero.Transform.Position.Y > 1, 3));
        Assert.Same(arrow.GameObject, hero.Controller.StandingOn!.GameObject);
    }
}
