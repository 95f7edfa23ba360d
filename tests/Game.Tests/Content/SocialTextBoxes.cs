/*
 * Pairs the boxes of the ally and leaderboard views with the localization keys shown in them, as
 * plain data.
 */
namespace Brakka.Game.Tests.Content;

/// <summary>The boxes the ally views and the board view put their texts in.</summary>
public static class SocialTextBoxes
{
    public static readonly (string Box, string[] Keys)[] Placed =
    [
        ("FriendTemplate/Online", ["FRIEND_ALLY_ONLINE", "FRIEND_ALLY_OFFLINE"]),
        ("FriendTemplate/Score", ["SCORE_TXT"]),
        ("DiplomacyPopup/Panel/*/Level", ["ARCHER_UPGRADE_LVL"]),
        ("DiplomacyPopup/Panel/*/Points", ["UNLOCKED"]),
        ("ConfirmationPopup/Panel/Header/Title", ["POPUP_ALLY_DELETE_CONFIRM_TITLE"]),
        ("ConfirmationPopup/Panel/Description", ["POPUP_ALLY_DELETE_CONFIRM_DESCR"]),
        ("LeaderboardPopup/Panel/Header/Title", ["LEADERBOARD_TITLE_MAIN", "LEADERBOARD_TITLE_EXPLORATION", "LEADERBOARD_TITLE_VIP", "LEADERBOARD_TITLE_DRAGON"]),
        ("LeaderboardPopup/Panel/Status", ["LEADERBOARD_EMPTY", "LEADERBOARD_FAILED"]),
    ];
}
