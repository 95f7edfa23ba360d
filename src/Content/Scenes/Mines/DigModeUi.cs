/*
 * Builds the overlay of dig mode once and hides it. Build hangs everything on one canvas and hands
 * the energy image and recharge text to the DiggerDigTimer it is given. The depth line gets its
 * own DigDepthLabel, which reads the save by itself, so only the bar and the energy rectangle go
 * back to the caller for the Digger to hold.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Mines;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Mines;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// The dig mode's interface: the drill's bar across the top, the energy gauge with the recharge time beside it,
/// the depth and bar being drilled, a hint to tap the drill, and a button back to the village.
/// </summary>
internal static class DigModeUi
{
    /// <summary>
    /// DiggerSite's Build passes nothing for the order, so this constant alone places the whole
    /// overlay among the other canvases.
    /// </summary>
    public const int SortOrder = 12;

    public static (GameObject Ui, Image Bar, RectTransform Energy) Build(Digger digger, DiggerDigTimer timer)
    {
        var canvas = UiParts.Canvas("DiggerUI", SortOrder);
        var board = UiParts.Image(canvas, "Board", UiParts.TopCentre, new Vector2(0, -170), new Vector2(980, 260), HudDrawings.Plank, Color.White);
        var depth = PanelUi.Line(board.Transform, "Depth", new Vector2(0, 70), new Vector2(900, 70), 50, bold: true);
        depth.textfield!.Color = Palette.Ink;
        // The label rewrites the text only when the saved depth or state differs from what it last
        // showed, so nothing here has to set a first text.
        board.GameObject.Add(new DigDepthLabel { line = depth });
        var bar = PanelUi.Bar(board.Transform, new Vector2(-70, -30), new Vector2(720, 80));
        bar.Color = Palette.Eye;

        var energy = UiParts.Image(board.Transform, "Energy", UiParts.Centre, new Vector2(380, -30), new Vector2(130, 130), DiggerDrawings.Energy, Color.White);
        var recharge = PanelUi.Line(energy.Transform, "Recharge", new Vector2(0, -95), new Vector2(260, 56), 38, bold: true);
        recharge.textfield!.Color = Palette.Cream;
        timer.buttonImage = energy;
        timer.buttonText = recharge;
        // White leaves the energy drawing in its own colours, so the timer's two tints read as
        // normal and dimmed.
        timer.green = Color.White;
        timer.grey = new Color(0.45f, 0.45f, 0.5f);

        var hint = PanelUi.Fixed(canvas, "Hint", new Vector2(0, -520), new Vector2(800, 80), 46, TextKeys.DRILL_TAP_HINT, Palette.Cream);
        hint.GameObject.Add(new BumpyScript { endBump = 0.94f, speedOfBump = 0.6f });
        var (_, back) = PanelUi.BuyButton(canvas, new Vector2(0, -820), new Vector2(480, 130), () => digger.SwitchMode(false));
        back.snippet = TextKeys.DRILL_BACK;
        // Hidden last, when every child is in place; the Digger gets this same object as diggerUI.
        canvas.GameObject.SetActive(false);
        return (canvas.GameObject, bar, energy.RectTransform);
    }
}
