/*
 * Selects how a resource row gets its amount and reacts to changes.
 */
namespace Brakka.Game.Mines.Rooms;

public enum RoomInventoryType
{
    own = 0,
    input = 1,
    output = 2,
}
