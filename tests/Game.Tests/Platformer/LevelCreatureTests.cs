/*
 * Plays side-view levels on their own physics until a creature turns up, then stages the decisive
 * hit by hand. Each test builds its own PlatformerRun from a save, calls Enter before it touches
 * the hero, and disposes the run at the end. PlayUntil lets a pilot steer while a condition is
 * polled; after it returns nobody steers, so the later waits run with the hero left to himself.
 * Arrow supplies a projectile at a chosen point, so no test depends on the hero's aim.
 */
using System.Numerics;
using Brakka.Content.Scenes.Platformer;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Quests.Level;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Platformer;

/// <summary>The spit spider of the side-view quests and the castle bat's wings, met in their levels.</summary>
public sealed class LevelCreatureTests
{
    /// <summary>Steers the hero along the level until the condition holds.</summary>
    private static bool PlayUntil(PlatformerRun run, Func<bool> condition, double seconds)
    {
        // The mask names both ground layers, so the pilot also counts one-way platforms as
        // footing. A new pilot is made for each call and carries nothing over from an earlier one.
        var pilot = new PlatformerPilot(InputSystem.Of(run.Host.Engine), Layers.Mask(PlatformerLayers.Ground, PlatformerLayers.OneWayGround));
        return run.Host.RunUntil(() =>
        {
            // The hero may not be there yet on a given frame, so the pilot acts only once he
            // exists. Frame time is multiplied by the time scale to give the pilot game time,
            // which is zero while the game is paused. The condition is read after the pilot has
            // acted.
            if (run.Hero is { } hero) pilot.Act(hero, run.Host.FrameSeconds * Platform.Timing.Time.TimeScale);
            return condition();
        }, seconds);
    }

    private static GameObject Arrow(Vector3 at, Vector2 direction)
    {
        var arrow = Templates.Instantiate(HeroTemplates.Arrow)!;
        arrow.Transform.Position = at;
        arrow.GetComponent<WeaponBowProjectile>()!.SetDirection(direction);
        return arrow;
    }

    [Fact]
    public void The_spider_of_quest_23_hangs_in_the_way_and_spits_at_the_hero_and_a_spit_costs_him_a_heart()
    {
        // QuestsLvl is one below the quest played, so this is a first run of quest 23.
        using var run = new PlatformerRun("Quest_23", new BrakkaSaveGame { QuestsLvl = 22, HousesLvl = 14 });
        run.Enter();
        Assert.True(PlayUntil(run, () => GameObject.FindObjectOfType<SpitSpider>() is not null, 60), "the spider comes into the level");
        var spider = GameObject.FindObjectOfType<SpitSpider>()!;
        // Two frames pass before the spider is asked whom it has found, since its target is not
        // expected on the frame it appears.
        run.Host.Step(2);
        Assert.Same(run.Hero!.GameObject, spider._player);
        Assert.True(PlayUntil(run, () => GameObject.FindObjectOfType<ProjectileNoBaseChar>() is not null, 20), "it spits");
        var spit = GameObject.FindObjectOfType<ProjectileNoBaseChar>()!;
        Assert.Same(spider._player, spit._player);

        var health = run.Hero.Health!;
        // Past any flicker from an earlier touch, the next spit is put where the hero stands.
        run.Host.RunFor(ProjectileNoBaseChar.SideViewFlicker + 0.5);
        // The wait is one spitting interval and half a second more, so a spider that keeps its
        // rhythm must have a spit in the air within it.
        Assert.True(run.Host.RunUntil(() => GameObject.FindObjectOfType<ProjectileNoBaseChar>() is not null, CreatureTemplates.SpitSeconds + 0.5));
        var hit = GameObject.FindObjectOfType<ProjectileNoBaseChar>()!;
        hit.Transform.Position = run.Hero.Transform.Position + new Vector3(0, 0.8f, 0);
        // Hearts are counted only now, after the waiting, so that an earlier spit or touch does
        // not enter the difference of one.
        var hearts = health.CurrentHealth;
        run.Host.Step(3);
        Assert.False(hit.Exists(), "the spit is gone on touching him");
        Assert.Equal(hearts - 1, health.CurrentHealth);
    }

