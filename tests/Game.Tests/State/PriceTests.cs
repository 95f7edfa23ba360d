/*
 * Pins upgrade prices for given levels, together with the discounts from VIP and ally levels. A
 * test writes the level into the save, sets a VIP or ally level where needed, and compares the
 * price exactly, so the order of rounding and halving matters. Quest prices have a second part,
 * the resin, which comes back through a ref argument; the tests fill it beforehand to see whether
 * the method writes it.
 */
using Brakka.Game.State;

namespace Brakka.Game.Tests.State;

public class PriceTests : StateTest
{
    /// <summary>
    /// The price is 70 * 1.4 to the power of the level, rounded at the end. Level 5 shows this:
    /// 376.48 gives 376, whereas 1.4 times the rounded 269 would give 377.
    /// </summary>
    [Theory]
    [InlineData(0, 70)]
    [InlineData(1, 98)]
    [InlineData(2, 137)]
    [InlineData(3, 192)]
    [InlineData(4, 269)]
    [InlineData(5, 376)]
    public void Axe_prices(int level, double price)
    {
        Save.AxeUpgradeLvl = level;
        Assert.Equal(price, globalVariables.GetAxeUpgradePrice());
    }

    [Fact]
    public void Level_0_prices_are_the_factors()
    {
        Save.AxeUpgradeLvl = Save.CrystalUpgradeLvl = Save.OrcsUpgradeLvl = Save.CrystalOrcsUpgradeLvl = 0;
        Save.HousesLvl = Save.WarriorLvl = Save.ArcherLvl = Save.EngineerLvl = Save.SpearLadyLvl = 0;

        // The order of the expected numbers follows the order of the calls below, so a new price
        // must be added at the same place in both.
        Assert.Equal([70.0, 500, 55, 1600, 1000, 1000, 1000, 1000, 8_000_000], new[]
        {
            globalVariables.GetAxeUpgradePrice(), globalVariables.GetCrystalUpgradePrice(),
            globalVariables.GetOrcsUpgradePrice(), globalVariables.GetCrystalOrcsUpgradePrice(),
            globalVariables.GetBuildingUpgradePrice(), globalVariables.GetWarriorUpgradePrice(),
            globalVariables.GetArcherUpgradePrice(), globalVariables.GetEngineerUpgradePrice(),
            globalVariables.GetSpearLadyUpgradePrice(),
        });
    }

    /// <summary>
    /// The price is rounded first and halved afterwards: level 2 costs 137, so VIP level 7 pays
    /// 68.5. VIP level 6 still pays in full.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 49)]
    [InlineData(7, 0, 35)]
    [InlineData(7, 2, 68.5)]
    [InlineData(6, 1, 98)]
    [InlineData(6, 0, 70)]
    public void Vip_level_7_halves_level_prices_without_rounding_again(int vip, int level, double price)
    {
        SetVipLevel(vip);
        Save.AxeUpgradeLvl = level;
        Assert.Equal(price, globalVariables.GetAxeUpgradePrice());
    }

    /// <summary>
    /// The two discounts multiply: 8,000,000 becomes 4,000,000 with either one and 2,000,000 with
    /// both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 8_000_000)]
    [InlineData(7, 0, 4_000_000)]
    [InlineData(7, 3, 2_000_000)]
    [InlineData(0, 3, 4_000_000)]
    public void The_spear_lady_is_halved_again_at_ally_level_3(int vip, int ally, double price)
    {
        Save.SpearLadyLvl = 0;
        SetVipLevel(vip);
        if (ally > 0) SetAllyLevel(ally);
        Assert.Equal(price, globalVariables.GetSpearLadyUpgradePrice());
    }

    /// <summary>
    /// Each bracket has its own formula, so prices do not rise at each step: level 10 costs less
    /// than level 9.
    /// </summary>
    [Theory]
    [InlineData(5, 51_536)]
    [InlineData(6, 1_480_359)]
    [InlineData(9, 18_011_523)]
    [InlineData(10, 17_080_190)]
    [InlineData(15, 223_223_061_474)]
    public void Houses_prices_change_bracket(int level, double price)
    {
        Save.HousesLvl = level;
        Assert.Equal(price, globalVariables.GetBuildingUpgradePrice());
    }

