namespace Brakka.Server.Data;

/// <summary>A player's best value on one board, and when the player last submitted to it.</summary>
public sealed class LeaderboardEntry
{
    public string Board { get; set; } = "";
    public string AccountId { get; set; } = "";
    public long Score { get; set; }
    public DateTime AchievedAt { get; set; }
    public DateTime LastSubmitAt { get; set; }
}
