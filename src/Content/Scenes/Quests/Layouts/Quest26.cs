namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// The edge of the elves' wood: a guard with two archers shooting over his shoulder, the hedge gate that sinks as the
/// hero comes, a rest and a bundle of wood, then an archer and a guard holding the path one at a time.
/// </summary>
public static class Quest26
{
    public static readonly QuestLayout Layout = new(26, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Knight", Health: 72, Damage: 110),
        new Enemies(16, "Archer", Health: 58, Damage: 110, Count: 2, Spacing: 4),
        new SinkingDoor(27),
        new Wait(32, Seconds: 2),
        new WoodBundle(36),
        new Enemies(42, "Archer", Health: 58, Damage: 110),
        new Enemies(49, "Knight", Health: 72, Damage: 110),
        new Flag(60),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest26() };
}
