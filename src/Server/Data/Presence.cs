namespace Brakka.Server.Data;

/// <summary>One open hub connection of a player; a row whose beat is old belongs to a server that died.</summary>
public sealed class Presence
{
    public string ConnectionId { get; set; } = "";
    public string AccountId { get; set; } = "";
    public string ServerInstance { get; set; } = "";
    public DateTime BeatAt { get; set; }
}
