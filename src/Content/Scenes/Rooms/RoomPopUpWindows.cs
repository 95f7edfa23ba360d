/*
 * Builds one canvas holding the generator and finalizer popups and hands both to a RoomPopUps
 * component. Window makes the frame they share and Lists the input and output rows, while
 * Generator and Finalizer add their own texts and button. Each popup object is created first,
 * filled with references to these elements, and only then added to its root. The same focus camera
 * serves both.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Drawings.Rooms;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>
/// The two object popups: the tapped object framed by the focus camera in the middle of the screen, its name above,
/// and below a panel with what it takes, what it gives and its action. A clear sheet behind keeps taps off the room.
/// </summary>
internal static class RoomPopUpWindows
{
    /// <summary>
    /// Above RoomsHud.SortOrder, which is 20, so an open popup covers the room panel.
    /// </summary>
    public const int SortOrder = 40;

    /// <summary>How much room the framed object gets: its collider's half height times this is the camera's half height.</summary>
    public const float Zoom = 3.4f;

    public static RoomPopUps Build(Camera focusCam)
    {
        var canvas = UiParts.Canvas("RoomPopUpCanvas", SortOrder);
        var holder = UiParts.Element(canvas, "RoomPopUps", UiParts.Centre, Vector2.Zero, new Vector2(1080, 1920));
        var popUps = holder.GameObject.Add(new RoomPopUps());
        popUps.generatorPopUp = Generator(holder, focusCam);
        popUps.finalizerPopUp = Finalizer(holder, focusCam);
        return popUps;
    }

    private static RoomGeneratorPopUp Generator(RectTransform holder, Camera focusCam)
    {
        var (root, panel, title) = Window(holder, "GeneratorPopUp");
        var popUp = new RoomGeneratorPopUp { focusCam = focusCam, zoomManipulator = Zoom, titleTxt = title };
        var lists = Lists(panel);
        popUp.inventoryInput = lists.Input;
        popUp.inventoryOutput = lists.Output;
        popUp.timerTxt = RoomsUi.Text(panel, "Timer", new Vector2(0, 215), new Vector2(420, 80), 64, Palette.Ink);
        popUp.tipText = RoomsUi.Localized(panel, "Tip", new Vector2(0, -120), new Vector2(900, 60), 34, Palette.Ink, wrap: true);
        // The lambda reads popUp when tapped, so the button can be wired before the component is
        // added to the root. The label gets no text here; it goes to the popup as actionTxt,
        // unlike the finalizer's fixed snippet.
        var (_, label) = RoomsUi.Button(panel, "ActionButton", new Vector2(0, -220), new Vector2(480, 130), () => popUp.Interact());
        popUp.actionTxt = label;
        root.Add(popUp);
        return popUp;
    }

    private static RoomFinalizerPopUp Finalizer(RectTransform holder, Camera focusCam)
    {
        var (root, panel, title) = Window(holder, "FinalizerPopUp");
        var popUp = new RoomFinalizerPopUp { focusCam = focusCam, zoomManipulator = Zoom, titleTxt = title };
        var lists = Lists(panel);
        popUp.inventoryInput = lists.Input;
        popUp.inventoryOutput = lists.Output;
        popUp.finalTxt = RoomsUi.Localized(panel, "FinishText", new Vector2(0, -160), new Vector2(900, 180), 40, Palette.Ink, wrap: true);
        // The button has its own parent so that the popup can switch it through toggleUI. This
        // area overlaps the finish text, which spans Y -250 to -70. The button's centre lands at
        // -190 - 30 = -220, the same height as in the generator popup.
        var toggle = UiParts.Element(panel, "Action", UiParts.Centre, new Vector2(0, -190), new Vector2(900, 200));
        var (_, label) = RoomsUi.Button(toggle, "ActionButton", new Vector2(0, -30), new Vector2(480, 130), () => popUp.Interact());
        label.snippet = TextKeys.ROOM_ACTION_USE;
        popUp.toggleUI = toggle.GameObject;
        root.Add(popUp);
        return popUp;
    }

    /// <summary>
    /// Returns the parts its callers still need: the root for the popup component, the panel as
    /// parent for the contents, and the title to be filled.
    /// </summary>
    private static (GameObject Root, RectTransform Panel, LocalizedString Title) Window(RectTransform holder, string name)
    {
        var root = UiParts.Element(holder, name, UiParts.Centre, Vector2.Zero, new Vector2(1080, 1920));
        root.GameObject.Add(new CanvasGroup());
        // Fully transparent, yet it takes taps across the whole 1080 by 1920 area. It has to be
        // made before the board and panel, because later siblings lie on top and the action button
        // would otherwise be covered.
        var sheet = UiParts.Image(root, "Sheet", UiParts.Centre, Vector2.Zero, new Vector2(1080, 1920), null, Color.Clear);
        sheet.RaycastTarget = true;
        var board = UiParts.Image(root, "TitleBoard", UiParts.Centre, new Vector2(0, 850), new Vector2(920, 170), PanelDrawings.TitleBoard, Color.White);
        var title = RoomsUi.Localized(board.Transform, "Title", new Vector2(0, 4), new Vector2(760, 100), 62, Palette.Ink);
        // Spans Y -820 to -220, which leaves the middle of the screen free for the framed object
        // below the title board.
        var panel = UiParts.Image(root, "Panel", UiParts.Centre, new Vector2(0, -520), new Vector2(1040, 600), PanelDrawings.Panel, Color.White).RectTransform;
        return (root.GameObject, panel, title);
    }

    private static (RoomInventory Input, RoomInventory Output) Lists(RectTransform panel)
    {
        // The three parts meet without overlapping: inputs cover X -470 to -30, the arrow -30 to
        // 30, and outputs 30 to 470.
        var input = RoomsUi.List(panel, "Inputs", new Vector2(-250, 60), new Vector2(440, 200), RoomInventoryType.input);
        UiParts.Image(panel, "Gives", UiParts.Centre, new Vector2(0, 60), new Vector2(60, 100), RoomDrawings.Arrow, Palette.Ink);
        var output = RoomsUi.List(panel, "Outputs", new Vector2(250, 60), new Vector2(440, 200), RoomInventoryType.output);
        return (input, output);
    }
}
