/*
 * Pins down the expedition's pure calculations by calling their static methods with fixed inputs.
 * Chance is handed in as functions, so a test decides the draw and the pick and gets the same
 * result on each run. The rows mostly sit on both sides of a limit, where a changed comparison or
 * rounding would show first. One longer test instead rolls the stats of 300,000 levels with seeded
 * numbers and checks the rules they must keep.
 */
using Brakka.Game.Expedition;
using Encounters = Brakka.Game.Expedition.ZeppelinBattleShip.Encounters;

namespace Brakka.Game.Tests.Expedition;

/// <summary>The expedition's numbers: the encounter roll, the islands' stat rolls, criticals and the squared damage.</summary>
public sealed class ExpeditionRuleTests
{
    /// <summary>
    /// The boss rule comes first: level 900 is past 500 with a low draw and still gives a boss. The
    /// dragon needs a level above 500, a draw below 0.01, no earlier discovery and fewer than 7
    /// visits. Otherwise a draw below 0.8 gives an enemy island and 0.8 itself gives loot. The pick
    /// chooses humans, undead or elves as 0, 1 or 2.
    /// </summary>
    [Theory]
    [InlineData(30, 0.005, false, 0, 0, Encounters.ENEMY_BOSS_ISLAND_HUMANS)]
    [InlineData(60, 0.9, false, 0, 1, Encounters.ENEMY_BOSS_ISLAND_UNDEAD)]
    [InlineData(900, 0.005, false, 0, 2, Encounters.ENEMY_BOSS_ISLAND_ELVES)]
    [InlineData(500, 0.005, false, 6, 0, Encounters.ENEMYISLAND_HUMANS)]
    [InlineData(501, 0.005, false, 6, 0, Encounters.QUESTISLAND_DRAGON)]
    [InlineData(501, 0.005, false, 7, 1, Encounters.ENEMYISLAND_UNDEAD)]
    [InlineData(501, 0.005, true, 0, 2, Encounters.ENEMYISLAND_ELVES)]
    [InlineData(501, 0.01, false, 0, 0, Encounters.ENEMYISLAND_HUMANS)]
    [InlineData(12, 0.79, false, 0, 2, Encounters.ENEMYISLAND_ELVES)]
    [InlineData(12, 0.8, false, 0, 0, Encounters.LOOTISLAND)]
    public void The_roll_brings_bosses_every_thirtieth_level_and_the_dragon_only_past_500(int level, double draw, bool discovered, int visits, int pick,
        Encounters expected) =>
        Assert.Equal(expected, ZeppelinEncounterRoll.Roll(level, discovered, visits, () => draw, _ => pick));

    /// <summary>
    /// Start is half the level rounded up, so 29 gives 15. On ordinary islands the cap is one and a
    /// half times the level and the target four times: 29 gives 44 and 116. A boss at 30 gets 53
    /// and 135, where an ordinary island would have 45 and 120.
    /// </summary>
    [Theory]
    [InlineData(8, false, 4, 12, 32, 2)]
    [InlineData(100, false, 50, 150, 400, 15)]
    [InlineData(30, true, 15, 53, 135, 6)]
    [InlineData(29, false, 15, 44, 116, 5)]
    public void An_island_level_gives_its_base_cap_target_and_step(int level, bool boss, int start, int cap, int target, int step) =>
        Assert.Equal((start, cap, target, step), IslandStats.Bounds(level, boss, 0));

    /// <summary>
    /// The factor is the level over a divisor that shrinks from band to band: 300 / 100 = 3, but
    /// 301 / 80 = 3.7625, and 600 / 50 = 12, but 601 / 30 = 20.0333.
    /// </summary>
    [Theory]
    [InlineData(300, 3f)]
    [InlineData(301, 3.7625f)]
    [InlineData(600, 12f)]
    [InlineData(601, 20.033333f)]
    [InlineData(1100, 137.5f)]
    [InlineData(1701, 340.2f)]
    public void The_level_factor_steps_up_between_bands(int level, float factor) => Assert.Equal(factor, IslandStats.LevelFactor(level), 4);

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void At_level_1_every_stat_is_the_bonus_plus_one(int bonus)
    {
        var stats = IslandStats.Roll(1, false, (min, max) => min == 4 ? bonus : 0);
        Assert.Equal([bonus + 1, bonus + 1, bonus + 1, bonus + 1], stats);
    }

