/*
 * Plays the drilling game from the first tap to the elevator. DigAt starts a village at a given
 * depth and bar and enters dig mode; MinesSaves.Drill then taps the digger, and RunFor lets the
 * bar drain, the energy recharge or the jump play out. Three bars make up a depth, with an energy
 * wait after each, and the third bar moves the digger one depth down. Progress is read from
 * DiggingDepth and DiggingState in the save.
 */
using Brakka.Game.Mines;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Mines;

/// <summary>Drilling in dig mode: the bar, its drain, the energy wait per depth, the jump and the way to the elevator.</summary>
public sealed class DrillTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// The state picks the bar within the depth: 0 is untouched, and 1 to 3 are the three bars.
    /// </summary>
    private (VillageRun Village, Digger Digger) DigAt(int depth, int state = 0, bool online = true)
    {
        run = new VillageRun(MinesSaves.Drilling(depth, state), online);
        return (run, MinesSaves.EnterDigMode(run));
    }

    // Drain per step, and the energy waits after the first two bars and after the third (which waits at the new depth).
    [Theory]
    [InlineData(0, 0.002907, 6, 9)]
    [InlineData(1, 0.003314, 9, 13)]
    [InlineData(2, 0.003778, 13, 20)]
    [InlineData(3, 0.004307, 20, 29)]
    [InlineData(4, 0.004910, 29, 43)]
    [InlineData(5, 0.005597, 43, 63)]
    [InlineData(6, 0.006381, 63, 93)]
    [InlineData(7, 0.007274, 93, 137)]
    [InlineData(8, 0.008292, 137, 202)]
    [InlineData(9, 0.009453, 202, 299)]
    [InlineData(10, 0.010777, 299, 442)]
    public void Each_depth_drains_faster_and_waits_longer(int depth, double drain, double firstWaits, double thirdWaits)
    {
        var (village, digger) = DigAt(depth);
        Assert.Equal(drain, globalVariables.GetDiggerDecreaseValue(), 0.0000006);
        Assert.Equal(firstWaits, digger.timer!.GetFinalUpgradeTime());
        // Raising the depth by hand gives the wait after the third bar without drilling. At depth
        // 0 the waits are 6 and 6, then 9, which is also the first wait of depth 1.
        village.Save.DiggingDepth = depth + 1;
        Assert.Equal(thirdWaits, digger.timer.GetFinalUpgradeTime());
    }

    [Theory]
    [InlineData(1, 0.0291)]
    [InlineData(2, 0.0363)]
    [InlineData(3, 0.0436)]
    public void The_drain_per_second_at_depth_0_rises_with_the_bar(int state, double perSecond)
    {
        var (village, _) = DigAt(0, state);
        // The drain per step divided by the length of a step gives the drain per second: 0.002907
        // over about 0.1 seconds is 0.0291 for the first bar.
        Assert.Equal(perSecond, globalVariables.GetDiggerDecreaseValue() / globalVariables.GetDiggerDecreaseTime(), 0.00006);
        Assert.Equal(state, village.Save.DiggingState);
    }

    /// <summary>
    /// A tap adds 0.03, so 33 taps reach 0.99 and the 34th passes 1. No engine time runs between
    /// the taps, so nothing drains. Filling the bar moves the state from 1 to 2 and starts the 6
    /// second wait.
    /// </summary>
    [Fact]
    public void Thirty_four_taps_fill_an_undrained_bar_and_start_the_energy_wait()
    {
        var (village, digger) = DigAt(0);
        MinesSaves.Drill(digger, 33);
        Assert.Equal(1, village.Save.DiggingState);
        Assert.True(digger.Fill < 1);
        Assert.False(digger.timer!.IsTimerRunning());

        MinesSaves.Drill(digger, 1);
        Assert.Equal(2, village.Save.DiggingState);
        Assert.Equal(6, digger.timer.GetRemainingSeconds());
        Assert.True(village.Sounded("DrillSingleDighit"));
    }

    /// <summary>
    /// Ten more taps would add 0.3 to a bar that accepts them; during the wait the fill and the
    /// state stay as they are.
    /// </summary>
    [Fact]
    public void A_tap_while_the_energy_recharges_only_buzzes_and_advances_nothing()
    {
        var (village, digger) = DigAt(0);
        MinesSaves.Drill(digger, 34);
        var fill = digger.Fill;
        MinesSaves.Drill(digger, 10);
        Assert.Equal(fill, digger.Fill);
        Assert.Equal(2, village.Save.DiggingState);
        Assert.True(village.Sounded("DrillNoEnergy"));
    }

    [Fact]
    public void The_bar_drains_from_the_first_tap_and_a_bar_that_runs_empty_keeps_its_drill_state()
    {
        var (village, digger) = DigAt(0);
        MinesSaves.Drill(digger, 3);
        Assert.True(digger.anim!.GetBool("isDigging1"));
        village.RunFor(0.5);
        // Three taps give 0.09, and half a second holds about five drain steps of 0.002907. One
        // step more or less is allowed.
        Assert.InRange(digger.Fill, 0.09 - 6 * 0.002907, 0.09 - 4 * 0.002907);
        // The roughly 0.075 left is gone after about 26 steps, under three seconds, so five are
        // enough to empty the bar.
        village.RunFor(5);
        Assert.Equal(0, digger.Fill);
        Assert.False(digger.anim.GetBool("isDigging1"));
        Assert.False(digger.diggingparticle1!.ActiveSelf);
        // An empty bar stops the animation and the particles but does not set the drilling state
        // back to 0.
        Assert.Equal(1, village.Save.DiggingState);
    }

    [Theory]
    [InlineData(false, 6, 6, 9)]
    [InlineData(true, 3, 3, 4.5)]
    public void The_three_bars_of_depth_0_wait_6_6_and_9_seconds_halved_at_vip_4(bool vip, double first, double second, double third)
    {
        var (village, digger) = DigAt(0);
        if (vip) (globalVariables.vip, globalVariables.VipScore) = (true, 3800);
        var waits = new List<double>();
        for (var bar = 0; bar < 3; bar++)
        {
            MinesSaves.Drill(digger, 34);
            // The wait is read right after the last tap. For the third bar it is already 9,
            // because the depth goes up in the tap and not at the end of the jump.
            waits.Add(digger.timer!.GetFinalUpgradeTime());
            village.RunFor(0.6);
            // The new-depth sound belongs to the third bar, so it must not have been heard after
            // the first two.
            Assert.Equal(bar == 2, village.Sounded("DrillNewDiggingDepth"));
            // The whole wait plus a second has to pass, or the taps for the next bar would be
            // refused.
            village.RunFor(waits[^1] + 1);
        }
        Assert.Equal([first, second, third], waits);
        Assert.Equal(1, village.Save.DiggingDepth);
        Assert.Equal(0, village.Save.DiggingState);
        // Each depth lies 3 units lower, so depth 1 is at -3 and depth 11 at -33.
        Assert.Equal(-3, digger.Transform.LocalPosition.Y, 0.001);
    }

    /// <summary>
    /// The end comes in stages: the last tap sets depth 11 while dig mode is still on, the jump
    /// then lands at the bottom and leaves dig mode, and revealing the elevator sets depth 12.
    /// </summary>
    [Fact]
    public void The_last_bar_of_depth_10_jumps_to_the_bottom_returns_to_the_village_and_reveals_the_elevator()
    {
        var (village, digger) = DigAt(10, 3);
        MinesSaves.Drill(digger, 34);
        Assert.Equal(11, village.Save.DiggingDepth);
        Assert.True(digger.isInDigState);

        village.RunFor(1.2);
        Assert.Equal(-33, digger.Transform.LocalPosition.Y, 0.001);
        Assert.False(digger.isInDigState);
        Assert.Equal(11, village.Save.DiggingDepth);
        // The popup has already changed to elevator prices, which ask for no rubble, before the
        // elevator is revealed.
        Assert.True(village.Find<DiggerPopup>().GetRubblePrice(0) == 0);

        village.RunFor(1.8);
        Assert.Equal(12, village.Save.DiggingDepth);
    }

    /// <summary>
    /// Depth 11 means the bottom was reached but the elevator not yet revealed. Starting the
    /// village is enough to finish that step, so a player who quit in between is not stuck there.
    /// </summary>
    [Fact]
    public void A_game_closed_at_the_bottom_reveals_the_elevator_when_the_loading_doors_open()
    {
        run = new VillageRun(MinesSaves.Drilling(11));
        Assert.Equal(12, run.Save.DiggingDepth);
    }

    /// <summary>
    /// The two interfaces must swap in both directions. The camera follows, moving down to the
    /// digger and, after two seconds outside dig mode, back near its village height of -0.8.
    /// </summary>
    [Fact]
    public void Dig_mode_hides_the_village_interface_and_shows_its_own_until_it_is_left()
    {
        var (village, digger) = DigAt(0);
        Assert.True(digger.diggerUI!.ActiveSelf);
        Assert.False(digger.defaultUI!.ActiveSelf);
        Assert.All(digger.affectedVisibleUI, ui => Assert.False(ui.ActiveSelf));
        village.RunFor(1);
        Assert.InRange(Platform.Rendering.Camera.Main!.Transform.Position.Y, -8, -4);

        digger.SwitchMode(false);
        village.RunFor(2);
        Assert.False(digger.diggerUI.ActiveSelf);
        Assert.True(digger.defaultUI.ActiveSelf);
        Assert.Equal(-0.8, Platform.Rendering.Camera.Main!.Transform.Position.Y, 0.05);
    }

    /// <summary>
    /// Forty taps would fill a bar online, where 34 are enough. Offline even the first leaves no
    /// trace, since the state stays at 0 and does not become 1.
    /// </summary>
    [Fact]
    public void Offline_a_drill_tap_asks_for_a_connection_and_advances_nothing()
    {
        var (village, digger) = DigAt(0, online: false);
        MinesSaves.Drill(digger, 40);
        Assert.Equal(0, digger.Fill);
        Assert.Equal(0, village.Save.DiggingState);
        Assert.True(village.Shell.Shown<InformationPopup>());
    }
}
