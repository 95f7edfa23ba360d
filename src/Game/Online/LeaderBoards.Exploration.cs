namespace Brakka.Game.Online;

// The exploration board: the highest exploration level reached.
public static partial class LeaderBoards
{
    /// <summary>Submits the highest exploration level and tells the listeners whether it arrived.</summary>
    public static void ReportExplorationScore(long level) =>
        Boards.SubmitScore(ExplorationBoard, level, arrived => explorationScoreHandlers.Value?.Invoke(arrived && PlatformLogin.IsConnected()));

    public static void OpenExplorationLeaderBoard() => Open(ExplorationBoard);
}
