namespace Brakka.Platform.Services.Leaderboards;

/// <summary>One entry of a board's top list, as the board holds it (the name is another player's text).</summary>
public sealed record LeaderboardRow(int Rank, string PlayerId, string DisplayName, long Score);
