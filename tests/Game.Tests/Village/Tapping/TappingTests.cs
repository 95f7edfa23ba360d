using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Village.Tapping;

public sealed class TappingTests : IDisposable
{
    private readonly VillageRun run = new();
    private readonly TappingForResources tree;

    public TappingTests()
    {
        run.Silence<WoodPile>();
        run.Silence<AxeBros>();
        tree = run.Find<TappingForResources>();
        run.RunFor(1.5);
        run.ClearWoodEvents();
    }

    public void Dispose() => run.Dispose();

    // Taps 3/32 s apart: at most eleven fall within one second. Each tap pays at the multiplier that stood before it.
    [Fact]
    public void Fast_taps_climb_the_bands_and_each_pays_at_the_multiplier_before_it()
    {
        var start = Math.Ceiling(run.SceneTime) + 1;
        var multipliers = new List<int>();
        var paid = new List<double>();
        var before = run.Save.Wood;
        run.TapAt(tree, Enumerable.Range(0, 13).Select(i => start + i * 3 / 32.0), _ =>
        {
            multipliers.Add(globalVariables.tapMultiplier);
            paid.Add(run.Save.Wood - before);
            before = run.Save.Wood;
        });

        Assert.Equal([1, 1, 1, 2, 2, 3, 3, 4, 4, 4, 5, 5, 5], multipliers);
        Assert.Equal([1, 1, 1, 1, 2, 2, 3, 3, 4, 4, 4, 5, 5], paid);
    }

    [Fact]
    public void Meats_thrown_close_together_each_land_back_in_their_pool()
    {
        run.Save.QuestsLvl = Math.Max(run.Save.QuestsLvl, 1);
        run.Save.MeatAmount = 0;
        var meats = EasyObjectPool.instance!.GetPool(VillagePool.Meat)!;
        var resting = meats.AvailableCount;
        var inFlight = new List<int>();
        var start = Math.Ceiling(run.SceneTime) + 1;
        tree.tapAmount = 49;
        run.TapAt(tree, [start, start + 0.3], _ =>
        {
            tree.tapAmount = 49;
            inFlight.Add(resting - meats.AvailableCount);
        });
        run.RunFor(0.8);
        var afterFirstLanding = resting - meats.AvailableCount;
        run.RunFor(1);

        Assert.Equal([1, 2], inFlight);
        Assert.Equal(1, afterFirstLanding);
        Assert.Equal(resting, meats.AvailableCount);
        Assert.Equal(2, run.Save.MeatAmount);
    }

    [Fact]
    public void Every_number_lands_with_one_event_for_its_amount_and_the_total_of_that_moment()
    {
        var start = Math.Ceiling(run.SceneTime) + 1;
        run.TapAt(tree, Enumerable.Range(0, 6).Select(i => start + i * 3 / 32.0));
        var inFlight = run.Save.Wood;
        run.RunFor(1);

        Assert.Equal([1, 1, 1, 1, 2, 2], run.WoodEvents.Select(e => e.Change));
        Assert.Equal(inFlight, run.WoodEvents[^1].Total);
        Assert.Equal(run.Save.Wood, inFlight);
    }

    // The first tap only starts the combo; the last one finds the second of them exactly one second old, or just older.
    [Theory]
    [InlineData(1.0, 2)]
    [InlineData(1.0 + 1 / 32.0, 1)]
    public void A_tap_exactly_one_second_old_still_counts(double gap, int expected)
    {
        var start = Math.Ceiling(run.SceneTime) + 1;
        var counted = start + 13 / 32.0;
        run.TapAt(tree, [start, counted, counted + 10 / 32.0, counted + 23 / 32.0, counted + gap]);
        Assert.Equal(expected, globalVariables.tapMultiplier);
    }

    [Fact]
    public void One_second_without_a_tap_drops_the_multiplier_to_1()
    {
        var start = Math.Ceiling(run.SceneTime) + 1;
        run.TapAt(tree, Enumerable.Range(0, 7).Select(i => start + i * 3 / 32.0));
        Assert.Equal(3, globalVariables.tapMultiplier);
        run.RunFor(1.05);
        Assert.Equal(1, globalVariables.tapMultiplier);
        Assert.Empty(tree.clicks);
    }

