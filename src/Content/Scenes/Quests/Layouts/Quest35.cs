namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// The elves' gatehouse: archers in front of a lever that opens their gate, guards behind it, more archers on the
/// far side, and one tall guard keeping the wood store at the end.
/// </summary>
public static class Quest35
{
    public static readonly QuestLayout Layout = new(35, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Archer", Health: 80, Damage: 150, Count: 2, Spacing: 7),
        new LeverGate(24, GateDistance: 6),
        new Enemies(36, "Knight", Health: 100, Damage: 150, Count: 2, Spacing: 6),
        new Enemies(51, "Archer", Health: 80, Damage: 150, Count: 2, Spacing: 5),
        new WoodBundle(60),
        new Enemies(66, "Knight", Health: 110, Damage: 150),
        new Flag(76),
    ]);
}
