/*
 * Reads wall time from the system and monotonic seconds from a stopwatch started with the
 * instance.
 */
using System.Diagnostics;

namespace Brakka.Platform.Timing;

public sealed class SystemDeviceClock : IDeviceClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime Now => DateTime.Now;
    public double MonotonicSeconds => stopwatch.Elapsed.TotalSeconds;
}
