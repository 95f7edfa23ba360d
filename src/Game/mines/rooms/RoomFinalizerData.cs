/*
 * Carries a single unlock flag, which starts as false.
 */
namespace Brakka;

public class RoomFinalizerData
{
    public bool unlocked;
}
