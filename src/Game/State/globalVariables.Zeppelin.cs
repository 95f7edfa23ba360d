/*
 * Computes zeppelin stats and loot from the current save. The four stat getters share ZeppelinStat
 * and differ only in the item rank they pass, so a change to the formula moves all four. The
 * rebuild amount is a factor of every stat: at 0 they are all 0.
 */
using static Brakka.Game.State.Formulas.BalanceMath;

namespace Brakka.Game.State;

// The zeppelin's four stats at a build level and the base amount of its loot.
public static partial class globalVariables
{
    public static int GetZeppelinDamage(int level) => ZeppelinStat(level, save.ZEPPELIN_WEAPON);
    public static int GetZeppelinDefense(int level) => ZeppelinStat(level, save.ZEPPELIN_ROOF);
    public static int GetZeppelinSpeed(int level) => ZeppelinStat(level, save.ZEPPELIN_TURBO);
    public static int GetZeppelinLuck(int level) => ZeppelinStat(level, save.ZEPPELIN_FLAG);

    /// <summary>
    /// The power is rounded before the multiplier applies, so the base grows in steps: 1 up to
    /// exploration level 8, 2 from level 9.
    /// </summary>
    public static double GetZeppelinLootAmount() =>
        Round(Math.Pow(1.05f, save.ZeppelinExplorationLvl)) * GetEngineerMultiplier();

    private static int ZeppelinStat(int level, int itemRank)
    {
        float itemFactor = 1;
        for (int i = 1; i < itemRank; i++) itemFactor += i * 0.25f;
        // The loop stops before the rank itself, which is added here: rank 0 gives 1, rank 3 gives
        // 1 + 0.25 + 0.5 + 0.75 = 2.5.
        itemFactor += itemRank * 0.25f;

        int rebuilds = save.ZeppelinRebuildAmount;
        // Both branches give 8 * rebuilds at level 8; beyond it a level adds five times as much.
        // With 2 rebuilds, level 8 gives 16 and level 9 gives 26.
        int levelFactor = level <= 8 ? level * rebuilds : rebuilds * (level * 5 - 40) + rebuilds * 8;
        return RoundToInt(levelFactor * (float)save.ZEPPELIN_STATS * itemFactor);
    }
}
