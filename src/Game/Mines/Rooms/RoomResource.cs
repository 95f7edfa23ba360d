using Brakka.Game.Troops.Items;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Mines.Rooms;

/// <summary>One resource a room knows: its name key (also its id), its icon, its kind and whether it is the room's
/// finish token.</summary>
public class RoomResource
{
    public string titleTxt = "";
    public SpriteDrawing? sprite;
    public ItemsAndMaterials.MATS materialEnum = ItemsAndMaterials.MATS.ROOMRESOURCE;
    public bool isFinishResource;

    public bool IsRoomLocal => materialEnum == ItemsAndMaterials.MATS.ROOMRESOURCE;
}
