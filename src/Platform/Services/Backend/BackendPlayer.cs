namespace Brakka.Platform.Services.Backend;

/// <summary>What the local backend keeps of one player.</summary>
public sealed class BackendPlayer
{
    public string Id { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public int Score { get; set; }
    public string? SaveGame { get; set; }
    public string? Hash { get; set; }

    /// <summary>Developer switch: the next login asks the client to take the server save.</summary>
    public bool ServerLoad { get; set; }
}
