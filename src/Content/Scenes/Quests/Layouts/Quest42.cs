using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Lava under the crystals.</summary>
public static class Quest42
{
    public static readonly QuestLayout Layout = new(42, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 120, Damage: 270, Count: 3, Spacing: 7),
        new LavaPit(35, Width: 4),
        new Enemies(43, "Spider", Health: 96, Damage: 270, Count: 2, Spacing: 7),
        new Flag(64),
    ])
    { Script = () => new CrystalQuest() };
}
