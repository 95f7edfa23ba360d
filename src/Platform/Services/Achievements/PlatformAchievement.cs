namespace Brakka.Platform.Services.Achievements;

/// <summary>The platform's states of an achievement, in its own numbering.</summary>
public enum PlatformAchievementState
{
    Unlocked = 0,
    Revealed = 1,
    Hidden = 2,
}

/// <summary>One incremental achievement as the platform keeps it for the player.</summary>
public sealed record PlatformAchievement(string Id, int CurrentSteps, int TotalSteps, PlatformAchievementState State);
