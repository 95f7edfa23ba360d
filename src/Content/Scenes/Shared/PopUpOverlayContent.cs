using System.Numerics;
using Brakka.Content.Scenes.Shell;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>
/// The content of "PopUpOverlay": the popup hub on its own canvas above every scene, the twelve dialogs under it and the board view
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
        hub.diplomacyPopup = DiplomacyDialog.Build(root);
        hub.adPopup = NoticeDialogs.Ad(root);
        hub.adLoadingPopup = NoticeDialogs.AdLoading(root);
        LeaderboardDialog.Build(root);
        Shop.OverlayContent.Build(root);
        return hub;
    }

    /// <summary>
    /// The free space around a dialog's panel when the screen is too small for it: room for the close buttons
    /// over the corners and, above and below, for the header board that stands out over the panel's top.
    /// </summary>
    private static readonly Vector2 screenMargin = new(40, 80);

    /// <summary>
    /// Fills the dialog's common fields, lets its panel shrink to fit screens it was not laid out for (a landscape
    /// canvas is only 1080 units high) and closes it.
    /// </summary>
    internal static T Finish<T>(T popup, CanvasGroup group) where T : StandardPopup
    {
        popup.alphaComponent = group;
        popup.GameObject.AddComponent(new ShrinkToFit { Content = (RectTransform)group.Transform, Margin = screenMargin });
        popup.GameObject.SetActive(false);
        return popup;
    }
}
