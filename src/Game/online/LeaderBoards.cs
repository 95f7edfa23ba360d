using System.Runtime.CompilerServices;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Services;

namespace Brakka;

/// <summary>The platform leaderboards; the scene change waits for the next read of the player's entry on the main board.</summary>
public static partial class LeaderBoards
{
    public const string MainBoard = "Score";

    public delegate void Score(bool val);

    public static event Score? OnScore;

    private static readonly ConditionalWeakTable<AppServices, Ranks> ranks = new();

    private static Ranks Cached => ranks.GetValue(AppServices.Current, static _ => new Ranks());

    /// <summary>The player's cached rank on the main board; 0 while none is known.</summary>
    public static int rank { get => Cached.main; set => Cached.main = value; }

    /// <summary>The player's cached rank on the zeppelin exploration board; 0 while none is known.</summary>
    public static int explorationRank { get => Cached.exploration; set => Cached.exploration = value; }

    /// <summary>The player's cached rank on the dragon damage board; -1 while the player has dealt no damage.</summary>
    public static int GetShenshortRank() => Cached.dragon;

    public static void SetShenshortRank(int value) => Cached.dragon = value;

    public static void OpenLeaderBoard() => Log.Info("Opening the leaderboard " + MainBoard);

    /// <summary>Submits the score to the main board and reads the player's entry back.</summary>
    public static void ReportScore(long score) => AppServices.Current.Leaderboards.SubmitScore(MainBoard, score, _ => LoadScore());

    /// <summary>Reads the player's entry on the main board; like Android, only a read that succeeded is reported.</summary>
    public static void LoadScore() => AppServices.Current.Leaderboards.LoadPlayerScore(MainBoard, score =>
    {
        if (score is not null) OnScore?.Invoke(true);
    });

    private sealed class Ranks
    {
        public int main;
        public int exploration;
        public int dragon = -1;
    }
}
