using Brakka.Platform.Objects;

namespace Brakka.Platform.Timing;

/// <summary>
/// A handle of a routine that runs across frames: it yields null (next frame), a wait, another routine or
/// enumerator (run nested), or any <see cref="IWaitCondition"/>. Waits are first checked the frame after they
/// begin. A finished routine is kept by the engine for a later one; a handle notices that and from then on
/// reads as finished and does nothing. The default handle is such a handle.
/// </summary>
public readonly struct Routine : IWaitCondition, IEquatable<Routine>
{
    private readonly GenerationRef<RoutineCore> core;

    internal Routine(RoutineCore core) => this.core = new GenerationRef<RoutineCore>(core);

    private RoutineCore? Core => core.Live;

    public Behaviour? Owner => Core?.Owner;
    public bool IsFinished => Core?.IsFinished ?? true;
    public bool IsDone => IsFinished;

    public void Stop() => Core?.Stop();

    public bool Equals(Routine other) => core.Equals(other.core);
    public override bool Equals(object? obj) => obj is Routine other && Equals(other);
    public override int GetHashCode() => core.GetHashCode();
    public static bool operator ==(Routine left, Routine right) => left.Equals(right);
    public static bool operator !=(Routine left, Routine right) => !left.Equals(right);
}
