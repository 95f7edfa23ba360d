/*
 * Sends the friend requests to the backend and turns replies and pushed messages into three
 * events: friend added, status changed, information changed. Friend rows and the friend list
 * subscribe to these, so a request made anywhere updates each matching row. Request events are
 * raised only after a reply without errors. The friend list itself goes to globalVariables
 * instead, and waits for a first login by retrying.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services.Backend;

namespace Brakka.Game.Online;

// Friends and allies on the backend: the friend list, player information, requests and their answers, and the
// pushed friend messages.
public static partial class GameSparksHandler
{
    public delegate void UpdateFriend(string id, string status);
    public delegate void UpdateFriendInfo(string id, bool online, int score);
    public delegate void AddFriend(string id, string name, string status);

    /// <summary>
    /// The handlers live in this EngineLocal value. An event with its own add and remove can't be
    /// invoked by name, so the code below raises it through updateFriendHandlers.Value, which is
    /// null while nobody listens.
    /// </summary>
    private static readonly EngineLocal<UpdateFriend?> updateFriendHandlers = new();

    public static event UpdateFriend? OnUpdateFriend { add => updateFriendHandlers.Value += value; remove => updateFriendHandlers.Value -= value; }
    private static readonly EngineLocal<UpdateFriendInfo?> updateFriendInfoHandlers = new();
    public static event UpdateFriendInfo? OnUpdateFriendInfo { add => updateFriendInfoHandlers.Value += value; remove => updateFriendInfoHandlers.Value -= value; }
    private static readonly EngineLocal<AddFriend?> addFriendHandlers = new();
    public static event AddFriend? OnAddFriend { add => addFriendHandlers.Value += value; remove => addFriendHandlers.Value -= value; }

    private const double FriendListRetrySeconds = 5;

    /// <summary>Loads the friend list; before any login has been answered one retry chain waits for it, however often this is called.</summary>
    public static void GetFriendList()
    {
        var state = State;
        if (!state.connectedBefore)
        {
            // A retry is already posted and will do the work: three calls within the five seconds
            // still post one callback.
            if (state.friendListRetryPending) return;
            state.friendListRetryPending = true;
            Services.Dispatcher.Post(() =>
            {
                // Must be cleared before the call below; otherwise that call would return at the
                // pending check and the chain would end without loading the list.
                state.friendListRetryPending = false;
                GetFriendList();
            }, FriendListRetrySeconds);
            return;
        }
        Backend.LogEvent("getPlayerFriends", noAttributes, reply =>
        {
            // On an error or a reply without the list nothing is passed on, so listeners keep the
            // friends they have.
            if (reply.HasErrors || reply.ScriptData?["friendsList"] is not JsonObject list) return;
            var friends = new Dictionary<string, Friend>(StringComparer.Ordinal);
            // Entries that aren't objects are skipped; missing fields become empty strings, so no
            // null name or status is handed on.
            foreach (var (id, entry) in list)
                if (entry is JsonObject fields)
                    friends[id] = new Friend { displayName = ReplyData.String(fields, "displayName") ?? "", status = ReplyData.String(fields, "status") ?? "" };
            globalVariables.FriendsLoaded(friends);
        });
    }

    /// <summary>
    /// The reply's content isn't used: the new row is built from the id and name given here, with
    /// "sent" marking the player's own request.
    /// </summary>
    public static void AddFriendRequest(string id, string name) => FriendEvent("friendRequest", "player_id", id, _ => addFriendHandlers.Value?.Invoke(id, name, "sent"));

    public static void AcceptFriendRequest(string id) => FriendEvent("acceptFriendRequest", "userId", id, _ => updateFriendHandlers.Value?.Invoke(id, "accepted"));

    public static void DeclineFriendRequest(string id) => FriendEvent("declineFriendRequest", "userId", id, _ => updateFriendHandlers.Value?.Invoke(id, "declined"),
        reply => Log.Info("decline error " + reply.Errors?.ToJsonString()));

    /// <summary>
    /// Reports "declined" just as a refusal does, so a deleted friend's row goes by the same path
    /// in FriendButton.
    /// </summary>
    public static void DeleteFriendRequest(string id) => FriendEvent("deleteFriendRequest", "userId", id, _ => updateFriendHandlers.Value?.Invoke(id, "declined"));

    /// <summary>Asks for another player's information and shows it in the player-info popup.</summary>
    public static void GetPlayerInfo(string name, string id) => Backend.LogEvent("GPI", new Dictionary<string, object> { ["id"] = id }, reply =>
    {
        // A failed request shows no popup and raises no event; it is only logged.
        if (reply.HasErrors || reply.ScriptData is not { } data)
        {
            Log.Info("PlayerInfo Event failed " + reply.Errors?.ToJsonString());
            return;
        }
        var online = data["online"] is JsonValue flag && flag.TryGetValue(out bool isOnline) && isOnline;
        var score = ReplyData.Int(data, "score") ?? 0;
        // On the game clock's offset from UTC, not the computer's time zone.
        var lastSeen = DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Unspecified)
            .AddMinutes(StartQuitHandler.instance?.GetUTCOffset() ?? 0);
        // Milliseconds since the epoch are added on top of the offset: with an offset of 120
        // minutes, 3,600,000 ms gives 03:00 on 1 January 1970. Without the field the time stays at
        // the epoch plus the offset. It is displayed only for a player who is offline.
        if (data["lastSeen"] is JsonValue seen && seen.TryGetValue(out double ms)) lastSeen = lastSeen.AddMilliseconds(ms);
        var description = Services.Localization.Get(TextKeys.PLAYERINFO_DESCR).Replace("\"", "\n");
        var info = $"{name}\n\n{ReplyData.String(data, "country")}\n\n{(online ? "Online" : lastSeen.ToString(CultureInfo.CurrentCulture))}\n\n{score}";
        // The buttons' callbacks keep this id and name, so they act on the player asked about
        // whenever they are pressed. A reply without friendStatus is treated as "open".
        TextPopup.ShowWhenReady(hub => hub.ShowPlayerInfoPopup(TextKeys.PLAYERINFO_TITLE, description, info, null, () => AddFriendRequest(id, name),
            () => DeleteFriendRequest(id), () => AcceptFriendRequest(id), ReplyData.String(data, "friendStatus") ?? "open",
            ReplyData.Int(data, "friendCount") ?? 0, ReplyData.Int(data, "maxFriends") ?? 0, name));
        // Opening the popup thereby also refreshes the friend's row, if there is one.
        updateFriendInfoHandlers.Value?.Invoke(id, online, score);
    });

    /// <summary>
    /// Shared by the four requests. The attribute's name is a parameter because friendRequest
    /// expects "player_id" and the others "userId". Without a failed callback an error passes
    /// silently, and as no event is raised the rows stay unchanged.
    /// </summary>
    private static void FriendEvent(string key, string attribute, string id, Action<BackendReply> succeeded, Action<BackendReply>? failed = null) =>
        Backend.LogEvent(key, new Dictionary<string, object> { [attribute] = id }, reply =>
        {
            if (!reply.HasErrors) succeeded(reply);
            else failed?.Invoke(reply);
        });

    // The backend's pushed friend messages, by kind.
    private static void OnPushed(BackendMessage message)
    {
        var data = message.Data;
        var sender = ReplyData.String(data, "senderId") ?? "";
        var name = ReplyData.String(data, "displayName") ?? "";
        var level = ReplyData.Int(data, "level") ?? 0;
        // Missing fields have already become "" or 0, and a kind not listed here is ignored.
        switch (message.Kind)
        {
            case "friendOnlineMessage":
                // This kind carries its online state by its name, so true is passed without
                // reading a flag; level goes in as the event's score.
                updateFriendInfoHandlers.Value?.Invoke(sender, true, level);
                Audio.Play(SoundNames.Interface.Ally_Hello);
                break;
            case "friendInfoMessage":
                var online = data["online"] is JsonValue flag && flag.TryGetValue(out bool isOnline) && isOnline;
                updateFriendInfoHandlers.Value?.Invoke(sender, online, level);
                if (!online) Audio.Play(SoundNames.Interface.Ally_Bye);
                break;
            case "friendRequestMessage":
                // Adds the pending row before the question is shown. The answer goes through the
                // normal requests, whose events then switch that row to ally or remove it.
                addFriendHandlers.Value?.Invoke(sender, name, "pending");
                TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup(TextKeys.FRIEND_REQUEST_TITLE, TextKeys.FRIEND_REQUEST_DESCR,
                    () => AcceptFriendRequest(sender), () => DeclineFriendRequest(sender), name, "", 0));
                break;
            case "friendAcceptedMessage":
                updateFriendHandlers.Value?.Invoke(sender, "accepted");
                TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(TextKeys.FRIEND_ACCEPTED_TITLE, TextKeys.FRIEND_ACCEPTED_DESCR, null, name, ""));
                break;
            case "friendRequestDeclined":
                updateFriendHandlers.Value?.Invoke(sender, "declined");
                TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(TextKeys.FRIEND_DECLINED_TITLE, TextKeys.FRIEND_DECLINED_DESCR, null, name, ""));
                break;
            case "friendDeletedMessage":
                // Removes the row like a declined request, but without telling the player in a
                // popup.
                updateFriendHandlers.Value?.Invoke(sender, "declined");
                break;
        }
    }
}
