namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// The climb out of the elves' valley: a guard and two archers at the foot, a rest on the way up, the valley's last
/// gate sinking, two guards, a drop of resin, one archer at the top, and the dog first seen there.
/// </summary>
public static class Quest38
{
    public static readonly QuestLayout Layout = new(38, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Knight", Health: 108, Damage: 160),
        new Enemies(16, "Archer", Health: 86, Damage: 160, Count: 2, Spacing: 4),
        new Wait(26, Seconds: 2),
        new SinkingDoor(31),
        new Enemies(37, "Knight", Health: 108, Damage: 160, Count: 2, Spacing: 5),
        new ResinDrop(48),
        new Enemies(53, "Archer", Health: 86, Damage: 160),
        // The dog that waits possessed at the edge of the village's lands is seen here first, and runs.
        new FleeingDog(62),
        new Flag(68),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest38() };
}
