/*
 * Names three inventory roles with fixed numbers, independent of their order.
 */
namespace Brakka;

public enum RoomInventoryType
{
    own = 0,
    input = 1,
    output = 2,
}
