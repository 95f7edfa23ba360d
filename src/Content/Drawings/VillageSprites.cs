/*
 * Gathers the drawing sets of the village and mines and hands each drawing to the sprite registry.
 * Callers only use Register, which runs the static registration object. A new set must be added to
 * the array there for this class to register it.
 */
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Drawings.Figures;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Mines;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Drawings.Props;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings;

/// <summary>Registers the drawings of the village and the crystal mines: their buildings, panels, unlockable objects and figures.</summary>
public static class VillageSprites
{
    private static readonly OnceForProcess registration = new(() =>
    {
        IEnumerable<SpriteDrawing>[] sets =
        [
            VillageTreeDrawings.Create(), ChopperDrawings.Create(), VillagePropDrawings.Create(), HudDrawings.Create(),
            CaveDrawings.Create(), PanelDrawings.Create(), BuildingDrawings.Create(), IconDrawings.Create(), TownDrawings.Create(),
            LandmarkDrawings.Create(), Zeppelin.ZeppelinDrawings.Create(), Zeppelin.ColosseumDrawings.Create(), FigureDrawings.Create(), CaveGrowthDrawings.Create(), MaterialDrawings.Create(), ItemDrawings.Create(), SmithDrawings.Create(),
            QuestGuideDrawings.Create(), DiggerDrawings.Create(), CrafterDrawings.Create(), LampDrawings.Create(), FairyDrawings.Create(),
        ];
        // Flattens the sets in array order. A set written as an iterator, such as the colosseum's,
        // only builds its drawings while this loop runs.
        foreach (var drawing in sets.SelectMany(set => set)) Sprites.Register(drawing);
    });

    public static void Register() => registration.Run();
}
