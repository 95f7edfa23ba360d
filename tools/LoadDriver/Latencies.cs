/*
 * Gathers samples from parallel tasks in a concurrent queue and sorts a copy for each percentile
 * asked for.
 */
using System.Collections.Concurrent;

namespace Brakka.LoadDriver;

/// <summary>Collected latencies in milliseconds, read as percentiles.</summary>
public sealed class Latencies(string name)
{
    private readonly ConcurrentQueue<double> samples = new();

    public string Name { get; } = name;
    public int Count => samples.Count;

    public void Add(double milliseconds) => samples.Enqueue(milliseconds);

    /// <summary>
    /// Takes the nearest rank: with 4 samples, p = 50 gives rank 2, the second smallest. The clamp
    /// keeps p = 0 at index 0. Without samples the result is NaN, which Summary reports as "NOT
    /// met".
    /// </summary>
    public double Percentile(double p)
    {
        var sorted = samples.ToArray();
        if (sorted.Length == 0) return double.NaN;
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(p / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    public string Summary(double goalMs) =>
        $"{Name}: n={Count} p50={Percentile(50):F1} ms p99={Percentile(99):F1} ms max={Percentile(100):F1} ms (goal p99 < {goalMs} ms: {(Percentile(99) < goalMs ? "met" : "NOT met")})";
}
