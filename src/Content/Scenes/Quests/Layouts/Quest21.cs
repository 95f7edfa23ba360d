namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The last meadow before the sea: goblins, wolves and a patrol.</summary>
public static class Quest21
{
    public static readonly QuestLayout Layout = new(21, HeroStart: 0, Backdrop: QuestBackdrops.Meadow, Music: BattleTracks.March,
    [
        new Enemies(10, "Goblin", Health: 58, Damage: 85, Count: 3, Spacing: 7),
        new Enemies(34, "Wolf", Health: 52, Damage: 85, Count: 2, Spacing: 7),
        new WoodBundle(51),
        new Enemies(56, "Knight", Health: 58, Damage: 85, Count: 3, Spacing: 7),
        new Flag(84),
    ]);
}
