/*
 * Checks the zeppelin's stat and loot formulas by writing levels into the save and reading the
 * results back through globalVariables, with no village booted.
 */
using Brakka.Game.State;

namespace Brakka.Game.Tests.State;

public class ZeppelinFormulaTests : StateTest
{
    [Theory]
    [InlineData(0, 8, 8)]
    [InlineData(0, 9, 13)]
    [InlineData(0, 10, 18)]
    [InlineData(1, 8, 10)]
    [InlineData(1, 9, 16)]
    [InlineData(2, 9, 23)]
    [InlineData(3, 9, 32)]
    [InlineData(6, 1, 6)]
    public void Damage_by_level_and_weapon_rank(int weapon, int level, int damage)
    {
        Save.ZEPPELIN_WEAPON = weapon;
        Assert.Equal(damage, globalVariables.GetZeppelinDamage(level));
    }

    [Fact]
    public void Each_stat_reads_its_own_item_and_scales_with_rebuilds_and_stats()
    {
        // Roof, turbo and flag get different values, so a stat that read the wrong item would miss
        // its expected number.
        Save.ZEPPELIN_ROOF = 1;
        Save.ZEPPELIN_TURBO = 2;
        Save.ZEPPELIN_FLAG = 3;
        Save.ZeppelinRebuildAmount = 3;
        Save.ZEPPELIN_STATS = 2.0;

        Assert.Equal(30, globalVariables.GetZeppelinDefense(4));
        Assert.Equal(42, globalVariables.GetZeppelinSpeed(4));
        Assert.Equal(60, globalVariables.GetZeppelinLuck(4));
        // The weapon is not set here: the base is the 13 shown above for weapon 0 at level 9, and
        // 13 × 3 × 2.0 = 78.
        Assert.Equal(78, globalVariables.GetZeppelinDamage(9));
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(15, 0, 2)]
    [InlineData(15, 5, 4)]
    public void Loot_amount(int exploration, int engineer, double amount)
    {
        Save.ZeppelinExplorationLvl = exploration;
        Save.EngineerLvl = engineer;
        Assert.Equal(amount, globalVariables.GetZeppelinLootAmount());
    }
}
