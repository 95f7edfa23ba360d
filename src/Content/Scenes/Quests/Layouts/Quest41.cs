using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// The first tunnels of the crystal mines: spiders at the entrance, their web across the gallery with one more behind
/// it, a seam of lava, and the dead who dig there.
/// </summary>
public static class Quest41
{
    public static readonly QuestLayout Layout = new(41, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Spider", Health: 94, Damage: 203, Count: 2, Spacing: 5),
        new WebTrap(22, Width: 3),
        new Enemies(29, "Spider", Health: 94, Damage: 203),
        new LavaPit(35, Width: 3),
        new Enemies(44, "Zombie", Health: 118, Damage: 203, Count: 2, Spacing: 7),
        new WoodBundle(55),
        new Flag(61),
    ])
    { Script = () => new CrystalQuest() };
}
