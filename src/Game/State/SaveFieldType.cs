/*
 * Names the value kinds of save fields, from numbers to room maps.
 */
namespace Brakka.Game.State;

public enum SaveFieldType
{
    Int,
    Long,
    Float,
    Double,
    Bool,
    String,
    DateTime,
    RoomMap,
}
