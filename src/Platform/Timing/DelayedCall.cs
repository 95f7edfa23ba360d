using Brakka.Platform.Objects;

namespace Brakka.Platform.Timing;

/// <summary>
/// A handle of a call made after a delay, once, a number of times or without end, in scaled or real time. A
/// call that is over is kept by the engine for a later one; a handle notices that and from then on reads as a
/// killed call and does nothing, so keeping a handle past its call's end is safe. The default handle is such a
/// handle.
/// </summary>
public readonly struct DelayedCall : IEquatable<DelayedCall>
{
    private readonly GenerationRef<DelayedCallCore> core;

    internal DelayedCall(DelayedCallCore core) => this.core = new GenerationRef<DelayedCallCore>(core);

    private DelayedCallCore? Core => core.Live;

    public float Interval => Core?.Interval ?? 0f;
    public bool RealTime => Core?.RealTime ?? false;
    public double Elapsed => Core?.Elapsed ?? 0;
    public bool IsPaused => Core?.IsPaused ?? false;
    public int CompletedLoops => Core?.Fired ?? 0;
    public bool IsActive => Core?.IsActive ?? false;
    public bool IsPlaying => Core?.IsPlaying ?? false;

    /// <summary>True once the call has counted any time towards its next firing.</summary>
    public bool HasBegun => Core is { } live && (live.Elapsed > 0 || live.Fired > 0);

    public bool IsFinished => !IsActive;

    public void Pause() => Core?.Pause();
    public void Resume() => Core?.Resume();

    /// <summary>Stops the call; with <paramref name="complete"/> it fires once more first.</summary>
    public void Kill(bool complete = false) => Core?.Kill(complete);

    public bool Equals(DelayedCall other) => core.Equals(other.core);
    public override bool Equals(object? obj) => obj is DelayedCall other && Equals(other);
    public override int GetHashCode() => core.GetHashCode();
    public static bool operator ==(DelayedCall left, DelayedCall right) => left.Equals(right);
    public static bool operator !=(DelayedCall left, DelayedCall right) => !left.Equals(right);
}
