/*
 * Pins the enhancement cards' price and goal tables as literal numbers, so a change to a formula
 * or a step count shows up as a failed row. Two tables feed two theories through MemberData, and
 * both theories build the card under test with Card(type). The first asks for single prices by
 * step and buys nothing. The second walks a card from its first step to its last, setting the
 * balance, pressing the upgrade button and reading back the stored goal. Steps count from zero in
 * both tables, so a card's row in Goals and its rows in Prices must agree on where the card ends.
 */
using Enhancement = Brakka.Game.Village.Enhancements.EnhancementDisplay.Enhancement;

namespace Brakka.Game.Tests.Village.Panels;

public sealed class EnhancementCatalogueTests : CardTest
{
    /// <summary>
    /// Each card has a row for its first and its last step, so CRITICAL_WOOD 24 is the last of its
    /// 25 goals. A price need not grow with the step: MAX_MERCS goes from 10,000,000,000 to 100.
    /// Nor can a row be replaced by a plain power: CRITICAL_WOOD starts with a factor of 1.6, yet
    /// 13,000 times 1.6 to the fourth is 85,196.8 and the row expects 85,197.
    /// </summary>
    public static TheoryData<Enhancement, int, double> Prices => new()
    {
        { Enhancement.WOODPILE_OFFLINE_GAIN, 0, 50_000 }, { Enhancement.WOODPILE_OFFLINE_GAIN, 1, 2_000_000 }, { Enhancement.WOODPILE_OFFLINE_GAIN, 6, 204_800_000_000_000 },
        { Enhancement.WOODPILE_OFFLINE_TIME, 0, 1 }, { Enhancement.WOODPILE_OFFLINE_TIME, 3, 2 }, { Enhancement.WOODPILE_OFFLINE_TIME, 18, 27 },
        { Enhancement.DAILY_LIMIT, 0, 50 }, { Enhancement.DAILY_LIMIT, 1, 100 }, { Enhancement.DAILY_LIMIT, 2, 200 },
        { Enhancement.CRITICAL_WOOD, 0, 13_000 }, { Enhancement.CRITICAL_WOOD, 1, 20_800 }, { Enhancement.CRITICAL_WOOD, 4, 85_197 },
        { Enhancement.CRITICAL_WOOD, 24, 1_029_966_481 },
        { Enhancement.RESIN_LOOT, 0, 10_000 }, { Enhancement.RESIN_LOOT, 1, 5_000_000 }, { Enhancement.RESIN_LOOT, 4, 625_000_000_000_000 },
        { Enhancement.MAX_MERCS, 0, 10_000_000_000 }, { Enhancement.MAX_MERCS, 1, 100 },
        { Enhancement.GRIFFIN_VIDEOS, 0, 1 }, { Enhancement.GRIFFIN_VIDEOS, 9, 10 },
        { Enhancement.ZEPPELIN_LOOT, 0, 100 }, { Enhancement.ZEPPELIN_LOOT, 1, 2_500 }, { Enhancement.ZEPPELIN_LOOT, 3, 1_562_500 },
        { Enhancement.TREASURE_HUMAN, 0, 31_500_000 }, { Enhancement.TREASURE_HUMAN, 4, 47_269_687_500_000 },
        { Enhancement.ZEPPELIN_STATS, 0, 100 }, { Enhancement.ZEPPELIN_STATS, 4, 100 },
        { Enhancement.ZEPPELIN_RESPEED, 0, 30_000_000 }, { Enhancement.ZEPPELIN_RESPEED, 1, 900_000_000 }, { Enhancement.ZEPPELIN_RESPEED, 9, 5.9049e20 },
        { Enhancement.CRYSTALPILE_PASSIVE_GAIN, 0, 10 }, { Enhancement.CRYSTALPILE_PASSIVE_GAIN, 4, 50 },
        { Enhancement.CRYSTALPILE_OFFLINE_GAIN, 0, 1e16 }, { Enhancement.CRYSTALPILE_OFFLINE_GAIN, 6, 7e16 },
        { Enhancement.CRYSTALPILE_OFFLINE_TIME, 0, 2e16 }, { Enhancement.CRYSTALPILE_OFFLINE_TIME, 18, 2e17 },
        { Enhancement.IMPROVED_PATHFINDING, 0, 1_073_741_824 }, { Enhancement.IMPROVED_PATHFINDING, 4, 3.2768e19 },
        { Enhancement.MOTIVATION_POWDER, 0, 1 }, { Enhancement.MOTIVATION_POWDER, 1, 32_768 }, { Enhancement.MOTIVATION_POWDER, 4, 30_517_578_125 },
        { Enhancement.TRANSPORT_DONKEY, 0, 10_010_438.108956782 }, { Enhancement.TRANSPORT_DONKEY, 4, 1.239107909929869e20 },
        { Enhancement.ZEPPELIN_UNSTOPPABLE, 0, 100 },
        { Enhancement.MUSHROOM_VIDEOS, 0, 1 }, { Enhancement.MUSHROOM_VIDEOS, 9, 10 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void Each_step_costs_what_the_catalogue_gives(Enhancement type, int step, double price)
    {
        var card = Card(type);

        // The tolerance is relative, because a fixed one cannot suit prices from 1 to above 1e20.
        // At 1.239e20 it allows about 124,000, where neighbouring doubles already lie 16,384
        // apart, so only a few rounding errors pass.
        Assert.Equal(price, PriceOf(card, step), price * 1e-15);
    }

    /// <summary>
    /// The length of each array is also the number of purchases made, and its last entry is the
    /// value that must survive a press on the finished card. A new step therefore needs its goal
    /// added here in order.
    /// </summary>
    public static TheoryData<Enhancement, double[]> Goals => new()
    {
        { Enhancement.WOODPILE_OFFLINE_GAIN, [10, 15, 20, 25, 30, 35, 40] },
        { Enhancement.WOODPILE_OFFLINE_TIME, [60, 90, 120, 150, 180, 210, 240, 270, 300, 330, 360, 390, 420, 450, 480, 510, 540, 570, 600] },
        { Enhancement.DAILY_LIMIT, [4, 5, 6] },
        { Enhancement.CRITICAL_WOOD, [2, 4, 6, 8, 10, 12, 14, 16, 18, 20, 22, 24, 26, 28, 30, 32, 34, 36, 38, 40, 42, 44, 46, 48, 50] },
        { Enhancement.RESIN_LOOT, [1, 2, 3, 4, 5] },
        { Enhancement.MAX_MERCS, [2, 3] },
        { Enhancement.GRIFFIN_VIDEOS, [11, 12, 13, 14, 15, 16, 17, 18, 19, 20] },
        { Enhancement.ZEPPELIN_LOOT, [2, 3, 4, 5] },
        { Enhancement.TREASURE_HUMAN, [5, 10, 15, 20, 25] },
        { Enhancement.ZEPPELIN_STATS, [1.5, 2.0, 2.5, 3.0, 3.5] },
        { Enhancement.ZEPPELIN_RESPEED, [10, 20, 30, 40, 50, 60, 70, 80, 90, 100] },
        { Enhancement.CRYSTALPILE_PASSIVE_GAIN, [100, 200, 300, 400, 500] },
        { Enhancement.CRYSTALPILE_OFFLINE_GAIN, [10, 15, 20, 25, 30, 35, 40] },
        { Enhancement.CRYSTALPILE_OFFLINE_TIME, [60, 90, 120, 150, 180, 210, 240, 270, 300, 330, 360, 390, 420, 450, 480, 510, 540, 570, 600] },
        { Enhancement.IMPROVED_PATHFINDING, [20, 40, 60, 80, 100] },
        { Enhancement.MOTIVATION_POWDER, [10, 20, 30, 40, 50] },
        { Enhancement.TRANSPORT_DONKEY, [3, 6, 9, 12, 15] },
        { Enhancement.ZEPPELIN_UNSTOPPABLE, [1] },
        { Enhancement.MUSHROOM_VIDEOS, [11, 12, 13, 14, 15, 16, 17, 18, 19, 20] },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void Each_step_bought_at_exactly_its_price_stores_the_next_goal_until_the_card_is_finished(Enhancement type, double[] goals)
    {
        Save.OrcsUpgradeLvl = 2;
        var card = Card(type);
        var stored = new List<double>();

        for (var step = 0; step < goals.Length; step++)
        {
            // Only step 0 starts short, by a millionth of its price: DAILY_LIMIT costs 50 and gets
            // 49.99995. The first press must then leave the step at 0 before the exact price is
            // set.
            SetBalance(card, step, PriceOf(card, step) - (step == 0 ? 1e-6 * PriceOf(card, step) : 0));
            if (step == 0)
            {
                card.OnUpgradePressed();
                Assert.Equal(0, card.currentStep);
                SetBalance(card, 0, PriceOf(card, 0));
            }
            card.OnUpgradePressed();
            stored.Add(Stored(type));
            // The purchase has already moved the card on, so the balance is read with the step
            // just paid for. It was set from the same PriceOf result, which lets the check ask for
            // exactly zero.
            Assert.Equal(0, Balance(card, step));
        }

        Assert.Equal(goals, stored);
        Assert.True(card.isFinished);
        // No step follows the last one, so its index is used again. 1e30 is above each price in
        // the table, which rules out a lack of funds as the reason nothing more is stored.
        SetBalance(card, goals.Length - 1, 1e30);
        card.OnUpgradePressed();
        Assert.Equal(goals[^1], Stored(type));
    }
}
