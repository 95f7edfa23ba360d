namespace Brakka.Server.Data;

/// <summary>A copy that a newer write or a delete replaced, kept as it was.</summary>
public sealed class SaveBackup
{
    public long Id { get; set; }
    public string AccountId { get; set; } = "";
    public string Store { get; set; } = "";
    public string Name { get; set; } = "";
    public long Version { get; set; }
    public string Data { get; set; } = "";
    public string Hash { get; set; } = "";
    public int Score { get; set; }
    public DateTime ModifiedAt { get; set; }
    public DateTime ReplacedAt { get; set; }
}
