using Brakka.Game.Battle.Doggy;
using Brakka.Game.Battle.Squad;
using Brakka.Game.State;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>The possessed dog's quest played by the auto-player: the hero sets out alone and finishes with the freed dog.</summary>
public sealed class PossessedDoggyQuestTests
{
    private const int Quest = 40;

    [Fact]
    public void The_freed_dog_fights_on_beside_the_hero_for_this_quest_only()
    {
        // Alone, without the squad the quest is made for, the hero needs a stronger warrior to reach the dog.
        var before = QuestSaves.Assumed(Quest);
        before.MAX_MERCS = 0;
        before.WarriorLvl += 10;
        using var run = new QuestRun(Quest, before, seed: 1);
        run.Enter();
        var hero = run.View.Hero!;
        var slots = Slots();
        Assert.Empty(hero.mercs);
        var player = new AutoPlayer();
        Assert.True(run.Host.RunUntil(() =>
        {
            player.Act(run.View);
            return hero.mercs.Count > 0 || hero.currentHealth <= 0;
        }, 600), "The dog was never freed.");
        var ally = Assert.IsType<OrcDoggy>(Assert.Single(hero.mercs));
        Assert.True(player.DemonTaps >= 100);
        Assert.Null(run.View.Find<DoggyBoss>());

        Assert.True(run.Host.RunUntil(() => ally.Transform.Position.X < hero.Transform.Position.X - ally.followRange, 20), "The hero never walked on.");
        Assert.True(run.Host.RunUntil(() => ally.animator!.GetCurrentStateInfo(0).Name == "Walk", 5), "The doggy did not follow.");
        var result = run.Play();
        Assert.True(result.Won, result.ToString());
        Assert.Equal(slots, Slots());
    }

    private static int[] Slots()
    {
        var save = globalVariables.save;
        return [save.SquadSlot1, save.SquadSlot2, save.SquadSlot3, save.SquadSlot4];
    }
}
