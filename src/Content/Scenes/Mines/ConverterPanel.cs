/*
 * Builds the converter's panel once and returns the ItemConverterPopup that drives it. Build lays
 * out the frame, texts, requirement row, result and button, and stores each part the popup changes
 * later in one of its fields; the popup's own methods answer the convert and close buttons. Slot
 * makes the cards for the requirements and the result alike, while ConvertButton makes a button
 * that doubles as a progress bar.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Mines;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.Village.Enhancements;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// The item converter on the mines' panel canvas: the crafter's name, what it does and a line of lore, up to four
/// requirement slots, the result below them, and the one button whose bar fills with what is met.
/// </summary>
internal static class ConverterPanel
{
    /// <summary>
    /// Sets both the number of slots made and the row's width: 4 * (230 + 10) = 960, just enough
    /// for four cells and three gaps, 950 in all. A recipe with more needs than this has no slot
    /// for the rest.
    /// </summary>
    public const int Slots = 4;
    private const float SlotWidth = 230;
    private const float SlotHeight = 240;

    public static ItemConverterPopup Build(PopupHolder holder)
    {
        // The holder must sit on a UI object, as the cast throws for a plain Transform.
        var canvas = (RectTransform)holder.Transform;
        var panel = PanelFrame.Build(canvas, "ItemConverterPopup", TextKeys.GEN_TITLE_0, null, holder, tall: true);
        var popup = new ItemConverterPopup { titleText = panel.Find("TitleBoard/Title")?.GetComponent<LocalizedString>() };
        popup.descrText = PanelUi.Line(panel, "Descr", new Vector2(0, 400), new Vector2(940, 120), 42);
        popup.flavourText = PanelUi.Line(panel, "Flavour", new Vector2(0, 300), new Vector2(900, 80), 32);
        popup.flavourText.textfield!.Color = Palette.Bark;
        // The row centres however many requirements the shown crafter has.
        var row = UiParts.Element(panel, "Requirements", UiParts.Centre, new Vector2(0, 110), new Vector2(Slots * (SlotWidth + 10), SlotHeight));
        row.GameObject.Add(new GridLayoutGroup
        {
            CellSize = new Vector2(SlotWidth, SlotHeight),
            Spacing = new Vector2(10, 0),
            Constraint = GridConstraint.FixedRowCount,
            ConstraintCount = 1,
            ChildAlignment = ChildAlignment.MiddleCenter,
        });
        // The position is zero because the row's grid layout places its children; only the result
        // slot, outside the grid, needs a real one.
        for (var i = 0; i < Slots; i++) popup.itemIcons.Add(Slot(row, "Requirement" + (i + 1), Vector2.Zero));
        PanelUi.Fixed(panel, "Makes", new Vector2(0, -36), new Vector2(700, 50), 36, TextKeys.GEN_RESULT, PanelUi.InkText);
        popup.finalItem = Slot(panel, "Result", new Vector2(0, -190));
        // Slot returns only the inner parts, so the result's whole card is reached as the parent
        // of its icon.
        popup.finalMaterial = popup.finalItem.materialImage!.Transform.Parent!.GameObject;
        (popup.convertProgress, popup.btnText) = ConvertButton(panel, popup.UpgradeButtonPressed);
        // Both fields point to one image, so a fill amount written through either shows on the
        // same bar.
        popup.progressBar = popup.convertProgress;

        if (panel.Find("Close")?.GetComponent<Button>() is { } close)
        {
            // The frame's own close action has to go first, or a tap would run it as well as
            // DeepClose.
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(popup.DeepClose);
        }
        panel.GameObject.AddComponent(popup);
        return popup;
    }

    /// <summary>
    /// Builds a card with an icon above a small bar and returns the three parts that change: icon,
    /// fill and amount. The fill is 194 by 46 inside a track of 210 by 60, which leaves a rim of 8
    /// at the sides and 7 above and below.
    /// </summary>
    private static ItemConverterPopup.ItemIcons Slot(RectTransform panel, string name, Vector2 position)
    {
        var slot = UiParts.Image(panel, name, UiParts.Centre, position, new Vector2(SlotWidth, SlotHeight), PanelDrawings.Card, Color.White);
        var icon = UiParts.Image(slot.Transform, "Icon", UiParts.Centre, new Vector2(0, 40), new Vector2(130, 130), null, Color.White);
        icon.PreserveAspect = true;
        var track = UiParts.Image(slot.Transform, "Track", UiParts.Centre, new Vector2(0, -70), new Vector2(210, 60), PanelDrawings.BarTrack, Color.White);
        var fill = UiParts.Image(track.Transform, "Fill", UiParts.Centre, Vector2.Zero, new Vector2(194, 46), PanelDrawings.BarFill, EnhancementDisplay.ShortBar);
        fill.Type = ImageType.Filled;
        var amount = UiParts.Text(track.Transform, "Amount", Vector2.Zero, new Vector2(194, 46), 30, Palette.Cream);
        return new ItemConverterPopup.ItemIcons { materialImage = icon, materialprogress = fill, materialAmount = amount };
    }

    /// <summary>
    /// The press is taken by the track, which keeps its full size, so the button can be hit
    /// anywhere however little of the bar is filled.
    /// </summary>
    private static (Image Fill, LocalizedString Label) ConvertButton(RectTransform panel, Action press)
    {
        var track = UiParts.Image(panel, "ConvertButton", UiParts.Centre, new Vector2(0, -420), new Vector2(720, 160), PanelDrawings.BarTrack, Color.White);
        track.RaycastTarget = true;
        track.GameObject.Add(new Button()).OnClick.AddListener(press);
        var fill = UiParts.Image(track.Transform, "Bar", UiParts.Centre, Vector2.Zero, new Vector2(690, 130), PanelDrawings.BarFill, ItemConverterPopup.WorkingGrey);
        fill.Type = ImageType.Filled;
        var glint = UiParts.Image(fill.Transform, "Glint", UiParts.Centre, Vector2.Zero, new Vector2(90, 130), PanelDrawings.Glint, Color.White);
        // The shine starts disabled and its glint inactive, so the bar stays plain until both are
        // switched on.
        fill.GameObject.Add(new BarShine { glint = glint.RectTransform, Enabled = false });
        glint.GameObject.SetActive(false);
        var label = PanelUi.Line(track.Transform, "Label", new Vector2(0, 4), new Vector2(660, 120), 54, bold: true);
        label.textfield!.Color = Palette.Cream;
        return (fill, label);
    }
}
