/*
 * Says whether a load first unloads the loaded scenes or keeps them.
 */
namespace Brakka.Platform.Scenes;

public enum LoadSceneMode
{
    Single,
    Additive,
}
