namespace Brakka.Platform.Objects;

/// <summary>Timed work bound to an owner; the owner kills it when destroyed, so nothing fires into a dead object.</summary>
public interface IOwnedTask
{
    bool IsFinished { get; }
    void KillByOwner();
}
