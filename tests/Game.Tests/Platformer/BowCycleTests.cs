/*
 * Measures the bow's timing from input to shot on a bare platformer stage. Both tests record the
 * stage time whenever the bow raises Used and compare it with the draw, the pause between uses and
 * the reload. They also watch the hero's condition, since he must stand frozen while drawing. Keys
 * are pressed and time is stepped by hand, and the loops have a time limit so that a bow that does
 * not shoot fails the test instead of hanging it.
 */
using System.Numerics;
using Brakka.Platform.Input;
using Brakka.Platform.Platformer;

namespace Brakka.Game.Tests.Platformer;

public sealed class BowCycleTests
{
    /// <summary>
    /// Unit of the timing tolerances: a timer is noticed on a frame, so a shot may come up to a
    /// frame away from the exact time.
    /// </summary>
    private const double Frame = 1.0 / 30;

    [Fact]
    public void A_tap_with_a_draw_time_shoots_once_after_the_draw_and_holds_the_hero_meanwhile()
    {
        var stage = new PlatformerStage();
        var hero = stage.Hero(new Vector2(0, 0));
        var bow = PlatformerStage.BowOf(hero);
        bow.DelayBeforeUse = 0.5f;
        bow.TriggerMode = TriggerMode.Auto;
        var shots = new List<double>();
        bow.Used += _ => shots.Add(stage.Now);

        stage.Press(Key.Right);
        stage.Press(Key.X);
        stage.Host.Step();
        var pressedAt = stage.Now;
        var heldX = hero.Transform.Position.X;
        // X is let go after one frame, long before the 0.5 s draw ends, so the shot must come from
        // the tap alone. Right stays down to the end of the test.
        stage.Release(Key.X);

        while (shots.Count == 0 && stage.Now < pressedAt + 2)
        {
            Assert.Equal(CharacterCondition.Frozen, hero.Condition);
            Assert.Equal(heldX, hero.Transform.Position.X, 3);
            stage.Host.Step();
        }
        // Long enough for a second shot to show up if the automatic trigger had stayed active, and
        // for the hero to walk the 3 units asked for below.
        stage.Host.RunFor(1.5);

        Assert.Single(shots);
        Assert.True(Math.Abs(shots[0] - pressedAt - 0.5) <= Frame + 1e-6, $"shot {shots[0] - pressedAt:F3} s after the press");
        Assert.Equal(CharacterCondition.Normal, hero.Condition);
        Assert.True(hero.Transform.Position.X > heldX + 3, "the hero walks on after the shot");
    }

    [Fact]
    public void The_automatic_trigger_held_through_a_reload_draws_again_before_the_next_shot()
    {
        var stage = new PlatformerStage();
        var hero = stage.Hero(new Vector2(0, 0));
        var bow = PlatformerStage.BowOf(hero);
        bow.DelayBeforeUse = 0.5f;
        bow.TimeBetweenUses = 0.3f;
        bow.TriggerMode = TriggerMode.Auto;
        bow.MagazineBased = true;
        bow.MagazineSize = 2;
        bow.CurrentAmmoLoaded = 2;
        bow.ReloadTime = 1f;
        var shots = new List<double>();
        var frozenAtShot = new List<bool>();
        bow.Used += _ => shots.Add(stage.Now);

        stage.Press(Key.X);
        stage.Host.Step();
        var pressedAt = stage.Now;
        var frozenBeforeThirdShot = false;
        while (shots.Count < 5 && stage.Now < pressedAt + 8)
        {
            // Two shots empty the magazine, so a draw seen at this count is the one after the
            // reload. The flag gathers over frames because the hero needs to be seen frozen in
            // just one of them.
            if (shots.Count == 2 && bow.State == WeaponState.DelayBeforeUse) frozenBeforeThirdShot |= hero.Condition == CharacterCondition.Frozen;
            stage.Host.Step();
        }

        Assert.Equal(5, shots.Count);
        // Five shots give four gaps, two inside a magazine and two across a reload.
        var gaps = shots.Zip(shots.Skip(1), (a, b) => b - a).ToArray();
        // Between shots: the time between uses; across a reload: the reload, the time between uses and the draw again.
        double[] expected = [0.3, 1.0 + 0.3 + 0.5, 0.3, 1.0 + 0.3 + 0.5];
        // Three frames, 0.1 s, allow for the three timers in a row across a reload. A reload
        // without the new draw would give 1.3 s instead of 1.8 s and still fail.
        for (var i = 0; i < gaps.Length; i++) Assert.True(Math.Abs(gaps[i] - expected[i]) <= 3 * Frame, $"gaps {string.Join(", ", gaps.Select(g => g.ToString("F3")))}");
        Assert.True(Math.Abs(shots[0] - pressedAt - 0.5) <= Frame + 1e-6, $"shot {shots[0] - pressedAt:F3} s after the press");
        Assert.True(frozenBeforeThirdShot, "the hero stands still while he draws after the reload");
    }
}
