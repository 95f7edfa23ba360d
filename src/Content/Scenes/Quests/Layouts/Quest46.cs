/*
 * Sets quest 46 in the mines as two equal groups of three parted by a blade.
 */
using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The crystal halls' archers and guards.</summary>
public static class Quest46
{
    /// <summary>
    /// The blade's 3.5 seconds is shorter than the 4 used in quests 42 and 44; the knights follow
    /// at 41, 48 and 55.
    /// </summary>
    public static readonly QuestLayout Layout = new(46, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Archer", Health: 106, Damage: 200, Count: 3, Spacing: 7),
        new BladeTrap(34, Seconds: 3.5f),
        new Enemies(41, "Knight", Health: 132, Damage: 200, Count: 3, Spacing: 7),
        new WoodBundle(65),
        new Flag(74),
    ])
    { Script = () => new CrystalQuest() };
}
