/*
 * Collects the drawings of heroes, creeps, mercenaries, projectiles and quest scenery and hands
 * them to Sprites, through a single static registration that Register runs.
 */
using Brakka.Content.Drawings.Squad;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Quests;

/// <summary>Registers the drawings of the quest battles.</summary>
public static class QuestSprites
{
    private static readonly OnceForProcess registration = new(() =>
    {
        foreach (var drawing in HeroDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in CreepDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in QuestPropDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in QuestLevelDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in QuestCaptiveDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in QuestSceneryDrawings.Create()) Sprites.Register(drawing);
        foreach (var drawing in MercDrawings.Create()) Sprites.Register(drawing);
        // Must come after the MercDrawings line: the cards are given a callback that fetches each
        // mercenary's first idle sprite from Sprites, and that sprite has to be registered by
        // then.
        foreach (var drawing in MercCardDrawings.Create(kind => Sprites.Get(MercDrawings.Idle(kind, 0)))) Sprites.Register(drawing);
        foreach (var drawing in ProjectileDrawings.Create()) Sprites.Register(drawing);
    });

    public static void Register() => registration.Run();
}
