/*
 * Plays the real Quest_22 level from its start, with key presses for the running. Start enters the
 * quest and waits until the hero can be controlled; the tests then run him along the first stretch
 * or place him near the first pit. What counts is his health, which begins at 6, his position and
 * whether the level goes on. A PlatformerRun owns the whole game, so each test disposes its own.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Platform.Input;
using Brakka.Platform.Platformer;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Platformer;

/// <summary>Quest 22 as a new player first runs it with the keyboard: the first stretch teaches the jump without a
/// pit, and a fall into a pit costs one heart and puts the hero back on the ground before it.</summary>
public sealed class FirstPitTests
{
    private static PlatformerRun Start()
    {
        var run = new PlatformerRun("Quest_22", new BrakkaSaveGame { QuestsLvl = 21, HousesLvl = 14 });
        run.Enter();
        // Until his condition is Normal the hero is not yet the player's to move, and a test that
        // began earlier would measure the entrance instead.
        Assert.True(run.Host.RunUntil(() => run.Hero!.Condition == CharacterCondition.Normal, 20));
        return run;
    }

    [Fact]
    public void Running_right_from_the_start_meets_a_step_to_jump_and_costs_no_heart()
    {
        using var run = Start();
        var hero = run.Hero!;
        var start = hero.Transform.Position;
        var input = InputSystem.Of(run.Host.Engine);

        input.PressKey(Key.Right);
        run.Host.RunFor(4);
        input.ReleaseKey(Key.Right);

        Assert.Equal(6, hero.Health!.CurrentHealth);
        // Four seconds of running must get him at least 5 units on but no more than 14, because
        // the step stops him. The height check below confirms that he did not get over it without
        // a jump.
        Assert.InRange(hero.Transform.Position.X, start.X + 5, start.X + 14);
        Assert.Equal(start.Y, hero.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_fall_into_the_first_pit_costs_one_heart_and_puts_the_hero_back_before_it()
    {
        using var run = Start();
        var hero = run.Hero!;
        var ground = hero.Transform.Position.Y;
        // Just before the first pit, which opens at x 32.
        hero.Transform.Position = new Vector3(31.3f, ground + 0.05f, hero.Transform.Position.Z);
        // Lets him settle on the ground before he runs the last 0.7 units to the edge.
        run.Host.Step(2);
        var input = InputSystem.Of(run.Host.Engine);

        input.PressKey(Key.Right);
        Assert.True(run.Host.RunUntil(() => hero.Health!.CurrentHealth < 6, 5), "the hero never fell");
        // The key is let go as soon as the heart is lost; held on, it would run him into the pit
        // again during the second that follows.
        input.ReleaseKey(Key.Right);
        run.Host.RunFor(1);

        Assert.Equal(5, hero.Health!.CurrentHealth);
        Assert.NotEqual(CharacterCondition.Dead, hero.Condition);
        // The pit opens at 32, so he must be back on the near side; the upper bound leaves 0.2 for
        // standing right at the edge.
        Assert.InRange(hero.Transform.Position.X, 25, 32.2f);
        Assert.Equal(ground, hero.Transform.Position.Y, 1);
        Assert.Equal("Quest_22", run.Host.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_fall_on_the_last_heart_still_ends_the_level()
    {
        using var run = Start();
        var hero = run.Hero!;
        // Five of the six hearts go first, so the fall has to take the last one.
        hero.Health!.Damage(5, null, 0, 0);
        var ground = hero.Transform.Position.Y;
        // x 33.5 is past the edge at 32, so he drops into the pit without input.
        hero.Transform.Position = new Vector3(33.5f, ground + 0.5f, hero.Transform.Position.Z);

        Assert.True(run.Host.RunUntil(() => hero.Health.IsDead, 5));
    }
}
