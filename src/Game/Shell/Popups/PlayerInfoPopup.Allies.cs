/*
 * Turns the ally status into a button label and a matching action. ShowAllyRow picks the label
 * when the card is shown, and FriendInteraction picks the action on a press, both testing the
 * level lock before the status. The two switches must stay in step, or the label would promise
 * something the press does not do.
 */
using Brakka.Game.State;
using Brakka.Platform.Localization;

namespace Brakka.Game.Shell.Popups;

// The ally button: locked below quest level 14, then driven by the status the backend reports.
public partial class PlayerInfoPopup
{
    public const int AlliesFromQuestLevel = 14;

    /// <summary>
    /// Level 13 is still locked; level 14 is the first that is not.
    /// </summary>
    private static bool AlliesLocked => globalVariables.save.QuestsLvl < AlliesFromQuestLevel;

    public void FriendInteraction()
    {
        if (AlliesLocked)
        {
            Hide();
            return;
        }
        switch (friendStatus)
        {
            case "open" or "you declined":
                AddAlly();
                break;
            case "pending":
                acceptFunc?.Invoke();
                break;
            case "accepted":
                removeFunc?.Invoke();
                break;
            // Nothing to do for these, but the break still leads to the Hide below, so a press
            // closes the card.
            case "sent" or "declined" or "myself":
                break;
            default:
                // A status not listed above leaves the card open.
                return;
        }
        Hide();
    }

    private void ShowAllyRow()
    {
        if (friendInfoText is null) return;
        var row = friendInfoText.Transform.Parent?.GameObject;
        // Switched on first because an earlier showing with "myself" may have hidden the row.
        row?.SetActive(true);
        if (AlliesLocked)
        {
            friendInfoText.SetText(TextKeys.LOCKED, "", "", "");
            return;
        }
        switch (friendStatus)
        {
            case "open" or "you declined": friendInfoText.SetText(TextKeys.ALLIES_ADD, "", "", ""); break;
            case "sent": friendInfoText.SetText(TextKeys.ALLIES_PENDING, "", "", ""); break;
            case "pending": friendInfoText.SetText(TextKeys.ALLIES_ACCEPT, "", "", ""); break;
            case "accepted": friendInfoText.SetText(TextKeys.ALLIES_REMOVE, "", "", ""); break;
            case "declined": friendInfoText.SetText(TextKeys.ALLIES_DENIED, "", "", ""); break;
            case "myself": row?.SetActive(false); break;
        }
    }

    private void AddAlly()
    {
        // The player's own limit is tested first, then the counts handed to Show. With friends 2
        // and maxFriends 3 the add action runs; 3 of 3 reports the limit; 0 of 0 fails the first
        // comparison and is reported as locked.
        if (globalVariables.currentFriendCount >= globalVariables.GetMaximumFriends())
            Inform(TextKeys.FRIEND_LIMIT_REACHED_TITLE, TextKeys.FRIEND_LIMIT_REACHED_DESCR);
        else if (friends < maxFriends) addFunc?.Invoke();
        else if (maxFriends <= 0) Inform(TextKeys.FRIEND_ALLY_LOCKED_TITLE, TextKeys.FRIEND_ALLY_LOCKED_DESCR);
        else Inform(TextKeys.FRIEND_ALLY_LIMIT_REACHED_TITLE, TextKeys.FRIEND_ALLY_LIMIT_REACHED_DESCR);
    }

    private static void Inform(TextKey header, TextKey text) => TextPopup.instance?.ShowInformationPopup(header, text, null, "", "");
}
