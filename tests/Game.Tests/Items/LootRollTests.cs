/*
 * Tests the loot tables and the weighted pick without crediting anything. A table is a list of
 * rows with chances; Pick walks their running sum and returns the first row whose sum reaches the
 * roll, and Roll repeats that with rollSource. Tables depend on the exploration level in the save,
 * so tests set it before building one. rollSource and rangeSource are static, and Dispose returns
 * both to the platform's random numbers.
 */
using Brakka.Game.Tests.State;
using static Brakka.Game.Troops.Items.Loot.ItemLoot;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Items;

public sealed class LootRollTests : StateTest
{
    /// <summary>
    /// Where a table draws one material from a list of names, the lower bound selects the first
    /// name, which makes the expected rows below predictable.
    /// </summary>
    public LootRollTests() => rangeSource = (min, _) => min;

    public override void Dispose()
    {
        rollSource = () => Platform.Hosting.Rand.Value;
        rangeSource = Platform.Hosting.Rand.Range;
        base.Dispose();
    }

    /// <summary>
    /// Holds the values on both sides of the bracket borders 50, 100, 200, 300, 400, 500, 650 and
    /// 1000, plus both extremes.
    /// </summary>
    public static TheoryData<int> ExplorationLevels => new() { 0, 49, 50, 99, 100, 199, 200, 299, 300, 399, 400, 499, 500, 649, 650, 999, 1000, 5000 };

    [Theory]
    [MemberData(nameof(ExplorationLevels))]
    public void A_roll_of_one_wins_the_last_row_because_every_table_sums_to_exactly_one(int level)
    {
        Save.ZeppelinExplorationLvl = level;
        foreach (var table in new[] { IslandOrEnemyTable(), TreasureGoblinTable(MATS.PILLOW) })
        {
            var sum = 0f;
            foreach (var row in table) sum += row.chance;
            // The equality is exact on purpose. Chances are floats added in row order, so a sum
            // slightly below 1 would leave a roll of 1 without a winner; changing or reordering
            // chances can cause that.
            Assert.Equal(1f, sum);
            Assert.Equal(table[^1].item, Pick(table, 1f)!.Value.item);
            Assert.Equal(table[0].item, Pick(table, 0f)!.Value.item);
        }
    }

    /// <summary>
    /// Borders belong to the earlier row: 0.45 is still wood, and the slightly larger 0.4500001 is
    /// already the given material.
    /// </summary>
    [Theory]
    [InlineData(0.45f, MATS.Wood)]
    [InlineData(0.4500001f, MATS.PILLOW)]
    [InlineData(0.9f, MATS.PILLOW)]
    [InlineData(0.90001f, MATS.Harz)]
    public void A_roll_equal_to_a_running_sum_goes_to_that_row(float r, MATS expected) =>
        Assert.Equal(expected, Pick(TreasureGoblinTable(MATS.PILLOW), r)!.Value.item);

    /// <summary>
    /// The row ends at 0.5, so 0.6 finds no row and Pick returns null instead of falling back to
    /// the last one.
    /// </summary>
    [Fact]
    public void A_roll_above_a_short_table_wins_nothing() =>
        Assert.Null(Pick([new LootObject(MATS.SNAIL, Common, 0.5f, 1)], 0.6f));

