using Brakka.Content.Shell;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Content.Shared;

/// <summary>
/// The content of "PopUpOverlay": the popup hub on its own canvas above every scene, the twelve dialogs under it
/// (all closed), and the back key, which so works in every scene once start-up has loaded the overlay.
/// </summary>
public static class PopUpOverlayContent
{
    public const int SortOrder = 500;

    public static TextPopup Build(Scene scene)
    {
        var root = ShellUi.Canvas("PopUpOverlay", SortOrder);
        root.GameObject.Layer = Layers.NameToLayer("TextPopups");
        var hub = root.GameObject.AddComponent<TextPopup>();
        root.GameObject.AddComponent<BackButton>();

        hub.informationPopup = CoreDialogs.Information(root);
        hub.confirmationPopup = CoreDialogs.Confirmation(root);
        hub.ratePopup = CoreDialogs.Rate(root);
        hub.scorePopup = CoreDialogs.Score(root);
        hub.explorationPopup = ListDialogs.Exploration(root);
        hub.itemInventoryPopup = ListDialogs.ItemInventory(root);
        hub.playerInfoPopup = PlayerCardDialog.Build(root);
        hub.redOrcsPopup = NoticeDialogs.RedOrcs(root);
        hub.newUpdatePopup = NoticeDialogs.NewUpdate(root);
        hub.diplomacyPopup = NoticeDialogs.Diplomacy(root);
        hub.adPopup = NoticeDialogs.Ad(root);
        hub.adLoadingPopup = NoticeDialogs.AdLoading(root);
        return hub;
    }

    /// <summary>Fills the dialog's common fields and closes it.</summary>
    internal static T Finish<T>(T popup, CanvasGroup group) where T : StandardPopup
    {
        popup.alphaComponent = group;
        popup.GameObject.SetActive(false);
        return popup;
    }
}
