namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The elves' lava springs, behind a gate opened by a lever.</summary>
public static class Quest33
{
    public static readonly QuestLayout Layout = new(33, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Archer", Health: 75, Damage: 140, Count: 3, Spacing: 7),
        new LeverGate(28, GateDistance: 4),
        new LavaPit(35, Width: 4),
        new Enemies(43, "Knight", Health: 94, Damage: 140, Count: 3, Spacing: 7),
        new Flag(71),
    ]);
}
