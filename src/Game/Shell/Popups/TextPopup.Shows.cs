/*
 * Opens the hub's dialogs through one common sequence. Prepare comes first and can refuse, in
 * which case nothing is subscribed or activated. Otherwise the operation subscribes to the
 * dialog's close event where it has one, activates the dialog and passes the request to its Show.
 * The order matters in each method, so a new operation should copy it.
 */
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Popups;

// The show operations: close the dialog if open, follow its close event, activate it and show the request.
public partial class TextPopup
{
    public void ShowInformationPopup(TextKey header, TextKey text, Action? confirmFunc, string replace, string replace2)
    {
        // The action passed to Prepare is the one the dialog's own Hide would run. Dialogs with
        // two answers therefore pass their deny action here instead.
        if (!Prepare(informationPopup, "Information", Text(header), Text(text, replace, replace2), confirmFunc)) return;
        // Subscribed after Prepare, because closing a dialog that is still open raises this same
        // event, and its handler would take the new subscription away too.
        InformationPopup.OnClose += OnInformationClosed;
        // Activated before Show, which starts the opening animation and writes through references
        // that the dialog's Awake looks up. While those are null, the texts would be skipped
        // without an error.
        Activate(informationPopup!);
        informationPopup!.Show(header, text, confirmFunc, replace, replace2);
    }

    public void ShowConfirmationPopup(TextKey header, TextKey text, Action? confirmFunc, Action? denyFunc, string replace, string appendYesText, float disabledFor)
    {
        // Prepare gets the description with its value filled in; the addition to the yes text and
        // the disabled time go to the dialog alone.
        if (!Prepare(confirmationPopup, "Confirmation", Text(header), Text(text, replace), denyFunc)) return;
        ConfirmationPopup.OnClose += OnConfirmationClosed;
        Activate(confirmationPopup!);
        confirmationPopup!.Show(header, text, confirmFunc, denyFunc, replace, appendYesText, disabledFor);
    }

    public void ShowScorePopup(TextKey header, string text, string score, Action? confirmFunc, string headerReplace)
    {
        // The description and score are finished texts, so the header is the one part looked up by
        // key.
        if (!Prepare(scorePopup, "Score", Text(header, headerReplace), text, confirmFunc)) return;
        ScorePopup.OnClose += OnScoreClosed;
        Activate(scorePopup!);
        scorePopup!.Show(header, text, score, confirmFunc, headerReplace);
    }

    public void ShowExplorationPopup(TextKey header, TextKey text, Action? confirmFunc, string headerReplace, List<GameObject> loot)
    {
        // Despite its name, headerReplace is filled into the description here, and the header is
        // looked up without a value.
        if (!Prepare(explorationPopup, "Exploration", Text(header), Text(text, headerReplace), confirmFunc)) return;
        ExplorationPopup.OnClose += OnExplorationClosed;
        Activate(explorationPopup!);
        explorationPopup!.Show(header, text, confirmFunc, headerReplace, loot);
    }

    public void ShowRedOrcsPopup(TextKey text, Action? confirmFunc, Action? denyFunc, string replace, TextKey confirmText, bool enableConfirm)
    {
        // A letter has no header, hence the empty text; denyFunc is passed because closing the
        // letter counts as a denial.
        if (!Prepare(redOrcsPopup, "RedOrcs", "", Text(text, replace), denyFunc)) return;
        RedOrcsPopup.OnClose += OnRedOrcsClosed;
        Activate(redOrcsPopup!);
        redOrcsPopup!.Show(text, confirmFunc, denyFunc, replace, confirmText, enableConfirm);
    }

    public void ShowItemInventoryPopup()
    {
        // No subscription follows, since the inventory has no close event and no action to run on
        // closing.
        if (!Prepare(itemInventoryPopup, "ItemInventory", "", "", null)) return;
        Activate(itemInventoryPopup!);
        itemInventoryPopup!.Show();
    }

    /// <summary>
    /// The card shows text as its description and score as its second text, and runs confirmFunc
    /// when it closes. The other three actions belong to its ally button.
    /// </summary>
    public void ShowPlayerInfoPopup(TextKey header, string text, string score, Action? confirmFunc, Action? addFunc, Action? removeFunc, Action? accept,
        string friendStatus, int friendsCount, int maxFriendsCount, string headerReplace)
    {
        if (!Prepare(playerInfoPopup, "PlayerInfo", Text(header, headerReplace), text, confirmFunc)) return;
        PlayerInfoPopup.OnClose += OnPlayerInfoClosed;
        Activate(playerInfoPopup!);
        playerInfoPopup!.Show(header, text, score, confirmFunc, addFunc, removeFunc, accept, friendStatus, friendsCount, maxFriendsCount, headerReplace);
    }

    public void ShowDiplomacyPopup()
    {
        if (!Prepare(diplomacyPopup, "Diplomacy", "", "", null)) return;
        DiplomacyPopup.OnClose += OnDiplomacyClosed;
        Activate(diplomacyPopup!);
        diplomacyPopup!.Show();
    }

    public void ShowAdPopup()
    {
        if (!Prepare(adPopup, "Ad", "", "", null)) return;
        AdPopup.OnClose += OnAdClosed;
        Activate(adPopup!);
        adPopup!.Show();
    }

    public void ShowAdLoadingPopup()
    {
        if (!Prepare(adLoadingPopup, "AdLoading", "", "", null)) return;
        AdLoadingPopup.OnClose += OnAdLoadingClosed;
        Activate(adLoadingPopup!);
        adLoadingPopup!.Show();
    }

    public void ShowRatePopup(TextKey header, TextKey text, Action? confirmFunc, Action? denyFunc, string replace)
    {
        // Closing the rate prompt without an answer runs denyFunc, so that is the action given
        // here.
        if (!Prepare(ratePopup, "Rate", Text(header), Text(text, replace), denyFunc)) return;
        RatePopup.OnClose += OnRateClosed;
        Activate(ratePopup!);
        ratePopup!.Show(header, text, confirmFunc, denyFunc, replace);
    }

    public void ShowNewUpdatePopup()
    {
        // The texts are part of the dialog itself, so there is nothing to look up or pass on.
        if (!Prepare(newUpdatePopup, "NewUpdate", "", "", null)) return;
        NewUpdatePopup.OnClose += OnNewUpdateClosed;
        Activate(newUpdatePopup!);
        newUpdatePopup!.Show();
    }
}
