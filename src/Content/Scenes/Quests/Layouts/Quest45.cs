using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The deep tunnels: spiders and lava.</summary>
public static class Quest45
{
    public static readonly QuestLayout Layout = new(45, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Spider", Health: 104, Damage: 129, Count: 4, Spacing: 7),
        new LavaPit(42, Width: 4),
        new Enemies(50, "Zombie", Health: 130, Damage: 129, Count: 3, Spacing: 7),
        new Flag(78),
    ])
    { Script = () => new CrystalQuest() };
}
