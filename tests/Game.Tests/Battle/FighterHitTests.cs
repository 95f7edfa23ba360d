/*
 * Pins down what a single TakeDamage call does to a fighter: the health it costs, the flash,
 * sound, stun and damage number it sets off, and how a killed fighter leaves the field. Fighters
 * come from MakeCreep, apart from one plain BaseCharacter, and are hit directly, with no swing or
 * weapon involved. Health and the hit collider change within the call, while stuns, fades and
 * removal need simulated time, which the tests advance through Host.
 */
using Brakka.Game.Battle;
using Brakka.Game.State;
using Brakka.Platform.Physics;

namespace Brakka.Game.Tests.Battle;

public sealed class FighterHitTests : BattleTest
{
    /// <summary>
    /// The last row pins the floor: 10 health less 15 damage is stored as 0, not as -5.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 6)]
    [InlineData(10, 10, 0)]
    [InlineData(10, 15, 0)]
    public void A_hit_takes_its_damage_and_a_hit_to_zero_kills(int health, int damage, int left)
    {
        var creep = MakeCreep(health: health);
        creep.TakeDamage(damage, false, false, false, false);
        Assert.Equal(left, creep.currentHealth);
        // The hit collider has to be gone as soon as the call returns, since no step runs in
        // between; a survivor keeps it.
        Assert.Equal(left == 0, creep.GetHitCollider() is null);
    }

    [Fact]
    public void A_creep_is_never_invulnerable()
    {
        var creep = MakeCreep(health: 10);
        // The last flag makes a hit cost a plain BaseCharacter no health, as a later test shows. A
        // creep disregards it, so 10 less 4 leaves 6.
        creep.TakeDamage(4, false, false, false, true);
        Assert.Equal(6, creep.currentHealth);
    }

    [Fact]
    public void A_hit_on_a_dead_fighter_changes_nothing_and_plays_nothing()
    {
        var creep = MakeCreep(health: 3);
        creep.TakeDamage(3, false, false, false, false);
        Host.Step();
        // Drops the sounds of the killing hit, so that the check below judges the second hit
        // alone.
        TakeSounds();
        creep.TakeDamage(3, false, false, true, false);
        Assert.Equal(0, creep.currentHealth);
        Assert.DoesNotContain("fleshimpact", TakeSounds());
        // The second hit did ask for a stun through its fourth flag, so a null here means the dead
        // fighter refused it.
        Assert.Null(creep.stunObj);
    }

    [Fact]
    public void Health_above_the_maximum_is_stored_as_the_maximum_and_a_maximum_of_zero_is_ignored()
    {
        var creep = MakeCreep(health: 10);
        // The property clamps on writing: 25 against a maximum of 10 is kept as 10.
        creep.CurrentHealth = 25;
        Assert.Equal(10, creep.currentHealth);
        creep.MaxHealth = 0;
        Assert.Equal(10, creep.MaxHealth);
    }

    [Fact]
    public void An_invulnerable_hit_flashes_sounds_and_can_stun_but_costs_no_health()
    {
        // Uses the base class itself because a creep would lose health even with the last flag
        // set.
        var creep = Build(() =>
        {
            var fighter = new Platform.Objects.GameObject("Fighter");
            fighter.AddComponent(new BaseCharacter { maxHealth = 10, healthBarFollow = fighter });
            return fighter;
        }).GetComponent<BaseCharacter>()!;
        Host.Step();
        creep.TakeDamage(4, false, false, true, true);
        Assert.Equal(10, creep.currentHealth);
        Assert.True(creep.isFlashing);
        Assert.Contains("fleshimpact", TakeSounds());
        Assert.NotNull(creep.stunObj);
    }

    [Fact]
    public void A_stun_stops_the_fighter_for_two_seconds_and_a_stun_during_a_stun_ends_two_seconds_after_the_second()
    {
        var hero = MakeHero();
        var creep = MakeCreep(health: 100);
        creep.SetOpponent(hero);
        creep.TakeDamage(1, false, false, true, false);
        Assert.False(creep.canInteract);
        Assert.Equal(1, Pooled(BaseCharacter.StunPool));

        // The first stun would end at 2.0 seconds. The second comes at 1.5 and moves the end to
        // 3.5, so the fighter is still held at 3.0 and free at 3.6. The pool count stays at one
        // throughout, so the stuns never show two effects at once.
        Host.RunFor(1.5);
        creep.TakeDamage(1, false, false, true, false);
        Assert.Equal(1, Pooled(BaseCharacter.StunPool));
        Host.RunFor(1.5);
        Assert.False(creep.canInteract);
        Host.RunFor(0.6);
        Assert.True(creep.canInteract);
        Assert.Null(creep.stunObj);
        Assert.Equal(0, Pooled(BaseCharacter.StunPool));
    }

    [Fact]
    public void Damage_numbers_show_only_once_the_engineer_is_recruited()
    {
        var creep = MakeCreep(health: 100);
        creep.TakeDamage(2, false, false, false, false);
        Assert.Equal(0, Pooled(BaseCharacter.TextSpawnPool));
        Save.EngineerLvl = 1;
        creep.TakeDamage(2, false, false, false, false);
        Assert.Equal(1, Pooled(BaseCharacter.TextSpawnPool));
    }

    /// <summary>
    /// The rows fit a start of 0.9, less 0.4 when there is no meat and less 0.1 when the archer is
    /// there and the houses have reached level 5: 0.9 - 0.4 - 0.1 = 0.4. A lower threshold means
    /// more drops.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 20, 0.4f)]
    [InlineData(3, 4, 20, 0.9f)]
    [InlineData(3, 5, 20, 0.8f)]
    [InlineData(0, 1, 1, 0.5f)]
    public void Meat_drops_more_often_without_meat_and_with_the_archer_once_the_village_has_grown(int meat, int houses, int archer, float threshold)
    {
        (Save.MeatAmount, Save.HousesLvl, Save.ArcherLvl) = (meat, houses, archer);
        Assert.Equal(threshold, BaseCharacter.MeatDropThreshold(), 5);
    }

    [Fact]
    public void A_dead_enemy_loses_its_stop_area_fades_and_is_gone_three_seconds_later()
    {
        var creep = MakeCreep(health: 2);
        creep.TakeDamage(5, false, false, false, false);
        Host.Step();
        Assert.Null(creep.GetComponent<BoxCollider2D>());
        Assert.True(creep.animator!.GetBool(globalVariables.animDead));
        // The two waits bracket the removal: still there after 2.9 seconds, gone by 3.2.
        Host.RunFor(2.9);
        Assert.False(creep.IsDestroyed);
        Host.RunFor(0.3);
        Assert.True(creep.IsDestroyed);
    }

    [Fact]
    public void Delayed_calls_and_tweens_of_a_fighter_die_with_it()
    {
        var hero = MakeHero();
        var creep = MakeCreep(health: 100);
        creep.SetOpponent(hero);
        creep.TakeDamage(1, false, false, true, false);
        creep.SetBlocking(true);
        // Both handles are taken before Destroy, so that the tweens can still be asked for their
        // state once the fighter is gone.
        var stun = creep.stunTween!;
        var flash = creep.flashTween!;
        Platform.Objects.EngineObject.Destroy(creep.GameObject);
        Host.RunFor(3);
        Assert.False(stun.Value.IsActive);
        Assert.False(flash.Value.IsActive);
    }
}
