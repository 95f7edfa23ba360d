/*
 * Passes eight sets of drawings to Sprites.Register, one Create method after another. It keeps no
 * state, and a new set needs its own loop here to be registered with the others.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content;

/// <summary>Registers the drawings of the village's buildings, panels, unlockable objects and figures.</summary>
public static class Village2Sprites
{
    /// <summary>
    /// If one set throws, those before it stay registered and those after it are not reached.
    /// </summary>
    public static void Register()
    {
        foreach (var drawing in Village2UiDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in Village2BuildingDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in Village2IconDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in Village2TownDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in Village2LandmarkDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in Village2FigureDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in Village2MinesDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in MaterialDrawings.Create()) Sprites.Register(drawing);
    }
}
