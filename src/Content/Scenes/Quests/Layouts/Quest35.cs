namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Archers by the dozen before the king's hall.</summary>
public static class Quest35
{
    public static readonly QuestLayout Layout = new(35, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Archer", Health: 80, Damage: 150, Count: 4, Spacing: 7),
        new WoodBundle(41),
        new Enemies(46, "Knight", Health: 100, Damage: 150, Count: 3, Spacing: 7),
        new Flag(74),
    ]);
}
