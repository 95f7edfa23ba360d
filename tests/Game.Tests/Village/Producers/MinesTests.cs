/*
 * Runs the mines scene with cave orcs at level 2 and compares crystals before and after a tap,
 * time away or a level-up. The pile pays a percentage of a capped time straight into the balance,
 * while the silo gathers in a store of its own up to a maximum. Amounts are measured from a value
 * read or set just before the act, so the starting balance does not matter.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Village.Counters;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;

namespace Brakka.Game.Tests.Village.Producers;

/// <summary>The crystal side of the economy, in the crystal mines.</summary>
public sealed class MinesTests : IDisposable
{
    private readonly VillageRun run = new(save => save.CrystalOrcsUpgradeLvl = 2, scene: StartQuitHandler.CrystalMines);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tap_on_the_crystal_pays_crystals_that_reach_the_counter_when_they_land()
    {
        var crystal = run.Find<TappingForResources>();
        // Pile and silo are switched off so that their production cannot mix with the crystals of
        // the tap.
        run.Find<CrystalPile>().GameObject.SetActive(false);
        run.Find<CrystalSilo>().GameObject.SetActive(false);
        run.RunFor(1);
        var before = run.Save.Crystal;
        run.Tap(crystal);
        // The save is credited at once; the counter's text is compared only after another 0.6 s.
        Assert.Equal(before + globalVariables.GetCrystalGainByLevel(1), run.Save.Crystal);
        run.RunFor(0.6);
        Assert.Equal(NumberGenerator.ConvertToShortNumber(run.Save.Crystal, false), run.Find<DisplayCrystal>().TotalCrystalTextfield!.Text);
    }

    // Cave-orc level 2 mines 2 crystals a tick of 1 s.
    [Theory]
    [InlineData(59f, 5, 30, 5.0)]
    [InlineData(36000f, 100, 120, 14400.0)]
    public void The_crystal_pile_pays_its_share_of_the_capped_time(float seconds, int percent, int minutes, double gain)
    {
        // 59 ticks of 2 at 5 percent make 5.9 and pay 5, so the fraction is dropped. 36000 s is
        // capped at 120 minutes: 7200 ticks of 2 give 14400.
        run.Save.CRYSTALPILE_OFFLINE_GAIN = percent;
        run.Save.CRYSTALPILE_OFFLINE_TIME = minutes;
        var crystals = run.Save.Crystal;
        run.Find<CrystalPile>().OnAddOfflineTime(seconds, true);
        Assert.Equal(crystals + gain, run.Save.Crystal);
    }

    [Fact]
    public void The_silo_fills_offline_to_its_maximum_and_a_level_up_recomputes_it_without_touching_the_content()
    {
        var silo = run.Find<CrystalSilo>();
        silo.CurrentCrystals = 0;
        // 9.9 s pays nothing although nine whole ticks would fit, while 100 s pays 100 ticks.
        silo.OnAddOfflineTime(9.9f, true);
        Assert.Equal(0, silo.currentCrystals);
        silo.OnAddOfflineTime(100, true);
        Assert.Equal(100 * silo.crystalsAmount, silo.currentCrystals);
        var content = silo.currentCrystals;
        var max = silo.maxCrystals;

        // The level-up raises the maximum only; the later 36000 s then fill the silo to the new
        // maximum, in the save as well.
        globalVariables.ChangeCrystalOrcsLevel();
        Assert.True(silo.maxCrystals > max);
        Assert.Equal(content, silo.currentCrystals);
        silo.OnAddOfflineTime(36000, true);
        Assert.Equal(silo.maxCrystals, run.Save.CrystalSiloCurrentCrystals);
    }

    [Fact]
    public void A_pile_that_never_started_pays_nothing_for_the_time_away()
    {
        var pile = run.Find<CrystalPile>();
        // Without its tween the pile counts as not started, so even an hour away must leave the
        // balance alone.
        pile.tween = null;
        var crystals = run.Save.Crystal;
        pile.OnAddOfflineTime(3600, true);
        Assert.Equal(crystals, run.Save.Crystal);
    }
}
