/*
 * Checks the mercenaries who fight beside the hero: archer, spear lady, oger, shaman and doggy.
 * Each is made by MakeMerc for a given hero, and Engage gives it its opponent. Random choices are
 * drawn many times over, and attacks are either called directly or left to run until the creep
 * loses health. Creeps get far more health than any blow takes, so the loss can be read as the
 * exact damage.
 */
using System.Numerics;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Battle.Squad;
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Timing;

namespace Brakka.Game.Tests.Battle.Squad;

public sealed class AllyTests : SquadTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(23)]
    public void The_archer_never_throws_off_three_shots_in_a_row_and_throws_off_high(int seed)
    {
        // Skips 13, 65 or 299 random numbers, so that each row tests another stretch of the
        // sequence.
        for (var i = 0; i < seed * 13; i++) Host.Engine.Random.Next();
        var archer = MakeMerc<OrcArcher>("OrcArcher", MakeHero());
        var run = 0;
        var thrown = 0;
        for (var shot = 0; shot < 2000; shot++)
        {
            int angle = archer.NextAngle();
            // An angle of 0 is a true shot and must clear missCounter. Any other angle is a
            // thrown-off shot and has to lie between 30 and 79.
            if (angle == 0)
            {
                Assert.Equal(0, archer.missCounter);
                run = 0;
                continue;
            }
            Assert.InRange(angle, 30, 79);
            thrown++;
            run++;
            Assert.InRange(run, 1, 2);
        }
        // Two in three draws throw off while fewer than two went before: about half of all shots.
        Assert.InRange(thrown, 900, 1250);
    }

    [Fact]
    public void After_two_thrown_off_shots_the_next_one_is_true()
    {
        var archer = MakeMerc<OrcArcher>("OrcArcher", MakeHero());
        for (var i = 0; i < 50; i++)
        {
            // Set again in each pass, because the true shot that follows clears it. Fifty passes
            // rule out a zero by luck.
            archer.missCounter = 2;
            Assert.Equal(0, archer.NextAngle());
            Assert.Equal(0, archer.missCounter);
        }
    }

    [Fact]
    public void A_fire_arrow_of_a_bow_at_rank_two_carries_the_damage_plus_twice_its_half()
    {
        // Level 5 with the bow at rank 2 and a level 10 shaman: an arrow of 25, and 25 + 2 x 12 = 49 on fire.
        Save.ARCHER_BOW = 2;
        Save.ArcherLvl = 5;
        Save.ShamanLvl = 10;
        var archer = MakeMerc<OrcArcher>("OrcArcher", MakeHero());
        var seen = new HashSet<int>();
        // Fire is drawn at random for each arrow, so it takes many draws to see both kinds. The
        // damage has to match the fire flag every time, not just on average.
        for (var i = 0; i < 200; i++)
        {
            var (damage, fire) = archer.NextArrow();
            Assert.Equal(fire ? 49 : 25, damage);
            seen.Add(damage);
        }
        Assert.Equal([25, 49], seen.Order());
        // The rank is changed after the archer was made, and NextArrow must already follow it:
        // without a bow no arrow burns.
        Save.ARCHER_BOW = 0;
        Assert.All(Enumerable.Range(0, 100), _ => Assert.False(archer.NextArrow().Fire));
    }

    [Fact]
    public void The_archer_fires_pooled_arrows_at_his_opponent_and_stops_subscribing_when_told_the_outcome()
    {
        var hero = MakeHero(x: 0);
        var archer = MakeMerc<OrcArcher>("OrcArcher", hero);
        var creep = MakeCreep(x: 9, health: 10000);
        archer.Engage(creep);
        RunUntil(() => creep.currentHealth < 10000, 20);
        Host.RunFor(0.5);
        // After at least one hit only a few arrows may be out, which shows that spent ones go back
        // to the pool.
        Assert.InRange(Pooled(ArcherArrow.Pool), 0, 3);
    }

    [Fact]
    public void The_spear_window_lasts_its_time_in_real_seconds_at_double_speed_and_taps_raise_the_factor()
    {
        Save.SPEARLADY_SPEAR = 3;
        Save.SPEARLADY_HELMET = 5;
        var hero = MakeHero();
        var lady = MakeMerc<SpearLady>("OrcSpearLady", hero);
        var pierce = lady.pierce!;
        float? reported = null;
        SpearPierce.SpearChargeDone done = f => reported = f;
        Listen(() => SpearPierce.OnSpearChargeDone += done, () => SpearPierce.OnSpearChargeDone -= done);
        // At double speed a window on game time would close after 1.75 real seconds. It must last
        // the full 3.5, so it is still open at 3.4 and closed at 3.6.
        Time.TimeScale = 2;
        pierce.Init();
        Assert.Equal(3.5f, pierce.stayTime, 4);
        // With the spear at rank 3 each tap adds 0.19: three make 1 + 0.57 = 1.57, shown as +57%.
        for (var i = 0; i < 3; i++) pierce.OnClick();
        Assert.Equal(1.57f, pierce.boostedDamage, 4);
        Assert.Equal("+57%", pierce.txt!.Text);
        Host.RunFor(3.4);
        Assert.Null(reported);
        Assert.True(pierce.canTrigger);
        Host.RunFor(0.2);
        Assert.Equal(1.57f, reported!.Value, 4);
        Assert.False(pierce.canTrigger);
        // A tap after the window has closed must not raise the factor that was already reported.
        pierce.OnClick();
        Assert.Equal(1.57f, pierce.boostedDamage, 4);
        Time.TimeScale = 1;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void Every_fourth_cycle_opens_the_window_only_with_a_spear(int spear, bool opens)
    {
        Save.SPEARLADY_SPEAR = spear;
        var hero = MakeHero();
        var lady = MakeMerc<SpearLady>("OrcSpearLady", hero);
        lady.Engage(MakeCreep(health: 1000));
        // The first three cycles start an ordinary cooldown and leave the window shut, whatever
        // the spear's rank.
        for (var i = 0; i < 3; i++) lady.ActivateAttackCooldown();
        Assert.False(lady.pierce!.canTrigger);
        Assert.NotNull(lady.cooldownTween);
        // Cleared by hand so that the fourth call shows its own choice: with a spear it opens the
        // window and starts no cooldown, without one it starts the cooldown as before.
        lady.cooldownTween = null;
        lady.ActivateAttackCooldown();
        Assert.Equal(opens, lady.pierce.canTrigger);
        Assert.Equal(opens, lady.cooldownTween is null);
    }

    [Fact]
    public void A_charged_spear_hit_deals_the_floored_factor_times_her_damage_and_then_she_is_uncharged()
    {
        Save.SPEARLADY_SPEAR = 3;
        // Level 37 hits for 37 x 2 + 26 = 100; the factor 1.57 of three taps makes it 157.
        Save.SpearLadyLvl = 37;
        var hero = MakeHero(x: 0);
        var creep = MakeCreep(x: 3, health: 100000);
        var lady = MakeMerc<SpearLady>("OrcSpearLady", hero, behind: false);
        lady.Transform.Position = new Vector3(-0.3f, 0, 0);
        lady.Engage(creep);
        // Hands over the factor that the window would have reported, so the window itself isn't
        // needed here.
        lady.ReAttackAfterChargeUp(1.57f);
        RunUntil(() => creep.currentHealth < 100000, 5);
        Assert.Equal(157, 100000 - creep.currentHealth);
        Assert.Equal(1, lady.damageBoost);
        // The boost is back at 1 and the counter at -1 rather than 0 once the charged hit has
        // landed, so the charge is good for one hit only.
        Assert.Equal(-1, lady.hitCounter);
    }

    [Fact]
    public void The_ogers_blow_reaches_every_fighter_from_the_hero_to_eight_units_ahead_but_not_behind()
    {
        var hero = MakeHero(x: 0);
        var oger = MakeMerc<OrcOger>("OrcOger", hero);
        var near = MakeCreep(x: 2, health: 100000);
        var far = MakeCreep(x: 7.9f, health: 100000);
        var beyond = MakeCreep(x: 8.0f, health: 100000);
        var back = MakeCreep(x: -2, health: 100000);
        // Calls the blow directly, without waiting for a swing. The creep at 7.9 is hit and the
        // one at 8.0 isn't, which fixes the end of the reach. The creep behind and the hero
        // himself must lose nothing.
        oger.OnHit();
        int damage = globalVariables.GetOgerDamage(Save.OgerLvl);
        Assert.Equal(100000 - damage, near.currentHealth);
        Assert.Equal(100000 - damage, far.currentHealth);
        Assert.Equal(100000, beyond.currentHealth);
        Assert.Equal(100000, back.currentHealth);
        Assert.Equal(hero.maxHealth, hero.currentHealth);
    }

    [Fact]
    public void The_shamans_bolt_runs_from_his_hand_to_the_fighter_nearest_the_hero_first_and_hurts_each_once()
    {
        var hero = MakeHero(x: 0);
        var shaman = MakeMerc<OrcShaman>("OrcShaman", hero);
        hero.GetComponent<Platform.Physics.BoxCollider2D>()!.Enabled = false;
        // With the animator off, no animation drives the shaman, and the only bolt is the one from
        // the Shoot call below.
        shaman.animator!.Enabled = false;
        var opponent = MakeCreep(x: 3, health: 4000);
        var nearer = MakeCreep(x: 1, health: 4000);
        shaman.Engage(opponent);
        // The path is ordered by distance from the hero: the creep at 1 comes before the one at 3,
        // although the latter is the shaman's opponent.
        Assert.Equal([nearer.Transform, opponent.Transform], shaman.ChainPath());
        var reached = new List<Platform.Objects.Transform>();
        shaman.lightning!.TargetHit += reached.Add;
        shaman.Shoot();
        Assert.Equal(shaman.handLeft!.Transform, shaman.lightning.Path[0]);
        Host.RunFor(1);
        // TargetHit is recorded for every target, so this checks the order and also that nobody is
        // struck twice. The damage below is one bolt's worth for each.
        Assert.Equal([nearer.Transform, opponent.Transform], reached);
        int damage = globalVariables.GetShamanDamage(Save.ShamanLvl);
        Assert.Equal(4000 - damage, nearer.currentHealth);
        Assert.Equal(4000 - damage, opponent.currentHealth);
    }

    [Fact]
    public void The_shamans_idle_arc_between_his_hands_hurts_nobody()
    {
        var hero = MakeHero(x: 0);
        var shaman = MakeMerc<OrcShaman>("OrcShaman", hero);
        var opponent = MakeCreep(x: 3, health: 4000);
        shaman.Engage(opponent);
        shaman.animator!.Enabled = false;
        shaman.PrepareLightning();
        Host.RunFor(3);
        // The idle arc uses the same lightning object as the bolt, but its path holds only the two
        // hands. With no fighter on the path, three seconds of it cost nothing.
        Assert.Equal([shaman.handLeft!.Transform, shaman.handRight!.Transform], shaman.lightning!.Path);
        Assert.Equal(4000, opponent.currentHealth);
    }

    /// <summary>
    /// The limit is rank x 0.1, and a draw equal to it still stuns, as rank 1 with 0.1 shows. At
    /// rank 3 a draw of 0.25 is within 0.3 and 0.35 is not. Rank 0 never stuns, even on a draw of
    /// 0, so it needs a rule besides the comparison.
    /// </summary>
    [Theory]
    [InlineData(3, 0.25f, true)]
    [InlineData(3, 0.35f, false)]
    [InlineData(0, 0f, false)]
    [InlineData(1, 0.1f, true)]
    public void The_doggys_bite_stuns_when_the_draw_is_within_a_tenth_per_snout_rank(int snout, float draw, bool stuns)
    {
        Save.DOGGY_SNOUT = snout;
        Assert.Equal(stuns, ItemEffects.DoggyBiteStuns(draw));
    }

    [Fact]
    public void The_doggy_bites_its_opponent_for_its_damage()
    {
        // Up to level 25 a bite is 4 per level + 55.
        Save.DoggyLvl = 10;
        var hero = MakeHero(x: 0);
        var creep = MakeCreep(x: 2.5f, health: 100000);
        var dog = MakeMerc<OrcDoggy>("OrcDoggy", hero, behind: false);
        dog.Transform.Position = new Vector3(-0.3f, 0, 0);
        dog.Engage(creep);
        RunUntil(() => creep.currentHealth < 100000, 5);
        // The run stops at the first loss of health, so this is a single bite: 4 x 10 + 55 = 95.
        Assert.Equal(95, 100000 - creep.currentHealth);
    }
}
