/*
 * Bridges the game's own advert service and the card on screen. Awake subscribes to CardShown when
 * the active service is a LocalAds; OnCardShown keeps the card and reveals the panel, and Update
 * then polls it until it closes. Closing only tells the card, and the panel goes away on the next
 * Update that finds it no longer open.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Services.Ads;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop;

/// <summary>Shows the game's own advert card over everything while it plays: its countdown and its close button.</summary>
public class AdCardView : Behaviour
{
    [Needed] public GameObject? card;
    [Needed] public LocalizedString? countdown;
    [Needed] public GameObject? rewardNote;

    private LocalAds? ads;
    private AdCard? shown;
    private int shownSeconds = -1;

    protected override void Awake()
    {
        // Under another ads service the cast gives null, so nothing is subscribed and the panel
        // stays hidden.
        ads = AdsManager.Service as LocalAds;
        if (ads is not null) ads.CardShown += OnCardShown;
        card?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (ads is not null) ads.CardShown -= OnCardShown;
    }

    /// <summary>The card's close button.</summary>
    public void Close() => shown?.Close();

    protected override void Update()
    {
        if (shown is null) return;
        if (!shown.IsOpen)
        {
            shown = null;
            card?.SetActive(false);
            return;
        }
        // The texts are rewritten only when the second changes, not on each frame.
        if (shown.SecondsLeft == shownSeconds) return;
        shownSeconds = shown.SecondsLeft;
        if (shown.CountdownDone) countdown?.SetText(shown.Rewarded ? TextKeys.AD_CARD_REWARDED : TextKeys.AD_CARD_DONE, "", "", "");
        else countdown?.SetText(TextKeys.AD_CARD_COUNTDOWN, shownSeconds.ToString(), "", "");
        rewardNote?.SetActive(shown.Rewarded && !shown.CountdownDone);
    }

    private void OnCardShown(AdCard advert)
    {
        shown = advert;
        // Resetting to -1 makes a new card write its text even if it starts at the number the
        // previous card ended on.
        shownSeconds = -1;
        card?.SetActive(true);
    }
}