    [Fact]
    public void An_arrow_through_the_spiders_thread_cuts_it_and_the_spider_drops_dead()
    {
        using var run = new PlatformerRun("Quest_25", new BrakkaSaveGame { QuestsLvl = 24, HousesLvl = 14 });
        run.Enter();
        Assert.True(PlayUntil(run, () => GameObject.FindObjectOfType<SpitSpider>() is not null, 90), "the spider comes into the level");
        var spider = GameObject.FindObjectOfType<SpitSpider>()!;
        run.Host.Step(2);
        var hanging = spider.Transform.Position;
        Assert.NotNull(spider.GetComponentInChildren<LayerTrigger>());
        // The arrow starts 0.6 to the left of the spider and 1.5 above it and flies level to the
        // right, so it crosses the thread over the spider and not the body.
        var arrow = Arrow(hanging + new Vector3(-0.6f, 1.5f, 0), Vector2.UnitX);
        run.Host.RunFor(0.5);
        Assert.False(arrow.Exists(), "the thread takes the arrow");
        Assert.Null(spider.GetComponentInChildren<LayerTrigger>());
        Assert.True(spider._animator!.GetBool("isDead"));
        Assert.False(spider._joint!.Enabled);
        Assert.True(run.Host.RunUntil(() => !spider._spiderString!.ActiveSelf, 1));
        run.Host.RunFor(1);
        // The height is compared with the one noted before the cut; half a unit is more than a
        // mere swing should account for.
        Assert.True(spider.Transform.Position.Y < hanging.Y - 0.5f, "it drops");
    }

    [Fact]
    public void An_arrow_through_a_castle_bats_wing_kills_it()
    {
        using var run = new PlatformerRun("Mission_SpookyQuest1", new BrakkaSaveGame { QuestsLvl = 30, HousesLvl = 16, RedOrcsRead = 1, RedOrcsDelivered = 1 });
        run.Enter();
        Assert.True(PlayUntil(run, () => GameObject.FindObjectOfType<SpookyCastleBat>() is not null, 60), "a bat comes into the level");
        var bat = GameObject.FindObjectOfType<SpookyCastleBat>()!;
        var wings = bat.GetComponentInChildren<AddtionalDMGCollider>()!;
        Assert.Same(bat, wings.mainScript);
        // The point lies 0.8 to the side of the bat's centre, and the arrow falls on it from 1.2
        // above. The hit therefore has to reach the bat through the wing collider, whose
        // mainScript is the bat itself.
        var tip = bat.Transform.Position + new Vector3(0.8f, 0, 0);
        Arrow(tip + new Vector3(0, 1.2f, 0), -Vector2.UnitY);
        Assert.True(run.Host.RunUntil(() => bat.IsDead, 1), "the arrow through the wing tip hurts the bat");
    }

    [Fact]
    public void A_creature_leaves_bones_that_lie_four_seconds_then_blink_away_in_two()
    {
        using var run = new PlatformerRun("Quest_22", new BrakkaSaveGame { QuestsLvl = 21, HousesLvl = 14 });
        run.Enter();
        Assert.True(PlayUntil(run, () => GameObject.FindObjectOfType<DeathPuff>() is not null, 60), "a creature comes into the level");
        var creature = GameObject.FindObjectOfType<DeathPuff>()!;
        run.Host.Step();
        creature.GetComponent<Health>()!.Kill();
        run.Host.Step();

        // Single also fails the test if the death left two sets of remains, or none.
        var remains = GameObject.FindObjectsOfType<DestroyWithStyle>().Single();
        var bones = remains.sR!;
        var shown = new List<bool>();
        var start = run.Host.Engine.Clock.TimeSinceStart;
        // Visibility is sampled once a frame. The limit of seven seconds ends the loop even if the
        // bones never go, and the range check below then fails.
        while (remains.Exists() && run.Host.Engine.Clock.TimeSinceStart - start < 7)
        {
            shown.Add(bones.Enabled);
            run.Host.Step();
        }
        var gone = run.Host.Engine.Clock.TimeSinceStart - start;
        // Each half blink of 1/9 s waits whole frames, so the two seconds of blinking run a little long.
        Assert.InRange(gone, 5.9, 6.6);
        // The index of the first hidden frame times the frame length gives the moment of the first
        // blink. Bones that never blink give index -1, a negative time that falls outside the
        // range.
        var firstBlink = shown.IndexOf(false) * run.Host.FrameSeconds;
        Assert.InRange(firstBlink, 3.9, 4.1);
        // Each frame is paired with the next, and a change from shown to hidden counts as one
        // blink: shown, shown, hidden, shown, hidden gives 2. Nine blinks of two halves of 1/9 s
        // make up the two seconds.
        var blinks = shown.Zip(shown.Skip(1)).Count(pair => pair.First && !pair.Second);
        Assert.Equal(9, blinks);
    }
}
