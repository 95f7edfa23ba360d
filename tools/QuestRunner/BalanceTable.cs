

using Brakka.Content.Scenes.Quests;
using Brakka.Game.State;
using Brakka.Game.Troops.Items;

namespace Brakka.QuestRunner;

/// <summary>
/// Every quest with a layout played at a few seeds with the save it is made for and with a clearly weaker player's, as
/// a table: the warrior of each, the squad and the meat stock they share, the items forged by then, and each run's end.
/// </summary>
public static class BalanceTable
{
    public static readonly int[] Seeds = [1, 2, 3];

    public const string Header = "| quest | warrior | weaker | squad | meat | forged | with it (seeds 1, 2, 3) | weaker (seeds 1, 2, 3) |";

    public static IEnumerable<string> Lines()
    {
        yield return Header;
        yield return "|---|---|---|---|---|---|---|---|";
        foreach (var layout in QuestLayouts.All) yield return Row(layout.Number).Line;
    }

    /// <summary>The quest's row, and the runs it was made of.</summary>
    public static (string Line, IReadOnlyList<QuestResult> Assumed, IReadOnlyList<QuestResult> Weaker) Row(int quest)
    {
        var assumed = Seeds.Select(seed => Run(quest, QuestSaves.Assumed(quest), seed)).ToList();
        var weaker = Seeds.Select(seed => Run(quest, QuestSaves.Weaker(quest), seed)).ToList();
        var save = QuestSaves.Assumed(quest);
        var forged = ForgedNames(save);
        var squad = assumed[0].Squad.Count == 0 ? "none" : $"{string.Join(", ", assumed[0].Squad)} {SquadLevel(save)}";
        var line = $"| {quest} | {save.WarriorLvl} | {QuestSaves.WeakerLevel(quest)} | {squad} | {save.MeatAmount} | {forged} | {Cells(assumed)} | {Cells(weaker)} |";
        return (line, assumed, weaker);
    }

    public static QuestResult Run(int quest, BrakkaSaveGame save, int seed)
    {
        using var run = new QuestRun(quest, save, seed);
        return run.Play();
    }

    private static string Cells(IEnumerable<QuestResult> results) =>
        string.Join("; ", results.Select(r => $"{(r.Won ? "won" : "lost")} {r.Seconds:0} s {r.HealthPercent}% {r.MeatEaten} meat"));

    private static int SquadLevel(BrakkaSaveGame save) => save.SquadSlot1 switch
    {
        0 => save.ArcherLvl,
        1 => save.SpearLadyLvl,
        2 => save.DoggyLvl,
        _ => 0,
    };

    private static string ForgedNames(BrakkaSaveGame save)
    {
        var previous = globalVariables.save;
        globalVariables.save = save;
        var forged = ForgedAtThatPoint.BattleItems.Select(item => item.ToString()).Where(item => MaterialCounts.GetInt(item) > 0)
            .Select(item => item.ToLowerInvariant().Replace('_', ' ')).ToList();
        globalVariables.save = previous;
        return forged.Count == 0 ? "none" : string.Join(", ", forged);
    }
}