    [Fact]
    public void The_diplomacy_building_has_no_vip_discount()
    {
        SetVipLevel(10);
        Assert.Equal(1e10, globalVariables.GetDiplomacyBuildingPrice());
    }

    [Fact]
    public void The_oger_price_starts_above_ten_million_and_reaches_its_cap_at_level_18()
    {
        SetVipLevel(7);
        Assert.Equal(10_000_001, globalVariables.GetOgerUpgradePrice());
        Save.OgerLvl = 17;
        // Still below the cap at 17, so 18 is the first level that reaches it; level 30 shows that
        // it stays there.
        Assert.True(globalVariables.GetOgerUpgradePrice() < 5.38359e20);
        Save.OgerLvl = 18;
        Assert.Equal(5.38359e20, globalVariables.GetOgerUpgradePrice());
        Save.OgerLvl = 30;
        Assert.Equal(5.38359e20, globalVariables.GetOgerUpgradePrice());
    }

    /// <summary>
    /// The price at level 0 is negative and is returned as it is. For level 8 it grows with the
    /// current limit up to 120, and 130 costs the same.
    /// </summary>
    [Theory]
    [InlineData(0, 100, -5)]
    [InlineData(8, 100, 8)]
    [InlineData(8, 110, 26)]
    [InlineData(8, 120, 57)]
    [InlineData(8, 130, 57)]
    public void Zeppelin_rubble_prices(int level, int limit, double price)
    {
        SetVipLevel(7);
        Save.ZeppelinLvl = level;
        Save.ZeppelinCurrentLimit = limit;
        Assert.Equal(price, globalVariables.GetZeppelinUpgradePrice());
    }

    /// <summary>
    /// A null wood price means that the row checks the resin alone.
    /// </summary>
    [Theory]
    [InlineData(0, 6000d, 7)]
    [InlineData(13, 265_432_580d, 7)]
    [InlineData(14, 1_000_444_172d, 1)]
    [InlineData(21, null, 1)]
    [InlineData(22, null, 2)]
    [InlineData(31, null, 2)]
    [InlineData(32, null, 3)]
    [InlineData(39, null, 4)]
    [InlineData(44, null, 5)]
    public void Quest_prices_and_their_resin(int level, double? wood, int resin)
    {
        Save.QuestsLvl = level;
        // Starts at 7 so that an untouched value can be told from a written one: up to level 13
        // the method leaves it alone, from level 14 on it sets the resin.
        int resinPrice = 7;

        double price = globalVariables.GetQuestsUpgradePrice(ref resinPrice);

        if (wood is { } expected) Assert.Equal(expected, price);
        Assert.Equal(resin, resinPrice);
    }

    [Fact]
    public void Vip_level_7_halves_the_quest_wood_but_not_the_resin()
    {
        SetVipLevel(7);
        int resin = 0;
        Assert.Equal(3000, globalVariables.GetQuestUpgradePriceByLevel(0, ref resin));
        // Half of the 1,000,444,172 that level 14 costs without VIP, while the resin stays at 1.
        Assert.Equal(500_222_086, globalVariables.GetQuestUpgradePriceByLevel(14, ref resin));
        Assert.Equal(1, resin);
    }

    /// <summary>
    /// The price is 150 for each level above 39: quest level 41 is mine level 2 and costs 300. The
    /// call by level takes the mine level itself, so 3 costs 450.
    /// </summary>
    [Theory]
    [InlineData(39, 0)]
    [InlineData(40, 150)]
    [InlineData(41, 300)]
    public void Crystal_mine_quests_cost_mushroom_juice(int questLevel, int price)
    {
        Save.QuestsLvl = questLevel;
        int resin = 9;
        Assert.Equal(price, globalVariables.GetQuestsUpgradePriceCrystalMines(ref resin));
        Assert.Equal(0, resin);
        // Set again so that the second call must also write the 0 itself, unlike the early wood
        // quests, which leave the resin alone.
        resin = 9;
        Assert.Equal(450, globalVariables.GetQuestUpgradePriceCrystalMinesByLevel(3, ref resin));
        Assert.Equal(0, resin);
    }
}
