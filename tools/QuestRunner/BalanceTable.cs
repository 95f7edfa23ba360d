using Brakka.Content.Quests;

namespace Brakka.QuestRunner;

/// <summary>Every quest with a layout played twice: with the save it is made for, and with a clearly weaker warrior.</summary>
public static class BalanceTable
{
    public static IEnumerable<string> Lines(int seed)
    {
        yield return "| quest | warrior | with it | weaker warrior | with that |";
        yield return "|---|---|---|---|---|";
        foreach (var layout in QuestLayouts.All)
        {
            int quest = layout.Number;
            yield return $"| {quest} | {QuestSaves.WarriorLevel(quest)} | {Play(quest, QuestSaves.Assumed(quest), seed)} | {QuestSaves.WeakerLevel(quest)} | {Play(quest, QuestSaves.Weaker(quest), seed)} |";
        }
    }

    public static QuestResult Run(int quest, BrakkaSaveGame save, int seed)
    {
        using var run = new QuestRun(quest, save, seed);
        return run.Play();
    }

    private static string Play(int quest, BrakkaSaveGame save, int seed)
    {
        var result = Run(quest, save, seed);
        return $"{(result.Won ? "won" : "lost")}, {result.Seconds:0} s, {result.HealthPercent}% left";
    }
}
