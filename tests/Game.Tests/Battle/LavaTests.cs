/*
 * Checks the dragon's lava: it burns a hero standing in it at once and then every second, and
 * stops when its object is hidden. Lava keeps a count of the targets inside and a tween that
 * repeats the damage, and hiding must reset both, or the next lava would start from stale values.
 */
using System.Numerics;


using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Dragon;
using Brakka.Game.Quests;

namespace Brakka.Game.Tests.Battle;

public sealed class LavaTests : EnemyTest
{
    /// <summary>
    /// Puts the hero right on the lava's position and clears isInvulnerable, so that the burns cost
    /// him health.
    /// </summary>
    private (ShenshortBoss Dragon, OrcWarrior Hero, Lava Lava) Field()
    {
        var dragon = Make(() => DragonFighter.Dragon(new Vector3(At, 0, 0), 1000, 40, true));
        var hero = MakeHero(dragon.lava!.Transform.Position.X);
        hero.isInvulnerable = false;
        return (dragon, hero, dragon.lava.GetComponent<Lava>()!);
    }

    [Fact]
    public void A_hero_in_the_lava_burns_at_once_and_every_second_until_it_is_hidden()
    {
        var (dragon, hero, _) = Field();
        var full = hero.currentHealth;
        dragon.SpawnLava();
        Host.RunFor(0.2);
        // A burn is 1.5 percent of maximum health, rounded up: a maximum of 100 gives 1.5, so 2.
        var tick = (int)MathF.Ceiling(hero.maxHealth * 0.015f);
        Assert.Equal(full - tick, hero.currentHealth);
        Host.RunFor(3);
        // After 3.2 seconds four burns have landed: the first on contact, then one for each full
        // second.
        Assert.Equal(full - 4 * tick, hero.currentHealth);
        Host.RunFor(4);
        Assert.False(dragon.lava!.ActiveSelf);
        var left = hero.currentHealth;
        Host.RunFor(4);
        Assert.Equal(left, hero.currentHealth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hidden_lava_burns_nobody_and_shown_again_it_counts_whoever_stands_in_it_anew(bool heroInsideWhenHidden)
    {
        var (dragon, hero, lava) = Field();
        dragon.SpawnLava();
        Host.RunFor(0.5);
        // Hiding has to reset the count both when the hero has walked out before and when he still
        // stands inside.
        if (!heroInsideWhenHidden) hero.Transform.Position -= new Vector3(12, 0, 0);
        Host.Step(2);
        dragon.lava!.SetActive(false);
        Host.Step(2);
        Assert.Equal(0, lava.targetsOnLava);
        Assert.Null(lava.damageTween);
        var left = hero.currentHealth;
        Host.RunFor(3);
        Assert.Equal(left, hero.currentHealth);

        hero.Transform.Position = new Vector3(dragon.lava.Transform.Position.X, 0, 0);
        dragon.SpawnLava();
        Host.RunFor(0.5);
        Assert.Equal(1, lava.targetsOnLava);
        // Exactly one burn: he was counted once on the new lava, and no old tween adds another.
        Assert.Equal(left - (int)MathF.Ceiling(hero.maxHealth * 0.015f), hero.currentHealth);
    }
}
