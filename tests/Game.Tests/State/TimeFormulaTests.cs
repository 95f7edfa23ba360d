/*
 * Checks the waiting times and dig-bar values that globalVariables works out from levels, depths
 * and states in the save. Each test writes its inputs into the fresh Save and then calls the
 * formula, so no clock takes part. Most results are compared exactly, and a number of decimals is
 * given only where the fraction may differ slightly.
 */
using Brakka.Game.State;

namespace Brakka.Game.Tests.State;

public class TimeFormulaTests : StateTest
{
    /// <summary>
    /// The curve is not monotonic: level 0 takes 420 seconds and level 1 none. From level 18 the
    /// time stays at 43,200 seconds, which is 12 hours.
    /// </summary>
    [Theory]
    [InlineData(0, 420)]
    [InlineData(1, 0)]
    [InlineData(2, 709.8)]
    [InlineData(18, 43_200)]
    [InlineData(40, 43_200)]
    public void Doggy_upgrade_time(int level, double seconds)
    {
        Save.DoggyLvl = level;
        Assert.Equal(seconds, globalVariables.GetDoggyUpgradeTime(), 3);
    }

    [Fact]
    public void Doggy_time_is_not_rounded_below_its_cap()
    {
        Save.DoggyLvl = 17;
        double seconds = globalVariables.GetDoggyUpgradeTime();
        Assert.InRange(seconds, 36_000, 43_199);
        // The result must keep its fraction; a rounded value would equal its own rounding.
        Assert.NotEqual(Math.Round(seconds), seconds);
    }

    /// <summary>
    /// The times move in steps of whole hours: 2 hours at levels 0 and 2, 3 hours at 3 and 5, and
    /// 35 hours at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 7200)]
    [InlineData(2, 7200)]
    [InlineData(3, 10_800)]
    [InlineData(5, 10_800)]
    [InlineData(30, 126_000)]
    public void Digger_build_time_is_whole_hours(int level, double seconds)
    {
        Save.DiggerLvl = level;
        Assert.Equal(seconds, globalVariables.GetDiggerUpgradeTime());
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(10, 299)]
    public void Digger_dig_time_rounds_up(int depth, double seconds)
    {
        Save.DiggingDepth = depth;
        Assert.Equal(seconds, globalVariables.GetDiggerDigTime());
    }

    /// <summary>
    /// At limit 100 the levels 0 and 8 need no time, while 1 and 7 take 12 hours. Above that limit
    /// level 3 takes minutes only, down to 60 seconds at 140.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(8, 100, 0)]
    [InlineData(1, 100, 43_200)]
    [InlineData(7, 100, 43_200)]
    [InlineData(3, 110, 600)]
    [InlineData(3, 120, 300)]
    [InlineData(3, 130, 300)]
    [InlineData(3, 140, 60)]
    public void Zeppelin_build_time(int level, int limit, double seconds)
    {
        Save.ZeppelinLvl = level;
        Save.ZeppelinCurrentLimit = limit;
        Assert.Equal(seconds, globalVariables.GetZeppelinUpgradeTime());
    }

    /// <summary>
    /// The rows equal 0.1 divided by 1, 1.25 and 1.5, and states 3 and 5 share the last value. The
    /// increase stays at 0.03 in each state tested.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.08f)]
    [InlineData(3, 0.06666667f)]
    [InlineData(5, 0.06666667f)]
    public void Digger_bar_drains_faster_in_later_states(int state, float seconds)
    {
        Save.DiggingState = state;
        Assert.Equal(seconds, globalVariables.GetDiggerDecreaseTime());
        Assert.Equal(0.03f, globalVariables.GetDiggerIncreaseValue());
    }

    [Fact]
    public void Digger_bar_loss_grows_with_depth_in_single_precision()
    {
        // The expected value is multiplied as floats too, because the exact comparison would fail
        // against a product worked out in double.
        Assert.Equal(1.14f * 0.00255f, globalVariables.GetDiggerDecreaseValue());
        Save.DiggingDepth = 1;
        // Each level of depth tested adds a factor of 1.14; seven decimals leave room for the
        // rounding of the longer product.
        Assert.Equal(1.14f * 1.14f * 0.00255f, globalVariables.GetDiggerDecreaseValue(), 7);
    }
}
