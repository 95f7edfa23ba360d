using Brakka.Content.Scenes.Quests;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Balance;

/// <summary>The quest runner's balance check of one quest.</summary>
public static class QuestBalanceCases
{
    /// <summary>The quests with a layout from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static TheoryData<int> Quests(int first, int last) =>
        new(QuestLayouts.All.Select(layout => layout.Number).Where(number => number >= first && number <= last));

    /// <summary>The runs of one quest against its row, in three classes by quest so that they run side by side.</summary>
    public static void Check(int quest)
    {
        var (line, assumed, weaker) = BalanceTable.Row(quest);

        Assert.True(assumed.Count(run => run.Won) >= 2, $"quest {quest} with its save: {line}");
        if (quest > 1) Assert.True(weaker.Count(run => !run.Won) >= 2, $"quest {quest} with a weaker player: {line}");
        Assert.Contains(line, BalanceDoc.Text());
    }
}
