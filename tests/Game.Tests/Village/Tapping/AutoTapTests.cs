/*
 * Tests the timed boosts of the tree: auto-taps, which tap by themselves at a given rate, and
 * bloodlust, which multiplies the yield. Taps are counted through the static OnTapped event while
 * game time runs. The wood producers are silenced first, so that wood gained can be put down to
 * tapping.
 */
using System.Numerics;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;

namespace Brakka.Game.Tests.Village.Tapping;

public sealed class AutoTapTests : IDisposable
{
    private readonly VillageRun run = new();
    private readonly TappingForResources tree;

    public AutoTapTests()
    {
        run.Silence<WoodPile>();
        run.Silence<AxeBros>();
        tree = run.Find<TappingForResources>();
        run.RunFor(1.5);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Subscribes only while the time runs, so consecutive calls count separate stretches, and the
    /// static event keeps no handler afterwards.
    /// </summary>
    private int TapsDuring(double seconds)
    {
        var taps = 0;
        TappingForResources.Tapped count = () => taps++;
        TappingForResources.OnTapped += count;
        run.RunFor(seconds);
        TappingForResources.OnTapped -= count;
        return taps;
    }

    // Each half period waits for a whole frame, so the chain runs somewhat below its rate at 32 frames a second.
    [Fact]
    public void An_auto_tap_taps_at_its_rate_for_a_minute_at_double_yield()
    {
        tree.AutoTap(3);
        Assert.Equal(2, tree.temporaryMultiplier);
        Assert.InRange(TapsDuring(10), 25, 31);
        // The two stretches add up to 61 s, so the minute ends inside this one: about 50 s at 3 a
        // second, at most some 150 taps.
        Assert.InRange(TapsDuring(51), 130, 153);
        Assert.Equal((1, 0), (tree.temporaryMultiplier, tree.currentAutotaps));
        Assert.Equal(0, TapsDuring(5));
    }

    // Two overlapping auto-taps: once the later one's minute is over, no chain taps on.
    [Fact]
    public void Overlapping_auto_taps_leave_no_chain_running_after_their_time()
    {
        tree.AutoTap(3);
        run.RunFor(20);
        tree.AutoTap(5);
        // The first auto-tap still has time left here, yet the count fits 5 a second; both chains
        // together would make about 80.
        Assert.InRange(TapsDuring(10), 38, 51);
        // Brings the later auto-tap to 65 s, past its minute.
        run.RunFor(55);
        Assert.Equal(0, TapsDuring(10));
        Assert.Null(tree.autoTapTween);
    }

    [Fact]
    public void Auto_taps_alone_never_enlarge_the_tap_area()
    {
        tree.AutoTap(5);
        run.RunFor(5);
        Assert.False(tree.boundingBoxEntended);
        Assert.Equal(new Vector2(5.4f, 9.6f), tree.boundingBox!.Size);
    }

    [Fact]
    public void Bloodlust_multiplies_each_tap_for_32_seconds()
    {
        tree.Bloodlust(8);
        var wood = run.Save.Wood;
        run.Tap(tree);
        // A plain tap is worth 1 wood here, so the factor of 8 shows directly as the gain.
        Assert.Equal(wood + 8, run.Save.Wood);
        run.RunFor(32);
        Assert.Equal(1, tree.temporaryMultiplier);
    }
}
