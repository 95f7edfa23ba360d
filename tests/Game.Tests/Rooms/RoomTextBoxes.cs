

/*
 * Pairs paths of text boxes in the rooms scene with the localization keys to be measured in them,
 * so that a fit check can walk one table. Some rows filter RoomSets.TextKeys() through Keys by the
 * start or end of the key name, the others list their keys by hand. The filters run independently
 * of each other, so a key that matches two of them lands in both rows.
 */
using Brakka.Content.Scenes.Rooms;

namespace Brakka.Game.Tests.Rooms;

/// <summary>The boxes of the rooms scene and the keys the rooms' code and content put in them, for the text fit checks.</summary>
public static class RoomTextBoxes
{
    private static IEnumerable<string> Keys(Func<string, bool> which) => RoomSets.TextKeys().Where(which);

    /// <summary>
    /// Built once, when the class is first used. The ending decides where a key goes:
    /// ROOM_FIN_CELLDOOR fits the pop-up title row, while the same name with _DONE is shut out
    /// there and goes to FinishText.
    /// </summary>
    public static readonly (string Box, string[] Keys)[] Placed =
    [
        ("RoomCanvas/TitleBoard/Title", [.. Keys(key => key.EndsWith("_TITLE", StringComparison.Ordinal))]),
        ("RoomCanvas/FlavourBack/Flavour", [.. Keys(key => key.EndsWith("_FLAVOUR", StringComparison.Ordinal))]),
        ("RoomPopUps/*/TitleBoard/Title", [.. Keys(key => (key.StartsWith("ROOM_GEN_", StringComparison.Ordinal) || key.StartsWith("ROOM_FIN_", StringComparison.Ordinal)) && !key.EndsWith("_DONE", StringComparison.Ordinal))]),
        ("FinalizerPopUp/Panel/FinishText", [.. Keys(key => key.EndsWith("_DONE", StringComparison.Ordinal))]),
        ("Row/Card/Title", [.. Keys(key => key.StartsWith("ROOM_RES_", StringComparison.Ordinal) || key.StartsWith("PRICE_", StringComparison.Ordinal))]),
        ("GeneratorPopUp/Panel/Tip", ["ROOM_GEN_STATE_TIP_IDLE", "ROOM_GEN_STATE_TIP_RUNNING", "ROOM_GEN_STATE_TIP_FINISHED"]),
        ("GeneratorPopUp/Panel/ActionButton/Label", ["ROOM_ACTION_START", "ROOM_ACTION_HURRY", "ROOM_ACTION_COLLECT", "ROOM_ACTION_UNLOCK"]),
        ("RoomExitCanvas/ExitButton/Label", ["POPUP_QUITAPP_TITLE", "MAILBOX_CLOSE"]),
        ("ConfirmationPopup/Panel/Description", ["GEN_BUTTON_UNLOCK"]),
        ("InformationPopup/Panel/Description", ["POPUP_NO_INTERNET_WOODPILE_DESCR"]),
    ];
}
