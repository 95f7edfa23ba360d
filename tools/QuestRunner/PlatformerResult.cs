/*
 * Carries the outcome of a platformer run, and formats it as one line in the invariant culture, so
 * the seconds keep a decimal point on any machine.
 */
using System.Globalization;

namespace Brakka.QuestRunner;

/// <summary>How one played platformer level ended.</summary>
public sealed record PlatformerResult(string Scene, bool Won, double Seconds, int Hearts, int Points, int Jumps)
{
    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "{0}: {1} in {2:0.0} s, {3} hearts left, {4} points, {5} jumps", Scene, Won ? "won" : "lost", Seconds, Hearts, Points, Jumps);
}
