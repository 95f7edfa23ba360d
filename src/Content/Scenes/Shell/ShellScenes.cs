using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Shell;

/// <summary>The scenes of the app shell: the intro and the six shared UI scenes.</summary>
public static class ShellScenes
{
    public static void Register(SceneRegistry registry)
    {
        registry.Register(IntroScene.Name, IntroScene.Build);
        SharedUiScenes.Register(registry);
    }
}
