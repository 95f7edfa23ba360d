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

    public ServiceFaults Faults { get; } = new();

    public void SubmitScore(string board, long score, Action<bool> done) => Faults.Answer(dispatcher, SubmitOperation, () =>
    {
        best[board] = Math.Max(score, best.GetValueOrDefault(board));
        done(true);
    }, () => done(false));

    public void LoadPlayerScore(string board, Action<long?> done) =>
        Faults.Answer(dispatcher, LoadOperation, () => done(best.GetValueOrDefault(board)), () => done(null));

    public void LoadStanding(string board, Action<LeaderboardStanding?> done) => Faults.Answer(dispatcher, LoadOperation, () =>
    {
        var score = best.GetValueOrDefault(board);
        done(new LeaderboardStanding(score > 0 ? 1 : 0, score));
    }, () => done(null));

    public void LoadTop(string board, Action<IReadOnlyList<LeaderboardRow>?> done) => Faults.Answer(dispatcher, LoadOperation,
        () => done(best.TryGetValue(board, out var score) ? [new LeaderboardRow(1, "local", playerName, score)] : []), () => done(null));
}
