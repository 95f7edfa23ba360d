using System.Text.Json;
using Brakka.Game.Online;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Services.Backend;

namespace Brakka.Game.Tests.Shell.Saves;

/// <summary>
/// A backend that claims a higher score than the device's save: the newer of the two copies by their own scores is
/// kept, the other kept aside in the data folder, and from then on the game saves and uploads again.
/// </summary>
public sealed class BackendCopyTests : IDisposable
{
    private const int ClaimedScore = 500;
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(true, 5555, "SaveGame.dat.replaced-")]
    [InlineData(false, 1234, "SaveGame.dat.server-older-")]
    public void The_newer_copy_is_kept_the_other_kept_aside_and_saving_works(bool serverCopyNewer, double keptWood, string asidePrefix)
    {
        var device = new BrakkaSaveGame { Wood = 1234, QuestsLvl = 6, HousesLvl = 8 };
        var server = serverCopyNewer ? new BrakkaSaveGame { Wood = 5555, QuestsLvl = 7, HousesLvl = 9 } : new BrakkaSaveGame { Wood = 777, QuestsLvl = 5, HousesLvl = 7 };
        var older = serverCopyNewer ? device : server;
        File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(device));
        string json = SaveGameJson.ToJson(server);
        var players = new Dictionary<string, BackendPlayer>
        {
            ["tester"] = new() { Id = "p1", DisplayName = "Tester", Score = ClaimedScore, SaveGame = json, Hash = TextHash.Md5Base64(json) },
        };
        File.WriteAllBytes(folder.At("backend.json"), JsonSerializer.SerializeToUtf8Bytes(players));
        using var run = new ShellRun(dataFolder: folder.Path);

        SaveFolder.BootToTheVillage(run);
        run.Host.RunFor(2);
        Assert.InRange(globalVariables.save.Wood, keptWood, keptWood + 100);
        globalVariables.save.Wood = 424242;
        run.Clock.SaveProgress();
        GameSparksHandler.Save();
        run.Host.RunFor(2);

        Assert.Equal(424242, SaveFolder.Read(folder.SavePath).Wood);
        Assert.Equal(424242, SaveGameJson.FromJson(run.BackendStore.Find("tester")!.SaveGame!).Wood);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, asidePrefix + "*"));
        Assert.Equal(older.Wood, SaveFolder.Read(aside).Wood);
    }
}
