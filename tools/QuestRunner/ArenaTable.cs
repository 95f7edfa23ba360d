

/*
 * Builds a Markdown table by playing each kind's arena once per seed. Lines is lazy, so a row's
 * battles run only when the caller asks for that row.
 */
using Brakka.Content.Scenes.Battle;

namespace Brakka.QuestRunner;

/// <summary>Every opponent's arena played at a few seeds against the hero of the level it is made for, as a table.</summary>
public static class ArenaTable
{
    public static readonly int[] Seeds = [1, 2, 3];

    public static IEnumerable<string> Lines()
    {
        yield return "| kind | health | damage | hero level | " + string.Join(" | ", Seeds.Select(seed => $"seed {seed}")) + " |";
        yield return "|---|---|---|---|" + string.Concat(Enumerable.Repeat("---|", Seeds.Length));
        foreach (var kind in EnemyKinds.All) yield return Row(kind, Seeds.Select(seed => Play(kind.Name, seed)).ToList());
    }

    /// <summary>
    /// The runs must come in the order of Seeds, because the header names its columns from that
    /// array.
    /// </summary>
    public static string Row(EnemyKind kind, IEnumerable<QuestResult> runs) =>
        $"| {kind.Name} | {kind.Health} | {kind.Damage} | {kind.HeroLevel} | " + string.Join(" | ", runs.Select(Cell)) + " |";

    public static QuestResult Play(string kind, int seed)
    {
        // Every run gets a newly built save and is disposed before the next one starts.
        using var run = new QuestRun(1, ArenaRun.SaveFor(EnemyKinds.Get(kind)), seed, ArenaScenes.SceneName(kind));
        return run.Play();
    }

    private static string Cell(QuestResult result) => $"{(result.Won ? "won" : "lost")}, {result.HealthPercent}% left, {result.Seconds:0} s";
}
