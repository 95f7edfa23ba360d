/*
 * Shows the exploration rank and keeps it current by listening to LeaderBoards while enabled, with
 * Start drawing the first value from the login state.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Expedition;

/// <summary>The player's rank on the exploration board, which its button opens.</summary>
public class ExplorationScore : Behaviour
{
    [Needed] public LocalizedString? rank;
    public bool isConnected;

    /// <summary>
    /// The event is static, so OnDisable has to remove the handler or LeaderBoards would go on
    /// calling and holding this object.
    /// </summary>
    protected override void OnEnable() => LeaderBoards.OnExplorationScore += ScoreUpdateNetwork;

    protected override void OnDisable() => LeaderBoards.OnExplorationScore -= ScoreUpdateNetwork;

    protected override void Start() => ScoreUpdateNetwork(PlatformLogin.IsConnected());

    /// <summary>
    /// A rank of 0 or below counts as not known yet and gets a placeholder. The stored connection
    /// state also decides what ShowInfo opens.
    /// </summary>
    public void ScoreUpdateNetwork(bool connected)
    {
        isConnected = connected;
        if (!connected) rank?.SetText(TextKey.Verbatim("<u>???</u>"), "", "", "");
        else if (LeaderBoards.explorationRank <= 0) rank?.SetText(TextKeys.___, "", "", "");
        else rank?.SetText(TextKeys.RANK_TXT, LeaderBoards.explorationRank.ToString(), "", "");
    }

    public void ShowInfo()
    {
        if (isConnected) LeaderBoards.OpenExplorationLeaderBoard();
        else TextPopup.instance?.ShowInformationPopup(TextKeys.___, TextKeys.LOADING_TIP13, null, "", "");
    }
}
