/*
 * Ends the subscription that the matching show operation made, from inside the close event itself.
 * One showing thus adds one handler and its close removes it, so handlers do not pile up over
 * repeated showings.
 */
namespace Brakka.Game.Shell.Popups;

// The hub's close handlers: each only stops following its dialog's close event again.
public partial class TextPopup
{
    /// <summary>
    /// Removing a handler while the event is being raised is harmless: the running call works on an
    /// unchanging delegate list, and the removal counts from the next close.
    /// </summary>
    private void OnInformationClosed(InformationPopup popup) => InformationPopup.OnClose -= OnInformationClosed;
    private void OnConfirmationClosed(ConfirmationPopup popup) => ConfirmationPopup.OnClose -= OnConfirmationClosed;
    private void OnScoreClosed(ScorePopup popup) => ScorePopup.OnClose -= OnScoreClosed;
    private void OnExplorationClosed(ExplorationPopup popup) => ExplorationPopup.OnClose -= OnExplorationClosed;
    private void OnRedOrcsClosed(RedOrcsPopup popup) => RedOrcsPopup.OnClose -= OnRedOrcsClosed;
    private void OnPlayerInfoClosed(PlayerInfoPopup popup) => PlayerInfoPopup.OnClose -= OnPlayerInfoClosed;
    private void OnDiplomacyClosed(DiplomacyPopup popup) => DiplomacyPopup.OnClose -= OnDiplomacyClosed;
    private void OnAdClosed(AdPopup popup) => AdPopup.OnClose -= OnAdClosed;
    private void OnAdLoadingClosed(AdLoadingPopup popup) => AdLoadingPopup.OnClose -= OnAdLoadingClosed;
    private void OnRateClosed(RatePopup popup) => RatePopup.OnClose -= OnRateClosed;
    private void OnNewUpdateClosed(NewUpdatePopup popup) => NewUpdatePopup.OnClose -= OnNewUpdateClosed;
}
