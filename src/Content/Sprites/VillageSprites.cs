using Brakka.Platform.Rendering;

namespace Brakka.Content;

/// <summary>Registers the drawings of the village and the crystal mines.</summary>
public static class VillageSprites
{
    public static void Register()
    {
        foreach (var drawing in VillageTreeDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in VillageOrcDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in VillagePropDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in VillageUiDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in VillageMinesDrawings.Create()) Sprites.Register(drawing);
    }
}
