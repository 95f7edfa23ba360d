using Brakka.Platform.Services;

namespace Brakka;

/// <summary>The platform leaderboards; the scene change waits for the next read of the player's entry on the main board.</summary>
public static class LeaderBoards
{
    public const string MainBoard = "main";

    public delegate void Score(bool val);

    public static event Score? OnScore;

    /// <summary>Submits the score to the main board and reads the player's entry back.</summary>
    public static void ReportScore(long score) => AppServices.Current.Leaderboards.SubmitScore(MainBoard, score, _ => LoadScore());

    /// <summary>Reads the player's entry on the main board; like Android, only a read that succeeded is reported.</summary>
    public static void LoadScore() => AppServices.Current.Leaderboards.LoadPlayerScore(MainBoard, score =>
    {
        if (score is not null) OnScore?.Invoke(true);
    });
}
