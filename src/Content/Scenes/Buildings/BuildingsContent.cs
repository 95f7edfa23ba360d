using Brakka.Content.Scenes.Mines;
using Brakka.Content.Scenes.Test;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Producers;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// The village's buildings and their panels, its growth by level and deed, and its life, added to the village
/// and to the crystal mines by their scene builders; and two scenes to look at them: the village with the ship
/// wreck's cards open, and a gallery of the drawings.
/// </summary>
public static class BuildingsContent
{
    public static void Register(SceneRegistry registry)
    {
        PanelShowcase.Register(registry);
        registry.Register(DrawingGallery.Name, DrawingGallery.Build);
        registry.Register(DrawingGallery.ItemsName, DrawingGallery.BuildItems);
    }

    /// <summary>Builds the village's buildings, growth and life; returns the holder of their panels.</summary>
    public static PopupHolder BuildVillage(WoodPile? pile)
    {
        var (panels, holder) = PanelCanvas.Build();
        var hud = HudButtons.Canvas();
        WorldObjects.Land(groundAt: [-36, 36, 54, 72], hillsAt: [-30, 30, 48, 66]);
        VillageBuildings.Build(panels, holder, hud);
        VillageGrowth.Build(panels, holder, hud, pile);
        VillageDeeds.Build(panels, holder);
        VillageLife.Build(panels, holder);
        QuestPanel.Build(panels, holder, hud);
        Zeppelin.ZeppelinBuilding.Build(panels, holder, hud);
        Zeppelin.ColosseumBuilding.Build(panels, holder, hud);
        Troops.TroopFigures.Build(TroopPanels.Build(panels, holder, hud));
        return holder;
    }

    public static void BuildMines() => MinesBuildings.Build();
}
