using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// Death followed the hero into the mines: one of the dead, a web with two spiders behind it, a lava seam, a last
/// breath at the post, and Death coming with two of his dead at his side.
/// </summary>
public static class Quest47
{
    public static readonly QuestLayout Layout = new(47, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 150, Damage: 150),
        new WebTrap(16, Width: 3),
        new Enemies(23, "Spider", Health: 125, Damage: 150, Count: 2, Spacing: 4),
        new LavaPit(33, Width: 3),
        new Wait(40, Seconds: 2),
        new Enemies(46, "Zombie", Health: 150, Damage: 150, Count: 2, Spacing: 3),
        new Enemies(53, "Death", Health: 476, Damage: 201),
        new Flag(65),
    ])
    { Script = () => new CrystalQuest() };
}
