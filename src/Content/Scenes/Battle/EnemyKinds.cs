using Brakka.Content.Drawings.Enemies;

namespace Brakka.Content.Scenes.Battle;

/// <summary>The knights, the archer and the bosses by the names a quest's layout and the quest runner's arena use.</summary>
public static class EnemyKinds
{
    public static readonly IReadOnlyList<EnemyKind> All =
    [
        Knight(KnightLook.Plain, 60, 6, 8),
        Knight(KnightLook.Captain, 90, 8, 10),
        Knight(KnightLook.Grubek, 140, 10, 12),
        Knight(KnightLook.King, 150, 11, 14),
        Knight(KnightLook.Zombie, 70, 9, 16),
        Knight(KnightLook.ElvKing, 260, 14, 20),
        Knight(KnightLook.Death, 280, 20, 26),
        new("Archer", 40, 6, 9, (at, health, damage) => KnightFighters.Archer(at, health, damage)),
        new("Spider", 180, 7, 12, BossFighters.Spider),
        // The quest tables' name for the spider boss: their "Spider" is the creep.
        new("SpiderQueen", 120, 4, 12, BossFighters.Spider),
        new("Tank", 40, 6, 15, BossFighters.Tank),
        new("ElvGolem", 300, 7, 22, BossFighters.Golem),
        new("Doggy", 240, 6, 14, (at, health, damage) => DoggyFighter.Doggy(at, health, damage, possessed: false)),
        new("PossessedDoggy", 240, 6, 14, (at, health, damage) => DoggyFighter.Doggy(at, health, damage, possessed: true)),
        new("WiseTree", 360, 11, 18, (at, health, damage) => WiseTreeFighter.WiseTree(at, health, damage, talking: false)),
        new("Dragon", 360, 16, 24, (at, health, damage) => DragonFighter.Dragon(at, health, damage, eventMode: false)),
        new("DragonEvent", 1000, 0, 100, (at, health, damage) => DragonFighter.Dragon(at, health, damage, eventMode: true)),
    ];

    public static IEnumerable<string> Names => All.Select(kind => kind.Name);

    public static bool Exists(string name) => All.Any(kind => kind.Name == name);

    public static EnemyKind Get(string name) => All.First(kind => kind.Name == name);

    /// <summary>
    /// The kind as it stands in a chapter: in the elves' wood the knights are elf guards and the archers elves, with
    /// the same numbers.
    /// </summary>
    public static EnemyKind InChapter(string name, string backdrop) => (backdrop, name) switch
    {
        (Quests.QuestBackdrops.ElfWood, "Knight") => Get(name) with { Build = (at, health, damage) => KnightFighters.Knight(KnightLook.ElfGuard, at, health, damage) },
        (Quests.QuestBackdrops.ElfWood, "Archer") => Get(name) with { Build = (at, health, damage) => KnightFighters.Archer(at, health, damage, elven: true) },
        _ => Get(name),
    };

    private static EnemyKind Knight(KnightLook look, int health, int damage, int heroLevel) =>
        new(look.Name, health, damage, heroLevel, (at, h, d) => KnightFighters.Knight(look, at, h, d));
}
