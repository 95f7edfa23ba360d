using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Shell;

/// <summary>
/// The six UI scenes that start-up loads and unloads once. Each holds a root named after its scene; what it keeps
/// across scene loads (the popup hub here) stays when the scene is unloaded. Their dialogs and menus come later.
/// </summary>
public static class SharedUiScenes
{
    public static void Register(SceneRegistry registry)
    {
        foreach (var name in new[] { "Options", "Shop", "GrindBoss_Interface", "MercSelect" })
            registry.Register(name, scene => _ = new GameObject(name));
        Shared.SharedContent.Register(registry);
    }
}
