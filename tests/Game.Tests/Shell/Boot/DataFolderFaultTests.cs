/*
 * Boots the game on a temporary data folder that holds a good save, a cleared first-time flag and
 * accepted terms, after one file in it has been spoiled. The constructor builds the folder, a test
 * spoils it through Place or by overwriting files, and only then creates the ShellRun, so that the
 * start itself meets the fault. Results are checked in the live globalVariables.save, in the log
 * and on disk. The test framework makes a new instance per case, so no fault reaches the next one.
 */
using System.Text;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Input;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services.Backend;

namespace Brakka.Game.Tests.Shell.Boot;

/// <summary>
/// Start-ups on a desktop data folder in which one file is damaged, in the way, or cannot be written: each reaches
/// the village with the player's save and a server time, and keeps what cannot be used aside.
/// </summary>
public sealed class DataFolderFaultTests : IDisposable
{
    /// <summary>
    /// The two amounts differ so that the wood found after a start tells which file it was loaded
    /// from.
    /// </summary>
    private const double SavedWood = 1234;
    private const double BackupWood = 777;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-faults-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Leaves the folder of a returning player. A fault that makes the preferences unusable also
    /// loses the EULA entry, and the terms gate then comes up during the start.
    /// </summary>
    public DataFolderFaultTests()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(At(globalVariables.SaveFileName), SaveFile(SavedWood));
        File.WriteAllBytes(At("FirstTime"), SaveFraming.Frame("False"));
        File.WriteAllText(At(FilePreferenceStore.DefaultFileName), "{\"EULA\":1}");
    }

    /// <summary>
    /// Each test's run is a using local, so it is disposed before the folder is deleted under it.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string At(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Wraps the save as JSON, then UTF-8, then Base64, then the frame. The read-back in the first
    /// test takes the same layers off in reverse.
    /// </summary>
    private static byte[] SaveFile(double wood) =>
        SaveFraming.Frame(Convert.ToBase64String(Encoding.UTF8.GetBytes(SaveGameJson.ToJson(new BrakkaSaveGame { Wood = wood, QuestsLvl = 2 }))));

    // Each fault, and the text its log line holds.
    public static TheoryData<string, string> Faults => new()
    {
        { "huge preferences", "kept it as" },
        { "preferences folder", "kept it as" },
        { "preferences unwritable", "could not be written" },
        { "backend null player", "" },
        { "backend folder", "kept it as" },
        { "backend unwritable", "could not be written" },
    };

    /// <summary>
    /// Spoils a file in one of three ways: odd content, a folder where the file belongs, or a
    /// folder at the file's .tmp name, which blocks a write that goes through that name. An unknown
    /// fault name changes nothing, so a new entry in Faults needs its case here.
    /// </summary>
    private void Place(string fault)
    {
        string preferences = At(FilePreferenceStore.DefaultFileName);
        string backend = At("backend.json");
        switch (fault)
        {
            case "huge preferences":
                // The padding is 2 << 20 = 2,097,152 spaces. Spaces are allowed there, so the text
                // is still valid JSON and its size is the only thing out of the ordinary.
                File.WriteAllText(preferences, "{\"EULA\":1" + new string(' ', 2 << 20) + "}");
                break;
            case "preferences folder":
                // The file has to go first, because a folder cannot be created where a file of
                // that name exists.
                File.Delete(preferences);
                Directory.CreateDirectory(preferences);
                break;
            case "preferences unwritable":
                File.Delete(preferences);
                Directory.CreateDirectory(preferences + ".tmp");
                break;
            case "backend null player":
                // Valid JSON with nulls in two places: the whole entry of the player who signs in,
                // and the text fields of another player.
                File.WriteAllText(backend, "{\"tester\":null,\"other\":{\"Id\":null,\"DisplayName\":null,\"Score\":3}}");
                break;
            case "backend folder":
                Directory.CreateDirectory(backend);
                break;
            case "backend unwritable":
                Directory.CreateDirectory(backend + ".tmp");
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_game_reaches_the_village_with_its_save_and_a_server_time(string fault, string logged)
    {
        Place(fault);
        using var run = new ShellRun(dataFolder: folder);

        BootToTheVillage(run);

        Assert.Equal(SavedWood, globalVariables.save.Wood);
        Assert.True(run.Clock.HasInterneTime());
        // For the null player the expected text is empty, which every line contains, so that case
        // asks only that something was logged.
        Assert.Contains(run.Logged, line => line.Contains(logged));
        run.Clock.SaveProgress();
        // Reads the file back after SaveProgress, so the wood must still be right on disk and not
        // just in memory.
        Assert.Equal(SavedWood, SaveGameJson.FromUtf8(Convert.FromBase64String(new FileSaveStore(folder).LoadText(globalVariables.SaveFileName))).Wood);
    }

    [Fact]
    public void A_damaged_save_with_a_good_backup_comes_back_as_the_backup_and_the_alert_says_so()
    {
        // Three bytes stand where a framed save is expected; the same bytes are looked for at the
        // end.
        File.WriteAllBytes(At(globalVariables.SaveFileName), [1, 40, 7]);
        File.WriteAllBytes(At(globalVariables.BackupFileName), SaveFile(BackupWood));
        using var run = new ShellRun(dataFolder: folder);

        // Booted step by step instead of through BootToTheVillage, because the alert has to be
        // read and its button pressed on the way.
        run.Boot();
        run.Host.Step(3);
        var view = run.Find<NativeAlertView>()!;
        Assert.Contains("previous save was loaded", view.message!.Text);
        Assert.True(new PointerDriver(run.Host).Click("SceneChanger/AlertCanvas/Alert/Panel/Button"));
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));

        Assert.Equal(BackupWood, globalVariables.save.Wood);
        // Exactly one file may carry the damaged name, and it must hold the original bytes
        // unchanged.
        Assert.Equal([1, 40, 7], File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, globalVariables.SaveFileName + ".damaged-*"))));
    }

    [Fact]
    public void An_upload_that_the_backend_cannot_store_is_answered_as_failed_and_changes_nothing()
    {
        Place("backend unwritable");
        using var run = new ShellRun(dataFolder: folder);
        BootToTheVillage(run);
        const string json = "{}";
        BackendReply? reply = null;

        // The hash is computed from the very JSON that is sent, so a mismatch cannot be the reason
        // for the failure.
        run.Backend.LogEvent("SG", new Dictionary<string, object> { ["savegame"] = json, ["score"] = 50, ["hash"] = TextHash.Md5Base64(json) }, r => reply = r);
        run.Host.Step(2);

        Assert.True(reply!.HasErrors);
        // The record in memory must keep its old score and empty save too, or it would run ahead
        // of what could be stored.
        Assert.Equal(0, run.BackendStore.Find("tester")!.Score);
        Assert.Null(run.BackendStore.Find("tester")!.SaveGame);
    }

    private static void BootToTheVillage(ShellRun run)
    {
        run.Boot();
        run.Host.Step(3);
        // The gate shows when the preferences were lost and stays away when they were read, so the
        // click depends on it being active.
        if (run.Find<LoadingScreen>()?.permissionsPopup is { ActiveSelf: true })
            Assert.True(new PointerDriver(run.Host).Click("SceneChanger/TransitionCanvas/Doors/TermsGate/Panel/Accept"));
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 20));
    }
}
