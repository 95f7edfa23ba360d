using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The first tunnels of the crystal mines: spiders and the dead.</summary>
public static class Quest41
{
    public static readonly QuestLayout Layout = new(41, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Spider", Health: 94, Damage: 203, Count: 3, Spacing: 7),
        new WoodBundle(34),
        new Enemies(39, "Zombie", Health: 118, Damage: 203, Count: 2, Spacing: 7),
        new Flag(60),
    ])
    { Script = () => new CrystalQuest() };
}
