/*
 * Holds what is saved for one generator: its unlocking, state and start time.
 */
namespace Brakka.Game.Mines.Rooms;

public class RoomGeneratorData
{
    public long timeStamp;
    public bool unlocked;
    public GeneratorState generatorState;
}
