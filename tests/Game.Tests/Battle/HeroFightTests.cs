/*
 * Covers the hero in a duel: how he picks swings and blocks, what his shield stops, when the bash
 * is offered, how rage is earned and spent, and how he walks from one opponent to the next. Levels
 * and item ranks are written to Save before MakeHero, because his health and damage follow from
 * them. Some tests call his methods directly; those that need a real fight call CinematicDone to
 * set him walking and then run the simulation until a condition holds. Static events are hooked
 * through Listen, which also takes the unhooking action, as a handler left behind would outlive
 * its test.
 */
using Brakka.Game.Battle;
using Brakka.Game.State;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Battle;

public sealed class HeroFightTests : BattleTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void The_hero_never_attacks_or_blocks_more_than_three_times_in_a_row(int seed)
    {
        // Uses up 37, 74 or 259 random numbers, so that each row starts at another point of the
        // engine's sequence and sees different draws.
        for (var i = 0; i < seed * 37; i++) Host.Engine.Random.Next();
        var hero = MakeHero();
        hero.opponent = MakeCreep(health: 1000);
        var run = 0;
        var last = "";
        for (var i = 0; i < 300; i++)
        {
            hero.SetRandomAction();
            // SetRandomAction leaves attackCount above zero after choosing a swing and at zero
            // after choosing a block, so this one counter tells the two apart.
            var action = hero.attackCount > 0 ? "attack" : "block";
            run = action == last ? run + 1 : 1;
            last = action;
            Assert.InRange(run, 1, 3);
        }
    }

    [Fact]
    public void The_hero_walks_to_the_creep_fights_it_with_his_own_damage_and_walks_on_when_it_is_dead()
    {
        Save.WarriorLvl = 4;
        var hero = MakeHero();
        var creep = MakeCreep(x: 8, health: 12, damage: 1);
        // Health is ten per warrior level here: level 4 gives 40, and the tests below rely on 20
        // at level 2 and 120 at level 12.
        Assert.Equal(40, hero.maxHealth);
        hero.CinematicDone();
        RunUntil(() => hero.opponent == creep);
        Assert.False(hero.animator!.GetBool(globalVariables.animWalk));
        Assert.True(creep.canInteract);
        RunUntil(() => creep.currentHealth < 12);
        // Each swing takes 4 at level 4, so the loss must be a multiple of 4. The remainder is
        // tested rather than the exact loss, so the check doesn't depend on how many swings have
        // landed.
        Assert.Equal(0, (12 - creep.currentHealth) % 4);
        RunUntil(() => creep.currentHealth <= 0, 60);
        RunUntil(() => hero.animator!.GetBool(globalVariables.animWalk));
        Assert.Null(hero.opponent);
        Assert.True(hero.Transform.Position.X < creep.Transform.Position.X);
    }

    [Fact]
    public void A_blockable_hit_on_the_raised_shield_costs_nothing_gives_no_rage_and_counts_as_a_block()
    {
        Save.WARRIOR_SWORD = 1;
        var hero = MakeHero();
        var blocked = 0;
        OrcWarrior.Blocked count = () => blocked++;
        Listen(() => OrcWarrior.OnBlocked += count, () => OrcWarrior.OnBlocked -= count);
        hero.SetBlocking(true);
        // The second argument marks the hit as blockable. The raised shield stops only such hits:
        // the same 3 damage without the flag, a few lines on, goes through while the shield is
        // still up.
        hero.TakeDamage(3, true, false, false, false);
        Assert.Equal(hero.maxHealth, hero.currentHealth);
        Assert.Equal(0, hero.rageBar!.TargetValue);
        Assert.Equal(1, blocked);
        hero.TakeDamage(3, false, false, false, false);
        Assert.Equal(hero.maxHealth - 3, hero.currentHealth);
    }

    [Fact]
    public void A_blocked_hit_flashes_the_shield_alone_and_an_unblocked_one_the_whole_body()
    {
        var hero = MakeHero();
        var body = hero.animator!.Renderer!;
        var shield = hero.shieldToFlash!;
        Assert.NotSame(body, shield);
        hero.SetBlocking(true);
        hero.TakeDamage(3, true, false, false, false);
        // The flash is sampled in mid-course, 0.1 seconds in, where the shield must be bright and
        // the body untouched. By 0.4 seconds it has to be over, so it can't leak into the second
        // half of the test.
        Host.RunFor(0.1);
        Assert.InRange(Flash(shield), 0.5f, 1f);
        Assert.Equal(0f, Flash(body));
        Assert.False(hero.isFlashing);
        Host.RunFor(0.3);
        Assert.Equal(0f, Flash(shield));

        hero.TakeDamage(3, false, false, false, false);
        Host.RunFor(0.1);
        Assert.InRange(Flash(body), 0.3f, 1f);
        // An unblocked hit drives both renderers with the same amount, so body and shield must
        // match exactly, not just roughly.
        Assert.Equal(Flash(body), Flash(shield));
    }

    [Fact]
    public void The_shield_sprite_takes_the_shield_of_every_pose_the_body_shows()
    {
        var hero = MakeHero();
        var body = hero.animator!.Renderer!;
        hero.SetBlocking(true);
        Host.RunFor(0.2);
        Assert.Equal("HeroBlock", body.Sprite!.Name);
        Assert.Equal("HeroBlockShield", hero.shieldToFlash!.Sprite!.Name);
        hero.SetDead(true);
        Host.RunFor(0.2);
        // The shield sprite is paired by name: the body's sprite name plus "Shield". Any pose the
        // body can show therefore needs a shield sprite under that name.
        Assert.Equal(body.Sprite!.Name + "Shield", hero.shieldToFlash.Sprite!.Name);
    }

    /// <summary>
    /// Reads the flash from the renderer's own property block, not from its material, so that body
    /// and shield can be measured apart.
    /// </summary>
    private static float Flash(Brakka.Platform.Rendering.SpriteRenderer renderer)
    {
        var block = new Brakka.Platform.Materials.MaterialPropertyBlock();
        renderer.GetPropertyBlock(block);
        return block.GetFloat(Brakka.Platform.Materials.MaterialProperty.FlashAmount);
    }

    [Fact]
    public void The_raised_shield_drops_after_its_time_even_when_raised_again_meanwhile()
    {
        var hero = MakeHero();
        hero.SetBlocking(true);
        Host.RunFor(1.0);
        hero.SetBlocking(true);
        // This is 1.55 seconds after the first raise but only 0.55 after the second. The shield is
        // down, so raising it again doesn't restart its clock.
        Host.RunFor(0.55);
        Assert.False(hero.blocking);
    }

    [Fact]
    public void After_four_blocked_hits_without_a_prompt_the_next_blocked_hit_always_offers_the_bash()
    {
        Save.WARRIOR_SHIELD = 1;
        var hero = MakeHero();
        // Four failed offers are set by hand, which takes chance out of the test: the next blocked
        // hit must open the prompt and put the counter back to 0.
        hero.shieldBashFailCounter = 4;
        hero.SetBlocking(true);
        hero.TakeDamage(1, true, false, false, false);
        Assert.Equal(0, hero.shieldBashFailCounter);
        Assert.True(hero.shieldBash!.canTrigger);
    }

    [Fact]
    public void The_bash_prompt_shows_the_forged_shield_and_the_hero_keeps_his_own_shield_in_hand()
    {
        Save.WARRIOR_SHIELD = 2;
        var hero = MakeHero();
        var prompt = hero.shieldBash!;
        Host.Step(2);
        hero.shieldBashFailCounter = 4;
        hero.SetBlocking(true);
        hero.TakeDamage(1, true, false, false, false);
        // Only the prompt's picture changes to the forged item. The sprite in the hero's hand
        // still follows the pose naming checked at the end.
        Assert.Equal("ItemWARRIOR_SHIELD", prompt.img!.Sprite!.Name);
        Host.Step(2);
        Assert.Equal(hero.animator!.Renderer!.Sprite!.Name + "Shield", hero.shieldToFlash!.Sprite!.Name);
    }

    [Fact]
    public void A_bash_prompt_in_a_scene_without_the_forged_shield_keeps_its_own_picture()
    {
        Save.WARRIOR_SHIELD = 2;
        var prompt = EngineObject.FindObjectsOfType<ShieldBash>().Single();
        var own = prompt.img!.Sprite;
        // Init is called with no hero made in this test. The prompt must still open, and finding
        // no forged picture must leave the old sprite in place rather than clear it.
        prompt.Init();
        Assert.True(prompt.canTrigger);
        Assert.Same(own, prompt.img.Sprite);
    }

    [Fact]
    public void Without_the_shield_item_the_bash_is_never_offered_but_the_counter_still_counts()
    {
        var hero = MakeHero();
        // Twelve blocked hits go well past the limit of four, so a counter that only ever grew by
        // one a hit would leave the range. It has to start over even though no prompt can open.
        for (var i = 0; i < 12; i++)
        {
            hero.SetBlocking(true);
            hero.TakeDamage(1, true, false, false, false);
            Assert.False(hero.shieldBash!.canTrigger);
            Assert.InRange(hero.shieldBashFailCounter, 0, 4);
        }
    }

    /// <summary>
    /// Better shoes leave less of a hit: 10 damage costs 3 at rank 4 and 1 at rank 6. Damage is a
    /// whole number, so a hit of 5 at rank 6 costs nothing at all.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 3)]
    [InlineData(4, 10, 3)]
    [InlineData(6, 10, 1)]
    [InlineData(6, 5, 0)]
    public void A_shield_wall_lets_through_what_the_shoes_leave(int shoes, int hit, int taken)
    {
        Save.WARRIOR_SHOES = shoes;
        Save.WarriorLvl = 10;
        var hero = MakeHero();
        hero.ShieldWall();
        hero.TakeDamage(hit, false, false, false, false);
        Assert.Equal(hero.maxHealth - taken, hero.currentHealth);
        Host.RunFor(3.1);
        Assert.False(hero.isShieldwalling);
    }

    /// <summary>
    /// With a swing of 4 the bonus is 4 x rank / 2 x factor, and the rows give a factor of 1, 2 and
    /// 3 for gloves of rank 0, 1 and 3. Sword 2 with gloves 3 makes 4 + 4 x 1 x 3 = 16.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 6)]
    [InlineData(2, 0, 8)]
    [InlineData(2, 3, 16)]
    [InlineData(1, 1, 8)]
    public void A_raged_swing_adds_half_the_sword_rank_times_the_gloves_factor_of_the_heros_damage(int sword, int gloves, int dealt)
    {
        // A hero of level 4 deals 4 a swing.
        (Save.WarriorLvl, Save.WARRIOR_SWORD, Save.WARRIOR_GLOVES) = (4, sword, gloves);
        var hero = MakeHero();
        var creep = MakeCreep(x: 8, health: 1000, damage: 0);
        // Losing half his health fills half the rage bar, which covers the 0.3 that Rage costs.
        hero.TakeDamage(hero.maxHealth / 2, false, false, false, false);
        hero.Rage();
        Assert.True(hero.isRaging);
        hero.CinematicDone();
        RunUntil(() => creep.currentHealth < 1000);
        Assert.Equal(1000 - dealt, creep.currentHealth);
    }

    [Fact]
    public void Hits_fill_the_rage_bar_by_their_share_of_health_and_the_skills_spend_it()
    {
        Save.WARRIOR_SWORD = 1;
        Save.WARRIOR_SHOES = 1;
        Save.WarriorLvl = 2;
        var hero = MakeHero();
        var reported = new List<float>();
        OrcWarrior.RageGained record = reported.Add;
        Listen(() => OrcWarrior.OnRageGained += record, () => OrcWarrior.OnRageGained -= record);
        hero.TakeDamage(10, false, false, false, false);
        Assert.Equal(0.5f, hero.rageBar!.TargetValue, 4);
        hero.Rage();
        Assert.True(hero.isRaging);
        Assert.Equal(0.2f, hero.rageBar.TargetValue, 4);
        // The wall costs 0.4 but only 0.2 is left, and the bar stops at 0 instead of going
        // negative.
        hero.ShieldWall();
        Assert.Equal(0, hero.rageBar.TargetValue);
        // Rounded because 0.5 - 0.3 isn't exact in floats. The list also proves that spending rage
        // is reported, not just gaining it.
        Assert.Equal([0.5f, 0.2f, 0f], reported.Select(r => MathF.Round(r, 4)));
    }

    [Fact]
    public void A_knock_back_throws_the_hero_five_units_back_and_he_walks_back_into_the_fight()
    {
        var hero = MakeHero();
        var creep = MakeCreep(x: 8, health: 1000, damage: 0);
        hero.CinematicDone();
        RunUntil(() => hero.opponent == creep);
        var x = hero.Transform.Position.X;
        // The third argument asks for the knock-back.
        hero.TakeDamage(1, false, true, false, false);
        Host.RunFor(1.05);
        // The range allows for up to half a unit already walked back, since at 1.05 seconds the
        // hero is on his feet again.
        Assert.InRange(hero.Transform.Position.X, x - 5, x - 4.5f);
        Assert.True(hero.animator!.GetBool(globalVariables.animWalk));
        RunUntil(() => hero.canInteract && hero.Transform.Position.X > x - 0.5f);
        Assert.Equal(creep, hero.opponent);
    }

    [Fact]
    public void Eating_heals_a_third_of_the_maximum_up_to_the_maximum()
    {
        Save.WarriorLvl = 12;
        var hero = MakeHero();
        hero.CurrentHealth = 100;
        // A third of 120 is 40. From 100 that would make 140 and is cut to 120; from 50 it gives
        // 90 in full.
        hero.Heal();
        Assert.Equal(120, hero.currentHealth);
        hero.CurrentHealth = 50;
        hero.Heal();
        Assert.Equal(90, hero.currentHealth);
    }

    [Fact]
    public void A_stop_area_without_a_fighter_is_passed_by()
    {
        var hero = MakeHero();
        Build(() =>
        {
            // The post carries the tag and a collider like an enemy's stop area, but no fighter.
            // The hero must cross it at 4 and get beyond 8 without taking an opponent.
            var post = new Platform.Objects.GameObject("Scenery") { Tag = OrcWarrior.EnemyStopAreaTag };
            post.Transform.Position = new System.Numerics.Vector3(4, 0, 0);
            post.AddComponent(new Platform.Physics.BoxCollider2D { Size = new System.Numerics.Vector2(1, 2) });
            return post;
        });
        hero.CinematicDone();
        RunUntil(() => hero.Transform.Position.X > 8);
        Assert.Null(hero.opponent);
    }
}
