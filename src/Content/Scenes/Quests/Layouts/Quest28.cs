/*
 * Describes quest 28 purely as placed pieces, setting no script of its own.
 */
namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Blades among the roots of the elves' trees.</summary>
public static class Quest28
{
    /// <summary>
    /// Three knights from 10 at spacing 7 end at 24, leaving the blade at 34 clear of both groups.
    /// </summary>
    public static readonly QuestLayout Layout = new(28, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Knight", Health: 80, Damage: 180, Count: 3, Spacing: 7),
        new BladeTrap(34, Seconds: 4),
        new Enemies(41, "Archer", Health: 64, Damage: 180, Count: 3, Spacing: 7),
        new ResinDrop(65),
        new Flag(74),
    ]);
}
