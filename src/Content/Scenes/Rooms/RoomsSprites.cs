using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Rooms;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>Registers the rooms' drawings and the village icons their resources use.</summary>
internal static class RoomsSprites
{
    private static readonly OnceForProcess registration = new(() =>
    {
        foreach (var drawing in RoomDrawings.Create().Concat(RoomStationDrawings.Create()).Concat(IconDrawings.Create())) Sprites.Register(drawing);
    });

    public static void Register() => registration.Run();
}
