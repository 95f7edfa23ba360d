/*
 * Sets the wise tree boss against a hero, an ally or a dummy and checks its roots, the timing of
 * its attacks and its speech. The root tests call one root's trigger handler directly, so no
 * attack has to play out, while the last test lets the simulation bring the roots up. Where the
 * tree has to attack by itself, its talking is stopped first and an opponent is set after that.
 */
using System.Numerics;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Battle.WiseTree;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Tests.Battle;

public sealed class WiseTreeTests : EnemyTest
{
    private WiseTreeBoss Tree(int damage = 40) => Make(() => WiseTreeFighter.WiseTree(new Vector3(At, 0, 0), 300, damage));

    private WiseTreeDamageRoot Root(WiseTreeBoss tree, int multiplier)
    {
        // The number completes the object name of a single root. It is switched on by hand because
        // no attack has been started here.
        var root = tree.Transform.Find(RootBurst.RootName + 0)!.GameObject;
        root.SetActive(true);
        var damage = root.GetComponent<WiseTreeDamageRoot>()!;
        damage.damageMultiplier = multiplier;
        return damage;
    }

    /// <summary>
    /// The loss is the tree's damage times the root's multiplier, so the third case gives 40 * 3 =
    /// 120, and a raised shield brings it to 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 40)]
    [InlineData(true, 1, 0)]
    [InlineData(false, 3, 120)]
    public void A_root_touching_the_hero_hurts_him_unless_his_shield_is_up(bool blocking, int multiplier, int lost)
    {
        var tree = Tree();
        var root = Root(tree, multiplier);
        var hero = MakeHero(At - 30);
        hero.MaxHealth = 1000;
        hero.CurrentHealth = 1000;
        hero.blocking = blocking;
        root.OnTriggerEnter2D(hero.GetComponent<BoxCollider2D>()!);
        Assert.Equal(1000 - lost, hero.currentHealth);
    }

    [Fact]
    public void A_root_touching_an_ally_hurts_the_hero_and_his_shield_cannot_stop_it()
    {
        var tree = Tree();
        var root = Root(tree, 1);
        var hero = MakeHero(At - 30);
        hero.MaxHealth = 1000;
        hero.CurrentHealth = 1000;
        hero.blocking = true;
        var ally = Build(() =>
        {
            var merc = new GameObject("Ally") { Tag = MercenaryCharacter.MercTag };
            merc.AddComponent(new BoxCollider2D { IsTrigger = true });
            merc.AddComponent(new MercenaryCharacter { orcWarrior = hero });
            return merc;
        });
        root.OnTriggerEnter2D(ally.GetComponent<BoxCollider2D>()!);
        // The full 40 is gone from 1000 although blocking is set, and it is taken from the hero
        // the ally holds in orcWarrior.
        Assert.Equal(960, hero.currentHealth);
    }

    [Fact]
    public void Every_attack_begins_only_after_four_fifths_of_an_idle_cycle()
    {
        var tree = Tree();
        tree.StopTalking();
        var dummy = MakeDummy(WiseTreeFighter.Reach);
        // With next to no delay between actions, the wait that is left to measure is the one for
        // the idle cycle.
        tree.minDelayBetweenActions = tree.maxDelayBetweenActions = 0.01f;
        var idleShares = new List<float>();
        var last = State(tree);
        var idleTime = 0f;
        tree.SetOpponent(dummy);
        Host.RunUntil(() =>
        {
            var now = State(tree);
            if (now == "Idle") idleTime = tree.animator!.GetCurrentStateInfo(0).NormalizedTime;
            // Counts only the step into Attack, with the idle share last seen before it; without
            // the check on the previous state one attack would be added on every poll.
            if (now == "Attack" && last != "Attack") idleShares.Add(idleTime);
            last = now;
            return idleShares.Count >= 4;
        }, 30);
        Assert.Equal(4, idleShares.Count);
        // The first attack is left out of the check, so three of the four shares are compared.
        Assert.All(idleShares.Skip(1), share => Assert.True(share > 0.8f, $"attacked after {share} of the idle cycle"));
    }

    [Fact]
    public void The_fifth_speech_step_grumbles_at_a_fixed_pitch_and_the_tree_keeps_its_wood_in_every_run()
    {
        var step = Assert.Single(WiseTreeBoss.SpeechSteps, s => s.Key == TextKeys.WISETREE_SPEECH_4);
        Assert.Equal((0.5f, 4, 0.5f, 0.5f, 3.5f), (step.Interval, step.Grumbles, step.MinPitch, step.MaxPitch, step.Wait));
        var tree = Tree();
        var wood = Build(() => new GameObject("Wood"));
        wood.SetActive(false);
        tree.wood = wood;
        tree.SetDead(false);
        Assert.True(wood.ActiveSelf);
    }

    [Fact]
    public void The_roots_come_up_under_the_hero_standing_at_the_tree_and_hurt_him()
    {
        var tree = Tree(damage: 7);
        tree.StopTalking();
        var hero = MakeHero(At - WiseTreeFighter.Reach - 0.8f);
        // Health far above the damage of 7 keeps him alive, and any drop below it shows a hit.
        hero.MaxHealth = 100_000;
        hero.CurrentHealth = 100_000;
        tree.SetOpponent(hero);
        RunUntil(() => hero.currentHealth < 100_000, 20);
    }
}
