/*
 * Checks the boot from launch to the intro or the village, for first starts, returning players and
 * scenes launched directly. A plain ShellRun acts as a first start, and Returning makes it a later
 * one. Each test sets preferences, saves or service faults before Boot, because start-up reads
 * them on its way, then steps the host until a scene is active. Time limits are tested in two
 * halves: the scene must not have come by one moment and must have come by a later one. Handlers
 * on the static SceneChanger events are removed in finally blocks so they cannot reach other
 * tests.
 */
using Brakka.Game.Quests;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Input;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;

namespace Brakka.Game.Tests.Shell.Boot;

public class StartUpTests
{
    [Fact]
    public void A_first_start_shows_the_terms_then_goes_to_the_intro_and_on_to_the_village()
    {
        using var run = new ShellRun();
        run.Boot();
        run.Host.RunFor(1);
        var screen = run.Find<LoadingScreen>()!;
        // Without a stored "EULA" preference the terms gate holds the start here until Accept is
        // clicked.
        Assert.True(screen.permissionsPopup!.ActiveSelf);

        var finger = new PointerDriver(run.Host);
        Assert.True(finger.Click("SceneChanger/TransitionCanvas/Doors/TermsGate/Panel/Policy"));
        Assert.Equal([screen.policyUrl], run.Links.Opened);
        Assert.True(finger.Click("SceneChanger/TransitionCanvas/Doors/TermsGate/Panel/Accept"));
        Assert.False(screen.permissionsPopup.ActiveSelf);
        Assert.True(run.RunUntilScene("Intro", 15));
        Assert.True(run.Saves.Exists("FirstTime"));
        Assert.Equal(1, run.Preferences.GetInt("EULA"));
        // The day cycle already exists in the intro but is initialised only on the way to the
        // village.
        Assert.False(DayNight.instance!.IsInitialized);

        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 25));
        Assert.True(DayNight.instance!.IsInitialized);
    }

    [Fact]
    public void The_change_that_leaves_the_intro_skips_the_upload_wait_and_the_local_save()
    {
        using var run = new ShellRun();
        // Marks the terms as accepted, so the start reaches the intro without a click.
        run.Preferences.SetInt("EULA", 1);
        run.Boot();
        Assert.True(run.RunUntilScene("Intro", 15));
        var writes = run.Saves.Writes(globalVariables.SaveFileName);
        SceneChanger.TransitionExitDone exit = () => { };
        // If the exit event never came, this would stay 0 and the range check would measure the
        // whole run instead of the gap.
        var exitAt = 0.0;
        exit = () => exitAt = run.Host.Engine.Clock.UnscaledTimeSinceStart;
        SceneChanger.OnTransitionExitDone += exit;
        try
        {
            Assert.True(run.RunUntilScene(StartQuitHandler.Village, 20));
        }
        finally
        {
            SceneChanger.OnTransitionExitDone -= exit;
        }
        // Half a second is too short to hold the two-second upload wait of an ordinary change.
        Assert.InRange(run.Host.Engine.Clock.UnscaledTimeSinceStart - exitAt, 0, 0.5);
        // Gives a late save time to show up before the writes are compared.
        run.Host.RunFor(2);
        Assert.Equal(writes, run.Saves.Writes(globalVariables.SaveFileName));
    }

    [Fact]
    public void A_damaged_save_brings_up_the_alert_in_the_window_and_start_up_goes_on_when_it_is_closed()
    {
        using var run = new ShellRun().Returning();
        // The unreadable text must be in place before Boot, which is when the save is loaded.
        run.Saves.SaveText(globalVariables.SaveFileName, "not a save");
        run.Boot();
        run.Host.Step(3);
        var view = run.Find<NativeAlertView>()!;
        Assert.True(view.dialog!.ActiveSelf);
        Assert.Equal("Fail", view.title!.Text);

        Assert.True(new PointerDriver(run.Host).Click("SceneChanger/AlertCanvas/Alert/Panel/Button"));
        Assert.False(view.dialog.ActiveSelf);
        // Closing the window must also take the alert off the pending list.
        Assert.Empty(run.Services.Alerts.Pending);
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
    }

    [Fact]
    public void A_later_start_goes_straight_to_the_village_with_server_time()
    {
        using var run = new ShellRun().Returning();
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
        Assert.True(run.Clock.HasInterneTime());
        Assert.Equal("tester", globalVariables.playerID);
        Assert.True(DayNight.instance!.IsInitialized);
    }

    [Fact]
    public void A_quest_started_on_its_own_goes_through_the_boot_and_comes_back()
    {
        using var run = new ShellRun(scenes: r => r.Register("Quest_3", _ => new Platform.Objects.GameObject("Quest").AddComponent<BaseQuest>())).Returning();
        // Loads the quest directly instead of calling Boot. Its name is kept in forceLoadScene,
        // and the boot then ends in that scene and not in the village.
        run.Host.LoadScene("Quest_3");
        Assert.Equal("Quest_3", globalVariables.forceLoadScene);

        // The loading screen shows that the start was diverted through the boot before the quest
        // came back.
        Assert.True(run.Host.RunUntil(() => run.Find<LoadingScreen>() is not null, 1));
        Assert.True(run.RunUntilScene("Quest_3", 5));
        Assert.NotNull(SceneChanger.instance);
    }

    [Fact]
    public void The_village_started_on_its_own_boots_into_the_configured_first_scene()
    {
        using var run = new ShellRun().Returning();
        run.Host.LoadScene(StartQuitHandler.Village);
        Assert.Equal("", globalVariables.forceLoadScene);
        // Init has to become active first, which proves that the village was left and then reached
        // again through the boot.
        Assert.True(run.RunUntilScene("Init", 1));
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
    }

    [Fact]
    public void The_shared_scenes_load_once_each_with_the_progress_steps_and_their_hub_stays()
    {
        using var run = new ShellRun().Returning();
        var loaded = new List<string>();
        run.Host.Engine.Scenes.SceneLoaded += (scene, _) => loaded.Add(scene.Name);
        var progress = new List<float>();
        // Held in a variable so that the same delegate can be removed from the static event
        // afterwards.
        SceneChanger.Progress record = progress.Add;
        SceneChanger.OnProgress += record;
        try
        {
            run.Boot();
            Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
        }
        finally
        {
            SceneChanger.OnProgress -= record;
        }

        // The list is compared whole and in order, so a scene loaded twice or out of turn fails.
        Assert.Equal(["Init", .. SceneChanger.SharedScenes, StartQuitHandler.Village], loaded);
        Assert.Equal([0.4f, 0.5f, 0.6f, 0.7f], progress.Take(4));
        Assert.Equal(1f, progress[^1]);
        Assert.All(progress.Skip(4).SkipLast(1), p => Assert.InRange(p, 0.7f, 1f));
        // Sorting the later values must change nothing, which means progress never steps
        // backwards.
        Assert.Equal(progress.Skip(4).OrderBy(p => p), progress.Skip(4));
        Assert.NotNull(TextPopup.instance);
        // The shared scenes themselves are gone by now, although the popup hub that came with them
        // is still there.
        Assert.All(SceneChanger.SharedScenes, name => Assert.Null(run.Host.Engine.Scenes.GetSceneByName(name)));
    }

    [Fact]
    public void The_doors_open_once_after_the_load_and_the_loading_screen_goes_with_them()
    {
        using var run = new ShellRun().Returning();
        var opened = 0;
        var loadDone = 0;
        SceneChanger.DoorsOpened onOpened = () => opened++;
        SceneChanger.LoadDone onLoadDone = () => loadDone++;
        SceneChanger.OnDoorsOpened += onOpened;
        SceneChanger.OnLoadDone += onLoadDone;
        try
        {
            run.Boot();
            Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
            // The village is already active at this point, so the load-done event must come after
            // the scene change and not with it.
            Assert.Equal(0, loadDone);
            Assert.True(run.Host.RunUntil(() => opened > 0, 3));
            // Two more seconds would catch either event being raised a second time.
            run.Host.RunFor(2);
        }
        finally
        {
            SceneChanger.OnDoorsOpened -= onOpened;
            SceneChanger.OnLoadDone -= onLoadDone;
        }
        Assert.Equal(1, opened);
        Assert.Equal(1, loadDone);
        Assert.Null(run.Find<LoadingScreen>());
    }

    [Fact]
    public void A_backend_that_never_answers_lets_a_later_start_go_on_offline_after_the_connection_limit()
    {
        using var run = new ShellRun().Returning();
        run.Backend.Faults.SetAll(ServiceFault.NeverAnswer);
        run.Boot();
        // The village must come between 14.5 and 17.5 seconds after the boot: not before the
        // connection limit, and not long after it.
        Assert.False(run.RunUntilScene(StartQuitHandler.Village, 14.5));
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 3));
        Assert.False(run.Clock.HasInterneTime());
    }

    [Fact]
    public void A_first_start_whose_backend_never_answers_waits_out_the_connection_limit_and_asks_for_no_download()
    {
        using var run = new ShellRun();
        run.Preferences.SetInt("EULA", 1);
        run.Backend.Faults.SetAll(ServiceFault.NeverAnswer);
        // Saved games are silenced too, so a download asked for here would add its own wait and
        // could push the intro past 17.5 seconds.
        run.SavedGames.Faults.SetAll(ServiceFault.NeverAnswer);
        run.Boot();
        Assert.False(run.RunUntilScene("Intro", 14.5));
        Assert.True(run.RunUntilScene("Intro", 3));
        Assert.Contains("First time connect", run.Logged);
    }

    [Fact]
    public void Setting_the_device_clock_back_during_the_connection_wait_does_not_stretch_it()
    {
        using var run = new ShellRun().Returning();
        run.Backend.Faults.SetAll(ServiceFault.NeverAnswer);
        run.Boot();
        run.Host.RunFor(2);
        run.Host.Clock.SetWallClock(run.Host.Clock.UtcNow.AddHours(-1));
        // With the 2 seconds already run this allows 17 in all. A wait measured on the wall clock
        // would grow by the hour taken off.
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 15));
    }

    [Fact]
    public void A_download_that_never_answers_lets_the_start_go_on_after_its_limit()
    {
        using var run = new ShellRun().Returning();
        // With this score on the server, the start asks for the server save, as the log line at
        // the end confirms.
        run.BackendStore.GetOrAdd("tester").Score = 1_000_000;
        // Silences one backend request and leaves the others working, so the wait under test is
        // the download and not the connection.
        run.Backend.Faults.Set("SGG", ServiceFault.NeverAnswer);
        run.SavedGames.Faults.SetAll(ServiceFault.NeverAnswer);
        run.Boot();
        // The download limit lets the village come between 6.5 and 9 seconds after the boot, well
        // before a connection timeout would.
        Assert.False(run.RunUntilScene(StartQuitHandler.Village, 6.5));
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 2.5));
        Assert.Contains("load save from gs", run.Logged);
    }

    [Fact]
    public void A_damaged_server_save_that_answers_during_the_loading_screen_is_told_once_the_popup_hub_is_there()
    {
        using var run = new ShellRun().Returning();
        // The hash matches the damaged text, so it is the content that fails to load and not the
        // hash comparison.
        var player = run.BackendStore.GetOrAdd("tester");
        (player.Score, player.SaveGame, player.Hash) = (1_000_000, "not a save", TextHash.Md5Base64("not a save"));
        run.Boot();
        Assert.True(run.Host.RunUntil(() => run.Logged.Contains("load save from gs"), 5));
        run.Host.Step(2);
        // The answer has had two steps to arrive, but there is no hub to show it yet, so the
        // message has to be kept until one exists.
        Assert.Null(TextPopup.instance);

        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 10));
        run.Host.Step(2);

        Assert.True(TextPopup.instance!.informationPopup!.IsOpen);
        // Exactly one line means the message was neither lost during loading nor repeated later.
        Assert.Single(run.Logged, line => line.StartsWith("Popup Information: " + run.Services.Localization.Get(TextKeys.ERROR) + " |", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_language_choice_wins_over_the_system_language()
    {
        using var run = new ShellRun().Returning();
        // Chosen before Boot, so that start-up has a stored choice to find.
        run.Services.Localization.SetLanguage("de");
        run.Boot();
        run.Host.Step(2);
        Assert.Equal("de", run.Services.Localization.CurrentLanguage);
        Assert.Contains("Language: de", run.Logged);
    }
}
