using System.Globalization;

namespace Brakka.QuestRunner;

/// <summary>How one played quest ended, and the squad that fought beside the hero.</summary>
public sealed record QuestResult(int Quest, bool Won, double Seconds, int HealthPercent, float RageUsed, int MeatEaten, IReadOnlyList<string> Squad)
{
    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "quest {0}: {1} in {2:0.0} s, hero {3}% health, rage used {4:0.0}, meat eaten {5}, squad {6}",
        Quest, Won ? "won" : "lost", Seconds, HealthPercent, RageUsed, MeatEaten, Squad.Count == 0 ? "none" : string.Join(", ", Squad));
}
