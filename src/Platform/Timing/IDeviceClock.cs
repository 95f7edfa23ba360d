namespace Brakka.Platform.Timing;

/// <summary>The device's wall clock and a monotonic clock; tests replace it.</summary>
public interface IDeviceClock
{
    DateTime UtcNow { get; }
    DateTime Now { get; }

    /// <summary>Seconds from an arbitrary start that never go backwards, whatever the wall clock does.</summary>
    double MonotonicSeconds { get; }
}
