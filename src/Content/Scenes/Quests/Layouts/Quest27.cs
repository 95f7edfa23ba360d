/*
 * Declares quest 27 as fixed data built once, with a script factory beside its left-to-right
 * pieces.
 */
namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>An elf arrow in the dark, then the ambush.</summary>
public static class Quest27
{
    /// <summary>
    /// Spacing 7 puts the second archer group at 35, 42 and 49, ten short of the first knight at
    /// 59.
    /// </summary>
    public static readonly QuestLayout Layout = new(27, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Archer", Health: 61, Damage: 76, Count: 2, Spacing: 7),
        new Wait(27, Seconds: 1.5f),
        new Enemies(35, "Archer", Health: 61, Damage: 76, Count: 3, Spacing: 7),
        new Enemies(59, "Knight", Health: 76, Damage: 76, Count: 2, Spacing: 7),
        new Flag(80),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest27() };
}
