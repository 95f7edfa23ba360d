/*
 * Fills the sprite and sound registries and assembles the table of scenes the game can open.
 * CreateRegistry is the entry point: it registers drawings and sounds first, then lets each part
 * of the game add its scenes to a new SceneRegistry. Sprite registration sits behind a run-once
 * guard, so it can also be called on its own through RegisterSprites.
 */
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Drawings.Figures;
using Brakka.Content.Drawings.RedOrcs;
using Brakka.Content.Scenes;
using Brakka.Content.Scenes.Test;
using Brakka.Content.Sounds;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content;

/// <summary>Everything the scene editor and asset folders would hold, registered at start-up.</summary>
public static class GameContent
{
    /// <summary>Registers the sprite drawings and returns every scene by name.</summary>
    public static SceneRegistry CreateRegistry()
    {
        RegisterSprites();
        GameSounds.Register();
        var registry = new SceneRegistry();
        // Build is handed over as a method and not called here.
        registry.Register(InitScene.Name, InitScene.Build);
        registry.Register(FxShowcaseScene.Name, FxShowcaseScene.Build);
        registry.Register(UiShowcaseScene.Name, UiShowcaseScene.Build);
        Scenes.Shell.ShellScenes.Register(registry);
        Scenes.Shop.ShopMenuContent.Register(registry);
        Scenes.Village.VillageScene.Register(registry);
        Scenes.Mines.CrystalMinesScene.Register(registry);
        Scenes.Rooms.RoomsScene.Register(registry);
        Scenes.Quests.QuestScenes.Register(registry);
        Scenes.Platformer.PlatformerContent.Register(registry);
        Scenes.Battle.EnemyShowcase.Register(registry);
        Scenes.Squad.SquadArena.Register(registry);
        Scenes.Zeppelin.ExplorationScene.Register(registry);
        Scenes.Zeppelin.HeavenScene.Register(registry);
        return registry;
    }

    /// <summary>
    /// Later calls return at once. If the first run throws, the Lazy inside the guard keeps that
    /// exception and throws it again on each call.
    /// </summary>
    public static void RegisterSprites() => spriteRegistration.Run();

    /// <summary>
    /// Creating the field only stores the delegate. It must not call RegisterSprites itself,
    /// because a Lazy that asks for its own value while computing it throws.
    /// </summary>
    private static readonly OnceForProcess spriteRegistration = new(() =>
    {
        Sprites.Register(OrcHeadDrawing.Create());
        Sprites.Register(TreeDrawing.Create());
        foreach (var drawing in SceneryDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in RedOrcsDrawings.Create()) Sprites.Register(drawing);
        Scenes.Platformer.PlatformerContent.RegisterSprites();
        EnemySprites.Register();
        Scenes.Shop.ShopContent.RegisterSprites();
    });
}
