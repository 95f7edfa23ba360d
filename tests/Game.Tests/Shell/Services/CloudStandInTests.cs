/*
 * Checks the local leaderboards and saved games directly, with a memory store in place of files.
 * Both put their answers into the dispatcher, which the pump system empties as the host steps, so
 * each test makes its requests, steps, and then compares what the callbacks collected. The order
 * of the calls is part of what is tested, since a request keeps the state and fault that held when
 * it was made.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Leaderboards;
using Brakka.Platform.Services.SavedGames;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>The local saved games and leaderboards: answers a frame later, the player's best score, damaged snapshots.</summary>
public class CloudStandInTests
{
    private readonly GameHost host = new();
    private readonly ServiceDispatcher dispatcher = new();
    private readonly MemorySaveStore store = new();

    public CloudStandInTests() => host.Engine.AddSystem(new DispatcherPump(dispatcher));

    [Fact]
    public void The_leaderboard_answers_a_frame_later_with_the_players_best_score()
    {
        var boards = new LocalLeaderboards(dispatcher);
        var loaded = new List<long?>();
        // Made before any score is submitted, so it answers 0 although it is delivered after both
        // submits were called.
        boards.LoadPlayerScore("Score", loaded.Add);
        boards.SubmitScore("Score", 120, _ => { });
        boards.SubmitScore("Score", 80, _ => { });
        Assert.Empty(loaded);
        host.Step();
        boards.LoadPlayerScore("Score", loaded.Add);
        // Set while the read before it is still waiting. That one still answers 120, the better of
        // 120 and 80, and only the read made after this line answers null.
        boards.Faults.Set(LocalLeaderboards.LoadOperation, ServiceFault.Fail);
        boards.LoadPlayerScore("Score", loaded.Add);
        host.Step();

        Assert.Equal([0, 120, null], loaded);
    }

    [Fact]
    public void Standings_are_answered_to_each_read_in_turn_a_read_made_in_an_answer_included()
    {
        var boards = new LocalLeaderboards(dispatcher);
        var seen = new List<string>();
        boards.SubmitScore("main", 120, _ => { });
        host.Step();
        // The read started inside this answer comes after "again", which was already queued. A
        // board without a score answers rank 0 and score 0, while a failed read answers null, so
        // callers can tell the two apart.
        boards.LoadStanding("main", standing =>
        {
            seen.Add($"main {standing?.Rank} {standing?.Score}");
            boards.LoadStanding("vip", inner => seen.Add($"vip {inner?.Rank} {inner?.Score}"));
        });
        boards.LoadStanding("main", standing => seen.Add($"again {standing?.Score}"));
        host.Step();
        boards.Faults.Set(LocalLeaderboards.LoadOperation, ServiceFault.Fail);
        boards.LoadStanding("main", standing => seen.Add($"failed {standing is null}"));
        host.Step(2);
        boards.Faults.Clear();
        boards.SubmitScore("main", 300, _ => { });
        boards.LoadStanding("main", standing => seen.Add($"better {standing?.Score}"));
        host.Step();

        Assert.Equal(["main 1 120", "again 120", "vip 0 0", "failed True", "better 300"], seen);
    }

    [Fact]
    public void A_snapshot_comes_back_as_committed_and_a_damaged_one_reads_as_none()
    {
        var games = new LocalSavedGames(dispatcher, store);
        SavedGame? opened = null;
        games.Commit("Brakka", new SavedGame("{}", 42), _ => { });
        host.Step();
        games.Open("Brakka", game => opened = game);
        host.Step();
        Assert.Equal(new SavedGame("{}", 42), opened);

        // Overwrites the stored text behind the service's back. The variable still holds the good
        // snapshot, so it turns null only if the damaged one is really answered with none.
        store.SaveText("Brakka" + LocalSavedGames.Suffix, "not json");
        games.Open("Brakka", game => opened = game);
        host.Step();
        Assert.Null(opened);
    }
}
