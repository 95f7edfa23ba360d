/*
 * Builds the room panel's canvas and returns its RoomUI, with the text, list and overlay
 * references filled in. Build lays out the permanent parts, then LockedOverlay and RefusedOverlay
 * add the two covers. Control runs the other way through RoomManager: the arrows and the unlock
 * button call it directly. Elements made later lie above earlier ones, so backs precede their
 * contents and the overlays come last.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Drawings.Rooms;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Mines.Rooms;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>
/// The room panel over the room: title board, flavour text and score at the top, the browse arrows at the sides, the
/// room's own resources at the bottom, and the overlays of a locked and of a closed room.
/// </summary>
internal static class RoomsHud
{
    public const int SortOrder = 20;
    /// <summary>
    /// Serves both as RoomUI's colour for a locked score and as the score text's starting colour.
    /// </summary>
    public static readonly Color LockedScore = Palette.Cream;
    public static readonly Color FinishedScore = Color.FromHex("#9BE05A");

    public static RoomUI Build(RoomManager manager)
    {
        var canvas = UiParts.Canvas("RoomCanvas", SortOrder);
        var board = UiParts.Image(canvas, "TitleBoard", UiParts.Centre, new Vector2(0, 850), new Vector2(920, 170), PanelDrawings.TitleBoard, Color.White);
        var ui = canvas.GameObject.Add(new RoomUI { txtLockedScore = LockedScore, txtUnlockedScore = FinishedScore });
        ui.titleTxt = RoomsUi.Localized(board.Transform, "Title", new Vector2(0, 4), new Vector2(820, 110), 66, Palette.Ink);
        var flavourBack = UiParts.Image(canvas, "FlavourBack", UiParts.Centre, new Vector2(0, 665), new Vector2(1000, 190), PanelDrawings.ListBack, Color.White);
        ui.flavourTxt = RoomsUi.Localized(flavourBack.Transform, "Flavour", Vector2.Zero, new Vector2(940, 170), 36, Palette.Cream, wrap: true);
        ui.scoreTxt = RoomsUi.Text(canvas, "Score", new Vector2(0, 525), new Vector2(520, 70), 54, LockedScore);

        // The arrows' centres at X -465 and 465 lie outside the overlays, whose edges are at -390
        // and 390, so the player can still browse away from a locked or closed room.
        RoomsUi.ArrowButton(canvas, "PreviousRoom", new Vector2(-465, 60), pointsLeft: true, () => manager.ChangeCurrentRoomBy(-1));
        RoomsUi.ArrowButton(canvas, "NextRoom", new Vector2(465, 60), pointsLeft: false, () => manager.ChangeCurrentRoomBy(1));

        UiParts.Image(canvas, "InventoryBack", UiParts.Centre, new Vector2(0, -640), new Vector2(1060, 230), PanelDrawings.ListBack, Color.White);
        ui.inventory = RoomsUi.List(canvas, "Inventory", new Vector2(0, -640), new Vector2(1040, 200), RoomInventoryType.own);

        (ui.lockedOverlay, ui.lockedPriceTxt) = LockedOverlay(canvas, manager);
        ui.refusedOverlay = RefusedOverlay(canvas);
        return ui;
    }

    /// <summary>
    /// Returns the price label separately because RoomUI holds it apart from the overlay; no price
    /// is written here.
    /// </summary>
    private static (GameObject Overlay, Label Price) LockedOverlay(RectTransform canvas, RoomManager manager)
    {
        var overlay = UiParts.Image(canvas, "LockedOverlay", UiParts.Centre, new Vector2(0, 20), new Vector2(780, 900), null, Color.FromHex("#1A100B").WithAlpha(0.72f));
        // Makes the dark sheet take taps, so objects of a locked room behind it are not reached.
        // Its height spans Y -430 to 470, clear of the score above and the inventory below.
        overlay.RaycastTarget = true;
        var padlock = UiParts.Image(overlay.Transform, "Padlock", UiParts.Centre, new Vector2(0, 150), new Vector2(230, 280), RoomDrawings.Padlock, Color.White);
        padlock.PreserveAspect = true;
        var price = RoomsUi.Text(overlay.Transform, "Price", new Vector2(0, -60), new Vector2(400, 100), 84, Palette.Cream);
        // The manager's method is passed without a room, so it has to work out for itself which
        // one to unlock.
        var (_, label) = RoomsUi.Button(overlay.Transform, "UnlockButton", new Vector2(0, -230), new Vector2(440, 150), manager.UnlockRoom);
        label.snippet = TextKeys.ROOM_UNLOCK_BUTTON;
        return (overlay.GameObject, price);
    }

    /// <summary>
    /// Darker than the locked overlay, 0.85 against 0.72, and made after it, so it lies on top if
    /// both are active.
    /// </summary>
    private static GameObject RefusedOverlay(RectTransform canvas)
    {
        var overlay = UiParts.Image(canvas, "ClosedOverlay", UiParts.Centre, new Vector2(0, 20), new Vector2(780, 900), null, Color.FromHex("#1A100B").WithAlpha(0.85f));
        overlay.RaycastTarget = true;
        var note = RoomsUi.Localized(overlay.Transform, "Note", Vector2.Zero, new Vector2(700, 300), 48, Palette.Cream, wrap: true);
        note.snippet = TextKeys.ROOM_CLOSED_NOTE;
        // Starts hidden; whoever uses RoomUI's refusedOverlay must activate it to show the note.
        overlay.GameObject.SetActive(false);
        return overlay.GameObject;
    }
}
