namespace Brakka.Platform.Objects;

/// <summary>
/// Timed work bound to an owner; the owner kills it when destroyed, so nothing fires into a dead object. The work
/// is kept for reuse once it is over; its generation moves on each time it is used again, and the owner only
/// reaches the generation it was given.
/// </summary>
internal interface IOwnedTask
{
    int Generation { get; }
    bool IsFinished { get; }
    void KillByOwner();
}
