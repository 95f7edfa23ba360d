/*
 * Lets callers close something without knowing its type.
 */
namespace Brakka.Game.Mines.Rooms;

public interface ICloseAble
{
    void Close();
}
