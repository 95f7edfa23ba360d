using Brakka.Game.State;
using Brakka.QuestRunner.Pacing;

namespace Brakka.Game.Tests.Balance;

/// <summary>
/// The pacing study with the village's own prices and gains: an active player (20 minutes a day) wins the whole chain
/// within five months and never waits more than a week for the next quest; an idle one is slower at every step; and
/// docs/balance.md holds the table the runner prints.
/// </summary>
public sealed class PacingTableTests
{
    [Fact]
    public void An_active_player_finishes_the_chain_in_months_and_the_doc_holds_the_table()
    {
        var active = new PacingSimulation(PacingHabit.Active).DaysToQuests();
        var idle = new PacingSimulation(PacingHabit.Idle).DaysToQuests();

        Assert.Equal(48, active.Count);
        Assert.InRange(active[48], 60, 150);
        Assert.InRange(PacingTable.LongestWait(active), 1, 7);
        foreach (var (quest, day) in idle) Assert.True(day >= active[quest], $"quest {quest}: idle day {day}, active day {active[quest]}");
        var doc = BalanceDoc.Text();
        Assert.All(PacingTable.Lines(), line => Assert.Contains(line, doc));
    }

    [Fact]
    public void The_warrior_a_quest_asks_for_costs_about_an_eighth_of_the_quest()
    {
        var previous = globalVariables.save;
        globalVariables.save = new BrakkaSaveGame();
        try
        {
            for (var quest = 6; quest <= 40; quest++)
            {
                int resin = 0;
                double questPrice = globalVariables.GetQuestUpgradePriceByLevel(quest - 1, ref resin);
                // The warrior's level L costs 1000 x 2^L wood.
                double warriorPrice = 1000 * Math.Pow(2, Brakka.QuestRunner.QuestSaves.WarriorLevel(quest));
                Assert.InRange(warriorPrice / questPrice, 1 / 8.0 / Math.Sqrt(2), 1 / 8.0 * Math.Sqrt(2));
            }
        }
        finally
        {
            globalVariables.save = previous;
        }
    }
}
