namespace Brakka.Server.Data;

/// <summary>
/// The newest copy of one save: the backend's own copy (store "backend", name "SG") or a saved game of the
/// platform store (store "cloud"). Every accepted write raises <see cref="Version"/> by one.
/// </summary>
public sealed class StoredSave
{
    public string AccountId { get; set; } = "";
    public string Store { get; set; } = "";
    public string Name { get; set; } = "";
    public long Version { get; set; }
    public string Data { get; set; } = "";
    public string Hash { get; set; } = "";
    public int Score { get; set; }
    public string Description { get; set; } = "";
    public long PlayedTimeMs { get; set; }
    public long ProgressValue { get; set; }
    public DateTime ModifiedAt { get; set; }
}
