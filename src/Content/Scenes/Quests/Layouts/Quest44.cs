using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Grubek again, now the mines' foreman.</summary>
public static class Quest44
{
    public static readonly QuestLayout Layout = new(44, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Knight", Health: 128, Damage: 125, Count: 3, Spacing: 7),
        new BladeTrap(34, Seconds: 4),
        new Enemies(41, "Grubek", Health: 448, Damage: 178),
        new Flag(53),
    ])
    { Script = () => new CrystalQuest { boosMusic = true } };
}
