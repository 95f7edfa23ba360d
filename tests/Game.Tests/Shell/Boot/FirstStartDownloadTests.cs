/*
 * Starts the game on a folder with a local save and, depending on the case, a server copy, a cloud
 * copy or both, then checks whose wood is in the live save. The server copy is a backend.json in
 * the folder and must exist before the ShellRun is created; the cloud copy goes through the run's
 * own saved-games service and so comes after. A last test asks for the server load by hand, where
 * a refusal does have to be shown.
 */
using System.Text.Json;
using Brakka.Game.Online;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Tests.Shell.Saves;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.SavedGames;

namespace Brakka.Game.Tests.Shell.Boot;

/// <summary>
/// The first start on a data folder that already holds a save: the server copy is taken when it is ahead; when the
/// server has none, nothing warns of an older copy and the start does not wait for a download that cannot come.
/// The cloud copy is the player's to load from the settings, never the start's.
/// </summary>
public sealed class FirstStartDownloadTests : IDisposable
{
    /// <summary>
    /// The amounts lie much further apart than the 500 allowed at the end, so the wood identifies
    /// the copy that was kept.
    /// </summary>
    private const double LocalWood = 1234;
    private const double ServerWood = 5555;
    private const double CloudWood = 9999;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-first-start-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Seeds a save and accepted terms but no FirstTime file, which leaves this a first start
    /// despite the existing save.
    /// </summary>
    public FirstStartDownloadTests()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, globalVariables.SaveFileName), SaveFolder.FileOf(new BrakkaSaveGame { Wood = LocalWood, QuestsLvl = 6, HousesLvl = 8 }));
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.DefaultFileName), "{\"EULA\":1}");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(false, false, LocalWood)]
    [InlineData(false, true, LocalWood)]
    [InlineData(true, false, ServerWood)]
    [InlineData(true, true, ServerWood)]
    public void The_server_copy_is_taken_only_when_it_is_ahead_and_nothing_warns(bool serverCopy, bool cloudCopy, double keptWood)
    {
        if (serverCopy) PlaceServerCopy(new BrakkaSaveGame { Wood = ServerWood, QuestsLvl = 9, HousesLvl = 12 });
        using var run = new ShellRun(dataFolder: folder);
        // The cloud copy has the highest levels of the three, so it would win if the start
        // compared it. The expected wood is the same with and without it.
        if (cloudCopy) PlaceCloudCopy(run, new BrakkaSaveGame { Wood = CloudWood, QuestsLvl = 30, HousesLvl = 40 });

        run.Boot();
        Assert.True(run.RunUntilScene("Intro", 4));
        // Compared exactly in the intro, before the village can add any wood; the range further
        // down leaves room for what is earned there.
        Assert.Equal(keptWood, globalVariables.save.Wood);
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 25));

        Assert.False(TextPopup.instance!.informationPopup!.IsOpen);
        Assert.DoesNotContain(run.Logged, line => line.Contains("Savegame on server is older", StringComparison.Ordinal));
        Assert.InRange(globalVariables.save.Wood, keptWood, keptWood + 500);
    }

    [Fact]
    public void A_refused_server_load_from_the_settings_still_says_why()
    {
        using var run = new ShellRun(dataFolder: folder);
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 25));

        // No server copy was placed, so this load has nothing to take. The steps after it give the
        // reply time to arrive.
        GameSparksHandler.Load();
        run.Host.Step(2);
        Assert.True(TextPopup.instance!.informationPopup!.IsOpen);
    }

    private void PlaceServerCopy(BrakkaSaveGame save)
    {
        string json = SaveGameJson.ToJson(save);
        // The key and Id must both be the player who signs in, and the hash is taken from the same
        // JSON string that is stored as the save.
        var players = new Dictionary<string, BackendPlayer>
        {
            ["tester"] = new() { Id = "tester", DisplayName = "Tester", Score = 1_000_000, SaveGame = json, Hash = TextHash.Md5Base64(json) },
        };
        File.WriteAllBytes(Path.Combine(folder, "backend.json"), JsonSerializer.SerializeToUtf8Bytes(players));
    }

    private static void PlaceCloudCopy(ShellRun run, BrakkaSaveGame save)
    {
        var written = false;
        // The result comes through a callback, so the host is stepped before written is checked.
        // An unsaved cloud copy would make its cases pass without testing anything.
        run.SavedGames.Commit(GoogleCloudHandler.SnapshotName, new SavedGame(SaveGameJson.ToJson(save), 1_000_000), ok => written = ok);
        run.Host.Step(2);
        Assert.True(written);
    }
}
