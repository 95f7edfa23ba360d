using System.Runtime.CompilerServices;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Ads;

namespace Brakka.Game.Shop;

/// <summary>
/// Rewarded videos on demand, an interstitial when the player comes back from a quest, and the game's sound muted
/// while an advert is on screen. Players who own the gold axe never see interstitials; no banner is ever requested.
/// </summary>
public static class AdsManager
{
    public const string ApplicationId = "brakka-ads";
    public const string RewardedUnitId = "brakka-rewarded";
    public const string InterstitialUnitId = "brakka-interstitial";

    /// <summary>The delay, ignoring the time scale, between an advert's last event and its callback.</summary>
    public const double CallbackDelay = 0.5;

    private static readonly string[] soundBuses = ["Sound", "BattleVoices", "SceneOrcs", "ApartmentOrcs"];

    private static readonly ConditionalWeakTable<AppServices, State> states = new();

    private static State Ads => states.GetValue(AppServices.Current, static services => new State(new LocalAds(services.Dispatcher), services.Dispatcher));

    /// <summary>The ads service of this run; the game's own adverts unless a real network takes their place.</summary>
    public static IAdsService Service => Ads.service;

    public static void Use(IAdsService service) => Ads.service = service;

    public static bool isLoadingAd => Ads.isLoadingAd;
    public static IRewardedAd? rewardedAd => Ads.rewardedAd;
    public static IInterstitialAd? interstitialAd => Ads.interstitialAd;

    public static void Init()
    {
        var service = Service;
        service.SetMediationConsent(true);
        service.Initialize(ApplicationId);
        service.SetPauseAppWhileShowing(true);
    }

    /// <summary>
    /// Plays a rewarded video; later exactly one callback runs, or none when the player closes the video before the
    /// reward. A callback runs once, and not at all when the object it belongs to is gone by then.
    /// </summary>
    public static void ShowRewardedVideo(Action success, Action fail)
    {
        var ads = Ads;
        ads.onSuccess = success;
        ads.onFail = fail;
        if (ads.rewardedAd is { IsLoaded: true } loaded)
        {
            ShowRewardedAdDirectly(loaded);
            return;
        }
        if (ads.isLoadingAd) return;
        TextPopup.instance?.ShowAdLoadingPopup();
        ads.rewardedAd = PreloadVideoAd();
    }

    public static IRewardedAd PreloadVideoAd()
    {
        var ad = Service.CreateRewarded(RewardedUnitId);
        ad.FailedToLoad += HandleRewardBasedVideoFailed;
        ad.Loaded += HandleRewardBasedVideoLoaded;
        ad.Opening += HandleRewardBasedVideoStarted;
        ad.FailedToShow += HandleRewardBasedVideoFailed;
        ad.RewardEarned += HandleRewardBasedVideoRewarded;
        ad.Closed += HandleRewardBasedVideoClosed;
        ad.Load();
        Ads.isLoadingAd = true;
        return ad;
    }

    public static void ShowRewardedAdDirectly(IRewardedAd ad)
    {
        Ads.wasRewarded = false;
        ad.Show();
    }

    public static void RequestInterstitial()
    {
        var ad = Service.CreateInterstitial(InterstitialUnitId);
        ad.Closed += HandleOnAdClosed;
        ad.Opening += HandleRewardBasedVideoStarted;
        ad.Load();
        Ads.interstitialAd = ad;
    }

    /// <summary>Shows the interstitial, or the game's own advert when none is loaded; false when none is due.</summary>
    public static bool ShowInterstitial()
    {
        if (!globalVariables.ShowAds() || globalVariables.save.QuestsLvl <= 5) return false;
        var ads = Ads;
        if (ads.interstitialAd is { IsLoaded: true } loaded)
        {
            loaded.Show();
            return true;
        }
        TextPopup.instance?.ShowAdPopup();
        if (ads.interstitialAd is { } stale)
        {
            stale.Closed -= HandleOnAdClosed;
            stale.Destroy();
            RequestInterstitial();
        }
        return true;
    }

    public static void ShowBanner()
    {
    }

    public static void HideBanner() => StartQuitHandler.instance?.ShowFakeBanner(false);

    public static void HandleRewardBasedVideoLoaded()
    {
        var ads = Ads;
        ads.isLoadingAd = false;
        TextPopup.instance?.HideAdLoadingPopup();
        if (ads.rewardedAd is { } ad) ShowRewardedAdDirectly(ad);
    }

    public static void HandleRewardBasedVideoFailed(string error) => Ads.dispatcher.Post(() =>
    {
        var ads = Ads;
        ads.isLoadingAd = false;
        ads.rewardedAd = null;
        TextPopup.instance?.HideAdLoadingPopup();
        RunOnce(ads.onFail, ads);
    }, CallbackDelay);

    public static void HandleRewardBasedVideoStarted()
    {
        var ads = Ads;
        ads.wasRewarded = false;
        ads.rewardClosed = false;
        foreach (var bus in soundBuses) Audio.Bus(bus).Volume = 0;
        Audio.Bus(AudioManager.MusicBus).Volume = 0;
    }

    public static void HandleRewardBasedVideoRewarded()
    {
        var ads = Ads;
        ads.wasRewarded = true;
        if (ads.rewardClosed) Rewarded(ads);
    }

    public static void HandleRewardBasedVideoClosed()
    {
        var ads = Ads;
        RestoreSound();
        ads.rewardedAd = null;
        ads.rewardClosed = true;
        if (ads.wasRewarded) Rewarded(ads);
    }

    public static void HandleOnAdClosed()
    {
        RestoreSound();
        if (Ads.interstitialAd is { } ad)
        {
            ad.Closed -= HandleOnAdClosed;
            ad.Destroy();
        }
        ShowBanner();
    }

    public static void Success()
    {
        var ads = Ads;
        RestoreSound();
        TextPopup.instance?.HideAdLoadingPopup();
        RunOnce(ads.onSuccess, ads);
    }

    public static void Fail()
    {
    }

    private static void Rewarded(State ads)
    {
        ads.wasRewarded = false;
        ads.rewardClosed = false;
        ads.dispatcher.Post(Success, CallbackDelay);
    }

    private static void RestoreSound()
    {
        var save = globalVariables.save;
        foreach (var bus in soundBuses) Audio.Bus(bus).Volume = save.SoundVolume;
        Audio.Bus(AudioManager.MusicBus).Volume = save.MusicVolume;
    }

    // Both callbacks belong to one request: whichever runs takes both away.
    private static void RunOnce(Action? pending, State ads)
    {
        ads.onSuccess = null;
        ads.onFail = null;
        if (pending?.Target is EngineObject owner && !owner.Exists()) return;
        pending?.Invoke();
    }

    private sealed class State(IAdsService service, ServiceDispatcher dispatcher)
    {
        public IAdsService service = service;
        public readonly ServiceDispatcher dispatcher = dispatcher;
        public Action? onSuccess;
        public Action? onFail;
        public IRewardedAd? rewardedAd;
        public IInterstitialAd? interstitialAd;
        public bool wasRewarded;
        public bool isLoadingAd;
        public bool rewardClosed;
    }
}
