namespace Brakka.Server.Data;

/// <summary>A chat channel and the sequence number its newest message took.</summary>
public sealed class ChatChannel
{
    public string Name { get; set; } = "";
    public long LastSeq { get; set; }
}
