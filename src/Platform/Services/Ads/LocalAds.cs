/*
 * Runs adverts in-process as timed callbacks on the dispatcher. An ad object made by
 * CreateRewarded or CreateInterstitial goes through Load, which sets IsLoaded, and then Show,
 * which hands its event callbacks to Present. Present builds the AdCard, makes it Current,
 * announces it and starts Count, which ticks once a second. The reward comes either from the last
 * tick or from the close, depending on RewardAfterClose, and in both cases only when the countdown
 * has ended.
 */
using Brakka.Platform.Diagnostics;

namespace Brakka.Platform.Services.Ads;

/// <summary>
/// Adverts of the game's own, shown in the window as a card with a countdown and a close button. <see cref="Faults"/>
/// act on "Load" and "Show"; <see cref="RewardAfterClose"/> sends the reward after the close instead of at the
/// countdown's end, as some networks do; <see cref="PlayerClosesAfter"/> closes every card after that many seconds, as
/// an impatient player would.
/// </summary>
public sealed class LocalAds(ServiceDispatcher dispatcher) : IAdsService
{
    public const string LoadOperation = "Load";
    public const string ShowOperation = "Show";

    public ServiceFaults Faults { get; } = new();
    public int CountdownSeconds { get; set; } = 5;
    public double LoadSeconds { get; set; } = 1;
    public bool RewardAfterClose { get; set; }
    public int? PlayerClosesAfter { get; set; }
    public string ApplicationId { get; private set; } = "";
    public bool MediationConsent { get; private set; }
    public bool PausesApp { get; private set; }

    /// <summary>The advert on screen, if any.</summary>
    public AdCard? Current { get; private set; }

    public event Action<AdCard>? CardShown;

    public void Initialize(string applicationId)
    {
        ApplicationId = applicationId;
        Log.Info("Ads: the game's own adverts are shown");
    }

    public void SetMediationConsent(bool consent) => MediationConsent = consent;

    public void SetPauseAppWhileShowing(bool pause) => PausesApp = pause;

    public IRewardedAd CreateRewarded(string unitId) => new Rewarded(this);

    public IInterstitialAd CreateInterstitial(string unitId) => new Interstitial(this);

    /// <summary>
    /// On success the fault answer posts the callback again, so LoadSeconds comes on top of any
    /// delay the answer has; a failed load reports without that wait.
    /// </summary>
    private void Load(Action loaded, Action<string> failed) =>
        Faults.Answer(dispatcher, LoadOperation, () => dispatcher.Post(loaded, LoadSeconds), () => failed("no fill"));

    private void Present(bool rewarded, Action opening, Action<string> failedToShow, Action rewardEarned, Action closed)
    {
        if (Faults.For(ShowOperation) == ServiceFault.Fail)
        {
            // Posted rather than called, so the failure reaches the caller through the dispatcher
            // like the other events.
            dispatcher.Post(() => failedToShow("the advert could not be shown"));
            return;
        }
        var card = new AdCard(rewarded, CountdownSeconds, shown =>
        {
            // Cleared before the callbacks run: a second Close then does nothing, and the next
            // tick of Count stops.
            shown.IsOpen = false;
            // A newer card may have taken the place by now; closing an older one must not remove
            // it.
            if (Current == shown) Current = null;
            closed();
            // With a countdown of 5, a close after three ticks leaves 2 seconds and earns nothing;
            // after five ticks the reward follows the Closed event.
            if (shown.Rewarded && shown.CountdownDone && RewardAfterClose) rewardEarned();
        });
        Current = card;
        dispatcher.Post(() =>
        {
            opening();
            CardShown?.Invoke(card);
            Count(card, rewardEarned);
            if (PlayerClosesAfter is { } seconds) dispatcher.Post(card.Close, seconds);
        });
    }

    /// <summary>
    /// Each tick posts the next one, so a count of 5 reaches 0 on the fifth tick; closing the card
    /// earlier ends the chain without a reward.
    /// </summary>
    private void Count(AdCard card, Action rewardEarned) => dispatcher.Post(() =>
    {
        if (!card.IsOpen) return;
        card.SecondsLeft--;
        if (!card.CountdownDone) Count(card, rewardEarned);
        else if (card.Rewarded && !RewardAfterClose) rewardEarned();
    }, 1);

    private sealed class Rewarded(LocalAds ads) : IRewardedAd
    {
        /// <summary>
        /// Stays true after the first Show, so loading again does not let this advert be shown
        /// twice.
        /// </summary>
        private bool shown;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action<string>? FailedToShow;
        public event Action? RewardEarned;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load() => ads.Load(() =>
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }, error => FailedToLoad?.Invoke(error));

        public void Show()
        {
            if (!IsLoaded || shown) return;
            shown = true;
            IsLoaded = false;
            ads.Present(true, () => Opening?.Invoke(), error => FailedToShow?.Invoke(error), () => RewardEarned?.Invoke(), () => Closed?.Invoke());
        }
    }

    private sealed class Interstitial(LocalAds ads) : IInterstitialAd
    {
        private bool destroyed;

        public event Action? Opening;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        /// <summary>
        /// A load that finishes after Destroy must not make the advert ready again. A failure
        /// raises nothing and leaves IsLoaded as it was.
        /// </summary>
        public void Load() => ads.Load(() => IsLoaded = !destroyed, _ => { });

        public void Show()
        {
            if (!IsLoaded) return;
            IsLoaded = false;
            ads.Present(false, () => Opening?.Invoke(), _ => { }, () => { }, () => Closed?.Invoke());
        }

        public void Destroy()
        {
            destroyed = true;
            IsLoaded = false;
        }
    }
}
