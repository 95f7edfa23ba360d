namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Spiders the elves keep at their border.</summary>
public static class Quest31
{
    public static readonly QuestLayout Layout = new(31, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Spider", Health: 70, Damage: 195, Count: 3, Spacing: 7),
        new WebTrap(35, Width: 3),
        new Enemies(43, "Archer", Health: 70, Damage: 195, Count: 3, Spacing: 7),
        new Flag(71),
    ]);
}
