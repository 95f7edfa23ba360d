/*
 * Covers rules of single bosses: when a tank's swing lands, what is heard on a hit, and how a
 * fight or a death ends. Each test builds one boss and either lets it fight a recording dummy or
 * hits it directly. Sounds are read through TakeSounds, which is called beforehand to discard
 * those of the setup.
 */
using System.Numerics;
using Brakka.Content.Scenes.Battle;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Tests.Battle;

public sealed class BossTests : EnemyTest
{
    [Fact]
    public void The_tank_never_strikes_in_the_first_half_of_its_swing_and_knocks_back()
    {
        var tank = Make(() => BossFighters.Tank(new Vector3(At, 0, 0), 100, 7));
        var dummy = MakeDummy(BossFighters.TankReach);
        // The tank gets a box of 20 by 6 hung straight on its body as a weapon, so contact with
        // the dummy does not depend on how a drawn weapon moves.
        tank.weapon = Build(() =>
        {
            var reach = new GameObject("Reach", tank.Transform);
            reach.AddComponent(new BoxCollider2D { Size = new Vector2(20, 6) });
            return reach;
        }).GetComponent<BoxCollider2D>();
        Host.Step(2);
        tank.opponent = dummy;
        tank.canInteract = true;
        var struckAt = new List<float>();
        for (var swing = 0; swing < 4; swing++)
        {
            var before = dummy.Hits.Count;
            tank.SetRandomAction();
            RunUntil(() => State(tank) == "Attack", 2);
            RunUntil(() =>
            {
                // Only the first hit of a swing is noted, with the share of the clip played by
                // then: 0.5 is the middle.
                if (dummy.Hits.Count > before && struckAt.Count == swing) struckAt.Add(tank.animator!.GetCurrentStateInfo(0).NormalizedTime);
                return State(tank) != "Attack";
            }, 3);
            // Ends the tween left by the swing, so the next one starts from the loop's own call.
            tank.tween?.Kill();
        }
        // A swing without a hit would leave the list short, and the check below would pass on an
        // empty list.
        Assert.Equal(4, struckAt.Count);
        Assert.All(struckAt, time => Assert.True(time > 0.5f, $"struck at {time}"));
        Assert.All(dummy.Hits, hit => Assert.Equal((7, true, true), hit));
    }

    [Fact]
    public void The_tanks_iron_groans_at_every_hit_even_while_a_voice_speaks()
    {
        var tank = Make(() => BossFighters.Tank(new Vector3(At, 0, 0), 100, 7));
        Platform.Audio.Audio.Play(SoundNames.Knight_damaged.Group);
        // Drops the voice just started, so the list read after the hit holds only what the hit
        // caused.
        TakeSounds();
        tank.TakeDamage(5, false, false, false, false);
        var sounds = TakeSounds();
        Assert.Contains("machineDmged", sounds);
        Assert.DoesNotContain("Knight_damaged", sounds);
    }

    [Fact]
    public void A_strike_that_fells_the_hero_stops_the_boss_at_once()
    {
        var spider = Make(() => BossFighters.Spider(new Vector3(At, 0, 0), 100, 50));
        var dummy = MakeDummy(BossFighters.SpiderReach, health: 40);
        spider.SetOpponent(dummy);
        RunUntil(() => dummy.currentHealth <= 0, 5);
        Assert.False(spider.canInteract);
        Assert.Null(spider.tween);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_golem_cries_nothing_and_a_boss_fades_away_whatever_its_death_asks_for(bool fade)
    {
        var golem = Make(() => BossFighters.Golem(new Vector3(At, 0, 0), 10, 5));
        TakeSounds();
        golem.TakeDamage(3, false, false, false, false);
        Assert.Equal(["fleshimpact"], TakeSounds());
        // Both values of the argument must end the same way, with the object gone within four
        // seconds.
        golem.SetDead(fade);
        Host.RunFor(4);
        Assert.False(golem.Exists());
    }
}
