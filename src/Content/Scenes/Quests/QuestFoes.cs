using System.Numerics;
using Brakka.Content.Battle;

namespace Brakka.Content.Quests;

/// <summary>
/// The opponents beyond the creeps that a quest's layout may name: the knights of every look, the archer and the
/// bosses, each built by its fighter with the table's health and damage.
/// </summary>
public static class QuestFoes
{
    private static readonly Dictionary<string, Func<Vector3, int, int, BaseCharacter>> builders = new()
    {
        ["Knight"] = (at, health, damage) => KnightFighters.Knight(KnightLook.Plain, at, health, damage),
        ["Captain"] = (at, health, damage) => KnightFighters.Knight(KnightLook.Captain, at, health, damage),
        ["Grubek"] = (at, health, damage) => KnightFighters.Knight(KnightLook.Grubek, at, health, damage),
        ["King"] = (at, health, damage) => KnightFighters.Knight(KnightLook.King, at, health, damage),
        ["ElvKing"] = (at, health, damage) => KnightFighters.Knight(KnightLook.ElvKing, at, health, damage),
        ["Zombie"] = (at, health, damage) => KnightFighters.Knight(KnightLook.Zombie, at, health, damage),
        ["Death"] = (at, health, damage) => KnightFighters.Knight(KnightLook.Death, at, health, damage),
        ["Archer"] = (at, health, damage) => KnightFighters.Archer(at, health, damage),
        ["SpiderQueen"] = BossFighters.Spider,
        ["Tank"] = BossFighters.Tank,
        ["ElfGolem"] = BossFighters.Golem,
        ["WiseTree"] = WiseTreeFighter.WiseTree,
        ["DoggyBoss"] = (at, health, damage) => DoggyFighter.Doggy(at, health, damage, possessed: true),
    };

    public static IEnumerable<string> Names => builders.Keys;

    public static bool Exists(string kind) => builders.ContainsKey(kind);

    public static BaseCharacter Build(string kind, Vector3 at, int health, int damage) => builders[kind](at, health, damage);
}