    /// <summary>
    /// Each case lists level, row materials, chances and rubble amount. At level 49, 1.05 to the
    /// 49th is about 10.9 and rounds to 11; at 50 it is about 11.5 and still rounds to 11.
    /// </summary>
    [Theory]
    [InlineData(49, new[] { MATS.Rubble, MATS.RELIC_COMMON }, new[] { 0.95f, 0.05f }, 11.0)]
    [InlineData(50, new[] { MATS.Rubble, MATS.RELIC_COMMON, MATS.RELIC_UNCOMMON }, new[] { 0.9f, 0.05f, 0.05f }, 11.0)]
    [InlineData(150, new[] { MATS.Rubble, MATS.RELIC_COMMON, MATS.RELIC_UNCOMMON, MATS.RELIC_RARE }, new[] { 0.85f, 0.05f, 0.05f, 0.05f }, 1508.0)]
    [InlineData(299, new[] { MATS.Rubble, MATS.RELIC_UNCOMMON, MATS.RELIC_RARE }, new[] { 0.9f, 0.05f, 0.05f }, 2165681.0)]
    [InlineData(300, new[] { MATS.Rubble, MATS.RELIC_EPIC }, new[] { 0.95f, 0.05f }, 2273965.0)]
    [InlineData(450, new[] { MATS.Rubble, MATS.RELIC_EPIC, MATS.RELIC_LEGENDARY }, new[] { 0.94f, 0.05f, 0.01f }, 3429064911.0)]
    [InlineData(649, new[] { MATS.Rubble, MATS.RELIC_LEGENDARY }, new[] { 0.95f, 0.05f }, 56473186876663.0)]
    [InlineData(650, new[] { MATS.Rubble, MATS.RELIC_COMMON }, new[] { 0.95f, 0.05f }, 59296843527645.0)]
    [InlineData(1000, new[] { MATS.Rubble, MATS.GRUBEK_PANTS }, new[] { 0.97f, 0.03f }, 1.5462486992467515e21)]
    public void The_exploration_table_follows_the_exploration_level(int level, MATS[] items, float[] chances, double rubble)
    {
        Save.ZeppelinExplorationLvl = level;
        var table = IslandOrEnemyTable();

        Assert.Equal(items, table.Select(r => r.item));
        Assert.Equal(chances, table.Select(r => r.chance));
        // Round(1.05 in single precision to the level), half to even; a new game's engineer multiplies by 1.
        Assert.Equal(rubble, table[0].amount, rubble * 1e-12);
        // Row 1 is the first row after rubble; it pays 2 from level 650 to 999 and 1 otherwise.
        Assert.Equal(level is >= 650 and < 1000 ? 2 : 1, table[1].amount);
    }

    [Fact]
    public void The_random_pick_of_the_top_brackets_draws_from_the_listed_names()
    {
        Save.ZeppelinExplorationLvl = 700;
        // The upper bound is exclusive, so max - 1 selects the last listed name, the counterpart
        // of the constructor's first name.
        rangeSource = (_, max) => max - 1;
        Assert.Equal(MATS.RELIC_LEGENDARY, IslandOrEnemyTable()[1].item);
        Save.ZeppelinExplorationLvl = 1000;
        Assert.Equal(MATS.SNAIL, IslandOrEnemyTable()[1].item);
    }

    /// <summary>
    /// The cases sit at the bracket borders: 90 is the last level for the common stone and 180 the
    /// last for the uncommon one. Stone order does not follow the enumeration, where STONE_UNCOMMON
    /// precedes STONE_COMMON.
    /// </summary>
    [Theory]
    [InlineData(90, MATS.STONE_COMMON)]
    [InlineData(91, MATS.STONE_UNCOMMON)]
    [InlineData(180, MATS.STONE_UNCOMMON)]
    [InlineData(181, MATS.STONE_RARE)]
    [InlineData(271, MATS.STONE_EPIC)]
    [InlineData(361, MATS.STONE_LEGENDARY)]
    public void The_island_boss_stone_follows_the_exploration_level(int level, MATS stone) =>
        Assert.Equal(stone, IslandBossStone(level).item);

    [Theory]
    [InlineData(0)]
    [InlineData(250)]
    [InlineData(1000)]
    public void Seeded_rolls_follow_the_weights(int level)
    {
        Save.ZeppelinExplorationLvl = level;
        var random = new Random(level + 7);
        // Produces multiples of 1/2^24 from 0 to 1 with both ends included; a float holds each of
        // them exactly.
        rollSource = () => (float)(random.Next(0, 16_777_217) / 16_777_216.0);
        const int n = 40_000;
        foreach (var table in new[] { IslandOrEnemyTable(), TreasureGoblinTable(MATS.TITANIC) })
        {
            var won = Roll(table, n);
            Assert.Equal(n, won.Count);
            foreach (var row in table)
            {
                var count = won.Count(w => w.item == row.item);
                var sigma = Math.Sqrt(n * row.chance * (1 - row.chance));
                // Allows four standard deviations. For a chance of 0.05, 40,000 rolls expect 2000
                // with a sigma of about 43.6, so roughly 1826 to 2174 passes. The seed is fixed
                // per level, so the outcome does not vary between runs.
                Assert.InRange(count, n * row.chance - 4 * sigma, n * row.chance + 4 * sigma);
            }
        }
    }

    [Fact]
    public void The_same_seed_replays_the_same_rolls()
    {
        // Builds a fresh generator per call, so the second run starts from the same state and not
        // where the first stopped.
        List<MATS> RollWith(int seed)
        {
            var random = new Random(seed);
            rollSource = () => (float)random.NextDouble();
            return Roll(TreasureGoblinTable(MATS.SNAIL), 50).Select(r => r.item).ToList();
        }
        Assert.Equal(RollWith(3), RollWith(3));
    }
}
