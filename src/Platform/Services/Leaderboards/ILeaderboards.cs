namespace Brakka.Platform.Services.Leaderboards;

/// <summary>The platform's leaderboards, by board id; every answer comes on the main thread, later than the call.</summary>
public interface ILeaderboards
{
    /// <summary>Submits a score; the board keeps the player's best. The answer says whether it arrived.</summary>
    void SubmitScore(string board, long score, Action<bool> done);

    /// <summary>Loads the player's own entry: the best score (0 without one), or null when the load failed.</summary>
    void LoadPlayerScore(string board, Action<long?> done);

    /// <summary>Loads the player's rank and best score, or null when the load failed.</summary>
    void LoadStanding(string board, Action<LeaderboardStanding?> done);

    /// <summary>Loads the board's best entries, best first, or null when the load failed.</summary>
    void LoadTop(string board, Action<IReadOnlyList<LeaderboardRow>?> done);
}
