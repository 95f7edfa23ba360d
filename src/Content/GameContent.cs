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
        registry.Register(InitScene.Name, InitScene.Build);
        registry.Register(FxShowcaseScene.Name, FxShowcaseScene.Build);
        registry.Register(UiShowcaseScene.Name, UiShowcaseScene.Build);
        Shell.ShellScenes.Register(registry);
        Shop.ShopMenuContent.Register(registry);
        Village.VillageScene.Register(registry);
        Mines.CrystalMinesScene.Register(registry);
        Rooms.RoomsScene.Register(registry);
        Quests.QuestScenes.Register(registry);
        Platformer.PlatformerContent.Register(registry);
        Battle.EnemyShowcase.Register(registry);
        Squad.SquadArena.Register(registry);
        Zeppelin.ExplorationScene.Register(registry);
        return registry;
    }

    public static void RegisterSprites()
    {
        Sprites.Register(OrcHeadDrawing.Create());
        Sprites.Register(TreeDrawing.Create());
        foreach (var drawing in SceneryDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in RedOrcsDrawings.Create()) Sprites.Register(drawing);
        Platformer.PlatformerContent.RegisterSprites();
        EnemySprites.Register();
        Shop.ShopContent.RegisterSprites();
    }
}
