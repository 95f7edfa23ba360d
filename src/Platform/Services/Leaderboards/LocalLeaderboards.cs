namespace Brakka.Platform.Services.Leaderboards;

/// <summary>
/// Leaderboards with the one local player on them, kept for the run. <see cref="Faults"/> act on the operations
/// "Submit" and "Load".
/// </summary>
public sealed class LocalLeaderboards(ServiceDispatcher dispatcher, string playerName = "") : ILeaderboards
{
    public const string SubmitOperation = "Submit";
    public const string LoadOperation = "Load";

    private readonly Dictionary<string, long> best = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LeaderboardStanding> standings = new(StringComparer.Ordinal);
    private readonly Stack<StandingAnswer> spareAnswers = new();

    public ServiceFaults Faults { get; } = new();

    public void SubmitScore(string board, long score, Action<bool> done) => Faults.Answer(dispatcher, SubmitOperation, () =>
    {
        best[board] = Math.Max(score, best.GetValueOrDefault(board));
        done(true);
    }, () => done(false));

    public void LoadPlayerScore(string board, Action<long?> done) =>
        Faults.Answer(dispatcher, LoadOperation, () => done(best.GetValueOrDefault(board)), () => done(null));

    public void LoadStanding(string board, Action<LeaderboardStanding?> done)
    {
        var answer = spareAnswers.TryPop(out var spare) ? spare : new StandingAnswer(this);
        answer.Board = board;
        answer.Done = done;
        Faults.Answer(dispatcher, LoadOperation, answer.Succeed, answer.Fail);
    }

    public void LoadTop(string board, Action<IReadOnlyList<LeaderboardRow>?> done) => Faults.Answer(dispatcher, LoadOperation,
        () => done(best.TryGetValue(board, out var score) ? [new LeaderboardRow(1, "local", playerName, score)] : []), () => done(null));

    /// <summary>The player's standing on a board, the same record while the score is the same.</summary>
    private LeaderboardStanding StandingOn(string board)
    {
        var score = best.GetValueOrDefault(board);
        if (!standings.TryGetValue(board, out var standing) || standing.Score != score)
            standings[board] = standing = new LeaderboardStanding(score > 0 ? 1 : 0, score);
        return standing;
    }

    /// <summary>
    /// The answer to one read of a standing, used again once it has been given: the game reads a board every
    /// 30 seconds for as long as it runs. An answer the faults drop is simply not used again.
    /// </summary>
    private sealed class StandingAnswer
    {
        private readonly LocalLeaderboards owner;

        public StandingAnswer(LocalLeaderboards owner)
        {
            this.owner = owner;
            Succeed = () => Give(owner.StandingOn(Board));
            Fail = () => Give(null);
        }

        public string Board { get; set; } = "";
        public Action<LeaderboardStanding?>? Done { get; set; }
        public Action Succeed { get; }
        public Action Fail { get; }

        private void Give(LeaderboardStanding? standing)
        {
            var done = Done!;
            Done = null;
            owner.spareAnswers.Push(this);
            done(standing);
        }
    }
}
