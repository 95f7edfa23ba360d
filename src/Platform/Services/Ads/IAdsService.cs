namespace Brakka.Platform.Services.Ads;

/// <summary>The mobile ads service: rewarded videos and interstitials for unit ids; every event comes on the main thread.</summary>
public interface IAdsService
{
    void Initialize(string applicationId);

    void SetMediationConsent(bool consent);

    /// <summary>Asks the service to pause the app while an advert shows (iOS).</summary>
    void SetPauseAppWhileShowing(bool pause);

    IRewardedAd CreateRewarded(string unitId);

    IInterstitialAd CreateInterstitial(string unitId);
}

/// <summary>One rewarded advert: loaded once, shown once.</summary>
public interface IRewardedAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action<string>? FailedToShow;
    event Action? RewardEarned;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

/// <summary>One interstitial advert: loaded, shown, destroyed.</summary>
public interface IInterstitialAd
{
    event Action? Opening;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();
}
