/*
 * Checks the knight in his various looks: how he alternates swings and blocks, what his shield
 * stops, which voice he cries with, and the special rules of the king and the elf king. Knights
 * are built by KnightFighters from a KnightLook, so one KnightEnemy type plays them all. Most
 * tests give him a dummy as opponent and hit him directly. Because SetOpponent can leave him with
 * his shield up, these tests lower it by hand before the hit.
 */
using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Battle;

public sealed class KnightTests : EnemyTest
{
    /// <summary>
    /// Sets the defaults the tests count on: the plain look and 100 health, so that a hit of 30
    /// leaves 70 and one of 100 kills.
    /// </summary>
    private KnightEnemy Knight(KnightLook? look = null, int health = 100, int damage = 5) =>
        Make(() => KnightFighters.Knight(look ?? KnightLook.Plain, new Vector3(At, 0, 0), health, damage));

    /// <summary>
    /// The row with five swings shows that the limit is "three or more", not exactly three.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(5, 0, true)]
    [InlineData(0, 3, false)]
    public void Three_swings_in_a_row_force_a_block_and_three_blocks_force_a_swing(int attacks, int blocks, bool blocksNext)
    {
        var knight = Knight();
        // The choice is random below the limit, so one draw could be right by luck. Both counters
        // are set again each time because SetRandomAction changes them.
        for (var draw = 0; draw < 20; draw++)
        {
            knight.attackCount = attacks;
            knight.blockCount = blocks;
            knight.SetRandomAction();
            // A block shows as blockCount above zero with attackCount back at zero, as choosing
            // one action clears the count of the other.
            Assert.Equal(blocksNext, knight.blockCount > 0 && knight.attackCount == 0);
        }
    }

    [Fact]
    public void A_long_fight_never_has_more_than_three_of_one_action_in_a_row()
    {
        var knight = Knight();
        var actions = new List<bool>();
        for (var i = 0; i < 400; i++)
        {
            knight.SetRandomAction();
            actions.Add(knight.attackCount > 0);
        }
        var run = 1;
        for (var i = 1; i < actions.Count; i++)
        {
            run = actions[i] == actions[i - 1] ? run + 1 : 1;
            Assert.True(run <= 3, $"{run} of one action in a row at {i}");
        }
        Assert.Contains(true, actions);
        Assert.Contains(false, actions);
    }

    [Fact]
    public void A_blocked_hit_costs_nothing_shows_no_number_and_flashes_only_the_shield()
    {
        // Damage numbers only show once the engineer has a level. Without this, an unchanged pool
        // count would prove nothing about the block.
        Save.EngineerLvl = 1;
        var knight = Knight();
        knight.SetBlocking(true);
        TakeSounds();
        var numbers = Pooled(BaseCharacter.TextSpawnPool);
        knight.TakeDamage(30, true, false, false, false);
        Assert.Equal(100, knight.currentHealth);
        Assert.Equal(numbers, Pooled(BaseCharacter.TextSpawnPool));
        Assert.False(knight.isFlashing);
        Assert.True(knight.shieldFlashTween is { IsActive: true });
        var sounds = TakeSounds();
        Assert.Contains("ShieldBlock", sounds);
        Assert.DoesNotContain("fleshimpact", sounds);

        // The second hit isn't blockable and so passes the raised shield: 100 less 30 leaves 70.
        // The body flash replaces the shield's own, whose tween must be gone.
        knight.TakeDamage(30, false, false, false, false);
        Host.Step();
        Assert.Equal(70, knight.currentHealth);
        Assert.True(knight.isFlashing);
        Assert.Null(knight.shieldFlashTween);
    }

    [Fact]
    public void A_blocked_hit_while_the_body_flashes_clangs_but_starts_no_shield_flash()
    {
        var knight = Knight();
        // The order matters: this hit starts the body flash, and the blocked one must arrive while
        // it still runs. The clang is played all the same, only the shield flash is left out, and
        // health stays at the 95 from the first hit.
        knight.TakeDamage(5, false, false, false, false);
        knight.SetBlocking(true);
        TakeSounds();
        knight.TakeDamage(5, true, false, false, false);
        Assert.Contains("ShieldBlock", TakeSounds());
        Assert.Null(knight.shieldFlashTween);
        Assert.Equal(95, knight.currentHealth);
    }

    [Fact]
    public void While_a_battle_voice_speaks_a_hit_cries_nothing_but_still_hurts()
    {
        var knight = Knight();
        knight.SetOpponent(MakeDummy(KnightFighters.KnightReach));
        knight.blocking = false;
        // A voice from this group is playing when the hit lands, and that alone must keep the
        // knight's own cry back. The damage is still taken.
        Platform.Audio.Audio.Play(SoundNames.SpearLadyVoices.Group);
        TakeSounds();
        knight.TakeDamage(10, false, false, false, false);
        Assert.DoesNotContain("Knight_damaged", TakeSounds());
        Assert.Equal(90, knight.currentHealth);
    }