    [Fact]
    public void Every_roll_up_to_level_300000_ends_with_its_stats_below_the_cap_and_the_sum_at_the_target()
    {
        // The fixed seed makes a failing level fail again on the next run.
        var random = new Random(7);
        for (int level = 1; level <= 300_000; level++)
            foreach (var boss in new[] { false, true })
            {
                // The same bonus goes to Bounds and to Roll; if they differed, the limits checked
                // below would not belong to the rolled stats.
                int bonus = level <= 7 ? 5 : 0;
                var (start, cap, target, _) = IslandStats.Bounds(level, boss, bonus);
                var stats = IslandStats.Roll(level, boss, (min, max) => min == 4 ? bonus : random.Next(min, max));
                Assert.True(IslandStats.Sum(stats) >= target, $"level {level}");
                // Math.Max keeps the range from turning over at low levels, should the cap less
                // one fall below the start.
                Assert.All(stats, stat => Assert.InRange(stat, bonus + start, Math.Max(bonus + start, bonus + cap - 1)));
                // Multiplies as long, so the check itself cannot overflow while it proves that
                // four times this stat fits in an int.
                Assert.True(4L * stats[1] <= int.MaxValue);
            }
    }

    /// <summary>
    /// 12.5 times ship luck over enemy luck, held between 1 and 25: luck 10 against 40 would give
    /// 50 and is cut to 25, and 1000 against 40 would give 0.5 and is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 12.5f)]
    [InlineData(20, 40, 25f)]
    [InlineData(10, 40, 25f)]
    [InlineData(500, 40, 1f)]
    [InlineData(1000, 40, 1f)]
    public void The_critical_chance_falls_with_the_enemys_luck(int enemyLuck, int shipLuck, float percent) =>
        Assert.Equal(percent, ZeppelinStrike.Chance(enemyLuck, shipLuck));

    /// <summary>
    /// 7 squared over 2 is 24.5 and becomes 24, so the fraction is dropped. 365,000 squared over 10
    /// is about 13.3 billion and is held at int.MaxValue. Zero defense also gives the maximum,
    /// unless the damage is zero too.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 200)]
    [InlineData(200, 50, 800)]
    [InlineData(5, 2, 12)]
    [InlineData(7, 2, 24)]
    [InlineData(365_000, 10, int.MaxValue)]
    [InlineData(365_000, 0, int.MaxValue)]
    [InlineData(0, 0, 0)]
    public void A_hit_takes_the_damage_squared_over_the_defense_held_in_the_int_range(int damage, int defense, int hit) =>
        Assert.Equal(hit, ZeppelinStrike.Hit(damage, defense));

    /// <summary>
    /// The respeed value is a percentage of the highest level: with 50 of 100, level 40 opens at 6,
    /// while level 50 is no longer below the share and opens at 3. At the highest level itself the
    /// scale is 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1f)]
    [InlineData(5, 10, 0, 3f)]
    [InlineData(40, 100, 50, 6f)]
    [InlineData(50, 100, 50, 3f)]
    [InlineData(100, 100, 50, 1f)]
    public void The_screen_opens_faster_below_the_highest_level(int level, int highest, int respeed, float scale) =>
        Assert.Equal(scale, ZeppelinTimeScale.AtStart(level, highest, respeed));

    /// <summary>
    /// The current scale matters only below the share, where 6 may stay. At level 60 of 100 both 6
    /// and 1 turn into 3.
    /// </summary>
    [Theory]
    [InlineData(40, 100, 50, 6f, 6f)]
    [InlineData(60, 100, 50, 6f, 3f)]
    [InlineData(60, 100, 0, 1f, 3f)]
    [InlineData(100, 100, 50, 6f, 1f)]
    public void An_action_keeps_six_only_below_the_share_and_drops_to_one_at_the_frontier(int level, int highest, int respeed, float current, float scale) =>
        Assert.Equal(scale, ZeppelinTimeScale.OnAction(level, highest, respeed, current));
}
