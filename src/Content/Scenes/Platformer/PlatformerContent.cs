/*
 * Ties the platformer's content to the engine's registries. RegisterSprites has to run before a
 * level is built, because templates and builders fetch their drawings by name.
 */
using Brakka.Content.Drawings;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>The drawings, templates and levels of the platformer quests.</summary>
public static class PlatformerContent
{
    public static void RegisterSprites()
    {
        foreach (var drawing in PlatformerHeroDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in PlatformerCreatureDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in PlatformerWorldDrawings.Create()) Sprites.Register(drawing);
    }

    public static void Register(SceneRegistry registry)
    {
        HeroTemplates.Register();
        CreatureTemplates.Register();
        PickupTemplates.Register();
        // Only a callback is stored per scene name; the level is built when the callback runs,
        // from the plan of its own loop turn.
        foreach (var plan in PlatformerLevels.All()) registry.Register(plan.Scene, scene => LevelBuilder.Build(scene, plan));
    }
}