    [Fact]
    public void A_king_ignores_hits_until_he_has_an_opponent()
    {
        var king = Knight(KnightLook.King);
        TakeSounds();
        // Without an opponent the hit is dropped whole: no damage, no flash and no sound. The same
        // hit counts as soon as SetOpponent has been called.
        king.TakeDamage(30, false, false, false, false);
        Assert.Equal(100, king.currentHealth);
        Assert.False(king.isFlashing);
        Assert.Empty(TakeSounds());

        king.SetOpponent(MakeDummy(KnightFighters.KnightReach));
        king.blocking = false;
        king.TakeDamage(30, false, false, false, false);
        Assert.Equal(70, king.currentHealth);
    }

    /// <summary>
    /// Of 100 health, 20 damage leaves him alive and asks for the pain cry, while 100 kills and
    /// asks for the death cry.
    /// </summary>
    [Theory]
    [InlineData("Plain", 20, "Knight_damaged")]
    [InlineData("Plain", 100, "Knight_death")]
    [InlineData("Captain", 20, "GoldKnight_damaged")]
    [InlineData("Grubek", 100, "Grubek_death")]
    [InlineData("Death", 20, "DeathSuffer")]
    [InlineData("King", 20, "kingPain")]
    [InlineData("Zombie", 100, "ZombieDies")]
    public void Each_knight_cries_with_its_own_voice(string look, int damage, string voice)
    {
        // The word "Plain" in a row picks KnightLook.Plain itself, whatever that look's Name is;
        // the other rows are matched by Name.
        var knight = Knight(KnightLook.All.First(l => l.Name == look || (look == "Plain" && l == KnightLook.Plain)));
        knight.SetOpponent(MakeDummy(KnightFighters.KnightReach));
        knight.blocking = false;
        TakeSounds();
        knight.TakeDamage(damage, false, false, false, false);
        Assert.Contains(voice, TakeSounds());
    }

    [Fact]
    public void The_kings_death_cry_is_quieter_than_his_pain()
    {
        var king = Knight(KnightLook.King);
        king.SetOpponent(MakeDummy(KnightFighters.KnightReach));
        king.blocking = false;
        king.TakeDamage(10, false, false, false, false);
        // The king's pain and death share the variation kingPain, so the sound's name can't tell
        // them apart. Last takes the newest voice, and the volume makes the difference: 1 for
        // pain, 0.7 for death.
        var pain = Platform.Audio.AudioManager.Of(Host.Engine).Voices.Last(v => v.VariationName == "kingPain").Volume;
        Host.RunFor(3);
        king.TakeDamage(500, false, false, false, false);
        var death = Platform.Audio.AudioManager.Of(Host.Engine).Voices.Last(v => v.VariationName == "kingPain").Volume;
        Assert.Equal(1f, pain);
        Assert.Equal(0.7f, death);
    }

    [Fact]
    public void Two_weapons_strike_at_most_once_each_in_one_swing()
    {
        var knight = Knight(damage: 4);
        var dummy = MakeDummy(KnightFighters.KnightReach);
        // The second weapon is a child of the knight, set to his left at his full reach, where the
        // dummy stands. Both weapons can therefore touch it during the same swing.
        knight.weapon2 = Build(() =>
        {
            var second = new Platform.Objects.GameObject("SecondBlade", knight.Transform);
            second.Transform.LocalPosition = new Vector3(-KnightFighters.KnightReach, 1.2f, 0);
            second.AddComponent(new Platform.Physics.BoxCollider2D { Size = new Vector2(2, 2) });
            return second;
        }).GetComponent<Platform.Physics.BoxCollider2D>();
        Host.Step(2);
        knight.opponent = dummy;
        knight.canInteract = false;
        knight.SetAttacking(true);
        RunUntil(() => State(knight) == "Attack", 2);
        // Waiting for the Attack state to begin and then to end frames exactly one swing, so the
        // two hits counted next are one per weapon.
        RunUntil(() => State(knight) != "Attack", 3);
        Assert.Equal(2, dummy.Hits.Count);
        Assert.All(dummy.Hits, hit => Assert.Equal((4, true, false), hit));
    }

    [Fact]
    public void The_elf_king_keeps_his_body_runs_off_and_holds_the_hero()
    {
        var elf = Knight(KnightLook.ElvKing, health: 10);
        var hero = MakeHero(At - KnightFighters.KnightReach - 0.8f);
        elf.SetOpponent(hero);
        elf.blocking = false;
        elf.TakeDamage(50, false, false, false, false);
        // An ordinary enemy is removed about three seconds after its death. After four seconds the
        // elf king must still exist and be running, with the hero held in isWaiting.
        Host.RunFor(4);
        Assert.True(hero.isWaiting);
        Assert.True(elf.Exists());
        Assert.Equal("Run", State(elf));
    }
}
