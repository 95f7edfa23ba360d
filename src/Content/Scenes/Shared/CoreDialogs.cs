/*
 * Builds four popups that share one pattern. SharedUi.Dialog gives the dialog, its group and its
 * panel; the popup component goes on the dialog, its text fields are filled from the new labels,
 * and its own methods become the button handlers. PopUpOverlayContent.Finish comes last and gives
 * the value to return.
 */
using System.Numerics;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The hub's answer dialogs: information, confirmation, rating and the score breakdown.</summary>
internal static class CoreDialogs
{
    /// <summary>
    /// Used by the dialogs with a short text; the score breakdown sets its own, taller size.
    /// </summary>
    private static readonly Vector2 panelSize = new(940, 900);
    private static readonly Vector2 wide = new(600, 150);
    /// <summary>
    /// For two buttons side by side: centred at -215 and 215 with a width of 380, they leave 50
    /// units between them.
    /// </summary>
    private static readonly Vector2 half = new(380, 150);

    public static InformationPopup Information(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "InformationPopup", panelSize);
        var popup = dialog.GameObject.AddComponent<InformationPopup>();
        popup.headerText = SharedUi.Header(panel);
        popup.descriptionText = SharedUi.Body(panel, "Description", new Vector2(0, 20), new Vector2(800, 460));
        SharedUi.Button(panel, "Ok", new Vector2(0, -320), wide, TextKeys.POPUP_OK, DialogDrawings.Go, popup.Hide);
        // SharedUi.Button returns the label, so the Button itself is looked up by its object name.
        // The string must match the name given on the line above, or the lookup finds nothing.
        popup.button = panel.Find("Ok")!.GameObject.GetComponent<Button>();
        return PopUpOverlayContent.Finish(popup, group);
    }

    public static ConfirmationPopup Confirmation(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "ConfirmationPopup", panelSize);
        var popup = dialog.GameObject.AddComponent<ConfirmationPopup>();
        popup.headerText = SharedUi.Header(panel);
        popup.descriptionText = SharedUi.Body(panel, "Description", new Vector2(0, 20), new Vector2(800, 460));
        // The popup keeps both the label and, through the lookup below, the button of the yes
        // side. The no side is wired to Hide and not kept.
        popup.yesText = SharedUi.Button(panel, "Yes", new Vector2(-215, -320), half, TextKeys.POPUP_YES, DialogDrawings.Go, popup.Confirm);
        popup.yesBtn = panel.Find("Yes")!.GameObject.GetComponent<Button>();
        SharedUi.Button(panel, "No", new Vector2(215, -320), half, TextKeys.POPUP_NO, DialogDrawings.Stop, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }

    /// <summary>
    /// Laid out like the confirmation, but the popup keeps no reference to either button, so their
    /// texts stay those set here.
    /// </summary>
    public static RatePopup Rate(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "RatePopup", panelSize);
        var popup = dialog.GameObject.AddComponent<RatePopup>();
        popup.headerText = SharedUi.Header(panel);
        popup.descriptionText = SharedUi.Body(panel, "Description", new Vector2(0, 20), new Vector2(800, 460));
        SharedUi.Button(panel, "Rate", new Vector2(-215, -320), half, TextKeys.POPUP_RATE_NOW, DialogDrawings.Go, popup.Confirm);
        SharedUi.Button(panel, "Later", new Vector2(215, -320), half, TextKeys.POPUP_RATE_LATER, DialogDrawings.Wood, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }

    public static ScorePopup Score(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "ScorePopup", new Vector2(940, 1300));
        var popup = dialog.GameObject.AddComponent<ScorePopup>();
        popup.headerText = SharedUi.Header(panel);
        // Description and score are two columns with the same height, vertical position and font
        // size, so that their lines can run level. The left one spans -400 to 100 and the right
        // one 120 to 420.
        popup.descriptionText = SharedUi.Body(panel, "Description", new Vector2(-150, 20), new Vector2(500, 900), fontSize: 40);
        popup.descriptionText.Alignment = Platform.Rendering.TextAlignment.Left;
        popup.scoreText = SharedUi.Body(panel, "Score", new Vector2(270, 20), new Vector2(300, 900), fontSize: 40);
        // Right-aligned, so numbers of different lengths end at the same edge.
        popup.scoreText.Alignment = Platform.Rendering.TextAlignment.Right;
        SharedUi.Button(panel, "Ok", new Vector2(0, -530), wide, TextKeys.POPUP_OK, DialogDrawings.Go, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }
}
