namespace Brakka.Server.Data;

/// <summary>A delivered chat message: the sender the server knows and the five fields of the wire array.</summary>
public sealed class ChatMessage
{
    public string Channel { get; set; } = "";
    public long Seq { get; set; }
    public string SenderId { get; set; } = "";
    public string SenderName { get; set; } = "";
    public string Text { get; set; } = "";
    public string Badge { get; set; } = "";
    public string Time { get; set; } = "";
    public string UtcOffset { get; set; } = "";
    public DateTime SentAt { get; set; }
}
