/*
 * Checks how the hero answers to locks, turns and the two kinds of touch input on a bare stage.
 * HeroControlTests calls the character directly and compares speed, position, model scale and
 * facing flag. HeroInputTests goes through the on-screen pad and the pointer and looks at the
 * result, distance walked or shots fired. The facing tests matter most for a change to the
 * drawings, because a model drawn facing left turns the meaning of IsFacingRight around.
 */
using System.Numerics;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;

namespace Brakka.Game.Tests.Platformer;

public sealed class HeroControlTests
{
    [Fact]
    public void A_locked_hero_keeps_no_horizontal_speed_under_input_and_walks_again_when_unlocked()
    {
        var stage = new PlatformerStage();
        var hero = stage.Hero(new Vector2(0, 0));
        stage.Press(Key.Right);
        stage.Host.RunFor(0.5);
        Assert.True(hero.Controller!.Speed.X > 0);

        hero.LockCharacter();
        stage.Host.Step();
        // Read one frame after the lock, so the frame in which it takes hold does not count as
        // movement.
        var lockedAt = hero.Transform.Position.X;
        for (var frame = 0; frame < 30; frame++)
        {
            stage.Host.Step();
            Assert.Equal(0, hero.Controller.Speed.X);
        }
        Assert.Equal(lockedAt, hero.Transform.Position.X, 4);
        Assert.Equal(CharacterMovement.Idle, hero.MovementState);

        // The right key has been down since the start, so walking must resume by itself, without a
        // new press.
        hero.UnlockCharacter();
        stage.Host.RunFor(0.5);
        Assert.True(hero.Transform.Position.X > lockedAt + 1);
    }

    /// <summary>
    /// Without the swap the model flips when the flag differs from the side asked for; with the
    /// swap it flips when they agree. So a swapped hero whose flag says right and who is asked to
    /// go right flips, and the flag becomes false.
    /// </summary>
    [Theory]
    [InlineData(false, true, FacingDirection.Left, true, false)]
    [InlineData(false, true, FacingDirection.Right, false, true)]
    [InlineData(false, false, FacingDirection.Right, true, true)]
    [InlineData(false, false, FacingDirection.Left, false, false)]
    [InlineData(true, false, FacingDirection.Left, true, true)]
    [InlineData(true, true, FacingDirection.Left, false, true)]
    [InlineData(true, true, FacingDirection.Right, true, false)]
    [InlineData(true, false, FacingDirection.Right, false, false)]
    public void Facing_follows_the_kit_rule_or_its_inverse_with_swapped_drawings(bool swapFlip, bool facingRight, FacingDirection asked, bool flips, bool facingRightAfter)
    {
        var stage = new PlatformerStage();
        var hero = stage.Hero(new Vector2(0, 0));
        hero.SwapFlip = swapFlip;
        hero.FlipModelOnDirectionChange = !swapFlip;
        // Brings the hero to the row's starting side. The scale is read after this, so the flip
        // made here is not counted in the result.
        if (hero.IsFacingRight != facingRight) hero.Flip(true);
        var scale = hero.Model!.LocalScale.X;

        hero.Face(asked);

        // A flip mirrors the model by changing the sign of its X scale, so signs are compared and
        // the size does not matter.
        Assert.Equal(flips, MathF.Sign(hero.Model.LocalScale.X) != MathF.Sign(scale));
        Assert.Equal(facingRightAfter, hero.IsFacingRight);
    }

    [Fact]
    public void The_swapped_hero_turned_left_twice_flips_once_and_his_arrows_fly_where_he_looks()
    {
        var stage = new PlatformerStage();
        var hero = stage.Hero(new Vector2(0, 0));
        Assert.Equal(Vector2.UnitX, PlatformerStage.BowOf(hero).Facing);

        hero.Face(FacingDirection.Left);
        var afterFirst = (hero.IsFacingRight, hero.Model!.LocalScale.X);
        hero.Face(FacingDirection.Left);

        // Flag and scale are compared as a pair, so a second turn to the same side may change
        // neither.
        Assert.Equal(afterFirst, (hero.IsFacingRight, hero.Model.LocalScale.X));
        Assert.True(hero.IsFacingRight, "with drawings facing left, the flag is set while he looks left");
        Assert.Equal(-Vector2.UnitX, PlatformerStage.BowOf(hero).Facing);
    }
}

/// <summary>
/// Input as a touch player gives it: a walk button held on the screen and a press on the level
/// itself, which fires the bow.
/// </summary>
public sealed class HeroInputTests
{
    [Fact]
    public void The_on_screen_walk_button_moves_the_hero_while_held()
    {
        var stage = new PlatformerStage();
        var hero = stage.Hero(new System.Numerics.Vector2(0, 0));
        var pad = new GameObject("Right").AddComponent(new Brakka.Content.Scenes.Platformer.ControlPad { Button = ControlButton.Right }) as Brakka.Content.Scenes.Platformer.ControlPad;
        // The handler is called directly with the primary pointer, so the pad needs no place on
        // the screen to be hit.
        pad!.OnPointerDown(stage.Input.Primary);
        stage.Host.RunFor(0.5);
        var walked = hero.Transform.Position.X;
        Assert.True(walked > 2);

        pad.OnPointerUp(stage.Input.Primary);
        stage.Host.RunFor(0.5);
        // After the release he may slide up to half a unit but not move back.
        Assert.InRange(hero.Transform.Position.X - walked, 0, 0.5f);
    }

    [Fact]
    public void A_press_on_the_level_draws_and_shoots_the_bow()
    {
        var stage = new PlatformerStage();
        var hero = stage.Hero(new System.Numerics.Vector2(0, 0));
        var shots = 0;
        PlatformerStage.BowOf(hero).Used += _ => shots++;
        stage.Input.MovePointer(new System.Numerics.Vector2(400, 300));
        stage.Input.PressPointer();
        // The press has to last through a frame to be seen before it is released. The second that
        // follows leaves time for the draw, and for an unwanted further shot to be counted.
        stage.Host.Step();
        stage.Input.ReleasePointer();
        stage.Host.RunFor(1);
        Assert.Equal(1, shots);
    }
}
