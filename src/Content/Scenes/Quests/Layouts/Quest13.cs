/*
 * Lists quest 13 as data, with each lava pit placed in the gap between two groups of enemies.
 */
namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Lava halls: zombies between the pools, archers at the end.</summary>
public static class Quest13
{
    /// <summary>
    /// The layout is one shared object, while Script makes a new quest script at each call, so what
    /// changes during a run belongs in the script.
    /// </summary>
    public static readonly QuestLayout Layout = new(13, HeroStart: 0, Backdrop: QuestBackdrops.Dungeon, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 34, Damage: 50, Count: 2, Spacing: 7),
        new LavaPit(28, Width: 4),
        new Enemies(36, "Zombie", Health: 34, Damage: 50, Count: 2, Spacing: 7),
        new LavaPit(54, Width: 3),
        new Enemies(62, "Archer", Health: 27, Damage: 50, Count: 2, Spacing: 7),
        new WoodBundle(79),
        new Flag(88),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest13() };
}
