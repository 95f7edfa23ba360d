using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// The crystal maze: spiders at the first turn, a lever for the miners' gate, the dead and more spiders inside, a
/// lava seam and the last of the dead before the way up.
/// </summary>
public static class Quest45
{
    public static readonly QuestLayout Layout = new(45, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Spider", Health: 140, Damage: 150, Count: 2, Spacing: 6),
        new LeverGate(23, GateDistance: 6),
        new Enemies(35, "Zombie", Health: 190, Damage: 150),
        new Enemies(44, "Spider", Health: 140, Damage: 150, Count: 2, Spacing: 5),
        new LavaPit(55, Width: 4),
        new Enemies(64, "Zombie", Health: 190, Damage: 150, Count: 2, Spacing: 7),
        new Flag(80),
    ])
    { Script = () => new CrystalQuest() };
}
