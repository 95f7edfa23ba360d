using Brakka.Game.Online.Chat;
using Brakka.Game.State;
using Brakka.Platform.Objects;

namespace Brakka.Game.Online.Friends;

/// <summary>The friends button: locked below quest level 14; it opens the friend list and fetches it afresh. In the chat
/// overlay it closes the chat's other sub-menus first.</summary>
public class FriendsSelect : Behaviour
{
    public const int UnlockedFromQuestLevel = 14;

    public GameObject? friendsGO;
    public FriendList? friendsList;
    public ChatNewGui? chat;
    public GameObject? lockedIcon;
    public GameObject? unlockedIcon;
    public bool isOpen;
    public bool canOpen;

    protected override void OnEnable()
    {
        bool locked = globalVariables.save.QuestsLvl < UnlockedFromQuestLevel;
        lockedIcon?.SetActive(locked);
        unlockedIcon?.SetActive(!locked);
        if (!locked) canOpen = true;
    }

    public void ToggleFriendsSelect()
    {
        if (!canOpen) return;
        bool wasOpen = isOpen;
        if (chat is not null) chat.CloseSubMenus();
        else friendsList?.CloseAllSubMenus();
        if (wasOpen) return;
        GameSparksHandler.GetFriendList();
        isOpen = true;
        friendsGO?.SetActive(true);
    }

    public void Close()
    {
        isOpen = false;
        friendsGO?.SetActive(false);
    }
}
