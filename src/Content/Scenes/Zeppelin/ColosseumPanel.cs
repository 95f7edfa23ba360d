/*
 * Assembles the colosseum's popup as a tree of UI elements and hands the labels, bars and images
 * to the ColloseumPopup that works with them. Build makes the frame first, because the other
 * elements hang below the rect it returns, then fills the popup's fields piece by piece and
 * attaches the popup to that rect at the end. The three material slots come from RequirementSlots,
 * and the two buttons call methods of the popup itself.
 */
using System.Numerics;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Localization;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>The colosseum's panel: its picture and rank, the three requirement slots, the bar, the buy button and the fight button.</summary>
internal static class ColosseumPanel
{
    public static TextKey TitleKey => TextKeys.PANEL_TITLE_COLOSSEUM;

    public static ColloseumPopup Build(RectTransform canvas, PopupHolder holder)
    {
        var rect = PanelFrame.Build(canvas, "ColloseumPopup", TitleKey, ColosseumDrawings.Champion, holder, tall: true);
        // Heights count from the panel's centre, so half the tall height is the top edge and top -
        // 250 lies 250 units below it.
        float top = PanelFrame.TallHeight / 2;
        var popup = new ColloseumPopup { popupholder = holder };
        popup.levelText = PanelUi.Line(rect, "Level", new Vector2(160, top - 250), new Vector2(640, 76), 58, bold: true);
        var slots = RequirementSlots.Build(rect, -110);
        // Passing by ref lets Wire store straight into the popup, so these members have to be
        // fields; an ordinary property cannot be passed by ref.
        slots[0].Wire(icon: ref popup.material1Image, fill: ref popup.material1progress, amount: ref popup.material1Amount);
        slots[1].Wire(icon: ref popup.material2Image, fill: ref popup.material2progress, amount: ref popup.material2Amount);
        slots[2].Wire(icon: ref popup.material3Image, fill: ref popup.material3progress, amount: ref popup.material3Amount);
        var title = Village.UiParts.Element(rect, "ProgressTitleHolder", Village.UiParts.Centre, new Vector2(0, -245), new Vector2(900, 60));
        popup.progressTitle = PanelUi.Line(title, "ProgressTitle", Vector2.Zero, new Vector2(900, 60), 42, bold: true);
        popup.progressBar = PanelUi.Bar(rect, new Vector2(0, -300), new Vector2(920, 64));
        var (buy, buyLabel) = PanelUi.BuyButton(rect, new Vector2(-240, -440), new Vector2(440, 150), popup.UpgradeButtonPressed);
        buyLabel.snippet = TextKeys.WARRIOR_UPGRADE_TEXT;
        (popup.upgradeImage, popup.upgradeTitle) = (buy.GameObject.GetComponent<Image>(), buyLabel);
        var (embark, embarkTitle) = PanelUi.BuyButton(rect, new Vector2(240, -440), new Vector2(440, 150), popup.Embark);
        embark.GameObject.Name = "EmbarkButton";
        popup.buttonTitle = embarkTitle;
        popup.buttonDescr = PanelUi.Line(embark.Transform, "Descr", new Vector2(0, -52), new Vector2(400, 40), 28);
        popup.embarkProgress = embark.GameObject.GetComponent<Image>();
        // Added only once the fields above are set, so nothing the component does from here on
        // meets an unset one.
        rect.GameObject.AddComponent(popup);
        return popup;
    }
}
