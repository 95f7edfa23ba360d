/*
 * Defines quest 34 as a scriptless row of pieces that grows harder towards the flag.
 */
namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The king's guard and its captain.</summary>
public static class Quest34
{
    /// <summary>
    /// The captain has one and a half times a guard's health, 144 against 96, and hits for 170
    /// instead of 145.
    /// </summary>
    public static readonly QuestLayout Layout = new(34, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Knight", Health: 96, Damage: 145, Count: 3, Spacing: 7),
        new BladeTrap(34, Seconds: 4),
        new Enemies(41, "Knight", Health: 96, Damage: 145, Count: 2, Spacing: 7),
        new Enemies(58, "Captain", Health: 144, Damage: 170),
        new Flag(72),
    ]);
}
