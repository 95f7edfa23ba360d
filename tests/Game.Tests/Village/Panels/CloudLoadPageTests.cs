/*
 * Tests loading and deleting the cloud copy from the online page, where a listing of saved games
 * decides whether either goes ahead. PutInCloud commits a save under the game's snapshot name, and
 * a fault on the list operation makes the listing fail. Press then walks the interface from the
 * options button to the confirmation, and Told reads the outcome from the popup lines in the
 * shell's log. The last test skips the page and calls LoadSave directly to check the guard against
 * older copies.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.SavedGames;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The online page's cloud load and delete: the listing of the account's saved games comes first.</summary>
public sealed class CloudLoadPageTests
{
    /// <summary>
    /// Throws with the name that was missing, which tells more than a null reference further on.
    /// </summary>
    private static GameObject Named(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"No {name} in the village.");

    /// <summary>
    /// Searches the log of the whole run, so a popup from an earlier press still counts. The list
    /// is locked while it is read.
    /// </summary>
    private static bool Told(VillageRun run, string text)
    {
        lock (run.Shell.Logged) return run.Shell.Logged.Any(line => line.StartsWith("Popup Information:", StringComparison.Ordinal) && line.Contains(text));
    }

    private static bool ToldKey(VillageRun run, TextKey key) => Told(run, run.Shell.Services.Localization.Get(key));

    private static void Press(VillageRun run, string button)
    {
        // An information popup left by an earlier press is hidden first, so that it does not cover
        // the buttons.
        if (run.Shell.Find<InformationPopup>() is { } told && told.GameObject.ActiveInHierarchy) told.Hide();
        run.RunFor(0.5);
        // The page is opened only when the button is not already showing, which lets a test press
        // two buttons in a row.
        if (GameObject.Find(button) is not { ActiveInHierarchy: true }) OpenOnlinePage(run);
        Assert.True(run.Finger.Click(Named(button)));
        run.RunFor(0.5);
        // Loading and deleting both ask first, and nothing happens until the question is
        // confirmed.
        run.Find<ConfirmationPopup>().Confirm();
        run.RunFor(1);
    }

    private static void OpenOnlinePage(VillageRun run)
    {
        Assert.True(run.Finger.Click(Named("OptionsButton")));
        run.RunFor(0.5);
        Assert.True(run.Finger.Click(Named("Online")));
        run.RunFor(0.5);
    }

    /// <summary>
    /// The result of the commit is ignored; the two steps give it time to finish.
    /// </summary>
    private static void PutInCloud(VillageRun run, BrakkaSaveGame save, long progress)
    {
        run.Shell.SavedGames.Commit(GoogleCloudHandler.SnapshotName, new SavedGame(SaveGameJson.ToJson(save), progress), _ => { });
        run.Step(2);
    }

    [Fact]
    public void A_new_account_without_a_saved_game_fails_the_load_and_its_delete_shows_nothing()
    {
        using var run = new VillageRun();
        // Entering the village already wrote a copy; this account has none.
        run.Shell.Saves.Delete(GoogleCloudHandler.SnapshotName + LocalSavedGames.Suffix);
        Press(run, "CloudLoad");
        Assert.True(ToldKey(run, TextKeys.CLOUD_SERVICE_LOAD_FAILED_DESCR));

        Press(run, "CloudDelete");
        // With no copy listed there is nothing to delete, so neither the success text nor a
        // failure title may appear.
        Assert.False(ToldKey(run, TextKeys.CLOUD_SERVICE_DELETE_SUCCESS_DESCR));
        Assert.False(ToldKey(run, TextKeys.CLOUD_SERVICE_SAVE_FAILED_TITLE));
    }

    [Fact]
    public void A_listing_that_fails_raises_the_platforms_alert_and_fails_the_load()
    {
        using var run = new VillageRun();
        PutInCloud(run, new BrakkaSaveGame { HousesLvl = 30 }, 9_000_000);
        // Set after the copy is stored, so a good copy exists and the listing alone is what fails.
        run.Shell.SavedGames.Faults.Set(LocalSavedGames.ListOperation, ServiceFault.Fail);
        Press(run, "CloudLoad");

        Assert.Equal("Fail", run.Shell.Services.Alerts.Current?.Title);
        Assert.True(ToldKey(run, TextKeys.CLOUD_SERVICE_LOAD_FAILED_DESCR));
        // 30 houses mark the cloud copy, so any other level shows that it was not taken.
        Assert.NotEqual(30, globalVariables.save.HousesLvl);
    }

    [Fact]
    public void A_listing_that_fails_stops_the_delete_with_the_failure_popup_and_keeps_the_copy()
    {
        using var run = new VillageRun();
        PutInCloud(run, new BrakkaSaveGame { HousesLvl = 30 }, 9_000_000);
        run.Shell.SavedGames.Faults.Set(LocalSavedGames.ListOperation, ServiceFault.Fail);
        Press(run, "CloudDelete");

        Assert.True(Told(run, "The saved games could not be listed"));
        // The copy must survive: a failed listing stops the delete before it reaches the stored
        // file.
        Assert.True(run.Shell.Saves.Exists(GoogleCloudHandler.SnapshotName + LocalSavedGames.Suffix));
    }

    [Fact]
    public void A_listed_copy_is_deleted_with_the_success_popup()
    {
        using var run = new VillageRun();
        PutInCloud(run, new BrakkaSaveGame { HousesLvl = 30 }, 9_000_000);
        Press(run, "CloudDelete");

        Assert.True(ToldKey(run, TextKeys.CLOUD_SERVICE_DELETE_SUCCESS_DESCR));
        Assert.False(run.Shell.Saves.Exists(GoogleCloudHandler.SnapshotName + LocalSavedGames.Suffix));
    }

    /// <summary>
    /// A copy of the same time is taken, as is one a minute later; a minute earlier is refused.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void With_the_older_copy_guard_only_a_strictly_earlier_copy_is_refused(int minutesAfterThisSave, bool taken)
    {
        using var run = new VillageRun();
        var cloud = new BrakkaSaveGame { HousesLvl = 30, SysTimeD = globalVariables.save.SysTimeD.AddMinutes(minutesAfterThisSave) };
        PutInCloud(run, cloud, 9_000_000);
        var (loaded, failed) = (0, 0);
        // The handlers are kept in variables so that the very same delegates can be removed again.
        GoogleCloudHandler.Loaded onLoaded = () => loaded++;
        GoogleCloudHandler.Failed onFailed = () => failed++;
        GoogleCloudHandler.OnLoaded += onLoaded;
        GoogleCloudHandler.OnFailed += onFailed;
        // The events are static and outlive the test, so the handlers come off even when the load
        // throws.
        try
        {
            GoogleCloudHandler.LoadSave(first: true, denyIfOlder: true);
            run.RunFor(0.5);
        }
        finally
        {
            GoogleCloudHandler.OnLoaded -= onLoaded;
            GoogleCloudHandler.OnFailed -= onFailed;
        }

        // Exactly one of the two events fires, and only once.
        Assert.Equal(taken ? (1, 0) : (0, 1), (loaded, failed));
        Assert.Equal(taken, globalVariables.save.HousesLvl == 30);
    }
}
