namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// Back through the snow: two wolves, then a troll come down from the mountain, a rest at the post, and the knights'
/// pass behind a door that sinks into the snow.
/// </summary>
public static class Quest37
{
    public static readonly QuestLayout Layout = new(37, HeroStart: 0, Backdrop: QuestBackdrops.Snow, Music: BattleTracks.March,
    [
        new Enemies(13, "Wolf", Health: 95, Damage: 240, Count: 2, Spacing: 5),
        new Enemies(27, "Troll", Health: 120, Damage: 240),
        new Wait(34, Seconds: 2),
        new SinkingDoor(40),
        new Enemies(46, "Knight", Health: 106, Damage: 240, Count: 3, Spacing: 6),
        new Flag(68),
    ]);
}
