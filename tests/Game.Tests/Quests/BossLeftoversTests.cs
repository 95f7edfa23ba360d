/*
 * Fights two late bosses with an overpowered hero and checks the objects tied to them. StrongHero
 * prepares the quest, the scene runs until the fight reaches the wanted point, and the tests then
 * read the wood or the beam. References to both objects are taken before the fight, while they may
 * still be inactive.
 */
using Brakka.Game.Battle;
using Brakka.Game.Battle.Doggy;
using Brakka.Game.Battle.WiseTree;
using Brakka.Game.Quests;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>What a fallen boss leaves in its quest: the wise tree's wood, and the beam by which the demon holds the dog.</summary>
public sealed class BossLeftoversTests
{
    private static QuestScene StrongHero(int quest)
    {
        // The save stands one quest below, so the boss is met for the first time. The tripled
        // warrior level is there to keep the hero alive; the wood test still checks that he is.
        var save = QuestSaves.Assumed(quest);
        save.QuestsLvl = quest - 1;
        save.WarriorLvl *= 3;
        return new QuestScene(quest, save);
    }

    [Fact]
    public void The_wise_tree_of_quest_39_drops_its_wood_where_it_falls_and_the_hero_takes_it_on_the_way_to_the_flag()
    {
        using var scene = StrongHero(39);
        var tree = scene.Find<WiseTreeBoss>();
        var hero = scene.Find<OrcWarrior>();
        var quest = scene.Find<BaseQuest>();
        var wood = tree.wood!;
        Assert.False(wood.ActiveSelf, "no wood lies there before the fight");

        // The wait also ends when the hero dies, so a lost fight fails at the next line and does
        // not use up the 300 seconds.
        Assert.True(scene.RunUntil(() => tree.currentHealth <= 0 || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0, "the hero fells the tree");
        Assert.True(wood.ActiveSelf, "the wood lies where the tree stood");
        Assert.InRange(wood.Transform.Position.X, tree.Transform.Position.X - 1, tree.Transform.Position.X + 1);
        // The wood is noted after the fight and before the pickup, so the rise can come only from
        // the walk that follows.
        var before = quest.tempWood;

        Assert.True(scene.RunUntil(() => !wood.Exists(), 60), "the hero picks the wood up");
        Assert.True(quest.tempWood > before, "the wood goes into the run's wood");
    }

    [Fact]
    public void The_demon_of_quest_40_holds_the_dog_with_a_beam_while_it_can_be_tapped_and_the_beam_goes_when_it_bursts()
    {
        using var scene = StrongHero(40);
        var demon = scene.Find<DoggyDemon>();
        // The quest may hold more than one dog; the beam belongs to the single one whose
        // convertsToMerc is set.
        var dog = scene.FindAll<DoggyBoss>().Single(boss => boss.convertsToMerc);
        var ray = demon.ray!;

        Assert.True(scene.RunUntil(() => demon.isTappable, 400), "the demon rises out of the dog");
        Assert.True(ray.ActiveInHierarchy);
        // The beam gets a moment to take its end points from the demon and the dog before they are
        // read.
        scene.RunFor(0.1);
        var beam = ray.GetComponent<LineRenderer>()!;
        Assert.Equal(demon.Transform.Position.X, beam.GetPosition(0).X, 2);
        Assert.Equal(dog.Transform.Position.X, beam.GetPosition(1).X, 2);
        Assert.True(beam.GetPosition(0).Y > beam.GetPosition(1).Y, "the beam runs down from the demon to the dog");

        // No frame runs between taps, so the demon cannot recover or act meanwhile. The cap of 400
        // ends the loop if the taps have no effect, and the check after it then fails.
        var taps = 0;
        while (demon.isTappable && taps++ < 400) demon.OnDown();
        Assert.False(demon.isTappable, "the taps break the demon's hold");
        Assert.False(ray.ActiveSelf);
    }
}
