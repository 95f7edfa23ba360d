/*
 * Tests the timber brothers' store, which fills while the game runs or for time away, stops at its
 * maximum and pays out through Loot. Its content is mirrored in the save as AxeBrosCurrentWood.
 * The constructor silences the wood pile, lets the store start and then clears the wood events, so
 * that the wood measured is the store's own. The last test wakes the pile again for a check of its
 * tick.
 */
using Brakka.Game.State;
using Brakka.Game.Village.Producers;

namespace Brakka.Game.Tests.Village.Producers;

public sealed class StoreTests : IDisposable
{
    private readonly VillageRun run = new(save => save.AxeBrosCurrentWood = 0);
    private readonly AxeBros brothers;

    public StoreTests()
    {
        run.Silence<WoodPile>();
        brothers = run.Find<AxeBros>();
        run.RunFor(1.5);
        run.ClearWoodEvents();
    }

    public void Dispose() => run.Dispose();

    // Orc and axe level 1: the store holds 270 ticks of the orcs' gain and 270 taps, 540 wood; it grows by 3 a second.
    [Fact]
    public void The_timber_brothers_fill_by_a_tick_a_second_and_stop_at_their_maximum()
    {
        Assert.Equal((540.0, 3.0), (brothers.MaxWood, brothers.WoodAmount));
        var before = brothers.currentWood;
        run.RunFor(10);
        // Ten seconds at 3 make 30, with one tick of tolerance either way.
        Assert.InRange(brothers.currentWood - before, 27, 33);
        Assert.Equal(brothers.currentWood, run.Save.AxeBrosCurrentWood);
        // 200 s in all would make 600, so the store has to stop at 540.
        run.FastForward(190);
        Assert.Equal(540, brothers.currentWood);
    }

    [Theory]
    [InlineData(9.9f, 0)]
    [InlineData(600f, 540)]
    public void Time_away_fills_the_store_by_whole_ticks_up_to_its_maximum(float seconds, double expected)
    {
        brothers.CurrentWood = 0;
        // 9.9 s is too short to pay anything; 600 s would bring 1800 and is cut to 540.
        brothers.OnAddOfflineTime(seconds, true);
        Assert.Equal(expected, brothers.currentWood);
        Assert.Equal(expected, run.Save.AxeBrosCurrentWood);
    }

    [Theory]
    [InlineData(540, 1, 540, 1)]
    [InlineData(540, 2, 1080, 1)]
    [InlineData(539, 2, 539, 0)]
    public void Emptying_a_full_store_pays_double_from_ally_level_2_and_is_announced(double content, int allyLevel, double paid, int announced)
    {
        Save.DiplomacyBuilding = 1;
        globalVariables.AllyScore = globalVariables.GetAllyLevelWall(allyLevel);
        var looted = 0;
        // The event is static, so a handler left behind would outlast this test. Keeping the
        // delegate in a variable lets the finally block remove the same one even when an assertion
        // fails.
        AxeBros.Looted count = () => looted++;
        AxeBros.OnLooted += count;
        try
        {
            brothers.CurrentWood = content;
            var wood = run.Save.Wood;
            // Only a full store is doubled and announced: 540 pays 1080 at ally level 2, while 539
            // pays just 539 and raises nothing.
            brothers.Loot();
            Assert.Equal((wood + paid, 0.0, announced), (run.Save.Wood, brothers.currentWood, looted));
        }
        finally
        {
            AxeBros.OnLooted -= count;
        }
    }

    [Fact]
    public void An_empty_store_gives_nothing_on_a_tap()
    {
        brothers.CurrentWood = 0;
        var wood = run.Save.Wood;
        brothers.Loot();
        // Gives a delayed payment or sound time to appear before its absence is checked.
        run.RunFor(1.5);
        Assert.Equal(wood, run.Save.Wood);
        Assert.Empty(run.WoodEvents);
        Assert.False(run.Sounded("chest"));
    }

    [Fact]
    public void A_content_above_the_maximum_is_cut_to_it_and_written_back()
    {
        run.Save.AxeBrosCurrentWood = 5000;
        // Switching the object off and on makes the store take its content from the save again,
        // which is where the 5000 was put.
        brothers.GameObject.SetActive(false);
        brothers.GameObject.SetActive(true);
        Assert.Equal((540.0, 540.0), (brothers.currentWood, run.Save.AxeBrosCurrentWood));
    }

    [Fact]
    public void A_second_activation_does_not_double_the_production()
    {
        brothers.CurrentWood = 0;
        brothers.Activate();
        // Emptied again, so that only the next ten seconds count; a doubled production would give
        // about 60 instead of 30.
        brothers.CurrentWood = 0;
        run.RunFor(10);
        Assert.InRange(brothers.currentWood, 27, 33);
    }

    [Fact]
    public void A_second_activation_of_the_wood_pile_keeps_one_tick_a_second()
    {
        var pile = run.Find<WoodPile>();
        // Undoes the constructor's silencing. If the further activations added ticks of their own,
        // ten seconds would show 20 events or more.
        pile.GameObject.SetActive(true);
        pile.Activate();
        pile.Activate();
        run.RunFor(1.5);
        run.ClearWoodEvents();
        run.RunFor(10);
        Assert.InRange(run.WoodEvents.Count, 9, 11);
    }

    private static BrakkaSaveGame Save => globalVariables.save;
}
