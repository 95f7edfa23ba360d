/*
 * Follows the dog boss through its fight: two flights at health thresholds, blocking, and for the
 * possessed dog a demon that must be tapped down before the dog is freed and joins the hero. Fight
 * sets up the pair for most tests. Tests of the last phase set runAwayCount to 2 first, as if both
 * flights were over, so that a final hit is not caught by a threshold. The demon is reached
 * through the dog's demonAnimator and accepts taps only once isTappable is set.
 */
using System.Numerics;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Doggy;
using Brakka.Game.Battle.Squad;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Battle;

public sealed class DoggyBossTests : EnemyTest
{
    /// <summary>
    /// The hero stands 30 units away, at x 10, so he is not in striking range at once. Blocking is
    /// switched off after the opponent is set, so a test starts from a known guard.
    /// </summary>
    private (DoggyBoss Dog, OrcWarrior Hero) Fight(bool possessed = false, int health = 300)
    {
        var dog = Make(() => DoggyFighter.Doggy(new Vector3(At, 0, 0), health, 5, possessed));
        var hero = MakeHero(At - 30);
        dog.SetOpponent(hero);
        dog.blocking = false;
        return (dog, hero);
    }

    /// <summary>
    /// With 300 health the thresholds are 200 and 150. A hit of 50 at 230 would leave 180 but stops
    /// at 200, and one of 40 at 170 would leave 130 but stops at 150. After the second flight 100
    /// and 60 count in full, from 150 to 50 and then to 0.
    /// </summary>
    [Fact]
    public void The_dog_stops_at_two_thirds_and_at_one_half_flees_and_then_takes_full_damage()
    {
        var (dog, hero) = Fight();
        dog.CurrentHealth = 230;
        dog.TakeDamage(50, false, false, false, false);
        Assert.Equal(200, dog.currentHealth);
        Assert.Null(dog.opponent);
        Assert.True(dog.fleeTween is { IsPlaying: true });
        Host.RunFor(3.5);
        Assert.Equal(1, dog.runAwayCount);
        Assert.Equal(-1, dog.Transform.LocalScale.X);

        // The flight cleared the opponent, so the fight has to be started again by hand.
        dog.SetOpponent(hero);
        dog.blocking = false;
        dog.CurrentHealth = 170;
        dog.TakeDamage(40, false, false, false, false);
        Assert.Equal(150, dog.currentHealth);
        Host.RunFor(12.5);
        Assert.Equal(2, dog.runAwayCount);

        dog.SetOpponent(hero);
        dog.blocking = false;
        dog.TakeDamage(100, false, false, false, false);
        Assert.Equal(50, dog.currentHealth);
        dog.TakeDamage(60, false, false, false, false);
        Assert.Equal(0, dog.currentHealth);
    }

    [Fact]
    public void One_huge_hit_on_a_fresh_dog_stops_at_the_first_threshold()
    {
        var (dog, _) = Fight();
        // The hit exceeds the whole health, yet the second threshold and death are not reached in
        // the same blow.
        dog.TakeDamage(5000, false, false, false, false);
        Assert.Equal(200, dog.currentHealth);
    }

    [Fact]
    public void Hits_during_a_flight_are_dropped_without_sound_or_flash()
    {
        var (dog, _) = Fight();
        dog.TakeDamage(120, false, false, false, false);
        // Leaves time for the flash of the first hit to end while the dog is still running, so a
        // flash seen later could only come from the second hit.
        Host.RunFor(0.6);
        TakeSounds();
        dog.TakeDamage(30, false, false, false, false);
        Assert.Equal(200, dog.currentHealth);
        Assert.False(dog.isFlashing);
        Assert.Empty(TakeSounds());
        // Asking for a flight during a flight adds nothing, and the running one is not counted
        // yet: the count rises only later, being 1 after 3.5 seconds in the threshold test.
        dog.Flee1();
        Assert.Equal(0, dog.runAwayCount);
    }

    [Fact]
    public void A_blocked_hit_costs_the_dog_nothing_and_an_unblockable_one_counts()
    {
        var (dog, _) = Fight();
        dog.SetBlocking(true);
        // The second argument says whether the hit can be blocked. The guard stays up for both
        // hits, so only that argument makes the difference between 300 and 280.
        dog.TakeDamage(20, true, false, false, false);
        Assert.Equal(300, dog.currentHealth);
        Assert.True(dog.shieldFlashTween is { IsActive: true });
        dog.TakeDamage(20, false, false, false, false);
        Assert.Equal(280, dog.currentHealth);
    }

