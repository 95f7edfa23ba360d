/*
 * Shows the player's score and leaderboard rank and refreshes them from events. Awake finds the
 * labels, Start paints the first values, and between OnEnable and OnDisable the component listens
 * to the changes that make up the score. The score handlers ignore the event's value and ask
 * globalVariables for the whole score again, so nothing is added up here. The rank handler also
 * records the connection state in isConnected, which decides what a tap on the rank opens.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop.Achievement;
using Brakka.Game.State;
using Brakka.Game.State.Editor;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop;

/// <summary>
/// The player's score and rank on the main board, kept current by every event the score is made of. A tap on the
/// score opens its breakdown, a tap on the rank the leaderboard. With the developer switch on, a marker opens the
/// save editor.
/// </summary>
public class Score : Behaviour
{
    /// <summary>
    /// rank and rankTxt belong to the same object: the first sets a localized text, the second
    /// writes raw placeholder text when there is no rank to show.
    /// </summary>
    [Needed] public LocalizedString? rank;
    public Label? rankTxt;
    public LocalizedString? localize;
    /// <summary>
    /// Holds the state from the last ScoreUpdateNetwork call, not a live query; ShowInfo relies on
    /// it.
    /// </summary>
    public bool isConnected;

    /// <summary>The developer marker, shown only with the developer switch on.</summary>
    [Needed] public GameObject? saveEditorMarker;

    protected override void Awake()
    {
        rankTxt = rank?.GetComponent<Label>();
        localize = GetComponent<LocalizedString>();
    }

    /// <summary>
    /// The events report only changes, so both labels are filled once here. The connection is
    /// queried directly because LeaderBoards.OnScore may not have fired yet.
    /// </summary>
    protected override void Start()
    {
        saveEditorMarker?.SetActive(globalVariables.mogling);
        ScoreUpdateNetwork(PlatformLogin.IsConnected());
        ScoreUpdate(0);
    }

    /// <summary>
    /// Each subscription here has its counterpart in OnDisable. A new score source must be added to
    /// both, or a disabled component would keep being called and enabling it again would subscribe
    /// it twice.
    /// </summary>
    protected override void OnEnable()
    {
        globalVariables.OnAxeLevelChanged += ScoreUpdate;
        globalVariables.OnOrcsLevelChanged += ScoreUpdate;
        globalVariables.OnCrystalLevelChanged += ScoreUpdate;
        globalVariables.OnCrystalOrcsLevelChanged += ScoreUpdate;
        globalVariables.OnHouseLevelChanged += ScoreUpdate;
        globalVariables.OnWarriorLevelChanged += ScoreUpdate;
        globalVariables.OnArcherLevelChanged += ScoreUpdate;
        globalVariables.OnSpearLadyLevelChanged += ScoreUpdate;
        globalVariables.OnDoggyLevelChanged += ScoreUpdate;
        globalVariables.OnEngineerLevelChanged += ScoreUpdate;
        globalVariables.OnShamanLevelChanged += ScoreUpdate;
        globalVariables.OnOgerLevelChanged += ScoreUpdate;
        globalVariables.OnItemLevelChanged += ScoreUpdate;
        globalVariables.OnEnhancementLevelChanged += ScoreUpdate;
        globalVariables.OnZeppelinLevelChanged += ScoreUpdate;
        globalVariables.OnRedOrcsStateChanged += ScoreUpdate;
        globalVariables.OnDiggerLevelChanged += ScoreUpdate;
        globalVariables.OnVillageWallChanged += ScoreUpdate;
        globalVariables.OnWatchTowerChanged += ScoreUpdate;
        globalVariables.OnElevatorLevelChanged += ScoreUpdate;
        globalVariables.OnCrafterBuilt += ScoreUpdate;
        globalVariables.OnDiplomacyBuildingChanged += ScoreUpdate;
        globalVariables.OnColloseumLevelChanged += ScoreUpdate;
        Achievements.OnAchievementFinished += ScoreUpdate;
        // This event carries a double, so it needs the ScoreUpdate2 adapter instead of
        // ScoreUpdate, which takes an int.
        globalVariables.OnZeppelinStatsChanged += ScoreUpdate2;
        LeaderBoards.OnScore += ScoreUpdateNetwork;
    }

    protected override void OnDisable()
    {
        globalVariables.OnAxeLevelChanged -= ScoreUpdate;
        globalVariables.OnOrcsLevelChanged -= ScoreUpdate;
        globalVariables.OnCrystalLevelChanged -= ScoreUpdate;
        globalVariables.OnCrystalOrcsLevelChanged -= ScoreUpdate;
        globalVariables.OnHouseLevelChanged -= ScoreUpdate;
        globalVariables.OnWarriorLevelChanged -= ScoreUpdate;
        globalVariables.OnArcherLevelChanged -= ScoreUpdate;
        globalVariables.OnSpearLadyLevelChanged -= ScoreUpdate;
        globalVariables.OnDoggyLevelChanged -= ScoreUpdate;
        globalVariables.OnEngineerLevelChanged -= ScoreUpdate;
        globalVariables.OnShamanLevelChanged -= ScoreUpdate;
        globalVariables.OnOgerLevelChanged -= ScoreUpdate;
        globalVariables.OnItemLevelChanged -= ScoreUpdate;
        globalVariables.OnEnhancementLevelChanged -= ScoreUpdate;
        globalVariables.OnZeppelinLevelChanged -= ScoreUpdate;
        globalVariables.OnRedOrcsStateChanged -= ScoreUpdate;
        globalVariables.OnDiggerLevelChanged -= ScoreUpdate;
        globalVariables.OnVillageWallChanged -= ScoreUpdate;
        globalVariables.OnWatchTowerChanged -= ScoreUpdate;
        globalVariables.OnElevatorLevelChanged -= ScoreUpdate;
        globalVariables.OnCrafterBuilt -= ScoreUpdate;
        globalVariables.OnDiplomacyBuildingChanged -= ScoreUpdate;
        globalVariables.OnColloseumLevelChanged -= ScoreUpdate;
        Achievements.OnAchievementFinished -= ScoreUpdate;
        globalVariables.OnZeppelinStatsChanged -= ScoreUpdate2;
        LeaderBoards.OnScore -= ScoreUpdateNetwork;
    }

    /// <summary>
    /// The value is ignored, which lets events with unrelated int arguments share this handler. The
    /// buffer is also used by the reward creatures for their video counter, so it is cleared first
    /// and turned into a string at once.
    /// </summary>
    public void ScoreUpdate(int value) => localize?.SetText(TextKeys.SCORE_TXT, globalVariables.stringFastCasual2.Clear().Append(globalVariables.GetScore()).ToString(), "", "");

    /// <summary>
    /// Passes 0 because ScoreUpdate does not read its argument.
    /// </summary>
    public void ScoreUpdate2(double value) => ScoreUpdate(0);

    public void ScoreUpdateNetwork(bool connected)
    {
        isConnected = connected;
        // A rank counts only when connected and above 0. Connected with rank 12 shows the
        // localized text with "12"; connected with rank 0 shows plain question marks; disconnected
        // shows them underlined, whatever the rank.
        if (connected && LeaderBoards.rank > 0) rank?.SetText(TextKeys.RANK_TXT, LeaderBoards.rank.ToString(), "", "");
        else if (rankTxt is not null) rankTxt.Text = connected ? "???" : "<u>???</u>";
    }

    /// <summary>
    /// When not connected, the tap explains itself with an information popup instead of opening the
    /// leaderboard.
    /// </summary>
    public void ShowInfo()
    {
        if (isConnected) LeaderBoards.OpenLeaderBoard();
        else TextPopup.instance?.ShowInformationPopup(TextKeys.___, TextKeys.LOADING_TIP13, null, "", "");
    }

    public void ShowScorePopup()
    {
        // Double quotes in the localized text serve as line breaks: a text such as one"two is
        // shown on two lines. A translation therefore cannot contain a literal double quote.
        var description = AppServicesText(TextKeys.SCORE_DESCR).Replace('"', '\n');
        // The breakdown and the total are both computed at the moment of the tap, so the popup
        // does not depend on the label's last refresh.
        TextPopup.instance?.ShowScorePopup(TextKeys.SCORE_TXT, description, ScoreBreakdown.Column(), null,
            "<color=yellow>" + globalVariables.GetScore() + "</color>");
    }

    /// <summary>
    /// Does nothing while no save editor instance exists.
    /// </summary>
    public void OpenSaveEditor() => SaveValuesTest.instance?.Init();

    /// <summary>
    /// Fetches the raw string, because the description has to be edited before the popup gets it;
    /// the title can be passed as a key.
    /// </summary>
    private static string AppServicesText(TextKey key) => Platform.Services.AppServices.Current.Localization.Get(key);
}
