using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.Village.Enhancements;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The quest panel: progress and meat on top, the boss list's line, the next quest's wall or price, the bar and the start button, and its button along the bottom.</summary>
public static class QuestPanel
{
    public static QuestPopUp Build(RectTransform panels, PopupHolder holder, RectTransform hud)
    {
        var popup = Build(panels, holder, hud, new QuestPopUp(), "QuestPopUp");
        var button = hud.Find("QuestButton")!;
        LootBag(button);
        Pointer(button);
        return popup;
    }

    /// <summary>The arrow that bounces over the quest button while the houses wait for the first quest.</summary>
    private static void Pointer(Transform button)
    {
        var arrow = UiParts.Image(button, "QuestPointer", UiParts.Centre, new Vector2(0, 175), new Vector2(120, 120), QuestPropDrawings.Arrow, Color.White);
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        var pointer = button.GameObject.Add(new QuestPointer { arrow = arrow.RectTransform });
        button.Find("Frame")!.GameObject.GetComponent<Button>()!.OnClick.AddListener(pointer.Opened);
        arrow.GameObject.SetActive(false);
    }

    /// <summary>The quest building's bag: on the quest button's corner while a delegated run's loot waits to be collected.</summary>
    private static void LootBag(Transform button)
    {
        var bag = UiParts.Image(button, "LootBag", new Vector2(1, 1), new Vector2(-18, -30), new Vector2(84, 84),
            IconDrawings.For(EnhancementDisplay.Enhancement.TREASURE_HUMAN), Color.White);
        button.GameObject.Add(new QuestTower { bag = bag.GameObject });
    }

    /// <summary>The crystal mines' panel for the quests after the village chain.</summary>
    public static QuestPopUp BuildMines(RectTransform panels, PopupHolder holder, RectTransform hud) =>
        Build(panels, holder, hud, new QuestPopUpCrystalMines(), "QuestPopUpCrystalMines");

    private static QuestPopUp Build(RectTransform panels, PopupHolder holder, RectTransform hud, QuestPopUp popup, string name)
    {
        var frame = PanelFrame.Build(panels, name, TextKeys.PANEL_TITLE_QUESTS, LandmarkDrawings.WarBanner, holder);
        var lines = LevelPanelLines.Build(frame, popup.UpgradeButtonPressed);
        popup.progressTxt = lines.Level;
        popup.meatTxt = lines.Gain;
        popup.buttonDescr = lines.Price;
        popup.progressBar = lines.Bar;
        popup.buttonTitle = lines.Button;
        popup.title = lines.Button.textfield;
        lines.LendPlate(popup);
        popup.grindableDescr = lines.Cap;
        popup.grindableBG = BossListButton(frame, lines.Cap, popup.GrindableBossClicked);
        frame.GameObject.AddComponent(popup);
        HudButtons.Add(hud, "QuestButton", LandmarkDrawings.WarBanner, new Vector2(-430, 330), () => holder.Open(popup));
        return popup;
    }

    /// <summary>The boss list's button under the progress lines, carrying the line that says whether the bosses are open.</summary>
    private static Image BossListButton(RectTransform frame, LocalizedString line, Action open)
    {
        var place = (RectTransform)line.Transform;
        var plate = UiParts.Image(frame, "BossListButton", UiParts.Centre, place.AnchoredPosition, new Vector2(600, 80), PanelDrawings.TintedButton, Color.White);
        plate.RaycastTarget = true;
        plate.GameObject.Add(new Button()).OnClick.AddListener(open);
        place.SetParent(plate.Transform, false);
        place.AnchoredPosition = Vector2.Zero;
        place.SizeDelta = new Vector2(560, 70);
        return plate;
    }
}
