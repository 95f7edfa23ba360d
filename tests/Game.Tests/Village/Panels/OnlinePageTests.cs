/*
 * Drives the online page of the options from a booted village, with a fresh VillageRun per test
 * case. OpenOnlinePage clicks through to the page, the tests then click, type or confirm, and time
 * is run forward after each action so its effect can arrive. Results are read from the page, the
 * save and the preferences, and messages to the player from the shell's log.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Services.Network;
using Brakka.Platform.Services.SavedGames;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The options' online page in a booted village: sign-in, the cloud buttons and the server address.</summary>
public sealed class OnlinePageTests
{
    /// <summary>
    /// Throwing here names the missing object, where a null would only fail later inside the click.
    /// </summary>
    private static GameObject Named(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"No {name} in the village.");

    private static string Shown(VillageRun run, string key) => run.Shell.Services.Localization.Get(TextKey.Built(key));

    private static bool Told(VillageRun run, string key) => Told(run, "Information", key);

    /// <summary>
    /// Searches the whole log for a popup line of the given dialog that contains the localized
    /// text, so a message counts even after its popup has closed. The lock is held through the
    /// search, so a writer taking the same lock cannot change the log midway.
    /// </summary>
    private static bool Told(VillageRun run, string dialog, string key)
    {
        var text = run.Shell.Services.Localization.Get(TextKey.Built(key));
        lock (run.Shell.Logged) return run.Shell.Logged.Any(line => line.StartsWith($"Popup {dialog}:", StringComparison.Ordinal) && line.Contains(text));
    }

    private static PlatformServices OpenOnlinePage(VillageRun run)
    {
        Assert.True(run.Finger.Click(Named("OptionsButton")));
        run.RunFor(0.5);
        Assert.True(run.Finger.Click(Named("Online")));
        run.RunFor(0.5);
        var page = run.Find<PlatformServices>();
        Assert.True(page.GameObject.ActiveInHierarchy);
        return page;
    }

    [Fact]
    public void Signed_in_the_page_offers_sign_out_and_the_cloud_buttons_and_saves_to_the_cloud()
    {
        using var run = new VillageRun();
        var page = OpenOnlinePage(run);
        Assert.True(PlatformLogin.IsConnected());
        Assert.Equal(Shown(run, "CLOUD_SERVICE_LOGOUT"), page.text!.GetComponent<Label>()!.Text);
        Assert.All(page.cloudConnectedServicesGOs, go => Assert.True(go.ActiveSelf));

        Assert.True(run.Finger.Click(Named("CloudSave")));
        run.RunFor(0.5);
        run.Find<ConfirmationPopup>().Confirm();
        run.RunFor(1);
        Assert.True(Told(run, "CLOUD_SERVICE_SAVE_SUCCESS_DESCR"));
    }

    [Fact]
    public void Signing_out_hides_the_cloud_buttons()
    {
        using var run = new VillageRun();
        var page = OpenOnlinePage(run);
        // The same button signs in and out; a new village starts connected, so this click signs
        // out.
        Assert.True(run.Finger.Click(Named("SignIn")));
        run.RunFor(0.5);
        Assert.False(PlatformLogin.IsConnected());
        Assert.Equal(Shown(run, "CLOUD_SERVICE_LOGIN"), page.text!.GetComponent<Label>()!.Text);
        Assert.All(page.cloudConnectedServicesGOs, go => Assert.False(go.ActiveSelf));
    }

    /// <summary>
    /// A usable address is stored with a closing slash. Unusable text and mere blanks both store an
    /// empty string, and only the message tells them apart.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/", "SERVER_ADDRESS_SAVED_DESCR")]
    [InlineData("no address", "", "SERVER_ADDRESS_INVALID_DESCR")]
    [InlineData("  ", "", "SERVER_ADDRESS_OFFLINE_DESCR")]
    public void The_typed_server_address_is_kept_for_the_next_start(string typed, string kept, string told)
    {
        using var run = new VillageRun();
        var page = OpenOnlinePage(run);
        var field = page.serverAddress!;
        Assert.True(run.Finger.Click(field.GameObject));
        foreach (var character in typed) field.Type(character);
        field.Submit();
        run.RunFor(0.5);
        Assert.Equal(kept, run.Shell.Preferences.GetString(ServerAddress.PreferenceKey));
        Assert.True(Told(run, told));
    }

    /// <summary>
    /// Either a lower score or an earlier time is enough for the warning; an equal copy, the row
    /// with two zeros, loads without one.
    /// </summary>
    [Theory]
    [InlineData(100, 1, false)]
    [InlineData(0, 0, false)]
    [InlineData(-1, 1, true)]
    [InlineData(100, -1, true)]
    public void The_cloud_load_warns_when_the_copy_is_lower_or_older_than_this_village(int scoreAhead, int hoursAhead, bool warned)
    {
        using var run = new VillageRun();
        // The trip through JSON gives a separate copy, so marking it with its own wood and time
        // leaves the running save alone.
        var cloud = SaveGameJson.FromJson(SaveGameJson.ToJson(run.Save));
        cloud.Wood = 31337;
        cloud.SysTimeD = run.Save.SysTimeD.AddHours(hoursAhead);
        // The score travels beside the JSON in the snapshot, so the score offset is applied here,
        // while the time offset sits in the save itself.
        run.Shell.SavedGames.Commit(GoogleCloudHandler.SnapshotName, new SavedGame(SaveGameJson.ToJson(cloud), globalVariables.GetScore() + scoreAhead), _ => { });
        OpenOnlinePage(run);

        Assert.True(run.Finger.Click(Named("CloudLoad")));
        run.RunFor(0.5);
        run.Find<ConfirmationPopup>().Confirm();
        run.RunFor(1);
        Assert.Equal(warned, Told(run, "Confirmation", "CLOUD_SERVICE_LOAD_OLDER_TITLE"));
        if (warned)
        {
            // The first confirmation must only have led to the warning; the wood shows that
            // nothing is loaded until the second one.
            Assert.True(run.Save.Wood < 31337);
            run.Find<ConfirmationPopup>().Confirm();
            run.RunFor(1);
        }
        // The village runs on after loading, so up to 100 more wood than the copy held is
        // accepted.
        Assert.InRange(run.Save.Wood, 31337, 31337 + 100);
        Assert.True(Told(run, "CLOUD_SERVICE_SUCCESS_DESCR"));
    }
}
