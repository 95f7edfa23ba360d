namespace Brakka.Platform.Services.Leaderboards;

/// <summary>The player's place on a board: the rank (0 while the player has no entry) and the best score.</summary>
public sealed record LeaderboardStanding(int Rank, long Score);
