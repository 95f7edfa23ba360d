/*
 * Assembles the digger's popup and fills a DiggerPopup with references to the widgets it drives.
 * Build lays out the frame, texts, slots and buttons from top to bottom, and the helpers return
 * the parts the popup needs to keep. The popup object exists from the start because both buttons
 * bind to its methods, yet it joins the panel only at the end, when its fields are set. A
 * DiggerBuildTimer shares the upgrade button's image and label with that button.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Mines;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Mines;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// The digger's popup on the village's panel canvas: title, description and info, the level with its 30 built
/// steps, the wood and rubble slots, the price bar, the upgrade button that the build wait drives, and the start
/// button for dig mode or the ride.
/// </summary>
internal static class DiggerPanel
{
    /// <summary>
    /// Side of one step square in canvas units. Steps adds a gap of 4, so neighbouring squares
    /// start 30 apart.
    /// </summary>
    private const float StepSize = 26;

    /// <summary>
    /// Needs the digger and the elevator already made, and a holder that sits on a RectTransform.
    /// </summary>
    public static DiggerPopup Build(PopupHolder holder, Digger digger, Elevator elevator, ParticleSystem buildParticles)
    {
        // The cast throws if the holder's transform is a plain Transform, so the holder has to
        // live on a UI object.
        var canvas = (RectTransform)holder.Transform;
        var panel = PanelFrame.Build(canvas, "DiggerPopup", TextKeys.DIGGERCONSTRUCTION_TITLE, DiggerDrawings.Frame, holder, tall: true);
        var popup = new DiggerPopup { popupholder = holder, digger = digger, elevator = elevator, buildParticles = buildParticles };
        // Found by path, so the names must match those PanelFrame gives its children; without a
        // match the title stays null and no error shows here.
        popup.mainTitle = panel.Find("TitleBoard/Title")?.GetComponent<LocalizedString>();
        popup.levelText = PanelUi.Line(panel, "Level", new Vector2(160, 300), new Vector2(640, 80), 58, bold: true);
        popup.mainDescr = PanelUi.Line(panel, "Descr", new Vector2(160, 190), new Vector2(640, 130), 40);
        popup.mainInfo = PanelUi.Line(panel, "Info", new Vector2(160, 80), new Vector2(640, 100), 34);
        popup.stepsGO = Steps(panel);
        // Wire takes the popup's fields by ref and writes the slot's parts into them, so these
        // must stay fields and cannot become properties.
        Slot(panel, "Material1", new Vector2(-250, -130)).Wire(icon: ref popup.material1Image, fill: ref popup.material1progress, amount: ref popup.material1Amount);
        Slot(panel, "Material2", new Vector2(250, -130)).Wire(icon: ref popup.material2Image, fill: ref popup.material2progress, amount: ref popup.material2Amount);
        popup.progressBar = PanelUi.Bar(panel, new Vector2(0, -250), new Vector2(920, 64));
        popup.progressTitle = PanelUi.Line(popup.progressBar.Transform, "BarTitle", Vector2.Zero, new Vector2(880, 56), 38, bold: true);

        var (upgrade, upgradeLabel) = PanelUi.BuyButton(panel, new Vector2(-250, -420), new Vector2(440, 150), popup.UpgradeButtonPressed);
        // The timer needs the button's own Image, so the button has to be built before it.
        var buildTimer = panel.GameObject.Add(new DiggerBuildTimer { buttonImage = upgrade.GetComponent<Image>(), buttonText = upgradeLabel });
        popup.timer = buildTimer;
        var (embark, title, descr) = StartButton(panel, popup.Embark);
        popup.embarkProgress = embark;
        popup.buttonTitle = title;
        popup.buttonDescr = descr;
        // Attached after the wiring, so the component does not enter the panel with half its
        // references missing.
        panel.GameObject.AddComponent(popup);
        return popup;
    }

    /// <summary>
    /// Lays out one square per digger level, named Step1 upwards, and returns the row so that the
    /// popup can reach the squares through it.
    /// </summary>
    private static GameObject Steps(RectTransform panel)
    {
        var row = UiParts.Element(panel, "Steps", UiParts.Centre, new Vector2(0, -20), new Vector2(Digger.MaxLevel * (StepSize + 4), StepSize));
        // Subtracting half of MaxLevel - 1 centres the row on its parent. With 30 levels the first
        // square sits at -14.5 * 30 = -435 and the last at +435.
        for (var i = 0; i < Digger.MaxLevel; i++)
            UiParts.Image(row, "Step" + (i + 1), UiParts.Centre, new Vector2((i - (Digger.MaxLevel - 1) / 2f) * (StepSize + 4), 0), new Vector2(StepSize, StepSize), DiggerDrawings.Step, Color.White);
        return row.GameObject;
    }

    /// <summary>
    /// Builds one material's slot and returns its three changing parts; the caller decides which
    /// popup fields they fill.
    /// </summary>
    private static RequirementSlot Slot(RectTransform panel, string name, Vector2 position)
    {
        var slot = UiParts.Element(panel, name, UiParts.Centre, position, new Vector2(440, 110));
        // No sprite is given yet, so the icon depends on the popup to set one; keeping the aspect
        // stops drawings of other proportions from being stretched into the square.
        var icon = UiParts.Image(slot, "Icon", UiParts.Centre, new Vector2(-170, 0), new Vector2(100, 100), null, Color.White);
        icon.PreserveAspect = true;
        var track = UiParts.Image(slot, "Track", UiParts.Centre, new Vector2(60, 0), new Vector2(320, 70), PanelDrawings.BarTrack, Color.White);
        // The fill is 20 narrower and 16 lower than its track, which leaves a rim of 10 at the
        // sides and 8 above and below.
        var fill = UiParts.Image(track.Transform, "Fill", UiParts.Centre, Vector2.Zero, new Vector2(300, 54), PanelDrawings.BarFill, DiggerPopup.Grey);
        fill.Type = ImageType.Filled;
        var amount = UiParts.Text(track.Transform, "Amount", Vector2.Zero, new Vector2(300, 54), 40, Palette.Cream);
        return new RequirementSlot(icon, fill, amount);
    }

    /// <summary>
    /// The plate doubles as a progress display: it is both the click target and the Filled image
    /// that Build stores as embarkProgress.
    /// </summary>
    private static (Image Plate, LocalizedString Title, LocalizedString Descr) StartButton(RectTransform panel, Action embark)
    {
        var plate = UiParts.Image(panel, "StartButton", UiParts.Centre, new Vector2(250, -420), new Vector2(440, 170), PanelDrawings.TintedButton, DiggerPopup.Grey);
        // Without being a raycast target the plate would not receive the pointer, and the button
        // on it could not be clicked.
        plate.RaycastTarget = true;
        plate.Type = ImageType.Filled;
        plate.GameObject.Add(new Button()).OnClick.AddListener(embark);
        var title = PanelUi.Line(plate.Transform, "Title", new Vector2(0, 28), new Vector2(400, 70), 46, bold: true);
        var descr = PanelUi.Line(plate.Transform, "Descr", new Vector2(0, -40), new Vector2(400, 60), 30);
        title.textfield!.Color = descr.textfield!.Color = Palette.Cream;
        return (plate, title, descr);
    }
}
