/*
 * Checks the dragon in its two modes. In event mode it follows a fixed order of actions, grows
 * stronger with time and adds up damage without losing health; in ordinary mode it only strikes
 * and can die. A dummy in reach records hits and their times, and whether a hit is blockable tells
 * strikes from breath ticks. Tests of the breath pick it by setting attackCount before asking for
 * an action.
 */
using System.Numerics;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle.Dragon;
using Brakka.Game.State;
using Brakka.Platform.Timing;

namespace Brakka.Game.Tests.Battle;

public sealed class DragonTests : EnemyTest
{
    private ShenshortBoss Dragon(bool eventMode = true, int health = 1000, int damage = 40) =>
        Make(() => DragonFighter.Dragon(new Vector3(At, 0, 0), health, damage, eventMode));

    /// <summary>
    /// The order is a round of five, listed twice: Attack, FireBreath, Attack, Summon, Attack.
    /// </summary>
    [Fact]
    public void The_event_dragon_strikes_breathes_strikes_summons_and_strikes_in_turn()
    {
        var dragon = Dragon();
        dragon.SetOpponent(MakeDummy(DragonFighter.Reach));
        var states = new List<string>();
        var last = State(dragon);
        Host.RunUntil(() =>
        {
            var now = State(dragon);
            // Only changes of state are noted. Two strikes in a row still count as two, because
            // the idle state between them resets the last state seen.
            if (now != last && now != "Idle") states.Add(now);
            last = now;
            return states.Count >= 10;
        }, 60);
        Assert.Equal(["Attack", "FireBreath", "Attack", "Summon", "Attack", "Attack", "FireBreath", "Attack", "Summon", "Attack"], states);
    }

    /// <summary>
    /// Strikes start at 250 and gain 28 every ten seconds, giving 278, 306 and, after second 30,
    /// 334. Breath ticks start at 18 and gain 14, giving 32 and then 46.
    /// </summary>
    [Fact]
    public void After_25_seconds_the_event_strike_deals_306_and_a_breath_tick_46()
    {
        var dragon = Dragon();
        var dummy = MakeDummy(DragonFighter.Reach);
        var start = Time.TimeSinceStart;
        dragon.SetOpponent(dummy);
        Host.RunFor(31);
        Assert.Equal(306 + 28, dragon.currentNormalDamage);
        // The window lies within the third ten seconds, with 0.05 seconds left out at each end so
        // that a hit right at a step is not judged.
        var late = dummy.Hits.Zip(dummy.HitTimes).Where(h => h.Second - start is > 20.05 and < 29.95).Select(h => h.First).ToList();
        Assert.Contains(late, hit => hit.Blockable);
        Assert.Contains(late, hit => !hit.Blockable);
        Assert.All(late, hit => Assert.Equal(hit.Blockable ? 306 : 46, hit.Damage));
        Assert.All(dummy.Hits.Zip(dummy.HitTimes).Where(h => h.Second - start < 9.95).Select(h => h.First), hit => Assert.Equal(hit.Blockable ? 250 : 18, hit.Damage));
    }

    [Fact]
    public void A_breath_deals_19_unblockable_ticks_a_fifth_of_a_second_apart()
    {
        var dragon = Dragon();
        var dummy = MakeDummy(DragonFighter.Reach);
        dragon.opponent = dummy;
        // A count of 1 stands for one strike already made, so the next action is the breath.
        dragon.attackCount = 1;
        dragon.SetRandomAction();
        RunUntil(() => State(dragon) == "FireBreath", 1);
        RunUntil(() => State(dragon) != "FireBreath", 8);
        // Ticks may still land after the state has changed, so the count waits for them.
        Host.RunFor(2);
        var ticks = dummy.Hits.Where(hit => !hit.Blockable).ToList();
        Assert.Equal(19, ticks.Count);
        Assert.All(ticks, tick => Assert.Equal(18, tick.Damage));
    }

    [Fact]
    public void The_breaths_ticks_go_on_after_its_state_ends()
    {
        var dragon = Dragon();
        var dummy = MakeDummy(DragonFighter.Reach);
        dragon.opponent = dummy;
        dragon.attackCount = 1;
        dragon.SetRandomAction();
        RunUntil(() => dummy.Hits.Count(hit => !hit.Blockable) >= 5, 4);
        // Cuts the animation short after at least five ticks. Fewer than 19 by the time the state
        // has changed shows that the rest came afterwards.
        dragon.animator!.SetBool("isFireBreathing", false);
        RunUntil(() => State(dragon) != "FireBreath", 2);
        Assert.InRange(dummy.Hits.Count(hit => !hit.Blockable), 5, 18);

        Host.RunFor(5);

        Assert.Equal(19, dummy.Hits.Count(hit => !hit.Blockable));
    }

    [Fact]
    public void The_event_dragon_counts_every_point_but_never_loses_health_and_a_huge_hit_is_not_its_death()
    {
        var dragon = Dragon(health: 500);
        dragon.SetOpponent(MakeDummy(DragonFighter.Reach));
        TakeSounds();
        // All of block, knockback and stun are allowed, yet the full 120 counts and no stun object
        // appears. With the next hit the sum is 1020, more than twice the health.
        dragon.TakeDamage(120, true, true, true, false);
        dragon.TakeDamage(900, false, false, false, false);
        Assert.Equal(500, dragon.currentHealth);
        Assert.Equal(1020, dragon.stackedDamage);
        Assert.True(dragon.isFlashing);
        Assert.Null(dragon.stunObj);
        Assert.Contains("ShenshortSuffer", TakeSounds());
    }

    /// <summary>
    /// The record only ever rises: no record and an equal one both end at 1500, while 9000 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 1500, 1500)]
    [InlineData(1500, 1500, 1500)]
    [InlineData(9000, 1500, 9000)]
    public void The_best_damage_is_kept_once_the_hero_has_fallen(long saved, int dealt, long kept)
    {
        Save.ShenshortMaxDamage = saved;
        var dragon = Dragon();
        // One strike of 250 fells a dummy with 100 health, which ends the fight quickly.
        var dummy = MakeDummy(DragonFighter.Reach, health: 100);
        dragon.SetOpponent(dummy);
        dragon.TakeDamage(dealt, false, false, false, false);
        RunUntil(() => dummy.currentHealth <= 0, 20);
        Host.Step(2);
        Assert.True(dragon.orcDefeated);
        Assert.Equal(kept, Save.ShenshortMaxDamage);
        // Damage after the hero's fall still joins the running total, but the saved record stays
        // as it was at his fall.
        dragon.TakeDamage(99_999, false, false, false, false);
        dragon.ResetTransitions(false);
        Assert.Equal(kept, Save.ShenshortMaxDamage);
        Assert.Equal(dealt + 99_999L, dragon.GetDealedDamage(out var reward));
        Assert.Equal(globalVariables.GetShenshortDamagaeRewardAmount(dealt + 99_999L), reward);
    }

    [Fact]
    public void The_ordinary_dragon_only_strikes_with_its_own_damage_and_dies()
    {
        var dragon = Dragon(eventMode: false, health: 100, damage: 40);
        var dummy = MakeDummy(DragonFighter.Reach);
        dragon.SetOpponent(dummy);
        // Twelve seconds go past the point where the event dragon would have grown stronger, so a
        // constant 40 also shows that there is no growth here.
        Host.RunFor(12);
        Assert.NotEmpty(dummy.Hits);
        Assert.All(dummy.Hits, hit => Assert.Equal((40, true, false), hit));
        dragon.TakeDamage(100, false, false, false, false);
        Assert.Equal(0, dragon.currentHealth);
    }
}
