using System.Globalization;
using Brakka.Game.Online.Chat;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Online.Friends;

/// <summary>
/// The friend list: one row per friend of the backend's list, and a row for each new request while the list
/// holds fewer rows than the player may have allies. The count label shows the rows against that limit.
/// </summary>
public class FriendList : Behaviour
{
    public Transform? container;
    public FriendButton? rowTemplate;
    public Label? countText;
    public FriendsSelect? friendsSelect;
    /// <summary>The chat overlay whose allies list this is: it keeps the count label then.</summary>
    public ChatNewGui? chat;

    private readonly List<FriendButton> rows = new();

    public IReadOnlyList<FriendButton> Rows => rows;

    /// <summary>Every row has its friend's player information.</summary>
    public bool AllRowsHaveData => rows.All(r => r.hasData);

    protected override void Awake() => rowTemplate?.GameObject.SetActive(false);

    // Only a list on screen takes the friend lists: opening it fetches the list afresh.
    protected override void OnEnable()
    {
        globalVariables.OnFriendsReceived += OnFriendsReceived;
        GameSparksHandler.OnAddFriend += OnAddFriend;
        UpdateFriendLimit(rows.Count);
    }

    protected override void OnDisable()
    {
        globalVariables.OnFriendsReceived -= OnFriendsReceived;
        GameSparksHandler.OnAddFriend -= OnAddFriend;
    }

    /// <summary>Closes the list's sub-menus: the friend list panel itself.</summary>
    public void CloseAllSubMenus() => friendsSelect?.Close();

    public void UpdateFriendLimit(int count)
    {
        if (chat is not null)
        {
            chat.UpdateFriendLimit(count);
            return;
        }
        globalVariables.currentFriendCount = count;
        if (countText is not null)
            countText.Text = count.ToString(CultureInfo.InvariantCulture) + " / " + globalVariables.GetMaximumFriends().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A row whose friend declined or was removed leaves the list.</summary>
    public void RowRemoved(FriendButton row)
    {
        rows.Remove(row);
        UpdateFriendLimit(rows.Count);
    }

    private void OnFriendsReceived(Dictionary<string, Friend> friends)
    {
        foreach (var (id, friend) in friends) Place(id, friend.displayName, friend.status);
    }

    private void OnAddFriend(string id, string name, string status) => Place(id, name, status);

    // A known friend's row is set up again; a new one is added only within the ally limit.
    private void Place(string id, string name, string status)
    {
        if (rows.Find(r => r.playerID == id) is { } row)
        {
            row.Init(id, name, status);
            return;
        }
        if (status == "declined" || rowTemplate is null || rows.Count >= globalVariables.GetMaximumFriends()) return;
        row = Instantiate(rowTemplate, container ?? Transform);
        row.GameObject.Name = "Friend";
        row.GameObject.SetActive(true);
        row.list = this;
        rows.Add(row);
        row.Init(id, name, status);
        UpdateFriendLimit(rows.Count);
    }
}
