/*
 * Groups a generator's time stamp, unlock flag and state as plain data.
 */
namespace Brakka;

public class RoomGeneratorData
{
    public long timeStamp;
    public bool unlocked;
    public GeneratorState generatorState;
}
