namespace Brakka.Server.Presence;

/// <summary>This process's name among the servers sharing one database.</summary>
public sealed class ServerInstance
{
    public string Id { get; } = Environment.MachineName + "-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N")[..8];
}
