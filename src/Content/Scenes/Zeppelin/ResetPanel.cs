/*
 * Builds the popup for choosing a reset level and returns it switched off, for the caller to keep
 * and show. The buttons are made in one loop that matches three things by index: the handler in
 * presses, the level in ZeppelinResets.All and the button's place. The results are then copied
 * into the named fields of ZeppelinResetPopup, which also holds the explore object it acts on.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Expedition;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>The reset choice: seven buttons, back to level 1 and to 100 … 600, each over what it pays.</summary>
internal static class ResetPanel
{
    public static GameObject Build(RectTransform canvas, ZeppelinExplore explore)
    {
        var back = UiParts.Image(canvas, "ResetPopup", UiParts.Centre, Vector2.Zero, new Vector2(1920, 1080), null, Palette.Ink.WithAlpha(0.6f));
        // The dimmed back takes the touches that miss the board, so they do not reach the screen
        // underneath.
        back.RaycastTarget = true;
        var board = UiParts.Image(back.Transform, "Board", UiParts.Centre, new Vector2(0, 10), new Vector2(1500, 900), PanelDrawings.TallPanel, Color.White);
        PanelUi.Fixed(board.Transform, "Title", new Vector2(0, 380), new Vector2(1000, 90), 64, TextKeys.ZEPPELIN_RESET_TITLE, Palette.Ink);
        var popup = new ZeppelinResetPopup { explore = explore };
        PanelUi.CloseButton(board.Transform, new Vector2(690, 390), popup.Close);
        // The order must match ZeppelinResets.All, or a button would show one level and reset to
        // another.
        Action[] presses = [popup.FirstReset, popup.SecondReset, popup.ThirdReset, popup.FourthReset, popup.FifthReset, popup.SixthReset, popup.SeventhReset];
        var buttons = new GameObject[7];
        var texts = new Label[6];
        for (int k = 0; k < 7; k++)
        {
            // Three to a row: k = 4 lands in the middle of the second row at (0, -10), and k = 6
            // alone at the left of the third at (-480, -250).
            var at = new Vector2(-480 + k % 3 * 480, 230 - k / 3 * 240);
            var (button, label) = PanelUi.BuyButton(board.Transform, at, new Vector2(420, 120), presses[k]);
            button.GameObject.Name = "Reset" + (k + 1);
            label.SetText(TextKeys.ZEPPELIN_RESET_TO, ZeppelinResets.All[k].Level.ToString(), "", "");
            buttons[k] = button.GameObject;
            // The first button gets no payout line, so texts runs one behind buttons: button 1
            // fills texts[0].
            if (k == 0) continue;
            var payout = UiParts.Text(button.Transform, "Payout", new Vector2(0, -95), new Vector2(440, 60), 30, Palette.Ink);
            payout.AutoSize = true;
            payout.FontSizeMin = 16;
            payout.FontSizeMax = 30;
            texts[k - 1] = payout;
        }
        popup.first = buttons[0];
        popup.second = buttons[1];
        popup.third = buttons[2];
        popup.fourth = buttons[3];
        popup.fifth = buttons[4];
        popup.sixth = buttons[5];
        popup.seventh = buttons[6];
        popup.reset100txt = texts[0];
        popup.reset200txt = texts[1];
        popup.reset300txt = texts[2];
        popup.reset400txt = texts[3];
        popup.reset500txt = texts[4];
        popup.reset600txt = texts[5];
        back.GameObject.SetActive(false);
        back.GameObject.AddComponent(popup);
        return back.GameObject;
    }
}
