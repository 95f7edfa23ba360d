namespace Brakka.QuestRunner.Pacing;

/// <summary>The days an active and an idle player take to win the chain's milestone quests, as a table.</summary>
public static class PacingTable
{
    public static readonly int[] Milestones = [1, 5, 10, 20, 30, 40, 48];

    public static IEnumerable<string> Lines()
    {
        var active = new PacingSimulation(PacingHabit.Active).DaysToQuests();
        var idle = new PacingSimulation(PacingHabit.Idle).DaysToQuests();
        yield return "| player | " + string.Join(" | ", Milestones.Select(q => $"quest {q}")) + " | longest wait |";
        yield return "|---|" + string.Concat(Enumerable.Repeat("---|", Milestones.Length + 1));
        yield return Row(PacingHabit.Active, active);
        yield return Row(PacingHabit.Idle, idle);
    }

    /// <summary>The most days between one quest won and the next.</summary>
    public static int LongestWait(IReadOnlyDictionary<int, int> days)
    {
        int longest = 0, before = 1;
        foreach (var quest in days.Keys.Order())
        {
            longest = Math.Max(longest, days[quest] - before);
            before = days[quest];
        }
        return longest;
    }

    private static string Row(PacingHabit habit, IReadOnlyDictionary<int, int> days) =>
        $"| {habit.Name} ({habit.MinutesADay:0} min a day) | "
        + string.Join(" | ", Milestones.Select(q => days.TryGetValue(q, out int day) ? $"day {day}" : "not in 3 years"))
        + $" | {LongestWait(days)} days |";
}
