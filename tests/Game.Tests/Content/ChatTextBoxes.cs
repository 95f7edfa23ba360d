namespace Brakka.Game.Tests.Content;

/// <summary>The boxes the chat and heaven put their texts in: the channel's text, the send button and the shared dialogs.</summary>
public static class ChatTextBoxes
{
    public static readonly (string Box, string[] Keys)[] Placed =
    [
        ("Chat/ChatPanel/ChatOutput/Text", ["CHAT_EMPTY", "IN_APP_WAIT_LOADING_TITLE"]),
        ("Chat/ChatPanel/InputBar/Send/Label", ["CHAT_SEND", "MAILBOX_CLOSE"]),
        ("InformationPopup/Panel/Header/Title", ["POPUP_HEAVENROOT_DENY_TITLE"]),
        ("InformationPopup/Panel/Description", ["POPUP_HEAVENROOT_DENY_DESCR"]),
        ("ConfirmationPopup/Panel/Header/Title", ["POPUP_HEAVENROOT_ENTER_TITLE"]),
        ("ConfirmationPopup/Panel/Description", ["POPUP_HEAVENROOT_ENTER_DESCR"]),
    ];
}
