using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Rooms;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>Registers the rooms' drawings and the village icons their resources use.</summary>
internal static class RoomsSprites
{
    // Registered once for the process, whichever engine asks first; the drawings never change.
    private static readonly Lazy<SpriteDrawing[]> registered = new(() =>
        [.. RoomDrawings.Create().Concat(RoomStationDrawings.Create()).Concat(IconDrawings.Create()).Select(Sprites.Register)]);

    public static void Register() => _ = registered.Value;
}
