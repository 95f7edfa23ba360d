/*
 * Lets a caller close something without knowing its concrete type.
 */
namespace Brakka;

public interface ICloseAble
{
    void Close();
}
