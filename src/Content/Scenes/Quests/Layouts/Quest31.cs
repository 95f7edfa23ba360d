namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// Spiders the elves keep at their border: a pair and a third before the web they strung across the path, and the
/// elves' archers waiting behind a door that sinks as the hero comes.
/// </summary>
public static class Quest31
{
    public static readonly QuestLayout Layout = new(31, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(9, "Spider", Health: 70, Damage: 195, Count: 2, Spacing: 6),
        new Enemies(21, "Spider", Health: 70, Damage: 195),
        new WebTrap(28, Width: 3),
        new SinkingDoor(37),
        new Enemies(44, "Archer", Health: 70, Damage: 195, Count: 3, Spacing: 6),
        new Flag(64),
    ]);
}
