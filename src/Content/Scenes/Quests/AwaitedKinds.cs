namespace Brakka.Content.Quests;

/// <summary>
/// Enemy kinds that the layouts already name while their fighters are still being made: each stands in as a creep
/// of a kind that exists, scaled to its size, and the scene's build says so in the log, naming the quest and the
/// entry, until the kind joins <see cref="CreepKinds"/>.
/// </summary>
public static class AwaitedKinds
{
    public sealed record Awaited(string Kind, string StandIn, float Scale, string Fighter);

    public static readonly IReadOnlyList<Awaited> All =
    [
        new("Knight", "Goblin", 1.2f, "KnightEnemy"),
        new("Captain", "Goblin", 1.3f, "KnightEnemy"),
        new("Grubek", "Troll", 1.0f, "KnightEnemy"),
        new("King", "Troll", 1.0f, "KnightEnemy"),
        new("ElvKing", "Troll", 1.0f, "KnightEnemy"),
        new("Zombie", "Goblin", 1.2f, "KnightEnemy"),
        new("Death", "Troll", 1.1f, "KnightEnemy"),
        new("Archer", "Goblin", 1.1f, "RangedEnemy"),
        new("SpiderQueen", "Spider", 1.8f, "SpiderBoss"),
        new("Tank", "Troll", 1.3f, "TankBoss"),
        new("ElfGolem", "Troll", 1.4f, "ElfGolemBoss"),
        new("WiseTree", "Troll", 1.6f, "WiseTreeBoss"),
        new("DoggyBoss", "Wolf", 1.8f, "DoggyBoss"),
        new("Shenshort", "Troll", 2.0f, "ShenshortBoss"),
    ];

    public static Awaited? Find(string kind) => CreepKinds.Exists(kind) ? null : All.FirstOrDefault(awaited => awaited.Kind == kind);

    public static IEnumerable<string> Names => All.Select(awaited => awaited.Kind);
}
