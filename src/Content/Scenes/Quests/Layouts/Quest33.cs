namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// The elves' lava springs: two archers before the first spring, a guard at the lever, another behind the gate it
/// raises with an archer, and the last guard past the wide spring.
/// </summary>
public static class Quest33
{
    public static readonly QuestLayout Layout = new(33, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Archer", Health: 75, Damage: 140, Count: 2, Spacing: 5),
        new LavaPit(21, Width: 3),
        new Enemies(28, "Knight", Health: 94, Damage: 140),
        new LeverGate(34, GateDistance: 5),
        new Enemies(45, "Knight", Health: 94, Damage: 140),
        new Enemies(51, "Archer", Health: 75, Damage: 140),
        new LavaPit(57, Width: 4),
        new Enemies(66, "Knight", Health: 94, Damage: 140),
        new Flag(76),
    ]);
}
