/*
 * Creates the troop popups, gives each a panel and lists them as picture buttons in a barracks
 * panel. One table drives the loop, so a troop's name, title and picture serve both its own panel
 * and its button in the list. Panel connects the shared level lines to the popup's fields and
 * returns the same popup it was given. Everything opens through the one holder, and the caller
 * gets the popups back by their concrete types.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.Troops.Popups;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// The seven troop panels on the building panels' canvas, each with its lines wired in, and the barracks panel
/// that lists them, opened by its button beside the quest button along the bottom.
/// </summary>
public static class TroopPanels
{
    public sealed record Popups(WarriorPopUp Warrior, ArcherPopup Archer, SpearLadyPopup SpearLady, DoggyPopup Doggy, EngineerPopup Engineer,
        ShamanPopup Shaman, OgerPopup Oger);

    public static Popups Build(RectTransform panels, PopupHolder holder, RectTransform hud)
    {
        var popups = new Popups(new WarriorPopUp(), new ArcherPopup(), new SpearLadyPopup(), new DoggyPopup(), new EngineerPopup(),
            new ShamanPopup(), new OgerPopup());
        // The table sees each popup as a TroopPopup so that one loop can wire them all; the record
        // keeps the exact types for the caller.
        var troops = new (TroopPopup Popup, string Name, TextKey Title, string Picture)[]
        {
            (popups.Warrior, "WarriorPopUp", TextKeys.PANEL_TITLE_WARRIOR, LandmarkDrawings.Barracks),
            (popups.Archer, "ArcherPopup", TextKeys.PANEL_TITLE_ARCHER, LandmarkDrawings.Lookout),
            (popups.SpearLady, "SpearLadyPopup", TextKeys.PANEL_TITLE_SPEARLADY, LandmarkDrawings.SpearTower),
            (popups.Doggy, "DoggyPopup", TextKeys.PANEL_TITLE_DOGGY, LandmarkDrawings.Kennel),
            (popups.Engineer, "EngineerPopup", TextKeys.PANEL_TITLE_ENGINEER, LandmarkDrawings.Grindstone),
            (popups.Shaman, "ShamanPopup", TextKeys.PANEL_TITLE_SHAMAN, LandmarkDrawings.WatchTower),
            (popups.Oger, "OgerPopup", TextKeys.PANEL_TITLE_OGER, LandmarkDrawings.OgerStatue),
        };
        var barracks = PanelFrame.Build(panels, "BarracksPopup", TextKeys.PANEL_TITLE_BARRACKS, null, holder);
        for (var i = 0; i < troops.Length; i++)
        {
            var (popup, name, title, picture) = troops[i];
            // Declared inside the loop, so each button's action keeps its own panel and not the
            // last one.
            var panel = Panel(panels, holder, popup, name, title, picture);
            // Four columns stand 240 apart from -360 to 360. Index 5, for example, lands in the
            // second row at -120, -160. There is room for eight; a ninth would cover the fifth.
            var place = new Vector2(-360 + i % 4 * 240, i < 4 ? 110 : -160);
            // Both spellings are removed because the names use both and Replace minds the case:
            // WarriorPopUp and ArcherPopup become WarriorButton and ArcherButton.
            var button = UiParts.Image(barracks, name.Replace("Popup", "").Replace("PopUp", "") + "Button", UiParts.Centre, place, new Vector2(200, 200), picture, Color.White);
            button.RaycastTarget = true;
            button.PreserveAspect = true;
            button.GameObject.Add(new Button()).OnClick.AddListener(() => holder.Open(panel));
        }
        // The list needs no behaviour beyond opening and closing, so the plain base popup is
        // enough.
        var list = barracks.GameObject.Add(new BasePopup());
        HudButtons.Add(hud, "BarracksButton", LandmarkDrawings.Barracks, new Vector2(-250, 330), () => holder.Open(list));
        return popups;
    }

    private static TroopPopup Panel(RectTransform panels, PopupHolder holder, TroopPopup popup, string name, TextKey title, string picture)
    {
        popup.popupholder = holder;
        var frame = PanelFrame.Build(panels, name, title, picture, holder);
        var lines = LevelPanelLines.Build(frame, popup.UpgradeButtonPressed);
        popup.levelText = lines.Level;
        popup.statsTxt = lines.Gain;
        popup.benefitTxt = lines.Cap;
        popup.priceText = lines.Price;
        popup.progressBar = lines.Bar;
        popup.upgradeText = lines.Button;
        lines.Button.snippet = default;
        // All the troops share this key at the start, with its three values left empty.
        lines.Button.SetText(TextKeys.WARRIOR_UPGRADE_TEXT, "", "", "");
        if (popup is DoggyPopup dog)
        {
            // The wait tints the upgrade button: grey while it runs, green once the dog can be upgraded again.
            var timer = frame.GameObject.Add(new DoggyTimer { buttonText = lines.Button, buttonImage = lines.Button.Transform.Parent?.GetComponent<Image>() });
            dog.timer = timer;
            // The path depends on the names PanelFrame gives its children. If one is renamed, the
            // lookup quietly leaves titleText null.
            dog.titleText = frame.Find("TitleBoard/Title")?.GetComponent<LocalizedString>();
        }
        // The popup joins the frame only after its lines, and the dog's timer, are set.
        frame.GameObject.AddComponent(popup);
        return popup;
    }
}
