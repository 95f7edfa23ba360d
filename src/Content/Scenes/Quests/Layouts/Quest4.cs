namespace Brakka.Content.Quests.Layouts;

/// <summary>The wolf pack on the dusky hills.</summary>
public static class Quest4
{
    public static readonly QuestLayout Layout = new(4, HeroStart: 0, Backdrop: QuestBackdrops.Dusk, Music: BattleTracks.March,
    [
        new Enemies(10, "Wolf", Health: 10, Damage: 2, Count: 2, Spacing: 7),
        new Enemies(28, "Spider", Health: 7, Damage: 2, Count: 2, Spacing: 7),
        new Wait(40, Seconds: 1),
        new Enemies(48, "Wolf", Health: 10, Damage: 3, Count: 2, Spacing: 7),
        new Flag(68),
    ]);
}
