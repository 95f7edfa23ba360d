using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Village.Counters;

namespace Brakka.Game.Tests.Village.Tapping;

/// <summary>Coming back to the village (from a quest, say), the rate reads what the orcs pay from the first frame.</summary>
public sealed class CounterOnReturnTests
{
    [Fact]
    public void The_rate_never_reads_0_while_the_first_tick_is_on_its_way()
    {
        // Orcs of level 10 pay Round(1.3^10) = 14 wood a tick, a tick a second.
        using var run = new VillageRun(save => save.OrcsUpgradeLvl = 10);
        run.Shell.Host.LoadScene(StartQuitHandler.Village);
        var seen = new List<string>();
        for (var frame = 0; frame < 48; frame++)
        {
            run.Step();
            if (run.Shell.Find<DisplayWood>()?.speedTextfield?.Text is { } text) seen.Add(text);
        }
        Assert.NotEmpty(seen);
        Assert.DoesNotContain("0 / sec", seen);
        Assert.Equal("14 / sec", seen[0]);
    }
}
