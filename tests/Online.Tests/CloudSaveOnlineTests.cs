/*
 * Plays one account on two games against a loopback server: the first writes its village to the
 * cloud, and the second, started with a copy of the first's account file, loads it over a village
 * of its own. The two data rows put that village behind or ahead of the cloud copy, so one run
 * ends in a load and the other in a refusal. Both the answers and the save left behind are
 * checked.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;

namespace Brakka.Online.Tests;

/// <summary>A village moves from one computer to another through the server's cloud save, under the score guard.</summary>
public sealed class CloudSaveOnlineTests : IAsyncLifetime
{
    private LoopbackServer server = null!;

    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync();

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Theory]
    [InlineData(1, false)]
    [InlineData(30, true)]
    public void A_cloud_save_from_one_computer_is_loaded_on_the_other_after_a_warning_when_it_is_behind(int secondHouses, bool warned)
    {
        using var first = new OnlineGame(server.Address);
        first.SignIn("Grok");
        globalVariables.save = new BrakkaSaveGame { HousesLvl = 12, QuestsLvl = 7, Wood = 4321 };
        var saved = new List<bool>();
        GoogleCloudHandler.Saved record = saved.Add;
        GoogleCloudHandler.OnSaved += record;
        try
        {
            GoogleCloudHandler.SaveSave();
            Assert.True(first.Until(() => saved.Count > 0));
        }
        finally
        {
            GoogleCloudHandler.OnSaved -= record;
        }
        // The wait ends at the first answer; this also demands that it was a success and the only
        // one so far.
        Assert.Equal([true], saved);

        // The constructor copies the account file out of the first game's folder, so that game
        // must not be disposed yet.
        using var second = new OnlineGame(server.Address, sameAccountAs: first);
        second.SignIn("Grok");
        globalVariables.save = new BrakkaSaveGame { HousesLvl = secondHouses, Wood = 10 };
        var (loaded, failed) = (0, 0);
        GoogleCloudHandler.Loaded onLoaded = () => loaded++;
        GoogleCloudHandler.Failed onFailed = () => failed++;
        GoogleCloudHandler.OnLoaded += onLoaded;
        GoogleCloudHandler.OnFailed += onFailed;
        try
        {
            // The first question is confirmed in both rows; only the village with 30 houses,
            // against 12 in the cloud, is asked a second one.
            GoogleCloudHandler.LoadSave(false, false);
            second.Find<ConfirmationPopup>(p => p.confirmFunc is not null).Confirm();
            if (warned)
            {
                // The copy in the cloud is smaller than this village: the player is asked again and says no.
                second.Find<ConfirmationPopup>(p => p.confirmFunc is not null && p.denyFunc is not null).Hide();
                // A refusal is reported through OnFailed, so the wait has an event to end on.
                Assert.True(second.Until(() => failed > 0));
            }
            else Assert.True(second.Until(() => loaded > 0));
        }
        finally
        {
            GoogleCloudHandler.OnLoaded -= onLoaded;
            GoogleCloudHandler.OnFailed -= onFailed;
        }

        Assert.Equal(warned ? (0, 1) : (1, 0), (loaded, failed));
        // A load turns 1 house and 10 wood into 12 and 4321; a refusal keeps 30 and 10.
        Assert.Equal(warned ? (secondHouses, 10.0) : (12, 4321.0), (globalVariables.save.HousesLvl, globalVariables.save.Wood));
    }
}
