/*
 * Holds whether a finalizer has been used, as kept in RoomData.
 */
namespace Brakka.Game.Mines.Rooms;

public class RoomFinalizerData
{
    public bool unlocked;
}
