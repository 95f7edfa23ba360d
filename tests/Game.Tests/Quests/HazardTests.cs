/*
 * Drives lava, a falling blade trap and a meat chest directly through their trigger and click
 * handlers, then lets the host run game time and checks the hero's health, the trap's height, the
 * sounds and the pooled meat. Each test places a fresh piece with Place and, where health matters,
 * takes its hero from StrongHero. The handlers are called by hand, so a body counts as inside from
 * the enter call until the matching exit call.
 */
using Brakka.Game.Battle;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Level;
using Brakka.Platform.Physics;

namespace Brakka.Game.Tests.Quests;

public sealed class HazardTests : QuestLevelTest
{
    /// <summary>
    /// Sets current and maximum health to 1000, so the losses can be read off as plain differences
    /// and the hero outlives them.
    /// </summary>
    private OrcWarrior StrongHero()
    {
        var hero = MakeHero();
        hero.maxHealth = 1000;
        hero.currentHealth = 1000;
        return hero;
    }

    [Fact]
    public void Lava_burns_at_once_and_every_second_harder_for_every_body_inside_and_stops_when_they_leave()
    {
        var hero = StrongHero();
        var lava = Place(new Lava());
        var heroBody = hero.GetComponent<Collider2D>()!;
        var merc = Body(MercenaryCharacter.MercTag);

        lava.OnTriggerEnter2D(heroBody);
        Assert.Equal(985, hero.currentHealth);
        // The extra 0.02 s carries the run just past the one-second burn: 1000 - 15 on entry, then
        // 985 - 15 = 970.
        Host.RunFor(1.02);
        Assert.Equal(970, hero.currentHealth);
        lava.OnTriggerEnter2D(merc);
        // With two bodies inside, this second costs 30 instead of 15, so 970 falls to 940.
        Host.RunFor(1.0);
        Assert.Equal(940, hero.currentHealth);

        lava.OnTriggerExit2D(merc);
        lava.OnTriggerExit2D(heroBody);
        Host.RunFor(3);
        Assert.Equal(940, hero.currentHealth);
        lava.OnTriggerEnter2D(heroBody);
        Assert.Equal(925, hero.currentHealth);
    }

    [Fact]
    public void Lava_switched_off_with_fighters_inside_stops_burning_and_starts_afresh_when_switched_on()
    {
        var hero = StrongHero();
        var lava = Place(new Lava());
        var heroBody = hero.GetComponent<Collider2D>()!;
        lava.OnTriggerEnter2D(heroBody);
        lava.GameObject.SetActive(false);
        // The exit comes after the switch-off. It must not push the count below zero, or the next
        // entry would not bring targetsOnLava to 1.
        lava.OnTriggerExit2D(heroBody);
        Host.RunFor(3);
        Assert.Equal(985, hero.currentHealth);
        lava.GameObject.SetActive(true);
        lava.OnTriggerEnter2D(heroBody);
        Assert.Equal(970, hero.currentHealth);
        Assert.Equal(1, lava.targetsOnLava);
    }

    [Fact]
    public void A_spider_web_burns_without_the_lava_sounds()
    {
        var hero = StrongHero();
        // Empties the recorded sounds, so the later call returns just what the web caused.
        TakeSounds();
        var web = Place(new Lava { IsSpiderTrap = true });
        web.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Assert.Equal(985, hero.currentHealth);
        var sounds = TakeSounds();
        Assert.DoesNotContain("lava", sounds);
        Assert.DoesNotContain("Dmglava", sounds);
        Assert.DoesNotContain("Warrior_lava_burn", sounds);
    }

    [Fact]
    public void A_squad_member_touching_the_blade_hurts_the_hero_by_six()
    {
        var hero = StrongHero();
        var trap = Place(new Trap());
        trap.OnTriggerEnter2D(Body(MercenaryCharacter.MercTag));
        Assert.Equal(994, hero.currentHealth);
        trap.OnTriggerEnter2D(Body("Enemy"));
        Assert.Equal(994, hero.currentHealth);
    }

    [Fact]
    public void The_blade_falls_to_the_heros_height_after_its_wait_and_rises_back()
    {
        MakeHero();
        // The hero stands first because the blade takes its lowest point from his height. With a
        // delay of 0.1 s and a wait of 1 s it is still at 6 after one second.
        var trap = Place(new Trap { waitTime = 1, moveTime = 1, startDelay = 0.1f }, new System.Numerics.Vector3(300, 6, 0));
        Host.RunFor(1.0);
        Assert.Equal(6, trap.Transform.Position.Y, 2);
        var lowest = 6f;
        // Samples every step, since the lowest point lies between two moments and a single check
        // could miss it.
        for (var i = 0; i < 45; i++)
        {
            Host.Step();
            lowest = Math.Min(lowest, trap.Transform.Position.Y);
        }
        Assert.Equal(1.38f, lowest, 1);
        Host.RunFor(1.0);
        Assert.Equal(6, trap.Transform.Position.Y, 1);
    }

    [Fact]
    public void An_empty_meat_chest_opens_with_its_sounds_and_a_second_tap_does_nothing()
    {
        MakeHero();
        var chest = Place(new MeatChest { amount = 0 });
        TakeSounds();
        chest.OnClick();
        Assert.True(chest.isOpen);
        Assert.Equal(["InterfaceClick", "MeatChest"], TakeSounds());
        chest.OnClick();
        Assert.Empty(TakeSounds());
        // Gives the opened chest time to throw, so a count of zero means that nothing was thrown.
        Host.RunFor(1);
        Assert.Equal(0, Pooled(BaseCharacter.MeatPool));
    }

    [Fact]
    public void A_meat_chest_switched_off_stays_shut_and_throws_its_meat_once_switched_on()
    {
        MakeHero();
        var chest = Place(new MeatChest { amount = 3, maxDropDistanceLeft = 1, maxDropDistanceRight = 1 });
        chest.SetActive(false);
        chest.OnClick();
        Assert.False(chest.isOpen);
        chest.SetActive(true);
        chest.OnClick();
        Host.RunFor(1);
        Assert.Equal(3, Pooled(BaseCharacter.MeatPool));
    }
}
