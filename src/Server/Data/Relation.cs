namespace Brakka.Server.Data;

/// <summary>
/// One direction of a relation between two players, as the owner sees it: "accepted", "pending" (the other
/// asked), "sent" (the owner asked), "declined" (the other ended it) or "you declined" (the owner ended it).
/// Every relation is two rows, one per owner, changed together.
/// </summary>
public sealed class Relation
{
    public string OwnerId { get; set; } = "";
    public string OtherId { get; set; } = "";
    public string Status { get; set; } = "";
    public DateTime ChangedAt { get; set; }
}