    [Fact]
    public void The_possessed_dog_leaves_its_body_raises_the_demon_and_whimpers_until_the_demon_falls()
    {
        var (dog, hero) = Fight(possessed: true, health: 30);
        dog.runAwayCount = 2;
        dog.TakeDamage(30, false, false, false, false);
        Assert.True(hero.isWaiting);
        Assert.True(dog.Exists());
        var demon = dog.demonAnimator!.GetComponent<DoggyDemon>()!;
        // The demon exists from the start but stays inactive until about two seconds after the
        // dog's fall.
        Assert.False(demon.GameObject.ActiveSelf);
        Host.RunFor(2.1);
        Assert.True(demon.GameObject.ActiveSelf);
        Assert.True(dog.sufferTween is { IsActive: true });
        RunUntil(() => demon.isTappable, 3);
        Assert.True(demon.taptext!.ActiveSelf);
        Assert.Equal(1f, demon.healthBar!.TargetValue);
    }

    [Fact]
    public void Each_tap_takes_a_hundredth_of_the_demons_bar_it_heals_only_below_full_and_an_empty_bar_frees_the_dog()
    {
        var (dog, _) = Fight(possessed: true, health: 30);
        dog.runAwayCount = 2;
        dog.TakeDamage(30, false, false, false, false);
        var demon = dog.demonAnimator!.GetComponent<DoggyDemon>()!;
        RunUntil(() => demon.isTappable, 6);
        // Healing at a full bar must not push it above 1.
        demon.RegLife();
        Assert.Equal(1f, demon.healthBar!.TargetValue);
        demon.OnDown();
        Assert.Equal(0.99f, demon.healthBar.TargetValue, 4);
        Assert.False(demon.taptext!.ActiveSelf);
        demon.RegLife();
        Assert.Equal(1f, demon.healthBar.TargetValue, 4);
        TakeSounds();
        // No frames run between the taps, so no healing over time gets in. A bar of 1 at 0.01 a
        // tap needs about 100; the range allows for float rounding, and the cap of 200 keeps a
        // stuck bar from looping forever.
        var taps = 0;
        while (demon.isTappable && taps++ < 200) demon.OnDown();
        Assert.InRange(taps, 100, 102);
        Assert.Null(demon.healthBar);
        Assert.Contains("explosion", TakeSounds());
        Assert.False(dog.sufferTween is { IsActive: true });
        Host.RunFor(6);
        Assert.False(dog.Exists());
    }

    [Fact]
    public void The_freed_dog_joins_the_squad_five_seconds_after_the_demon_falls_then_follows_the_hero_and_bites_his_next_foe()
    {
        var dog = Make(() => DoggyFighter.Doggy(new Vector3(At, 0, 0), 300, 5, possessed: true));
        // The later ally is a separate fighter, built along with the boss and kept at x 210 in its
        // dead pose until it is needed.
        var ally = Assert.IsType<OrcDoggy>(dog.mercDoggy);
        Assert.Equal(new Vector3(210, 0, 0), ally.Transform.Position);
        Assert.Equal("Dead", ally.animator!.GetCurrentStateInfo(0).Name);
        var hero = MakeHero(At - 8);
        hero.CinematicDone();
        RunUntil(() => hero.opponent == dog, 10);
        dog.runAwayCount = 2;
        dog.CurrentHealth = 30;
        dog.TakeDamage(30, false, false, false, false);
        var demon = dog.demonAnimator!.GetComponent<DoggyDemon>()!;
        RunUntil(() => demon.isTappable, 6);
        // Noted before the last taps, because the ally must later appear where the boss lay.
        var fallen = dog.Transform.Position;
        while (demon.isTappable) demon.OnDown();
        // The checks at 4.8 and 5.2 seconds enclose the five-second delay from both sides.
        Host.RunFor(4.8);
        Assert.DoesNotContain(ally, hero.mercs);
        Host.RunFor(0.4);
        Assert.Equal([ally], hero.mercs.ToArray());
        Assert.Equal(fallen.X, ally.Transform.Position.X, 3);
        Assert.False(dog.Exists());
        Assert.False(hero.isWaiting);
        RunUntil(() => ally.animator!.GetCurrentStateInfo(0).Name != "Dead", 2);

        RunUntil(() => hero.Transform.Position.X > fallen.X + 12, 30);
        RunUntil(() => ally.Transform.Position.X > hero.Transform.Position.X - 4, 10);
        Assert.Equal(1, ally.Transform.LocalScale.X);

        // The huge health keeps the creep alive under the hero's blows long enough for the ally to
        // reach it and bite.
        var creep = MakeCreep(x: hero.Transform.Position.X + 8, health: 100000);
        RunUntil(() => ally.opponent == creep, 20);
        RunUntil(() => ally.attackState!.hit, 10);
        Assert.True(creep.currentHealth < 100000);
    }
}
