/*
 * Builds the village's and cave's level panels by one recipe: create the popup, let Lines make the
 * frame and its standard lines, copy those lines into the popup's fields, then Attach. The order
 * matters, since the buy button needs the popup's handler when it is built and the popup needs its
 * lines before it joins the panel. The popups name their fields differently, so the wiring is
 * written out for each, and a panel without use for a line hides it.
 */
using Brakka.Content.Drawings.Buildings;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Troops;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Localization;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The five level panels and the diplomacy build panel, each on its frame with its lines wired in.</summary>
public static class LevelPanels
{
    /// <summary>
    /// The level-up effect becomes the popup's target and may be null; Crystal takes one the same
    /// way, while the other panels have none.
    /// </summary>
    public static AxePopup Axe(RectTransform canvas, PopupHolder holder, LvlUpEffect? show)
    {
        var popup = new AxePopup { popupholder = holder, target = show };
        var lines = Lines(canvas, "AxePopup", TextKeys.PANEL_TITLE_AXE, BuildingDrawings.AxeHut, holder, popup.UpgradeButtonPressed);
        popup.levelText = lines.Level;
        popup.statsText = lines.Gain;
        // The third line, Cap, changes its meaning with the panel: here and in Orcs it goes to
        // axeBrosTxt, in the two crystal panels to crystalSiloTxt.
        popup.axeBrosTxt = lines.Cap;
        popup.priceText = lines.Price;
        popup.progressBar = lines.Bar;
        popup.upgradeText = lines.Button;
        Attach(lines, popup);
        return popup;
    }

    public static OrcsPopup Orcs(RectTransform canvas, PopupHolder holder)
    {
        var popup = new OrcsPopup { popupholder = holder };
        var lines = Lines(canvas, "OrcsPopup", TextKeys.PANEL_TITLE_ORCS, BuildingDrawings.WoodcutterHut, holder, popup.UpgradeButtonPressed);
        popup.levelText = lines.Level;
        popup.statsTxt = lines.Gain;
        popup.axeBrosTxt = lines.Cap;
        popup.priceText = lines.Price;
        popup.progressBar = lines.Bar;
        popup.upgradeText = lines.Button;
        Attach(lines, popup);
        return popup;
    }

    public static BuildingsPopup Houses(RectTransform canvas, PopupHolder holder)
    {
        var popup = new BuildingsPopup();
        var lines = Lines(canvas, "BuildingsPopup", TextKeys.PANEL_TITLE_HOUSES, BuildingDrawings.Chieftain, holder, popup.UpgradeButtonPressed);
        popup.levelTxt = lines.Level;
        popup.statsTxt = lines.Gain;
        popup.priceTxt = lines.Price;
        popup.progressBar = lines.Bar;
        popup.upgradeTxt = lines.Button;
        // Houses have no cap to show, yet the line exists because LevelPanelLines builds the full
        // set. It is hidden rather than removed, and as the lines stand at fixed positions, its
        // place between gain and price stays empty.
        lines.Cap.GameObject.SetActive(false);
        Attach(lines, popup);
        return popup;
    }

    public static CrystalPopup Crystal(RectTransform canvas, PopupHolder holder, LvlUpEffect? show)
    {
        var popup = new CrystalPopup { popupholder = holder, target = show };
        var lines = Lines(canvas, "CrystalPopup", TextKeys.PANEL_TITLE_CRYSTAL, BuildingDrawings.CrystalForge, holder, popup.UpgradeButtonPressed);
        popup.levelText = lines.Level;
        popup.statsText = lines.Gain;
        popup.crystalSiloTxt = lines.Cap;
        popup.priceText = lines.Price;
        popup.progressBar = lines.Bar;
        popup.upgradeText = lines.Button;
        Attach(lines, popup);
        return popup;
    }

    public static CrystalOrcsPopup CaveOrcs(RectTransform canvas, PopupHolder holder)
    {
        var popup = new CrystalOrcsPopup { popupholder = holder };
        var lines = Lines(canvas, "CrystalOrcsPopup", TextKeys.PANEL_TITLE_CAVEORCS, BuildingDrawings.CaveCamp, holder, popup.UpgradeButtonPressed);
        popup.levelText = lines.Level;
        popup.statsTxt = lines.Gain;
        popup.crystalSiloTxt = lines.Cap;
        popup.priceText = lines.Price;
        popup.progressBar = lines.Bar;
        popup.upgradeText = lines.Button;
        Attach(lines, popup);
        return popup;
    }

    public static DiplomacyBuildPopup Diplomacy(RectTransform canvas, PopupHolder holder)
    {
        var popup = new DiplomacyBuildPopup { popupholder = holder };
        var lines = Lines(canvas, "DiplomacyBuildPopup", TextKeys.PANEL_TITLE_DIPLOMACY, BuildingDrawings.Embassy, holder, popup.UpgradeButtonPressed);
        popup.levelText = lines.Level;
        popup.priceText = lines.Price;
        popup.progressBar = lines.Bar;
        // The description and the button's title never change with a level, so they get fixed text
        // keys here and aren't handed to the popup, which receives only the level, price and bar.
        lines.Gain.snippet = TextKeys.DIPLOMACY_BUILD_DESCR;
        lines.Button.snippet = TextKeys.DIPLOMACY_BUILD_BUTTON;
        lines.Cap.GameObject.SetActive(false);
        Attach(lines, popup);
        return popup;
    }

    /// <summary>
    /// The buy action is passed through to the button's click, so callers hand over a method of a
    /// popup that isn't on any object yet.
    /// </summary>
    private static LevelPanelLines Lines(RectTransform canvas, string name, TextKey titleKey, string picture, PopupHolder holder, Action buy)
    {
        var panel = PanelFrame.Build(canvas, name, titleKey, picture, holder);
        return LevelPanelLines.Build(panel, buy);
    }

    /// <summary>
    /// Closes each panel's wiring. The plate with its bright and grey sprites is lent first and the
    /// popup added last, so start-up code run on adding meets a complete popup. Fields set after
    /// this call could come too late for it.
    /// </summary>
    private static void Attach(LevelPanelLines lines, BasePopup popup)
    {
        lines.LendPlate(popup);
        lines.Panel.GameObject.AddComponent(popup);
    }
}
