/*
 * Drives the reset popup of the exploration and compares level, resources and cooldown before and
 * after. Open boots an expedition, presses the reset button, confirms the question and hands back
 * the popup, on which the tests call one of the resets directly. Tests about the cooldown or a
 * lost connection put a settable clock into the static GameClock.current; they store the previous
 * clock first so that Dispose can put it back.
 */
using Brakka.Game.Expedition;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Tests.Expedition;

/// <summary>The exploration resets: which are offered, what each takes and pays, the cooldown, and the scene that starts afresh.</summary>
public sealed class ExplorationResetTests : IDisposable
{
    private ExplorationRun? run;
    private IGameClock? gameClock;

    public void Dispose()
    {
        // Stays null in tests that leave the clock alone, so nothing is put back for them. The
        // static clock is restored before the run goes away, or the next test would inherit the
        // settable one.
        if (gameClock is not null) GameClock.current = gameClock;
        run?.Dispose();
    }

    /// <summary>
    /// Works while no cooldown is running; during one, the reset button asks about skipping the
    /// wait instead and the first assertion fails.
    /// </summary>
    private ZeppelinResetPopup Open(Action<BrakkaSaveGame> prepare)
    {
        run = new ExplorationRun(prepare);
        run.Screen.OnResetButtonClick();
        Assert.True(run.Village.Shell.Shown<ConfirmationPopup>("ZEPPELIN_RESET"));
        run.Find<ConfirmationPopup>().Confirm();
        var popup = run.Find<ZeppelinResetPopup>();
        Assert.True(popup.GameObject.ActiveInHierarchy);
        return popup;
    }

