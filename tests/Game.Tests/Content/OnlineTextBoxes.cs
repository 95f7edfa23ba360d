/*
 * Pairs dialog and page boxes with the localization keys of the texts shown in them, as plain data
 * for checks on text fit. A dialog serves several events, so its title box and its description box
 * each list the keys of all those events.
 */
namespace Brakka.Game.Tests.Content;

/// <summary>The boxes the online client's code puts its texts in: the shared dialogs and the options' online page.</summary>
public static class OnlineTextBoxes
{
    /// <summary>
    /// Each path is the tail of an object path, in the form TextBoxes.Matching takes:
    /// "ServicesPage/SignIn/Label" fits that box under any parents, but whole names must agree. A
    /// key listed under the wrong box would be measured against the wrong size.
    /// </summary>
    public static readonly (string Box, string[] Keys)[] Placed =
    [
        ("ServicesPage/SignIn/Label", ["CLOUD_SERVICE_LOGOUT"]),
        ("ConfirmationPopup/Panel/Header/Title", [
            "FRIEND_REQUEST_TITLE", "CLOUD_SERVICE_LOAD_TITLE", "CLOUD_SERVICE_LOAD_OLDER_TITLE", "CLOUD_SERVICE_SAVE", "CLOUD_SERVICE_DELETE",
        ]),
        ("ConfirmationPopup/Panel/Description", [
            "FRIEND_REQUEST_DESCR", "CLOUD_SERVICE_LOAD_DESCR", "CLOUD_SERVICE_LOAD_OLDER_DESCR", "CLOUD_SERVICE_SAVE_DESCR", "CLOUD_SERVICE_DELETE_DESCR",
        ]),
        ("InformationPopup/Panel/Header/Title", [
            "FRIEND_ACCEPTED_TITLE", "FRIEND_DECLINED_TITLE", "CLOUD_SERVICE_SAVE_SUCCESS_TITLE", "CLOUD_SERVICE_SAVE_FAILED_TITLE",
            "CLOUD_SERVICE_SUCCESS_TITLE", "CLOUD_SERVICE_LOAD_FAILED_TITLE", "SERVER_ADDRESS_TITLE", "CHAT_REFUSED_TITLE",
        ]),
        ("InformationPopup/Panel/Description", [
            "FRIEND_ACCEPTED_DESCR", "FRIEND_DECLINED_DESCR", "CLOUD_SERVICE_DELETE_SUCCESS_DESCR", "CLOUD_SERVICE_DELETE_FAILED_DESCR", "RANK_DROP",
            "CLOUD_SERVICE_SAVE_SUCCESS_DESCR", "CLOUD_SERVICE_SAVE_FAILED_DESCR", "CLOUD_SERVICE_SUCCESS_DESCR", "CLOUD_SERVICE_LOAD_FAILED_DESCR",
            "SERVER_ADDRESS_SAVED_DESCR", "SERVER_ADDRESS_OFFLINE_DESCR", "SERVER_ADDRESS_INVALID_DESCR",
        ]),
        ("PlayerInfoPopup/Panel/Description", ["PLAYERINFO_DESCR"]),
    ];
}
