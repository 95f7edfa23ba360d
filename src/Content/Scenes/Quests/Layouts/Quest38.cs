namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The climb out of the elves' valley, where the dog is first seen.</summary>
public static class Quest38
{
    public static readonly QuestLayout Layout = new(38, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Archer", Health: 86, Damage: 160, Count: 3, Spacing: 7),
        new ResinDrop(34),
        new Enemies(39, "Knight", Health: 108, Damage: 160, Count: 3, Spacing: 7),
        // The dog that waits possessed at the edge of the village's lands is seen here first, and runs.
        new FleeingDog(61),
        new Flag(67),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest38() };
}