    [Fact]
    public void From_5_slower_tapping_lowers_the_multiplier_only_after_the_hold()
    {
        var start = Math.Ceiling(run.SceneTime) + 1;
        var fast = Enumerable.Range(0, 12).Select(i => start + i * 3 / 32.0).ToList();
        var slow = Enumerable.Range(1, 12).Select(i => fast[^1] + i * 5 / 32.0).ToList();
        var seen = new List<(double Time, int Multiplier)>();
        run.TapAt(tree, fast.Concat(slow), _ => seen.Add((run.SceneTime, globalVariables.tapMultiplier)));

        var raisedAt = seen.First(s => s.Multiplier == 5).Time;
        var loweredAt = seen.First(s => s.Time > raisedAt && s.Multiplier < 5);
        Assert.Equal(3, loweredAt.Multiplier);
        Assert.True(loweredAt.Time - raisedAt >= 1.5, $"lowered {loweredAt.Time - raisedAt} s after the raise");
        Assert.True(tree.stayOnMultiplierTimer!.Value.IsActive);
    }

    [Fact]
    public void Reaching_5_bursts_once_while_the_multiplier_stays_there()
    {
        var bursts = new HashSet<Platform.Audio.SoundHandle>();
        var start = Math.Ceiling(run.SceneTime) + 1;
        run.TapAt(tree, Enumerable.Range(0, 24).Select(i => start + i * 3 / 32.0),
            _ => bursts.UnionWith(Platform.Audio.Audio.Manager.Voices.Where(v => v.VariationName == "mutliplierMax")));
        Assert.Equal(5, globalVariables.tapMultiplier);
        Assert.Single(bursts);
    }

    [Fact]
    public void A_critical_pays_exactly_twice_and_is_shown_as_one()
    {
        run.Save.CRITICAL_WOOD = 50;
        var paid = new List<(double Amount, bool Critical)>();
        var before = run.Save.Wood;
        var start = Math.Ceiling(run.SceneTime) + 1;
        run.TapAt(tree, Enumerable.Range(0, 30).Select(i => start + i * 2.0), _ =>
        {
            paid.Add((run.Save.Wood - before, run.Sounded("critWoodHit")));
            before = run.Save.Wood;
        });

        Assert.All(paid, p => Assert.Equal(p.Critical ? 2 : 1, p.Amount));
        Assert.InRange(paid.Count(p => p.Critical), 8, 22);
    }

    [Fact]
    public void Fast_taps_enlarge_the_tap_area_and_a_pause_shrinks_it_again()
    {
        var box = tree.boundingBox!;
        var start = Math.Ceiling(run.SceneTime) + 1;
        run.TapAt(tree, [start, start + 0.25]);
        Assert.Equal(new Vector2(5.4f, 9.6f), box.Size);
        run.TapAt(tree, [start + 0.5]);
        Assert.Equal(new Vector2(16.4f, 19.2f), box.Size);
        run.RunFor(1.1);
        Assert.Equal(new Vector2(5.4f, 9.6f), box.Size);
    }

    [Theory]
    [InlineData(1, 49, 1)]
    [InlineData(0, 0, 0)]
    public void Every_50th_tap_drops_a_piece_of_meat_from_quest_level_1(int questLevel, int counted, int meat)
    {
        run.Save.QuestsLvl = questLevel;
        var start = Math.Ceiling(run.SceneTime) + 1;
        run.TapAt(tree, Enumerable.Range(0, 49).Select(i => start + i * 3 / 32.0));
        Assert.Equal((counted, 0), (tree.tapAmount, run.Save.MeatAmount));
        run.TapAt(tree, [start + 50 * 3 / 32.0]);
        Assert.Equal((0, meat), (tree.tapAmount, run.Save.MeatAmount));
    }

    [Fact]
    public void The_hint_goes_with_the_first_tap_and_never_returns()
    {
        Assert.True(tree.tapStart!.ActiveSelf);
        run.Tap(tree);
        run.Step();
        Assert.False(tree.tapStart.Exists());
    }
}
