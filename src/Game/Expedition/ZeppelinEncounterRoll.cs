using Encounters = Brakka.Game.Expedition.ZeppelinBattleShip.Encounters;

namespace Brakka.Game.Expedition;

/// <summary>
/// What the zeppelin meets next: a boss every thirtieth level; otherwise an enemy four times in five and a chest
/// the fifth, with a one-in-a-hundred dragon past level 500 until its island is found.
/// </summary>
public static class ZeppelinEncounterRoll
{
    public const int BossEvery = 30;
    public const int DragonAfter = 500;
    public const int DragonCubes = 7;

    /// <summary>value() draws in [0, 1); pick(n) draws an int in [0, n).</summary>
    public static Encounters Roll(int level, bool dragonDiscovered, int dragonVisits, Func<double> value, Func<int, int> pick)
    {
        if (level % BossEvery == 0) return Encounters.ENEMY_BOSS_ISLAND_HUMANS + pick(3);
        double v = value();
        if (!dragonDiscovered && dragonVisits <= DragonCubes - 1 && v < 0.01 && level > DragonAfter) return Encounters.QUESTISLAND_DRAGON;
        if (v < 0.8) return Encounters.ENEMYISLAND_HUMANS + pick(3);
        return Encounters.LOOTISLAND;
    }

    /// <summary>The encounters with enemies to fight: the three peoples and their bosses.</summary>
    public static bool IsEnemy(Encounters encounter) => ((0xEE >> (int)encounter) & 1) == 1;
}
