/*
 * Signs in on the platform, logs in to the local backend and checks what the client does with the
 * answers: login data, retries, download, upload and the display name. Tests prepare the backend's
 * player record, faults or availability first, then step the host so that the answers arrive.
 * Login results are collected through a static event for the whole life of the test object.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>The game's backend client against the local backend, whose answers the tests bend.</summary>
public sealed class BackendClientTests : IDisposable
{
    private readonly ShellRun run = new();
    private readonly List<bool> logins = new();

    public BackendClientTests()
    {
        // The tests do not boot the game, so the handler that keeps the server time is created by
        // hand.
        new GameObject("Clock").AddComponent<StartQuitHandler>();
        GameSparksHandler.OnLogedIn += Record;
    }

    public void Dispose()
    {
        // The event is static; a handler left on it would go on recording the logins of later
        // tests.
        GameSparksHandler.OnLogedIn -= Record;
        run.Dispose();
    }

    private void Record(bool ok) => logins.Add(ok);

    /// <summary>
    /// The login starts from the callback of a successful sign-in, and three frames give both
    /// answers time to arrive.
    /// </summary>
    private void SignInAndLogIn()
    {
        PlatformLogin.Connect(_ => GameSparksHandler.LogInAndroid(), _ => { }, false);
        run.Host.Step(3);
    }

    [Fact]
    public void A_login_sets_the_clock_the_server_score_the_player_and_the_version()
    {
        // Stored before the login, so 321 can reach serverScore only through the login's answer.
        run.BackendStore.GetOrAdd("tester").Score = 321;
        SignInAndLogIn();
        Assert.Equal([true], logins);
        Assert.True(run.Clock.HasInterneTime());
        Assert.Equal((321, "tester", new Version(1, 0, 0)), (globalVariables.serverScore, globalVariables.playerID, globalVariables.serverVersion));
        Assert.Equal("Tester", run.Preferences.GetString("DisplayName"));
        Assert.False(globalVariables.serverLoad);
    }

    [Fact]
    public void The_developer_switch_asks_for_the_server_save()
    {
        run.BackendStore.GetOrAdd("tester").ServerLoad = true;
        SignInAndLogIn();
        Assert.True(globalVariables.serverLoad);
    }

    [Fact]
    public void A_failed_login_refreshes_the_account_and_tries_again_before_it_gives_up()
    {
        run.Backend.Faults.Set(LocalGameBackend.LoginOperation, ServiceFault.Fail);
        SignInAndLogIn();
        run.Host.Step(5);
        // The retry is not reported by itself: listeners hear a single false once the client gives
        // up.
        Assert.Equal([false], logins);
        Assert.False(run.Clock.HasInterneTime());
    }

    [Fact]
    public void An_unavailable_backend_is_tried_again_after_15_seconds()
    {
        run.Backend.IsAvailable = false;
        SignInAndLogIn();
        // The backend is back at once, but the client waits out its 15 seconds: nothing has
        // happened after 14.5, and one second more brings the login.
        run.Backend.IsAvailable = true;
        run.Host.RunFor(14.5);
        Assert.Empty(logins);
        run.Host.RunFor(1);
        Assert.Equal([true], logins);
    }

    [Fact]
    public void The_server_save_replaces_the_record_when_its_hash_matches()
    {
        var server = new BrakkaSaveGame { Wood = 777, QuestsLvl = 9 };
        var json = SaveGameJson.ToJson(server);
        var player = run.BackendStore.GetOrAdd("tester");
        (player.SaveGame, player.Hash, player.Score) = (json, TextHash.Md5Base64(json), 1_000_000);
        SignInAndLogIn();
        var loaded = new List<bool>();
        GameSparksHandler.Loaded record = loaded.Add;
        GameSparksHandler.OnLoaded += record;
        try
        {
            GameSparksHandler.Load();
            run.Host.Step(2);
            // The same save with a hash that no longer fits is reported as not loaded, and the
            // record keeps the values of the first download.
            player.Hash = "broken";
            GameSparksHandler.Load();
            run.Host.Step(2);
        }
        finally
        {
            GameSparksHandler.OnLoaded -= record;
        }
        Assert.Equal([true, false], loaded);
        Assert.Equal((777, 9), (globalVariables.save.Wood, globalVariables.save.QuestsLvl));
    }

    [Fact]
    public void A_lower_server_score_refuses_the_download()
    {
        // Raises the score on the device above that of the new player on the server, which is the
        // case in which a download would cost progress.
        globalVariables.save.QuestsLvl = 30;
        // The refusal is told in a popup, so the hub has to be open before Load is called.
        run.OpenPopupHub();
        SignInAndLogIn();
        GameSparksHandler.Load();
        Assert.True(run.Shown<InformationPopup>("Fail"));
    }

    [Fact]
    public void The_upload_keeps_the_server_copy_and_score_in_step()
    {
        SignInAndLogIn();
        globalVariables.save.Wood = 55;
        GameSparksHandler.Save();
        run.Host.Step(2);
        var player = run.BackendStore.Find("tester")!;
        Assert.Equal(SaveGameJson.ToJson(globalVariables.save), player.SaveGame);
        Assert.Equal(globalVariables.GetScore(), player.Score);
        // The client's own idea of the server score must follow the upload, without a new login.
        Assert.Equal(player.Score, globalVariables.serverScore);
    }

    [Fact]
    public void A_player_without_a_display_name_gets_a_numbered_one_once()
    {
        using var nameless = new ShellRun(accountName: "");
        PlatformLogin.Connect(_ => { }, _ => { }, false);
        nameless.Host.Step(2);
        var name = nameless.Preferences.GetString("DisplayName");
        Assert.Matches("^NoName[0-9]{1,5}$", name);

        // Signing in a second time must find the stored name. A newly drawn number would almost
        // surely differ.
        PlatformLogin.Disconnect(() => { });
        PlatformLogin.Connect(_ => { }, _ => { }, false);
        nameless.Host.Step(2);
        Assert.Equal(name, nameless.Preferences.GetString("DisplayName"));
    }

    [Fact]
    public void Connect_while_signed_in_answers_at_once()
    {
        SignInAndLogIn();
        var answered = false;
        // No frame is stepped before the check, so the callback has to run inside Connect itself.
        PlatformLogin.Connect(ok => answered = ok, _ => { }, false);
        Assert.True(answered);
    }
}
