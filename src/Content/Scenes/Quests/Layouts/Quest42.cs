using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// The lava hall of the mines: one of the dead before the first pool, two after it, a blade the miners left swinging,
/// the spiders of the deep, and a crate of meat for the way out.
/// </summary>
public static class Quest42
{
    public static readonly QuestLayout Layout = new(42, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 120, Damage: 270),
        new LavaPit(16, Width: 3),
        new Enemies(24, "Zombie", Health: 120, Damage: 270, Count: 2, Spacing: 6),
        new BladeTrap(36, Seconds: 4),
        new Enemies(43, "Spider", Health: 96, Damage: 270, Count: 2, Spacing: 5),
        new MeatCrate(53, Amount: 2),
        new Flag(59),
    ])
    { Script = () => new CrystalQuest() };
}
