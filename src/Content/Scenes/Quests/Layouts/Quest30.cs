namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Elf guards in ranks, and their thorn barricade.</summary>
public static class Quest30
{
    public static readonly QuestLayout Layout = new(30, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Knight", Health: 84, Damage: 125, Count: 4, Spacing: 7),
        new Barricade(37),
        new ResinDrop(41),
        new Enemies(46, "Archer", Health: 67, Damage: 125, Count: 2, Spacing: 7),
        new Flag(67),
    ]);
}
