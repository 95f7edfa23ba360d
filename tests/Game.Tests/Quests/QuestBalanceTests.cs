using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>
/// The quest runner over every quest with a table: won with the save the quest is made for, lost with a clearly
/// weaker warrior; and the table in docs/balance.md is the one the runner prints. Quest 1 is the exception: it is
/// made for the new hero, and no warrior is weaker than that.
/// </summary>
public sealed class QuestBalanceTests
{
    [Fact]
    public void Every_quest_is_won_with_its_save_lost_with_a_weaker_one_and_docs_hold_the_runners_table()
    {
        var lines = BalanceTable.Lines(seed: 1).ToList();
        var rows = lines.Skip(2).Select(line => line.Split('|', StringSplitOptions.TrimEntries)).ToList();

        Assert.Equal(44, rows.Count);
        foreach (var row in rows)
        {
            int quest = int.Parse(row[1]);
            Assert.True(row[3].StartsWith("won"), $"quest {quest} with its save: {row[3]}");
            if (quest > 1) Assert.True(row[5].StartsWith("lost"), $"quest {quest} with a weaker warrior: {row[5]}");
        }
        var docs = File.ReadAllText(Path.Combine(Root(), "docs", "balance.md"));
        Assert.All(lines, line => Assert.Contains(line, docs));
    }

    private static string Root()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Brakka.slnx"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("No Brakka.slnx above the tests.");
        return root;
    }
}
