/*
 * Drives AdsManager against the local advert service while the tests move the game time forward by
 * hand. Start boots the village, takes the service from AdsManager, sets its faults and adds an
 * Asker whose two counters tell which callback ran. A test then requests an advert, lets the
 * loading time and the countdown pass, closes the card and checks the callbacks, the popups and
 * the bus volumes. Rewarded videos come first, interstitials after them.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Ads;

namespace Brakka.Game.Tests.Shop;

/// <summary>Rewarded videos and interstitials on the game's own advert card, in a booted village.</summary>
public class AdsTests
{
    /// <summary>The object that asked for a video, counting its two callbacks.</summary>
    private sealed class Asker : Behaviour
    {
        public int Successes;
        public int Failures;

        public void Succeeded() => Successes++;

        public void Failed() => Failures++;
    }

    private static (VillageRun Run, LocalAds Ads, Asker Asker) Start(Action<LocalAds>? configure = null, Action<BrakkaSaveGame>? prepare = null)
    {
        var run = new VillageRun(prepare);
        // Taken after the boot and configured before any request, so that a fault or a closing
        // time already holds for the first load.
        var ads = (LocalAds)AdsManager.Service;
        configure?.Invoke(ads);
        var asker = new GameObject("Asker").AddComponent<Asker>();
        return (run, ads, asker);
    }

    /// <summary>
    /// Both callbacks are methods of the asker, so the delegates carry it as their target and have
    /// an owner that can be destroyed.
    /// </summary>
    private static void Ask(Asker asker) => AdsManager.ShowRewardedVideo(asker.Succeeded, asker.Failed);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_watched_to_the_end_pays_once_whichever_comes_first_of_reward_and_close(bool rewardAfterClose)
    {
        var (run, ads, asker) = Start(a => a.RewardAfterClose = rewardAfterClose);
        using var _ = run;
        Ask(asker);
        Assert.True(run.Shell.Shown<AdLoadingPopup>());
        run.RunFor(1.5);
        Assert.NotNull(ads.Current);
        var card = GameObject.Find("AdCard")!;
        Assert.True(card.ActiveSelf);
        // The countdown has run out, yet nothing is paid while the card is still open.
        run.RunFor(ads.CountdownSeconds + 0.2);
        Assert.Equal(0, asker.Successes);
        Assert.True(run.Finger.Click(card.Transform.Find("Close")!.GameObject));
        // The payment follows the close with a delay: still nothing after 0.3 seconds, paid by 0.7
        // seconds. Both orders of reward and close must fit this window.
        run.RunFor(0.3);
        Assert.Equal(0, asker.Successes);
        run.RunFor(0.4);
        Assert.Equal(1, asker.Successes);
        Assert.Equal(0, asker.Failures);
        Assert.False(card.ActiveSelf);
        // One more success with no request pending must not reach the asker again.
        AdsManager.Success();
        Assert.Equal(1, asker.Successes);
    }

    [Fact]
    public void Closing_before_the_reward_pays_nothing_and_brings_the_sound_back()
    {
        var (run, ads, asker) = Start(a => a.PlayerClosesAfter = 2);
        using var _ = run;
        // Two different volumes, neither of them 1, show that the player's own settings come back
        // and that music and sound are not mixed up.
        globalVariables.save.SoundVolume = 0.8f;
        globalVariables.save.MusicVolume = 0.6f;
        Ask(asker);
        run.RunFor(2);
        foreach (var bus in AudioManager.StandardBuses) Assert.Equal(0, Audio.Bus(bus).Volume);
        run.RunFor(10);
        // A video closed early counts as neither success nor failure, so both counters stay at
        // zero.
        Assert.Equal((0, 0), (asker.Successes, asker.Failures));
        Assert.Equal(0.6f, Audio.Bus("Music").Volume);
        foreach (var bus in new[] { "Sound", "BattleVoices", "SceneOrcs", "ApartmentOrcs" }) Assert.Equal(0.8f, Audio.Bus(bus).Volume);
    }

    [Theory]
    [InlineData(LocalAds.LoadOperation)]
    [InlineData(LocalAds.ShowOperation)]
    public void A_video_that_cannot_load_or_show_fails_half_a_second_later(string operation)
    {
        var (run, ads, asker) = Start(a => a.Faults.Set(operation, ServiceFault.Fail));
        using var _ = run;
        Ask(asker);
        // A load fault shows up sooner than a show fault, which has to wait for the load. The
        // checks therefore fall at 0.3 and 0.8 seconds for loading, and at 1.3 and 1.8 seconds for
        // showing.
        run.RunFor(operation == LocalAds.LoadOperation ? 0.3 : 1.3);
        Assert.Equal(0, asker.Failures);
        run.RunFor(0.5);
        Assert.Equal(1, asker.Failures);
        Assert.Equal(0, asker.Successes);
        Assert.False(run.Find<AdLoadingPopup>() is { IsOpen: true });
        Assert.False(AdsManager.isLoadingAd);
    }

    [Fact]
    public void A_second_request_while_loading_only_replaces_the_callbacks()
    {
        var (run, ads, first) = Start();
        using var _ = run;
        var second = new GameObject("Second").AddComponent<Asker>();
        Ask(first);
        // Counts the loading popups logged so far; an equal count after the second request proves
        // that no second one was opened.
        var loadingShows = run.Shell.Logged.Count(l => l.StartsWith("Popup AdLoading", StringComparison.Ordinal));
        Ask(second);
        Assert.Equal(loadingShows, run.Shell.Logged.Count(l => l.StartsWith("Popup AdLoading", StringComparison.Ordinal)));
        run.RunFor(1.5 + ads.CountdownSeconds);
        ads.Current!.Close();
        run.RunFor(1);
        Assert.Equal(0, first.Successes);
        Assert.Equal(1, second.Successes);
    }

    [Fact]
    public void A_callback_whose_owner_is_gone_is_not_run()
    {
        var (run, ads, asker) = Start();
        using var _ = run;
        Ask(asker);
        run.RunFor(1.5 + ads.CountdownSeconds);
        // Destroyed only after the countdown, when the video has earned its reward, so the missing
        // owner is the one thing that holds the callback back.
        EngineObject.Destroy(asker.GameObject);
        ads.Current!.Close();
        run.RunFor(1);
        Assert.Equal(0, asker.Successes);
    }

    /// <summary>
    /// Each row is quest level, gold axe value and whether an interstitial is due. Level 5 is the
    /// last without one and 6 the first with one; axe values 2 and 4 suppress it even at level 30.
    /// </summary>
    public static TheoryData<int, int, bool> InterstitialCases => new()
    {
        { 5, 1, false },
        { 6, 1, true },
        { 30, 1, true },
        { 6, 2, false },
        { 30, 4, false },
    };

    [Theory]
    [MemberData(nameof(InterstitialCases))]
    public void Interstitials_are_due_past_quest_five_without_the_gold_axe(int questLevel, int goldAxe, bool shown)
    {
        var (run, ads, _) = Start(prepare: save => (save.QuestsLvl, save.GoldAxe) = (questLevel, goldAxe));
        using var __ = run;
        AdsManager.RequestInterstitial();
        run.RunFor(1.5);
        Assert.Equal(shown, AdsManager.ShowInterstitial());
        run.Step(2);
        Assert.Equal(shown, ads.Current is not null);
        // The game's own advert must not stand in, neither when the interstitial shows nor when
        // none is due.
        Assert.False(run.Find<AdPopup>() is { IsOpen: true });
    }

    [Fact]
    public void Without_a_loaded_interstitial_the_games_own_advert_shows_and_a_new_one_is_requested()
    {
        // A load that gets no answer neither succeeds nor fails, so no interstitial becomes ready
        // during this test.
        var (run, ads, _) = Start(a => a.Faults.Set(LocalAds.LoadOperation, ServiceFault.NeverAnswer), save => save.QuestsLvl = 8);
        using var __ = run;
        // Nothing was requested before this call, so the own advert is shown and there is no
        // interstitial to replace: the field stays null.
        Assert.True(AdsManager.ShowInterstitial());
        Assert.True(run.Find<AdPopup>().IsOpen);
        Assert.Null(AdsManager.interstitialAd);
        run.Find<AdPopup>().Hide();

        // Now a request exists but hangs in loading. Showing must drop that object and put a new
        // one in its place, hence the comparison by reference.
        AdsManager.RequestInterstitial();
        var stale = AdsManager.interstitialAd;
        Assert.True(AdsManager.ShowInterstitial());
        Assert.NotSame(stale, AdsManager.interstitialAd);
        Assert.NotNull(AdsManager.interstitialAd);
    }

    [Fact]
    public void An_interstitial_mutes_all_five_buses_until_it_closes()
    {
        var (run, ads, _) = Start(prepare: save => save.QuestsLvl = 8);
        using var __ = run;
        AdsManager.RequestInterstitial();
        run.RunFor(1.5);
        Assert.True(AdsManager.ShowInterstitial());
        run.Step(2);
        foreach (var bus in AudioManager.StandardBuses) Assert.Equal(0, Audio.Bus(bus).Volume);
        ads.Current!.Close();
        // Checked without a step in between, so the volumes have to return within the close
        // itself.
        foreach (var bus in AudioManager.StandardBuses) Assert.Equal(1, Audio.Bus(bus).Volume);
        Assert.False(AdsManager.interstitialAd!.IsLoaded);
    }
}
