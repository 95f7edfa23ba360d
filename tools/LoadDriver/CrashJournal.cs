namespace Brakka.LoadDriver;

/// <summary>What the server acknowledged during a run that is cut short by a killed server.</summary>
public sealed class CrashJournal
{
    public List<JournalPlayer> Players { get; set; } = [];
    public List<string[]> Friendships { get; set; } = [];
    public List<JournalChat> Chats { get; set; } = [];
}

public sealed class JournalPlayer
{
    public string Id { get; set; } = "";
    public string Secret { get; set; } = "";
    public long AckedVersion { get; set; }
    public string AckedHash { get; set; } = "";
}

public sealed record JournalChat(string Channel, long Seq, string Text);
