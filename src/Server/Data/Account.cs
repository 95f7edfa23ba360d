namespace Brakka.Server.Data;

/// <summary>A player: one device install, known by its id and the hash of the secret that install holds.</summary>
public sealed class Account
{
    public string Id { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public string SecretHash { get; set; } = "";
    public string Country { get; set; } = "";
    public DateTime CreatedAt { get; set; }
    public DateTime LastSeenAt { get; set; }
    public bool Banned { get; set; }
    public bool IsOwner { get; set; }

    /// <summary>Operator switch: the next login asks the client to take the server's save.</summary>
    public bool ServerLoad { get; set; }

    public int VipScore { get; set; }

    /// <summary>Read from the newest accepted save: the friend maximum and the GPI score come from here.</summary>
    public int QuestLevel { get; set; }
    public int GoldAxe { get; set; } = 1;
    public int Score { get; set; }
}
