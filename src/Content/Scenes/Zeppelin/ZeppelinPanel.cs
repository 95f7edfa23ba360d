/*
 * Builds the zeppelin popup's widgets in code. A tall frame is filled from top to bottom with text
 * lines, material slots, a progress bar and two buttons, and the widgets the popup or its build
 * timer needs are stored in their fields. Popup and timer refer to each other and are attached to
 * the panel's object once the wiring is done.
 */
using System.Numerics;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game;
using Brakka.Game.Expedition;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>
/// The zeppelin's panel: its picture beside the level and the four stats, the three material slots, the build bar
/// and button (which counts the cooldown down), and the embark button below.
/// </summary>
internal static class ZeppelinPanel
{
    public static ZeppelinPopup Build(RectTransform canvas, PopupHolder holder)
    {
        var rect = PanelFrame.Build(canvas, "ZeppelinPopup", TextKeys.PANEL_TITLE_ZEPPELIN, ZeppelinDrawings.Ship(0), holder, tall: true);
        // Heights near the top are counted down from the panel's upper edge, half its height above
        // the centre; the slots, bar and buttons below use fixed offsets from the centre instead.
        float top = PanelFrame.TallHeight / 2;
        var popup = new ZeppelinPopup { popupholder = holder };
        var timer = new ZeppelinBuildTimer { popup = popup };
        popup.timer = timer;
        popup.levelText = PanelUi.Line(rect, "Level", new Vector2(160, top - 190), new Vector2(640, 76), 58, bold: true);
        popup.speedTxt = StatLine(rect, "Speed", top - 265);
        popup.lucktxt = StatLine(rect, "Luck", top - 325);
        popup.damageTxt = StatLine(rect, "Damage", top - 385);
        popup.defenseTxt = StatLine(rect, "Defense", top - 445);

        var slots = RequirementSlots.Build(rect, -110);
        // The slot writes its widgets straight into the popup through ref, so these members must
        // stay fields: a property cannot be passed by ref.
        slots[0].Wire(icon: ref popup.material1Image, fill: ref popup.material1progress, amount: ref popup.material1Amount);
        slots[1].Wire(icon: ref popup.material2Image, fill: ref popup.material2progress, amount: ref popup.material2Amount);
        slots[2].Wire(icon: ref popup.material3Image, fill: ref popup.material3progress, amount: ref popup.material3Amount);

        popup.progressTitle = PanelUi.Line(rect, "ProgressTitle", new Vector2(0, -245), new Vector2(900, 60), 42, bold: true);
        popup.progressBar = PanelUi.Bar(rect, new Vector2(0, -300), new Vector2(920, 64));
        var (build, buildLabel) = PanelUi.BuyButton(rect, new Vector2(-240, -440), new Vector2(440, 150), popup.UpgradeButtonPressed);
        buildLabel.snippet = TextKeys.WARRIOR_UPGRADE_TEXT;
        (timer.buttonImage, timer.buttonText) = (build.GameObject.GetComponent<Image>(), buildLabel);

        var (embark, embarkTitle) = PanelUi.BuyButton(rect, new Vector2(240, -440), new Vector2(440, 150), popup.Embark);
        embark.GameObject.Name = "EmbarkButton";
        popup.buttonTitle = embarkTitle;
        // The description is a child of the embark button, so its offset of -52 counts from the
        // button and moves with it.
        popup.buttonDescr = PanelUi.Line(embark.Transform, "Descr", new Vector2(0, -52), new Vector2(400, 40), 28);
        popup.embarkProgress = embark.GameObject.GetComponent<Image>();

        // Both components are attached last, so anything that runs on attaching already finds the
        // fields assigned above.
        rect.GameObject.AddComponent(timer);
        rect.GameObject.AddComponent(popup);
        return popup;
    }

    /// <summary>
    /// Shares one x and one size so the four stats line up; callers step y by 60 for a height of
    /// 56, which leaves 4 units between lines.
    /// </summary>
    private static LocalizedString StatLine(RectTransform panel, string name, float y) =>
        PanelUi.Line(panel, name, new Vector2(160, y), new Vector2(640, 56), 40, TextAlignment.Center);
}
