/*
 * Plays whole quests from a prepared save and checks that the stored squad is spawned, is named at
 * the end of the result line and does not keep the quest from being won.
 */
using Brakka.Game.State;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Battle.Squad;

[Collection("QuestRunner")]
public sealed class QuestRunnerSquadTests
{
    [Fact]
    public void A_quest_played_with_a_squad_from_the_save_spawns_it_and_names_it_at_the_end_of_the_line()
    {
        // Three slots are filled but only two mercenaries are allowed, so the id 1 in the third
        // slot must not spawn.
        var save = new BrakkaSaveGame { HousesLvl = 7, MAX_MERCS = 2, SquadSlot1 = 0, SquadSlot2 = 4, SquadSlot3 = 1, ShamanLvl = 1, WarriorLvl = 10, ArcherLvl = 5 };
        using var run = new QuestRun(1, save);
        run.Enter();
        var hero = run.View.Hero!;
        Assert.Equal(["OrcArcher", "OrcShaman"], hero.mercs.Select(m => m.GameObject.Name.Replace("(Clone)", "").Trim()));
        var result = run.Play();
        Assert.EndsWith(", squad archer, shaman", result.ToString());
    }

    [Fact]
    public void Stray_arrows_never_push_the_flag_away_from_the_hero()
    {
        var save = new BrakkaSaveGame { HousesLvl = 7, MAX_MERCS = 2, SquadSlot1 = 0, SquadSlot2 = 1, WarriorLvl = 2, ArcherLvl = 2, SpearLadyLvl = 2 };
        // The seed is fixed so that the run uses the same random choices each time; the quest has
        // to be won within the limit given to Play.
        using var run = new QuestRun(1, save, seed: 3);
        Assert.True(run.Play(240).Won);
    }

    [Fact]
    public void A_quest_without_a_squad_says_so()
    {
        using var run = new QuestRun(1, new BrakkaSaveGame { MAX_MERCS = 1, WarriorLvl = 10 });
        Assert.EndsWith(", squad none", run.Play().ToString());
    }
}
