namespace Brakka.Server.Presence;

public sealed class PresenceSettings
{
    /// <summary>How often each server process marks its connections as still open.</summary>
    public TimeSpan BeatInterval { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>A connection not marked for this long belongs to a process that died.</summary>
    public TimeSpan StaleAfter { get; set; } = TimeSpan.FromSeconds(90);
}
