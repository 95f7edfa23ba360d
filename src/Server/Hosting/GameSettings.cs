namespace Brakka.Server.Hosting;

public sealed class GameSettings
{
    /// <summary>The newest app version, sent with every login so older games can offer the update.</summary>
    public string LatestVersion { get; set; } = "1.0.0";
}
