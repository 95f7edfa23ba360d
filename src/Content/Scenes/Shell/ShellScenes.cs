using Brakka.Content.Placeholders;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Shell;

/// <summary>The scenes of the app shell: the intro, the six shared UI scenes and the stand-ins for the main scenes.</summary>
public static class ShellScenes
{
    public static void Register(SceneRegistry registry)
    {
        registry.Register(IntroScene.Name, IntroScene.Build);
        SharedUiScenes.Register(registry);
        registry.Register(VillagePlaceholderScene.Name, VillagePlaceholderScene.Build);
        registry.Register(CrystalMinesPlaceholderScene.Name, CrystalMinesPlaceholderScene.Build);
    }
}
