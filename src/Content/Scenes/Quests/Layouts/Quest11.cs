/*
 * Lists quest 11 as data, in order of distance from the hero's start at 0 to the flag at 72.
 */
namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Graves and archers: the dead shoot from behind their stones.</summary>
public static class Quest11
{
    /// <summary>
    /// Spacing counts onward from the first enemy: zombies at 10 and 17, archers at 27 and 34. A
    /// third zombie would stand at 24, close to the archers.
    /// </summary>
    public static readonly QuestLayout Layout = new(11, HeroStart: 0, Backdrop: QuestBackdrops.Graveyard, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 28, Damage: 40, Count: 2, Spacing: 7),
        new Enemies(27, "Archer", Health: 22, Damage: 40, Count: 2, Spacing: 7),
        new BladeTrap(44, Seconds: 4),
        new Enemies(51, "Zombie", Health: 28, Damage: 40, Count: 2, Spacing: 7),
        new Flag(72),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest11() };
}
