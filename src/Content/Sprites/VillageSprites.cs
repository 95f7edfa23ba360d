/*
 * Passes twelve sets of drawings to Sprites.Register, from the trees and choppers through the HUD
 * and panels to the cave growth. The drawing itself is done in each set's Create method; this
 * class keeps no state and only decides what is registered and in which order.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content;

/// <summary>Registers the drawings of the village and the crystal mines: their buildings, panels, unlockable objects and figures.</summary>
public static class VillageSprites
{
    /// <summary>
    /// Each drawing is registered before the next is taken, so an exception part way leaves the
    /// earlier ones in place.
    /// </summary>
    public static void Register()
    {
        foreach (var drawing in VillageTreeDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in ChopperDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in VillagePropDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in HudDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in CaveDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in PanelDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in BuildingDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in IconDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in TownDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in LandmarkDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in FigureDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in CaveGrowthDrawings.Create()) Sprites.Register(drawing);
    }
}
