/*
 * Covers when the wood pile offers its resin gift and how large it is. The offer needs a base
 * amount in RESIN_LOOT and a network time; collecting it adds to Harz, hides the gift and stores
 * the time in SysTimeWoodpileD. Each test boots its own village, since the base amount and the
 * connection are given at the start.
 */
using Brakka.Game.State;
using Brakka.Game.Village.Producers;

namespace Brakka.Game.Tests.Village.Producers;

public sealed class ResinGiftTests
{
    [Fact]
    public void With_a_connection_the_gift_waits_once_a_day()
    {
        using var run = new VillageRun(save => save.RESIN_LOOT = 3);
        var pile = run.Find<WoodPile>();
        Assert.True(pile.resinReady);
        Assert.True(pile.resinGO!.ActiveSelf);

        // Two taps, yet Harz ends at 3: the second finds the gift already taken.
        run.Tap(pile);
        run.Tap(pile);
        Assert.Equal(3, run.Save.Harz);
        Assert.False(pile.resinGO.ActiveSelf);
        Assert.Equal(run.Shell.Clock.GetTime(), run.Save.SysTimeWoodpileD);

        // Moving the clock on by a day brings the gift back within this call, as no frame runs
        // before the check.
        run.Shell.Clock.UpdateTime(run.Shell.Clock.GetTime().AddDays(1));
        Assert.True(pile.resinGO.ActiveSelf);
        pile.OnTap();
        Assert.Equal(6, run.Save.Harz);
    }

    [Fact]
    public void Without_a_connection_the_gift_never_shows_and_a_tap_asks_to_connect()
    {
        using var run = new VillageRun(save => save.RESIN_LOOT = 3, online: false);
        var pile = run.Find<WoodPile>();
        Assert.False(run.Shell.Clock.HasInterneTime());
        Assert.False(pile.resinGO!.ActiveSelf);

        pile.OnTap();
        Assert.Equal(0, run.Save.Harz);
        Assert.Contains(run.Shell.Logged, line => line.Contains("No connection"));
    }

    [Fact]
    public void Without_base_resin_there_is_no_gift()
    {
        using var run = new VillageRun();
        Assert.False(run.Find<WoodPile>().resinGO!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(2, 0, 8)]
    [InlineData(6, 9, 15)]
    public void The_gift_grows_with_the_vip_and_ally_levels(int vipLevel, int allyLevel, int gift)
    {
        using var run = new VillageRun(save => save.RESIN_LOOT = 3);
        globalVariables.vip = vipLevel > 0;
        // The scores sit exactly on a level's wall, so reaching the wall must already count as
        // that level.
        globalVariables.VipScore = globalVariables.GetVIPLevelWall(vipLevel);
        if (allyLevel > 0)
        {
            run.Save.DiplomacyBuilding = 1;
            globalVariables.AllyScore = globalVariables.GetAllyLevelWall(allyLevel);
        }
        // The base of 3 becomes 8 with VIP level 2, and 15 with VIP level 6 and ally level 9
        // together.
        Assert.Equal(gift, WoodPile.ResinGift());
    }
}
