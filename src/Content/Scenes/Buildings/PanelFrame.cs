/*
 * Builds the common base of the building panels and returns its root, to which each panel builder
 * adds its own lines, lists and popup component. The holder supplies the resting position below
 * the screen and the action of the close button; opening is left to the holder. Everything inside
 * is placed from the panel's centre, so only the parts tied to the top edge depend on the chosen
 * height.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// The slide-up board every building panel sits on: parchment with a wooden title board, a close button and the
/// building's picture. It waits below the screen until its holder slides it up.
/// </summary>
internal static class PanelFrame
{
    public const float Width = 1040;
    public const float Height = 780;

    public const float TallHeight = 1180;

    public static RectTransform Build(RectTransform canvas, string name, TextKey titleKey, string? picture, PopupHolder holder, bool tall = false)
    {
        var height = tall ? TallHeight : Height;
        // Anchor and pivot are both at the bottom centre, so the same ClosedY hides the normal and
        // the tall board alike.
        var rect = UiParts.Element(canvas, name, new Vector2(0.5f, 0), new Vector2(0, PopupHolder.ClosedY), new Vector2(Width, height), new Vector2(0.5f, 0));
        rect.GameObject.Add(new Image { Sprite = Sprites.Get(tall ? PanelDrawings.TallPanel : PanelDrawings.Panel) });
        rect.GameObject.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        // Half the height is the top edge seen from the centre, so the board's middle lies 20
        // units under it: at 370 on the normal panel and at 570 on the tall one.
        var board = UiParts.Image(rect, "TitleBoard", UiParts.Centre, new Vector2(0, height / 2 - 20), new Vector2(680, 130), PanelDrawings.TitleBoard, Color.White);
        PanelUi.Fixed(board.Transform, "Title", new Vector2(0, 4), new Vector2(620, 100), 62, titleKey, Palette.Cream);
        PanelUi.CloseButton(rect, new Vector2(Width / 2 - 70, height / 2 - 40), holder.Close);
        if (picture is not null)
        {
            var frame = UiParts.Image(rect, "PictureFrame", UiParts.Centre, new Vector2(-330, 130), new Vector2(300, 300), PanelDrawings.PictureFrame, Color.White);
            var image = UiParts.Image(frame.Transform, "Picture", UiParts.Centre, new Vector2(0, -10), new Vector2(250, 250), picture, Color.White);
            image.PreserveAspect = true;
        }
        return rect;
    }
}
