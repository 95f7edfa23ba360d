/*
 * Runs the shell with working desktop services and checks when the game writes its cloud save and
 * what it leaves alone. The first tests change from the village to another scene, which uploads
 * the save while the screen is closed, and measure the time through Change. The later ones boot
 * from nothing, with or without a cloud save already there. GoogleCloudHandler's events are
 * static, so each handler a test adds is removed in a finally block and can't record saves of a
 * later test.
 */
using Brakka.Game.Online;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Tests.Shell.Boot;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.SavedGames;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>The cloud save and the leaderboard of the desktop, answering as services that work.</summary>
public sealed class CloudSaveTests
{
    /// <summary>
    /// The key under which the snapshot lies in the save store, which lets the tests look at it
    /// without asking the service.
    /// </summary>
    private const string Snapshot = GoogleCloudHandler.SnapshotName + LocalSavedGames.Suffix;

    /// <summary>Seconds from the start of a change to the scene being shown, and to the dissolve having opened again.</summary>
    private static (double Shown, double Opened) Change(ShellRun run)
    {
        // Measured in unscaled time, so a change of the game's time scale does not alter the
        // result.
        var start = run.Host.Engine.Clock.UnscaledTimeSinceStart;
        run.Changer.LoadScene("Quest_1", ScreenOrientation.Portrait);
        Assert.True(run.RunUntilScene("Quest_1", 10));
        var shown = run.Host.Engine.Clock.UnscaledTimeSinceStart - start;
        Assert.True(run.Host.RunUntil(() => !run.Changer.loadingIndicator!.ActiveSelf, 5));
        return (shown, run.Host.Engine.Clock.UnscaledTimeSinceStart - start);
    }

    [Fact]
    public void A_signed_in_change_of_the_village_to_a_quiet_scene_takes_its_dissolve_and_no_more()
    {
        using var run = SceneChangeTests.InVillage(DevicePlatform.Desktop);
        Assert.True(PlatformLogin.IsConnected());
        // A value to recognise, found again in the stored snapshot to show that the current
        // village was uploaded.
        globalVariables.save.AxeUpgradeLvl = 7;
        var saved = new List<bool>();
        GoogleCloudHandler.Saved record = saved.Add;
        GoogleCloudHandler.OnSaved += record;
        try
        {
            // Closing 1 s, the shortest upload wait of 2 s, then 0.3 s and 1 s of opening.
            var (shown, opened) = Change(run);
            // 1 s of closing and 2 s of waiting make 3 s to the new scene; 0.3 s and 1 s more make
            // 4.3 s until it is open. The 0.2 s on top leaves room for whole frames.
            Assert.InRange(shown, 3, 3.2);
            Assert.InRange(opened, 4.3, 4.5);
        }
        finally
        {
            GoogleCloudHandler.OnSaved -= record;
        }

        // Exactly one save may be reported per change, so a second upload would fail here too.
        Assert.Equal([true], saved);
        var snapshot = System.Text.Json.JsonSerializer.Deserialize<SavedGame>(run.Saves.LoadText(Snapshot))!;
        Assert.Equal(globalVariables.GetScore(), snapshot.ProgressValue);
        Assert.Equal(7, SaveGameJson.FromJson(snapshot.Data).AxeUpgradeLvl);
        long? ranked = null;
        run.Leaderboards.LoadPlayerScore(LeaderBoards.MainBoard, score => ranked = score);
        run.Host.Step();
        Assert.Equal(globalVariables.GetScore(), ranked);
    }

    /// <summary>
    /// The failure must reach the caller as a single false, and the wait must not grow: the scene
    /// is due in the same 3 to 3.2 s as after a good commit.
    /// </summary>
    [Fact]
    public void A_cloud_commit_that_fails_is_reported_and_the_change_goes_on_as_quickly()
    {
        using var run = SceneChangeTests.InVillage(DevicePlatform.Desktop);
        run.SavedGames.Faults.Set(LocalSavedGames.CommitOperation, ServiceFault.Fail);
        var saved = new List<bool>();
        GoogleCloudHandler.Saved record = saved.Add;
        GoogleCloudHandler.OnSaved += record;
        try
        {
            Assert.InRange(Change(run).Shown, 3, 3.2);
        }
        finally
        {
            GoogleCloudHandler.OnSaved -= record;
        }
        Assert.Equal([false], saved);
        // Nothing had been committed before, so a failed commit must leave no snapshot behind.
        Assert.False(run.Saves.Exists(Snapshot));
    }

    [Fact]
    public void The_first_start_does_not_wait_out_its_download_limit()
    {
        using var run = new ShellRun();
        run.Preferences.SetInt("EULA", 1);
        run.Boot();
        Assert.True(run.RunUntilScene("Intro", 3));
        Assert.Contains("First time connect", run.Logged);
    }

    /// <summary>
    /// Neither a far higher score nor a score of zero may make the first start take over the cloud
    /// save.
    /// </summary>
    [Theory]
    [InlineData(1_000_000)]
    [InlineData(0)]
    public void A_first_start_leaves_the_cloud_save_to_the_player(long score)
    {
        using var run = new ShellRun();
        run.Preferences.SetInt("EULA", 1);
        var cloud = new BrakkaSaveGame { HousesLvl = 9 };
        run.SavedGames.Commit(GoogleCloudHandler.SnapshotName, new SavedGame(SaveGameJson.ToJson(cloud), score), _ => { });
        // The snapshot has to be stored before the boot begins, or the start would find no cloud
        // save to leave alone.
        run.Host.Step();
        var (loaded, failed) = (0, 0);
        GoogleCloudHandler.Loaded onLoaded = () => loaded++;
        GoogleCloudHandler.Failed onFailed = () => failed++;
        GoogleCloudHandler.OnLoaded += onLoaded;
        GoogleCloudHandler.OnFailed += onFailed;
        try
        {
            run.Boot();
            Assert.True(run.RunUntilScene("Intro", 3));
        }
        finally
        {
            GoogleCloudHandler.OnLoaded -= onLoaded;
            GoogleCloudHandler.OnFailed -= onFailed;
        }

        // Neither event may be raised, because no load is even tried: the village keeps its one
        // house level against the cloud's 9, and the snapshot is still there.
        Assert.Equal((0, 0), (loaded, failed));
        Assert.Equal(1, globalVariables.save.HousesLvl);
        Assert.True(run.Saves.Exists(Snapshot));
    }
}