    /// <summary>
    /// Reads the buttons in order from first to seventh, so index k stands for reset number k + 1.
    /// </summary>
    private static bool[] Offered(ZeppelinResetPopup popup) =>
        new[] { popup.first, popup.second, popup.third, popup.fourth, popup.fifth, popup.sixth, popup.seventh }.Select(button => button!.ActiveSelf).ToArray();

    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(450, 5)]
    [InlineData(600, 7)]
    public void The_resets_offered_are_those_below_the_current_level(int level, int offered)
    {
        var popup = Open(save => save.ZeppelinExplorationLvl = level);
        // Builds the expected row from the count: 2 offered gives two true values followed by five
        // false. The pair 99 and 100 shows that the second reset appears on reaching level 100
        // itself.
        Assert.Equal(Enumerable.Range(0, 7).Select(k => k < offered).ToArray(), Offered(popup));
    }

    [Fact]
    public void The_second_reset_pays_its_single_precision_rubble_and_relics_and_returns_to_level_100()
    {
        var popup = Open(save => (save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration, save.ZeppelinCachedEncounter) = (150, 150, 3));
        // Set after the popup is open, with no step run before the reset, so the remainder can be
        // compared exactly: 1.5e12 - 1e12 = 0.5e12.
        run!.Save.Wood = 1.5e12;
        Assert.Equal("<sprite name=Rubble>: 1.74K     <voffset=-0.1em><sprite name=RELIC_COMMON></voffset>: 6    <voffset=-0.1em><sprite name=RELIC_UNCOMMON></voffset>: 2",
            popup.reset100txt!.Text);
        popup.SecondReset();
        var save = run.Save;
        // This is 1735.65 as single precision holds it, widened to a double. Calculating the
        // reward in doubles would miss this value.
        Assert.Equal(1735.6500244140625, save.Rubble);
        Assert.Equal((6, 2, 0.5e12), (save.RELIC_COMMON, save.RELIC_UNCOMMON, save.Wood));
        Assert.Equal((100, 150, 0), (save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration, save.ZeppelinCachedEncounter));
        Assert.True(run.Screen.IsTimerRunning());
        // Accepts either sign of a scene started afresh: another ZeppelinExplore instance, or a
        // scene time that has dropped below one second.
        Assert.True(run.Village.Shell.Host.RunUntil(() => run.Find<ZeppelinExplore>() != run.Screen || run.Village.SceneTime < 1, 20));
    }

    [Fact]
    public void Wood_of_exactly_the_charge_is_not_enough()
    {
        var popup = Open(save => save.ZeppelinExplorationLvl = 150);
        // The charge is 1e12 and the wood held must be greater than that, so an equal amount is
        // refused and nothing changes.
        run!.Save.Wood = 1e12;
        popup.SecondReset();
        Assert.True(run.Village.Shell.Shown<InformationPopup>("IN_APP_ERROR_TITLE"));
        Assert.Equal((150, 1e12, 0d), (run.Save.ZeppelinExplorationLvl, run.Save.Wood, run.Save.Rubble));
        Assert.False(run.Screen.IsTimerRunning());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_third_reset_needs_one_resin(int resin, bool made)
    {
        // There is more wood than the charge in both cases, so the resin alone decides whether
        // level 250 falls to 200.
        var popup = Open(save => (save.ZeppelinExplorationLvl, save.Wood, save.Harz) = (250, 2e13, resin));
        popup.ThirdReset();
        Assert.Equal(made ? 200 : 250, run!.Save.ZeppelinExplorationLvl);
        Assert.Equal(made ? (4, 4, 4) : (0, 0, 0), (run.Save.RELIC_COMMON, run.Save.RELIC_UNCOMMON, run.Save.RELIC_RARE));
    }

    [Fact]
    public void With_loot_level_3_the_sixth_reset_pays_the_single_precision_product_and_its_relics()
    {
        var popup = Open(save => (save.ZeppelinExplorationLvl, save.Wood, save.Harz, save.ZEPPELIN_LOOT) = (520, 2e16, 4, 3));
        popup.SixthReset();
        var save = run!.Save;
        Assert.Equal((double)(3f * 522999398400f), save.Rubble);
        // The exact product is 1568998195200. Single precision can only hold multiples of 131072
        // at this size and rounds it down by 32768, to 1568998162432, so a smaller value proves
        // that the product was made in floats.
        Assert.True(save.Rubble < 3 * 522999398400d);
        Assert.Equal((18, 3, 0, 500), (save.RELIC_EPIC, save.RELIC_LEGENDARY, save.Harz, save.ZeppelinExplorationLvl));
    }

    [Fact]
    public void A_reset_pressed_after_the_connection_dropped_changes_nothing()
    {
        var popup = Open(save => (save.ZeppelinExplorationLvl, save.Wood, save.Harz) = (320, 2e14, 2));
        gameClock = GameClock.current;
        // The server time disappears after the popup has opened, so the resets have to check it
        // again when pressed.
        GameClock.current = new Quests.SettableClock { HasServerTime = false };
        popup.FourthReset();
        popup.FirstReset();
        var save = run!.Save;
        Assert.Equal((320, 2, 0d, 0), (save.ZeppelinExplorationLvl, save.Harz, save.Rubble, save.RELIC_RARE));
        // Only a lower bound, so wood gained while the game runs does not fail the test.
        Assert.True(save.Wood >= 2e14);
        Assert.Equal(DateTime.MinValue, save.ZeppelinResetTimerD);
        Assert.True(run.Village.Shell.Shown<InformationPopup>(Timer.NoInternetKey.Name));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void After_a_reset_the_dragon_can_be_met_again_until_all_its_cubes_are_found(int visits, bool stillDiscovered)
    {
        var popup = Open(save => (save.ZeppelinExplorationLvl, save.ShenshortVisits, save.ShenshortDiscovered) = (40, visits, true));
        popup.FirstReset();
        // With 6 visits the reset clears the discovered flag, which lets the dragon be met again;
        // with 7 the flag stays set.
        Assert.Equal((1, stillDiscovered), (run!.Save.ZeppelinExplorationLvl, run.Save.ShenshortDiscovered));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3600, 1)]
    [InlineData(3601, 2)]
    public void A_running_cooldown_is_skipped_for_one_resin_per_started_hour(int secondsLeft, int resin)
    {
        run = new ExplorationRun(save => (save.Harz, save.ZeppelinResetTimerD) = (10, save.SysTimeD));
        gameClock = GameClock.current;
        // Places the present so that exactly secondsLeft of the cooldown remain. The price rounds
        // up to whole hours: 3600 seconds cost 1 resin, 3601 cost 2.
        GameClock.current = new Quests.SettableClock { Now = run.Save.ZeppelinResetTimerD.AddSeconds(ZeppelinTimer.Duration - secondsLeft) };
        Assert.True(run.Screen.IsTimerRunning());
        run.Screen.OnResetButtonClick();
        Assert.True(run.Village.Shell.Shown<ConfirmationPopup>("ZEPPELIN_EXPLORE"));
        run.Find<ConfirmationPopup>().Confirm();
        Assert.Equal(10 - resin, run.Save.Harz);
        Assert.True(run.Screen.timer!.IsReady());
    }
}
