namespace Brakka.Platform.Services.Leaderboards;

/// <summary>
/// Leaderboards with the one local player on them, kept for the run. <see cref="Faults"/> act on the operations
/// "Submit" and "Load".
/// </summary>
public sealed class LocalLeaderboards(ServiceDispatcher dispatcher) : ILeaderboards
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
}
