/*
 * Checks the online client in a full shell when answers come late, fail or carry damaged data. The
 * constructor opens the popup hub, signs in and logs in to the backend, then steps three frames,
 * so a test starts with a connected player and with the leaderboard rotation at position 3. A test
 * then prepares a fault or a broken copy, makes the call, steps for the answers and looks at the
 * events, popups and global save. Much of that state is static, so handlers are taken off again in
 * finally blocks.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Leaderboards;
using Brakka.Platform.Services.SavedGames;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>The online client's answers where a naive one would lose progress, report a failure as success, or hang a caller.</summary>
public sealed class OnlineFaultTests : IDisposable
{
    private readonly ShellRun run = new();

    public OnlineFaultTests()
    {
        new GameObject("Clock").AddComponent<StartQuitHandler>();
        run.OpenPopupHub();
        // The backend login is started from the sign-in's success callback because it needs the
        // signed-in account; the frames after it let both answers arrive.
        PlatformLogin.Connect(_ => GameSparksHandler.LogInAndroid(), _ => { }, false);
        run.Host.Step(3);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_server_score_is_the_score_that_was_uploaded_not_the_one_when_the_answer_came()
    {
        globalVariables.save.HousesLvl = 5;
        int uploaded = globalVariables.GetScore();
        GameSparksHandler.Save();
        // Changed between the upload and its answer. Were the score worked out when the answer
        // came, it would be that of level 50, which the server never received.
        globalVariables.save.HousesLvl = 50;
        run.Host.Step(2);
        Assert.Equal(uploaded, globalVariables.serverScore);
        Assert.Equal(uploaded, run.BackendStore.Find("tester")!.Score);
    }

    [Fact]
    public void A_server_copy_that_does_not_parse_is_reported_as_not_loaded_after_its_popup()
    {
        const string broken = "{ this is no save";
        // The hash fits the broken text, so the copy passes the hash check and fails only when it
        // is parsed.
        var player = run.BackendStore.GetOrAdd("tester");
        (player.SaveGame, player.Hash, player.Score) = (broken, TextHash.Md5Base64(broken), 1_000_000);
        globalVariables.serverScore = 1_000_000;
        // A local value to recognise: it must still be 321 afterwards, or the failed load has
        // touched the player's village.
        globalVariables.save.Wood = 321;
        var loaded = new List<bool>();
        GameSparksHandler.Loaded record = loaded.Add;
        GameSparksHandler.OnLoaded += record;
        try
        {
            GameSparksHandler.Load();
            run.Host.Step(3);
        }
        finally
        {
            GameSparksHandler.OnLoaded -= record;
        }
        Assert.Equal([false], loaded);
        Assert.True(run.Shown<InformationPopup>("ERROR"));
        Assert.Equal(321, globalVariables.save.Wood);
    }

    [Fact]
    public void A_cloud_copy_that_does_not_parse_is_kept_and_the_load_fails()
    {
        run.SavedGames.Commit(GoogleCloudHandler.SnapshotName, new SavedGame("not a village", 5_000_000), _ => { });
        run.Host.Step(2);
        var failed = 0;
        GoogleCloudHandler.Failed record = () => failed++;
        GoogleCloudHandler.OnFailed += record;
        try
        {
            GoogleCloudHandler.LoadSave(false, false);
            // The load asks the player first, so the popup must be up before it can be confirmed;
            // only then is the text parsed.
            run.Host.Step(2);
            run.Find<ConfirmationPopup>()!.Confirm();
            run.Host.Step(3);
        }
        finally
        {
            GoogleCloudHandler.OnFailed -= record;
        }
        Assert.Equal(1, failed);
        // Reads the snapshot again through the service: a failed load must not overwrite it with
        // the local village, since it may be the player's only copy.
        SavedGame? kept = null;
        run.SavedGames.Open(GoogleCloudHandler.SnapshotName, game => kept = game);
        run.Host.Step(2);
        Assert.Equal("not a village", kept?.Data);
    }

    [Fact]
    public void A_failed_cloud_write_is_reported()
    {
        // The fault is set before the save is requested. The failure has to show twice, as a false
        // to the listeners and as a line in the log.
        run.SavedGames.Faults.Set(Brakka.Platform.Services.SavedGames.LocalSavedGames.CommitOperation, ServiceFault.Fail);
        var saved = new List<bool>();
        GoogleCloudHandler.Saved record = saved.Add;
        GoogleCloudHandler.OnSaved += record;
        try
        {
            GoogleCloudHandler.SaveSave();
            run.Host.Step(3);
        }
        finally
        {
            GoogleCloudHandler.OnSaved -= record;
        }
        Assert.Equal([false], saved);
        Assert.Contains("The cloud save could not be written", run.Logged);
    }

    [Fact]
    public void Signing_out_without_an_account_still_calls_back()
    {
        // Signs out the account from the constructor, so the second call finds none. Its callback
        // must run at once, as no frame is stepped before the check.
        PlatformLogin.Disconnect(() => { });
        var called = false;
        PlatformLogin.Disconnect(() => called = true);
        Assert.True(called);
    }

    [Fact]
    public void Friend_list_calls_before_any_login_wait_in_one_retry_chain()
    {
        // A second shell that has not logged in. Three calls may add only one waiting entry; a
        // chain for each call would keep growing as callers repeat.
        using var fresh = new ShellRun();
        int before = fresh.Services.Dispatcher.PendingCount;
        for (var i = 0; i < 3; i++) GameSparksHandler.GetFriendList();
        Assert.Equal(before + 1, fresh.Services.Dispatcher.PendingCount);
    }

    /// <summary>
    /// A value of 1 counts as nothing on the board: exploration 1 leaves out position 1 and dragon
    /// 1 leaves out position 3. With 1 and 5 the rotation from 0 goes 2, 3, 0 and then 2 again.
    /// Position 0 is never left out.
    /// </summary>
    [Theory]
    [InlineData(5, 5, new[] { 1, 2, 3, 0 })]
    [InlineData(1, 5, new[] { 2, 3, 0, 2 })]
    [InlineData(5, 1, new[] { 1, 2, 0, 1 })]
    [InlineData(1, 1, new[] { 2, 0, 2, 0 })]
    public void The_rotation_leaves_out_the_boards_with_nothing_on_them(int exploration, long dragon, int[] positions)
    {
        // The values are set first, then the rotation is turned to 0, so each row counts from the
        // same place.
        globalVariables.save.ZeppelinCurrentMaxExploration = exploration;
        globalVariables.save.ShenshortMaxDamage = dragon;
        while (LeaderBoards.BoardToLoad != 0) LeaderBoards.RefreshDelayed();
        var seen = new List<int>();
        for (var i = 0; i < positions.Length; i++)
        {
            LeaderBoards.RefreshDelayed();
            seen.Add(LeaderBoards.BoardToLoad);
        }
        Assert.Equal(positions, seen);
    }

    /// <summary>
    /// The 30 seconds follow the time scale: at 0.5 they last 60 s of running time and at 2 only 15
    /// s. Each row checks one second before and one after.
    /// </summary>
    [Theory]
    [InlineData(1f, 29, 31)]
    [InlineData(0.5f, 59, 61)]
    [InlineData(2f, 14, 16)]
    public void The_next_board_is_served_after_30_seconds_of_game_time(float timeScale, double notYet, double served)
    {
        LeaderBoards.ReCatchLeaderboards();
        // Read after the restart, so that only a move made by the timer counts as a change.
        var position = LeaderBoards.BoardToLoad;
        run.Host.Engine.Clock.TimeScale = timeScale;
        run.Host.RunFor(notYet);
        Assert.Equal(position, LeaderBoards.BoardToLoad);
        run.Host.RunFor(served - notYet);
        Assert.NotEqual(position, LeaderBoards.BoardToLoad);
    }

    [Fact]
    public void A_failed_read_of_the_main_board_leaves_no_rank_and_raises_nothing()
    {
        var scored = 0;
        LeaderBoards.Score record = _ => scored++;
        LeaderBoards.OnScore += record;
        try
        {
            run.Leaderboards.Faults.Set(LocalLeaderboards.LoadOperation, ServiceFault.Fail);
            // The sign-in's read and preload left the rotation before the main board.
            Assert.Equal(3, LeaderBoards.BoardToLoad);
            // Moves on from position 3 to 0, the main board, whose read now fails. The rank must
            // then be -1 and no score event raised, so listeners don't take the failure for a
            // score.
            LeaderBoards.RefreshDelayed();
            run.Host.Step(3);
        }
        finally
        {
            LeaderBoards.OnScore -= record;
        }
        Assert.Equal((-1, 0), (LeaderBoards.GetRank(), scored));
    }

    /// <summary>
    /// Dragon badges fall because there is no dragon damage, while main board badges stay because
    /// the player has a rank there. Reading one board must not take away a badge that belongs to
    /// the other.
    /// </summary>
    [Theory]
    [InlineData("BADGE_DRAGONRANK10", "BADGE_ROOKIE")]
    [InlineData("BADGE_DRAGONRANK50", "BADGE_ROOKIE")]
    [InlineData("BADGE_DRAGONRANK100", "BADGE_ROOKIE")]
    [InlineData("BADGE_RANK10", "BADGE_RANK10")]
    [InlineData("BADGE_RANK50", "BADGE_RANK50")]
    [InlineData("BADGE_RANK100", "BADGE_RANK100")]
    public void The_dragon_and_main_boards_read_in_turn_keep_a_held_rank_badge_and_drop_one_without_a_rank(string badge, string kept)
    {
        globalVariables.save.Badge = badge;
        globalVariables.save.ShenshortMaxDamage = 0;
        Assert.Equal(3, LeaderBoards.BoardToLoad);
        // Reads the board at position 3, the dragon board; the later RefreshDelayed goes on to the
        // main board. Each gets its own frames, so the answers are handled in that order.
        LeaderBoards.ReCatchLeaderboards();
        run.Host.Step(3);
        LeaderBoards.RefreshDelayed();
        run.Host.Step(3);
        Assert.Equal(kept, globalVariables.save.Badge);
    }

    /// <summary>
    /// Stops after the dragon board's read, so the badge must fall from that answer alone, and the
    /// player is told in a popup.
    /// </summary>
    [Fact]
    public void A_dragon_badge_without_dragon_damage_falls_to_the_rookie_badge()
    {
        globalVariables.save.Badge = "BADGE_DRAGONRANK10";
        globalVariables.save.ShenshortMaxDamage = 0;
        Assert.Equal(3, LeaderBoards.BoardToLoad);
        LeaderBoards.ReCatchLeaderboards();
        run.Host.Step(3);
        Assert.Equal("BADGE_ROOKIE", globalVariables.save.Badge);
        Assert.True(run.Shown<InformationPopup>("CLOUD_SERVICE_SAVE_FAILED_TITLE"));
    }
}
