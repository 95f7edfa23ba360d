/*
 * Runs two game instances on one account against a loopback server to check which village survives
 * when the second one boots. The first uploads a village of 12 houses; the second has its own save
 * file on disk, boots, and either takes the server copy or keeps its file. Both work through the
 * static globalVariables.save, so the upload, the file, the boot and the reads must come in this
 * order. A last upload from the second must then match what the server hands back.
 */
using System.Text;
using System.Text.Json.Nodes;
using Brakka.Game.Online;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Persistence;

namespace Brakka.Online.Tests;

/// <summary>
/// The server copy of a village moves to another computer of the same player at its start, under the score guard:
/// a computer behind the server takes the copy, one ahead keeps its own village and puts it on the server.
/// </summary>
public sealed class ServerSaveOnlineTests : IAsyncLifetime
{
    private const double ServerWood = 4321;
    private const double LocalWood = 10;

    private LoopbackServer server = null!;

    /// <summary>
    /// xUnit builds a new instance of the class for each theory row, so the rows do not share a
    /// server.
    /// </summary>
    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync();

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Theory]
    [InlineData(1, true)]
    [InlineData(30, false)]
    public void The_other_computer_starts_with_the_server_copy_only_when_it_is_behind(int localHouses, bool taken)
    {
        using var first = new OnlineGame(server.Address);
        first.SignIn("Grok");
        globalVariables.save = new BrakkaSaveGame { HousesLvl = 12, Wood = ServerWood };
        first.UploadSave(questLevel: 7);

        using var second = new OnlineGame(server.Address, sameAccountAs: first);
        second.Run.Returning();
        var local = new BrakkaSaveGame { HousesLvl = localHouses, QuestsLvl = 2, Wood = LocalWood };
        // Must be on disk before Boot. The save goes from JSON to UTF-8 bytes to Base64 text, and
        // the frame goes on last.
        File.WriteAllBytes(Path.Combine(second.DataFolder, globalVariables.SaveFileName),
            SaveFraming.Frame(Convert.ToBase64String(Encoding.UTF8.GetBytes(SaveGameJson.ToJson(local)))));
        second.Run.Boot();
        Assert.True(second.Until(() => second.Run.ActiveScene == StartQuitHandler.Village, 30), "the second computer did not reach its village");

        Assert.Equal(taken ? 12 : localHouses, globalVariables.save.HousesLvl);
        // The margin of 500 lets wood grow while the village runs. The ranges 4321 to 4821 and 10
        // to 510 do not overlap, so wood alone tells which village was loaded.
        Assert.InRange(globalVariables.save.Wood, taken ? ServerWood : LocalWood, (taken ? ServerWood : LocalWood) + 500);
        Assert.Equal(taken, second.Run.Logged.Contains("load save from gs"));

        // From here on the village the player kept is the one the server holds.
        globalVariables.save.Wood = 777_777;
        var saved = new List<bool>();
        GameSparksHandler.Saved record = saved.Add;
        GameSparksHandler.OnSaved += record;
        try
        {
            GameSparksHandler.Save();
            Assert.True(second.Until(() => saved.Count > 0), "the upload was not answered");
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test.
            GameSparksHandler.OnSaved -= record;
        }
        Assert.Equal([true], saved);
        Assert.Equal((taken ? 12 : localHouses, 777_777.0), ServerCopy(second));
    }

    private static (int Houses, double Wood) ServerCopy(OnlineGame game)
    {
        JsonObject? copy = null;
        game.Run.Services.Backend.LogEvent("SGG", new Dictionary<string, object>(), reply =>
            copy = reply.ScriptData?["savegame"]?.GetValue<string>() is { } text ? JsonNode.Parse(text)?.AsObject() : null);
        // A reply without a savegame leaves copy null and ends here as a timeout, just like no
        // reply.
        Assert.True(game.Until(() => copy is not null), "the server copy did not come");
        return (copy!["HousesLvl"]!.GetValue<int>(), copy["Wood"]!.GetValue<double>());
    }
}
