/*
 * Holds one account's step count and unlocked state for one achievement.
 */
namespace Brakka.Server.Data;

public sealed class AchievementProgress
{
    public string AccountId { get; set; } = "";
    public string AchievementId { get; set; } = "";
    public int Steps { get; set; }
    public bool Unlocked { get; set; }
}
