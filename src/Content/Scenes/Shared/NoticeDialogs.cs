/*
 * Builds four popups that mostly show a short text: the red orcs' letter, the update notice, the
 * advert placeholder and the advert loading notice. The update notice and the advert placeholder
 * differ only in their keys and their button, so FixedText builds the common part and the caller
 * adds the button. The letter and the loading notice lay out their own panels. Each builder ends
 * in PopUpOverlayContent.Finish, once the content is in place.
 */
using System.Numerics;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.RedOrcs;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The hub's notices: the red orcs' letter, the new version and the two advert stand-ins.</summary>
internal static class NoticeDialogs
{
    /// <summary>
    /// Shared by the dialogs that FixedText builds; the letter and the loading notice pass their
    /// own sizes.
    /// </summary>
    private static readonly Vector2 panelSize = new(940, 1000);
    private static readonly Vector2 wide = new(600, 150);

    public static RedOrcsPopup RedOrcs(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "RedOrcsPopup", new Vector2(940, 1200));
        var popup = dialog.GameObject.AddComponent<RedOrcsPopup>();
        SharedUi.Header(panel, TextKeys.REDORCS_LETTER_TITLE);
        var avatar = ShellUi.Centered(panel, "Avatar", new Vector2(0, 330), new Vector2(260, 220));
        popup.avatarImg = ShellUi.Image(avatar, Sprites.Get(RedOrcsDrawings.Portrait), Color.White);
        popup.avatarImg.PreserveAspect = true;
        // The second portrait is only handed to the popup here; the image starts out with the
        // plain one.
        popup.headband = Sprites.Get(RedOrcsDrawings.PortraitHeadband);
        popup.descriptionText = SharedUi.Body(panel, "Description", new Vector2(0, -40), new Vector2(800, 460));
        // The button call returns its label, which the popup keeps as confirmLabel. The Button
        // component is then fetched by the name "Confirm", so the two strings must stay equal.
        popup.confirmLabel = SharedUi.Button(panel, "Confirm", new Vector2(0, -450), wide, TextKeys.POPUP_OK, DialogDrawings.Go, popup.Confirm);
        popup.confirmButton = panel.Find("Confirm")!.GameObject.GetComponent<Button>();
        SharedUi.CloseButton(panel, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }

    /// <summary>
    /// The only button is "Ok", which hides the popup; there is no separate close button.
    /// </summary>
    public static NewUpdatePopup NewUpdate(RectTransform root)
    {
        var (popup, group, panel) = FixedText<NewUpdatePopup>(root, TextKeys.POPUP_NEWUPDATE_TITLE, TextKeys.POPUP_NEWUPDATE_DESCR);
        SharedUi.Button(panel, "Ok", new Vector2(0, -370), wide, TextKeys.POPUP_OK, DialogDrawings.Go, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }

    public static AdPopup Ad(RectTransform root)
    {
        var (popup, group, panel) = FixedText<AdPopup>(root, TextKeys.AD_PLACEHOLDER_TITLE, TextKeys.AD_PLACEHOLDER_DESCR);
        SharedUi.CloseButton(panel, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }

    /// <summary>
    /// This panel gets a text but neither a header nor a button, so nothing built here calls Hide;
    /// closing it is left to the code that uses the returned popup.
    /// </summary>
    public static AdLoadingPopup AdLoading(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "AdLoadingPopup", new Vector2(800, 500));
        var popup = dialog.GameObject.AddComponent<AdLoadingPopup>();
        SharedUi.Body(panel, "Text", Vector2.Zero, new Vector2(700, 300), TextKeys.AD_LOADING, SharedUi.TitleSize);
        return PopUpOverlayContent.Finish(popup, group);
    }

    /// <summary>A dialog whose title and text are fixed keys.</summary>
    private static (T Popup, CanvasGroup Group, RectTransform Panel) FixedText<T>(RectTransform root, TextKey title, TextKey text) where T : StandardPopup, new()
    {
        // The type's name becomes the object's name, so FixedText<AdPopup> makes an object called
        // "AdPopup"; renaming the class renames the object too.
        var (dialog, group, panel) = SharedUi.Dialog(root, typeof(T).Name, panelSize);
        var popup = dialog.GameObject.AddComponent<T>();
        SharedUi.Header(panel, title);
        SharedUi.Body(panel, "Description", new Vector2(0, 40), new Vector2(800, 560), text);
        // The group is returned along with the popup because Finish has not run yet: the caller
        // first adds its button to the panel, then passes both on.
        return (popup, group, panel);
    }
}
