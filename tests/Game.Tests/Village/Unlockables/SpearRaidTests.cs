/*
 * Checks when the SpearAttacker takes wood and how much. The first three tests boot a village with
 * a chosen quest level and wood total, silence the two wood producers so that their changes do not
 * blur the sum, and compare Save.Wood before and after. The last one needs no clock and calls
 * CheckWood directly.
 */
using Brakka.Game.State;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Unlockables;

namespace Brakka.Game.Tests.Village.Unlockables;

public sealed class SpearRaidTests
{
    [Theory]
    [InlineData(1_000_000, 0.02)]
    [InlineData(10_000_000, 0.01)]
    public void At_quest_level_5_a_spear_takes_2_percent_of_the_wood_at_most_100000(double wood, double share)
    {
        using var run = new VillageRun(save => (save.QuestsLvl, save.Wood) = (5, wood));
        run.Silence<WoodPile>();
        run.Silence<AxeBros>();
        var raid = run.Find<SpearAttacker>();
        Assert.True(raid.GameObject.ActiveSelf);
        run.RunFor(1.5);
        var before = run.Save.Wood;

        // Stopping at the first drop limits the comparison to one hit.
        run.Shell.Host.RunUntil(() => run.Save.Wood < before, 10);
        // From 1,000,000 a spear takes 20,000, a share of 0.02; from 10,000,000 the 2 percent
        // would be 200,000, so the cap leaves 100,000, a share of 0.01.
        var loss = Math.Min(before / 100 * 2, 100_000);
        Assert.Equal(before - loss, run.Save.Wood);
        Assert.Equal(share, loss / before, 0.001);
        // Cleared after the total has dropped, so the event with the loss has to follow within the
        // next 3.2 seconds.
        run.ClearWoodEvents();
        run.RunFor(3.2);
        Assert.Contains(run.WoodEvents, e => e.Change == -loss);
    }

    [Fact]
    public void Below_the_threshold_the_raid_rests()
    {
        using var run = new VillageRun(save => (save.QuestsLvl, save.Wood) = (5, 0));
        run.Silence<WoodPile>();
        run.Silence<AxeBros>();
        run.RunFor(1.5);
        var wood = run.Save.Wood;
        run.RunFor(20);
        Assert.Equal(wood, run.Save.Wood);
        Assert.False(run.Find<SpearAttacker>().canShoot);
    }

    [Fact]
    public void At_another_quest_level_no_spear_comes()
    {
        using var run = new VillageRun(save => (save.QuestsLvl, save.Wood) = (4, 10_000_000));
        run.Silence<WoodPile>();
        run.Silence<AxeBros>();
        Assert.False(run.Find<SpearAttacker>().GameObject.ActiveSelf);
        var wood = run.Save.Wood;
        run.RunFor(20);
        Assert.Equal(wood, run.Save.Wood);
    }

    [Fact]
    public void A_total_of_exactly_76_percent_of_the_next_quest_passes_the_threshold()
    {
        int resin = 0;
        using var run = new VillageRun(save => save.QuestsLvl = 5);
        // The price depends on the quest level, so it is asked for only after the run has put
        // level 5 in place.
        var price = globalVariables.GetQuestsUpgradePrice(ref resin);
        var raid = run.Find<SpearAttacker>();
        // The threshold is inclusive, and the flag is set afresh by each call: for a price of
        // 1000, 760 raises it and 750 clears it again.
        raid.CheckWood(price * 0.76, 0);
        Assert.True(raid.canShoot);
        raid.CheckWood(price * 0.75, 0);
        Assert.False(raid.canShoot);
    }
}
