/*
 * Builds the closed card of another player by filling a PlayerInfoPopup's text fields with labels
 * laid out on a shared dialog panel. Finish comes last, since it sets the popup's remaining common
 * fields and deactivates the dialog.
 */
using System.Numerics;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The card of another player with its ally button.</summary>
internal static class PlayerCardDialog
{
    public static PlayerInfoPopup Build(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "PlayerInfoPopup", new Vector2(940, 1100));
        var popup = dialog.GameObject.AddComponent<PlayerInfoPopup>();
        popup.headerText = SharedUi.Header(panel);
        popup.descriptionText = SharedUi.Body(panel, "Description", new Vector2(0, 230), new Vector2(800, 260));
        popup.infoText = SharedUi.Body(panel, "Info", new Vector2(0, -30), new Vector2(800, 220), fontSize: 40);
        // Button returns its label, not the button. The label's object also holds the
        // LocalizedString, which the popup keeps so that it can replace the starting "add ally"
        // text.
        var label = SharedUi.Button(panel, "AllyRow", new Vector2(0, -330), new Vector2(600, 150), TextKeys.ALLIES_ADD, DialogDrawings.Go, popup.FriendInteraction);
        popup.friendInfoText = label.GetComponent<LocalizedString>();
        SharedUi.CloseButton(panel, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }
}
