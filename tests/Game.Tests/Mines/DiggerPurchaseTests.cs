/*
 * Tests buying the digger's levels in the village, from the tap that opens the popup to the wait
 * after a purchase. Start creates a village from a prepared save, and the tests fetch the popup,
 * its holder and the build timer from the scene. The popup's upgrade button has two roles: it buys
 * a level when no wait is running and otherwise offers to skip the wait for resin. Prices and
 * waits are also checked directly per level.
 */
using Brakka.Game.Mines;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Mines;

/// <summary>The digger's popup in the village: when it opens, what levels cost, the build wait and its resin skip.</summary>
public sealed class DiggerPurchaseTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    private VillageRun Start(Action<BrakkaSaveGame> prepare)
    {
        run = new VillageRun(prepare);
        return run;
    }

    /// <summary>
    /// The quest level is the same in both rows, so the houses level alone decides: 19 is refused
    /// and 20 opens.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void A_tap_on_the_tower_opens_the_popup_from_houses_level_20(int houses, bool opens)
    {
        var village = Start(save => (save.HousesLvl, save.QuestsLvl) = (houses, 30));
        MinesSaves.LookAtDigger(village);
        village.Tap(GameObject.Find("TowerTap")!.Transform.Find("Tap")!.GameObject.Transform);
        village.RunFor(0.5);
        // The type test is also false when no popup is open, which is the expected result at level
        // 19.
        Assert.Equal(opens, village.Find<PopupHolder>().currentPopup is DiggerPopup);
    }

    /// <summary>
    /// The expected figures are rounded, so half a percent either way is accepted; for 1.2e14 wood
    /// that is 6e11. The level passed in is the one already reached, so 0 asks for the price of the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2e14, 115)]
    [InlineData(1, 1.44e14, 264)]
    [InlineData(9, 6.19e14, 207_000)]
    [InlineData(29, 2.37e16, 3.55e12)]
    public void Digger_levels_cost_wood_and_rubble(int level, double wood, double rubble)
    {
        var popup = Start(save => { MinesSaves.DiggerOpen(save); save.DiggerLvl = level; }).Find<DiggerPopup>();
        Assert.Equal(wood, popup.GetWoodPrice(level), wood * 0.005);
        Assert.Equal(rubble, popup.GetRubblePrice(level), rubble * 0.005);
    }

    /// <summary>
    /// The half percent above would let 264 be off by more than 1, so the early rubble prices are
    /// pinned exactly here.
    /// </summary>
    [Fact]
    public void The_first_two_levels_cost_exactly_115_and_264_rubble()
    {
        var popup = Start(MinesSaves.DiggerOpen).Find<DiggerPopup>();
        Assert.Equal(115, popup.GetRubblePrice(0));
        Assert.Equal(264, popup.GetRubblePrice(1));
        Assert.Equal(1.2e14, popup.GetWoodPrice(0), 1);
    }

    /// <summary>
    /// At digging depth 12 the same popup sells elevator levels. The first costs 9 * 1.2e14 =
    /// 1.08e15 wood.
    /// </summary>
    [Fact]
    public void Elevator_levels_cost_nine_times_the_wood_and_no_rubble()
    {
        var popup = Start(MinesSaves.Drilling(12)).Find<DiggerPopup>();
        Assert.Equal(1.08e15, popup.GetWoodPrice(0), 1e3);
        Assert.Equal(0, popup.GetRubblePrice(0));
    }

    /// <summary>
    /// Level 1 waits 2 hours, or 7200 seconds. A VIP score of 3800 halves that to 3600, and the
    /// timer picks it up without a restart.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(10, 5)]
    [InlineData(20, 13)]
    [InlineData(29, 32)]
    [InlineData(30, 35)]
    public void The_build_wait_grows_with_the_level_and_halves_at_vip_4(int level, double hours)
    {
        var village = Start(save => { MinesSaves.DiggerOpen(save); save.DiggerLvl = level; });
        var timer = village.Find<DiggerBuildTimer>();
        Assert.Equal(hours * 3600, timer.GetFinalUpgradeTime());
        (globalVariables.vip, globalVariables.VipScore) = (true, 3800);
        Assert.Equal(hours * 1800, timer.GetFinalUpgradeTime());
    }

    /// <summary>
    /// The popup is pressed twice: the first press buys level 1, and the second, during the wait,
    /// must not buy level 2.
    /// </summary>
    [Fact]
    public void Buying_a_level_charges_both_prices_closes_the_popup_and_starts_the_wait_which_resin_can_skip()
    {
        var village = Start(save => { MinesSaves.DiggerOpen(save); save.Harz = 10; });
        var popup = village.Find<DiggerPopup>();
        village.Find<PopupHolder>().Open(popup);
        village.RunFor(0.5);
        var wood = village.Save.Wood;

        popup.UpgradeButtonPressed();
        Assert.Equal(1, village.Save.DiggerLvl);
        // The price is asked for level 0 again, because the save already stands at 1 and the level
        // just bought was the first.
        Assert.Equal(wood - popup.GetWoodPrice(0), village.Save.Wood, 1);
        Assert.Equal(1e4 - 115, village.Save.Rubble);
        village.RunFor(0.5);
        Assert.Null(village.Find<PopupHolder>().currentPopup);
        // The first level waits two hours; the range allows for the half second run above and a
        // little more.
        Assert.InRange(village.Find<DiggerBuildTimer>().GetRemainingSeconds(), 7190, 7200);

        village.Find<PopupHolder>().Open(popup);
        village.RunFor(0.5);
        var resin = village.Save.Harz;
        popup.UpgradeButtonPressed();
        // The level is unchanged and a confirmation is open: nothing is charged until it is
        // confirmed.
        Assert.Equal(1, village.Save.DiggerLvl);
        var confirm = village.Find<ConfirmationPopup>();
        Assert.True(confirm.IsOpen);
        confirm.Confirm();
        // Skipping two hours costs 2 resin, and the timer is ready at once.
        Assert.Equal(resin - 2, village.Save.Harz);
        Assert.True(village.Find<DiggerBuildTimer>().IsReady());
    }

    /// <summary>
    /// The digger is ready to drill, but its last build wait has just begun. There is plenty of
    /// resin, so a missing confirmation cannot be put down to the price.
    /// </summary>
    [Fact]
    public void A_finished_tower_offers_no_resin_skip_for_its_last_wait()
    {
        var village = Start(save =>
        {
            MinesSaves.Drilling(0)(save);
            save.Harz = 100;
            // Setting the timer to the save's own clock makes the wait start now.
            save.DiggerTimerD = save.SysTimeD;
        });
        var popup = village.Find<DiggerPopup>();
        village.Find<PopupHolder>().Open(popup);
        village.RunFor(0.5);
        // Without a running wait the missing confirmation would prove nothing.
        Assert.True(village.Find<DiggerBuildTimer>().IsTimerRunning());
        var resin = village.Save.Harz;

        popup.UpgradeButtonPressed();
        village.RunFor(0.5);
        Assert.False(village.Find<ConfirmationPopup>().IsOpen);
        Assert.Equal(resin, village.Save.Harz);
    }

    /// <summary>
    /// Pressing start before the tower is finished leaves the digger out of dig mode; the click
    /// sound shows that the press was received.
    /// </summary>
    [Fact]
    public void The_start_button_of_an_unfinished_tower_only_clicks()
    {
        var village = Start(MinesSaves.DiggerOpen);
        village.Find<DiggerPopup>().Embark();
        village.Step();
        Assert.False(village.Find<Digger>().isInDigState);
        Assert.True(village.Sounded("InterfaceClick"));
    }
}
