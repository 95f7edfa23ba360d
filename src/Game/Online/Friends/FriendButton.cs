/*
 * Binds one friend's id to a row and keeps the row in step with the backend. FriendList calls
 * Init, which applies the known status, subscribes to the handler's static events and requests
 * online state and score. The action methods only send requests; the visible change comes back
 * through UdateFriend or UpdateFriendInfo. A "declined" status takes the row out of the list,
 * drops the ally record and destroys the object.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.UI;

namespace Brakka.Game.Online.Friends;

/// <summary>
/// One row of the friend list: the friend's name, relation, online state and score, with the actions on that
/// friend. It keeps the run's ally record of the friend up to date. The name is the other player's text and is
/// shown without markup.
/// </summary>
public class FriendButton : Behaviour
{
    public static readonly Color OnlineColor = new(0, 1, 0, 1);
    public static readonly Color OfflineColor = new(1, 0, 0, 1);

    public GameObject? panelStatePending;
    public GameObject? panelStateSent;
    public GameObject? panelStateAlly;
    public Label? nameText;
    public LocalizedString? onlineText;
    public LocalizedString? scoreText;
    public FriendList? list;
    /// <summary>
    /// The key that both event handlers compare with, as the static events reach every listening
    /// row.
    /// </summary>
    public string playerID = "";
    public string playerName = "";
    /// <summary>
    /// False from Init until the first UpdateFriendInfo for this id; FriendList.AllRowsHaveData
    /// reads it.
    /// </summary>
    public bool hasData;

    /// <summary>
    /// FriendList calls Init again for a friend it already shows, so this flag keeps the row from
    /// subscribing twice and handling each event twice.
    /// </summary>
    private bool listening;

    public void Init(string id, string name, string status)
    {
        list ??= GetComponentInParent<FriendList>();
        hasData = false;
        playerID = id;
        playerName = name;
        // Needs playerID set above, since UdateFriend ignores an id that isn't the row's own.
        UdateFriend(id, status);
        if (nameText is not null)
        {
            nameText.RichText = false;
            nameText.Text = name;
        }
        if (!listening)
        {
            listening = true;
            GameSparksHandler.OnUpdateFriend += UdateFriend;
            GameSparksHandler.OnUpdateFriendInfo += UpdateFriendInfo;
        }
        GetPlayerInfo(id, status);
    }

    public void UdateFriend(string id, string status)
    {
        if (id != playerID) return;
        switch (status)
        {
            case "accepted":
                ShowPanel(panelStateAlly);
                // Only the status is known at this point, hence onlyStatus; the score is recorded
                // when the GPI reply arrives.
                globalVariables.AddAllyScore(id, new AllyData { status = "accepted" }, onlyStatus: true);
                break;
            case "pending":
                ShowPanel(panelStatePending);
                break;
            case "sent":
                ShowPanel(panelStateSent);
                break;
            case "declined":
                // Unsubscribing while the event is being raised is fine: a delegate's invocation
                // list is immutable, so the other rows still get this call.
                StopListening();
                list?.RowRemoved(this);
                globalVariables.RemoveAllyScore(id);
                Destroy(GameObject);
                break;
        }
    }

    /// <summary>Asks the backend for the friend's online state and score, without the player-info popup.</summary>
    public void GetPlayerInfo(string id, string status) =>
        AppServices.Current.Backend.LogEvent("GPI", new Dictionary<string, object> { ["id"] = id }, reply =>
        {
            // The reply may come after the row was destroyed. Leaving here also keeps AddAllyScore
            // from bringing back the record that "declined" removed.
            if (IsDestroyed) return;
            if (reply.HasErrors || reply.ScriptData is not { } data)
            {
                Log.Info("PlayerInfo Event failed " + reply.Errors?.ToJsonString());
                return;
            }
            // A missing or non-boolean flag counts as offline, and a missing score as 0.
            var online = data["online"] is JsonValue flag && flag.TryGetValue(out bool isOnline) && isOnline;
            var score = ReplyData.Int(data, "score") ?? 0;
            globalVariables.AddAllyScore(id, new AllyData { status = status, score = score }, onlyStatus: false);
            UpdateFriendInfo(id, online, score);
        });

    public void UpdateFriendInfo(string id, bool online, int score)
    {
        // Called directly by this row's own reply and also through the event, which the
        // player-info popup's request and pushed messages raise for any id.
        if (id != playerID) return;
        if (onlineText is not null)
        {
            onlineText.SetText(online ? TextKeys.FRIEND_ALLY_ONLINE : TextKeys.FRIEND_ALLY_OFFLINE, "", "", "");
            if (onlineText.GetComponent<Label>() is { } label) label.Color = online ? OnlineColor : OfflineColor;
        }
        scoreText?.SetText(TextKeys.SCORE_TXT, score.ToString(CultureInfo.InvariantCulture), "", "");
        hasData = true;
    }

    public void OpenFriendInfo() => GameSparksHandler.GetPlayerInfo(playerName, playerID);

    public void AcceptFriend() => GameSparksHandler.AcceptFriendRequest(playerID);

    public void DeclineFriend() => GameSparksHandler.DeclineFriendRequest(playerID);

    /// <summary>Asks first; the row goes when the backend's answer reports the friend declined.</summary>
    public void DeleteFriend()
    {
        // The confirmation runs later, so the id is copied now and the deletion stays with the
        // friend the question was about.
        var id = playerID;
        TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup(TextKeys.POPUP_ALLY_DELETE_CONFIRM_TITLE, TextKeys.POPUP_ALLY_DELETE_CONFIRM_DESCR,
            () => GameSparksHandler.DeleteFriendRequest(id), null, "", "", 1));
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>
    /// Runs from both the "declined" case and OnDestroy, so a second call has to do nothing.
    /// Without it the static events would hold on to the destroyed row and keep calling it.
    /// </summary>
    private void StopListening()
    {
        if (!listening) return;
        listening = false;
        GameSparksHandler.OnUpdateFriend -= UdateFriend;
        GameSparksHandler.OnUpdateFriendInfo -= UpdateFriendInfo;
    }

    private void ShowPanel(GameObject? shown)
    {
        foreach (var panel in new[] { panelStatePending, panelStateSent, panelStateAlly })
            panel?.SetActive(panel == shown);
    }
}
