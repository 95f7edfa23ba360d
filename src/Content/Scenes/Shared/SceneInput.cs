using Brakka.Game.Shell.Input;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The input module a main scene carries: the pointer input of the engine, with its primary pointer's data.</summary>
public static class SceneInput
{
    public static OrcsInputModule Build() => new GameObject("EventSystem").AddComponent<OrcsInputModule>();
}
