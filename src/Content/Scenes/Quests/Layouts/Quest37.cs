namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Back through the snow, hunted by wolves and knights.</summary>
public static class Quest37
{
    public static readonly QuestLayout Layout = new(37, HeroStart: 0, Backdrop: QuestBackdrops.Snow, Music: BattleTracks.March,
    [
        new Enemies(10, "Wolf", Health: 95, Damage: 240, Count: 3, Spacing: 7),
        new WoodBundle(34),
        new Enemies(39, "Knight", Health: 106, Damage: 240, Count: 3, Spacing: 7),
        new Flag(67),
    ]);
}
