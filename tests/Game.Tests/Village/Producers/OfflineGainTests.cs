/*
 * Hands the producers an absence through OnAddOfflineTime, or really leaves the village and
 * returns, and measures the wood against the save. The wood pile turns seconds into ticks, caps
 * them by the offline minutes and pays the offline percentage of their yield. The constructor lets
 * 1.5 s pass before a test measures anything.
 */
using System.Numerics;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Village.Producers;

namespace Brakka.Game.Tests.Village.Producers;

/// <summary>What the producers pay for the time away, raised as the game clock raises it.</summary>
public sealed class OfflineGainTests : IDisposable
{
    private readonly VillageRun run = new(save => save.OrcsUpgradeLvl = 2);
    private readonly WoodPile pile;

    public OfflineGainTests()
    {
        pile = run.Find<WoodPile>();
        run.RunFor(1.5);
    }

    public void Dispose() => run.Dispose();

    // Orc level 2 makes 2 wood a tick of 1 s.
    [Theory]
    [InlineData(59f, 5, 30, 5.0, false)]
    [InlineData(60f, 5, 30, 6.0, true)]
    [InlineData(2.5f, 100, 30, 4.0, false)]
    [InlineData(3.5f, 100, 30, 8.0, false)]
    [InlineData(36000f, 100, 120, 14400.0, true)]
    [InlineData(36000f, 100, 0, 0.0, true)]
    public void The_wood_pile_pays_its_share_of_the_capped_time(float seconds, int percent, int minutes, double gain, bool told)
    {
        // 59 ticks of 2 at 5 percent make 5.9 and pay 5; 60 ticks pay 6. Half seconds round to the
        // even tick: 2.5 s is 2 ticks and 4 wood, 3.5 s is 4 ticks and 8 wood.
        run.Save.WOODPILE_OFFLINE_GAIN = percent;
        run.Save.WOODPILE_OFFLINE_TIME = minutes;
        var wood = run.Save.Wood;
        run.ClearWoodEvents();
        pile.OnAddOfflineTime(seconds, true);
        Assert.Equal(wood + gain, run.Save.Wood);
        // A gain of 0, as with a cap of 0 minutes, is still raised as an event.
        Assert.Contains(run.WoodEvents, e => e.Change == gain);
        run.RunFor(0.2);
        // The sound depends on the length of the absence, not on the gain: 60 s is enough, and the
        // case that pays 0 plays it too.
        Assert.Equal(told, run.Sounded("Success"));
    }

    [Fact]
    public void An_offline_gain_past_every_number_is_refused_and_the_village_still_saves()
    {
        // The yield grows as 1.3 to the power of the level, which at 5000 is far beyond what a
        // double can hold.
        run.Save.OrcsUpgradeLvl = 5000;
        var wood = run.Save.Wood;

        pile.OnAddOfflineTime(3600, true);
        StartQuitHandler.instance!.SaveProgress();

        Assert.Equal(wood, run.Save.Wood);
        // Decoding the stored text shows that the save was really written, with the old balance in
        // it.
        Assert.Equal(wood, SaveGameJson.FromUtf8(Convert.FromBase64String(StateHooks.saveStore.LoadText(globalVariables.SaveFileName))).Wood);
    }

    [Fact]
    public void Below_orc_level_2_the_wood_pile_pays_nothing_for_the_time_away()
    {
        run.Save.OrcsUpgradeLvl = 1;
        run.ClearWoodEvents();
        pile.OnAddOfflineTime(3600, true);
        // No event at all, unlike the capped case above, which reports a change of 0.
        Assert.Empty(run.WoodEvents);
    }

    [Theory]
    [InlineData(100f, 40 * 2 * 5 + 60 * 2, 0)]
    [InlineData(30f, 30 * 2 * 5, 10)]
    public void A_parked_boost_is_paid_for_the_ticks_it_had_left_and_runs_on_when_some_remain(float seconds, double gain, int ticksLeft)
    {
        run.Save.WOODPILE_OFFLINE_GAIN = 100;
        // X is the ticks left and Y the factor. After 100 s, 40 ticks pay 2 × 5 and 60 pay 2,
        // together 520; after 30 s, 300 is paid and 10 boosted ticks go on.
        globalVariables.TempBoostedGainsLeft = new Vector2(40, 5);
        var wood = run.Save.Wood;
        pile.OnAddOfflineTime(seconds, true);
        Assert.Equal(wood + gain, run.Save.Wood);
        // The parked boost moves to the pile and is cleared, or it would be paid again on the next
        // return.
        Assert.Equal(Vector2.Zero, globalVariables.TempBoostedGainsLeft);
        Assert.Equal((ticksLeft, ticksLeft > 0 ? 5f : 1f), (pile.boostedGainsLeft, pile.tempBoost));
    }

    [Fact]
    public void Leaving_the_village_and_coming_back_pays_every_producer_for_the_time_away()
    {
        run.Save.WOODPILE_OFFLINE_GAIN = 100;
        var wood = run.Save.Wood;
        run.Save.MeatPotCurrentMeat = 0;
        run.Shell.Host.LoadScene("Elsewhere");
        run.FastForward(600);
        run.Shell.Host.LoadScene(StartQuitHandler.Village);
        run.Step();

        // 600 ticks are due for the absence, with up to three more allowed for the time around the
        // scene changes.
        Assert.InRange(run.Save.Wood - wood, 600 * 2, 603 * 2);
        Assert.Equal(10, run.Save.MeatPotCurrentMeat);
        Assert.Equal(run.Find<AxeBros>().MaxWood, run.Save.AxeBrosCurrentWood);
    }
}
