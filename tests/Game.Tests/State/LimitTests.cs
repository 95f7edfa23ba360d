/*
 * Checks the limits and gates that hold a player back: meat, daily plays and delegates, the houses
 * and quest levels that wait for each other, ads, and screen orientation. The rows sit on both
 * sides of a threshold, so a shift by one level shows up. An answer of int.MaxValue stands for a
 * requirement that cannot be met.
 */
using Brakka.Game.State;
using Brakka.Platform.Hosting;

namespace Brakka.Game.Tests.State;

public class LimitTests : StateTest
{
    [Theory]
    [InlineData(7, 10)]
    [InlineData(8, 12)]
    [InlineData(13, 22)]
    [InlineData(14, 22)]
    [InlineData(15, 22)]
    [InlineData(16, 24)]
    [InlineData(19, 30)]
    [InlineData(20, 30)]
    public void Meat_limit(int houses, int limit)
    {
        Save.HousesLvl = houses;
        Assert.Equal(limit, globalVariables.GetMeatLimit());
        // Raised after the first check, so each row measures the limit with and without the ally
        // bonus of 5 at the same houses level.
        SetAllyLevel(4);
        Assert.Equal(limit + 5, globalVariables.GetMeatLimit());
    }

    /// <summary>
    /// The watchtower changes delegates but not plays: level 6 adds 8 to the plays (6 + 8 = 14),
    /// level 5 adds 5 (3 + 5 = 8).
    /// </summary>
    [Theory]
    [InlineData(29, 0, 6, 6)]
    [InlineData(25, 0, 1, 1)]
    [InlineData(12, 0, 3, 3)]
    [InlineData(29, 6, 6, 14)]
    [InlineData(25, 6, 1, 9)]
    [InlineData(12, 6, 3, 11)]
    [InlineData(12, 5, 3, 8)]
    public void Daily_limits(int quest, int watchTower, int plays, int delegates)
    {
        Save.WATCHTOWER = watchTower;
        Assert.Equal(plays, globalVariables.GetDailyQuestLimit(quest));
        Assert.Equal(delegates, globalVariables.GetDailyDelegateLimit(quest));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 1)]
    [InlineData(30, 1)]
    public void Recommended_warrior_level(int quest, int level) =>
        Assert.Equal(level, globalVariables.GetRecommendationLevelForQuest(quest));

    /// <summary>
    /// Reaching the requirement exactly is enough, as 10 of 10 shows. Houses levels 0 and 30 lie
    /// outside the range with a requirement, so even 99 quests do not open them.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 10, false)]
    [InlineData(6, 10, 10, true)]
    [InlineData(29, 56, 56, true)]
    [InlineData(30, 99, int.MaxValue, false)]
    [InlineData(0, 99, int.MaxValue, false)]
    public void Houses_wait_for_the_quest_level(int houses, int quests, int requirement, bool canUpgrade)
    {
        Save.HousesLvl = houses;
        Save.QuestsLvl = quests;
        Assert.Equal(requirement, globalVariables.GetBuildingsQuestLevelRequirement());
        Assert.Equal(canUpgrade, globalVariables.CanUpgradeBuilding());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 6)]
    [InlineData(16, 6)]
    [InlineData(17, 13)]
    [InlineData(23, 14)]
    [InlineData(24, 16)]
    [InlineData(40, 19)]
    [InlineData(41, int.MaxValue)]
    public void Quests_wait_for_the_houses_level(int quests, int requirement)
    {
        Save.QuestsLvl = quests;
        Assert.Equal(requirement, globalVariables.GetQuestsBuildingLevelRequirement());
    }

    [Fact]
    public void Wall_tables_have_their_sizes()
    {
        // The sizes fit the boundary rows above: houses have walls at levels 1 to 29, quests from
        // 0 to 40. Adding or removing an entry moves those bounds too.
        Assert.Equal(29, globalVariables.LevelWalls.Count);
        Assert.Equal(41, globalVariables.QuestWalls.Count);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void Ads_show_until_the_gold_axe(int goldAxe, bool ads)
    {
        Save.GoldAxe = goldAxe;
        Assert.Equal(ads, globalVariables.ShowAds());
    }

    [Theory]
    [InlineData(21, ScreenOrientation.Portrait)]
    [InlineData(22, ScreenOrientation.LandscapeLeft)]
    [InlineData(25, ScreenOrientation.LandscapeLeft)]
    [InlineData(26, ScreenOrientation.Portrait)]
    public void Quest_orientation(int quest, ScreenOrientation orientation)
    {
        Assert.Equal(orientation, globalVariables.GetScreenOrientationForQuest(quest));
        // The same quest number stays in portrait in the crystal mines, even for 22 and 25, which
        // turn the normal quest to landscape.
        Assert.Equal(ScreenOrientation.Portrait, globalVariables.GetScreenOrientationForQuestCrystalMines(quest));
    }
}
