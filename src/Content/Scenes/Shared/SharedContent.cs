using Brakka.Game.State.Editor;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Shared;

/// <summary>Registers the content of the shared overlay and options scenes, the save editor and the options showcase.</summary>
public static class SharedContent
{
    public static void Register(SceneRegistry registry)
    {
        registry.Register("PopUpOverlay", scene => PopUpOverlayContent.Build(scene));
        registry.Register("Chat", scene => ChatContent.Build(scene));
        registry.Register("Options", scene => OptionsContent.Build(scene));
        registry.Register(GrindBossContent.SceneName, scene => GrindBossContent.Build(scene));
        registry.Register("MercSelect", _ => Squad.MercSelectContent.Build());
        registry.Register(SaveValuesTest.SceneName, scene => SaveValuesContent.Build(scene));
        registry.Register(OptionsShowcaseScene.Name, OptionsShowcaseScene.Build);
    }
}
