/*
 * Decides which read, repair and write branch a field takes.
 */
namespace Brakka.Game.State.Storage;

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
